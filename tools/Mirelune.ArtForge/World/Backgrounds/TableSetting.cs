using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>The things on the restaurant table: a candle with its flame, wine glasses and a bud vase with a rose.</summary>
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

    /// <summary>Wine glass with its foot at (x, y), a little red wine in the bowl.</summary>
    public static void Glass(SKCanvas c, float x, float y)
    {
        var glassLine = Hue.Hex("F6E8F0", 220);
        using var foot = Shapes.Ellipse(x, y - 4, 34, 9);
        Toon.Flat(c, foot, Hue.Hex("FFFFFF", 90), 3, glassLine);
        using var stem = Paints.Stroke(glassLine, 5);
        c.DrawLine(x, y - 6, x, y - 70, stem);
        using var bowl = new SKPath();
        bowl.MoveTo(x - 36, y - 160);
        bowl.CubicTo(x - 40, y - 100, x - 20, y - 72, x, y - 72);
        bowl.CubicTo(x + 20, y - 72, x + 40, y - 100, x + 36, y - 160);
        bowl.Close();
        using (var glass = Paints.Fill(Hue.Hex("FFFFFF", 60))) c.DrawPath(bowl, glass);
        c.Save();
        c.ClipPath(bowl, SKClipOperation.Intersect, true);
        using (var wine = Paints.Vertical(y - 120, y - 72, Hue.Hex("C0304A"), Hue.Hex("6E1028"))) c.DrawRect(x - 50, y - 120, 100, 60, wine);
        c.Restore();
        Toon.Line(c, bowl, glassLine, 3.5f);
        using var shine = Paints.Stroke(Hue.Hex("FFFFFF", 200), 4);
        c.DrawLine(x - 22, y - 148, x - 24, y - 112, shine);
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
