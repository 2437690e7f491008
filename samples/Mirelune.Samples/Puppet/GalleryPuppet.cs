/*
 * Builds a puppet from a bone hierarchy, a skeleton that registers the bones by name, and
 * sprite-mesh slots whose vertices are bound to those names. The same bones, meshes and clips
 * serve the canvas and the world; only the root's kind, the rig's offset and scale, and an extra
 * graphic component differ. Build decides which case applies and makes everything in one batch.
 * Bone names, mesh coordinates and clip paths have to agree with each other, so a change to one
 * usually needs a change to the others. Textures are made once and shared between puppets.
 */
using Mirelune.Engine;
using System.Numerics;
using Mirelune.Engine.UI;

namespace Mirelune.Samples;

/// <summary>
/// A small skinned puppet that shows the rig mechanisms at work: a skeleton of bones, sprite-mesh slots
/// (the arms are strips weighted across the elbow to two bones each) and an animator that swings the arms,
/// bobs the head and breathes, with a trigger "Wave" for a big wave.
///
/// Under a canvas the puppet is a UI element (300 x 440 canvas units, drawn in canvas order); elsewhere it
/// is a world object about 3.4 units tall standing on its origin.
/// </summary>
public static class GalleryPuppet
{
    public const string WaveTrigger = "Wave";
    const float UiScale = 120f;

    public static GameObject Build(Transform? parent)
    {
        // Inactive parents count too, so a puppet built under a hidden canvas still becomes a UI
        // element. A null parent means a world object.
        bool inCanvas = parent != null && parent.gameObject.GetComponentInParent<Canvas>(includeInactive: true) != null;
        GameObject root = null!;
        // The delegate's result is read right after this call, so the batch has to run it before
        // returning.
        World.Current.Batch(() => root = BuildNow(parent, inCanvas));
        return root;
    }

    static GameObject BuildNow(Transform? parent, bool inCanvas)
    {
        int layer = parent?.gameObject.layer ?? 0;
        var root = parent != null ? new GameObject("GalleryPuppet", parent, rect: inCanvas) : new GameObject("GalleryPuppet");
        // The rig carries the scale so that the root can keep its size in canvas units while
        // bones, meshes and clips below stay in world units.
        var rig = Child("Rig", root.transform, Vector3.Zero);
        if (inCanvas)
        {
            var rt = (RectTransform)root.transform;
            rt.sizeDelta = new Vector2(300, 440);
            // Measured from the root's origin, the feet land at -210 and the top of the head at
            // 3.41 × 120 - 210 = 199, both within half the height of 440.
            rig.localPosition = new Vector3(0, -210, 0);
            rig.localScale = new Vector3(UiScale, UiScale, 1);
        }

        // Offsets are relative to the parent bone, whereas mesh coordinates are relative to the
        // rig: hips rest at 1.2, chest at 1.55 and head at 2.4.
        var hips = Child("Hips", rig, new Vector3(0, 1.2f, 0));
        var chest = Child("Chest", hips, new Vector3(0, 0.35f, 0));
        var head = Child("Head", chest, new Vector3(0, 0.85f, 0));
        var skeleton = rig.gameObject.AddComponent<Skeleton>();
        skeleton.AddBone("Hips", hips);
        skeleton.AddBone("Chest", chest);
        skeleton.AddBone("Head", head);
        foreach (var side in new[] { "L", "R" })
        {
            // The sign has to match Arm, which binds a strip with positive x to the "R" bones.
            float x = side == "R" ? 0.42f : -0.42f;
            var upper = Child("UpperArm_" + side, chest, new Vector3(x, 0.75f, 0));
            var lower = Child("LowerArm_" + side, upper, new Vector3(0, -0.6f, 0));
            skeleton.AddBone(upper.name, upper);
            skeleton.AddBone(lower.name, lower);
        }

        var art = Art.Value;
        // Orders run from back to front: left arm, legs, body, head, right arm. The body spans 1.0
        // to 2.4, so it covers the tops of the legs, which reach 1.35, and is itself overlapped by
        // the head from 2.25.
        Slot("Arm_L", rig, skeleton, Arm("Arm_L", art.sleeve, -0.42f), 0);
        Slot("Leg_L", rig, skeleton, SpriteMesh.Quad("Leg_L", art.leg, new RectF(-0.34f, 0, 0.3f, 1.35f), "Hips"), 1);
        Slot("Leg_R", rig, skeleton, SpriteMesh.Quad("Leg_R", art.leg, new RectF(0.04f, 0, 0.3f, 1.35f), "Hips"), 1);
        Slot("Body", rig, skeleton, SpriteMesh.Quad("Body", art.body, new RectF(-0.5f, 1.0f, 1.0f, 1.4f), "Chest"), 2);
        Slot("Head", rig, skeleton, SpriteMesh.Quad("Head", art.face, new RectF(-0.58f, 2.25f, 1.16f, 1.16f), "Head"), 3);
        Slot("Arm_R", rig, skeleton, Arm("Arm_R", art.sleeve, 0.42f), 4);

        // Placed on the rig rather than the root, so clip paths begin at "Hips" in both cases.
        var animator = rig.gameObject.AddComponent<Animator>();
        animator.controller = Controller();
        if (inCanvas) root.AddComponent<SpriteMeshSlotGraphic>();
        // Runs last because it reaches only the children that exist by now. Without a parent the
        // layer is 0.
        SetLayer(root.transform, layer);
        return root;
    }

