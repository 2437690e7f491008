/*
 * Checks, by reading single pixels back, how PictureFrame trims a picture and draws a bordered
 * frame over it, and how LogoStamp sizes, places and cuts out a logo. Both work on plain pixel
 * buffers, so no stage is built and no frames are run here. The buffers come from Pictures, and
 * FrameFixture supplies a frame whose corners and edges differ in colour, so a wrong source line
 * shows up as a wrong colour. Apply changes the picture it is given, which is why the tests make a
 * new one before calling it. Coordinates have y = 0 at the bottom.
 */
using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Capture;

public class FrameAndLogoPixelTests
{
    static readonly Color32 Opaque = Pictures.Rgba(10, 20, 30, 255);

    /// <summary>
    /// With borders of 100 the cut lies at half the border, 50 pixels in. The kept range is 50 to
    /// 1024 - 50 = 974 with both ends included, so 50 columns are cleared on the left but only 49
    /// (975 to 1023) on the right, and likewise for bottom and top.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(49, false)]
    [InlineData(50, true)]
    [InlineData(512, true)]
    [InlineData(974, true)]
    [InlineData(975, false)]
    [InlineData(1023, false)]
    public void Trimming_borders_of_100_on_1024_clears_the_outer_half_and_keeps_the_right_and_top_bound(int at, bool kept)
    {
        var picture = Pictures.Filled(1024, 1024, Opaque);

        PictureFrame.TrimTexture(100, 100, 100, 100, picture);

        byte alpha = kept ? (byte)255 : (byte)0;
        Assert.Equal(alpha, picture.GetPixel32(at, 512).a);
        Assert.Equal(alpha, picture.GetPixel32(512, at).a);
        // Trimming touches alpha alone: the colour stays even at (0, 0), where both axes are cut.
        // The blending test below relies on the same thing when it expects (10, 20, 30, 0).
        Assert.Equal((10, 20, 30), (picture.GetPixel32(at, at).r, picture.GetPixel32(at, at).g, picture.GetPixel32(at, at).b));
    }

    /// <summary>
    /// A 300 x 300 frame with borders 100: its bottom-left corner is opaque red with a see-through pixel at
    /// (0, 0) and a half-covered one at (1, 0); the row the side edges repeat (y = 99) is opaque green, the
    /// column the bottom and top edges repeat (x = 99) opaque blue.
    /// </summary>
    static Sprite FrameFixture()
    {
        var frame = Pictures.Filled(300, 300, Pictures.Rgba(255, 0, 0, 255));
        for (int x = 0; x < 300; x++) frame.SetPixel32(x, 99, Pictures.Rgba(0, 255, 0, 255));
        // Painted after the green row, so the crossing pixel (99, 99) ends up blue.
        for (int y = 0; y < 300; y++) frame.SetPixel32(99, y, Pictures.Rgba(0, 0, 255, 255));
        frame.SetPixel32(0, 0, Pictures.Rgba(255, 255, 255, 0));
        frame.SetPixel32(1, 0, Pictures.Rgba(255, 0, 0, 128));
        // Same half cover as (1, 0) but more than 50 pixels in, so it lands on a part of the
        // picture that trimming keeps.
        frame.SetPixel32(60, 60, Pictures.Rgba(255, 0, 0, 128));
        return Pictures.WholeSprite(frame, new Vector4(100, 100, 100, 100));
    }

    [Fact]
    public void The_frame_replaces_opaque_pixels_leaves_clear_ones_and_blends_half_ones_over_trimmed_alpha()
    {
        // The picture starts opaque everywhere, so the alpha of 0 expected at (0, 0) also proves
        // that Apply trims before it blends.
        var picture = Pictures.Filled(1024, 1024, Opaque);
        var sprite = FrameFixture();

        PictureFrame.Apply(sprite.texture.pixels!, PictureFrame.Slices.Of(sprite), picture);

        Assert.Equal(Pictures.Rgba(255, 0, 0, 255), picture.GetPixel32(70, 70));      // opaque corner pixel, alpha 1 too
        Assert.Equal(Pictures.Rgba(10, 20, 30, 0), picture.GetPixel32(0, 0));         // clear frame pixel over a trimmed one
        // Alpha is mixed with the same weights as colour, a * a + (1 - a) * below, not by the
        // usual "over" rule, which would give 128 here and 255 at (60, 60). With a = 128 / 255
        // that is 0.252 * 255 = 64 over a clear pixel, and (0.252 + 0.498) * 255 = 191 over an
        // opaque one.
        Assert.Equal(64, picture.GetPixel32(1, 0).a);                                 // 0.5 over trimmed alpha 0: 0.25
        Assert.Equal(191, picture.GetPixel32(60, 60).a);                              // 0.5 over kept alpha 1: 0.75
        Assert.Equal(Opaque, picture.GetPixel32(512, 512));                           // centre untouched
    }

