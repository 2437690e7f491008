using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Drawing;

/// <summary>
/// Cel-shaded hair on a light neutral base (the palette tint multiplies it): a soft shade crescent, a deeper
/// under-layer where the hair meets the face, clumped strand groups, a shine band and a coloured outline.
/// </summary>
public static class HairPainter
{
    /// <summary>Slightly below white so the shine, painted white, still shows once the tint is applied.</summary>
    public static readonly Fabric Hair = new(Tone.Hex("#E9E1DD"), null, Tone.Hex("#C8B8B2"), Tone.Hex("#7C6660"), 0f);
    public static readonly Fabric Underside = Hair with { Base = Tone.Hex("#D8CCC8"), ShadeOverride = Tone.Hex("#BAA8A2") };
    static readonly SKColor Deep = Tone.Hex("#A8948E");

    public static void Paint(SKCanvas c, SKPath shape, HairLook look, Fabric? fabric = null)
    {
        var f = fabric ?? Hair;
        CelPainter.Paint(c, shape, f, look.Shadow, outline: false);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        if (look.Inner != null) UnderLayer(c, look.Inner);
        Clumps(c, look, f);
        if (look.PartX is { } px) Parting(c, look, px);
        if (look.ShineRX > 0) ShineBand(c, look);
        c.Restore();
        CelPainter.Stroke(c, shape, f.LineColor, CelPainter.LineWidth);
    }

    /// <summary>The deep tone hugging the edge against the face: the hair curving in towards the skin.</summary>
    static void UnderLayer(SKCanvas c, SKPath inner)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.2f, Color = Tone.Alpha(Deep, 0.75f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.035f) };
        c.DrawPath(inner, p);
        using var q = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.07f, Color = Tone.Alpha(Deep, 0.8f) };
        c.DrawPath(inner, q);
    }

    /// <summary>Strand groups: thin shade wedges between clumps, each with a fine line down its middle.</summary>
    static void Clumps(SKCanvas c, HairLook look, Fabric f)
    {
        var wedge = Tone.Alpha(f.ShadeColor, 0.6f);
        var ink = Tone.Alpha(f.LineColor, 0.28f);
        int n = look.Strands;
        for (int i = 0; i < n; i++)
        {
            float t = n == 1 ? 0 : i / (n - 1f) - 0.5f;
            float wob = MathF.Sin(i * 2.1f + 0.7f);
            SKPoint start, mid, end;
            if (look.Falls)
            {
                start = P(look.Crown.X + t * look.Spread * 0.8f, look.Crown.Y);
                end = P(look.Crown.X + t * look.Spread + wob * 0.04f, look.StrandEndY + 0.1f + 0.12f * MathF.Abs(wob));
                mid = P((start.X + end.X) / 2 + wob * 0.05f, (start.Y + end.Y) / 2);
            }
            else
            {
                start = P(look.Crown.X + t * look.Spread * 0.2f, look.Crown.Y);
                end = P(look.Crown.X + t * look.Spread + wob * 0.05f, look.StrandEndY + 0.08f * MathF.Abs(wob));
                mid = P(look.Crown.X + t * look.Spread * 0.75f, (start.Y + end.Y) / 2 + 0.12f);
            }
            float w = 0.035f + 0.015f * MathF.Abs(wob);
            var d = Norm(end - start); var nrm = P(-d.Y * w, d.X * w);
            var lens = Smooth(new List<SKPoint> { start, mid + nrm, end, mid - nrm }, tension: 0.9f);
            CelPainter.Fill(c, lens, wedge);
            CelPainter.Line(c, ink, 0.014f, Lerp(start, mid, 0.3f), mid, Lerp(mid, end, 0.8f));
        }
    }

    static void Parting(SKCanvas c, HairLook look, float px)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.05f, StrokeCap = SKStrokeCap.Round, Color = Tone.Alpha(Deep, 0.9f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.015f) };
        using var path = Smooth(new List<SKPoint> { P(px * 0.4f, look.Crown.Y + 0.05f), P(px * 0.85f, look.Crown.Y - 0.25f), P(px, look.Crown.Y - 0.6f) }, closed: false);
        c.DrawPath(path, p);
    }

    /// <summary>
    /// The shine: a band along the crown's curve with a zigzag lower edge (the classic cel hair ring), a soft
    /// shade just under it for contrast, and a faint glow; gapped at the parting.
    /// </summary>
    static void ShineBand(SKCanvas c, HairLook look)
    {
        var sc = look.ShineCentre;
        SKPoint At(float a, float k) => P(sc.X + MathF.Sin(a) * look.ShineRX * k, sc.Y + MathF.Cos(a) * look.ShineRY * k);
        const int n = 14;
        const float from = -0.95f, to = 0.45f;
        var outer = new List<SKPoint>(); var inner = new List<SKPoint>();
        for (int i = 0; i <= n; i++)
        {
            float a = from + (to - from) * i / n, fade = 1 - MathF.Abs(i - n / 2f) / (n / 2f);
            outer.Add(At(a, 1.03f));
            inner.Add(At(a, i % 2 == 1 ? 0.86f + 0.06f * (1 - fade) : 0.96f));
        }
        inner.Reverse();
        using var band = new SKPath();
        band.AddPoly(outer.Concat(inner).ToArray(), true);
        using var shadePaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.1f, Color = Tone.Alpha(Deep, 0.35f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.04f) };
        using (var under = Smooth(Enumerable.Range(0, 9).Select(i => At(from + (to - from) * i / 8f, 0.7f)).ToList(), closed: false))
            c.DrawPath(under, shadePaint);
        c.Save();
        if (look.PartX is { } px) c.ClipRect(new SKRect(px - 0.06f, -50, px + 0.06f, 50), SKClipOperation.Difference, true);
        using var glow = new SKPaint { IsAntialias = true, Color = Tone.Alpha(SKColors.White, 0.45f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.05f) };
        c.DrawPath(band, glow);
        CelPainter.Fill(c, band, Tone.Alpha(SKColors.White, 0.92f));
        c.Restore();
    }
}
