using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>The things on the restaurant table: a candle with its flame, a plate for each of the couple, a bread basket and a bud vase with a rose.</summary>
public static class TableSetting
{
    /// <summary>Candle standing with its foot at (x, y).</summary>
    public static void Candle(SKCanvas c, float x, float y)
    {
        using var holder = Shapes.Ellipse(x, y - 6, 50, 14);
        Toon.Fill(c, holder, Hue.Hex("E0AE58"), 3, 5, false);
        using var stick = Shapes.RoundRect(x - 22, y - 130, 44, 126, 10);
        Toon.Fill(c, stick, Hue.Hex("FFF2E2"), 3, 8);
        using var wick = Paints.Stroke(Hue.Hex("3A2418"), 3);
        c.DrawLine(x, y - 130, x, y - 142, wick);
        Scenery.LightPool(c, x, y - 166, 200, Hue.Hex("FFB050"), 1.2f);
        using var flame = new SKPath();
        flame.MoveTo(x, y - 200);
        flame.CubicTo(x + 16, y - 170, x + 18, y - 150, x, y - 138);
        flame.CubicTo(x - 18, y - 150, x - 16, y - 170, x, y - 200);
        flame.Close();
        using (var outer = Paints.Radial(new SKPoint(x, y - 152), 40, Hue.Hex("FFF8D8"), Hue.Hex("FFC048"), Hue.Hex("FF8A30"))) c.DrawPath(flame, outer);
        using var core = Shapes.Ellipse(x, y - 150, 5, 9);
        Toon.Flat(c, core, Hue.Hex("FFFFFF", 230));
    }

    /// <summary>
    /// A dinner plate seen at the table's angle, centred at (x, y), with a folded rose napkin on it. Flat, so it
    /// rises only a few pixels above the table top and never covers the glasses the couple raise themselves.
    /// </summary>
    public static void Plate(SKCanvas c, float x, float y)
    {
        using var outer = Shapes.Ellipse(x, y, 96, 26);
        Toon.DropShadow(c, outer, 6, 4, Hue.Hex("7A4A3A", 70));
        using (var china = Paints.Vertical(y - 26, y + 26, Hue.Hex("FFFFFF"), Hue.Hex("EDE4EE"))) c.DrawPath(outer, china);
        Toon.Line(c, outer, Hue.Hex("C9B4C0"), 3);
        using var well = Shapes.Ellipse(x, y + 2, 62, 15);
        using (var inner = Paints.Vertical(y - 13, y + 17, Hue.Hex("EFE6F0"), Hue.Hex("FFFFFF"))) c.DrawPath(well, inner);
        using (var gilt = Paints.Stroke(Hue.Hex("E2B560"), 2.5f)) c.DrawOval(new SKRect(x - 84, y - 21, x + 84, y + 21), gilt);
        // the napkin: folded in two and stood up like a little tent across the plate's well
        using var back = Shapes.Polygon(Shapes.P(x - 36, y + 2), Shapes.P(x - 4, y - 30), Shapes.P(x + 36, y - 2));
        Toon.Fill(c, back, Hue.Hex("D9667F"), 2.5f, 2, false);
        using var front = Shapes.Polygon(Shapes.P(x - 36, y + 2), Shapes.P(x - 4, y - 30), Shapes.P(x + 22, y + 10));
        Toon.Fill(c, front, Hue.Hex("F29AB0"), 2.5f, 3, false);
    }

