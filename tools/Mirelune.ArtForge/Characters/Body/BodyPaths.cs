using Mirelune.ArtForge.Characters.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Body;

/// <summary>
/// Outlines of the body parts at bind pose. Garments are cut from these (grown a little and banded by
/// height), which is what makes every garment fit the body it is drawn for.
/// </summary>
public static class BodyPaths
{
    public static SKPath Head(BodyShape b)
    {
        float cy = b.HeadCY, rx = b.HeadRX, ry = b.HeadRY;
        var pts = b.IsGirl
            ? new List<SKPoint>
            {
                P(0, cy + ry), P(rx * 0.72f, cy + ry * 0.86f), P(rx, cy + ry * 0.3f), P(rx * 0.97f, cy - ry * 0.2f),
                P(rx * 0.84f, cy - ry * 0.55f), P(rx * 0.55f, cy - ry * 0.86f), P(rx * 0.24f, b.ChinY + 0.03f), P(0, b.ChinY),
            }
            : new List<SKPoint>
            {
                P(0, cy + ry), P(rx * 0.7f, cy + ry * 0.87f), P(rx * 0.99f, cy + ry * 0.32f), P(rx * 0.97f, cy - ry * 0.22f),
                P(b.JawHalf + 0.1f, cy - ry * 0.62f), P(rx * 0.36f, b.ChinY + 0.08f), P(0, b.ChinY),
            };
        return Symmetric(pts);
    }

    public static SKPath Ear(BodyShape b, bool left)
    {
        var c = BodyShape.Sided(new SKPoint(b.HeadRX * 0.93f, b.HeadCY - 0.17f), left);
        return Ellipse(c.X, c.Y, 0.15f, 0.22f);
    }

    public static SKPath Neck(BodyShape b)
        => RoundRect(new SKRect(-b.NeckHalf, b.NeckBaseY - 0.12f, b.NeckHalf, b.NeckTopY + 0.2f), b.NeckHalf * 0.4f);

    public static SKPath Torso(BodyShape b)
    {
        float nh = b.NeckHalf + (b.IsGirl ? 0.02f : 0.04f);
        var pts = new List<SKPoint>
        {
            P(0, b.NeckBaseY + 0.06f), P(nh, b.NeckBaseY + 0.04f), P(b.ShoulderHalf * 0.72f, b.ShoulderY + 0.01f),
            P(b.ShoulderHalf, b.ShoulderY - 0.12f), P(b.ChestHalf + 0.04f, b.ChestY + 0.18f), P(b.ChestHalf, b.ChestY - 0.1f),
            P(b.WaistHalf, b.WaistY), P(b.HipHalf, b.HipY), P(b.HipHalf - 0.06f, b.CrotchY + 0.16f),
            P(0.14f, b.CrotchY + 0.01f), P(0, b.CrotchY - 0.02f),
        };
        if (!b.IsGirl) pts[5] = P(b.ChestHalf, b.ChestY - 0.05f);
        return Symmetric(pts);
    }

    /// <summary>The leg from the hip to the ankle (the foot is its own shape).</summary>
    public static SKPath Leg(BodyShape b, bool left)
    {
        var hip = BodyShape.Sided(b.HipJoint, left); var knee = BodyShape.Sided(b.Knee, left); var ankle = BodyShape.Sided(b.Ankle, left);
        var top = new SKPoint(hip.X * 0.92f, hip.Y + 0.22f);
        var midThigh = Lerp(hip, knee, 0.45f);
        var calf = Lerp(knee, ankle, 0.3f);
        var shin = Lerp(knee, ankle, 0.72f);
        return Tube(new[] { top, midThigh, knee, calf, shin, ankle },
            new[] { b.ThighR * 1.02f, b.ThighR * 0.86f, b.KneeR, b.CalfR, b.CalfR * 0.72f, b.AnkleR });
    }

    public static SKPath Foot(BodyShape b, bool left)
    {
        var a = BodyShape.Sided(b.Ankle, left);
        float s = left ? 1 : -1, fh = b.FootHalf;
        var pts = new List<SKPoint>
        {
            P(a.X - s * b.AnkleR, a.Y + 0.08f), P(a.X + s * b.AnkleR, a.Y + 0.08f), P(a.X + s * fh * 0.95f, 0.16f),
            P(a.X + s * fh * 0.8f, 0.01f), P(a.X, -0.02f), P(a.X - s * fh * 0.75f, 0.02f), P(a.X - s * fh * 0.85f, 0.17f),
        };
        return Smooth(pts);
    }

