/*
 * Draws the skin and face icons of the category set, with Draw choosing the method by category
 * name. Only Eyes reads the girl flag here, for the iris colour and the lashes; the other methods
 * draw one version. Shapes are painted back to front with Toon.Fill, and methods that clip or
 * mirror the canvas restore it before they return, since the canvas belongs to the caller.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// The category icons, drawn in a 160 x 160 box with the game's cel shading. <c>girl</c> picks the
/// feminine cut where the two sides differ. This file: skin, hair and face categories.
/// </summary>
public static partial class CategoryGlyphs
{
    static readonly SKColor SkinTone = Hue.Hex("F3C4A2");
    static readonly SKColor HairBrown = Hue.Hex("8A5434");

    static void SkinColor(SKCanvas c, bool girl)
    {
        var tones = new[] { Hue.Hex("FBE0CF"), Hue.Hex("E1A47C"), Hue.Hex("9A6040"), Hue.Hex("5E3826") };
        // Darkest first, so the lightest tone sits on top at the upper left.
        for (int i = tones.Length - 1; i >= 0; i--)
        {
            // Places the drops a quarter turn apart, starting at the upper left: i = 0 is at -135
            // degrees, centre about (58.8, 58.8), and i = 1 is at the upper right. Neighbouring
            // centres are about 42 apart, less than two radii of 34, so the drops overlap.
            double a = -3 * Math.PI / 4 + i * Math.PI / 2;
            using var drop = Circle(80 + (float)Math.Cos(a) * 30, 80 + (float)Math.Sin(a) * 30, 34);
            Toon.Fill(c, drop, tones[i], 4);
        }
        using var sparkle = Sparkle(122, 32, 16);
        Toon.Flat(c, sparkle, SKColors.White, 2.5f, Theme.Rose);
    }

    /// <summary>
    /// The two lips are separate paths with a gap of about 2 at the centre (y = 88.5 to 90.5).
    /// Their 4.5-wide outlines fill it and form the line of the mouth.
    /// </summary>
    static void Mouth(SKCanvas c, bool girl)
    {
        var lip = Hue.Hex("E2456E");
        using var upper = new SKPath();
        upper.MoveTo(18, 84);
        upper.CubicTo(40, 60, 60, 50, 80, 66);
        upper.CubicTo(100, 50, 120, 60, 142, 84);
        upper.CubicTo(110, 90, 50, 90, 18, 84);
        upper.Close();
        using var lower = new SKPath();
        lower.MoveTo(20, 86);
        lower.CubicTo(50, 92, 110, 92, 140, 86);
        lower.CubicTo(124, 128, 36, 128, 20, 86);
        lower.Close();
        Toon.Fill(c, lower, lip, 4.5f, 8);
        // Painted after the lower lip so its outline stays whole along the join; a slightly darker
        // tone sets it apart.
        Toon.Fill(c, upper, Hue.Shade(lip, 0.06f), 4.5f, 5, false);
        using var shine = Ellipse(96, 104, 14, 5);
        Toon.Flat(c, shine, Hue.Hex("FFFFFF", 170));
    }

    static void Eyes(SKCanvas c, bool girl)
    {
        using var white = new SKPath();
        white.MoveTo(16, 84);
        white.CubicTo(44, 40, 116, 40, 144, 84);
        white.CubicTo(116, 124, 44, 124, 16, 84);
        white.Close();
        Toon.Fill(c, white, Hue.Hex("FFFFFF"), 4.5f, 6, false);
        c.Save();
        // Keeps the iris inside the eye. Its lower edge reaches y = 114, the lowest point of the
        // white, so part of its outline would otherwise spill over.
        c.ClipPath(white, SKClipOperation.Intersect, true);
        using var iris = Circle(80, 84, 30);
        Toon.Fill(c, iris, girl ? Hue.Hex("4A9AD8") : Hue.Hex("6A8A4A"), 3, 6, false);
        using (var pupil = Paints.Fill(Hue.Hex("2A1A30"))) c.DrawCircle(80, 84, 13, pupil);
        using (var glint = Paints.Fill(SKColors.White)) { c.DrawCircle(90, 74, 7, glint); c.DrawCircle(70, 94, 3, glint); }
        c.Restore();
        using var lid = Paints.Stroke(Hue.Hex("4A2638"), 7);
        // Repeats the upper edge of the white as an open curve for a heavier lid. It is drawn
        // after the restore because the clip would cut off its outer half and the lashes. Change
        // both curves together.
        using var lidLine = new SKPath();
        lidLine.MoveTo(16, 84);
        lidLine.CubicTo(44, 40, 116, 40, 144, 84);
        c.DrawPath(lidLine, lid);
        // Each entry is a root near the lid and an offset to the tip; the offsets point up and
        // away from the centre, so the lashes fan out.
        if (girl)
            foreach (var (x, y, dx, dy) in new[] { (30f, 64f, -10f, -12f), (52f, 52f, -4f, -16f), (108f, 52f, 4f, -16f), (130f, 64f, 10f, -12f) })
                c.DrawLine(x, y, x + dx, y + dy, lid);
    }

    static void Eyeshadow(SKCanvas c, bool girl)
    {
        using var compact = RoundRect(18, 30, 124, 100, 22);
        Toon.DropShadow(c, compact, 8, 4);
        Toon.Fill(c, compact, Hue.Hex("F7C6D4"), 4.5f, 6);
        var pans = new[] { Hue.Hex("C77DDB"), Hue.Hex("F28AA0"), Hue.Hex("F4C27A"), Hue.Hex("8A6CC0") };
        for (int i = 0; i < 4; i++)
        {
            // Remainder gives the column and integer division the row: i = 3 lands at (110, 102),
            // the lower right.
            using var pan = Circle(50 + (i % 2) * 60, 58 + (i / 2) * 44, 18);
            Toon.Fill(c, pan, pans[i], 3);
        }
        using var brush = Paints.Stroke(Hue.Hex("6E3460"), 7);
        c.DrawLine(116, 136, 146, 106, brush);
        using var tip = Ellipse(150, 102, 10, 7);
        // An outline of 0 makes Toon.Fill skip its stroke, leaving a soft edge for the brush tip.
        Toon.Fill(c, tip, Hue.Hex("2A1A30"), 0, 2, false);
    }

    static void Eyebrows(SKCanvas c, bool girl)
    {
        foreach (bool right in new[] { false, true })
        {
            c.Save();
            // Mirrors about the line x = 80, so a point at 16 lands on 144. One set of coordinates
            // thus draws both brows and both lash lines.
            if (right) c.Scale(-1, 1, 80, 0);
            using var brow = new SKPath();
            brow.MoveTo(16, 78);
            brow.CubicTo(26, 52, 52, 44, 72, 54);
            brow.LineTo(70, 66);
            brow.CubicTo(52, 60, 32, 66, 16, 78);
            brow.Close();
            Toon.Fill(c, brow, Hue.Hex("7A4A30"), 3.5f, 3, false);
            using var lash = Paints.Stroke(Hue.Hex("4A2638"), 6);
            c.DrawArc(new SKRect(22, 90, 70, 124), 200, 140, false, lash);
            c.Restore();
        }
    }

    static void Earrings(SKCanvas c, bool girl)
    {
        foreach (float x in new[] { 48f, 112f })
        {
            using var hook = Paints.Stroke(Hue.Hex("D9A24A"), 5);
            // Starts at the left and sweeps 200 degrees over the top, a little past the right
            // side, for an open hook.
            c.DrawArc(new SKRect(x - 12, 14, x + 12, 44), 180, 200, false, hook);
            c.DrawLine(x, 44, x, 62, hook);
            // The drop starts at y = 60 and is painted after the wire, which ends at 62, so the
            // join is covered. Control points 26 out give a half width of 19.5.
            using var gem = new SKPath();
            gem.MoveTo(x, 60);
            gem.CubicTo(x + 26, 90, x + 26, 130, x, 138);
            gem.CubicTo(x - 26, 130, x - 26, 90, x, 60);
            gem.Close();
            Toon.Fill(c, gem, Theme.Rose, 4);
        }
    }
}
