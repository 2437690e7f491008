using StbImageSharp;
using StbImageWriteSharp;

namespace Mirelune.Engine;

// PNG codec. PNG stores the top row first; the buffer stores the bottom row first, so rows are flipped
// on the way in and out.
public sealed partial class PixelBuffer
{
    static readonly byte[] PngSignature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>Decodes PNG bytes into a new buffer. Corrupt or non-PNG data gives an error value, never an exception.</summary>
    public static PngResult DecodePng(byte[]? bytes)
    {
        if (bytes == null || bytes.Length < PngSignature.Length || !bytes.AsSpan(0, PngSignature.Length).SequenceEqual(PngSignature))
            return PngResult.Failure("not PNG data (signature missing)");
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
