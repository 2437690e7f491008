namespace Mirelune.Engine;

/// <summary>A TrueType/OpenType face loaded from a resource (the file's bytes); text drawing rasterises from it.</summary>
public sealed class Font : EngineObject
{
    public string name;
    public byte[] data;

    public Font(string name, byte[] data)
    {
        this.name = name;
        this.data = data;
    }

    public override string ToString() => $"Font({name})";
}
