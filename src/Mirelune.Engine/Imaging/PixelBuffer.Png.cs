using StbImageSharp;
using StbImageWriteSharp;

namespace Mirelune.Engine;

// PNG codec. PNG stores the top row first; the buffer stores the bottom row first, so rows are flipped
// on the way in and out.
public sealed partial class PixelBuffer
{
    static readonly byte[] PngSignature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>
    /// A native decoder a host may install (safe on any thread): it gives the RGBA rows bottom row first, as
    /// the buffer holds them (the array becomes the buffer's own), or null when it cannot decode the data, in
    /// which case the managed decoder runs.
    /// </summary>
    public static Func<byte[], (int width, int height, byte[] rgbaBottomFirst)?>? NativePngDecoder { get; set; }

    /// <summary>
    /// Decodes PNG bytes into a new buffer. Corrupt or non-PNG data gives an error value, never an exception,
    /// and so does a picture wider or higher than the drawing device's largest texture: its size is read from
    /// the header first, so a file that only claims to be huge is refused before anything is unpacked.
    /// </summary>
    public static PngResult DecodePng(byte[]? bytes) => DecodePng(bytes, Graphics.MaxTextureSize);

    /// <summary>Like <see cref="DecodePng(byte[])"/>, refusing sides longer than <paramref name="maxSide"/> pixels.</summary>
    public static PngResult DecodePng(byte[]? bytes, int maxSide)
    {
        if (bytes == null || bytes.Length < PngSignature.Length || !bytes.AsSpan(0, PngSignature.Length).SequenceEqual(PngSignature))
            return PngResult.Failure("not PNG data (signature missing)");
        if (!TryReadPngSize(bytes, out int width, out int height)) return PngResult.Failure("the PNG header is missing or damaged");
        if (width > maxSide || height > maxSide)
            return PngResult.Failure($"the picture is {width}x{height}, larger than the largest texture the device can hold ({maxSide}x{maxSide})");
        if (TryNative(bytes, width, height) is { } fast) return PngResult.Success(fast);
        try
        {
            var image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            if (image?.Data == null || image.Width <= 0 || image.Height <= 0 || image.Data.Length < image.Width * image.Height * 4)
                return PngResult.Failure("the image data is incomplete");
            var buffer = new PixelBuffer(image.Width, image.Height, CopyRowsFlipped(image.Data, image.Width, image.Height));
            return PngResult.Success(buffer);
        }
        catch (Exception e)
        {
            return PngResult.Failure(e.Message);
        }
    }

    static PixelBuffer? TryNative(byte[] bytes, int width, int height)
    {
        try
        {
            if (NativePngDecoder?.Invoke(bytes) is not var (w, h, rows) || w != width || h != height || rows.Length < w * h * 4) return null;
            return new PixelBuffer(w, h, rows.Length == w * h * 4 ? rows : rows[..(w * h * 4)]);
        }
        catch (Exception) { return null; }
    }

    /// <summary>The size a PNG declares in its header (the IHDR chunk, which must come first).</summary>
    public static bool TryReadPngSize(ReadOnlySpan<byte> png, out int width, out int height)
    {
        width = height = 0;
        if (png.Length < 24 || !png[..8].SequenceEqual(PngSignature) || !png.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
        uint w = System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(png.Slice(16, 4));
        uint h = System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(png.Slice(20, 4));
        if (w == 0 || h == 0 || w > int.MaxValue || h > int.MaxValue) return false;
        (width, height) = ((int)w, (int)h);
        return true;
    }

    /// <summary>Encodes the buffer as an RGBA PNG (alpha kept).</summary>
    public byte[] EncodePng()
    {
        var topFirst = CopyRowsFlipped(Data, Width, Height);
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(topFirst, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    static byte[] CopyRowsFlipped(byte[] source, int width, int height)
    {
        int stride = width * 4;
        var result = new byte[stride * height];
        for (int y = 0; y < height; y++)
            Buffer.BlockCopy(source, y * stride, result, (height - 1 - y) * stride, stride);
        return result;
    }
}
