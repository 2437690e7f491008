using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>
/// An RGBA drawing surface with premultiplied pixels, anti-aliased, that encodes itself as a PNG.
/// Every picture of the world and interface art is drawn on one of these.
/// </summary>
public sealed class Surface : IDisposable
{
    readonly SKSurface surface;
    public int Width { get; }
    public int Height { get; }
    public SKCanvas Canvas => surface.Canvas;

    public Surface(int width, int height)
    {
        Width = width;
        Height = height;
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
                  ?? throw new InvalidOperationException($"Cannot create a {width}x{height} surface.");
        Canvas.Clear(SKColors.Transparent);
    }

    /// <summary>The picture as PNG bytes; maximum compression so committed files stay small.</summary>
    public byte[] EncodePng()
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return Png.Encode(bitmap);
    }

    public SKImage Snapshot() => surface.Snapshot();

    public void Dispose() => surface.Dispose();
}
