using Mirelune.Engine;

namespace Mirelune.App.Tests.Content;

/// <summary>
/// No two shoes of one puppet share an outline: one foot of each shoe's picture is laid over the other's,
/// bottom corners together, and the share of their joint area both cover must stay clearly below a copy's.
/// Shoes whose outlines only differ in a seam or a lace line come out at nearly one.
/// </summary>
public class ShoeOutlineTests
{
    const double MostShared = 0.93;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryShoeOfASideHasItsOwnOutline(bool girl)
    {
        var shoes = ShippedContent.Catalog(girl).Where(i => i.Category == "Shoes")
            .Select(i => (i.Name, Mask: FootMask($"Outfits/{(girl ? "Female" : "Male")}/Shoes/{i.Name}.png"))).ToList();
        Assert.True(shoes.Count > 1);
        var alike = new List<string>();
        for (int a = 0; a < shoes.Count; a++)
            for (int b = a + 1; b < shoes.Count; b++)
            {
                double shared = Overlap(shoes[a].Mask, shoes[b].Mask);
                if (shared >= MostShared) alike.Add($"{shoes[a].Name} and {shoes[b].Name} share {shared:P0} of their outline");
            }
        Assert.Empty(alike);
    }

    /// <summary>The opaque pixels of the picture's first island (one foot), cropped to its bounds, bottom row first.</summary>
    static bool[,] FootMask(string path)
    {
        var png = PixelBuffer.DecodePng(File.ReadAllBytes(Path.Combine(Resources.Root, path)), 4096);
        Assert.True(png.ok, $"{path}: {png.error}");
        var p = png.pixels!;
        bool Opaque(int x, int y) => p.GetPixel32(x, y).a > 127;
        bool ColumnUsed(int x) => Enumerable.Range(0, p.Height).Any(y => Opaque(x, y));
        int x0 = Enumerable.Range(0, p.Width).First(ColumnUsed);
        int x1 = Enumerable.Range(x0, p.Width - x0).FirstOrDefault(x => !ColumnUsed(x), p.Width);
        var rows = Enumerable.Range(0, p.Height).Where(y => Enumerable.Range(x0, x1 - x0).Any(x => Opaque(x, y))).ToList();
        int y0 = rows.Min(), h = rows.Max() - y0 + 1;
        var mask = new bool[x1 - x0, h];
        for (int x = x0; x < x1; x++)
            for (int y = 0; y < h; y++) mask[x - x0, y] = Opaque(x, y0 + y);
        return mask;
    }

    /// <summary>Intersection over union of two masks laid with their bottom-left corners together.</summary>
    static double Overlap(bool[,] a, bool[,] b)
    {
        int w = Math.Max(a.GetLength(0), b.GetLength(0)), h = Math.Max(a.GetLength(1), b.GetLength(1));
        bool At(bool[,] m, int x, int y) => x < m.GetLength(0) && y < m.GetLength(1) && m[x, y];
        int both = 0, either = 0;
        for (int x = 0; x < w; x++)
            for (int y = 0; y < h; y++)
            {
                bool pa = At(a, x, y), pb = At(b, x, y);
                if (pa && pb) both++;
                if (pa || pb) either++;
            }
        return either == 0 ? 1 : both / (double)either;
    }
}
