using StbImageSharp;

namespace Mirelune.Engine.Tests.Imaging;

public class PngCodecTests
{
    [Fact]
    public void Png_round_trip_keeps_every_pixel_and_alpha_and_writes_the_top_row_first()
    {
        var b = new PixelBuffer(3, 2);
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
}
