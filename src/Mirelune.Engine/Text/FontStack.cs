namespace Mirelune.Engine;

/// <summary>
/// An ordered list of font families. Each codepoint is drawn from the first family whose regular face's
/// character map has it, so one label can mix scripts that no single face covers. Bold uses the family's
/// bold face when it has the glyph, else the regular glyph drawn twice (faux bold). Lookups are cached per
/// codepoint; glyph bitmaps live in <see cref="atlas"/>.
/// </summary>
public sealed partial class FontStack
{
    readonly FontStackEntry[] entries;
    readonly FontFace?[] regularFaces, boldFaces;
    readonly Dictionary<int, ResolvedGlyph> regularLookups = new(), boldLookups = new();

    public readonly GlyphAtlas atlas;

    public FontStack(params Font[] faces) : this(faces.Select(f => new FontStackEntry(f))) { }

    public FontStack(IEnumerable<FontStackEntry> families, GlyphAtlas? atlas = null)
    {
        entries = families.ToArray();
        this.atlas = atlas ?? GlyphAtlas.Shared;
        regularFaces = entries.Select(e => FontFace.For(e.regular)).ToArray();
        boldFaces = entries.Select(e => FontFace.For(e.bold)).ToArray();
        isEmpty = regularFaces.All(f => f == null);
    }

    /// <summary>True when no face of the stack could be read (nothing can be drawn).</summary>
    public readonly bool isEmpty;

    public IReadOnlyList<FontStackEntry> Entries => entries;

    /// <summary>The face and glyph a codepoint is drawn with; <see cref="ResolvedGlyph.found"/> is false when no face has it.</summary>
    public ResolvedGlyph Resolve(int codepoint, bool bold = false)
    {
        var cache = bold ? boldLookups : regularLookups;
        if (cache.TryGetValue(codepoint, out var hit)) return hit;
        var resolved = Find(codepoint, bold);
        cache[codepoint] = resolved;
        return resolved;
    }

    ResolvedGlyph Find(int codepoint, bool bold)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            var regular = regularFaces[i];
            if (regular == null) continue;
            int glyph = regular.GlyphIndex(codepoint);
            if (glyph == 0) continue;
            if (!bold) return new ResolvedGlyph(regular, glyph, false);
            var boldFace = boldFaces[i];
            int boldGlyph = boldFace?.GlyphIndex(codepoint) ?? 0;
            return boldGlyph != 0 ? new ResolvedGlyph(boldFace, boldGlyph, false) : new ResolvedGlyph(regular, glyph, true);
        }
        return default;
    }

    /// <summary>The font asset a codepoint is drawn from (null when no face has it).</summary>
    public Font? FontFor(int codepoint, bool bold = false) => Resolve(codepoint, bold).face?.font;

    public bool HasGlyph(int codepoint) => Resolve(codepoint).found;

    /// <summary>The <see cref="FontStackEntry.lineRaise"/> of the family a face belongs to (0 for a face not in the stack).</summary>
    public float LineRaise(FontFace? face)
    {
        if (face == null) return 0f;
        for (int i = 0; i < entries.Length; i++)
            if (regularFaces[i] == face || boldFaces[i] == face) return entries[i].lineRaise;
        return 0f;
    }

    /// <summary>Line metrics of the first readable face, so lines keep one height whatever script they show.</summary>
    public FontLineMetrics GetLineMetrics(float size)
    {
        foreach (var face in regularFaces)
        {
            if (face == null) continue;
            float s = face.ScaleFor(size);
            return new FontLineMetrics(face.ascent * s, -face.descent * s, face.lineGap * s);
        }
        return new FontLineMetrics(size * 0.8f, size * 0.2f, 0f);
    }

    public override string ToString() => $"FontStack({string.Join(", ", entries.Select(e => e.ToString()))})";
}