    static Transform Child(string name, Transform parent, Vector3 localPosition)
    {
        var t = new GameObject(name, parent, rect: false).transform;
        t.localPosition = localPosition;
        return t;
    }

    static void Slot(string name, Transform rig, Skeleton skeleton, SpriteMesh mesh, int order)
    {
        var slot = new GameObject(name, rig, rect: false).AddComponent<SpriteMeshSlot>();
        slot.skeleton = skeleton;
        slot.mesh = mesh;
        slot.sortingOrder = order;
    }

    static void SetLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        foreach (var c in t.Children) SetLayer(c, layer);
    }

    /// <summary>
    /// A strip from the shoulder down to the hand, seven rows of two vertices; rows above the elbow follow
    /// the upper arm, rows below the forearm, and the rows around the elbow blend the two.
    /// </summary>
    static SpriteMesh Arm(string name, Texture texture, float x)
    {
        // Seven rows make 14 vertices and six bands; at two triangles per band that is 36 indices.
        const int rows = 7;
        const float top = 2.46f, length = 1.36f, halfWidth = 0.14f, elbow = 1.95f;
        var side = x > 0 ? "R" : "L";
        var mesh = new SpriteMesh
        {
            name = name,
            texture = texture,
            vertices = new Vector2[rows * 2],
            uvs = new Vector2[rows * 2],
            triangles = new int[(rows - 1) * 6],
            bones = new[] { "UpperArm_" + side, "LowerArm_" + side },
        };
        for (int r = 0; r < rows; r++)
        {
            // The float divisor keeps t fractional. It runs from 0 at y 2.46 to 1 at y 1.10, and 1
            // - t below puts the top of the texture at the shoulder.
            float t = r / (rows - 1f), y = top - t * length;
            mesh.vertices[r * 2] = new Vector2(x - halfWidth, y);
            mesh.vertices[r * 2 + 1] = new Vector2(x + halfWidth, y);
            mesh.uvs[r * 2] = new Vector2(0, 1 - t);
            mesh.uvs[r * 2 + 1] = new Vector2(1, 1 - t);
            // The forearm's share is 0 from y 2.10 upwards and 1 from 1.80 downwards. Row 2, at
            // about 2.007, gets 0.31; row 3, at 1.78, is already clamped to 1.
            float lower = Math.Clamp((elbow + 0.15f - y) / 0.3f, 0, 1);
            // The numbers 0 and 1 index the mesh's bones array, upper arm first, and the two
            // weights add up to 1.
            mesh.SetWeights(r * 2, (0, 1 - lower), (1, lower));
            mesh.SetWeights(r * 2 + 1, (0, 1 - lower), (1, lower));
        }
        for (int r = 0; r < rows - 1; r++)
        {
            // Vertices a and a + 1 are the left and right of this row, a + 2 and a + 3 those of
            // the row below. Band 0 becomes 0, 1, 3 and 0, 3, 2, both wound the same way.
            int a = r * 2, k = r * 6;
            mesh.triangles[k] = a; mesh.triangles[k + 1] = a + 1; mesh.triangles[k + 2] = a + 3;
            mesh.triangles[k + 3] = a; mesh.triangles[k + 4] = a + 3; mesh.triangles[k + 5] = a + 2;
        }
        return mesh;
    }

    static AnimatorController Controller()
    {
        const string arms = "Hips/Chest/";
        // First and last keys are equal in each curve, so the loop restarts without a jump. The
        // chest's y keys are local positions, not offsets: 0.35 repeats its rest height from
        // BuildNow and has to change with it.
        var swing = new AnimationClip("Swing", 2f, loop: true)
            .Add(arms + "UpperArm_R", "rotation.z", CurveInterpolation.Smooth, (0, -8), (1, 62), (2, -8))
            .Add(arms + "UpperArm_R/LowerArm_R", "rotation.z", CurveInterpolation.Smooth, (0, 4), (1, 38), (2, 4))
            .Add(arms + "UpperArm_L", "rotation.z", CurveInterpolation.Smooth, (0, 6), (1, -10), (2, 6))
            .Add(arms + "UpperArm_L/LowerArm_L", "rotation.z", CurveInterpolation.Smooth, (0, -4), (1, -14), (2, -4))
            .Add(arms + "Head", "rotation.z", CurveInterpolation.Smooth, (0, -4), (1, 5), (2, -4))
            .Add("Hips/Chest", "position.y", CurveInterpolation.Smooth, (0, 0.35f), (1, 0.38f), (2, 0.35f));
        // Starts and ends on the swing's opening angles (-8, 4 and -4), which keeps the blends in
        // and out small when the swing is near its start.
        var wave = new AnimationClip("Wave", 1.2f)
            .Add(arms + "UpperArm_R", "rotation.z", CurveInterpolation.Smooth, (0, -8), (0.25f, 150), (0.5f, 120), (0.75f, 150), (1.2f, -8))
            .Add(arms + "UpperArm_R/LowerArm_R", "rotation.z", CurveInterpolation.Smooth, (0, 4), (0.25f, 30), (0.5f, -20), (0.75f, 30), (1.2f, 4))
            .Add(arms + "Head", "rotation.z", CurveInterpolation.Smooth, (0, -4), (0.5f, 8), (1.2f, -4));
        var c = new AnimatorController("GalleryPuppet").AddTrigger(WaveTrigger);
        var layer = c.AddLayer("Base");
        var idle = layer.AddState("Swing", swing);
        var waving = layer.AddState("Wave", wave);
        idle.AddTransition(waving).When(WaveTrigger).CrossFade(0.15f);
        // Needs no trigger: the wave returns to the swing by itself through its exit time.
        waving.AddTransition(idle).AfterExitTime(1f).CrossFade(0.2f);
        return c;
    }

    sealed record PuppetTextures(Texture face, Texture body, Texture sleeve, Texture leg);

    /// <summary>
    /// Created on the first build and reused by later ones, so a change to one of these textures
    /// shows on every puppet.
    /// </summary>
    static readonly Lazy<PuppetTextures> Art = new(() =>
    {
        var outline = new Color(0.42f, 0.22f, 0.3f);
        return new PuppetTextures(
            PuppetArt.Face("PuppetFace", 96, new Color(1f, 0.86f, 0.76f), outline, new Color(0.25f, 0.35f, 0.65f)),
            PuppetArt.Box("PuppetBody", 64, 96, 18, new Color(0.98f, 0.55f, 0.68f), outline),
            PuppetArt.Capsule("PuppetSleeve", 24, 96, new Color(0.99f, 0.7f, 0.78f), outline),
            PuppetArt.Capsule("PuppetLeg", 24, 96, new Color(0.45f, 0.55f, 0.85f), new Color(0.22f, 0.25f, 0.45f)));
    });
}
