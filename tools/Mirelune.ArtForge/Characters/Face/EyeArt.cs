/*
 * Draws the separate layers of a face, each around its own origin with y up, so that they can be
 * placed and stacked afterwards. The eye layers scale with the sizes passed in: White, Lashes and
 * Lid take the same rx and ry and must be given matching values to line up, while Iris and Shine
 * share r. Nose, BoyMouth and BoyBrow have fixed sizes. Within each method later calls paint over
 * earlier ones, so fills come first and outlines or highlights last.
 */
using Mirelune.ArtForge.Characters.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Face;

/// <summary>Eyes, nose and blush of the rig face sheets. Eyes are drawn for the left eye (outer corner at +x).</summary>
public static class EyeArt
{
    static readonly SKColor LashInk = Tone.Hex("#3A2421");

    /// <summary>
    /// Runs from the inner corner over the top to the outer corner and back underneath. The outer
    /// corner sits at 0.25 ry while the inner one is at 0, which tilts the eye upwards.
    /// </summary>
    public static SKPath WhiteShape(float rx, float ry) => Smooth(new List<SKPoint>
    {
        P(-rx, 0.0f), P(-rx * 0.72f, ry * 0.78f), P(0, ry), P(rx * 0.78f, ry * 0.82f), P(rx, ry * 0.25f),
        P(rx * 0.82f, -ry * 0.62f), P(0, -ry), P(-rx * 0.78f, -ry * 0.66f),
    });

    public static void White(SKCanvas c, float rx, float ry)
    {
        var shape = WhiteShape(rx, ry);
        CelPainter.Fill(c, shape, SKColors.White);
        // This ellipse reaches down to 0.55 ry, so the shade falls across the top of the white,
        // below the upper lid.
        CelPainter.Shadow(c, shape, Ellipse(0, ry * 1.05f, rx * 1.3f, ry * 0.5f), new Fabric(Tone.Hex("#E4E2F0")), 1f);
        CelPainter.Stroke(c, shape, Tone.Alpha(LashInk, 0.6f), 0.016f);
    }

    /// <summary>Light neutral iris with a dark pupil; the pupil renderer's material colour gives the eye colour.</summary>
    public static void Iris(SKCanvas c, float r)
    {
        // The bright centre sits 0.2 r below the middle. The top of the disc is 1.2 r away from
        // it, past the last stop, and Clamp keeps it at the darkest grey.
        using (var grad = SKShader.CreateRadialGradient(new SKPoint(0, -r * 0.2f), r, new[] { Tone.Hex("#FFFFFF"), Tone.Hex("#D6D6D6"), Tone.Hex("#9A9A9A") }, new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { IsAntialias = true, Shader = grad })
            c.DrawCircle(0, 0, r, p);
        CelPainter.Fill(c, Circle(0, 0, r * 0.5f), Tone.Hex("#333333"));
        CelPainter.Shadow(c, Circle(0, 0, r), Ellipse(0, r * 0.9f, r * 1.2f, r * 0.55f), new Fabric(Tone.Hex("#8A8A8A")), 0.8f);
        // The inset is fixed: with r 0.2 the ring runs from 0.183 to 0.201, so it hardly spills
        // over the disc's edge. r has to be well above 0.008.
        CelPainter.Stroke(c, Circle(0, 0, r - 0.008f), Tone.Hex("#6A6A6A"), 0.018f);
    }

    /// <summary>
    /// Kept apart from the iris so that FaceLayout can leave it unflipped: the large highlight at
    /// upper left then falls on the same side in both eyes.
    /// </summary>
    public static void Shine(SKCanvas c, float r)
    {
        CelPainter.Fill(c, Ellipse(-r * 0.38f, r * 0.4f, r * 0.3f, r * 0.26f), SKColors.White);
        CelPainter.Fill(c, Circle(r * 0.35f, -r * 0.38f, r * 0.13f), Tone.Alpha(SKColors.White, 0.9f));
        CelPainter.Fill(c, Circle(-r * 0.02f, r * 0.62f, r * 0.07f), Tone.Alpha(SKColors.White, 0.85f));
        // a soft reflected glow along the lower rim
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.12f, StrokeCap = SKStrokeCap.Round, Color = Tone.Alpha(SKColors.White, 0.35f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.04f) };
        // Angles grow from +x towards +y, so with y up 215 to 325 degrees is the bottom of the
        // circle, centred on 270.
        c.DrawArc(new SKRect(-r * 0.72f, -r * 0.72f, r * 0.72f, r * 0.72f), 215, 110, false, rim);
    }

    public static void Lashes(SKCanvas c, float rx, float ry)
    {
        // Follows the upper points of WhiteShape, slightly outside them, so the stroke covers the
        // top edge of the white.
        CelPainter.Line(c, LashInk, 0.06f, P(-rx * 1.02f, ry * 0.02f), P(-rx * 0.6f, ry * 0.86f), P(0, ry * 1.02f), P(rx * 0.7f, ry * 0.86f), P(rx * 1.08f, ry * 0.32f));
        for (int i = 0; i < 3; i++)
        {
            // Each lash starts further out and lower and is thinner: t of 0, 0.09 and 0.18 gives x
            // of 0.72, 0.864 and 1.008 rx and widths of 0.03, 0.026 and 0.022.
            float t = i * 0.09f;
            var start = P(rx * (0.72f + t * 1.6f), ry * (0.8f - t * 2.2f));
            // These offsets do not scale with rx or ry, so the lashes keep their length on an eye
            // of any size.
            CelPainter.Line(c, LashInk, 0.03f - i * 0.004f, start, P(start.X + 0.07f, start.Y + 0.05f), P(start.X + 0.12f, start.Y + 0.13f));
        }
    }

