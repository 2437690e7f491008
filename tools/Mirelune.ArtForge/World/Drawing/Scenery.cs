using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>Whole-picture effects of the backgrounds: light pools, vignettes, soft glows added with light blending.</summary>
public static class Scenery
{
    /// <summary>Adds a soft round pool of light (screen blend), strongest at the centre.</summary>
    public static void LightPool(SKCanvas c, float cx, float cy, float radius, SKColor color, float strength = 1f)
    {
        using var p = Paints.RadialAt(new SKPoint(cx, cy), radius,
            new[] { Hue.Alpha(color, 0.55f * strength), Hue.Alpha(color, 0.18f * strength), Hue.Alpha(color, 0) },
            new[] { 0f, 0.45f, 1f });
        p.BlendMode = SKBlendMode.Screen;
        c.DrawCircle(cx, cy, radius, p);
    }

    /// <summary>Darkens the picture toward its edges so the middle reads first.</summary>
    public static void Vignette(SKCanvas c, int w, int h, SKColor tint, float strength)
    {
        float r = MathF.Sqrt(w * w + h * h) * 0.62f;
        using var p = Paints.RadialAt(new SKPoint(w / 2f, h * 0.55f), r,
            new[] { Hue.Alpha(tint, 0), Hue.Alpha(tint, 0), Hue.Alpha(tint, strength) }, new[] { 0f, 0.55f, 1f });
        c.DrawRect(0, 0, w, h, p);
    }

    /// <summary>Fills a rectangle with a vertical gradient.</summary>
    public static void VerticalBand(SKCanvas c, SKRect r, params SKColor[] stops)
    {
        using var p = Paints.Vertical(r.Top, r.Bottom, stops);
        c.DrawRect(r, p);
    }

    /// <summary>A blurred blob of colour, drawn normally (soft shadows on the ground, haze).</summary>
    public static void Haze(SKCanvas c, SKRect oval, SKColor color, float blur)
    {
        using var p = Paints.Glow(color, blur);
        c.DrawOval(oval, p);
    }

    /// <summary>A small glowing lamp: blurred halo, then a bright core.</summary>
    public static void Lamp(SKCanvas c, float x, float y, float r, SKColor glow, SKColor core)
    {
        LightPool(c, x, y, r * 5, glow, 0.9f);
        using var p = Paints.Radial(new SKPoint(x, y), r, SKColors.White, core, Hue.Alpha(core, 0.6f));
        c.DrawCircle(x, y, r, p);
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
