using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.App.Testing;

/// <summary>
/// Rigs with the real child indices and nothing else: a mesh slot on every garment and body child, the
/// girl's face node with its sprite renderers, no skeleton and no art. For timing and checking the
/// dressing rules where the drawn rigs are not needed.
/// </summary>
public static class PlainRigs
{
    /// <summary>A manager on its own object with both plain rigs and four pupils.</summary>
    public static AvatarManager BuildManager()
    {
        var manager = new GameObject("ScriptsHolder").AddComponent<AvatarManager>();
        manager.girlBody = BuildRig("GirlBody", GirlSlots.Count, GirlSlots.SkeletonRoot);
        manager.boyBody = BuildRig("BoyBody", BoySlots.Count, BoySlots.SkeletonRoot, BoySlots.ShoeExtra);
        BuildFace(manager.girlBody);
        manager.girlPupilLeft = Pupil("GirlPupilL");
        manager.girlPupilRight = Pupil("GirlPupilR");
        manager.boyPupilLeft = Pupil("BoyPupilL");
        manager.boyPupilRight = Pupil("BoyPupilR");
        return manager;
    }

    static GameObject BuildRig(string name, int children, params int[] withoutSlot)
    {
        var rig = new GameObject(name);
        for (int i = 0; i < children; i++)
        {
            var child = new GameObject($"{name}_{i}", rig.transform);
            if (Array.IndexOf(withoutSlot, i) < 0) child.AddComponent<SpriteMeshSlot>();
        }
        return rig;
    }

    /// <summary>Face node at the girl's face path: mouth (0), two unused children, eyebrows (3) and eyeshadow (4) pairs.</summary>
    static void BuildFace(GameObject girl)
    {
        var node = girl.transform.GetChild(GirlSlots.FacePath[0]);
        foreach (var index in GirlSlots.FacePath[1..])
        {
            while (node.childCount <= index) new GameObject("Bone" + node.childCount, node);
            node = node.GetChild(index);
        }
        node.gameObject.name = "Face";
        new GameObject("Mouth", node).AddComponent<SpriteRenderer>();
        new GameObject("Nose", node);
        new GameObject("Eyes", node);
        foreach (var feature in new[] { "Eyebrows", "Eyeshadow" })
        {
            var pair = new GameObject(feature, node);
            new GameObject(feature + "_R", pair.transform).AddComponent<SpriteRenderer>();
            new GameObject(feature + "_L", pair.transform).AddComponent<SpriteRenderer>();
        }
    }

    static SpriteRenderer Pupil(string name) => new GameObject(name).AddComponent<SpriteRenderer>();
}
