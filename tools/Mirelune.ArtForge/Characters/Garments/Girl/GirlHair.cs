using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Girl;

/// <summary>
/// The girl's hair styles, drawn light and neutral for the palette tint. Which pieces exist follows the
/// variant: short1 front; short2 front and back; long_2FB front and back; long_2FR front and a lock on the
/// right; long_3 front and both locks; long_3R front, back and the right lock.
/// </summary>
public static class GirlHair
{
    public enum Bangs { Straight, Side, Parted, Wispy }

    /// <summary>
    /// One cut. <see cref="Ears"/>: the hair is tucked behind the ears, so the side pieces stop above them and
    /// the locks start below them, and earrings show. <see cref="Behind"/>: the locks fall behind the shoulders.
    /// </summary>
    sealed record Style(string Name, string Variant, Bangs Bang, float BackBottom = 6.4f, float BackWidth = 1.1f, float LockBottom = 5.2f,
        bool Bun = false, bool Curly = false, bool Ears = false, bool Behind = false);

    static readonly Style[] Styles =
    {
        new("Hair_1", "short1", Bangs.Side, Ears: true),
        new("Hair_2", "short1", Bangs.Wispy, Bun: true, Ears: true),
        new("Hair_3", "short2", Bangs.Straight, 6.55f, 1.16f),
        new("Hair_4", "short2", Bangs.Parted, 6.25f, 1.22f, Curly: true, Ears: true),
        new("Hair_5", "long_2FB", Bangs.Straight, 4.7f, 1.18f),
        new("Hair_6", "long_2FB", Bangs.Side, 4.2f, 1.3f, Curly: true),
        new("Hair_7", "long_2FR", Bangs.Side, LockBottom: 4.7f),
        new("Hair_8", "long_2FR", Bangs.Parted, LockBottom: 5.0f, Curly: true, Ears: true),
        new("Hair_9", "long_3", Bangs.Straight, LockBottom: 4.6f),
        new("Hair_10", "long_3", Bangs.Wispy, LockBottom: 5.3f, Curly: true, Ears: true, Behind: true),
        new("Hair_11", "long_3R", Bangs.Parted, 4.9f, 1.15f, 4.9f, Ears: true),
        new("Hair_12", "long_3R", Bangs.Side, 4.4f, 1.2f, 4.6f, Curly: true),
        new("Hair_13", "short2", Bangs.Side, 6.05f, 1.12f, Ears: true),
        new("Hair_14", "long_2FB", Bangs.Parted, 3.9f, 1.14f, Ears: true),
        new("Hair_15", "long_3", Bangs.Side, LockBottom: 4.3f),
        new("Hair_16", "long_2FR", Bangs.Wispy, LockBottom: 4.9f, Ears: true, Behind: true),
    };

    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var b = sk.Body;
        foreach (var s in Styles)
        {
            var pieces = new List<MeshPiece> { Piece(sk, "Hair", s.Name, "/Hair_Front", Region.Head, c => Front(c, b, s)) };
            bool back = s.Variant is "short2" or "long_2FB" or "long_3R";
            bool right = s.Variant is "long_2FR" or "long_3" or "long_3R";
            bool leftLock = s.Variant == "long_3";
            if (back) pieces.Add(Piece(sk, "Hair", s.Name, "/Hair_Back", s.BackBottom < 6 ? Region.HeadToChest : Region.Head, c => Back(c, b, s)));
            if (right) pieces.Add(Piece(sk, "Hair", s.Name, "/Hair_Middle_R", Region.HeadToChest, c => Lock(c, b, s, false)));
            if (leftLock) pieces.Add(Piece(sk, "Hair", s.Name, "/Hair_Middle_L", Region.HeadToChest, c => Lock(c, b, s, true)));
            yield return new GarmentItem(true, "Hair", s.Name, "none", s.Variant, pieces);
        }
    }

    static SKPath FaceWindow(BodyShape b, Bangs bang)
    {
        float cy = b.HeadCY, fy = cy + 0.5f;
        var pts = bang switch
        {
            Bangs.Straight => new List<SKPoint> { P(-0.82f, fy - 0.1f), P(-0.4f, fy - 0.02f), P(0, fy), P(0.4f, fy - 0.02f), P(0.82f, fy - 0.1f) },
            Bangs.Side => new List<SKPoint> { P(-0.85f, fy - 0.05f), P(-0.5f, fy + 0.28f), P(-0.1f, fy + 0.25f), P(0.35f, fy + 0.02f), P(0.85f, fy - 0.3f) },
            Bangs.Parted => new List<SKPoint> { P(-0.85f, fy - 0.25f), P(-0.5f, fy + 0.02f), P(-0.08f, fy + 0.22f), P(0, fy + 0.18f), P(0.08f, fy + 0.22f), P(0.5f, fy + 0.02f), P(0.85f, fy - 0.25f) },
            _ => new List<SKPoint> { P(-0.85f, fy - 0.05f), P(-0.55f, fy + 0.08f), P(-0.27f, fy + 0.04f), P(0, fy + 0.08f), P(0.27f, fy + 0.04f), P(0.55f, fy + 0.08f), P(0.85f, fy - 0.05f) },
        };
        pts.Add(P(0.86f, cy - 0.3f)); pts.Add(P(0.6f, b.ChinY - 0.3f)); pts.Add(P(-0.6f, b.ChinY - 0.3f)); pts.Add(P(-0.86f, cy - 0.3f));
        return Smooth(pts, tension: 0.7f);
    }

    static void Front(SKCanvas c, BodyShape b, Style s)
    {
        float cy = b.HeadCY, rx = b.HeadRX + 0.1f, ry = b.HeadRY + 0.1f;
        var cap = Ellipse(0, cy + 0.08f, rx, ry);
        // the side pieces hug the head's outline instead of lying over the cheek; tucked cuts stop above the ear
        float sideBottom = s.Ears ? cy + 0.02f : s.Variant.StartsWith("short1") ? cy - 0.45f : cy - 0.7f;
        float inner = s.Ears ? 0.18f : 0.24f;
        // the side piece narrows to one rounded tip in the middle of its width, so no hook is left where the
        // face's outline cuts its inner edge
        var side = Smooth(new List<SKPoint> { P(-rx, cy + 0.35f), P(-rx + 0.01f, sideBottom + 0.2f), P(-rx + inner * 0.4f, sideBottom), P(-rx + inner * 0.75f, sideBottom + 0.14f), P(-rx + inner + 0.04f, cy + 0.35f) }, tension: 0.8f);
        var sides = Union(side, MirrorX(side));
        // the cap stops above the side pieces' tips, so its own lower corners do not end in a second point beside them
        cap = Intersect(cap, Rect(-5, sideBottom + 0.22f, 5, 50));
        var shape = Minus(Union(cap, sides), FaceWindow(b, s.Bang));
        if (s.Ears)
        {
            // a rounded notch over the ear instead of a straight cut, so the side piece ends in a soft curve
            var notch = Union(Rect(-5, -5, -b.HeadRX * 0.8f, cy - 0.2f), Ellipse(-b.HeadRX - 0.02f, cy - 0.2f, 0.26f, 0.27f));
            shape = Minus(shape, Union(notch, MirrorX(notch)));
        }
        if (s.Bun) shape = Union(shape, Circle(0.35f, cy + ry + 0.05f, 0.3f));
        float fy = cy + 0.5f;
        if (s.Bang == Bangs.Straight)
            for (int i = -3; i <= 3; i++)
            {
                float x = i * 0.22f;
                // each strand of the fringe tapers to a soft point that curves a little towards the face's middle
                shape = Union(shape, Tube(new[] { P(x, fy + 0.14f), P(x - i * 0.006f, fy), P(x - i * 0.02f, fy - 0.08f) }, new[] { 0.11f, 0.08f, 0.015f }));
            }
        else if (s.Bang == Bangs.Wispy)
            for (int i = -2; i <= 2; i++)
            {
                // a few separate clumps, broad at the root and curving in to a rounded tip that stays above the lashes
                float x = i * 0.27f, len = 0.05f + 0.05f * MathF.Abs(MathF.Sin(i * 1.7f + 0.5f));
                shape = Union(shape, Tube(new[] { P(x, fy + 0.16f), P(x + 0.015f * MathF.Sign(i), fy + 0.03f), P(x - i * 0.03f, fy - len) }, new[] { 0.15f, 0.13f, 0.065f }));
            }
        float? part = s.Bang switch { Bangs.Parted => 0f, Bangs.Side => -0.42f, _ => null };
        HairPainter.Paint(c, shape, new HairLook(P(part ?? 0, cy + ry), cy + 0.2f, 1.5f, 9)
        {
            Inner = FaceWindow(b, s.Bang), PartX = part, ShineCentre = P(0, cy + 0.12f), ShineRX = rx * 0.8f, ShineRY = ry * 0.72f, Shadow = 0.12f,
        });
    }

    static void Back(SKCanvas c, BodyShape b, Style s)
    {
        float cy = b.HeadCY, w = s.BackWidth;
        var pts = new List<SKPoint> { P(0, cy + b.HeadRY + 0.12f), P(w * 0.85f, cy + 0.6f), P(w, cy - 0.4f) };
        if (s.BackBottom < 6) { pts.Add(P(w * 0.95f, b.ShoulderY)); pts.Add(P(w * 0.9f, s.BackBottom + 0.2f)); }
        pts.Add(P(w * 0.6f, s.BackBottom)); pts.Add(P(0, s.BackBottom + 0.12f));
        var shape = Symmetric(pts);
        if (s.Curly)
            for (int i = -2; i <= 2; i++) shape = Union(shape, Circle(i * w * 0.3f, s.BackBottom + 0.08f, 0.2f));
        HairPainter.Paint(c, shape, new HairLook(P(0, cy + 0.4f), s.BackBottom, w * 1.7f, 8) { Falls = true, Shadow = 0.2f }, HairPainter.Underside);
    }

    /// <summary>
    /// A lock that hangs straight down past the shoulder, in front of it (or behind, tucked back) and ends in
    /// a clean taper; a tucked cut starts it below the ear.
    /// </summary>
    static void Lock(SKCanvas c, BodyShape b, Style s, bool left)
    {
        float side = left ? 1 : -1, cy = b.HeadCY;
        SKPath shape;
        SKPoint top, shoulder, low, end;
        float w = s.Curly ? 0.24f : 0.2f;
        if (s.Ears)
        {
            // tucked behind the ear: the lock comes out behind it and stays clear of the lobe until below the
            // longest earring, so an earring hangs free between the cheek and the lock
            float x = b.HeadRX + 0.24f;
            top = P(side * x, cy + 0.02f);
            var clear = P(side * (x + 0.01f), cy - 0.9f);
            shoulder = P(side * (x - 0.08f), b.ShoulderY + 0.1f);
            low = P(side * (x - 0.12f), s.LockBottom + 0.45f);
            end = P(side * (x - 0.2f), s.LockBottom - 0.05f);
            shape = Tube(new[] { top, clear, shoulder, low, end }, new[] { w * 0.7f, w * 0.8f, w, w * 0.8f, 0.025f });
        }
        else
        {
            float x = s.Behind ? b.HeadRX + 0.12f : b.HeadRX - 0.16f;
            top = P(side * (b.HeadRX - 0.04f), cy + 0.05f);
            shoulder = P(side * (x + 0.03f), b.ShoulderY + 0.15f);
            low = P(side * (x - 0.02f), s.LockBottom + 0.45f);
            end = P(side * (x - 0.1f), s.LockBottom - 0.05f);
            shape = Tube(new[] { top, shoulder, low, end }, new[] { w * 0.85f, w, w * 0.8f, 0.025f });
        }
        if (s.Curly)
            foreach (var k in new[] { 0.3f, 0.62f })
            {
                var at = Lerp(shoulder, low, k);
                shape = Union(shape, Ellipse(at.X + side * 0.04f, at.Y, w * 1.05f, 0.16f));
            }
        LockPaint(c, shape, top, s);
        if (s.Variant == "long_3")
        {
            // the tie sits where the lock shows: under the ear on a tucked cut, below the side piece otherwise
            // (behind it only its two ends would peek out)
            var tie = s.Ears ? P(top.X, top.Y - 0.3f) : Lerp(top, shoulder, (top.Y - (cy - 0.86f)) / (top.Y - shoulder.Y));
            CelPainter.Paint(c, Ellipse(tie.X, tie.Y, s.Ears ? 0.16f : w * 1.05f, 0.08f), Fabric.Of("#F06A8C"), 0.03f);
        }
    }

    static void LockPaint(SKCanvas c, SKPath shape, SKPoint top, Style s)
    {
        var bounds = shape.Bounds;
        HairPainter.Paint(c, shape, new HairLook(P(bounds.MidX, top.Y + 0.1f), s.LockBottom, 0.3f, 3)
        {
            Falls = true, Shadow = 0.1f, ShineCentre = P(bounds.MidX, top.Y - 0.75f), ShineRX = 0.12f, ShineRY = 0.2f,
        });
    }
}
