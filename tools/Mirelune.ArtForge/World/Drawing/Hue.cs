using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>Colour arithmetic for shading: tones are derived from a base colour, never picked by hand per shape.</summary>
public static class Hue
{
    public static SKColor Hex(string rrggbb, byte alpha = 255)
    {
        var v = Convert.ToUInt32(rrggbb.TrimStart('#'), 16);
        return new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v, alpha);
    }

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        byte L(byte x, byte y) => (byte)Math.Round(x + (y - x) * t);
        return new SKColor(L(a.Red, b.Red), L(a.Green, b.Green), L(a.Blue, b.Blue), L(a.Alpha, b.Alpha));
    }

    /// <summary>The shadow tone of cel shading: darker, a little more saturated, shifted toward violet.</summary>
    public static SKColor Shade(SKColor c, float amount = 0.18f)
    {
        c.ToHsl(out float h, out float s, out float l);
        // Shadows lean toward violet-blue: rotate the hue a little along the shorter way to 260 degrees.
        float delta = ((260 - h) % 360 + 540) % 360 - 180;
        h = (h + delta * 0.08f + 360) % 360;
        return SKColor.FromHsl(h, Math.Min(100, s * 1.08f + 4), Math.Max(0, l * (1 - amount))).WithAlpha(c.Alpha);
    }

    /// <summary>The coloured outline tone: a deep version of the colour, never black.</summary>
    public static SKColor Outline(SKColor c)
    {
        c.ToHsl(out float h, out float s, out float l);
        return SKColor.FromHsl(h, Math.Min(100, s * 0.9f + 10), Math.Clamp(l * 0.45f, 12, 40)).WithAlpha(c.Alpha);
    }

    public static SKColor Light(SKColor c, float amount = 0.35f) => Mix(c, SKColors.White, amount);

    public static SKColor Dark(SKColor c, float amount = 0.3f) => Mix(c, new SKColor(40, 20, 45), amount);

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Round(Math.Clamp(a, 0, 1) * 255));
}
