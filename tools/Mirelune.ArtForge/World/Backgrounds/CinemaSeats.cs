/*
 * Lays down the wall below the screen, the floor with its carpet, and then seven rows of seats
 * from far to near. For each row Draw turns its index into a depth t from 0 to 1, which drives
 * position, seat size, colour and line widths together. Row fills both sides outward from the
 * aisle edge, and SeatBack paints one chair. Near rows overlap, so the far-to-near order must
 * stay.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>
/// Rows of velvet seat backs receding toward the screen, split by a carpeted aisle with step lights.
/// Rows are drawn back to front; the front rows sit in shadow so the couple in the aisle stands out.
/// </summary>
public static class CinemaSeats
{
    /// <summary>
    /// These are the tops of the farthest and nearest rows; FirstRowY is also where the carpet and
    /// the aisle's widening begin.
    /// </summary>
    const float FirstRowY = 960, LastRowY = 2010;
    const int Rows = 7;
    static readonly SKColor Seat = Hue.Hex("7E1C33");

    public static void Draw(SKCanvas c)
    {
        Scenery.VerticalBand(c, new SKRect(0, 890, Width, 960), Hue.Hex("4A2230"), Hue.Hex("2A1019"));
        using (var trim = Paints.Vertical(886, 896, Hue.Hex("E8B867"), Hue.Hex("9C6A2C"))) c.DrawRect(0, 886, Width, 10, trim);
        Floor(c);
        for (int k = 0; k < Rows; k++)
        {
            float t = k / (float)(Rows - 1);
            // The exponent bunches the far rows together. The second row lands about 93 units
            // below the first, while the last two are about 229 apart.
            float y = Scenery.Lerp(FirstRowY, LastRowY, MathF.Pow(t, 1.35f));
            float h = Scenery.Lerp(60, 250, MathF.Pow(t, 1.2f));
            // The aisle is measured 60% down the row, so the gap between the seats widens with
            // each nearer row.
            Row(c, y, h, AisleHalfWidth(y + h * 0.6f), t);
        }
    }

    /// <summary>
    /// Grows in a straight line from 60 at FirstRowY to 250 at Height. The carpet spreads to 280
    /// there, so seats lap over its edges.
    /// </summary>
    static float AisleHalfWidth(float y) => Scenery.Lerp(60, 250, (y - FirstRowY) / (Height - FirstRowY));

    static void Floor(SKCanvas c)
    {
        Scenery.VerticalBand(c, new SKRect(0, 960, Width, Height), Hue.Hex("2B111C"), Hue.Hex("3A1724"), Hue.Hex("1C0A12"));
        using var aisle = Shapes.Polygon(Shapes.P(CentreX - 60, FirstRowY), Shapes.P(CentreX + 60, FirstRowY),
            Shapes.P(CentreX + 280, Height), Shapes.P(CentreX - 280, Height));
        using (var carpet = Paints.Vertical(FirstRowY, Height, Hue.Hex("5A2034"), Hue.Hex("7A2C44"), Hue.Hex("4A1828"))) c.DrawPath(aisle, carpet);
        using var runnerEdge = Paints.Stroke(Hue.Hex("C9954F", 150), 4);
        c.DrawLine(CentreX - 40, FirstRowY, CentreX - 190, Height, runnerEdge);
        c.DrawLine(CentreX + 40, FirstRowY, CentreX + 190, Height, runnerEdge);
        Scenery.LightPool(c, CentreX, 1500, 520, Hue.Hex("FF9C70"), 0.35f);
    }

    static void Row(SKCanvas c, float y, float h, float aisle, float t)
    {
        float w = h * 0.92f, gap = h * 0.1f;
        // The share of the dark tone rises from 0.15 in the back row to 0.70 in the front.
        SKColor tone = Hue.Mix(Seat, Hue.Dark(Seat, 0.5f), 0.15f + 0.55f * t);
        // Lights on the aisle steps of this row.
        Scenery.Lamp(c, CentreX - aisle + 6, y + h * 0.8f, 3 + 4 * t, Hue.Hex("FFB060"), Hue.Hex("FFD89A"));
        Scenery.Lamp(c, CentreX + aisle - 6, y + h * 0.8f, 3 + 4 * t, Hue.Hex("FFB060"), Hue.Hex("FFD89A"));
        // The first seat's right edge touches the aisle, and seats are added until one would lie
        // wholly off the picture. The step is 1.02 * h, so h must be above zero or the loop would
        // not end.
        for (float x = CentreX - aisle - w; x > -w; x -= w + gap) SeatBack(c, x, y, w, h, tone, t);
        for (float x = CentreX + aisle; x < Width; x += w + gap) SeatBack(c, x, y, w, h, tone, t);
    }

    static void SeatBack(SKCanvas c, float x, float y, float w, float h, SKColor tone, float t)
    {
        using var back = new SKPath();
        // The back is 1.4 row heights tall, so in the near rows its foot runs behind the next row:
        // the sixth starts near 1781 and reaches about 2079, past the last row's top at 2010.
        back.AddRoundRect(new SKRect(x, y, x + w, y + h * 1.4f), w * 0.34f, w * 0.34f);
        Toon.DropShadow(c, back, 14 + 20 * t, -6, Hue.Hex("0A0306", 150));
        Toon.Fill(c, back, tone, 2 + 3 * t, w * 0.1f, false);
        // The padded headrest panel and the armrest beside the seat.
        using var pad = Shapes.RoundRect(x + w * 0.14f, y + w * 0.1f, w * 0.72f, h * 0.42f, w * 0.24f);
        Toon.Flat(c, pad, Hue.Light(tone, 0.07f), 1 + 1.5f * t, Hue.Alpha(Hue.Dark(tone, 0.4f), 0.7f));
        using var arm = Shapes.RoundRect(x + w + w * 0.01f, y + h * 0.72f, w * 0.09f, h * 0.7f, w * 0.04f);
        Toon.Flat(c, arm, Hue.Dark(tone, 0.55f));
        // Warm rim light from the screen along the top of the cushion.
        using var rim = Paints.Stroke(Hue.Hex("FFB39A", (byte)(110 - 60 * t)), 2 + 3 * t);
        // Angles run clockwise from the right, so 200 to 340 passes over the top.
        c.DrawArc(new SKRect(x + w * 0.08f, y + 2, x + w * 0.92f, y + w * 0.6f), 200, 140, false, rim);
    }
}
