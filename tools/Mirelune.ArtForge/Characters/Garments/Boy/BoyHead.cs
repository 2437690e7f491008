using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.SharedAccessories;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>The boy's head items: hair (see <see cref="BoyHair"/>), beards and glasses, all but glasses neutral for the tint.</summary>
public static class BoyHead
{
    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var b = sk.Body;
        foreach (var hair in BoyHair.Items(sk)) yield return hair;
        foreach (var beard in Beards(sk)) yield return beard;
        yield return SharedAccessories.Glasses(sk, "Glasses_1", "none", Frame.Square, "#2E2E3A");
        yield return SharedAccessories.Glasses(sk, "Glasses_2", "none", Frame.Round, "#9A6A3C");
        yield return SharedAccessories.Glasses(sk, "Glasses_3", "park", Frame.Aviator, "#C9A54A", "#3A4A60");
        yield return SharedAccessories.Glasses(sk, "Glasses_4", "rest", Frame.Square, "#B03A4A");
        yield return SharedAccessories.Glasses(sk, "Glasses_5", "park", Frame.Heart, "#F06A9A", "#FF8FB0");
    }

    /// <summary>Everything below a line from the ears down to just under the nose: where a beard grows.</summary>
    static SKPath Jaw(BodyShape b, float my)
    {
        float cy = b.HeadCY;
        return Polygon(P(-1.3f, cy - 0.12f), P(-0.85f, cy - 0.15f), P(-0.55f, my + 0.12f), P(0.55f, my + 0.12f), P(0.85f, cy - 0.15f), P(1.3f, cy - 0.12f), P(1.3f, b.ChinY - 1), P(-1.3f, b.ChinY - 1));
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
