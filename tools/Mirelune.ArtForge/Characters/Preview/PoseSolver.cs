using System.Numerics;
using Mirelune.ArtForge.Characters.Rig;

namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>
/// Bone matrices of one pose family: each key maps to the matrix that carries a bind-pose point to its
/// posed place (row vectors, like the engine: posed = bind * matrix).
/// </summary>
public static class PoseSolver
{
    public static Dictionary<string, Matrix3x2> Solve(SkeletonSpec sk, string family, IReadOnlyDictionary<string, float>? extra = null)
    {
        var world = new Dictionary<string, Matrix3x2>();
        var result = new Dictionary<string, Matrix3x2>();
        foreach (var bone in sk.Bones)
        {
            var parentWorld = bone.Parent == null ? Matrix3x2.Identity : world[bone.Parent];
            var parentHead = bone.Parent == null ? new Vector2(0, 0) : Head(sk.ByName(bone.Parent));
            var local = new Vector2(bone.Head.X, bone.Head.Y) - parentHead;
            float deg = bone.Pose + (extra != null && extra.TryGetValue(bone.Name, out var e) ? e : 0f);
            var m = Matrix3x2.CreateRotation(deg * MathF.PI / 180f) * Matrix3x2.CreateTranslation(local) * parentWorld;
            world[bone.Name] = m;
            if (bone.Family == "both" || bone.Family == family)
                result[bone.Key] = Matrix3x2.CreateTranslation(-Head(bone)) * m;
        }
        return result;
    }

    static Vector2 Head(BoneSpec b) => new(b.Head.X, b.Head.Y);

    /// <summary>World matrix of one bone object (for sprites attached under it).</summary>
    public static Matrix3x2 BoneWorld(SkeletonSpec sk, string name, IReadOnlyDictionary<string, float>? extra = null)
    {
        var world = new Dictionary<string, Matrix3x2>();
        foreach (var bone in sk.Bones)
        {
            var parentWorld = bone.Parent == null ? Matrix3x2.Identity : world[bone.Parent];
            var parentHead = bone.Parent == null ? Vector2.Zero : Head(sk.ByName(bone.Parent));
            float deg = bone.Pose + (extra != null && extra.TryGetValue(bone.Name, out var e) ? e : 0f);
            world[bone.Name] = Matrix3x2.CreateRotation(deg * MathF.PI / 180f) * Matrix3x2.CreateTranslation(Head(bone) - parentHead) * parentWorld;
        }
        return world[name];
    }
}
