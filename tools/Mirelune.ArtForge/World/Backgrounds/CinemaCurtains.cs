/*
 * Paints the curtains in three steps on a shared canvas: one drape on the left, the same drape
 * flipped about the picture's centre line for the right, and the valance over both tops. Side
 * builds the drape, its folds and its tassel in left-hand coordinates, so a change there shows on
 * both sides. The order matters, because the valance hides the straight upper edge of the drapes.
 * All coordinates are fixed picture units that must agree with the screen behind.
 */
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
        // The flip maps x to 2 * CentreX - x. Save and Restore keep it away from the valance.
        c.Scale(-1, 1, CentreX, 0);
        Side(c, true);
        c.Restore();
        Valance(c);
    }

    static void Side(SKCanvas c, bool mirrored)
    {
        using var drape = new SKPath();
        // The outer edge lies at x = -20, so its outline falls off the picture. The inner edge
        // narrows from 250 at the top to 120 at y = 760, where the tie-back gathers it.
        drape.MoveTo(-20, 180);
        drape.LineTo(250, 180);
        drape.CubicTo(250, 450, 130, 640, 120, 760);
        drape.CubicTo(135, 850, 215, 930, 240, 1010);
        drape.LineTo(-20, 1010);
        drape.Close();
        Toon.DropShadow(c, drape, 30, 10, Hue.Hex("000000", 120), 16);
        c.Save();
        // The clip lets plain rectangles paint the folds and the shade. It is lifted before the
        // outline, which would otherwise lose its outer half.
        c.ClipPath(drape, SKClipOperation.Intersect, true);
        using (var folds = new SKPaint { IsAntialias = true })
        {
            // The gradient is 46 units wide and mirrored, so a full fold repeats every 92 units
            // with no hard colour jump.
            folds.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(46, 0),
                new[] { Hue.Dark(Velvet, 0.5f), Velvet, Hue.Light(Velvet, 0.18f), Velvet }, new[] { 0f, 0.4f, 0.7f, 1f }, SKShaderTileMode.Mirror);
            c.DrawRect(-20, 180, 300, 840, folds);
        }
        // Screen light catches the inner edge; the outer side falls into the dark.
        using (var shade = Paints.Linear(new SKPoint(0, 0), new SKPoint(260, 0), Hue.Hex("1A0610", 170), Hue.Hex("1A0610", 0)))
            c.DrawRect(-20, 180, 300, 840, shade);
        c.Restore();
        Toon.Line(c, drape, Hue.Hex("4A0C1E"), 4);
        Tassel(c, 132, 762);
    }

    /// <summary>The tie-back: a gold cord round the drape, a knot, and a fringed tassel hanging from it.</summary>
    static void Tassel(SKCanvas c, float x, float y)
    {
        var gold = Hue.Hex("E0AE52");
        // The cord wraps round the gathered drape, sagging a little toward the knot.
        using var cordPath = new SKPath();
        cordPath.MoveTo(x - 150, y - 26);
        cordPath.CubicTo(x - 100, y + 6, x - 40, y + 16, x + 6, y + 4);
        // A 12-unit outline under a 7-unit gold stroke leaves 2.5 units of dark edge on each side.
        using (var cord = Paints.Stroke(Hue.Outline(gold), 12)) c.DrawPath(cordPath, cord);
        using (var cordLit = Paints.Stroke(gold, 7)) c.DrawPath(cordPath, cordLit);
        // Dashes of 3 with gaps of 7 mark a strand of the cord every 10 units.
        using (var twist = Paints.Stroke(Hue.Shade(gold, 0.25f), 2)) { twist.PathEffect = SKPathEffect.CreateDash(new[] { 3f, 7f }, 0); c.DrawPath(cordPath, twist); }
        using var knot = Shapes.Circle(x + 8, y + 6, 14);
        Toon.Fill(c, knot, gold, 2.5f, 4, false);
        using var skirt = new SKPath();
        skirt.MoveTo(x - 2, y + 20);
        skirt.LineTo(x + 18, y + 20);
        skirt.CubicTo(x + 26, y + 50, x + 32, y + 80, x + 34, y + 96);
        skirt.LineTo(x - 18, y + 96);
        skirt.CubicTo(x - 16, y + 80, x - 10, y + 50, x - 2, y + 20);
        skirt.Close();
        Toon.Fill(c, skirt, gold, 2.5f, 5, false);
        using var fringe = Paints.Stroke(Hue.Shade(gold, 0.3f), 2);
        for (int i = 0; i < 6; i++) c.DrawLine(x - 10 + i * 8, y + 40, x - 14 + i * 9.4f, y + 94, fringe);
        using var band = Shapes.RoundRect(x - 6, y + 18, 28, 10, 4);
        Toon.Flat(c, band, Hue.Shade(gold, 0.15f));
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
            // Each swag reaches 6 units past its slot on both sides, so neighbours overlap by 12
            // and no gap opens. With control points 100 below the ends, the curve sinks 75, to y =
            // 265.
            swag.MoveTo(x - 6, 190);
            swag.CubicTo(x + w * 0.25f, 290, x + w * 0.75f, 290, x + w + 6, 190);
            swag.Close();
            Toon.Fill(c, swag, Velvet, 3, 10, false);
            using (var sheen = Paints.Stroke(Hue.Hex("FF9FB0", 60), 6))
                c.DrawArc(new SKRect(x + w * 0.18f, 150, x + w * 0.82f, 262), 40, 100, false, sheen);
            using var fringe = Paints.Stroke(Theme.Gold, 5);
            using var hem = new SKPath();
            hem.MoveTo(x, 196);
            hem.CubicTo(x + w * 0.25f, 292, x + w * 0.75f, 292, x + w, 196);
            c.DrawPath(hem, fringe);
        }
        // Drawn last, the rail covers the upper edge of the band, which starts at y = 110.
        using var rail = Paints.Vertical(100, 122, Hue.Hex("F6D38A"), Hue.Hex("B98734"));
        c.DrawRect(0, 100, Width, 20, rail);
    }
}
