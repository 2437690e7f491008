using Mirelune.Desktop.Drawing;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;
using Mirelune.Engine.Rendering;

namespace Mirelune.Desktop.Tests.Drawing;

/// <summary>
/// Opaque pictures are drawn without blending and a clear under an opaque background is left out: neither
/// may change a pixel, and anything that is not wholly opaque must still be blended and cleared under.
/// </summary>
[Collection(GlCollection.Name)]
public sealed class OpaqueDrawingTests : IDisposable
{
    readonly RaylibGraphicsDevice device = new();
    static readonly RectF Full = new(0, 0, 8, 8);
    static readonly RectF WholeUv = new(0, 0, 1, 1);

    public OpaqueDrawingTests() => device.UseContextOfThisThread();

    public void Dispose() => device.Dispose();

    /// <summary>A 2 x 2 texture of <paramref name="colour"/>, its top-right texel given <paramref name="cornerAlpha"/>.</summary>
    static Texture Picture(Color colour, float cornerAlpha = 1)
    {
        var px = new PixelBuffer(2, 2);
        for (int y = 0; y < 2; y++)
            for (int x = 0; x < 2; x++) px.SetPixel(x, y, colour);
        px.SetPixel(1, 1, new Color(colour.r, colour.g, colour.b, cornerAlpha));
        return new Texture(px) { filterMode = FilterMode.Point };
    }

    static void AssertNear(Color32 expected, Color32 actual, string what, int tolerance = 3) =>
        Assert.True(Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance
            && Math.Abs(expected.b - actual.b) <= tolerance && Math.Abs(expected.a - actual.a) <= tolerance,
            $"{what}: expected {expected}, got {actual}");

    public static TheoryData<string, float, float, byte, byte> Layers => new()
    {
        // case, the picture's corner alpha, its tint's alpha, then the corner's red and blue over blue.
        { "opaque picture covers the blue", 1f, 1f, 255, 0 },
        { "a transparent texel shows the blue", 0f, 1f, 0, 255 },
        { "a half-transparent tint mixes", 1f, 0.5f, 128, 128 },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_picture_over_blue_shows_what_blending_would(string name, float cornerAlpha, float tintAlpha, byte red, byte blue)
    {
        var target = new RenderTarget(8, 8);
        var frame = new DrawList();
        var pass = frame.AddPass(target, Full, Color.blue);
        pass.AddRect(Picture(Color.red, cornerAlpha), Full, WholeUv, new Color(1, 1, 1, tintAlpha));
        // Drawn after it, a half-transparent green must still blend (blending back on after an opaque draw).
        pass.AddRect(null, new RectF(0, 0, 2, 2), WholeUv, new Color(0, 1, 0, 0.5f));
        device.Execute(frame);
        var read = device.ReadPixels(target);
        AssertNear(new Color32(red, 0, blue, 255), read.GetPixel32(6, 6), name + ", corner", 4);
        byte below = tintAlpha < 1 ? (byte)128 : (byte)255;
        AssertNear(new Color32((byte)(below / 2), 128, (byte)((255 - below) / 2), 255), read.GetPixel32(1, 1), name + ", green over it", 4);
    }

    public static TheoryData<string, float, float, float> Backgrounds => new()
    {
        // case, the background's corner alpha, its left edge and its width (the view is 1080 wide).
        { "opaque over the whole screen", 1f, 0, 1080 },
        { "a transparent texel", 0f, 0, 1080 },
        { "short of the right edge", 1f, 0, 1000 },
        { "bigger than the screen", 1f, -50, 1200 },
    };

    /// <summary>
    /// A screen first drawn white, then a frame of a clear to black and a red background over it: where the
    /// background does not cover, the clear must show (black), not what was there before (white).
    /// </summary>
    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void A_clear_under_a_background_is_left_out_only_where_nothing_would_show_it(string name, float cornerAlpha, float left, float width)
    {
        var view = new RectF(0, 0, Screen.width, Screen.height);
        var white = new DrawList();
        white.AddPass(null, view, Color.white);
        device.DrawScreenAndRead(white);

        var frame = new DrawList();
        frame.AddPass(null, view, Color.black, "clear");
        frame.AddPass(null, view, null, "overlay").AddRect(Picture(Color.red, cornerAlpha), new RectF(left, 0, width, Screen.height), WholeUv, Color.white);
        var read = device.DrawScreenAndRead(frame);

        AssertNear(new Color32(255, 0, 0, 255), read.GetPixel32(100, 100), name + ", covered");
        bool cornerShown = cornerAlpha == 1 && left + width >= Screen.width;
        AssertNear(cornerShown ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 0, 255), read.GetPixel32(Screen.width - 10, Screen.height - 10), name + ", top right");
    }

    [Fact]
    public void Opacity_is_read_from_every_pixel_and_again_when_the_pixels_change()
    {
        var opaque = new OpaqueTextures();
        // 37 pixels: more than a vector's width, with the odd one at the very end.
        var px = new PixelBuffer(37, 1);
        for (int x = 0; x < 37; x++) px.SetPixel(x, 0, Color.white);
        var texture = new Texture(px);
        Assert.True(opaque.IsOpaque(texture));
        px.SetPixel(36, 0, new Color(1, 1, 1, 0.99f));
        Assert.True(opaque.IsOpaque(texture));   // not re-read until the texture says its pixels changed
        texture.Apply();
        Assert.False(opaque.IsOpaque(texture));
        Assert.False(opaque.IsOpaque(new RenderTarget(4, 4)));
    }

    [Fact]
    public void A_picture_uploaded_ahead_and_let_go_is_known_opaque_without_reading_its_file_in_the_frame()
    {
        var folder = Directory.CreateTempSubdirectory("mirelune-opaque-");
        var rootBefore = Resources.Root;
        try
        {
            var red = new PixelBuffer(2, 2);
            for (int y = 0; y < 2; y++) for (int x = 0; x < 2; x++) red.SetPixel(x, y, Color.red);
            File.WriteAllBytes(Path.Combine(folder.FullName, "Wall.png"), red.EncodePng());
            Resources.Root = folder.FullName;
            var wall = Resources.Load<Texture>("Wall")!;
            // Uploaded from the queue before it is ever drawn: its copy is let go at once.
            device.QueueUpload(wall);
            device.UploadQueuedNow(1000);
            Assert.False(wall.pixelsHeld);

            var target = new RenderTarget(8, 8);
            var frame = new DrawList();
            frame.AddPass(target, Full, Color.blue).AddRect(wall, Full, WholeUv, Color.white);
            device.Execute(frame);

            Assert.True(device.Textures.Opacity.IsOpaque(wall));
            Assert.False(wall.pixelsHeld);  // the frame did not decode the file again to learn that
            AssertNear(new Color32(255, 0, 0, 255), device.ReadPixels(target).GetPixel32(4, 4), "the wall");
        }
        finally
        {
            Resources.Root = rootBefore;
            folder.Delete(true);
        }
    }
}
