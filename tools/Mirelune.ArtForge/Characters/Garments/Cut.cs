using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Garments;

public enum Neckline { Round, Vee, Square, Boat, High, Sweetheart }

/// <summary>Garment silhouettes cut from the body outlines, parameterised by cut.</summary>
public static class Cut
{
    /// <summary>The half-plane on the near side of a line through q across direction d (what lies "before" q).</summary>
    static SKPath Before(SKPoint q, SKPoint d)
    {
        d = Norm(d); var n = new SKPoint(-d.Y, d.X);
        return Polygon(q + Scale(n, 20), q - Scale(n, 20), q - Scale(n, 20) - Scale(d, 20), q + Scale(n, 20) - Scale(d, 20));
    }

    static SKPath After(SKPoint q, SKPoint d) => Before(q, new SKPoint(-d.X, -d.Y));

    /// <summary>A point along the arm chain: 0 = shoulder, 1 = elbow, 2 = wrist, with the local direction.</summary>
    public static (SKPoint At, SKPoint Dir) ArmAt(BodyShape b, bool left, float t)
    {
        var sh = BodyShape.Sided(b.ShoulderJoint, left); var el = BodyShape.Sided(b.Elbow, left); var wr = BodyShape.Sided(b.Wrist, left);
        return t <= 1 ? (Lerp(sh, el, t), el - sh) : (Lerp(el, wr, t - 1), wr - el);
    }

    /// <summary>A sleeve covering the arm from <paramref name="from"/> to <paramref name="to"/> (arm-chain units), loose by <paramref name="ease"/>.</summary>
    public static SKPath Sleeve(BodyShape b, bool left, float from, float to, float ease, float flare = 0)
    {
        var arm = Grow(BodyPaths.Arm(b, left), ease);
        var (end, dir) = ArmAt(b, left, to);
        if (flare > 0)
        {
            // the bell widens from the sleeve's own width at its start to flare beyond it at the end, so a
            // flared sleeve stays inside any outer sleeve that is looser than it by at least the flare
            var n = Norm(new SKPoint(-dir.Y, dir.X));
            float tm = Math.Max(from, to - 0.45f);
            var (mid, _) = ArmAt(b, left, tm);
            float rMid = BodyPaths.ArmRadius(b, tm) + ease, rEnd = BodyPaths.ArmRadius(b, to) + ease + flare;
            var bell = Polygon(mid + Scale(n, rMid), end + Scale(n, rEnd) + Scale(Norm(dir), 0.02f),
                end - Scale(n, rEnd) + Scale(Norm(dir), 0.02f), mid - Scale(n, rMid));
            arm = Union(arm, bell);
        }
        var piece = Intersect(arm, Before(end, dir));
        if (from > 0)
        {
            var (start, sdir) = ArmAt(b, left, from);
            piece = Intersect(piece, After(start, sdir));
        }
        return piece;
    }

    /// <summary>The torso of a top, from its hem up to the shoulders, with a neckline cut out.</summary>
    public static SKPath Top(BodyShape b, float hemY, float ease, Neckline neck, float depth = 0.25f, float hemFlare = 0)
    {
        var body = Grow(BodyPaths.Torso(b), ease);
        var shape = Band(body, hemY, 20);
        if (hemFlare > 0)
        {
            var flare = Polygon(P(-b.WaistHalf - ease, b.WaistY), P(b.WaistHalf + ease, b.WaistY), P(b.HipHalf + ease + hemFlare, hemY), P(-b.HipHalf - ease - hemFlare, hemY));
            shape = Union(shape, Band(flare, hemY, b.WaistY));
        }
        return Minus(shape, NeckHole(b, neck, depth));
    }

    public static SKPath NeckHole(BodyShape b, Neckline neck, float depth)
    {
        float top = b.NeckBaseY + 0.5f, w = b.NeckHalf + 0.06f, bottom = b.NeckBaseY - depth;
        return neck switch
        {
            Neckline.Vee => Polygon(P(-w - 0.05f, top), P(w + 0.05f, top), P(w + 0.03f, b.NeckBaseY), P(0, bottom), P(-w - 0.03f, b.NeckBaseY)),
            Neckline.Square => Rect(-w - 0.1f, bottom, w + 0.1f, top),
            Neckline.Boat => Smooth(new List<SKPoint> { P(-b.ShoulderHalf * 0.8f, top), P(b.ShoulderHalf * 0.8f, top), P(b.ShoulderHalf * 0.75f, b.NeckBaseY + 0.02f), P(0, b.NeckBaseY - 0.06f), P(-b.ShoulderHalf * 0.75f, b.NeckBaseY + 0.02f) }),
            Neckline.High => Rect(-b.NeckHalf + 0.01f, b.NeckBaseY + 0.3f, b.NeckHalf - 0.01f, top),
            Neckline.Sweetheart => Union(Rect(-b.ShoulderHalf - 0.5f, b.NeckBaseY - depth * 0.5f, b.ShoulderHalf + 0.5f, top),
                Union(Circle(-0.16f, b.NeckBaseY - depth * 0.5f, 0.17f), Circle(0.16f, b.NeckBaseY - depth * 0.5f, 0.17f))),
            _ => Smooth(new List<SKPoint> { P(-w, top), P(w, top), P(w, b.NeckBaseY + 0.02f), P(0, bottom), P(-w, b.NeckBaseY + 0.02f) }),
        };
    }

