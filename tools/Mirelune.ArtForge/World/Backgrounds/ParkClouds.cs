/*
 * Places five clouds at fixed spots, each built by Cloud from six circles and a rounded base that
 * are merged into one outline. That outline is filled with the shade colour, used as a clip for
 * the light copy, and then stroked.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>Fluffy two-tone clouds: a row of overlapping puffs with a flat, shaded underside.</summary>
public static class ParkClouds
{
    public static void Draw(SKCanvas c)
    {
        Cloud(c, 250, 300, 1.2f);
        Cloud(c, 900, 200, 0.9f);
        Cloud(c, 640, 560, 0.7f);
        Cloud(c, 120, 760, 0.6f);
        Cloud(c, 1080, 660, 0.75f);
    }

    static void Cloud(SKCanvas c, float x, float y, float s)
    {
        using var shape = new SKPath();
        foreach (var (dx, dy, r) in new[] { (-110f, 10f, 55f), (-50f, -30f, 75f), (30f, -45f, 85f), (105f, -5f, 60f), (150f, 20f, 40f), (-150f, 30f, 36f) })
            shape.AddCircle(x + dx * s, y + dy * s, r * s);
        shape.AddRoundRect(new SKRect(x - 170 * s, y, x + 180 * s, y + 60 * s), 30 * s, 30 * s);
        // Merging removes the inner circle edges, which the stroke would otherwise show. If
        // Simplify yields null, a plain copy is used.
        using var cloud = shape.Simplify() ?? new SKPath(shape);
        using (var under = Paints.Fill(Hue.Hex("E6D6EE"))) c.DrawPath(cloud, under);
        c.Save();
        c.ClipPath(cloud, SKClipOperation.Intersect, true);
        // The light copy moves up and left by 18 and 8 units at scale 1, leaving shade along the
        // lower right.
        using (var lit = new SKPath(cloud)) { lit.Offset(-8 * s, -18 * s); using var p = Paints.Fill(Hue.Hex("FFFDFB")); c.DrawPath(lit, p); }
        c.Restore();
        Toon.Line(c, cloud, Hue.Hex("D2C0E2", 200), 3);
    }
}