    /// <summary>
    /// On 1024 pixels with borders of 100 the edges run from 100 to 923, and the far corners start
    /// at 1024 - 100 = 924. Rows are chosen on both sides of that bound, so an edge that is one
    /// pixel too long or too short changes the colour. Alpha is not compared, as some of these
    /// points lie in the trimmed strip.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 0, 255, 0)]      // left edge, first row
    [InlineData(5, 923, 0, 255, 0)]      // left edge, last row
    [InlineData(1000, 500, 0, 255, 0)]   // right edge
    [InlineData(100, 5, 0, 0, 255)]      // bottom edge, first column
    [InlineData(923, 1000, 0, 0, 255)]   // top edge, last column
    [InlineData(5, 924, 255, 0, 0)]      // top-left corner starts above the edge
    [InlineData(924, 5, 255, 0, 0)]      // bottom-right corner starts right of the edge
    public void Edges_repeat_their_line_between_the_corners(int x, int y, byte r, byte g, byte b)
    {
        var picture = Pictures.Filled(1024, 1024, Opaque);
        var sprite = FrameFixture();

        PictureFrame.Apply(sprite.texture.pixels!, PictureFrame.Slices.Of(sprite), picture);

        var p = picture.GetPixel32(x, y);
        Assert.Equal((r, g, b), (p.r, p.g, p.b));
    }

    /// <summary>
    /// What matters is that Apply returns at all for these sizes; the colours are left open. In the
    /// third row, for example, only 100 x 50 pixels of the sprite rectangle lie on the 300 x 300
    /// texture.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 0, 0, 300, 300)]       // picture smaller than the borders
    [InlineData(150, 90, 0, 0, 300, 300)]      // borders overlap on one axis only
    [InlineData(1024, 1024, 200, 250, 300, 300)] // sprite rectangle partly off its texture
    [InlineData(1024, 1024, -50, -50, 300, 300)] // sprite rectangle starting before its texture
    public void Frames_that_do_not_fit_are_clipped_to_the_picture_and_the_texture(int w, int h, float sx, float sy, float sw, float sh)
    {
        var picture = Pictures.Filled(w, h, Opaque);
        var sprite = Pictures.SpriteOf(Pictures.Filled(300, 300, Pictures.Rgba(255, 0, 0, 255)), new RectF(sx, sy, sw, sh), new Vector4(100, 100, 100, 100));

        PictureFrame.Apply(sprite.texture.pixels!, PictureFrame.Slices.Of(sprite), picture);

        Assert.Equal((w, h), (picture.Width, picture.Height));
    }

    /// <summary>
    /// The longer side of the logo becomes size * side and the other follows its proportions: 200 x
    /// 100 at 0.1 of 1024 gives 102.4 x 51.2, so 102 x 51. A size above 1 is not capped, and the
    /// resulting logo may be larger than the picture.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 0.1f, 1024, 102, 51)]
    [InlineData(100, 200, 0.1f, 1024, 51, 102)]
    [InlineData(100, 100, 0.1f, 1024, 102, 102)]
    [InlineData(300, 100, 0.1f, 512, 51, 17)]
    [InlineData(200, 100, 1.5f, 1024, 1536, 768)]
    public void The_logo_is_scaled_to_a_tenth_of_the_side_keeping_its_proportions(int lw, int lh, float size, int side, int w, int h)
    {
        Assert.Equal((w, h), LogoStamp.ScaledSize(lw, lh, size, side, side, out _));
    }

