/*
 * Paints the girl and the boy at a fixed pixel size, measuring heights upward from the ground
 * line. Each figure is built from back to front, with legs and outer arm before the clothes, then
 * neck and head. Girl paints only her left-hand arm on the canvas and Boy only his right-hand one;
 * Hands supplies the two inner arms, so the pair is meant to stand girl left, boy right. Legs and
 * Limb are the shared helpers, and ChibiHead draws the heads.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>Full figures of the menu couple, standing with their feet at (cx, ground).</summary>
public static class CoupleFigures
{
    static readonly SKColor Skin = ChibiHead.Skin;
    /// <summary>
    /// The body offsets are plain pixels chosen to fit this radius, so changing it alone would part
    /// chin and neck. To resize a figure, scale the canvas.
    /// </summary>
    const float HeadR = 150;

    public static void Girl(SKCanvas c, float cx, float ground)
    {
        // The chin lies 0.95 x 150 = 142.5 below this point, at ground - 677.5, just over the top
        // of the neck at ground - 680.
        float headY = ground - 820;
        // Must come before legs, arm and dress to fall behind them, and must use the same centre
        // as the ChibiHead.Draw call at the end.
        ChibiHead.GirlHairBack(c, cx + 14, headY, HeadR);
        Legs(c, cx, ground, Hue.Hex("F0668E"), true);
        // Far arm hanging down.
        using (var arm = Curve(P(cx - 70, ground - 610), P(cx - 112, ground - 480), P(cx - 112, ground - 390))) Limb(c, arm, 40);
        // The hand reaches up to ground - 394 and so covers the end of the arm at ground - 390.
        using (var hand = Circle(cx - 112, ground - 370, 24)) Toon.Fill(c, hand, Skin, 4, 4, false);
        using var dress = new SKPath();
        // One closed contour: neckline, right side in to the waist at ground - 500, flared skirt,
        // hem, and the left side back up.
        dress.MoveTo(cx - 70, ground - 640);
        dress.CubicTo(cx - 30, ground - 660, cx + 30, ground - 660, cx + 74, ground - 640);
        dress.CubicTo(cx + 80, ground - 560, cx + 60, ground - 520, cx + 56, ground - 500);
        dress.CubicTo(cx + 130, ground - 400, cx + 170, ground - 330, cx + 180, ground - 250);
        dress.CubicTo(cx + 60, ground - 220, cx - 60, ground - 220, cx - 176, ground - 250);
        dress.CubicTo(cx - 166, ground - 330, cx - 126, ground - 400, cx - 54, ground - 500);
        dress.CubicTo(cx - 60, ground - 520, cx - 80, ground - 560, cx - 70, ground - 640);
        dress.Close();
        Toon.Fill(c, dress, Hue.Hex("F0668E"), 5, 22);
        // Lies at ground - 500, the height where the dress contour is narrowest.
        using (var sash = Paints.Stroke(Hue.Hex("FFE1EA"), 14)) c.DrawLine(cx - 56, ground - 500, cx + 58, ground - 500, sash);
        using (var bow = Heart(cx + 46, ground - 500, 40)) Toon.Fill(c, bow, Hue.Hex("FFFFFF"), 3, 4, false);
        using (var hem = Paints.Stroke(Hue.Hex("FFE1EA"), 10)) c.DrawArc(new SKRect(cx - 176, ground - 290, cx + 180, ground - 212), 20, 140, false, hem);
        // The puffs follow the dress so that they cover its shoulder corners; the left one also
        // hides the start of the arm.
        foreach (float side in new[] { -1f, 1f })
            using (var puff = Ellipse(cx + side * 72, ground - 616, 40, 34)) Toon.Fill(c, puff, Hue.Hex("F37EA0"), 4.5f, 8, false);
        using (var neck = Shapes.RoundRect(cx - 18, ground - 680, 44, 50, 16)) Toon.Fill(c, neck, Skin, 4, 6, false);
        // The head comes last so the chin overlaps the neck. It sits 14 px right of the body's
        // centre, and the boy's 14 px left, so the two lean together.
        ChibiHead.Draw(c, cx + 14, headY, HeadR, true, true);
    }

    public static void Boy(SKCanvas c, float cx, float ground)
    {
        float headY = ground - 840;
        Legs(c, cx, ground, Hue.Hex("3E4E7E"), false);
        // The sleeve has the same colour as the shirt, which is painted afterwards and covers the
        // shoulder end of the arm.
        using (var arm = Curve(P(cx + 96, ground - 650), P(cx + 130, ground - 520), P(cx + 124, ground - 410))) Limb(c, arm, 40, Hue.Hex("6FA8E0"));
        using (var hand = Circle(cx + 124, ground - 396, 26)) Toon.Fill(c, hand, Skin, 4, 4, false);
        using var shirt = new SKPath();
        shirt.MoveTo(cx - 96, ground - 660);
        shirt.CubicTo(cx - 40, ground - 690, cx + 40, ground - 690, cx + 98, ground - 660);
        shirt.CubicTo(cx + 104, ground - 560, cx + 100, ground - 470, cx + 96, ground - 400);
        shirt.LineTo(cx - 96, ground - 400);
        shirt.CubicTo(cx - 100, ground - 470, cx - 104, ground - 560, cx - 96, ground - 660);
        shirt.Close();
        Toon.Fill(c, shirt, Hue.Hex("6FA8E0"), 5, 22);
        // Spans ground - 414 to ground - 388 and so hides the shirt's lower edge at ground - 400,
        // where the trousers emerge.
        using (var belt = Shapes.RoundRect(cx - 98, ground - 414, 196, 26, 8)) Toon.Fill(c, belt, Hue.Hex("5A3A2E"), 4, 3, false);
        using (var neck = Shapes.RoundRect(cx - 24, ground - 700, 48, 44, 16)) Toon.Fill(c, neck, Skin, 4, 6, false);
        // Both collar flaps and both halves of the bow tie share the point (cx, ground - 640);
        // move them together.
        using (var collarL = Polygon(P(cx - 40, ground - 678), P(cx, ground - 640), P(cx - 26, ground - 620)))
            Toon.Fill(c, collarL, Hue.Hex("FFFFFF"), 4, 3, false);
        using (var collarR = Polygon(P(cx + 40, ground - 678), P(cx, ground - 640), P(cx + 26, ground - 620)))
            Toon.Fill(c, collarR, Hue.Hex("FFFFFF"), 4, 3, false);
        using (var bow = Polygon(P(cx - 30, ground - 652), P(cx, ground - 640), P(cx - 30, ground - 626)))
            Toon.Fill(c, bow, Hue.Hex("C93E5E"), 3, 3, false);
        using (var bow2 = Polygon(P(cx + 30, ground - 652), P(cx, ground - 640), P(cx + 30, ground - 626)))
            Toon.Fill(c, bow2, Hue.Hex("C93E5E"), 3, 3, false);
        ChibiHead.Draw(c, cx - 14, headY, HeadR, false, true);
    }

    /// <summary>The two inner arms meeting with joined hands at (x, y).</summary>
    public static void Hands(SKCanvas c, float x, float y)
    {
        // The arms start 80 px to either side of x, and 140 and 155 px above y, so the caller must
        // pick a point that puts those starts on the shoulders.
        using (var girlArm = Curve(P(x - 80, y - 140), P(x - 55, y - 50), P(x - 10, y))) Limb(c, girlArm, 40);
        using (var boyArm = Curve(P(x + 80, y - 155), P(x + 60, y - 60), P(x + 10, y))) Limb(c, boyArm, 40, Hue.Hex("6FA8E0"));
        // Painted last to cover both arm ends, which stop 10 px short of x on each side.
        using var hands = Ellipse(x, y + 4, 36, 26);
        Toon.Fill(c, hands, Skin, 4, 5, false);
    }

    static void Legs(SKCanvas c, float cx, float ground, SKColor shoe, bool girl)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cx + side * 42;
            var tone = girl ? Skin : Hue.Hex("3E4E7E");
            // Tapered from thigh to ankle; the boy's trouser legs stay straighter.
            float top = ground - (girl ? 300 : 420), topHalf = girl ? 24 : 36, ankleHalf = girl ? 15 : 30;
            using var leg = new SKPath();
            leg.MoveTo(x - topHalf, top);
            leg.LineTo(x + topHalf, top);
            leg.CubicTo(x + topHalf, top + 120, x + ankleHalf + 4, ground - 90, x + ankleHalf, ground - 20);
            leg.LineTo(x - ankleHalf, ground - 20);
            leg.CubicTo(x - ankleHalf - 4, ground - 90, x - topHalf, top + 120, x - topHalf, top);
            leg.Close();
            Toon.Fill(c, leg, tone, 4.5f, 8, false);
            // The foot is shifted 12 px outward and covers the ankle, which ends at ground - 20.
            // Its lowest point is ground + 6, slightly below the nominal ground line.
            using var foot = Ellipse(x + side * 12, ground - 16, girl ? 40 : 48, 22);
            Toon.Fill(c, foot, girl ? shoe : Hue.Hex("6E4430"), 4.5f, 6, false);
        }
    }

    static void Limb(SKCanvas c, SKPath path, float width, SKColor? sleeve = null)
    {
        // The outline is the same path stroked 9 px wider beneath the fill, leaving 4.5 px showing
        // on each side. Without a sleeve colour the limb is bare skin.
        using var outline = Paints.Stroke(Hue.Outline(sleeve ?? Skin), width + 9);
        c.DrawPath(path, outline);
        using var fill = Paints.Stroke(sleeve ?? Skin, width);
        c.DrawPath(path, fill);
    }
}
