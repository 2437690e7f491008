using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Drawing;

/// <summary>
/// Paints a shape in the game's cel style: flat base, print, a soft shadow crescent away from the light
/// (light comes from the upper left), a thin highlight and a coloured outline. Units are world units.
/// </summary>
public static class CelPainter
{
    public const float LineWidth = 0.03f;

    public static void Paint(SKCanvas c, SKPath shape, Fabric f, float shadow = 0.14f, float line = LineWidth, bool outline = true)
    {
        var bounds = shape.Bounds;
        using (var fill = new SKPaint { IsAntialias = true, Color = f.Base })
            c.DrawPath(shape, fill);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        f.PrintOrNone.Paint(c, bounds);
        if (shadow > 0)
        {
            var lit = Shapes.Moved(shape, -shadow, shadow * 0.55f);
            var shade = Shapes.Minus(shape, lit);
            using var sp = new SKPaint { IsAntialias = true, Color = Tone.Alpha(f.ShadeColor, 0.9f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow * 0.08f) };
            c.DrawPath(shade, sp);
            if (f.Gloss > 0)
            {
                var shine = Shapes.Minus(shape, Shapes.Moved(shape, shadow * 0.35f, -shadow * 0.35f));
                using var hp = new SKPaint { IsAntialias = true, Color = Tone.Alpha(SKColors.White, f.Gloss * 0.6f) };
                c.DrawPath(shine, hp);
            }
        }
        c.Restore();
        if (outline) Stroke(c, shape, f.LineColor, line);
    }

    /// <summary>Paints a shadow region (a fold, the area under a collar) clipped to a shape.</summary>
    public static void Shadow(SKCanvas c, SKPath clip, SKPath region, Fabric f, float alpha = 0.9f)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var sp = new SKPaint { IsAntialias = true, Color = Tone.Alpha(f.ShadeColor, alpha), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.01f) };
        c.DrawPath(region, sp);
        c.Restore();
    }

    public static void Fill(SKCanvas c, SKPath shape, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Color = color };
        c.DrawPath(shape, p);
    }

    public static void Stroke(SKCanvas c, SKPath shape, SKColor color, float width = LineWidth)
    {
        using var p = new SKPaint { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(shape, p);
    }

    /// <summary>An open detail line (seam, fold, lash) in a fabric's line colour.</summary>
    public static void Line(SKCanvas c, SKColor color, float width, params SKPoint[] pts)
    {
        using var path = Shapes.Smooth(pts, closed: false);
        Stroke(c, path, color, width);
    }
}
