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

    static void Top(SKCanvas c, BodyShape b, Style s)
    {
        float cy = b.HeadCY, rx = b.HeadRX + 0.06f + s.Volume * 0.3f, top = cy + b.HeadRY + s.Volume;
        var cap = Smooth(new List<SKPoint> { P(-rx, cy + 0.05f), P(-rx * 0.92f, cy + 0.6f), P(-rx * 0.45f, top - 0.04f), P(rx * 0.2f, top), P(rx * 0.88f, cy + 0.68f), P(rx, cy + 0.05f), P(rx * 0.8f, cy + 0.4f), P(-rx * 0.8f, cy + 0.4f) });
        float fy = cy + 0.45f;
        var fringe = s.Fringe switch
        {
            1 => Poly(P(-rx * 0.95f, fy + 0.1f), P(-0.2f, fy - 0.15f), P(0.5f, fy + 0.05f), P(rx * 0.9f, fy + 0.1f), P(rx, fy + 0.6f), P(-rx, fy + 0.6f)),
            2 => Smooth(new List<SKPoint> { P(-rx * 0.9f, fy), P(-0.3f, fy - 0.2f), P(0.1f, fy + 0.05f), P(0.45f, fy - 0.18f), P(rx * 0.9f, fy), P(rx * 0.6f, fy + 0.6f), P(-rx * 0.6f, fy + 0.6f) }),
            3 => Smooth(new List<SKPoint> { P(-rx * 0.9f, fy + 0.25f), P(0, fy + 0.15f), P(rx * 0.9f, fy + 0.25f), P(rx * 0.6f, fy + 0.7f), P(-rx * 0.6f, fy + 0.7f) }),
            4 => Smooth(new List<SKPoint> { P(-rx * 0.9f, fy + 0.1f), P(-0.45f, fy - 0.22f), P(0.05f, fy - 0.1f), P(rx * 0.9f, fy + 0.25f), P(rx * 0.5f, fy + 0.7f), P(-rx * 0.5f, fy + 0.7f) }),
            5 => Union(Circle(-0.45f, fy + 0.1f, 0.25f), Circle(0, fy + 0.02f, 0.26f), Circle(0.45f, fy + 0.1f, 0.25f)),
            _ => Smooth(new List<SKPoint> { P(-rx * 0.92f, fy + 0.05f), P(-0.3f, fy - 0.02f), P(0.3f, fy + 0.02f), P(rx * 0.92f, fy + 0.08f), P(rx * 0.6f, fy + 0.7f), P(-rx * 0.6f, fy + 0.7f) }),
        };
        var shape = Union(cap, Intersect(fringe, Ellipse(0, cy + 0.1f, rx, b.HeadRY + s.Volume * 0.8f)));
        var sides = Smooth(new List<SKPoint> { P(-rx, cy + 0.3f), P(-rx + 0.02f, cy - 0.4f), P(-rx + 0.2f, cy - 0.35f), P(-rx + 0.25f, cy + 0.3f) });
        shape = Union(shape, Union(sides, MirrorX(sides)));
        CelPainter.Paint(c, shape, Hair, 0.13f);
        c.Save(); c.ClipPath(shape, antialias: true);
        for (int i = 0; i < 6; i++)
        {
            float x = -rx * 0.7f + i * rx * 0.28f;
            CelPainter.Line(c, Tone.Alpha(Hair.LineColor, 0.45f), 0.02f, P(x + 0.1f, top - 0.05f), P(x, fy + 0.2f));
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