    /// <summary>A small woven bread basket with two rolls and a checked cloth, its foot at (x, y).</summary>
    public static void BreadBasket(SKCanvas c, float x, float y)
    {
        using var shadow = Shapes.Ellipse(x, y, 62, 12);
        Toon.Flat(c, shadow, Hue.Hex("7A4A3A", 60));
        // cloth corners hanging over the rim, behind the rolls
        using var cloth = Shapes.Polygon(Shapes.P(x - 64, y - 40), Shapes.P(x - 30, y - 70), Shapes.P(x + 30, y - 70), Shapes.P(x + 66, y - 38), Shapes.P(x, y - 30));
        Toon.Fill(c, cloth, Hue.Hex("F6E2E6"), 2.5f, 3, false);
        using (var check = Paints.Stroke(Hue.Hex("D8506E", 150), 4))
            for (int i = -2; i <= 2; i++) c.DrawLine(x + i * 22 - 8, y - 66, x + i * 22 + 8, y - 34, check);
        // two rolls, the back one a little higher
        using var back = Shapes.Ellipse(x + 16, y - 64, 30, 18);
        Toon.Fill(c, back, Hue.Hex("D9964E"), 3, 5);
        using var front = Shapes.Ellipse(x - 14, y - 56, 32, 19);
        Toon.Fill(c, front, Hue.Hex("E6A95E"), 3, 5);
        using (var score = Paints.Stroke(Hue.Hex("F7D9A0"), 3))
        {
            c.DrawLine(x - 24, y - 66, x - 16, y - 48, score);
            c.DrawLine(x - 10, y - 68, x - 2, y - 50, score);
            c.DrawLine(x + 12, y - 76, x + 20, y - 60, score);
        }
        // the basket: a shallow woven bowl in front of the rolls
        using var basket = new SKPath();
        basket.MoveTo(x - 58, y - 44);
        basket.CubicTo(x - 52, y - 8, x - 30, y, x, y);
        basket.CubicTo(x + 30, y, x + 52, y - 8, x + 58, y - 44);
        basket.CubicTo(x + 30, y - 36, x - 30, y - 36, x - 58, y - 44);
        basket.Close();
        Toon.Fill(c, basket, Hue.Hex("B9773E"), 3, 6, false);
        c.Save();
        c.ClipPath(basket, SKClipOperation.Intersect, true);
        using (var weave = Paints.Stroke(Hue.Hex("8A5228", 170), 2.5f))
        {
            for (int i = -6; i <= 6; i++) c.DrawLine(x + i * 10, y - 44, x + i * 9, y, weave);
            c.DrawLine(x - 60, y - 22, x + 60, y - 22, weave);
        }
        c.Restore();
        using var rim = Shapes.Ellipse(x, y - 41, 58, 7);
        Toon.Fill(c, rim, Hue.Hex("CC8C4E"), 2.5f, 2, false);
    }

    /// <summary>Small round vase with a red rose and two leaves, its foot at (x, y).</summary>
    public static void Vase(SKCanvas c, float x, float y)
    {
        using var stem = Paints.Stroke(Hue.Hex("3E8A4A"), 5);
        c.DrawLine(x, y - 70, x + 4, y - 150, stem);
        using var leaf = Shapes.Smooth(Shapes.P(x + 2, y - 110), Shapes.P(x + 30, y - 128), Shapes.P(x + 46, y - 122), Shapes.P(x + 26, y - 106));
        Toon.Fill(c, leaf, Hue.Hex("5FAE5C"), 2.5f, 3, false);
        using var rose = Shapes.Smooth(Shapes.P(x - 20, y - 168), Shapes.P(x + 4, y - 184), Shapes.P(x + 26, y - 170),
            Shapes.P(x + 22, y - 146), Shapes.P(x + 4, y - 138), Shapes.P(x - 16, y - 146));
        Toon.Fill(c, rose, Hue.Hex("D8334E"), 3, 6);
        using var petal = Paints.Stroke(Hue.Hex("8E1630"), 2.5f);
        c.DrawArc(new SKRect(x - 10, y - 172, x + 16, y - 150), 200, 220, false, petal);
        using var vase = Shapes.Smooth(Shapes.P(x - 14, y - 92), Shapes.P(x + 14, y - 92), Shapes.P(x + 34, y - 40),
            Shapes.P(x + 22, y - 4), Shapes.P(x - 22, y - 4), Shapes.P(x - 34, y - 40));
        Toon.Fill(c, vase, Hue.Hex("8FC9E8"), 3, 8);
    }
}
