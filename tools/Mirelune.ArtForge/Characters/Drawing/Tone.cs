using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Drawing;

/// <summary>Colour arithmetic for the cel style: shades, outlines and highlights derived from one base colour.</summary>
public static class Tone
{
    public static SKColor Hex(string hex)
    {
        var s = hex.TrimStart('#');
        byte P(int i) => Convert.ToByte(s.Substring(i, 2), 16);
        return new SKColor(P(0), P(2), P(4), s.Length >= 8 ? P(6) : (byte)255);
    }

    /// <summary>Darker and slightly more saturated: the shadow side of a cel-shaded surface.</summary>
    public static SKColor Shade(SKColor c, float amount = 0.18f)
    {
        c.ToHsv(out var h, out var s, out var v);
        return SKColor.FromHsv(h, Math.Clamp(s + amount * 40f, 0, 100), Math.Clamp(v * (1 - amount), 0, 100)).WithAlpha(c.Alpha);
    }

    /// <summary>The coloured outline: a deep version of the base, never black.</summary>
    public static SKColor Outline(SKColor c)
    {
        c.ToHsv(out var h, out var s, out var v);
        return SKColor.FromHsv(h, Math.Clamp(s * 0.9f + 25f, 0, 100), Math.Clamp(v * 0.55f, 0, 100)).WithAlpha(c.Alpha);
    }

    public static SKColor Light(SKColor c, float amount = 0.35f) => Mix(c, SKColors.White, amount);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        byte L(byte x, byte y) => (byte)Math.Clamp((int)MathF.Round(x + (y - x) * t), 0, 255);
        return new SKColor(L(a.Red, b.Red), L(a.Green, b.Green), L(a.Blue, b.Blue), L(a.Alpha, b.Alpha));
    }

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp((int)(a * 255), 0, 255));
}
