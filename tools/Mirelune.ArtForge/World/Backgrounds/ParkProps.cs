/*
 * Draws the park's small objects, each from an anchor point the caller gives: ground level for the
 * bench and lamp, the middle for the bird and butterfly. Parts are painted from back to front, so
 * joints are hidden by whatever comes later. Bench and lamp have a fixed size, while bird and
 * butterfly scale with s.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>The park bench and the old-fashioned lamp post.</summary>
public static class ParkProps
{
    /// <summary>A wooden bench seen from the front, its feet resting on row <paramref name="y"/>.</summary>
    public static void Bench(SKCanvas c, float x, float y)
    {
        var wood = Hue.Hex("B9794A");
        var iron = Hue.Hex("4A3A4E");
        // The soft ground shade comes first so the legs stand on top of it.
        Scenery.Haze(c, new SKRect(x - 190, y - 16, x + 190, y + 16), Hue.Hex("3A6A3A", 90), 20);
        using var legs = Paints.Stroke(iron, 10);
        foreach (float dx in new[] { -140f, 140f })
        {
            c.DrawLine(x + dx, y, x + dx, y - 70, legs);
            // The upper posts lean outward by 5%, from 140 to 147 units off centre, where the
            // slats then cover them.
            c.DrawLine(x + dx, y - 70, x + dx * 1.05f, y - 190, legs);
        }
        for (int i = 0; i < 2; i++)
        {
            using var slat = Shapes.RoundRect(x - 180, y - 200 + i * 46, 360, 30, 12);
            Toon.Fill(c, slat, wood, 3.5f, 6, false);
        }
        // The seat spans y - 86 to y - 56 and so hides the bend in the legs at y - 70.
        using var seat = Shapes.RoundRect(x - 190, y - 86, 380, 30, 12);
        Toon.Fill(c, seat, Hue.Shade(wood, 0.06f), 3.5f, 6, false);
    }

    /// <summary>A lamp post whose foot is at (x, y).</summary>
    public static void Lamp(SKCanvas c, float x, float y)
    {
        var iron = Hue.Hex("4A3A4E");
        Scenery.Haze(c, new SKRect(x - 60, y - 10, x + 60, y + 10), Hue.Hex("3A6A3A", 90), 14);
        using var pole = Shapes.RoundRect(x - 8, y - 420, 16, 420, 6);
        Toon.Fill(c, pole, iron, 3, 4, false);
        using var foot = Shapes.RoundRect(x - 24, y - 40, 48, 40, 8);
        Toon.Fill(c, foot, iron, 3, 5, false);
        // The light is laid before the globe and cap, which would otherwise be washed out by it.
        Scenery.LightPool(c, x, y - 460, 120, Hue.Hex("FFE6A0"), 0.9f);
        using var globe = Shapes.Circle(x, y - 460, 34);
        Toon.Fill(c, globe, Hue.Hex("FFF2C8"), 3, 6);
        // The cap's base is 6 units below the globe's highest point, so the two join without a
        // gap.
        using var cap = Shapes.Polygon(Shapes.P(x - 40, y - 488), Shapes.P(x + 40, y - 488), Shapes.P(x, y - 520));
        Toon.Fill(c, cap, iron, 3, 4, false);
    }

    /// <summary>A distant bird: two soft arcs.</summary>
    public static void Bird(SKCanvas c, float x, float y, float s)
    {
        using var wing = Paints.Stroke(Hue.Hex("5A6A8A", 200), 4 * s);
        // The arcs cover 200 to 320 and 220 to 340 degrees, which makes them mirror images about
        // x.
        c.DrawArc(new SKRect(x - 22 * s, y - 8 * s, x, y + 8 * s), 200, 120, false, wing);
        c.DrawArc(new SKRect(x, y - 8 * s, x + 22 * s, y + 8 * s), 220, 120, false, wing);
    }

    /// <summary>A butterfly with two-tone wings, seen from the front.</summary>
    public static void Butterfly(SKCanvas c, float x, float y, float s, SKColor wing)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // Multiplying the offset by side puts the two wings at equal distances from x.
            using var upper = Shapes.Ellipse(x + side * 13 * s, y - 7 * s, 13 * s, 10 * s);
            Toon.Fill(c, upper, wing, 2 * s, 3 * s, false);
            using var lower = Shapes.Ellipse(x + side * 9 * s, y + 9 * s, 8 * s, 7 * s);
            Toon.Fill(c, lower, Hue.Shade(wing, 0.1f), 2 * s, 2 * s, false);
        }
        // The body goes on last to cover the line where the wings meet.
        using var body = Shapes.RoundRect(x - 2.5f * s, y - 12 * s, 5 * s, 26 * s, 2.5f * s);
        Toon.Flat(c, body, Hue.Hex("4A3A4E"));
    }
}
