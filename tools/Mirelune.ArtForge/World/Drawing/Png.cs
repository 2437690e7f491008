using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>PNG encoding with fixed settings, so the same pixels always give the same bytes.</summary>
public static class Png
{
    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        var options = new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9);
        using var data = pixmap.Encode(options) ?? throw new InvalidOperationException("PNG encoding failed.");
        return data.ToArray();
    }
}
