/*
 * Covers PNG encoding and decoding of PixelBuffer, including the turn between its bottom-first
 * rows and the top-first rows of the file format. Decoding reports failure through a result with
 * ok, pixels and error, and the tests feed it corrupt, truncated, null and oversized input to hold
 * it to that. The last test swaps the static NativePngDecoder hook and checks that the managed
 * decoder takes over when the hook fails. StbImageSharp serves as an independent reader for the
 * row order.
 */
using StbImageSharp;

namespace Mirelune.Engine.Tests.Imaging;

public class PngCodecTests
{
    [Fact]
    public void Png_round_trip_keeps_every_pixel_and_alpha_and_writes_the_top_row_first()
    {
        var b = new PixelBuffer(3, 2);
        // One pixel has alpha 0 but blue 255, and another has alpha 4, so premultiplying colours
        // by alpha anywhere on the way would lose data and break the byte comparison.
        b.SetPixels32(new[]
        {
            new Color32(255, 0, 0, 255), new Color32(0, 255, 0, 128), new Color32(0, 0, 255, 0),   // bottom row
            new Color32(1, 2, 3, 4), new Color32(250, 251, 252, 253), new Color32(9, 99, 199, 255), // top row
        });
        var png = b.EncodePng();

        var decoded = PixelBuffer.DecodePng(png);
        Assert.True(decoded.ok, decoded.error);
        Assert.Equal(b.Data, decoded.pixels!.Data);

        // Any other PNG reader sees the buffer's top row as the image's first row.
        var other = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, other.Data[..4]);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 })]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, 73, 72, 68, 82, 0, 0, 0, 2, 0, 0, 0, 2, 8, 6, 0, 0, 0 })]
    public void Corrupt_data_gives_an_error_value(byte[] bytes)
    {
        // Bad input has to come back as a value with a message and no pixels; an exception would
        // fail the test.
        var result = PixelBuffer.DecodePng(bytes);
        Assert.False(result.ok);
        Assert.Null(result.pixels);
        Assert.False(string.IsNullOrEmpty(result.error));
    }

    [Fact]
    public void A_truncated_real_png_gives_an_error_value()
    {
        var png = new PixelBuffer(64, 64).EncodePng();
        Assert.False(PixelBuffer.DecodePng(png[..(png.Length / 2)]).ok);
        Assert.False(PixelBuffer.DecodePng(null).ok);
    }

    /// <summary>A real small PNG whose header claims <paramref name="width"/> x <paramref name="height"/>.</summary>
    static byte[] Claiming(int width, int height)
    {
        // Width and height sit at bytes 16 and 20, after the 8-byte signature and the 4-byte
        // length and 4-byte type of the header chunk. The checksum and the pixel data still belong
        // to the 4 x 4 picture, so the result suits cases that must be refused on size.
        var png = new PixelBuffer(4, 4).EncodePng();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        return png;
    }

    /// <summary>
    /// Each side is held to the limit by itself: 9000 x 16 has few pixels but is refused at 8192.
    /// The limit is inclusive, as 256 x 256 passes at 256.
    /// </summary>
    [Theory]
    [InlineData(16000, 16000, 8192, false)]
    [InlineData(9000, 16, 8192, false)]
    [InlineData(16, 9000, 8192, false)]
    [InlineData(300, 20, 256, false)]
    [InlineData(256, 256, 256, true)]
    public void A_picture_past_the_largest_texture_is_refused_from_its_header(int width, int height, int maxSide, bool accepted)
    {
        var png = accepted ? new PixelBuffer(width, height).EncodePng() : Claiming(width, height);
        var result = PixelBuffer.DecodePng(png, maxSide);
        Assert.Equal(accepted, result.ok);
        if (!accepted) Assert.Contains($"{width}x{height}, larger than the largest texture", result.error);
    }

    [Fact]
    public void A_texture_resource_claiming_a_huge_size_logs_one_line_and_loads_as_nothing()
    {
        _ = new Mirelune.Engine.Hosting.HeadlessHost(forgetScenes: true);
        using var res = new Assets.ResourceFolder();
        // Written with its extension but loaded without it. The claimed size must end in a null
        // texture and one logged problem, not an exception.
        res.Write("UI/Huge.png", Claiming(16000, 16000));
        Assert.Null(Resources.Load<Texture>("UI/Huge"));
        Assert.Contains("16000x16000", Assert.Single(res.Problems));
    }

    [Fact]
    public void A_native_decoder_gives_the_same_rows_bottom_first_and_one_that_fails_leaves_the_managed_decoder_to_it()
    {
        var b = new PixelBuffer(2, 2);
        b.SetPixels32(new[] { new Color32(1, 2, 3, 4), new Color32(5, 6, 7, 8), new Color32(9, 10, 11, 12), new Color32(13, 14, 15, 16) });
        var png = b.EncodePng();
        // The hook is static, so it is put back in the finally block; otherwise a failing decoder
        // would stay in place for later tests.
        var before = PixelBuffer.NativePngDecoder;
        try
        {
            // Both decoders give equal bytes, so the count is what proves that the hook was used.
            int calls = 0;
            PixelBuffer.NativePngDecoder = bytes =>
            {
                calls++;
                var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
                int stride = image.Width * 4;
                var bottomFirst = new byte[image.Data.Length];
                // The library returns the top row first, while the hook has to deliver the bottom
                // row first: source row y goes to row Height - 1 - y.
                for (int y = 0; y < image.Height; y++)
                    Buffer.BlockCopy(image.Data, y * stride, bottomFirst, (image.Height - 1 - y) * stride, stride);
                return (image.Width, image.Height, bottomFirst);
            };
            Assert.Equal(b.Data, PixelBuffer.DecodePng(png).pixels!.Data);
            Assert.Equal(1, calls);

            // Three ways to fail: no result, an exception, and a buffer of 3 bytes where 2 x 2
            // pixels need 16. After each one the picture must still decode correctly.
            foreach (var failing in new Func<byte[], (int, int, byte[])?>[] { _ => null, _ => throw new InvalidOperationException(), _ => (2, 2, new byte[3]) })
            {
                PixelBuffer.NativePngDecoder = failing;
                Assert.Equal(b.Data, PixelBuffer.DecodePng(png).pixels!.Data);
            }
        }
        finally { PixelBuffer.NativePngDecoder = before; }
    }
}
