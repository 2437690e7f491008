/*
 * Builds a new SkiaSharp paint on each call, so that drawing code shares the same anti-aliasing
 * and edge settings. The caller owns the paint and should dispose it, usually with a using
 * declaration, and may adjust it first, as Scenery.LightPool does with the blend mode.
 */
using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>Anti-aliased paints: flat fills, round-capped strokes, gradients and blurred glows.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = c };

    /// <summary>
    /// A stroke is centred on its path, so only half the width falls outside; Outlined.Paint passes
    /// twice the wanted outline width for that reason.
    /// </summary>
    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, Color = c, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Vertical gradient from <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static SKPaint Vertical(float y0, float y1, params SKColor[] stops) => Linear(new SKPoint(0, y0), new SKPoint(0, y1), stops);

    /// <summary>
    /// Null positions spread the stops evenly: three colours sit at 0, 0.5 and 1. Clamp continues
    /// the end colours past both points.
    /// </summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, params SKColor[] stops) => new()
    {
        IsAntialias = true, IsDither = true, Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateLinearGradient(from, to, stops, null, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Positions run from 0 to 1 in ascending order, one for each stop.
    /// </summary>
    public static SKPaint LinearAt(SKPoint from, SKPoint to, SKColor[] stops, float[] positions) => new()
    {
        IsAntialias = true, IsDither = true, Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateLinearGradient(from, to, stops, positions, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] stops) => new()
    {
        IsAntialias = true, IsDither = true, Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateRadialGradient(centre, radius, stops, null, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Stops run from the centre (0) to the radius (1); beyond it the last colour continues.
    /// </summary>
    public static SKPaint RadialAt(SKPoint centre, float radius, SKColor[] stops, float[] positions) => new()
    {
        IsAntialias = true, IsDither = true, Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateRadialGradient(centre, radius, stops, positions, SKShaderTileMode.Clamp),
    };

    /// <summary>A fill whose edge is blurred by <paramref name="blur"/> pixels (glows, soft shadows).</summary>
    public static SKPaint Glow(SKColor c, float blur) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Fill, Color = c,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f) : null,
    };
}
