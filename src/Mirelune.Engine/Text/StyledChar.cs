namespace Mirelune.Engine;

/// <summary>One character of a text after rich-text tags are taken out, with the style the tags give it.</summary>
struct StyledChar
{
    public int codepoint;
    /// <summary>Position and length (1, or 2 for a surrogate pair) in the original string.</summary>
    public int sourceIndex, sourceLength;
    public bool bold, italic;
    public bool hasColor;
    public Color color;
    /// <summary>Size from a &lt;size&gt; tag in canvas units, 0 when none.</summary>
    public float size;
}
