/*
 * Draws glasses and scarves, each as a GarmentItem with a single piece and an empty variant. Both
 * builders read their anchor points from the skeleton's body, so the same code fits either figure,
 * and the item is marked for the girl or not by the body's own flag. Within a piece, the order of
 * the paint calls is the layering: later shapes hide the roots and edges of earlier ones.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments;

/// <summary>Glasses and scarves for either body, fitted to its face and neck.</summary>
public static class SharedAccessories
{
    /// <summary>
    /// Round has no case of its own in Glasses: it is the default, so a new value without a case is
    /// also drawn as a circle.
    /// </summary>
    public enum Frame { Round, Square, Cat, Aviator, Heart }

    /// <summary>
    /// Without a lensHex the lenses get a faint bluish tint at a quarter opacity; with one they are
    /// three quarters opaque.
    /// </summary>
    public static GarmentItem Glasses(SkeletonSpec sk, string name, string type, Frame frame, string frameHex, string? lensHex = null)
    {
        var b = sk.Body;
        var col = Tone.Hex(frameHex);
        return new GarmentItem(b.IsGirl, "Glasses", name, type, "", new[] { Piece(sk, "Glasses", name, "", Region.Head, c =>
        {
            // The rim is 0.07 larger than the eye's half width, so it frames the eye instead of
            // crossing it.
            float ey = b.HeadCY + b.Eye.Y - 0.02f, ex = b.Eye.X, r = b.EyeRX + 0.07f;
            foreach (var left in BodyPaths.Sides)
            {
                float x = left ? ex : -ex, s = left ? 1 : -1;
                // Multiplying by s makes "plus" mean outwards on both sides. The cat frame's
                // raised corner at x + s * (r + 0.08) thus points away from the nose on either
                // lens. Symmetric shapes do without it.
                SKPath lens = frame switch
                {
                    Frame.Square => RoundRect(new SKRect(x - r, ey - r * 0.8f, x + r, ey + r * 0.8f), 0.06f),
                    Frame.Cat => Smooth(new List<SKPoint> { P(x - s * r, ey + r * 0.5f), P(x, ey + r * 0.75f), P(x + s * (r + 0.08f), ey + r * 0.95f), P(x + s * r * 0.9f, ey - r * 0.5f), P(x, ey - r * 0.8f), P(x - s * r * 0.9f, ey - r * 0.4f) }),
                    Frame.Aviator => Smooth(new List<SKPoint> { P(x - s * r * 0.95f, ey + r * 0.7f), P(x + s * r, ey + r * 0.7f), P(x + s * r * 0.8f, ey - r * 0.6f), P(x, ey - r * 0.95f), P(x - s * r * 0.9f, ey - r * 0.3f) }),
                    Frame.Heart => Pattern.Heart(x, ey + 0.02f, r * 0.75f),
                    _ => Circle(x, ey, r),
                };
                CelPainter.Fill(c, lens, lensHex != null ? Tone.Alpha(Tone.Hex(lensHex), 0.75f) : Tone.Alpha(Tone.Hex("#DDEEFF"), 0.25f));
                // The glint is not mirrored by s, so both lenses catch the light on the same side.
                CelPainter.Line(c, Tone.Alpha(SKColors.White, 0.6f), 0.03f, P(x - r * 0.45f, ey + r * 0.3f), P(x - r * 0.15f, ey + r * 0.55f));
                CelPainter.Stroke(c, lens, col, 0.055f);
                // A thin light line along the middle of the rim leaves about 0.02 of the frame
                // colour on either side, which makes it look rounded.
                CelPainter.Stroke(c, lens, Tone.Light(col, 0.3f), 0.015f);
                CelPainter.Line(c, col, 0.045f, P(x + s * r, ey + r * 0.3f), P(s * b.HeadRX * 0.9f, ey + r * 0.35f));
            }
            // The bridge is drawn once, after both lenses. Its ends reach in to 0.95 of the
            // radius, so they overlap the rims and leave no gap.
            CelPainter.Line(c, col, 0.045f, P(-ex + r * 0.95f, ey + 0.05f), P(0, ey + 0.09f), P(ex - r * 0.95f, ey + 0.05f));
        }) });
    }

    public enum Wrap { Loop, Knot, Chunky, Bandana }

    public static GarmentItem Scarf(SkeletonSpec sk, string name, string type, Wrap wrap, Fabric f)
    {
        var b = sk.Body;
        // The region names both neck and chest because the collar sits at the neck while a tail
        // can hang 1.3 below its base.
        return new GarmentItem(b.IsGirl, "Scarf", name, type, "", new[] { Piece(sk, "Scarf", name, "", new Region("Neck", "Chest"), c =>
        {
            float ny = b.NeckBaseY, w = b.NeckHalf + (wrap == Wrap.Chunky ? 0.24f : 0.14f);
            var collar = Smooth(new List<SKPoint> { P(-w, ny + 0.28f), P(0, ny + 0.2f), P(w, ny + 0.28f), P(w + 0.08f, ny - 0.05f), P(0, ny - 0.2f), P(-w - 0.08f, ny - 0.05f) });
            if (wrap == Wrap.Bandana)
            {
                var tri = Smooth(new List<SKPoint> { P(-w - 0.1f, ny + 0.1f), P(w + 0.1f, ny + 0.1f), P(0.05f, ny - 0.55f) }, tension: 0.4f);
                CelPainter.Paint(c, tri, f, 0.08f);
            }
            // A bandana has no tails, so it gets an empty path and the Paint call below has no
            // area to fill.
            var tails = wrap switch
            {
                Wrap.Knot => Union(Limb(P(0.1f, ny - 0.1f), P(0.22f, ny - 0.9f), 0.1f, 0.12f), Limb(P(0.05f, ny - 0.1f), P(-0.05f, ny - 0.75f), 0.09f, 0.11f)),
                Wrap.Chunky => Limb(P(-0.15f, ny - 0.05f), P(-0.25f, ny - 1.1f), 0.17f, 0.2f),
                Wrap.Loop => Limb(P(0.2f, ny - 0.05f), P(0.28f, ny - 1.3f), 0.11f, 0.13f),
                _ => new SKPath(),
            };
            CelPainter.Paint(c, tails, f, 0.1f);
            // The collar comes after the tails and the bandana's triangle, so it covers their
            // upper ends and they seem to come out from under it.
            CelPainter.Paint(c, collar, f, 0.1f);
            if (wrap == Wrap.Chunky)
                for (int i = -2; i <= 2; i++) CelPainter.Line(c, Tone.Alpha(f.LineColor, 0.5f), 0.02f, P(i * 0.12f, ny + 0.2f), P(i * 0.13f, ny - 0.15f));
            // The knot goes on last, over the place where the two tails begin.
            if (wrap == Wrap.Knot) CelPainter.Paint(c, Circle(0.07f, ny - 0.1f, 0.1f), f, 0.04f);
        }) });
    }
}
