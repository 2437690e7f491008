/*
 * Splits each body into skin pieces for the mesh baker and paints them. Pieces yields one
 * MeshPiece per texture, each with a Draw callback that runs only when the piece is drawn. The
 * callbacks take outlines from BodyPaths, fill them through CelPainter with the shared skin
 * fabric, then add thin detail lines on top. Coordinates are world units with y pointing up, and
 * right-side parts mirror the left-side measurements. The girl and the boy are cut into different
 * sets of pieces, so a new part usually has to be added to both branches.
 */
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Body;

/// <summary>The skin pieces of both bodies, drawn white and warm grey so the skin colour tints them.</summary>
public static class BodyArt
{
    static readonly Fabric Skin = Fabric.Skin;
    static SKColor Detail => Tone.Alpha(Skin.LineColor, 0.55f);

    /// <summary>
    /// An iterator, so no piece is created until the caller enumerates it. Paths follow the
    /// skeleton's side, for example "Rigs/Girl/Body/Arm_L".
    /// </summary>
    public static IEnumerable<MeshPiece> Pieces(SkeletonSpec sk)
    {
        var b = sk.Body;
        string root = $"Rigs/{b.Side}/Body/";
        yield return new MeshPiece { Path = root + "Head", Skeleton = sk, Region = Region.Head, Draw = c => Head(c, b) };
        // The girl has a separate neck, whole arms and legs per side, and one piece each for both
        // feet and both hands. The boy's neck is part of the torso, his legs and feet share one
        // piece, and each arm is cut into upper arm, lower arm and hand.
        if (b.IsGirl)
        {
            yield return new MeshPiece { Path = root + "Neck", Skeleton = sk, Region = new Region("Neck", "Head", "Chest"), Draw = c => Neck(c, b) };
            yield return new MeshPiece { Path = root + "Torso", Skeleton = sk, Region = Region.Torso, Draw = c => Torso(c, b) };
            yield return new MeshPiece { Path = root + "Feet", Skeleton = sk, Region = Region.Feet, Zones = MeshPiece.SplitAtCentre, Draw = c => { Foot(c, b, true); Foot(c, b, false); } };
            // The loop variable is new on each pass, so each Draw callback keeps its own side even
            // though it runs later.
            foreach (var left in BodyPaths.Sides)
            {
                string s = left ? "L" : "R";
                yield return new MeshPiece { Path = root + "Arm_" + s, Skeleton = sk, Region = Region.SkinArm(s), Draw = c => Arm(c, b, left) };
                yield return new MeshPiece { Path = root + "Leg_" + s, Skeleton = sk, Region = Region.Leg(s), Draw = c => Leg(c, b, left) };
            }
            yield return new MeshPiece
            {
                Path = root + "Hands", Skeleton = sk, Region = new Region("Hand_L", "LowerArm_L", "Hand_R", "LowerArm_R"), Zones = MeshPiece.SplitAtCentre,
                Draw = c => { Hand(c, b, true); Hand(c, b, false); },
            };
        }
        else
        {
            // The neck goes first so the torso's fill covers its lower end: the neck starts at
            // 6.50, while the torso reaches 6.68 at the centre line.
            yield return new MeshPiece { Path = root + "Torso", Skeleton = sk, Region = Region.Torso, Draw = c => { Neck(c, b); Torso(c, b); } };
            yield return new MeshPiece
            {
                Path = root + "Legs", Skeleton = sk, Region = Region.Legs, Zones = MeshPiece.SplitAtCentre,
                Draw = c => { foreach (var l in BodyPaths.Sides) { Leg(c, b, l); Foot(c, b, l); } },
            };
            foreach (var left in BodyPaths.Sides)
            {
                string s = left ? "L" : "R";
                yield return new MeshPiece { Path = root + "UpperArm_" + s, Skeleton = sk, Region = Region.Arm(s), Draw = c => PaintLimbOverTorso(c, b, BodyPaths.UpperArm(b, left), 0.1f) };
                yield return new MeshPiece { Path = root + "LowerArm_" + s, Skeleton = sk, Region = Region.Arm(s), Draw = c => LowerArm(c, b, left) };
                yield return new MeshPiece { Path = root + "Hand_" + s, Skeleton = sk, Region = Region.Arm(s), Draw = c => Hand(c, b, left) };
            }
        }
    }

