using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// The bones of a 2D rig by name. Bones are ordinary transforms anywhere in the hierarchy; the skeleton
/// remembers where each one sat, relative to the skeleton's own transform, when the bind pose was taken.
/// Sprite-mesh slots deform their meshes by how far the bones have moved from that pose.
/// A bone's bind pose is taken when it is added; <see cref="CaptureBindPose"/> takes all of them again.
/// </summary>
public sealed class Skeleton : Component
{
    Dictionary<string, Transform> bones = new(StringComparer.Ordinal);
    Dictionary<string, Matrix4x4> bindPoses = new(StringComparer.Ordinal);
    Dictionary<string, Matrix4x4> inverseBindPoses = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, Transform> Bones => bones;

    /// <summary>Adds (or replaces) a bone and records its bind pose at its present placement.</summary>
    public void AddBone(string name, Transform bone)
    {
        ArgumentNullException.ThrowIfNull(bone);
        bones[name] = bone;
        RecordBindPose(name, bone);
    }

    /// <summary>
    /// Adds every transform below <paramref name="root"/> (and the root itself unless told not to) as a bone
    /// named like its object. A name met twice keeps the first (depth first, in child order) and is reported.
    /// </summary>
    public void AddBonesFrom(Transform root, bool includeRoot = true)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Walk(Transform t, bool add)
        {
            if (add)
            {
                if (!seen.Add(t.name)) Log.Warning($"Skeleton '{name}' has two bones named '{t.name}'; the first is used.");
                else AddBone(t.name, t);
            }
            foreach (var c in t.Children) Walk(c, true);
        }
        Walk(root, includeRoot);
    }

    public Transform? GetBone(string name) => bones.TryGetValue(name, out var t) && t ? t : null;

    /// <summary>Records every bone's present placement, relative to this skeleton, as its bind pose.</summary>
    public void CaptureBindPose()
    {
        foreach (var (name, bone) in bones) RecordBindPose(name, bone);
    }

    /// <summary>A bone's bind pose in skeleton space, or false for a bone this skeleton does not have.</summary>
    public bool TryGetBindPose(string name, out Matrix4x4 bindPose) => bindPoses.TryGetValue(name, out bindPose);

    /// <summary>
    /// The skinning matrix of a bone in skeleton space: inverse(bind) · current. Identity for an unknown or
    /// destroyed bone, which leaves its vertices where the mesh put them.
    /// </summary>
    public bool TryGetSkinMatrix(string name, out Matrix4x4 skin)
    {
        if (bones.TryGetValue(name, out var bone) && bone && inverseBindPoses.TryGetValue(name, out var inverseBind))
        {
            skin = inverseBind * BoneInSkeletonSpace(bone);
            return true;
        }
        skin = Matrix4x4.Identity;
        return false;
    }

    /// <summary>Placement of a transform relative to this skeleton's transform.</summary>
    public Matrix4x4 BoneInSkeletonSpace(Transform bone) => bone.localToWorldMatrix * transform.worldToLocalMatrix;

    void RecordBindPose(string name, Transform bone)
    {
        var bind = BoneInSkeletonSpace(bone);
        bindPoses[name] = bind;
        inverseBindPoses[name] = Matrix4x4.Invert(bind, out var inv) ? inv : Matrix4x4.Identity;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // The dictionaries were shared with the original; the copy's bones are the copied transforms.
        bones = bones.ToDictionary(kv => kv.Key, kv => map.Remap(kv.Value), StringComparer.Ordinal);
        bindPoses = new Dictionary<string, Matrix4x4>(bindPoses, StringComparer.Ordinal);
        inverseBindPoses = new Dictionary<string, Matrix4x4>(inverseBindPoses, StringComparer.Ordinal);
    }
}
