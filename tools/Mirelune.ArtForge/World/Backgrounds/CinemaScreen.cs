/*
 * Paints the room glow first, then the film picture inside a rounded clip, and finally the border.
 * The caller's rectangle sets the place of everything, and the horizon and sun position worked out
 * in Draw tie sky, hills, sea and glints together. Inside the clip the order runs from far to
 * near, so each layer hides the loose lower edges of the one before.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>The glowing cinema screen, showing a soft sunset-over-the-sea frame of a romantic film.</summary>
public static class CinemaScreen
{
    public static void Draw(SKCanvas c, SKRect r)
    {
        // Light thrown from the screen onto the room around it.
        using (var halo = Paints.Glow(Hue.Hex("FFD9C0", 110), 120)) c.DrawRect(Inflate(r, 30), halo);
        Scenery.LightPool(c, r.MidX, r.Bottom + 80, 700, Hue.Hex("FFB08A"), 0.55f);

        using var frame = Shapes.RoundRect(r, 10);
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        // For a screen from 330 to 860 this gives 330 + 530 * 0.62 = 658.6.
        float horizon = r.Top + r.Height * 0.62f;
        Scenery.VerticalBand(c, new SKRect(r.Left, r.Top, r.Right, horizon),
            Hue.Hex("B9A3E6"), Hue.Hex("F6A8C0"), Hue.Hex("FFC59A"), Hue.Hex("FFE2B8"));
        float sunX = r.Left + r.Width * 0.62f;
        Scenery.LightPool(c, sunX, horizon - 30, 260, Hue.Hex("FFF0C8"), 1.2f);
        // The disc reaches 38 units below the horizon, and the sea drawn later covers that part,
        // so the sun looks half set.
        using (var sun = Paints.Fill(Hue.Hex("FFF6DE"))) c.DrawCircle(sunX, horizon - 24, 62, sun);
        Clouds(c, r);
        Hills(c, r, horizon);
        Scenery.VerticalBand(c, new SKRect(r.Left, horizon, r.Right, r.Bottom), Hue.Hex("F0A6A8"), Hue.Hex("9C7AC0"), Hue.Hex("6E5AA6"));
        using (var glint = Paints.Fill(Hue.Hex("FFF1D6", 200)))
            for (int i = 0; i < 6; i++)
            {
                // The glints shrink from 140 units wide to 60 as they come nearer. A tenth strip
                // would get a negative width, since 70 - 9 * 8 = -2.
                float y = horizon + 14 + i * 26, half = 70 - i * 8;
                c.DrawRoundRect(sunX - half, y, half * 2, 6, 3, 3, glint);
            }
        // Projector light washing over the picture.
        using (var wash = Paints.Radial(new SKPoint(r.MidX, r.MidY), r.Width * 0.7f, Hue.Hex("FFFFFF", 70), Hue.Hex("FFFFFF", 0)))
            c.DrawRect(r, wash);
        // Lifting the clip first lets the border keep its full width of 4.
        c.Restore();
        using var edge = Paints.Stroke(Hue.Hex("FFE9D6", 160), 4);
        c.DrawPath(frame, edge);
    }

    static void Clouds(SKCanvas c, SKRect r)
    {
        using var p = Paints.Glow(Hue.Hex("FFE6EE", 170), 10);
        foreach (var (fx, fy, s) in new[] { (0.2f, 0.22f, 1f), (0.78f, 0.16f, 0.8f), (0.45f, 0.34f, 0.6f) })
        {
            // Cloud centres are fractions of the screen size, but the puffs have fixed sizes
            // scaled only by s.
            float x = r.Left + r.Width * fx, y = r.Top + r.Height * fy;
            c.DrawOval(new SKRect(x - 90 * s, y - 18 * s, x + 90 * s, y + 18 * s), p);
            c.DrawOval(new SKRect(x - 40 * s, y - 36 * s, x + 50 * s, y + 8 * s), p);
        }
    }

    static void Hills(SKCanvas c, SKRect r, float horizon)
    {
        // Both hills start and end 10 units below the horizon so the sea can hide their feet, and
        // they run past the screen's sides, relying on the caller's clip.
        using var far = Shapes.Smooth(Shapes.P(r.Left - 40, horizon + 10), Shapes.P(r.Left + 120, horizon - 70),
            Shapes.P(r.Left + 300, horizon - 30), Shapes.P(r.Left + 380, horizon + 10));
        Toon.Flat(c, far, Hue.Hex("A77DB8"));
        using var near = Shapes.Smooth(Shapes.P(r.Right - 330, horizon + 10), Shapes.P(r.Right - 160, horizon - 95),
            Shapes.P(r.Right + 40, horizon - 60), Shapes.P(r.Right + 60, horizon + 10));
        Toon.Flat(c, near, Hue.Hex("8E67A6"));
    }

    static SKRect Inflate(SKRect r, float d) => new(r.Left - d, r.Top - d, r.Right + d, r.Bottom + d);
}
