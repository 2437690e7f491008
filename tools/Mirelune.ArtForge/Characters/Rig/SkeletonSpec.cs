/*
 * Builds the bone list of a body from its joint positions, once for the girl and once for the boy.
 * Both arm families start from the same joints and differ only in name, family and held rotation.
 * The list is flat: parents are linked by name and always come before their children, which
 * RigWriter relies on when it nests the nodes.
 */
using Mirelune.ArtForge.Characters.Body;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Rig;

/// <summary>
/// The bone tree of a body. Sibling order matters: the face node is reached from the rig root by the
/// child indices 0 (skeleton root), 0 (Hips), 0 (Spine), 0 (Chest), 1 (Neck), 0 (Head), 0 (Face).
/// </summary>
public sealed class SkeletonSpec
{
    public BodyShape Body { get; }
    public IReadOnlyList<BoneSpec> Bones { get; }

    SkeletonSpec(BodyShape body, List<BoneSpec> bones) { Body = body; Bones = bones; }

    /// <summary>
    /// Arm keys occur twice, and the first match is the park bone because that chain is added
    /// first. ByName tells the two apart. Both throw when nothing matches.
    /// </summary>
    public BoneSpec ByKey(string key) => Bones.First(b => b.Key == key);
    public BoneSpec ByName(string name) => Bones.First(b => b.Name == name);

    /// <summary>Restaurant arm rotations (upper, lower, hand) of the left chain; the right chain mirrors them.</summary>
    public static (float Upper, float Lower, float Hand) RestArmPose(BodyShape b) => b.IsGirl ? (14f, -101f, -8f) : (12f, -99f, -8f);

    public static SkeletonSpec For(BodyShape b)
    {
        var list = new List<BoneSpec>();
        var waist = new SKPoint(0, b.WaistY);
        var chest = new SKPoint(0, b.ChestY);
        var neckBase = new SKPoint(0, b.NeckBaseY);
        var neckTop = new SKPoint(0, b.NeckTopY);
        list.Add(new("Hips", "Hips", null, new(0, b.HipJoint.Y), waist));
        list.Add(new("Spine", "Spine", "Hips", waist, chest));
        list.Add(new("Chest", "Chest", "Spine", chest, neckBase));
        void Arm(bool left, string family, bool withPose)
        {
            string s = left ? "L" : "R";
            string f = family == "park" ? "Park" : "Rest";
            var pose = RestArmPose(b);
            // Mirrors the rotation: the girl's left forearm turns by -101 degrees and her right by
            // 101.
            float sign = left ? 1 : -1;
            var sh = BodyShape.Sided(b.ShoulderJoint, left); var el = BodyShape.Sided(b.Elbow, left);
            var wr = BodyShape.Sided(b.Wrist, left); var tip = BodyShape.Sided(b.HandTip, left);
            list.Add(new($"UpperArm_{s}_{f}", $"UpperArm_{s}", "Chest", sh, el, family, withPose ? pose.Upper * sign : 0));
            list.Add(new($"LowerArm_{s}_{f}", $"LowerArm_{s}", $"UpperArm_{s}_{f}", el, wr, family, withPose ? pose.Lower * sign : 0));
            list.Add(new($"Hand_{s}_{f}", $"Hand_{s}", $"LowerArm_{s}_{f}", wr, tip, family, withPose ? pose.Hand * sign : 0));
        }
        // The left park arm goes in before the neck and the other arms after it, so the neck
        // becomes child 1 of the chest. Grouping the four calls together would break the index
        // path to the face.
        Arm(true, "park", false);
        list.Add(new("Neck", "Neck", "Chest", neckBase, neckTop));
        list.Add(new("Head", "Head", "Neck", neckTop, new(0, b.HeadCY + b.HeadRY)));
        Arm(false, "park", false);
        Arm(true, "rest", true);
        Arm(false, "rest", true);
        foreach (bool left in new[] { true, false })
        {
            string s = left ? "L" : "R";
            var hip = BodyShape.Sided(b.HipJoint, left); var knee = BodyShape.Sided(b.Knee, left); var ankle = BodyShape.Sided(b.Ankle, left);
            list.Add(new($"Thigh_{s}", $"Thigh_{s}", "Hips", hip, knee));
            list.Add(new($"Shin_{s}", $"Shin_{s}", $"Thigh_{s}", knee, ankle));
            // The foot bone runs straight down from the ankle to y 0, the ground line.
            list.Add(new($"Foot_{s}", $"Foot_{s}", $"Shin_{s}", ankle, new(ankle.X, 0)));
        }
        return new SkeletonSpec(b, list);
    }

    public static readonly SkeletonSpec Girl = For(BodyShape.Girl);
    public static readonly SkeletonSpec Boy = For(BodyShape.Boy);
}
