/*
 * Builds the inputs of the pixel tests: Filled returns a new buffer that a test may go on
 * painting, SpriteOf wraps a buffer in a texture and sprite, and WholeSprite does so with a
 * rectangle over the entire buffer.
 */
using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Capture;

/// <summary>Small pixel fixtures: filled buffers, sprites over them, and byte-level reads.</summary>
static class Pictures
{
    public static PixelBuffer Filled(int width, int height, Color32 colour)
    {
        var b = new PixelBuffer(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) b.SetPixel32(x, y, colour);
        return b;
    }

    /// <summary>
    /// The rectangle is passed on as given, so tests can ask for one that reaches outside its
    /// buffer.
    /// </summary>
    public static Sprite SpriteOf(PixelBuffer pixels, RectF rect, Vector4 border = default) =>
        new(new Texture(pixels, "fixture"), rect, Vector2.Zero, 100f, border, "fixture");

    public static Sprite WholeSprite(PixelBuffer pixels, Vector4 border = default) =>
        SpriteOf(pixels, new RectF(0, 0, pixels.Width, pixels.Height), border);

    public static Color32 Rgba(byte r, byte g, byte b, byte a) => new(r, g, b, a);
}
