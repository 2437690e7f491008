using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Characters.Drawing.Shapes;
using static Mirelune.ArtForge.Characters.Garments.SharedAccessories;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>The boy's hair (short styles in one piece, longer ones with a back piece), beards and glasses, all but glasses neutral for the tint.</summary>
public static class BoyHead
{
    sealed record Style(string Name, string Variant, int Fringe, float Volume, float Length = 0);

    static readonly Style[] Styles =
    {
        new("Hair_1", "short", 0, 0.12f), new("Hair_2", "short", 1, 0.2f), new("Hair_3", "short", 2, 0.32f),
        new("Hair_4", "short", 3, 0.08f), new("Hair_5", "short", 4, 0.26f), new("Hair_6", "short", 5, 0.4f),
        new("Hair_7", "long", 1, 0.22f, 7.1f), new("Hair_8", "long", 2, 0.3f, 6.5f), new("Hair_9", "long", 0, 0.2f, 5.9f), new("Hair_10", "long", 4, 0.34f, 6.8f),
    };

    static readonly Fabric Hair = Fabric.Neutral with { Gloss = 0.9f };

    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var b = sk.Body;
        foreach (var s in Styles)
        {
            var pieces = new List<MeshPiece> { Piece(sk, "Hair", s.Name, "", Region.Head, c => Top(c, b, s)) };
            if (s.Variant != "short") pieces.Add(Piece(sk, "Hair", s.Name, "_Back", s.Length < 6.2f ? Region.HeadToChest : Region.Head, c => Back(c, b, s)));
            yield return new GarmentItem(false, "Hair", s.Name, "none", s.Variant, pieces);
        }
        foreach (var beard in Beards(sk)) yield return beard;
        yield return SharedAccessories.Glasses(sk, "Glasses_1", "none", Frame.Square, "#2E2E3A");
        yield return SharedAccessories.Glasses(sk, "Glasses_2", "none", Frame.Round, "#9A6A3C");
        yield return SharedAccessories.Glasses(sk, "Glasses_3", "park", Frame.Aviator, "#C9A54A", "#3A4A60");
        yield return SharedAccessories.Glasses(sk, "Glasses_4", "rest", Frame.Square, "#B03A4A");
        yield return SharedAccessories.Glasses(sk, "Glasses_5", "park", Frame.Heart, "#F06A9A", "#FF8FB0");
    }

    /// <summary>The part of the head the hair does not cover, bounded above by a hairline (world heights at the left, middle and right).</summary>
    static SKPath Forehead(BodyShape b, float left, float mid, float right, float sideBottom)
    {
        float cy = b.HeadCY, rx = b.HeadRX;
        return Smooth(new List<SKPoint>
        {
            P(-rx * 0.8f, left - 0.12f), P(-rx * 0.45f, left), P(0, mid), P(rx * 0.45f, right), P(rx * 0.8f, right - 0.12f),
            P(rx * 0.84f, sideBottom), P(rx * 1.2f, sideBottom - 0.2f), P(rx * 1.2f, b.ChinY - 1), P(-rx * 1.2f, b.ChinY - 1), P(-rx * 1.2f, sideBottom - 0.2f), P(-rx * 0.84f, sideBottom),
        }, tension: 0.7f);
    }

    static void Top(SKCanvas c, BodyShape b, Style s)
    {
        float cy = b.HeadCY, rx = b.HeadRX + 0.05f + s.Volume * 0.25f, ry = b.HeadRY + s.Volume, top = cy + ry;
        bool longHair = s.Variant != "short";
        float side = longHair ? cy - 0.75f : cy + 0.1f;
        var cap = Union(Ellipse(0, cy + 0.1f, rx, ry - 0.08f), RoundRect(-rx, side, rx, cy + 0.3f, 0.15f));
        SKPath window = s.Fringe switch
        {
            1 => Forehead(b, cy + 0.33f, cy + 0.45f, cy + 0.62f, cy + 0.05f),
            2 => Forehead(b, cy + 0.5f, cy + 0.48f, cy + 0.5f, cy + 0.05f),
            3 => Forehead(b, cy + 0.62f, cy + 0.6f, cy + 0.62f, cy + 0.15f),
            4 => Forehead(b, cy + 0.55f, cy + 0.6f, cy + 0.5f, cy + 0.05f),
            5 => Forehead(b, cy + 0.45f, cy + 0.42f, cy + 0.45f, cy + 0.0f),
            _ => Forehead(b, cy + 0.52f, cy + 0.56f, cy + 0.52f, cy + 0.05f),
        };
        if (longHair) window = Minus(window, Union(Rect(-5, -5, -b.HeadRX * 0.72f, cy + 0.2f), Rect(b.HeadRX * 0.72f, -5, 5, cy + 0.2f)));
        var shape = Minus(cap, window);
        if (longHair)
        {
            float end = Math.Max(s.Length + 0.45f, b.ChinY - 0.15f);
            var lockL = Tube(new[] { P(rx * 0.82f, cy + 0.35f), P(rx * 0.9f, (cy + end) / 2), P(rx * 0.8f, end) }, new[] { 0.2f, 0.19f, 0.1f });
            shape = Union(shape, Union(lockL, MirrorX(lockL)));
        }
        switch (s.Fringe)
        {
            case 1:
                shape = Union(shape, Smooth(new List<SKPoint> { P(-rx * 0.9f, cy + 0.55f), P(-0.4f, cy + 0.42f), P(0.15f, cy + 0.36f), P(0.55f, cy + 0.5f), P(0.3f, cy + 0.7f), P(-0.4f, cy + 0.75f) }));
                break;
            case 2:
                for (int i = -3; i <= 3; i++)
                {
                    float a = i * 0.26f, x = MathF.Sin(a) * rx * 0.92f, y = cy + 0.1f + MathF.Cos(a) * (ry - 0.08f);
                    shape = Union(shape, Poly(P(x - 0.17f, y - 0.2f), P(x + 0.17f, y - 0.2f), P(x + MathF.Sin(a) * 0.4f + 0.08f, y + MathF.Cos(a) * 0.28f)));
                }
                break;
            case 4:
                shape = Union(shape, Rotated(Ellipse(0.05f, top - 0.05f, 0.6f, 0.26f), -12, P(0.05f, top)));
                break;
            case 5:
                for (int i = 0; i < 9; i++)
                {
                    float a = -1.3f + i * 0.325f;
                    shape = Union(shape, Circle(MathF.Sin(a) * rx * 0.92f, cy + 0.12f + MathF.Cos(a) * (ry - 0.08f), 0.2f));
                }
                break;
        }
        if (s.Fringe == 3)
        {
            c.Save(); c.ClipPath(shape, antialias: true);
            CelPainter.Fill(c, shape, Tone.Alpha(SKColors.White, 0.75f));
            using var dot = new SKPaint { IsAntialias = true, Color = Tone.Alpha(Hair.ShadeColor, 0.8f) };
            var rnd = new Random(11);
            for (int i = 0; i < 700; i++) c.DrawCircle(-1.2f + (float)rnd.NextDouble() * 2.4f, cy - 0.2f + (float)rnd.NextDouble() * 1.4f, 0.014f, dot);
            c.Restore();
            CelPainter.Stroke(c, shape, Tone.Alpha(Hair.LineColor, 0.6f), 0.02f);
            return;
        }
        CelPainter.Paint(c, shape, Hair, 0.13f);
        c.Save(); c.ClipPath(shape, antialias: true);
        for (int i = 0; i < 6; i++)
        {
            float t = (i + 0.5f) / 6 - 0.5f;
            CelPainter.Line(c, Tone.Alpha(Hair.LineColor, 0.4f), 0.018f, P(t * 0.4f, top - 0.08f), P(t * 1.1f + 0.05f, cy + 0.75f), P(t * 1.5f + 0.08f, cy + 0.5f));
        }
        using (var p = new SKPaint { IsAntialias = true, Color = Tone.Alpha(SKColors.White, 0.85f), Style = SKPaintStyle.Stroke, StrokeWidth = 0.06f, StrokeCap = SKStrokeCap.Round })
            c.DrawArc(new SKRect(-rx * 0.7f, cy + 0.2f, rx * 0.7f, top - 0.1f), 200, 60, false, p);
        c.Restore();
    }

    static void Back(SKCanvas c, BodyShape b, Style s)
    {
        float cy = b.HeadCY, w = b.HeadRX + 0.15f + s.Volume * 0.3f;
        var shape = Symmetric(new List<SKPoint> { P(0, cy + b.HeadRY + s.Volume), P(w * 0.9f, cy + 0.6f), P(w, cy - 0.3f), P(w * 0.85f, s.Length + 0.2f), P(w * 0.4f, s.Length), P(0, s.Length + 0.1f) });
        CelPainter.Paint(c, shape, Hair with { ShadeOverride = Tone.Hex("#CFC2BE") }, 0.2f);
    }

    /// <summary>Everything below a line from the ears down to just under the nose: where a beard grows.</summary>
    static SKPath Jaw(BodyShape b, float my)
    {
        float cy = b.HeadCY;
        return Poly(P(-1.3f, cy - 0.12f), P(-0.85f, cy - 0.15f), P(-0.55f, my + 0.12f), P(0.55f, my + 0.12f), P(0.85f, cy - 0.15f), P(1.3f, cy - 0.12f), P(1.3f, b.ChinY - 1), P(-1.3f, b.ChinY - 1));
    }

    static IEnumerable<GarmentItem> Beards(SkeletonSpec sk)
    {
        var b = sk.Body;
        float cy = b.HeadCY, my = cy + b.MouthY;
        var face = BodyPaths.Head(b);
        var defs = new (string Name, string Type, Func<SKPath> Shape, bool Stubble)[]
        {
            ("Beard_1", "none", () => Intersect(face, Jaw(b, my)), true),
            ("Beard_2", "none", () => Union(Minus(Intersect(Grow(face, 0.06f), Jaw(b, my)), Ellipse(0, my - 0.02f, 0.2f, 0.09f)), Ellipse(0, my + 0.12f, 0.3f, 0.07f)), false),
            ("Beard_3", "park", () => Union(Ellipse(0, b.ChinY + 0.1f, 0.2f, 0.2f), Ellipse(0, my + 0.12f, 0.26f, 0.07f)), false),
            ("Beard_4", "none", () => Smooth(new List<SKPoint> { P(-0.3f, my + 0.06f), P(0, my + 0.2f), P(0.3f, my + 0.06f), P(0.1f, my + 0.1f), P(0, my + 0.06f), P(-0.1f, my + 0.1f) }), false),
            ("Beard_5", "rest", () => Minus(Intersect(Grow(face, 0.04f), Jaw(b, my)), Ellipse(0, my + 0.02f, 0.6f, 0.3f)), false),
            ("Beard_6", "none", () => Union(Ellipse(0, b.ChinY + 0.14f, 0.24f, 0.24f), Smooth(new List<SKPoint> { P(-0.34f, my + 0.02f), P(0, my + 0.2f), P(0.34f, my + 0.02f), P(0, my + 0.08f) })), false),
        };
        foreach (var (name, type, shape, stubble) in defs)
            yield return new GarmentItem(false, "Beard", name, type, "", new[] { Piece(sk, "Beard", name, "", Region.Head, c =>
            {
                var p = shape();
                if (stubble)
                {
                    c.Save(); c.ClipPath(p, antialias: true);
                    using var dot = new SKPaint { IsAntialias = true, Color = Tone.Alpha(Tone.Hex("#C8BCB8"), 0.5f) };
                    var rnd = new Random(7);
                    for (int i = 0; i < 900; i++) c.DrawCircle(-1 + (float)rnd.NextDouble() * 2, b.ChinY - 0.2f + (float)rnd.NextDouble() * 1.2f, 0.012f, dot);
                    c.Restore();
                }
                else CelPainter.Paint(c, p, Fabric.Neutral with { Gloss = 0.4f }, 0.06f, 0.022f);
            }) });
    }
}
