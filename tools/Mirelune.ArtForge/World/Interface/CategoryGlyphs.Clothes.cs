/*
 * Draws the clothing icons as layered cel-shaded shapes on the given canvas. Draw selects a method
 * by category name; Shirt, Pants, Jacket and Shoes use the girl flag to change colours, details or
 * the whole shape, while Dress, Skirt and Socks ignore it. A method usually traces the garment as
 * one closed path, fills it with Toon.Fill, then adds trims on top, often with the highlight
 * switched off. Most outlines mirror about x = 80, so a point moved on one side needs its partner
 * moved too.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Interface;

public static partial class CategoryGlyphs
{
    /// <summary>
    /// The flag goes unread because Dress is listed only among the girl's categories; the parameter
    /// is there to match the delegate that Draw calls.
    /// </summary>
    static void Dress(SKCanvas c, bool girl)
    {
        var fabric = Hue.Hex("F06C94");
        using var dress = new SKPath();
        dress.MoveTo(58, 16);
        dress.LineTo(70, 16);
        // Dips between the straps to form the neckline.
        dress.CubicTo(72, 30, 88, 30, 90, 16);
        dress.LineTo(102, 16);
        dress.CubicTo(104, 40, 100, 56, 98, 66);
        dress.CubicTo(120, 96, 140, 122, 146, 146);
        // Both control points are 10 below the ends, so the hem sags by three quarters of that, to
        // y = 153.5 in the middle.
        dress.CubicTo(104, 156, 56, 156, 14, 146);
        dress.CubicTo(20, 122, 40, 96, 62, 66);
        dress.CubicTo(60, 56, 56, 40, 58, 16);
        dress.Close();
        Toon.Fill(c, dress, fabric, 4.5f);
        using var belt = Paints.Stroke(Hue.Hex("FFE1EA"), 7);
        // Lies just under the waist, where the side curves meet at (62, 66) and (98, 66), and so
        // hides the bend.
        c.DrawLine(62, 68, 98, 68, belt);
        using var bow = Heart(80, 68, 20);
        Toon.Fill(c, bow, Hue.Hex("FFFFFF"), 2.5f, 3, false);
        using var hem = Paints.Stroke(Hue.Alpha(Hue.Shade(fabric, 0.3f), 0.7f), 3.5f);
        c.DrawLine(58, 100, 46, 148, hem);
        c.DrawLine(102, 100, 114, 148, hem);
    }

    /// <summary>
    /// One body path serves both sides; only the fabric and the trims added afterwards differ.
    /// </summary>
    static void Shirt(SKCanvas c, bool girl)
    {
        var fabric = girl ? Hue.Hex("FFB6A0") : Hue.Hex("7FB7EA");
        using var shirt = new SKPath();
        shirt.MoveTo(56, 22);
        shirt.CubicTo(66, 34, 94, 34, 104, 22);
        shirt.LineTo(142, 42);
        shirt.LineTo(128, 74);
        shirt.LineTo(114, 68);
        shirt.LineTo(116, 142);
        shirt.LineTo(44, 142);
        shirt.LineTo(46, 68);
        shirt.LineTo(32, 74);
        shirt.LineTo(18, 42);
        shirt.Close();
        Toon.Fill(c, shirt, fabric, 4.5f);
        if (girl)
        {
            using var neck = Paints.Stroke(Hue.Hex("FFFFFF"), 6);
            // Angles 20 to 160 pass through the bottom of the ellipse, so the band curves
            // downwards with the neckline.
            c.DrawArc(new SKRect(58, 8, 102, 40), 20, 140, false, neck);
            using var heart = Heart(80, 90, 34);
            Toon.Fill(c, heart, Theme.Rose, 3, 4, false);
        }
        else
        {
            // The two collar halves share the point (80, 44), so they close at the centre above
            // the first button.
            using var collarL = Polygon(P(56, 22), P(80, 44), P(66, 54));
            using var collarR = Polygon(P(104, 22), P(80, 44), P(94, 54));
            Toon.Fill(c, collarL, Hue.Hex("FFFFFF"), 3.5f, 3, false);
            Toon.Fill(c, collarR, Hue.Hex("FFFFFF"), 3.5f, 3, false);
            using var button = Paints.Fill(Hue.Outline(fabric));
            // Buttons at y = 62, 82, 102 and 122, all above the shirt's lower edge at 142.
            for (int i = 0; i < 4; i++) c.DrawCircle(80, 62 + i * 20, 4, button);
        }
    }

    static void Pants(SKCanvas c, bool girl)
    {
        var denim = girl ? Hue.Hex("8BA8E8") : Hue.Hex("4E6AB0");
        using var pants = new SKPath();
        pants.MoveTo(40, 14);
        pants.LineTo(120, 14);
        pants.LineTo(132, 146);
        pants.LineTo(92, 146);
        // The inner leg lines meet here, at (80, 60), so one path gives both legs.
        pants.LineTo(80, 60);
        pants.LineTo(68, 146);
        pants.LineTo(28, 146);
        pants.Close();
        Toon.Fill(c, pants, denim, 4.5f);
        using var waist = Paints.Stroke(Hue.Shade(denim, 0.25f), 4);
        c.DrawLine(40, 30, 120, 30, waist);
        using var stitch = Paints.Stroke(Hue.Hex("F5C462"), 2.5f);
        // Dashes 6 long with gaps of 5 make the line read as sewing. The same paint draws the fly
        // and both pockets.
        stitch.PathEffect = SKPathEffect.CreateDash(new[] { 6f, 5f }, 0);
        c.DrawLine(80, 32, 80, 58, stitch);
        // A quarter ellipse from (72, 38) down to (58, 56). The next call uses 90 to 180 degrees
        // in the mirrored box for the other pocket.
        c.DrawArc(new SKRect(44, 20, 72, 56), 0, 90, false, stitch);
        c.DrawArc(new SKRect(88, 20, 116, 56), 90, 90, false, stitch);
    }

    static void Skirt(SKCanvas c, bool girl)
    {
        var fabric = Hue.Hex("B598E6");
        using var skirt = new SKPath();
        skirt.MoveTo(52, 34);
        skirt.LineTo(108, 34);
        skirt.CubicTo(124, 70, 138, 100, 148, 128);
        for (int i = 0; i < 5; i++)
        {
            // Five scallops of 27.2 cover 136 units, from x = 148 to x = 12, where the left side
            // curve takes over. Changing the count or the width means keeping that product. The
            // control points at y = 146 pull each scallop down to 137.
            float x0 = 148 - i * 27.2f;
            skirt.QuadTo(x0 - 13.6f, 146, x0 - 27.2f, 128);
        }
        skirt.CubicTo(22, 100, 36, 70, 52, 34);
        skirt.Close();
        Toon.Fill(c, skirt, fabric, 4.5f);
        // Spans y = 22 to 40 and so covers the skirt's top edge at 34; the pleats start just below
        // it.
        using var band = RoundRect(48, 22, 64, 18, 6);
        Toon.Fill(c, band, Hue.Shade(fabric, 0.2f), 3.5f, 3, false);
        using var pleat = Paints.Stroke(Hue.Alpha(Hue.Shade(fabric, 0.35f), 0.7f), 3);
        // Pleats spread away from the centre: the one at x = 60 ends at 42, the middle one stays
        // at 80, and the one at 100 ends at 118.
        foreach (float x in new[] { 60f, 80f, 100f }) c.DrawLine(x, 42, x + (x - 80) * 0.9f, 126, pleat);
    }

    static void Jacket(SKCanvas c, bool girl)
    {
        var fabric = girl ? Hue.Hex("E8738A") : Hue.Hex("4A5578");
        using var body = new SKPath();
        body.MoveTo(56, 16);
        body.LineTo(104, 16);
        body.LineTo(140, 36);
        body.LineTo(146, 134);
        body.LineTo(122, 136);
        // With the points before and after it, this cuts a narrow wedge up to y = 76 that
        // separates sleeve from body within a single outline.
        body.LineTo(118, 76);
        body.LineTo(120, 146);
        body.LineTo(40, 146);
        body.LineTo(42, 76);
        body.LineTo(38, 136);
        body.LineTo(14, 134);
        body.LineTo(20, 36);
        body.Close();
        Toon.Fill(c, body, fabric, 4.5f);
        using var shirt = Polygon(P(64, 16), P(96, 16), P(80, 70));
        Toon.Fill(c, shirt, Hue.Hex("FFFFFF"), 3, 3, false);
        // The lapels are painted after the shirt and reach (80, 72), 2 below its tip, so they
        // cover its slanted edges.
        using var lapelL = Polygon(P(56, 16), P(80, 72), P(62, 60), P(48, 36));
        using var lapelR = Polygon(P(104, 16), P(80, 72), P(98, 60), P(112, 36));
        Toon.Fill(c, lapelL, Hue.Shade(fabric, 0.15f), 3.5f, 3, false);
        Toon.Fill(c, lapelR, Hue.Shade(fabric, 0.15f), 3.5f, 3, false);
        using var button = Paints.Fill(girl ? Theme.Gold : Hue.Hex("C9C9D6"));
        c.DrawCircle(80, 96, 5, button);
        c.DrawCircle(80, 118, 5, button);
        if (!girl)
        {
            using var pocket = Paints.Stroke(Hue.Light(fabric, 0.3f), 3);
            c.DrawLine(96, 110, 114, 110, pocket);
        }
    }

    static void Socks(SKCanvas c, bool girl)
    {
        // The same sock is drawn twice, shifted 22 left and 22 right. The shifted shapes overlap
        // in the middle, and the white one, drawn second, lies in front.
        foreach (var (dx, tone) in new[] { (-22f, Hue.Hex("F7A8C4")), (22f, Hue.Hex("FFFFFF")) })
        {
            c.Save();
            c.Translate(dx, 0);
            using var sock = new SKPath();
            sock.MoveTo(62, 14);
            sock.LineTo(98, 14);
            sock.LineTo(98, 100);
            sock.CubicTo(98, 132, 82, 146, 60, 146);
            sock.CubicTo(42, 146, 34, 136, 36, 126);
            sock.CubicTo(40, 112, 60, 108, 62, 96);
            sock.Close();
            Toon.Fill(c, sock, tone, 4);
            // The inner save holds only the clip for the stripes, the outer one the shift. Both
            // must be restored in each pass, or the second sock would inherit the first one's clip
            // and offset.
            c.Save();
            c.ClipPath(sock, SKClipOperation.Intersect, true);
            using var stripe = Paints.Fill(Hue.Hex("F06C94"));
            // The stripe runs from 60 to 100, slightly wider than the leg's 62 to 98, so the clip
            // leaves clean ends.
            c.DrawRect(60, 22, 40, 8, stripe);
            c.DrawRect(60, 38, 40, 8, stripe);
            c.Restore();
            c.Restore();
        }
    }

    static void Shoes(SKCanvas c, bool girl)
    {
        if (girl)
        {
            var leather = Hue.Hex("E84A72");
            // Painted before the shoe, which then hides the top of the heel.
            using var heel = Polygon(P(112, 78), P(132, 74), P(128, 140), P(120, 140));
            Toon.Fill(c, heel, Hue.Shade(leather, 0.2f), 4, 3, false);
            using var shoe = new SKPath();
            shoe.MoveTo(104, 60);
            shoe.CubicTo(130, 56, 142, 64, 140, 80);
            shoe.CubicTo(110, 84, 86, 100, 70, 118);
            shoe.CubicTo(56, 132, 30, 134, 16, 128);
            shoe.CubicTo(12, 116, 24, 106, 44, 102);
            shoe.CubicTo(70, 96, 88, 80, 104, 60);
            shoe.Close();
            Toon.Fill(c, shoe, leather, 4.5f);
            using var bow = Heart(54, 104, 20);
            Toon.Fill(c, bow, Hue.Hex("FFFFFF"), 2.5f, 3, false);
        }
        else
        {
            var leather = Hue.Hex("8A5A3C");
            // The sole's top is at 118 and the shoe reaches down to 120, so the upper overlaps it
            // and no gap shows.
            using var sole = RoundRect(12, 118, 138, 18, 9);
            Toon.Fill(c, sole, Hue.Hex("3E2A30"), 3.5f, 3, false);
            using var shoe = new SKPath();
            shoe.MoveTo(18, 120);
            shoe.CubicTo(14, 96, 34, 86, 60, 84);
            shoe.LineTo(80, 56);
            shoe.LineTo(138, 56);
            shoe.CubicTo(144, 80, 148, 100, 146, 120);
            shoe.Close();
            Toon.Fill(c, shoe, leather, 4.5f);
            using var lace = Paints.Stroke(Hue.Hex("FFF2E0"), 4);
            // Each lace sits 10 further right and 6 higher than the last, climbing from (72, 76)
            // to (92, 64).
            for (int i = 0; i < 3; i++) c.DrawLine(72 + i * 10, 76 - i * 6, 92 + i * 10, 84 - i * 6, lace);
        }
    }
}
