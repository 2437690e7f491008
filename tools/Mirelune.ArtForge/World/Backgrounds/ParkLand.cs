/*
 * Paints the ground in layers that rely on being called in the order Hills, Lawn, Path. Every
 * height is measured from the shared horizon H, so moving the horizon moves the hills, the lawn's
 * top and the upper path together. The lawn hides the feet of the hills, and the path lies on the
 * lawn.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>The ground of the park: distant hills, the lawn with its gentle light, and the winding path.</summary>
public static class ParkLand
{
    const float H = ParkBackgroundStep.Horizon;

    public static void Hills(SKCanvas c)
    {
        // The end points lie outside the picture and below the horizon, so neither the hill's
        // sides nor its base show.
        using var far = Smooth(P(-200, H + 40), P(-60, H - 150), P(320, H - 90), P(620, H - 170), P(980, H - 100), P(1300, H - 190), P(1500, H + 40));
        Toon.Flat(c, far, Hue.Hex("A8CDB8"));
        using var near = Smooth(P(-200, H + 60), P(100, H - 70), P(500, H - 30), P(880, H - 80), P(1400, H - 10), P(1500, H + 60));
        Toon.Flat(c, near, Hue.Hex("8DC49A"));
        // A soft haze where the hills meet the lawn.
        using var haze = Paints.Vertical(H - 120, H + 20, Hue.Hex("FFF0DA", 0), Hue.Hex("FFF0DA", 110));
        c.DrawRect(0, H - 120, Width, 140, haze);
    }

    public static void Lawn(SKCanvas c)
    {
        // Starting 10 units above the horizon covers the hills' feet and the lowest part of the
        // haze.
        Scenery.VerticalBand(c, new SKRect(0, H - 10, Width, Height), Hue.Hex("9ED08A"), Hue.Hex("7DBE6E"), Hue.Hex("66AA5C"), Hue.Hex("569A50"));
        // Long soft shade bands across the lawn give it depth without detail.
        using var band = Paints.Glow(Hue.Hex("4E8E4C", 60), 40);
        c.DrawOval(new SKRect(-200, 1480, 700, 1620), band);
        c.DrawOval(new SKRect(600, 1700, 1500, 1880), band);
        Scenery.LightPool(c, 640, 1250, 520, Hue.Hex("FFF2C0"), 0.35f);
    }

    public static void Path(SKCanvas c)
    {
        using var path = new SKPath();
        // The outline goes down the left side and back up the right. It is 60 units wide at the
        // horizon, 140 at H + 480 and 880 at the bottom, which sits 10 units below the picture to
        // hide its outline.
        path.MoveTo(560, H);
        path.CubicTo(520, H + 160, 700, H + 300, 650, H + 480);
        path.CubicTo(610, H + 640, 300, H + 760, 180, Height + 10);
        path.LineTo(1060, Height + 10);
        path.CubicTo(960, H + 760, 800, H + 640, 790, H + 480);
        path.CubicTo(780, H + 300, 600, H + 160, 620, H);
        path.Close();
        using (var fill = Paints.Vertical(H, Height, Hue.Hex("F3DDB8"), Hue.Hex("E9C99A"), Hue.Hex("DDB584"))) c.DrawPath(path, fill);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        // The clip cuts away the outer half of the stroke, leaving a 13-unit shaded rim inside the
        // path.
        using (var edgeShade = Paints.Stroke(Hue.Hex("C99A68", 120), 26)) c.DrawPath(path, edgeShade);
        var rng = new Random(5);
        using var pebble = Paints.Fill(Hue.Hex("C9A272", 120));
        for (int i = 0; i < 70; i++)
        {
            float t = (float)rng.NextDouble();
            // Squaring t crowds pebbles toward the horizon, and the same t sets their size: t =
            // 0.5 lies a quarter of the way down with s = 7.5.
            float y = H + 40 + t * t * (Height - H);
            // This range ignores the path's bends; pebbles that land outside are cut by the clip.
            float x = 300 + (float)rng.NextDouble() * 640;
            float s = 3 + t * 9;
            c.DrawOval(new SKRect(x - s, y - s * 0.5f, x + s, y + s * 0.5f), pebble);
        }
        c.Restore();
        Toon.Line(c, path, Hue.Hex("B88E5E"), 4);
    }
}
