/*
 * Pins down the arithmetic and the memory order of PixelBuffer: bilinear resizing, bulk reads and
 * writes, flipping, cloning and filling. Row 0 is the bottom row throughout, so expected values
 * are listed from the bottom up. The tests build small buffers with known red values and compare
 * samples worked out by hand.
 */
namespace Mirelune.Engine.Tests.Imaging;

public class PixelBufferTests
{
    /// <summary>2 x 2 buffer with red values 0, 100 (bottom row) and 200, 40 (top row); other channels fixed.</summary>
    static PixelBuffer TwoByTwo()
    {
        var b = new PixelBuffer(2, 2);
        b.SetPixels32(new[] { Px(0), Px(100), Px(200), Px(40) });
        return b;
    }

    static Color32 Px(byte red) => new(red, 10, 20, 255);

    [Fact]
    public void Bilinear_resize_of_two_by_two_samples_at_pixel_centres()
    {
        var up = TwoByTwo();
        // Pixel (1, 1) as an example, with weight 1/4 on both axes: the bottom row gives 25, the
        // top row 200 - 40 = 160, and 25 * 3/4 + 160 * 1/4 = 58.75 is stored as 59.
        up.Resize(4, 4);
        // Each axis samples the source at -0.25, 0.25, 0.75, 1.25 (clamped): weights 0, 1/4, 3/4, 1.
        byte[,] expected =
        {
            { 0, 25, 75, 100 },     // bottom row
            { 50, 59, 76, 85 },
            { 150, 126, 79, 55 },
            { 200, 160, 80, 40 },   // top row
        };
        Assert.Equal((4, 4), (up.Width, up.Height));
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                Assert.True(Px(expected[y, x]).Equals(up.GetPixel32(x, y)), $"({x}, {y}) is {up.GetPixel32(x, y)}, expected red {expected[y, x]}");

        var down = TwoByTwo();
        // The one target pixel samples the source at (0.5, 0.5), so it is the plain mean: (0 + 100
        // + 200 + 40) / 4 = 85.
        down.Resize(1, 1);
        Assert.Equal(Px(85), down.GetPixel32(0, 0));
    }

    [Fact]
    public void A_large_resize_shared_over_threads_gives_the_same_samples()
    {
        var big = TwoByTwo();
        big.Resize(512, 512);
        Assert.Equal(new[] { Px(0), Px(100), Px(200), Px(40) },
            new[] { big.GetPixel32(0, 0), big.GetPixel32(511, 0), big.GetPixel32(0, 511), big.GetPixel32(511, 511) });
        Assert.Equal(Px(85), big.GetPixel32(255, 255)); // sampled at (0.498, 0.498): almost the mean
    }

    [Fact]
    public void Bulk_access_runs_from_the_bottom_row_and_flip_mirrors_rows()
    {
        var b = new PixelBuffer(2, 3);
        // Red encodes the index y * 2 + x, so pixel (0, 2) is index 4 and reads 0.4. Comparisons
        // stop at two decimals because a channel is held in 8 bits.
        var colors = Enumerable.Range(0, 6).Select(i => new Color(i / 10f, 0, 0, 1)).ToArray();
        b.SetPixels(colors);
        Assert.Equal(0.1f, b.GetPixel(1, 0).r, 2);
        Assert.Equal(0.4f, b.GetPixel(0, 2).r, 2);
        Assert.Equal(new[] { 0.3f, 0.5f }, b.GetPixels(1, 1, 1, 2).Select(c => MathF.Round(c.r, 2)));

        var copy = b.Clone();
        b.FlipVertically();
        Assert.Equal(copy.GetPixel32(0, 0), b.GetPixel32(0, 2));
        // With three rows the middle one is its own mirror image, so it must survive the flip
        // unchanged.
        Assert.Equal(copy.GetPixel32(1, 1), b.GetPixel32(1, 1));
        Assert.NotEqual(copy.GetPixel32(0, 0), b.GetPixel32(0, 0));

        b.Fill(new Color(1, 0.5f, 0, 0.25f));
        Assert.All(b.GetPixels32(), p => Assert.Equal(new Color32(255, 128, 0, 64), p));
        Assert.Throws<ArgumentException>(() => b.SetPixels(new Color[5]));
        Assert.Throws<ArgumentOutOfRangeException>(() => b.GetPixels(1, 1, 2, 1));
    }
}
