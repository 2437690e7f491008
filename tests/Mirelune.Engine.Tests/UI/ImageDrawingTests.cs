/*
 * Inspects the vertices, indices and draw commands that Image components add to the overlay pass.
 * A test sets up one or more images, calls Overlay to run a frame and fetch the pass, and measures
 * it with Bounds or Area. Many rectangles have anchors, position and pivot at zero, so their local
 * units can be read directly as screen coordinates. The pass belongs to the frame just rendered,
 * so Overlay has to be called again after each change.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using static Mirelune.Engine.Tests.UI.UiFixture;

namespace Mirelune.Engine.Tests.UI;

public class ImageDrawingTests
{
    /// <summary>
    /// The sprite covers its whole texture, so texture coordinates run from 0 to 1 and a border of
    /// 16 in 64 pixels falls at 0.25.
    /// </summary>
    static Sprite MakeSprite(int w, int h, Vector4 border = default)
        => new(new Texture(new PixelBuffer(w, h), "t"), new RectF(0, 0, w, h), new Vector2(0.5f, 0.5f), 100, border);

    static RenderPass Overlay(UiFixture ui)
    {
        ui.Frame();
        // Single throws unless exactly one pass carries this label, so a missing or doubled
        // overlay fails here.
        return FrameRenderer.LastFrame!.passes.Single(p => p.label == "overlay");
    }

    /// <summary>
    /// Min and Max throw on an empty sequence, so this needs a pass with at least one vertex.
    /// </summary>
    static (float minX, float minY, float maxX, float maxY) Bounds(RenderPass pass)
        => (pass.vertices.Min(v => v.position.X), pass.vertices.Min(v => v.position.Y), pass.vertices.Max(v => v.position.X), pass.vertices.Max(v => v.position.Y));

    /// <summary>
    /// Adds half the absolute cross product of two edges for each index triple. Winding therefore
    /// doesn't matter, an empty pass gives 0, and overlapping triangles would be counted twice.
    /// </summary>
    static float Area(RenderPass pass)
    {
        float a = 0;
        for (int i = 0; i < pass.indices.Count; i += 3)
        {
            var p0 = pass.vertices[pass.indices[i]].position;
            var p1 = pass.vertices[pass.indices[i + 1]].position;
            var p2 = pass.vertices[pass.indices[i + 2]].position;
            a += MathF.Abs((p1.X - p0.X) * (p2.Y - p0.Y) - (p2.X - p0.X) * (p1.Y - p0.Y)) / 2;
        }
        return a;
    }

    [Fact]
    public void Graphics_draw_in_hierarchy_order_with_group_alpha_and_masked_children_clipped_or_culled()
    {
        var ui = new UiFixture();
        var back = Box("Back", ui.root, 400, 400).gameObject.AddComponent<Image>();
        back.color = Color.red;
        var view = Box("View", ui.root, 200, 200);
        view.gameObject.AddComponent<RectMask2D>();
        view.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var inside = Box("Inside", view, 100, 100).gameObject.AddComponent<Image>();
        // Sits 1000 units from the centre of a mask that reaches only 100.
        var far = Rect("Far", view, new Vector2(0.5f), new Vector2(0.5f), new Vector2(1000, 0), new Vector2(100, 100)).gameObject.AddComponent<Image>();
        var pass = Overlay(ui);

        Assert.Equal(2, pass.commands.Count);  // the far child is culled, not drawn
        Assert.Null(pass.commands[0].clip);
        // The mask is 200 wide around (540, 960), so its clip starts at (440, 860). The differing
        // clips keep the two images in separate commands.
        Near(new RectF(440, 860, 200, 200), pass.commands[1].clip!.Value);
        Assert.Equal(255, pass.vertices[0].color.r);
        Assert.Equal(0, pass.vertices[0].color.g);
        // Vertices 0 to 3 belong to the red quad, so index 4 is the first one under the
        // half-transparent group.
        Assert.Equal(128, pass.vertices[4].color.a);

        back.transform.SetAsLastSibling();
        pass = Overlay(ui);
        Assert.Equal(0, pass.vertices[^1].color.g);  // red drawn last, on top
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 100f)]    // left quarter
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 300f, 400f)]  // right quarter
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0f, 400f)]
    public void Linear_fill_trims_the_quad_and_its_texture_coordinates(FillMethod method, int origin, float amount, float x0, float x1)
    {
        var ui = new UiFixture();
        var img = Rect("Img", ui.root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(400, 200), Vector2.Zero).gameObject.AddComponent<Image>();
        img.sprite = MakeSprite(40, 20);
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        var pass = Overlay(ui);
        var (minX, minY, maxX, maxY) = Bounds(pass);
        Near(x0, minX); Near(x1, maxX);
        Near(method == FillMethod.Vertical ? 100 : 200, maxY - minY);
        // Trimming must cut the texture rather than squeeze it: a fill starting at x = 300 of 400
        // starts at u = 0.75. The vertical case keeps the full width and halves the height from
        // 200 to 100.
        Near(x0 / 400, pass.vertices.Min(v => v.uv.X));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.125f, 0.125f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(1f, 1f)]
    public void Radial_fill_covers_its_share_of_the_rectangle(float amount, float share)
    {
        var ui = new UiFixture();
        var img = Rect("Heart", ui.root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(300, 300), Vector2.Zero).gameObject.AddComponent<Image>();
        img.sprite = MakeSprite(30, 30);
        img.type = ImageType.Filled;
        img.fillMethod = FillMethod.Radial360;
        img.fillOrigin = (int)Origin360.Bottom;
        img.fillAmount = amount;
        ui.Frame();
        var pass = FrameRenderer.LastFrame!.passes.Single(p => p.label == "overlay");
        // An eighth of 300 x 300 is 11250 square units. With a fill of 0 the pass may have no
        // triangles, which Area reports as 0 where Bounds would throw.
        Near(300 * 300 * share, Area(pass), 1f);
        if (amount is > 0 and < 0.25f)
        {
            // clockwise from the bottom: the first eighth is the bottom-left half quadrant
            Assert.True(pass.vertices.All(v => v.position.X <= 150.01f && v.position.Y <= 150.01f));
        }
    }

    [Fact]
    public void Sliced_image_keeps_its_corners_and_shrinks_them_in_a_small_rectangle()
    {
        var ui = new UiFixture();
        var img = Rect("Panel", ui.root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(500, 300), Vector2.Zero).gameObject.AddComponent<Image>();
        img.sprite = MakeSprite(64, 64, new Vector4(16, 16, 16, 16));
        img.type = ImageType.Sliced;
        var pass = Overlay(ui);
        // Nine cells, each made of two triangles with three indices, give 54.
        Assert.Equal(9 * 6, pass.indices.Count);
        var xs = pass.vertices.Select(v => v.position.X).Distinct().OrderBy(x => x).ToArray();
        // The 16-unit borders keep their size, so the inner edges fall at 16 and 500 - 16 = 484,
        // and only the middle stretches.
        Assert.Equal(new[] { 0f, 16f, 484f, 500f }, xs);
        Assert.Equal(new[] { 0f, 0.25f, 0.75f, 1f }, pass.vertices.Select(v => v.uv.X).Distinct().OrderBy(x => x).ToArray());
        Assert.Equal(32, img.minWidth);

        // Two borders need 32 units but only 16 are available, so both shrink to 8 and their inner
        // edges meet, leaving three distinct positions.
        img.rectTransform.sizeDelta = new Vector2(16, 300);
        pass = Overlay(ui);
        Assert.Equal(new[] { 0f, 8f, 16f }, pass.vertices.Select(v => v.position.X).Distinct().OrderBy(x => x).ToArray());
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle_placed_by_the_pivot()
    {
        var ui = new UiFixture();
        var img = Rect("Pic", ui.root, Vector2.Zero, Vector2.Zero, new Vector2(200, 200), new Vector2(400, 400)).gameObject.AddComponent<Image>();
        img.sprite = MakeSprite(200, 100);
        img.preserveAspect = true;
        var (minX, minY, maxX, maxY) = Bounds(Overlay(ui));
        // The rectangle spans 0 to 400 both ways. A 2:1 sprite fills the width, takes 200 of the
        // height, and the central pivot leaves 100 above and below.
        Assert.Equal((0f, 100f, 400f, 300f), (minX, minY, maxX, maxY));
        // The preferred size comes from the sprite's 200 pixels and not from the fitted 400.
        Assert.Equal(200f, img.preferredWidth);
    }
}
