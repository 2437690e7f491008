/*
 * Checks how glyph bitmaps are packed, cached and scaled. Each test gives its own GlyphAtlas to a
 * FontStack built from the default faces, so page and raster counts start from nothing and are not
 * shared with other tests; TextGenerator then fills the atlas while laying out text, and the quads
 * it returns point at the pages.
 */
using System.Numerics;

namespace Mirelune.Engine.Tests.Text;

public class GlyphAtlasTests
{
    [Fact]
    public void A_full_page_is_followed_by_a_new_one_and_cached_glyphs_are_never_rasterised_again()
    {
        // Small enough that the 29 glyphs below, at size 40, cannot share a single page.
        var atlas = new GlyphAtlas(pageSize: 128);
        var stack = new FontStack(FontStack.Default.Entries, atlas);
        var settings = new TextSettings { font = stack, fontSize = 40 };
        const string text = "ABCDEFGHIJKLMNOPQRSTUVWXYZ中文字";
        var first = TextGenerator.Generate(text, settings, new Vector2(4000, 500));

        Assert.True(atlas.Pages.Count >= 2);
        Assert.Equal(atlas.Pages.Count, first.quads.Select(q => q.texture).Distinct().Count());
        int rasterised = atlas.RasterisedCount;
        var versions = atlas.Pages.Select(p => p.version).ToArray();

        // The same glyphs twice: quads double from the first run, while raster count and page
        // versions must stay as they were.
        var again = TextGenerator.Generate(text + text, settings, new Vector2(8000, 500));
        Assert.Equal(rasterised, atlas.RasterisedCount);
        Assert.Equal(versions, atlas.Pages.Select(p => p.version));
        Assert.Equal(first.quads.Count * 2, again.quads.Count);
    }

    [Fact]
    public void Glyphs_are_white_with_coverage_in_alpha_at_their_uv_rectangle()
    {
        var atlas = new GlyphAtlas(pageSize: 256);
        var settings = new TextSettings { font = new FontStack(FontStack.Default.Entries, atlas), fontSize = 64 };
        var quad = Assert.Single(TextGenerator.Generate("O", settings, new Vector2(500, 500)).quads);
        var px = quad.texture.pixels!;
        // UVs are fractions of the page, so multiplying by its size gives pixel bounds, with x1
        // and y1 exclusive.
        int x0 = (int)(quad.uv.xMin * px.Width), y0 = (int)(quad.uv.yMin * px.Height);
        int x1 = (int)(quad.uv.xMax * px.Width), y1 = (int)(quad.uv.yMax * px.Height);
        int inked = 0;
        for (int y = y0; y < y1; y++)
        for (int x = x0; x < x1; x++)
        {
            var c = px.GetPixel32(x, y);
            // Holds for transparent pixels too, so filtering at glyph edges brings in no dark
            // fringe.
            Assert.Equal((255, 255, 255), (c.r, c.g, c.b));
            if (c.a > 200) inked++;
        }
        Assert.True(inked > 50);
        // The ring's hole: the centre of the O is empty, its left edge (mid height) is ink.
        Assert.True(px.GetPixel32((x0 + x1) / 2, (y0 + y1) / 2).a < 50);
        Assert.Contains(Enumerable.Range(x0, (x1 - x0) / 3), x => px.GetPixel32(x, (y0 + y1) / 2).a > 200);
        // Outside the rectangle's padding nothing was drawn.
        Assert.Equal(0, px.GetPixel32(x0, y0).a);
    }

    [Fact]
    public void A_raster_scale_renders_larger_glyphs_without_moving_the_layout()
    {
        var atlas = new GlyphAtlas(pageSize: 512);
        // Both layouts share this atlas, so their uv heights are fractions of the same page size
        // and can be compared directly.
        var stack = new FontStack(FontStack.Default.Entries, atlas);
        var plain = TextGenerator.Generate("Hg", new TextSettings { font = stack, fontSize = 30 }, new Vector2(500, 100));
        var sharp = TextGenerator.Generate("Hg", new TextSettings { font = stack, fontSize = 30, rasterScale = 2 }, new Vector2(500, 100));
        Assert.Equal(plain.characters.Select(c => c.x), sharp.characters.Select(c => c.x));
        for (int i = 0; i < 2; i++)
        {
            Assert.InRange(sharp.quads[i].rect.center.X - plain.quads[i].rect.center.X, -1f, 1f);
            Assert.InRange(sharp.quads[i].uv.height / plain.quads[i].uv.height, 1.7f, 2.3f);
        }
    }
}
