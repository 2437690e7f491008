/*
 * Draws the accessory icons of the category set straight onto the canvas it is given. Draw picks
 * one of these methods by category name and passes the girl flag on; only Glasses and Scarf read
 * it, for colour and, with glasses, lens shape. Each method layers its pieces from back to front,
 * so the order of the Toon.Fill calls decides what overlaps what. Paints and paths are created and
 * disposed within each call, and no state is kept between icons.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Interface;

public static partial class CategoryGlyphs
{
    static void Glasses(SKCanvas c, bool girl)
    {
        var frame = girl ? Hue.Hex("D63E6C") : Hue.Hex("3E3650");
        using var lens = Paints.Fill(Hue.Hex("BFE4FA", 170));
        using var rim = Paints.Stroke(frame, 8);
        // Lens centres lie 34 to either side of x = 80. With a half width of 32 the lenses span 14
        // to 78 and 82 to 146, so the bridge has a gap of 4 to cross and the side arms start at 14
        // and 146.
        foreach (float x in new[] { 46f, 114f })
        {
            // Both lens shapes are centred on y = 84, so the bridge and arms fit either one.
            var r = girl ? new SKRect(x - 32, 56, x + 32, 112) : new SKRect(x - 32, 60, x + 32, 108);
            if (girl) { c.DrawOval(r, lens); c.DrawOval(r, rim); }
            else { c.DrawRoundRect(r, 14, 14, lens); c.DrawRoundRect(r, 14, 14, rim); }
            using var shine = Paints.Stroke(Hue.Hex("FFFFFF", 220), 5);
            c.DrawLine(x - 14, 72, x - 4, 66, shine);
        }
        using var bridge = Paints.Stroke(frame, 7);
        // Sweeps from 200 to 340 degrees, over the top of the ellipse, so the bridge arches
        // upwards.
        c.DrawArc(new SKRect(70, 68, 90, 88), 200, 140, false, bridge);
        c.DrawLine(14, 74, 6, 64, bridge);
        c.DrawLine(146, 74, 154, 64, bridge);
    }

    static void Scarf(SKCanvas c, bool girl)
    {
        var wool = girl ? Hue.Hex("F28AA0") : Hue.Hex("5FA6A8");
        using var loop = new SKPath();
        loop.AddRoundRect(new SKRect(20, 24, 140, 74), 25, 25);
        using var hole = new SKPath();
        hole.AddRoundRect(new SKRect(44, 36, 116, 58), 11, 11);
        // Subtracting the hole gives a real ring: the background shows through it and the outline
        // also follows the inner edge.
        using var ring = loop.Op(hole, SKPathOp.Difference);
        Toon.Fill(c, ring, wool, 4.5f);
        using var tail = Polygon(P(88, 60), P(118, 64), P(124, 140), P(94, 146));
        // The tail starts at y = 60, above the ring's lower edge at 74, and is painted after it,
        // so it seems to hang over the front.
        Toon.Fill(c, tail, Hue.Shade(wool, 0.06f), 4.5f, 6, false);
        using var stripe = Paints.Stroke(Hue.Hex("FFFFFF", 220), 7);
        c.DrawLine(96, 110, 122, 106, stripe);
        c.DrawLine(97, 124, 123, 120, stripe);
        using var fringe = Paints.Stroke(Hue.Outline(wool), 3.5f);
        // Each strand starts 7 further right and 1 higher, roughly following the tail's slanted
        // lower edge, from (98, 145) to (119, 142).
        for (int i = 0; i < 4; i++) c.DrawLine(98 + i * 7, 145 - i, 98 + i * 7, 154 - i, fringe);
    }

    static void Bags(SKCanvas c, bool girl)
    {
        var leather = Hue.Hex("C86A9A");
        using var handle = Paints.Stroke(Hue.Shade(leather, 0.3f), 9);
        c.DrawArc(new SKRect(46, 16, 114, 84), 180, 180, false, handle);
        using var bag = new SKPath();
        bag.MoveTo(34, 56);
        bag.LineTo(126, 56);
        bag.CubicTo(138, 90, 144, 120, 140, 140);
        bag.LineTo(20, 140);
        // Mirrors the right side about x = 80 (control points 144 and 138 become 16 and 22).
        // Change both sides together to keep the bag even.
        bag.CubicTo(16, 120, 22, 90, 34, 56);
        bag.Close();
        Toon.Fill(c, bag, leather, 4.5f);
        using var flap = new SKPath();
        flap.MoveTo(32, 58);
        flap.LineTo(128, 58);
        flap.CubicTo(124, 84, 100, 96, 80, 96);
        flap.CubicTo(60, 96, 36, 84, 32, 58);
        flap.Close();
        Toon.Fill(c, flap, Hue.Shade(leather, 0.1f), 4, 4, false);
        // Centred on (80, 96), the lowest point of the flap, and painted last so it covers the
        // flap's edge.
        using var clasp = Heart(80, 96, 22);
        Toon.Fill(c, clasp, Theme.Gold, 3, 3, false);
    }

    static void Flowers(SKCanvas c, bool girl)
    {
        using var wrap = Polygon(P(40, 70), P(120, 70), P(92, 150), P(68, 150));
        Toon.Fill(c, wrap, Hue.Hex("F8E6C8"), 4, 6, false);
        using var leaf = Paints.Fill(Hue.Hex("5FAE5C"));
        foreach (var (x, y) in new[] { (38f, 62f), (122f, 62f), (80f, 46f) })
        {
            using var l = Ellipse(x, y, 16, 9);
            Toon.Fill(c, l, Hue.Hex("5FAE5C"), 3, 3, false);
        }
        // The centres are closer together than two radii of 20, so the blooms overlap and the list
        // order sets the stacking: the pale one at (80, 64) comes last and sits in front.
        foreach (var (x, y, tone) in new[] { (54f, 48f, Hue.Hex("E8385A")), (106f, 48f, Hue.Hex("F06C94")), (80f, 28f, Hue.Hex("E8385A")), (80f, 64f, Hue.Hex("FF9AB4")) })
        {
            using var bloom = Circle(x, y, 20);
            Toon.Fill(c, bloom, tone, 3.5f);
            using var swirl = Paints.Stroke(Hue.Outline(tone), 3);
            c.DrawArc(new SKRect(x - 9, y - 9, x + 9, y + 9), 160, 250, false, swirl);
        }
        using var ribbon = Heart(80, 112, 30);
        Toon.Fill(c, ribbon, Theme.Rose, 3, 3, false);
    }

    static void Tie(SKCanvas c, bool girl)
    {
        var silk = Hue.Hex("C93E5E");
        using var knot = Polygon(P(64, 14), P(96, 14), P(90, 40), P(70, 40));
        Toon.Fill(c, knot, Hue.Shade(silk, 0.1f), 4, 3, false);
        // Its top edge is the knot's bottom edge, from (70, 40) to (90, 40), so the two pieces
        // meet without a gap.
        using var blade = Polygon(P(70, 40), P(90, 40), P(108, 124), P(80, 150), P(52, 124));
        Toon.Fill(c, blade, silk, 4.5f);
        c.Save();
        // The slanted stripes run from x = 40 to 120, wider than the blade's 52 to 108, and the
        // clip trims them to its shape. The restore afterwards lifts the clip.
        c.ClipPath(blade, SKClipOperation.Intersect, true);
        using var stripe = Paints.Stroke(Hue.Hex("F5C462"), 6);
        for (int i = 0; i < 5; i++) c.DrawLine(40, 40 + i * 26, 120, 80 + i * 26, stripe);
        c.Restore();
    }
}
