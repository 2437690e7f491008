/*
 * Holds a fabric print as data and paints it as rows of repeated motifs across a rectangle. Paint
 * turns the canvas by Angle about the rectangle's middle, walks a grid whose spacing is a multiple
 * of Size, and restores the canvas at the end. Heart and Star build the motif paths it places on
 * that grid. The caller sets the clip beforehand, since motifs are laid well beyond the rectangle.
 */
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Drawing;

public enum PatternKind { None, Stripes, Dots, Plaid, Floral, Hearts, Checks, Stars }

/// <summary>A print on a fabric: its kind, its colour and its scale in world units.</summary>
public sealed record Pattern(PatternKind Kind, SKColor Color, float Size = 0.18f, float Angle = 0f, SKColor? Second = null)
{
    /// <summary>
    /// Fabric.PrintOrNone returns this for a missing print, so Paint can be called without a null
    /// check and returns at once.
    /// </summary>
    public static readonly Pattern None = new(PatternKind.None, SKColors.Transparent);

    /// <summary>Paints the print over everything inside the canvas's current clip.</summary>
    public void Paint(SKCanvas c, SKRect area)
    {
        if (Kind == PatternKind.None) return;
        using var paint = new SKPaint { IsAntialias = true, Color = Color, Style = SKPaintStyle.Fill };
        // Must be above zero, because the loops below advance by multiples of it.
        float s = Size;
        c.Save();
        c.RotateDegrees(Angle, area.MidX, area.MidY);
        // Adds a full width and height on each side, giving three times the extent about the same
        // middle. A 1 by 1 area becomes 3 by 3, so its corners, 0.71 from the middle, stay covered
        // at any Angle.
        var big = SKRect.Inflate(area, area.Width, area.Height);
        switch (Kind)
        {
            case PatternKind.Stripes:
                for (float x = big.Left; x < big.Right; x += s * 2) c.DrawRect(new SKRect(x, big.Top, x + s, big.Bottom), paint);
                break;
            case PatternKind.Dots:
                // Odd rows shift by 0.8 s, half the 1.6 s column step, so dots sit between those
                // of the row before.
                for (float y = big.Top, row = 0; y < big.Bottom; y += s * 1.6f, row++)
                    for (float x = big.Left + (row % 2) * s * 0.8f; x < big.Right; x += s * 1.6f) c.DrawCircle(x, y, s * 0.32f, paint);
                break;
            case PatternKind.Checks:
                for (float y = big.Top, row = 0; y < big.Bottom; y += s, row++)
                    for (float x = big.Left + (row % 2) * s; x < big.Right; x += s * 2) c.DrawRect(new SKRect(x, y, x + s, y + s), paint);
                break;
            case PatternKind.Plaid:
                // Replaces the colour's own alpha so that crossings look denser: two layers of
                // 0.45 cover about 0.70.
                paint.Color = Tone.Alpha(Color, 0.45f);
                for (float x = big.Left; x < big.Right; x += s * 2.2f) c.DrawRect(new SKRect(x, big.Top, x + s * 0.7f, big.Bottom), paint);
                for (float y = big.Top; y < big.Bottom; y += s * 2.2f) c.DrawRect(new SKRect(big.Left, y, big.Right, y + s * 0.7f), paint);
                if (Second is { } thin)
                {
                    using var line = new SKPaint { IsAntialias = true, Color = thin, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.12f };
                    // Bands fill 0 to 0.7 s of each 2.2 s period, so 1.45 s is the middle of the
                    // gap.
                    for (float x = big.Left + s * 1.45f; x < big.Right; x += s * 2.2f) c.DrawLine(x, big.Top, x, big.Bottom, line);
                    for (float y = big.Top + s * 1.45f; y < big.Bottom; y += s * 2.2f) c.DrawLine(big.Left, y, big.Right, y, line);
                }
                break;
            case PatternKind.Floral:
                using (var centre = new SKPaint { IsAntialias = true, Color = Second ?? SKColors.Gold })
                    for (float y = big.Top, row = 0; y < big.Bottom; y += s * 2.1f, row++)
                        for (float x = big.Left + (row % 2) * s * 1.05f; x < big.Right; x += s * 2.1f)
                        {
                            for (int k = 0; k < 5; k++)
                            {
                                // Petals stand 72 degrees apart; adding row, in radians, turns
                                // each row's flowers about 57 degrees from the last.
                                float a = k * MathF.PI * 2 / 5 + row;
                                c.DrawCircle(x + MathF.Cos(a) * s * 0.32f, y + MathF.Sin(a) * s * 0.32f, s * 0.26f, paint);
                            }
                            c.DrawCircle(x, y, s * 0.17f, centre);
                        }
                break;
            case PatternKind.Hearts:
                for (float y = big.Top, row = 0; y < big.Bottom; y += s * 1.9f, row++)
                    for (float x = big.Left + (row % 2) * s * 0.95f; x < big.Right; x += s * 1.9f)
                        c.DrawPath(Heart(x, y, s * 0.55f), paint);
                break;
            case PatternKind.Stars:
                for (float y = big.Top, row = 0; y < big.Bottom; y += s * 2f, row++)
                    for (float x = big.Left + (row % 2) * s; x < big.Right; x += s * 2f)
                        c.DrawPath(Star(x, y, s * 0.45f), paint);
                break;
        }
        c.Restore();
    }

    /// <summary>A heart centred on (x, y) with y up.</summary>
    public static SKPath Heart(float x, float y, float r)
    {
        var p = new SKPath();
        // Starts at the bottom tip, bulges up one side to the notch at y + 0.55 r, and comes down
        // the other.
        p.MoveTo(x, y - r);
        p.CubicTo(x - r * 1.6f, y + r * 0.1f, x - r * 0.9f, y + r * 1.3f, x, y + r * 0.55f);
        p.CubicTo(x + r * 0.9f, y + r * 1.3f, x + r * 1.6f, y + r * 0.1f, x, y - r);
        p.Close();
        return p;
    }

    public static SKPath Star(float x, float y, float r)
    {
        var pts = new SKPoint[10];
        for (int i = 0; i < 10; i++)
        {
            // Points lie 36 degrees apart, the first straight up when y is up; even ones at r and
            // odd ones at 0.45 r give five tips.
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float rr = i % 2 == 0 ? r : r * 0.45f;
            pts[i] = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
        }
        return Shapes.Polygon(pts);
    }
}