    static void Paint(SKCanvas c, SKPath p, float shadow = 0.12f) => CelPainter.Paint(c, p, Skin, shadow);

    /// <summary>
    /// An arm piece whose outline stops where it lies over the torso, so the shoulder reads as one surface
    /// instead of a cap sitting on the body.
    /// </summary>
    static void PaintLimbOverTorso(SKCanvas c, BodyShape b, SKPath limb, float shadow)
    {
        // The fill covers the whole limb, including the part over the torso; only the outline is
        // held back for the clipped stroke below.
        CelPainter.Paint(c, limb, Skin, shadow, outline: false);
        c.Save();
        // Subtracting the torso from a large rectangle leaves only the area outside the body, so
        // the stroke vanishes where limb and torso overlap. The save and restore around it keep
        // this clip from cutting later drawing, such as the elbow line in Arm.
        c.ClipPath(Shapes.Minus(Rect(-10, -10, 10, 20), BodyPaths.Torso(b)), SKClipOperation.Intersect, true);
        CelPainter.Stroke(c, limb, Skin.LineColor);
        c.Restore();
    }

    public static void Head(SKCanvas c, BodyShape b)
    {
        // Ears come before the head so the head's fill hides their inner part. The girl's left ear
        // spans x 0.76 to 1.06, while her head is 0.98 wide at its widest point.
        foreach (var left in BodyPaths.Sides)
        {
            var ear = BodyPaths.Ear(b, left);
            Paint(c, ear, 0.06f);
            var e = ear.Bounds;
            float s = left ? 1 : -1;
            CelPainter.Line(c, Detail, 0.022f, P(e.MidX - s * 0.02f, e.Bottom + 0.1f), P(e.MidX + s * 0.05f, e.MidY), P(e.MidX - s * 0.01f, e.Top - 0.08f));
        }
        var head = BodyPaths.Head(b);
        Paint(c, head, 0.16f);
    }

    public static void Neck(SKCanvas c, BodyShape b)
    {
        var neck = BodyPaths.Neck(b);
        Paint(c, neck, 0.08f);
        // Shade under the chin. The ellipse is wider than the neck (0.24 against 0.15 for the
        // girl) so it darkens the full width, and Shadow clips it to the neck outline.
        CelPainter.Shadow(c, neck, Ellipse(0, b.NeckTopY + 0.12f, b.NeckHalf * 1.6f, 0.2f), Skin, 0.85f);
    }

    public static void Torso(SKCanvas c, BodyShape b)
    {
        var t = BodyPaths.Torso(b);
        Paint(c, t, 0.16f);
        float w = b.ChestHalf;
        // Paired strokes are mirrored by negating x. Widths scale with ChestHalf but heights are
        // fixed offsets, so a change to ChestHalf stretches the marks sideways only.
        CelPainter.Line(c, Detail, 0.02f, P(-w * 0.55f, b.ShoulderY - 0.14f), P(-w * 0.2f, b.ShoulderY - 0.2f));
        CelPainter.Line(c, Detail, 0.02f, P(w * 0.55f, b.ShoulderY - 0.14f), P(w * 0.2f, b.ShoulderY - 0.2f));
        // The girl's chest curve drops 0.21 from its outer end to its lowest point, the boy's only
        // 0.10, which gives him a flatter line.
        if (b.IsGirl)
        {
            CelPainter.Line(c, Detail, 0.022f, P(-w * 0.78f, b.ChestY + 0.05f), P(-w * 0.45f, b.ChestY - 0.16f), P(-w * 0.1f, b.ChestY - 0.05f));
            CelPainter.Line(c, Detail, 0.022f, P(w * 0.78f, b.ChestY + 0.05f), P(w * 0.45f, b.ChestY - 0.16f), P(w * 0.1f, b.ChestY - 0.05f));
        }
        else
        {
            CelPainter.Line(c, Detail, 0.02f, P(-w * 0.7f, b.ChestY - 0.05f), P(-w * 0.35f, b.ChestY - 0.15f), P(-w * 0.05f, b.ChestY - 0.08f));
            CelPainter.Line(c, Detail, 0.02f, P(w * 0.7f, b.ChestY - 0.05f), P(w * 0.35f, b.ChestY - 0.15f), P(w * 0.05f, b.ChestY - 0.08f));
        }
        // Sits slightly above the midpoint of waist and hip: (4.92 + 4.38) / 2 + 0.05 = 4.70 for
        // the girl.
        CelPainter.Fill(c, Ellipse(0, (b.WaistY + b.HipY) / 2 + 0.05f, 0.025f, 0.04f), Detail);
    }

