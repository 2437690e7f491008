using System.Numerics;
using System.Text.Json;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Makes a body rig (<c>girlBody</c>, <c>boyBody</c>) from its definition resource (format in
/// <see cref="RigDefinition"/>): child 0 is the skeleton root with the bone tree, then one child per slot
/// index with its sprite-mesh slot, draw order and starting mesh. The bind pose is the definition's rest
/// pose; the pose-family rotations ("pose") are applied after it is taken. Park children start shown,
/// restaurant children hidden.
/// </summary>
public static partial class RigBuilder
{
    static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true, AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>Builds the rig at <paramref name="rigResource"/> ("Rigs/Girl") under <paramref name="parent"/>; null (and one error line) when the definition is missing or broken.</summary>
    public static GameObject? Build(string rigResource, Transform? parent)
    {
        var def = Read(rigResource);
        if (def?.skeleton == null) return null;
        var root = new GameObject(def.name, parent);
        var info = root.AddComponent<BodyRig>();
        info.tableTopY = def.tableTopY;
        var skeletonRoot = new GameObject(def.skeleton.name, root.transform);
        info.parkSkeleton = skeletonRoot.AddComponent<Skeleton>();
        info.restSkeleton = root.AddComponent<Skeleton>();
        var posed = new List<(Transform Bone, float Degrees)>();
        var build = new NodeBuild(def.sortingLayer, info, posed);
        foreach (var child in def.skeleton.children) build.Node(child, skeletonRoot.transform);

        foreach (var child in def.children.OrderBy(c => c.index))
        {
            if (child.index != root.transform.childCount)
                Log.Error($"Rig '{rigResource}': child {child.index} ('{child.name}') is out of sequence; it becomes child {root.transform.childCount}.");
            Child(child, root.transform, def.sortingLayer, info);
        }
        info.parkSkeleton.CaptureBindPose();
        info.restSkeleton.CaptureBindPose();
        foreach (var (bone, degrees) in posed) bone.localEulerAngles = new Vector3(0, 0, degrees);
        return root;
    }

    static RigDefinition? Read(string rigResource) => Parse(rigResource, GameResources.LoadText(rigResource)?.text);

    /// <summary>The definition in <paramref name="text"/>; null (and one error line) when it is missing or broken. Safe on any thread.</summary>
    static RigDefinition? Parse(string rigResource, string? text)
    {
        if (text == null) { Log.Error($"Rig definition '{rigResource}' is missing."); return null; }
        try
        {
            var def = JsonSerializer.Deserialize<RigDefinition>(text, Options);
            if (def?.skeleton == null) Log.Error($"Rig definition '{rigResource}' has no skeleton.");
            return def;
        }
        catch (JsonException e)
        {
            Log.Error($"Rig definition '{rigResource}' is not valid: {e.Message}");
            return null;
        }
    }

    static void Child(RigChildDefinition def, Transform parent, string layer, BodyRig info)
    {
        var go = new GameObject(def.name, parent);
        if (def.slot)
        {
            var slot = go.AddComponent<SpriteMeshSlot>();
            slot.skeleton = def.family == "rest" ? info.restSkeleton : info.parkSkeleton;
            if (def.followsPose) info.poseFollowers.Add(slot);
            slot.sortingLayerName = layer;
            slot.sortingOrder = def.order;
            if (def.mesh != null)
            {
                slot.mesh = GameResources.Load(def.mesh) as SpriteMesh;
                if (slot.mesh == null) Log.Error($"Rig mesh '{def.mesh}' for '{def.name}' is missing.");
            }
        }
        foreach (var sub in def.children) Child(sub, go.transform, layer, info);
        go.SetActive(def.active && def.family != "rest");
    }
}
