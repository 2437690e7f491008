namespace Mirelune.Engine;

/// <summary>
/// Where a codepoint's glyph comes from in a font stack: the face and glyph index, and whether bold must
/// be faked (bold asked for, but the family has no bold face with that glyph). No face: the stack lacks it.
/// </summary>
public readonly struct ResolvedGlyph
{
    public readonly FontFace? face;
    public readonly int glyph;
    public readonly bool fauxBold;

    public ResolvedGlyph(FontFace? face, int glyph, bool fauxBold)
    {
        this.face = face;
        this.glyph = glyph;
        this.fauxBold = fauxBold;
    }

    public bool found => face != null;
}
