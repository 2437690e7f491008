using System.Runtime.CompilerServices;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The operations the dressing rules need from a rig: children by index, meshes by resource path, tints,
/// showing and hiding, face sprites from sprite sheets, and pupil colours.
/// </summary>
public static class RigSlots
{
    static readonly ConditionalWeakTable<SpriteMesh, string> meshPaths = new();
    static readonly HashSet<string> missingReported = new(StringComparer.Ordinal);

    public static Transform Child(GameObject rig, int index)
    {
        if (index < 0 || index >= rig.transform.childCount)
            throw new RigAssetException($"Rig '{rig.name}' has no child {index}.");
        return rig.transform.GetChild(index);
    }

    public static SpriteMeshSlot Slot(GameObject rig, int index) =>
        Child(rig, index).gameObject.GetComponent<SpriteMeshSlot>()
        ?? throw new RigAssetException($"Child {index} of rig '{rig.name}' has no mesh slot.");

    /// <summary>
    /// Puts the mesh stored at <paramref name="path"/> into the child's slot; nothing there empties the slot
    /// (logged once per path: a catalog item is missing a piece). Something that is not a mesh is an asset error.
    /// </summary>
    public static void SetMesh(GameObject rig, int index, string path)
    {
        var slot = Slot(rig, index);
        switch (GameResources.Load(path))
        {
            case null:
                slot.mesh = null;
                lock (missingReported)
                    if (missingReported.Add(path)) Log.Warning($"No mesh at '{path}' for child {index} of rig '{rig.name}': the piece is left out.");
                break;
            case SpriteMesh mesh:
                meshPaths.AddOrUpdate(mesh, path);
                slot.mesh = mesh;
                break;
            case var other:
                throw new RigAssetException($"Resource '{path}' for child {index} of rig '{rig.name}' is a {other.GetType().Name}, not a mesh.");
        }
    }

    /// <summary>
    /// The mesh at <paramref name="path"/>, remembered under that path for <see cref="MeshPath"/>; null when
    /// nothing or something other than a mesh is there. For code that fills slots outside the dressing rules.
    /// </summary>
    public static SpriteMesh? LoadMesh(string path)
    {
        if (GameResources.Load(path) is not SpriteMesh mesh) return null;
        meshPaths.AddOrUpdate(mesh, path);
        return mesh;
    }

    public static void Empty(GameObject rig, int index) => Slot(rig, index).mesh = null;

    public static void SetTint(GameObject rig, int index, Color color) => Slot(rig, index).color = color;

    public static void SetShown(GameObject rig, int index, bool shown) => Child(rig, index).gameObject.SetActive(shown);

    /// <summary>The resource path a slot's mesh was loaded from (its name when it came some other way), or null.</summary>
    public static string? MeshPath(SpriteMeshSlot slot)
    {
        var mesh = slot.mesh;
        if (mesh == null) return null;
        return meshPaths.TryGetValue(mesh, out var path) ? path : mesh.name;
    }

    /// <summary>The sprite of a sheet whose name equals <paramref name="name"/>; the last one when several do.</summary>
    public static Sprite? FindSprite(string sheetPath, string name)
    {
        Sprite? found = null;
        foreach (var sprite in GameResources.LoadSprites(sheetPath))
            if (sprite.name == name) found = sprite;
        return found;
    }

    public static Transform GirlFace(GameObject girlRig)
    {
        var node = girlRig.transform;
        foreach (var index in GirlSlots.FacePath)
        {
            if (index >= node.childCount)
                throw new RigAssetException($"Rig '{girlRig.name}' has no face node at {string.Join(",", GirlSlots.FacePath)}.");
            node = node.GetChild(index);
        }
        return node;
    }

    /// <summary>A sprite renderer of the face: face child <paramref name="feature"/>, or its child <paramref name="side"/>.</summary>
    public static SpriteRenderer FaceRenderer(GameObject girlRig, int feature, int side = -1)
    {
        var node = GirlFace(girlRig);
        node = ChildOf(node, feature, girlRig);
        if (side >= 0) node = ChildOf(node, side, girlRig);
        return node.gameObject.GetComponent<SpriteRenderer>()
            ?? throw new RigAssetException($"Face part '{node.name}' of rig '{girlRig.name}' has no sprite renderer.");
    }

    static Transform ChildOf(Transform node, int index, GameObject rig) =>
        index < node.childCount ? node.GetChild(index)
            : throw new RigAssetException($"'{node.name}' of rig '{rig.name}' has no child {index}.");
}
