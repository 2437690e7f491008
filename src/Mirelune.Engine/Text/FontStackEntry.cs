namespace Mirelune.Engine;

/// <summary>One family of a font stack: its regular face and, when there is one, its bold face.</summary>
public sealed class FontStackEntry
{
    public readonly Font regular;
    public readonly Font? bold;

    public FontStackEntry(Font regular, Font? bold = null)
    {
        this.regular = regular;
        this.bold = bold;
    }

    public override string ToString() => bold == null ? regular.name : $"{regular.name}+{bold.name}";
}
