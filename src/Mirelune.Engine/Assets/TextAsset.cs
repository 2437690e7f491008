/*
 * Holds a text resource both as its raw bytes and as UTF-8 text.
 */
namespace Mirelune.Engine;

/// <summary>A text resource (JSON, XML, plain text).</summary>
public sealed class TextAsset : EngineObject
{
    public string name;
    public string text;
    public byte[] bytes;

    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
        // GetString keeps a byte order mark, so it is trimmed here; bytes still has it.
        text = System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
    }

    public override string ToString() => text;
}
