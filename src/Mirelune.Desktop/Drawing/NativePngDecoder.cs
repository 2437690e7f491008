using Raylib_cs;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// PNG decoding by raylib's built-in image loader (native code, several times faster than the managed
/// decoder on large pictures). It needs no window and keeps no state, so workers may call it side by side.
/// </summary>
public static unsafe class NativePngDecoder
{
    /// <summary>Makes it the engine's PNG decoder, with raylib's per-image log lines kept quiet.</summary>
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Engine.PixelBuffer.NativePngDecoder = Decode;
    }

    /// <summary>The picture's RGBA rows bottom row first, copied straight from the decoder's memory into the one array kept.</summary>
    public static (int width, int height, byte[] rgbaBottomFirst)? Decode(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Data == null) return null;
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            if (image.Data == null || image.Format != PixelFormat.UncompressedR8G8B8A8) return null;
            int stride = image.Width * 4, height = image.Height;
            var rows = GC.AllocateUninitializedArray<byte>(stride * height);
            var decoded = new ReadOnlySpan<byte>(image.Data, rows.Length);
            for (int y = 0; y < height; y++)
                decoded.Slice(y * stride, stride).CopyTo(rows.AsSpan((height - 1 - y) * stride, stride));
            return (image.Width, height, rows);
        }
        finally { Raylib.UnloadImage(image); }
    }
}