    /// <summary>
    /// 0.0005 * 1024 is 0.512, less than a pixel. NaN needs its own row because comparisons with it
    /// are false, so a simple "less than one" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0.0005f)]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_logo_that_would_be_under_one_pixel_is_not_made(float size)
    {
        Assert.Null(LogoStamp.ScaledSize(200, 100, size, 1024, 1024, out _));
    }

    /// <summary>
    /// A 102 x 51 logo leaves 922 columns and 973 rows free, which are the right and upper offsets.
    /// Centred it starts at 461 and at 486.5, which must come out as 487.
    /// </summary>
    [Theory]
    [InlineData(ScreenShotManager.PositionOfLogo.Center, 461, 487)]
    [InlineData(ScreenShotManager.PositionOfLogo.UpperLeft, 0, 973)]
    [InlineData(ScreenShotManager.PositionOfLogo.Upper, 461, 973)]
    [InlineData(ScreenShotManager.PositionOfLogo.MiddleRight, 922, 487)]
    [InlineData(ScreenShotManager.PositionOfLogo.BottomRight, 922, 0)]
    [InlineData(ScreenShotManager.PositionOfLogo.Bottom, 461, 0)]
    public void The_logo_lands_at_its_anchor_without_margin(ScreenShotManager.PositionOfLogo position, int x, int y)
    {
        var picture = Pictures.Filled(1024, 1024, Opaque);
        var logo = Pictures.Filled(102, 51, Pictures.Rgba(200, 100, 50, 255));

        LogoStamp.Apply(logo, position, picture);

        Assert.Equal(Pictures.Rgba(200, 100, 50, 255), picture.GetPixel32(x, y));
        Assert.Equal(Pictures.Rgba(200, 100, 50, 255), picture.GetPixel32(x + 101, y + 50));
        // The neighbours just outside must be untouched; at offset 0 there is no such pixel to
        // read.
        if (x > 0) Assert.Equal(Opaque, picture.GetPixel32(x - 1, y));
        if (y > 0) Assert.Equal(Opaque, picture.GetPixel32(x, y - 1));
    }

    /// <summary>
    /// The logo overhangs the 40 x 30 picture, so centred or at the upper right its start is
    /// negative. Pixel (20, 15) is covered from all three anchors.
    /// </summary>
    [Theory]
    [InlineData(ScreenShotManager.PositionOfLogo.Center)]
    [InlineData(ScreenShotManager.PositionOfLogo.UpperRight)]
    [InlineData(ScreenShotManager.PositionOfLogo.BottomLeft)]
    public void A_logo_bigger_than_the_picture_is_clipped(ScreenShotManager.PositionOfLogo position)
    {
        var picture = Pictures.Filled(40, 30, Opaque);
        var logo = Pictures.Filled(102, 51, Pictures.Rgba(200, 100, 50, 255));

        LogoStamp.Apply(logo, position, picture);

        Assert.Equal(Pictures.Rgba(200, 100, 50, 255), picture.GetPixel32(20, 15));
    }

    [Fact]
    public void The_logo_is_cut_out_of_its_sprite_rectangle_only()
    {
        var sheet = Pictures.Filled(64, 64, Pictures.Rgba(0, 0, 0, 255));
        sheet.SetPixel32(10, 20, Pictures.Rgba(1, 2, 3, 4));
        sheet.SetPixel32(19, 24, Pictures.Rgba(5, 6, 7, 8));

        // The fractions of the rectangle's origin are dropped, so 10.7 becomes 10 and not 11. The
        // last pixel of the 10 x 5 cut is then (10 + 9, 20 + 4) = (19, 24), the second one marked
        // above. The low alphas must survive too, as cutting copies pixels without blending.
        var cut = LogoStamp.Cut(Pictures.SpriteOf(sheet, new RectF(10.7f, 20.2f, 10, 5)))!;

        Assert.Equal((10, 5), (cut.Width, cut.Height));
        Assert.Equal(Pictures.Rgba(1, 2, 3, 4), cut.GetPixel32(0, 0));
        Assert.Equal(Pictures.Rgba(5, 6, 7, 8), cut.GetPixel32(9, 4));
    }
}