    /// <summary>Shoulder to wrist in one tube (the girl's arm piece).</summary>
    public static SKPath Arm(BodyShape b, bool left)
    {
        var sh = BodyShape.Sided(b.ShoulderJoint, left); var el = BodyShape.Sided(b.Elbow, left); var wr = BodyShape.Sided(b.Wrist, left);
        var top = new SKPoint(sh.X - (left ? 0.02f : -0.02f), sh.Y + 0.1f);
        return Tube(new[] { top, Lerp(sh, el, 0.5f), el, Lerp(el, wr, 0.45f), wr },
            new[] { b.UpperArmR * 1.05f, b.UpperArmR * 0.92f, b.ElbowR, b.ElbowR * 0.98f, b.WristR });
    }

    /// <summary>The half-width of <see cref="Arm"/> at arm-chain position t (0 shoulder, 1 elbow, 2 wrist).</summary>
    public static float ArmRadius(BodyShape b, float t)
    {
        ReadOnlySpan<float> at = stackalloc[] { 0f, 0.5f, 1f, 1.45f, 2f };
        ReadOnlySpan<float> r = stackalloc[] { b.UpperArmR * 1.05f, b.UpperArmR * 0.92f, b.ElbowR, b.ElbowR * 0.98f, b.WristR };
        if (t <= at[0]) return r[0];
        for (int i = 1; i < at.Length; i++)
            if (t <= at[i]) return r[i - 1] + (r[i] - r[i - 1]) * (t - at[i - 1]) / (at[i] - at[i - 1]);
        return r[^1];
    }

    public static SKPath UpperArm(BodyShape b, bool left)
    {
        var sh = BodyShape.Sided(b.ShoulderJoint, left); var el = BodyShape.Sided(b.Elbow, left);
        var top = new SKPoint(sh.X, sh.Y + 0.08f);
        return Tube(new[] { top, Lerp(sh, el, 0.5f), el }, new[] { b.UpperArmR * 1.05f, b.UpperArmR * 0.93f, b.ElbowR * 1.02f });
    }

    public static SKPath LowerArm(BodyShape b, bool left)
    {
        var el = BodyShape.Sided(b.Elbow, left); var wr = BodyShape.Sided(b.Wrist, left);
        return Tube(new[] { Lerp(el, wr, -0.08f), Lerp(el, wr, 0.4f), wr }, new[] { b.ElbowR, b.ElbowR * 0.96f, b.WristR });
    }

    /// <summary>
    /// A relaxed hand: a palm, four fingers side by side with the middle one longest, and the thumb set apart
    /// toward the body, so the hand reads as a hand and not a mitten.
    /// </summary>
    public static SKPath Hand(BodyShape b, bool left)
    {
        var wr = BodyShape.Sided(b.Wrist, left); var tip = BodyShape.Sided(b.HandTip, left);
        float s = left ? 1 : -1, r = b.HandR;
        var d = Norm(tip - wr); var n = new SKPoint(-d.Y * s, d.X * s); // n points away from the body
        SKPoint At(float along, float side) => wr + Scale(d, along) + Scale(n, side);
        float len = (tip - wr).Length;
        var palm = Smooth(new List<SKPoint>
        {
            At(-0.04f, b.WristR * 0.95f), At(len * 0.3f, r * 0.9f), At(len * 0.56f, r * 0.82f), At(len * 0.62f, 0),
            At(len * 0.56f, -r * 0.78f), At(len * 0.3f, -r * 0.86f), At(-0.04f, -b.WristR * 0.95f),
        });
        var hand = palm;
        foreach (var (side, reach) in FingerSet(r, len))
            hand = Union(hand, Limb(At(len * 0.5f, side), At(reach, side * 1.08f), r * 0.24f, r * 0.2f));
        var thumb = Limb(At(len * 0.14f, -r * 0.66f), At(len * 0.56f, -r * 1.12f), r * 0.3f, r * 0.22f);
        return Union(hand, thumb);
    }

    /// <summary>Where each finger of <see cref="Hand"/> lies across the palm and how far it reaches.</summary>
    public static (float Side, float Reach)[] FingerSet(float r, float len) => new[]
    {
        (r * 0.6f, len * 0.9f), (r * 0.2f, len * 1.02f), (-r * 0.2f, len * 0.98f), (-r * 0.58f, len * 0.86f),
    };

    public static IEnumerable<bool> Sides => new[] { true, false };
}
