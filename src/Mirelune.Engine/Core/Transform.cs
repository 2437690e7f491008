using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// Placement of an object and its place in the hierarchy. Local position, rotation and scale compose as
/// scale, then rotation, then translation; world matrices are cached and invalidated down the subtree on change.
/// Row-vector convention (System.Numerics): world = local * parentWorld.
/// </summary>
public partial class Transform : Component
{
    internal Transform? parentRef;
    internal List<Transform> children = new();
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    Matrix4x4 worldCache;
    bool worldDirty = true;

    /// <summary>Raised on this transform whenever its world placement may have changed.</summary>
    internal int version;

    public Transform? parent
    {
        get => parentRef;
        set => SetParent(value, true);
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentRef != null) t = t.parentRef;
            return t;
        }
    }

    public Vector3 localPosition { get => localPos; set { localPos = value; Invalidate(); } }
    public Quaternion localRotation { get => localRot; set { localRot = value; Invalidate(); } }
    public Vector3 localScale { get => localScl; set { localScl = value; Invalidate(); } }

    /// <summary>Euler angles in degrees (rotation about x, y, z; the 2D game uses z).</summary>
    public Vector3 localEulerAngles
    {
        get => MathUtil.ToEulerDegrees(localRot);
        set => localRotation = MathUtil.FromEulerDegrees(value);
    }

    public Matrix4x4 localMatrix =>
        Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                worldCache = parentRef == null ? localMatrix : localMatrix * parentRef.localToWorldMatrix;
                worldDirty = false;
            }
            return worldCache;
        }
    }

    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = parentRef == null ? value : Vector3.Transform(value, parentRef.worldToLocalMatrix);
    }

    /// <summary>
    /// World rotation: the local turn first, then the parent's (as the world matrix composes them).
    /// System.Numerics' <c>a * b</c> applies b first, so the parent stands on the left.
    /// </summary>
    public Quaternion rotation
    {
        get => parentRef == null ? localRot : parentRef.rotation * localRot;
        set => localRotation = parentRef == null ? value : Quaternion.Normalize(Quaternion.Inverse(parentRef.rotation) * value);
    }

    public Vector3 eulerAngles
    {
        get => MathUtil.ToEulerDegrees(rotation);
        set => rotation = MathUtil.FromEulerDegrees(value);
    }

    /// <summary>Approximate world scale (exact without skew).</summary>
    public Vector3 lossyScale => parentRef == null ? localScl : localScl * parentRef.lossyScale;

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);

    internal void Invalidate()
    {
        version++;
        if (worldDirty && children.Count == 0) return;
        worldDirty = true;
        foreach (var c in children) c.Invalidate();
    }

    /// <summary>
    /// Moves this object under <paramref name="newParent"/> (null: a root of its scene). With
    /// <paramref name="worldPositionStays"/> the world placement is kept, otherwise the local values are.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentRef) return;
        for (var p = newParent; p != null; p = p.parentRef)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{name}' under its own descendant.");
        var world = localToWorldMatrix;
        bool wasActive = owner.activeInHierarchy;
        if (parentRef != null) parentRef.children.Remove(this);
        else World.Current.UnregisterRoot(owner);
        parentRef = newParent;
        if (newParent != null) newParent.children.Add(this);
        else World.Current.RegisterRoot(owner);
        if (worldPositionStays)
        {
            var parentWorld = newParent?.localToWorldMatrix ?? Matrix4x4.Identity;
            Matrix4x4.Invert(parentWorld, out var inv);
            if (Matrix4x4.Decompose(world * inv, out var s, out var r, out var t))
            {
                localScl = s; localRot = r; localPos = t;
            }
        }
        Invalidate();
        OnParentChanged();
        bool nowActive = owner.activeInHierarchy;
        if (wasActive != nowActive) World.Current.OnHierarchyActiveChanged(owner, nowActive);
    }

    /// <summary>Hook for subclasses (layout) when the parent changes.</summary>
    protected virtual void OnParentChanged() { }

    public int GetSiblingIndex() => parentRef?.children.IndexOf(this) ?? World.Current.RootIndex(owner);

    public void SetSiblingIndex(int index)
    {
        if (parentRef == null) { World.Current.SetRootIndex(owner, index); return; }
        var list = parentRef.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        OnParentChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a path of child names ("Image/Waifu"); inactive children included.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var c in t.children)
                if (c.owner.name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parentRef) if (t == other) return true;
        return false;
    }

    /// <summary>Path of names from the root, joined by '/'.</summary>
    public string GetPath()
    {
        var names = new List<string>();
        for (var t = this; t != null; t = t.parentRef) names.Add(t.owner.name);
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>Swaps this transform for <paramref name="replacement"/>, keeping parent, children and local values.</summary>
    internal void ReplaceWith(Transform replacement)
    {
        replacement.owner = owner;
        replacement.parentRef = parentRef;
        replacement.children = children;
        replacement.localPos = localPos;
        replacement.localRot = localRot;
        replacement.localScl = localScl;
        replacement.worldDirty = true;
        foreach (var c in children) c.parentRef = replacement;
        if (parentRef != null) parentRef.children[parentRef.children.IndexOf(this)] = replacement;
        owner.components[owner.components.IndexOf(this)] = replacement;
        owner.transform = replacement;
        children = new();
        parentRef = null;
    }

    internal void CopyLocalFrom(Transform src)
    {
        localPos = src.localPos; localRot = src.localRot; localScl = src.localScl; worldDirty = true;
    }
}
