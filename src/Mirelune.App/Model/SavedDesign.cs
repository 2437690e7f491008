namespace Mirelune.App;

/// <summary>Index entry of one saved design: its number, when it was saved and its folder name ("Design_" + id).</summary>
public sealed class SavedDesign
{
    public int id;
    public DateTime created;
    public string name = null!;
}