    public static void Leg(SKCanvas c, BodyShape b, bool left)
    {
        var leg = BodyPaths.Leg(b, left);
        Paint(c, leg, 0.1f);
        // Only the centre needs mirroring, because the mark is symmetric about the knee.
        var k = BodyShape.Sided(b.Knee, left);
        CelPainter.Line(c, Detail, 0.02f, P(k.X - 0.06f, k.Y - 0.05f), P(k.X, k.Y - 0.09f), P(k.X + 0.06f, k.Y - 0.05f));
    }

    public static void Foot(SKCanvas c, BodyShape b, bool left)
    {
        var f = BodyPaths.Foot(b, left);
        Paint(c, f, 0.06f);
        var a = BodyShape.Sided(b.Ankle, left);
        for (int i = 0; i < 3; i++)
        {
            // The factor i - 1 runs over -1, 0 and 1, placing one line on the ankle's x and one on
            // either side. For the girl's left foot that gives x = 0.178, 0.25 and 0.322.
            float x = a.X + (i - 1) * b.FootHalf * 0.45f;
            CelPainter.Line(c, Detail, 0.016f, P(x, 0.02f), P(x, 0.09f));
        }
    }

    public static void Arm(SKCanvas c, BodyShape b, bool left)
    {
        PaintLimbOverTorso(c, b, BodyPaths.Arm(b, left), 0.08f);
        var e = BodyShape.Sided(b.Elbow, left);
        float s = left ? 1 : -1;
        // The sign s keeps the crease on the outer side of either elbow.
        CelPainter.Line(c, Detail, 0.018f, P(e.X + s * 0.02f, e.Y + 0.04f), P(e.X + s * 0.06f, e.Y - 0.02f));
    }

    static void LowerArm(SKCanvas c, BodyShape b, bool left) => Paint(c, BodyPaths.LowerArm(b, left), 0.08f);

    public static void Hand(SKCanvas c, BodyShape b, bool left)
    {
        var h = BodyPaths.Hand(b, left);
        Paint(c, h, 0.06f);
        var wr = BodyShape.Sided(b.Wrist, left); var tip = BodyShape.Sided(b.HandTip, left);
        // The same frame as in BodyPaths.Hand: d runs from wrist to fingertip and n points away
        // from the body on both sides. Change the two together, or the creases drift off the
        // fingers.
        var d = Norm(tip - wr); float s = left ? 1 : -1; var n = new SKPoint(-d.Y * s, d.X * s);
        float len = (tip - wr).Length, r = b.HandR;
        SKPoint At(float along, float side) => wr + Scale(d, along) + Scale(n, side);
        // The outline is built from this same finger set, so the gaps follow the fingers if their
        // layout changes.
        var fingers = BodyPaths.FingerSet(r, len);
        for (int i = 0; i + 1 < fingers.Length; i++)
        {
            // Four fingers give three gaps, each line lying midway between neighbours; the first
            // is at (0.6r + 0.2r) / 2 = 0.4r.
            float side = (fingers[i].Side + fingers[i + 1].Side) / 2;
            // Stopping just short of the shorter neighbour keeps the line from running past its
            // tip. For the girl's first gap, len is about 0.472, so the line runs from 0.293 to
            // 0.425 - 0.016 = 0.409 along the hand.
            float reach = Math.Min(fingers[i].Reach, fingers[i + 1].Reach);
            CelPainter.Line(c, Detail, 0.014f, At(len * 0.62f, side), At(reach - r * 0.12f, side * 1.08f));
        }
        // Negative side values lie toward the body, so this crease falls where the thumb leaves
        // the palm.
        CelPainter.Line(c, Detail, 0.014f, At(len * 0.22f, -r * 0.5f), At(len * 0.46f, -r * 0.72f));
    }
}
