using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments;

/// <summary>Glasses, scarves and shoes for either body, fitted to its face, neck and feet.</summary>
public static class SharedAccessories
{
    public enum Frame { Round, Square, Cat, Aviator, Heart }

    public static GarmentItem Glasses(SkeletonSpec sk, string name, string type, Frame frame, string frameHex, string? lensHex = null)
    {
        var b = sk.Body;
        var col = Tone.Hex(frameHex);
        return new GarmentItem(b.IsGirl, "Glasses", name, type, "", new[] { Piece(sk, "Glasses", name, "", Region.Head, c =>
        {
            float ey = b.HeadCY + b.Eye.Y - 0.02f, ex = b.Eye.X, r = b.EyeRX + 0.07f;
            foreach (var left in BodyPaths.Sides)
            {
                float x = left ? ex : -ex, s = left ? 1 : -1;
                SKPath lens = frame switch
                {
                    Frame.Square => RoundRect(new SKRect(x - r, ey - r * 0.8f, x + r, ey + r * 0.8f), 0.06f),
                    Frame.Cat => Smooth(new List<SKPoint> { P(x - s * r, ey + r * 0.5f), P(x, ey + r * 0.75f), P(x + s * (r + 0.08f), ey + r * 0.95f), P(x + s * r * 0.9f, ey - r * 0.5f), P(x, ey - r * 0.8f), P(x - s * r * 0.9f, ey - r * 0.4f) }),
                    Frame.Aviator => Smooth(new List<SKPoint> { P(x - s * r * 0.95f, ey + r * 0.7f), P(x + s * r, ey + r * 0.7f), P(x + s * r * 0.8f, ey - r * 0.6f), P(x, ey - r * 0.95f), P(x - s * r * 0.9f, ey - r * 0.3f) }),
                    Frame.Heart => Pattern.Heart(x, ey + 0.02f, r * 0.75f),
                    _ => Circle(x, ey, r),
                };
                CelPainter.Fill(c, lens, lensHex != null ? Tone.Alpha(Tone.Hex(lensHex), 0.75f) : Tone.Alpha(Tone.Hex("#DDEEFF"), 0.25f));
                CelPainter.Line(c, Tone.Alpha(SKColors.White, 0.6f), 0.03f, P(x - r * 0.45f, ey + r * 0.3f), P(x - r * 0.15f, ey + r * 0.55f));
                CelPainter.Stroke(c, lens, col, 0.055f);
                CelPainter.Stroke(c, lens, Tone.Light(col, 0.3f), 0.015f);
                CelPainter.Line(c, col, 0.045f, P(x + s * r, ey + r * 0.3f), P(s * b.HeadRX * 0.9f, ey + r * 0.35f));
            }
            CelPainter.Line(c, col, 0.045f, P(-ex + r * 0.95f, ey + 0.05f), P(0, ey + 0.09f), P(ex - r * 0.95f, ey + 0.05f));
        }) });
    }

    public enum Wrap { Loop, Knot, Chunky, Bandana }

    public static GarmentItem Scarf(SkeletonSpec sk, string name, string type, Wrap wrap, Fabric f)
    {
        var b = sk.Body;
        return new GarmentItem(b.IsGirl, "Scarf", name, type, "", new[] { Piece(sk, "Scarf", name, "", new Region("Neck", "Chest"), c =>
        {
            float ny = b.NeckBaseY, w = b.NeckHalf + (wrap == Wrap.Chunky ? 0.24f : 0.14f);
            var collar = Smooth(new List<SKPoint> { P(-w, ny + 0.28f), P(0, ny + 0.2f), P(w, ny + 0.28f), P(w + 0.08f, ny - 0.05f), P(0, ny - 0.2f), P(-w - 0.08f, ny - 0.05f) });
            if (wrap == Wrap.Bandana)
            {
                var tri = Smooth(new List<SKPoint> { P(-w - 0.1f, ny + 0.1f), P(w + 0.1f, ny + 0.1f), P(0.05f, ny - 0.55f) }, tension: 0.4f);
                CelPainter.Paint(c, tri, f, 0.08f);
            }
            var tails = wrap switch
            {
                Wrap.Knot => Union(Limb(P(0.1f, ny - 0.1f), P(0.22f, ny - 0.9f), 0.1f, 0.12f), Limb(P(0.05f, ny - 0.1f), P(-0.05f, ny - 0.75f), 0.09f, 0.11f)),
                Wrap.Chunky => Limb(P(-0.15f, ny - 0.05f), P(-0.25f, ny - 1.1f), 0.17f, 0.2f),
                Wrap.Loop => Limb(P(0.2f, ny - 0.05f), P(0.28f, ny - 1.3f), 0.11f, 0.13f),
                _ => new SKPath(),
            };
            CelPainter.Paint(c, tails, f, 0.1f);
            CelPainter.Paint(c, collar, f, 0.1f);
            if (wrap == Wrap.Chunky)
                for (int i = -2; i <= 2; i++) CelPainter.Line(c, Tone.Alpha(f.LineColor, 0.5f), 0.02f, P(i * 0.12f, ny + 0.2f), P(i * 0.13f, ny - 0.15f));
            if (wrap == Wrap.Knot) CelPainter.Paint(c, Circle(0.07f, ny - 0.1f, 0.1f), f, 0.04f);
        }) });
    }