    public static void Lid(SKCanvas c, float rx, float ry)
    {
        // a heavier upper lash line, thickest towards the outer corner, with a short flick and the lid crease above
        CelPainter.Line(c, LashInk, 0.045f, P(-rx * 1.02f, ry * 0.05f), P(-rx * 0.6f, ry * 0.84f), P(0, ry * 1.01f), P(rx * 0.7f, ry * 0.84f), P(rx * 1.04f, ry * 0.3f));
        CelPainter.Line(c, LashInk, 0.06f, P(-rx * 0.1f, ry * 1.0f), P(rx * 0.5f, ry * 0.92f), P(rx * 0.95f, ry * 0.5f));
        // The crease lies between 1.18 and 1.3 ry, clear of the white, whose top is at ry.
        CelPainter.Line(c, Tone.Alpha(Tone.Hex("#9C6A5C"), 0.6f), 0.018f, P(-rx * 0.55f, ry * 1.18f), P(0, ry * 1.3f), P(rx * 0.6f, ry * 1.2f));
    }

    public static void Nose(SKCanvas c)
    {
        var ink = Tone.Alpha(Tone.Hex("#8C5A48"), 0.55f);
        // the shadow side of the nose (light from the upper left), a soft tip shadow, then the nostril line and a glint
        using (var side = new SKPaint { IsAntialias = true, Color = Tone.Alpha(Tone.Hex("#C07A68"), 0.3f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.015f) })
        {
            c.DrawPath(Smooth(new List<SKPoint> { P(0.015f, 0.12f), P(0.045f, 0.02f), P(0.055f, -0.04f), P(0.0f, -0.07f), P(0.02f, 0.0f) }), side);
            // The tip oval overlaps the side shape at the same 0.3 alpha, so the shadow deepens to
            // about 0.5 where both are solid.
            c.DrawOval(new SKRect(-0.06f, -0.085f, 0.06f, -0.04f), side);
        }
        CelPainter.Line(c, ink, 0.026f, P(-0.05f, -0.02f), P(0.0f, -0.05f), P(0.05f, -0.03f));
        CelPainter.Fill(c, Ellipse(-0.018f, -0.005f, 0.014f, 0.01f), Tone.Alpha(SKColors.White, 0.7f));
    }

    /// <summary>
    /// Draws both cheeks in one image; spread is the distance from the middle to each cheek's
    /// centre. Each oval is 0.34 wide, so a spread below 0.17 makes them overlap and darken in the
    /// middle.
    /// </summary>
    public static void Blush(SKCanvas c, float spread, SKColor color, bool hatch = false)
    {
        using var p = new SKPaint { IsAntialias = true, Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.05f) };
        c.DrawOval(new SKRect(-spread - 0.17f, -0.09f, -spread + 0.17f, 0.09f), p);
        c.DrawOval(new SKRect(spread - 0.17f, -0.09f, spread + 0.17f, 0.09f), p);
        if (!hatch) return;
        // three little highlight strokes on each cheek
        foreach (float cx in new[] { -spread, spread })
            for (int i = -1; i <= 1; i++)
                CelPainter.Line(c, Tone.Alpha(SKColors.White, 0.55f), 0.014f, P(cx + i * 0.06f - 0.015f, -0.03f), P(cx + i * 0.06f + 0.02f, 0.035f));
    }

    public static void BoyMouth(SKCanvas c)
    {
        var ink = Tone.Hex("#7A3B35");
        // The corners at 0.03 are higher than the middle of the top edge at -0.02, which gives the
        // smile.
        var open = Smooth(new List<SKPoint> { P(-0.17f, 0.03f), P(0, -0.02f), P(0.17f, 0.03f), P(0.1f, -0.08f), P(0, -0.11f), P(-0.1f, -0.08f) });
        CelPainter.Fill(c, open, Tone.Hex("#A8443F"));
        // The shade is overridden because Tone.Shade would turn white into a tinted grey at 82
        // percent brightness.
        CelPainter.Shadow(c, open, Rect(-0.3f, -0.01f, 0.3f, 0.1f), new Fabric(SKColors.White, ShadeOverride: SKColors.White), 1f);
        CelPainter.Stroke(c, open, ink, 0.026f);
    }

    /// <summary>The boy's brow: a straight, strong brow tapering outward, drawn dark so it reads on any skin.</summary>
    public static void BoyBrow(SKCanvas c)
    {
        var brow = FeatureArt.Brow(0.035f, 0.085f, 0.42f, -0.01f, 0.5f);
        CelPainter.Fill(c, brow, Tone.Hex("#3A2820"));
        // Darker than the fill and drawn after it, so the edge stays visible.
        CelPainter.Stroke(c, brow, Tone.Hex("#2A1C16"), 0.012f);
    }
}
