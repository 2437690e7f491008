using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Mesh;

/// <summary>
/// The bones a piece is weighted to. A vertex takes its weights from its distance to each bone's bind
/// segment, so a garment and the skin under it, weighted to the same region, bend the same way.
/// </summary>
public sealed class Region
{
    public IReadOnlyList<string> Keys { get; }

    /// <summary>How far the blend between two bones reaches: smaller keeps each bone's part stiffer, so a bent
    /// joint folds instead of pinching thin.</summary>
    public float Blend { get; init; } = 0.03f;

    public Region(params string[] keys) { Keys = keys; }

    public static Region Rigid(string key) => new(key);

    public static Region Torso => new("Hips", "Spine", "Chest", "Neck");
    public static Region Upper => new("Spine", "Chest", "Neck");
    public static Region Head => new("Head");
    public static Region HeadToChest => new("Head", "Neck", "Chest");
    public static Region Arm(string side) => new($"UpperArm_{side}", $"LowerArm_{side}", $"Hand_{side}");

    /// <summary>A bare arm: stiff forearm and upper arm that meet in a short bend at the elbow.</summary>
    public static Region SkinArm(string side) => new($"UpperArm_{side}", $"LowerArm_{side}", $"Hand_{side}") { Blend = 0.008f };
    public static Region Leg(string side) => new("Hips", $"Thigh_{side}", $"Shin_{side}", $"Foot_{side}");
    public static Region Legs => new("Hips", "Thigh_L", "Shin_L", "Foot_L", "Thigh_R", "Shin_R", "Foot_R");
    public static Region Feet => new("Shin_L", "Foot_L", "Shin_R", "Foot_R");
    public static Region Skirt => new("Hips", "Spine");

    /// <summary>Up to four (bone index, weight) pairs for a bind-pose point, bone indices into <see cref="Keys"/>.</summary>
    public (int Bone, float Weight)[] WeightsAt(SkeletonSpec skeleton, SKPoint p)
    {
        var raw = new List<(int, float)>();
        for (int i = 0; i < Keys.Count; i++)
        {
            var bone = skeleton.ByKey(Keys[i]);
            float d = DistanceToSegment(p, bone.Head, bone.Tail);
            float w = 1f / MathF.Pow(d * d + Blend, 2f);
            raw.Add((i, w));
        }
        var top = raw.OrderByDescending(r => r.Item2).ThenBy(r => r.Item1).Take(4).ToList();
        float sum = top.Sum(t => t.Item2);
        var result = top.Select(t => (t.Item1, t.Item2 / sum)).Where(t => t.Item2 >= 0.01f).ToList();
        float s2 = result.Sum(t => t.Item2);
        return result.Select(t => (t.Item1, t.Item2 / s2)).ToArray();
    }

    static float DistanceToSegment(SKPoint p, SKPoint a, SKPoint b)
    {
        var ab = b - a; var ap = p - a;
        float len2 = ab.X * ab.X + ab.Y * ab.Y;
        float t = len2 < 1e-8f ? 0 : Math.Clamp((ap.X * ab.X + ap.Y * ab.Y) / len2, 0, 1);
        var q = new SKPoint(a.X + ab.X * t, a.Y + ab.Y * t);
        return (p - q).Length;
    }
}
