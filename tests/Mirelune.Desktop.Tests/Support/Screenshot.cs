using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.Support;

/// <summary>A PNG screenshot read back as a pixel buffer with (0,0) at the bottom-left, as the game sees the screen.</summary>
public static class Screenshot
{
    public static PixelBuffer Load(string path)
    {
        var png = PixelBuffer.DecodePng(File.ReadAllBytes(path));
        return png.pixels ?? throw new InvalidDataException($"{path}: {png.error}");
    }

    /// <summary>How many pixels of the rectangle are close to <paramref name="c"/>.</summary>
    public static int CountNear(PixelBuffer px, RectF area, Color32 c, int tolerance = 24)
    {
        int n = 0;
        for (int y = (int)area.yMin; y < (int)area.yMax; y++)
        for (int x = (int)area.xMin; x < (int)area.xMax; x++)
        {
            var p = px.GetPixel32(x, y);
            if (Math.Abs(p.r - c.r) <= tolerance && Math.Abs(p.g - c.g) <= tolerance && Math.Abs(p.b - c.b) <= tolerance) n++;
        }
        return n;
    }

    public static int DistinctColours(PixelBuffer px)
    {
        var set = new HashSet<int>();
        for (int i = 0; i < px.Data.Length; i += 4 * 7) set.Add(px.Data[i] << 16 | px.Data[i + 1] << 8 | px.Data[i + 2]);
        return set.Count;
    }

    /// <summary>The share of pixels whose colour differs noticeably.</summary>
    public static double Difference(PixelBuffer a, PixelBuffer b)
    {
        int differ = 0;
        for (int y = 0; y < a.Height; y += 2)
            for (int x = 0; x < a.Width; x += 2)
            {
                var p = a.GetPixel32(x, y);
                var q = b.GetPixel32(x, y);
                if (Math.Abs(p.r - q.r) + Math.Abs(p.g - q.g) + Math.Abs(p.b - q.b) > 30) differ++;
            }
        return differ / (a.Width / 2.0 * (a.Height / 2.0));
    }
}
