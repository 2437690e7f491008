using Mirelune.Engine;

namespace Mirelune.App;

public static partial class Parser
{
    /// <summary>
    /// The first object below <paramref name="root"/> (depth first, in child order; not root itself) whose
    /// mesh slot holds a mesh with an invalid bounds centre (not-a-number x), or null.
    /// </summary>
    public static GameObject? CheckInfinityError(GameObject root)
    {
        foreach (var child in root.transform.Children)
        {
            var slot = child.gameObject.GetComponent<SpriteMeshSlot>();
            if (slot?.mesh != null && float.IsNaN(BoundsCentreX(slot.mesh))) return child.gameObject;
            var below = CheckInfinityError(child.gameObject);
            if (below != null) return below;
        }
        return null;
    }

    /// <summary>Centre x of the mesh's vertex bounds; a not-a-number or opposite infinite extent gives NaN.</summary>
    static float BoundsCentreX(SpriteMesh mesh)
    {
        if (mesh.vertices.Length == 0) return 0f;
        float min = float.PositiveInfinity, max = float.NegativeInfinity;
        foreach (var v in mesh.vertices)
        {
            if (float.IsNaN(v.X)) return float.NaN;
            min = MathF.Min(min, v.X);
            max = MathF.Max(max, v.X);
        }
        return (min + max) * 0.5f;
    }
}
