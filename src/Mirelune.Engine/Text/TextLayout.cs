using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// Lays a text out in a box: styled characters, their glyphs and advances at a size, greedy line
/// breaking, then alignment and glyph quads. Text runs left to right exactly as given: right-to-left
/// scripts arrive already shaped and in visual order.
/// </summary>
sealed partial class TextLayout
{
    [ThreadStatic] static TextLayout? instance;
    public static TextLayout Instance => instance ??= new TextLayout();

    static readonly HashSet<int> reportedMissing = new();

    /// <summary>Advance of a character that no face has, in ems: it keeps its place, so carets and the text around it stay put.</summary>
    public const float MissingAdvance = 0.5f;
    /// <summary>Lean of italic glyphs (horizontal shift per unit of height), about 11 degrees.</summary>
    public const float ItalicSlant = 0.2f;
    /// <summary>Offset of the second copy of a faux-bold glyph, in ems.</summary>
    public const float FauxBoldOffset = 0.035f;

    struct Measured
    {
        public ResolvedGlyph glyph;
        public float size, advance, kern;
        public bool bold, italic, space, lineFeed;
    }

    readonly List<StyledChar> chars = new();
    readonly List<Measured> measured = new();

    FontStack stack = null!;
    TextSettings settings = null!;

    public void Run(string? text, TextSettings settings, Vector2 box, TextMeshData output)
    {
        this.settings = settings;
        stack = settings.fontStack;
        output.Clear();
        output.boxSize = box;
        RichTextParser.Parse(text ?? "", settings.richText, chars);

        float size = Math.Max(settings.fontSize, 0.01f);
        if (settings.bestFit) size = FitSize(box);
        output.fontSize = size;
        Measure(size, size / Math.Max(settings.fontSize, 0.01f));
        BreakLines(box.X);
        Place(box, output);
    }

    public Vector2 Preferred(string? text, TextSettings settings, float maxWidth)
    {
        var probe = settings.Clone();
        probe.bestFit = false;
        probe.verticalOverflow = VerticalOverflow.Overflow;
        if (!(maxWidth > 0) || float.IsInfinity(maxWidth)) probe.horizontalOverflow = HorizontalOverflow.Overflow;
        this.settings = probe;
        stack = probe.fontStack;
        RichTextParser.Parse(text ?? "", probe.richText, chars);
        Measure(Math.Max(probe.fontSize, 0.01f), 1f);
        BreakLines(maxWidth);
        return MeasureBlock(int.MaxValue, float.PositiveInfinity, out _, out _);
    }

    /// <summary>The size of characters without a size tag in the current measurement.</summary>
    float baseSize;

    void Measure(float baseSize, float tagScale)
    {
        this.baseSize = baseSize;
        measured.Clear();
        bool styleBold = settings.fontStyle is FontStyle.Bold or FontStyle.BoldItalic;
        bool styleItalic = settings.fontStyle is FontStyle.Italic or FontStyle.BoldItalic;
        for (int i = 0; i < chars.Count; i++)
        {
            var c = chars[i];
            var m = new Measured
            {
                size = c.size > 0 ? c.size * tagScale : baseSize,
                bold = styleBold || c.bold,
                italic = styleItalic || c.italic,
                lineFeed = LineBreakRules.IsLineFeed(c.codepoint),
                space = LineBreakRules.IsSpace(c.codepoint),
            };
            if (!m.lineFeed && !LineBreakRules.IsInvisible(c.codepoint))
            {
                if (c.codepoint == '\t') m.advance = 4 * SpaceAdvance(m.size);
                else MeasureGlyph(ref m, c.codepoint, i);
            }
            measured.Add(m);
        }
    }

    void MeasureGlyph(ref Measured m, int codepoint, int index)
    {
        m.glyph = stack.Resolve(codepoint, m.bold);
        var face = m.glyph.face;
        if (face == null)
        {
            m.advance = MissingAdvance * m.size;
            if (!stack.isEmpty && reportedMissing.Add(codepoint)) Log.Warning($"No font of the text stack has U+{codepoint:X4}; it is left blank.");
            return;
        }
        float scale = face.ScaleFor(m.size);
        m.advance = face.Advance(m.glyph.glyph) * scale + (m.glyph.fauxBold ? FauxBoldOffset * m.size : 0);
        if (index > 0)
        {
            var prev = measured[index - 1];
            if (prev.glyph.face == face && prev.size == m.size) m.kern = face.Kerning(prev.glyph.glyph, m.glyph.glyph) * scale;
        }
    }

    float SpaceAdvance(float size)
    {
        var space = stack.Resolve(' ');
        return space.face == null ? 0.25f * size : space.face.Advance(space.glyph) * space.face.ScaleFor(size);
    }

    /// <summary>The largest whole size from the settings' range at which the text fits the box (the smallest when none does).</summary>
    float FitSize(Vector2 box)
    {
        int lo = (int)MathF.Ceiling(Math.Max(settings.minSize, 1f)), hi = (int)MathF.Floor(Math.Max(settings.maxSize, lo));
        float settingsSize = Math.Max(settings.fontSize, 0.01f);
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            Measure(mid, mid / settingsSize);
            BreakLines(box.X);
            var used = MeasureBlock(int.MaxValue, float.PositiveInfinity, out _, out bool brokeWord);
            bool fits = used.Y <= box.Y + 0.01f && (used.X <= box.X + 0.01f) && !brokeWord;
            if (fits) { best = mid; lo = mid + 1; } else hi = mid - 1;
        }
        return best;
    }
}