    /// <summary>A skirt from the waist to the hem, flared by <paramref name="flare"/> on each side.</summary>
    public static SKPath Skirt(BodyShape b, float waistY, float hemY, float flare, float hemCurve = 0.06f)
    {
        float wy = waistY, w0 = Lerp(P(b.WaistHalf, b.WaistY), P(b.HipHalf, b.HipY), Math.Clamp((b.WaistY - wy) / (b.WaistY - b.HipY), 0, 1)).X + 0.05f;
        float hipW = b.HipHalf + 0.06f, hemW = hipW + flare;
        return Smooth(new List<SKPoint>
        {
            P(-w0, wy), P(0, wy + 0.01f), P(w0, wy), P(hipW, Math.Min(b.HipY, wy - 0.15f)), P(hemW, hemY + hemCurve),
            P(hemW * 0.5f, hemY - hemCurve * 0.4f), P(0, hemY - hemCurve * 0.6f), P(-hemW * 0.5f, hemY - hemCurve * 0.4f), P(-hemW, hemY + hemCurve), P(-hipW, Math.Min(b.HipY, wy - 0.15f)),
        }, tension: 0.8f);
    }

    /// <summary>Trousers from the waist to the given leg height (0 = ankle, 1 = knee, 1.5 = mid thigh).</summary>
    /// <remarks><paramref name="hipEase"/> (when given) keeps the seat closer than the legs, so the waistband stays inside a top worn over it.</remarks>
    public static SKPath Pants(BodyShape b, float waistY, float legEnd, float ease, float flare = 0, float? hipEase = null)
    {
        var hips = Band(Grow(BodyPaths.Torso(b), hipEase ?? ease), b.CrotchY - 0.1f, waistY);
        var legs = new SKPath();
        foreach (var left in BodyPaths.Sides)
        {
            var leg = Grow(BodyPaths.Leg(b, left), ease);
            var knee = BodyShape.Sided(b.Knee, left); var ankle = BodyShape.Sided(b.Ankle, left); var hip = BodyShape.Sided(b.HipJoint, left);
            SKPoint end = legEnd <= 1 ? Lerp(ankle, knee, legEnd) : Lerp(knee, hip, legEnd - 1);
            if (flare > 0)
            {
                float s = left ? 1 : -1;
                var bell = Polygon(P(knee.X - b.KneeR - ease, knee.Y), P(knee.X + b.KneeR + ease, knee.Y), P(end.X + s * 0.02f + b.CalfR + ease + flare, end.Y - 0.02f), P(end.X - b.CalfR - ease - flare, end.Y - 0.02f));
                leg = Union(leg, bell);
            }
            leg = Intersect(leg, Rect(-20, end.Y, 20, 20));
            legs = Union(legs, leg);
        }
        // a clear parting between the legs from the crotch down, so wide legs and shorts read as trousers
        var gap = Polygon(P(0, b.CrotchY - 0.04f), P(0.04f, b.CrotchY - 0.5f), P(0.1f, -5), P(-0.1f, -5), P(-0.04f, b.CrotchY - 0.5f));
        return Minus(Intersect(Union(hips, legs), Rect(-20, -5, 20, waistY)), gap);
    }

    /// <summary>The leg-covering part between two heights (socks, boots).</summary>
    public static SKPath LegBand(BodyShape b, bool left, float fromY, float toY, float ease)
        => Band(Union(Grow(BodyPaths.Leg(b, left), ease), Grow(BodyPaths.Foot(b, left), ease)), fromY, toY);

    /// <summary>An open jacket front: the torso grown, cut to a hem, with a V opening down to <paramref name="openY"/>.</summary>
    public static SKPath Jacket(BodyShape b, float hemY, float ease, float openY, float openW, float flare = 0.05f)
    {
        var shape = Top(b, hemY, ease, Neckline.High, 0, flare);
        var opening = Polygon(P(-b.NeckHalf - 0.04f, b.NeckBaseY + 0.4f), P(b.NeckHalf + 0.04f, b.NeckBaseY + 0.4f), P(openW, openY), P(openW * 0.6f, hemY - 0.2f), P(-openW * 0.6f, hemY - 0.2f), P(-openW, openY));
        return Minus(shape, opening);
    }

    public static SKPath Lapel(BodyShape b, bool left, float openY, float width)
    {
        float s = left ? 1 : -1;
        return Polygon(P(s * (b.NeckHalf + 0.04f), b.NeckBaseY + 0.05f), P(s * (b.NeckHalf + 0.06f + width), b.NeckBaseY - 0.12f), P(s * (width * 0.4f + 0.08f), openY + 0.2f), P(s * 0.09f, openY));
    }
}