    public enum ShoeCut { Flat, Sneaker, Heel, Boot, Sandal, Loafer, Mary, HighTop }

    /// <summary>Shoes drawn light and neutral (the palette tints them), with optional untinted trim.</summary>
    public static GarmentItem Shoes(SkeletonSpec sk, string name, string type, ShoeCut cut)
    {
        var b = sk.Body;
        var neutral = Fabric.Neutral with { Gloss = 0.7f };
        return new GarmentItem(b.IsGirl, "Shoes", name, type, "", new[] { Piece(sk, "Shoes", name, "", Region.Feet, c =>
        {
            foreach (var left in BodyPaths.Sides)
            {
                var a = BodyShape.Sided(b.Ankle, left);
                float top = cut switch { ShoeCut.Boot => b.Knee.Y - 0.35f, ShoeCut.HighTop => a.Y + 0.35f, ShoeCut.Sneaker => a.Y + 0.1f, _ => a.Y - 0.05f };
                var foot = Grow(BodyPaths.Foot(b, left), cut is ShoeCut.Sandal ? 0.01f : 0.04f);
                var shoe = cut is ShoeCut.Boot or ShoeCut.HighTop ? Union(foot, Cut.LegBand(b, left, 0, top, 0.05f)) : Band(foot, -1, top);
                if (cut == ShoeCut.Sandal)
                {
                    CelPainter.Paint(c, Band(foot, -1, 0.06f), neutral, 0.03f);
                    CelPainter.Paint(c, Intersect(foot, Rect(-5, 0.14f, 5, 0.22f)), neutral, 0.02f);
                    CelPainter.Paint(c, Intersect(Grow(BodyPaths.Leg(b, left), 0.02f), Rect(-5, a.Y + 0.05f, 5, a.Y + 0.12f)), neutral, 0.02f);
                    continue;
                }
                if (cut == ShoeCut.Heel)
                {
                    // a pointed toe and a slim heel peeking out at the outer side
                    float o = left ? 1 : -1;
                    CelPainter.Paint(c, Polygon(P(a.X + o * b.FootHalf * 0.55f, 0.05f), P(a.X + o * b.FootHalf * 0.95f, 0.05f), P(a.X + o * b.FootHalf * 0.85f, -0.12f), P(a.X + o * b.FootHalf * 0.72f, -0.12f)), neutral, 0.01f, 0.02f);
                    shoe = Union(shoe, Polygon(P(a.X - 0.1f, 0.02f), P(a.X + 0.1f, 0.02f), P(a.X, -0.09f)));
                }
                CelPainter.Paint(c, shoe, neutral, 0.08f);
                var detail = Tone.Alpha(neutral.LineColor, 0.75f);
                switch (cut)
                {
                    case ShoeCut.Flat:
                        CelPainter.Paint(c, Union(Ellipse(a.X - 0.05f, 0.1f, 0.05f, 0.03f), Ellipse(a.X + 0.05f, 0.1f, 0.05f, 0.03f)), neutral with { Base = Tone.Hex("#E6DDDA") }, 0.01f, 0.016f);
                        break;
                    case ShoeCut.Sneaker or ShoeCut.HighTop:
                        for (int i = 0; i < (cut == ShoeCut.HighTop ? 4 : 2); i++)
                            CelPainter.Line(c, detail, 0.02f, P(a.X - 0.06f, a.Y - 0.05f + 0.1f * i), P(a.X + 0.06f, a.Y - 0.1f + 0.1f * i));
                        CelPainter.Paint(c, Intersect(shoe, Ellipse(a.X, 0.02f, 0.3f, 0.12f)), neutral with { Base = Tone.Hex("#F4F0EE") }, 0.02f, 0.016f);
                        if (cut == ShoeCut.HighTop) CelPainter.Paint(c, Circle(a.X + (left ? 0.1f : -0.1f), a.Y + 0.12f, 0.04f), neutral with { Base = Tone.Hex("#E0D8D6") }, 0.01f, 0.014f);
                        break;
                    case ShoeCut.Boot:
                        CelPainter.Paint(c, Intersect(Grow(shoe, 0.02f), Rect(-5, top - 0.18f, 5, top + 0.02f)), neutral with { Base = Tone.Hex("#EDE6E3") }, 0.02f);
                        for (int i = 0; i < 3; i++) CelPainter.Paint(c, Circle(a.X + (left ? 0.09f : -0.09f), a.Y + 0.3f + i * 0.35f, 0.025f), neutral, 0.005f, 0.012f);
                        break;
                    case ShoeCut.Mary:
                        CelPainter.Paint(c, Circle(a.X + (left ? 0.08f : -0.08f), a.Y + 0.02f, 0.03f), neutral with { Base = Tone.Hex("#E0D8D6") }, 0.005f, 0.012f);
                        break;
                    case ShoeCut.Loafer:
                        CelPainter.Paint(c, RoundRect(new SKRect(a.X - 0.09f, 0.1f, a.X + 0.09f, 0.16f), 0.02f), neutral with { Base = Tone.Hex("#E6DDDA") }, 0.01f, 0.014f);
                        break;
                }
                CelPainter.Paint(c, Band(foot, -1, 0.035f), new Fabric(Tone.Hex("#E8E2E0")), 0.01f);
            }
        }, MeshPiece.SplitAtCentre) });
    }
}
