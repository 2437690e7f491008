using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>Red velvet curtains tied back on both sides of the screen, with a scalloped valance.</summary>
public static class CinemaCurtains
{
    static readonly SKColor Velvet = Hue.Hex("A3213C");

    public static void Draw(SKCanvas c)
    {
        Side(c, false);
        c.Save();
        c.Scale(-1, 1, CentreX, 0);
        Side(c, true);
        c.Restore();
        Valance(c);
    }

    static void Side(SKCanvas c, bool mirrored)
    {
        using var drape = new SKPath();
        drape.MoveTo(-20, 180);
        drape.LineTo(250, 180);
        drape.CubicTo(250, 450, 130, 640, 120, 760);
        drape.CubicTo(135, 850, 215, 930, 240, 1010);
        drape.LineTo(-20, 1010);
        drape.Close();
        Toon.DropShadow(c, drape, 30, 10, Hue.Hex("000000", 120), 16);
        c.Save();
        c.ClipPath(drape, SKClipOperation.Intersect, true);
        using (var folds = new SKPaint { IsAntialias = true })
        {
            folds.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(46, 0),
                new[] { Hue.Dark(Velvet, 0.5f), Velvet, Hue.Light(Velvet, 0.18f), Velvet }, new[] { 0f, 0.4f, 0.7f, 1f }, SKShaderTileMode.Mirror);
            c.DrawRect(-20, 180, 300, 840, folds);
        }
        // Screen light catches the inner edge; the outer side falls into the dark.
        using (var shade = Paints.Linear(new SKPoint(0, 0), new SKPoint(260, 0), Hue.Hex("1A0610", 170), Hue.Hex("1A0610", 0)))
            c.DrawRect(-20, 180, 300, 840, shade);
        c.Restore();
        Toon.Line(c, drape, Hue.Hex("4A0C1E"), 4);
        var gold = Hue.Hex("D9A24A");
        using var tassel = Shapes.Smooth(Shapes.P(146, 772), Shapes.P(160, 820), Shapes.P(168, 858), Shapes.P(146, 866), Shapes.P(124, 858), Shapes.P(132, 820));
        Toon.Fill(c, tassel, gold, 2.5f, 5, false);
        using var tie = Shapes.Ellipse(132, 762, 30, 12);
        Toon.Fill(c, tie, gold, 2.5f, 4, false);
    }

    static void Valance(SKCanvas c)
    {
        using (var band = Paints.Vertical(120, 200, Hue.Hex("6E1226"), Hue.Hex("8E1B33"))) c.DrawRect(0, 110, Width, 90, band);
        int swags = 6;
        float w = Width / (float)swags;
        for (int i = 0; i < swags; i++)
        {
            float x = i * w;
            using var swag = new SKPath();
            swag.MoveTo(x - 6, 190);
            swag.CubicTo(x + w * 0.25f, 290, x + w * 0.75f, 290, x + w + 6, 190);
            swag.Close();
            Toon.Fill(c, swag, Velvet, 3, 10);
            using var fringe = Paints.Stroke(Theme.Gold, 5);
            using var hem = new SKPath();
            hem.MoveTo(x, 196);
            hem.CubicTo(x + w * 0.25f, 292, x + w * 0.75f, 292, x + w, 196);
            c.DrawPath(hem, fringe);
        }
        using var rail = Paints.Vertical(100, 122, Hue.Hex("F6D38A"), Hue.Hex("B98734"));
        c.DrawRect(0, 100, Width, 20, rail);
    }
}
