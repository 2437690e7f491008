using System.Runtime.CompilerServices;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Mirelune.Engine;

/// <summary>
/// A parsed TrueType face: character map, metrics, kerning and glyph rasterising for one <see cref="Font"/>.
/// One face is kept per font asset (<see cref="For"/>); all calls happen on the main thread.
/// </summary>
public sealed unsafe class FontFace
{
    static readonly ConditionalWeakTable<Font, FontFace?> faces = new();
    static int nextId;

    readonly stbtt_fontinfo info;
    readonly Dictionary<long, float> kerning = new();

    public readonly Font font;
    /// <summary>Distinguishes faces in glyph-cache keys.</summary>
    public readonly int id;
    /// <summary>Ascent, descent (negative) and line gap in font units.</summary>
    public readonly int ascent, descent, lineGap;
    readonly float emScale;

    FontFace(Font font, stbtt_fontinfo info)
    {
        this.font = font;
        this.info = info;
        id = Interlocked.Increment(ref nextId);
        int a, d, g;
        stbtt_GetFontVMetrics(info, &a, &d, &g);
        ascent = a; descent = d; lineGap = g;
        emScale = stbtt_ScaleForMappingEmToPixels(info, 1f);
    }

    /// <summary>The face of a font asset, parsed once; null (with one error line) when the bytes are not a usable font.</summary>
    public static FontFace? For(Font? font)
    {
        if (font == null) return null;
        lock (faces)
        {
            if (faces.TryGetValue(font, out var known)) return known;
            var face = Parse(font);
            faces.Add(font, face);
            return face;
        }
    }

    static FontFace? Parse(Font font)
    {
        try
        {
            if (font.data == null || font.data.Length < 12) throw new InvalidDataException("too short");
            CheckTableDirectory(font.data);
            var info = CreateFont(font.data, 0);
            if (info == null) throw new InvalidDataException("no font table found");
            return new FontFace(font, info);
        }
        catch (Exception e)
        {
            Log.Error($"Font '{font.name}' cannot be read ({e.Message}); its characters come from the other faces.");
            return null;
        }
    }

    /// <summary>
    /// Checks the file's table directory before the rasteriser reads it: the rasteriser trusts offsets and
    /// would read past the end of a damaged file.
    /// </summary>
    static void CheckTableDirectory(byte[] data)
    {
        uint U32(int at) => (uint)(data[at] << 24 | data[at + 1] << 16 | data[at + 2] << 8 | data[at + 3]);
        uint tag = U32(0);
        if (tag is not (0x00010000u or 0x4F54544Fu /* OTTO */ or 0x74727565u /* true */))
            throw new InvalidDataException("not a TrueType or OpenType file");
        int tables = data[4] << 8 | data[5];
        if (tables == 0 || 12 + tables * 16 > data.Length) throw new InvalidDataException("table directory is cut off");
        for (int i = 0; i < tables; i++)
        {
            int entry = 12 + i * 16;
            ulong end = (ulong)U32(entry + 8) + U32(entry + 12);
            if (end > (ulong)data.Length) throw new InvalidDataException("a table lies past the end of the file");
        }
    }

    /// <summary>Scale from font units to pixels for a font size of <paramref name="pixelSize"/> pixels per em.</summary>
    public float ScaleFor(float pixelSize) => emScale * pixelSize;

    /// <summary>Glyph index of a codepoint, 0 when the face's character map lacks it.</summary>
    public int GlyphIndex(int codepoint) => codepoint < 0 ? 0 : stbtt_FindGlyphIndex(info, codepoint);

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Advance width of a glyph in font units.</summary>
    public int Advance(int glyph)
    {
        int adv, lsb;
        stbtt_GetGlyphHMetrics(info, glyph, &adv, &lsb);
        return adv;
    }

    /// <summary>Kerning between two glyphs of this face in font units (0 when the face has none).</summary>
    public float Kerning(int left, int right)
    {
        long key = ((long)left << 32) | (uint)right;
        if (!kerning.TryGetValue(key, out var k))
        {
            k = stbtt_GetGlyphKernAdvance(info, left, right);
            kerning[key] = k;
        }
        return k;
    }

    /// <summary>
    /// Rasterises a glyph at <paramref name="scale"/>: coverage rows top row first, and the bitmap's
    /// offset from the pen (x right, y down from the baseline, as the font library gives it).
    /// </summary>
    public byte[] Rasterize(int glyph, float scale, out int width, out int height, out int offsetX, out int offsetY)
    {
        int x0, y0, x1, y1;
        stbtt_GetGlyphBitmapBox(info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        width = x1 - x0;
        height = y1 - y0;
        offsetX = x0;
        offsetY = y0;
        if (width <= 0 || height <= 0 || stbtt_IsGlyphEmpty(info, glyph) != 0)
        {
            width = height = 0;
            return Array.Empty<byte>();
        }
        var pixels = new byte[width * height];
        fixed (byte* p = pixels) stbtt_MakeGlyphBitmap(info, p, width, height, width, scale, scale, glyph);
        return pixels;
    }

    public override string ToString() => $"FontFace({font.name})";
}
