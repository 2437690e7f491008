namespace Mirelune.Engine.UI;

/// <summary>Generated pictures for demo and placeholder content: each number gets a flower emblem of its own.</summary>
public static class UiPictures
{
    /// <summary>A round two-tone flower for <paramref name="index"/>: its own hue and three to seven petals.</summary>
    public static Texture Emblem(int index, int size = 96)
    {
        float hue = index * 0.618034f % 1f;
        var a = Hsv(hue, 0.55f, 0.97f);
        var b = Hsv((hue + 0.08f) % 1f, 0.75f, 0.78f);
        int petals = 3 + Math.Abs(index) % 5;
        var p = new PixelBuffer(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                float r = MathF.Sqrt(dx * dx + dy * dy), angle = MathF.Atan2(dy, dx);
                float petal = Math.Clamp((0.55f + 0.3f * MathF.Cos(petals * angle) - r) * size / 2, 0, 1);
                float disc = Math.Clamp((0.95f - r) * size / 2, 0, 1);
                float core = Math.Clamp((0.2f - r) * size / 2, 0, 1);
                p.SetPixel(x, y, Color.Lerp(Color.Lerp(a, b, petal), Color.white, core).WithAlpha(disc));
            }
        return new Texture(p, $"emblem-{index}");
    }

    /// <summary>Colour from hue, saturation and value, all 0..1.</summary>
    public static Color Hsv(float h, float s, float v)
    {
        float K(float n) => (n + h * 6) % 6;
        float F(float n) => v - v * s * Math.Clamp(Math.Min(K(n), 4 - K(n)), 0, 1);
        return new Color(F(5), F(3), F(1));
    }
}
