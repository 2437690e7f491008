using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// White, anti-aliased shapes for tinting: rounded panels (with nine-slice borders) and discs. Made once
/// and shared; the colour comes from the image that shows them.
/// </summary>
public static class UiSprites
{
    static readonly Dictionary<(int, int), Sprite> rounded = new();
    static Sprite? disc;

    /// <summary>A 4r x 4r rounded square with borders of r, for sliced images of any size.</summary>
    public static Sprite RoundedPanel(int radius = 24, int scale = 1)
    {
        if (rounded.TryGetValue((radius, scale), out var s) && s.texture) return s;
        int size = radius * 4;
        var tex = new Texture(Shape(size, size, (x, y) => RoundedCoverage(x, y, size, size, radius)), $"ui-rounded-{radius}");
        s = new Sprite(tex, new RectF(0, 0, size, size), new Vector2(0.5f, 0.5f), 100f * scale, new Vector4(radius, radius, radius, radius), $"RoundedPanel{radius}");
        rounded[(radius, scale)] = s;
        return s;
    }

    /// <summary>A 128-pixel disc.</summary>
    public static Sprite Disc()
    {
        if (disc != null && disc.texture) return disc;
        const int size = 128;
        var tex = new Texture(Shape(size, size, (x, y) =>
        {
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f));
            return Math.Clamp(size / 2f - d, 0f, 1f);
        }), "ui-disc");
        return disc = Sprite.Create(tex, "Disc");
    }

    static float RoundedCoverage(int x, int y, int w, int h, float r)
    {
        float px = x + 0.5f, py = y + 0.5f;
        float cx = Math.Clamp(px, r, w - r), cy = Math.Clamp(py, r, h - r);
        float d = Vector2.Distance(new Vector2(px, py), new Vector2(cx, cy));
        return Math.Clamp(r - d + 0.5f, 0f, 1f);
    }

    static PixelBuffer Shape(int w, int h, Func<int, int, float> coverage)
    {
        var p = new PixelBuffer(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                p.SetPixel(x, y, new Color(1, 1, 1, coverage(x, y)));
        return p;
    }
}
