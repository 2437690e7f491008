/*
 * Paints trees in two passes so the caller can put props between them: Background for the small
 * trees near the horizon, Foreground for the two large ones at the sides and the petals. All go
 * through Tree, which builds shadow, trunk and crown from offsets multiplied by a scale. Blossoms
 * are an optional extra layer on the crown. Seeded generators keep petals and blossoms the same on
 * each run.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>Round cel-shaded trees: small ones along the hills, two big ones framing the picture.</summary>
public static class ParkTrees
{
    static readonly SKColor Leaf = Hue.Hex("5DAA5E");
    static readonly SKColor Bark = Hue.Hex("8A5A3C");

    public static void Background(SKCanvas c)
    {
        float h = ParkBackgroundStep.Horizon;
        // Feet stand between 20 units above and 40 below the horizon, with the lower ones drawn
        // larger, as nearer trees should be.
        Tree(c, 120, h + 30, 0.55f, Hue.Hex("6DB46A"));
        Tree(c, 420, h - 10, 0.4f, Hue.Hex("7DBE70"));
        Tree(c, 820, h - 20, 0.45f, Hue.Hex("74B86C"));
        Tree(c, 1090, h + 40, 0.6f, Hue.Hex("68B064"));
    }

    public static void Foreground(SKCanvas c)
    {
        // The trunks stand at the picture's very edges, so about half of each crown shows. At
        // scale 1.2 the left crown reaches 290 * 1.2 = 348 units inward from its trunk.
        Tree(c, 10, 1620, 1.2f, Leaf);
        Tree(c, Width + 10, 1560, 1.1f, Hue.Hex("FFB3C8"), blossom: true);
        Petals(c);
    }

    /// <summary>Cherry petals drifting down from the blossom tree and lying on the grass below it.</summary>
    static void Petals(SKCanvas c)
    {
        var rng = new Random(9);
        for (int i = 0; i < 34; i++)
        {
            // The first 16 petals spread through the air from row 700 to 1500; the other 18 lie
            // between 1540 and 1960.
            bool falling = i < 16;
            float x = falling ? 700 + (float)rng.NextDouble() * 480 : 760 + (float)rng.NextDouble() * 440;
            float y = falling ? 700 + (float)rng.NextDouble() * 800 : 1540 + (float)rng.NextDouble() * 420;
            float s = 5 + (float)rng.NextDouble() * 5;
            c.Save();
            // Turning about the petal's own centre keeps it in place, and Save and Restore stop
            // the turns from adding up.
            c.RotateDegrees((float)rng.NextDouble() * 180, x, y);
            using var petal = Shapes.Ellipse(x, y, s * 1.4f, s * 0.8f);
            Toon.Flat(c, petal, Hue.Hex(falling ? "FFC2D4" : "FFB0C6"), 1.5f, Hue.Hex("E0708E"));
            c.Restore();
        }
    }

    /// <summary>A tree whose trunk foot is at (x, y).</summary>
    public static void Tree(SKCanvas c, float x, float y, float s, SKColor leaf, bool blossom = false)
    {
        using var shadow = Paints.Glow(Hue.Hex("2F6A38", 90), 30 * s);
        c.DrawOval(new SKRect(x - 150 * s, y - 26 * s, x + 150 * s, y + 26 * s), shadow);
        using var trunk = new SKPath();
        // At scale 1 the trunk tapers from 68 units at the foot to 28 at y - 380. Its top ends
        // inside the crown, which reaches down to y - 270 and hides it.
        trunk.MoveTo(x - 34 * s, y);
        trunk.CubicTo(x - 20 * s, y - 120 * s, x - 22 * s, y - 260 * s, x - 14 * s, y - 380 * s);
        trunk.LineTo(x + 14 * s, y - 380 * s);
        trunk.CubicTo(x + 22 * s, y - 260 * s, x + 20 * s, y - 120 * s, x + 34 * s, y);
        trunk.Close();
        Toon.Fill(c, trunk, Bark, 4 * s, 10 * s, false);
        using var crown = new SKPath();
        foreach (var (dx, dy, r) in new[] { (0f, -560f, 190f), (-150f, -450f, 140f), (150f, -450f, 140f), (-90f, -680f, 130f), (100f, -690f, 120f), (0f, -400f, 130f) })
            crown.AddCircle(x + dx * s, y + dy * s, r * s);
        // One merged outline serves as fill, clip and final stroke, without the circles' inner
        // edges. A copy stands in when Simplify yields null.
        using var blob = crown.Simplify() ?? new SKPath(crown);
        Toon.Fill(c, blob, leaf, 5 * s, 34 * s, false);
        if (blossom)
        {
            c.Save();
            // Blossoms scatter over a box a little wider than the crown, 300 units against 290
            // each way, so the clip trims those at the rim.
            c.ClipPath(blob, SKClipOperation.Intersect, true);
            var rng = new Random(13);
            for (int i = 0; i < 60; i++)
            {
                float bx = x + ((float)rng.NextDouble() * 2 - 1) * 300 * s, by = y + (-820 + (float)rng.NextDouble() * 540) * s;
                ParkFlowers.Blossom(c, bx, by, (7 + (float)rng.NextDouble() * 5) * s, i % 3 == 0 ? Hue.Hex("FFFFFF") : Hue.Hex("FF8FB0"));
            }
            c.Restore();
            // Blossoms near the rim paint over the crown's outline, so it is stroked again once
            // the clip is lifted.
            Toon.Line(c, blob, Hue.Outline(leaf), 5 * s);
        }
        // Short arcs in a lighter leaf colour come last, so they also lie over the blossoms.
        using var tuft = Paints.Stroke(Hue.Light(leaf, 0.25f), 6 * s);
        foreach (var (dx, dy) in new[] { (-120f, -560f), (-40f, -700f), (60f, -610f), (-170f, -440f) })
            c.DrawArc(new SKRect(x + (dx - 40) * s, y + (dy - 30) * s, x + (dx + 40) * s, y + (dy + 30) * s), 200, 100, false, tuft);
    }
}
