using Mirelune.Engine;
using StbImageWriteSharp;

namespace Mirelune.Desktop.Automation;

/// <summary>Writes a screenshot as a PNG file (creating its folder).</summary>
public static class ShotFile
{
    public static void Write(PixelBuffer pixels, string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // PNG rows run top row first; the buffer is bottom row first.
        int stride = pixels.Width * 4;
        var topFirst = new byte[pixels.Data.Length];
        for (int y = 0; y < pixels.Height; y++)
            Buffer.BlockCopy(pixels.Data, y * stride, topFirst, (pixels.Height - 1 - y) * stride, stride);
        using var file = File.Create(full);
        new ImageWriter().WritePng(topFirst, pixels.Width, pixels.Height, ColorComponents.RedGreenBlueAlpha, file);
        Log.Info($"Screenshot written: {full} ({pixels.Width}x{pixels.Height})");
    }
}
