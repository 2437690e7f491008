namespace Mirelune.Engine;

/// <summary>
/// Glyph bitmaps packed into square atlas pages (white pixels, coverage in alpha, so a quad's vertex
/// colour tints the text). Glyphs are rasterised once per face, glyph and render size, on first use;
/// a full page is followed by a new one. Pages are plain textures with pixels: the host uploads them
/// again when their version changes. Main thread only, like all drawing.
/// </summary>
public sealed class GlyphAtlas
{
    /// <summary>The atlas every font stack uses unless given its own.</summary>
    public static readonly GlyphAtlas Shared = new();

    /// <summary>Transparent pixels kept around each glyph so bilinear sampling never picks up a neighbour.</summary>
    const int Padding = 1;

    readonly Dictionary<GlyphKey, AtlasGlyph> glyphs = new();
    readonly List<Texture> pages = new();
    readonly int pageSize;
    int shelfX, shelfY, shelfHeight;

    public GlyphAtlas(int pageSize = 1024)
    {
        if (pageSize < 64) throw new ArgumentOutOfRangeException(nameof(pageSize), "An atlas page needs at least 64 pixels a side.");
        this.pageSize = pageSize;
    }

    public IReadOnlyList<Texture> Pages => pages;
    public int PageSize => pageSize;

    /// <summary>How many glyphs were rasterised so far (each at most once).</summary>
    public int RasterisedCount { get; private set; }

    readonly record struct GlyphKey(int face, int glyph, int renderSize);

    /// <summary>The glyph at a render size, rasterising it into a page the first time.</summary>
    public AtlasGlyph Get(FontFace face, int glyph, int renderSize)
    {
        var key = new GlyphKey(face.id, glyph, renderSize);
        if (glyphs.TryGetValue(key, out var known)) return known;
        var made = Rasterise(face, glyph, renderSize);
        glyphs[key] = made;
        return made;
    }

    AtlasGlyph Rasterise(FontFace face, int glyph, int renderSize)
    {
        RasterisedCount++;
        var coverage = face.Rasterize(glyph, face.ScaleFor(renderSize), out int w, out int h, out int ox, out int oy);
        if (w == 0 || h == 0) return new AtlasGlyph(null, default, default, renderSize);
        int cellW = Math.Min(w + 2 * Padding, pageSize), cellH = Math.Min(h + 2 * Padding, pageSize);
        var (page, x, y) = Allocate(cellW, cellH);
        Blit(page.pixels!, coverage, w, h, x + Padding, y + Padding, cellW - 2 * Padding, cellH - 2 * Padding);
        page.Apply();
        var uv = new RectF((float)x / pageSize, (float)y / pageSize, (float)cellW / pageSize, (float)cellH / pageSize);
        // The bitmap's top edge is oy pixels below the baseline (y down); in y-up terms its bottom is at -(oy + h).
        var box = new RectF(ox - Padding, -(oy + h) - Padding, cellW, cellH);
        return new AtlasGlyph(page, uv, box, renderSize);
    }

    /// <summary>Shelf packing: glyphs fill a row left to right; a new row starts above the tallest glyph of the last.</summary>
    (Texture page, int x, int y) Allocate(int w, int h)
    {
        if (pages.Count == 0) AddPage();
        if (shelfX + w > pageSize)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (shelfY + h > pageSize) AddPage();
        var at = (pages[^1], shelfX, shelfY);
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        return at;
    }

    void AddPage()
    {
        var buffer = new PixelBuffer(pageSize, pageSize);
        // White everywhere, so bilinear filtering at glyph edges blends towards white, not black.
        var data = buffer.Data;
        for (int i = 0; i < data.Length; i += 4) { data[i] = 255; data[i + 1] = 255; data[i + 2] = 255; }
        pages.Add(new Texture(buffer, $"GlyphAtlas{pages.Count}"));
        shelfX = shelfY = shelfHeight = 0;
    }

    /// <summary>Copies coverage (top row first) into the page's alpha, flipping rows since pages store the bottom row first.</summary>
    static void Blit(PixelBuffer page, byte[] coverage, int w, int h, int x, int y, int maxW, int maxH)
    {
        var data = page.Data;
        int cw = Math.Min(w, maxW), ch = Math.Min(h, maxH);
        for (int row = 0; row < ch; row++)
        {
            int dst = ((y + ch - 1 - row) * page.Width + x) * 4 + 3;
            int src = row * w;
            for (int col = 0; col < cw; col++, dst += 4) data[dst] = coverage[src + col];
        }
    }
}
