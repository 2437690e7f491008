/*
 * Checks skinned mesh drawing: a SpriteMeshSlot takes a mesh whose vertices are weighted to named
 * bones, finds those bones in the rig's Skeleton and writes deformed world positions into a
 * RenderPass. All but the bone-naming test start from Rig, assign a mesh and look at what the slot
 * draws. The bind pose is captured before anything moves, so an expected position is the bind
 * position carried along by later movement, plus the root's offset.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Tests.Skeleton;

public class SpriteMeshSlotTests
{
    /// <summary>A rig at world (10, 0): bones A at (1, 0) and B at (0, 0) of the skeleton, bind pose taken.</summary>
    static (Engine.Skeleton skel, Transform a, Transform b, SpriteMeshSlot slot) Rig()
    {
        // Built for its side effects, before the first GameObject; the instance itself is not
        // kept.
        new HeadlessHost(forgetScenes: true);
        var root = new GameObject("Rig");
        root.transform.localPosition = new Vector3(10, 0, 0);
        var skel = root.AddComponent<Engine.Skeleton>();
        var a = new GameObject("A", root.transform, rect: false).transform;
        a.localPosition = new Vector3(1, 0, 0);
        var b = new GameObject("B", root.transform, rect: false).transform;
        skel.AddBone("A", a);
        skel.AddBone("B", b);
        // Bones have to be added and placed by now: vertices move by how far a bone has gone from
        // this pose, so A's offset of (1, 0) does not show until A moves.
        skel.CaptureBindPose();
        var slot = new GameObject("Slot", root.transform, rect: false).AddComponent<SpriteMeshSlot>();
        return (skel, a, b, slot);
    }

    /// <summary>
    /// Positions come back in mesh vertex order, which lets tests index them as v[0], v[1] and so
    /// on; an empty array means nothing was drawn.
    /// </summary>
    static Vector2[] Drawn(Renderer r)
    {
        var pass = new RenderPass();
        r.Draw(pass);
        return pass.vertices.Select(v => v.position).ToArray();
    }

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Vertex_weighted_half_to_two_bones_lands_between_where_each_bone_carries_it()
    {
        var (_, a, b, slot) = Rig();
        var mesh = SpriteMesh.Quad("arm", null, new RectF(2, 0, 1, 1), "A");
        // Weights name bones by index into this array, so 0 is A and 1 is B; vertices without a
        // SetWeights call keep the full weight on A that Quad gave them.
        mesh.bones = new[] { "A", "B" };
        mesh.SetWeights(0, (0, 0.5f), (1, 0.5f));   // vertex (2, 0)
        mesh.SetWeights(1, (1, 1f));                  // vertex (3, 0), B only
        slot.mesh = mesh;

        a.localEulerAngles = new Vector3(0, 0, 90);   // A turns (2, 0) about (1, 0) to (1, 1)
        b.localPosition = new Vector3(0, 2, 0);       // B lifts (2, 0) to (2, 2)
        var v = Drawn(slot);

        // Half of A's (1, 1) plus half of B's (2, 2) gives (1.5, 1.5), then the root adds 10 to x.
        Near(new Vector2(10 + 1.5f, 1.5f), v[0]);
        Near(new Vector2(10 + 3f, 2f), v[1]);
        Near(new Vector2(10 + 0f, 2f), v[2]);         // (3, 1) turned by A about (1, 0)
    }

    [Fact]
    public void Moving_the_whole_rig_moves_the_mesh_but_bind_pose_alone_leaves_it_in_place()
    {
        var (skel, _, _, slot) = Rig();
        slot.mesh = SpriteMesh.Quad("q", null, new RectF(0, 0, 1, 1), "A");
        Near(new Vector2(10, 0), Drawn(slot)[0]);
        skel.transform.localPosition = new Vector3(-5, 3, 0);
        skel.transform.localEulerAngles = new Vector3(0, 0, 90);
        Near(new Vector2(-5, 3), Drawn(slot)[0]);
        // Vertex 2 is bound at (1, 1); a quarter turn takes it to (-1, 1) before the root's (-5,
        // 3) is added.
        Near(new Vector2(-5 - 1, 3 + 1), Drawn(slot)[2]);
    }

    [Fact]
    public void Unknown_bone_is_reported_once_and_follows_the_skeleton_root()
    {
        var (_, a, _, slot) = Rig();
        Log.ClearRecent();
        slot.mesh = SpriteMesh.Quad("q", null, new RectF(0, 0, 1, 1), "NoSuchBone");
        // Moving A shows that the vertex is not tied to it: the expected (10, 0) is the root's own
        // position.
        a.localPosition = new Vector3(50, 50, 0);
        Near(new Vector2(10, 0), Drawn(slot)[0]);
        Drawn(slot);
        Assert.Single(Log.Recent, l => l.text.Contains("NoSuchBone"));
    }

    [Fact]
    public void Tint_belongs_to_the_slot_and_an_empty_slot_draws_nothing()
    {
        var (_, _, _, slot) = Rig();
        slot.color = new Color(1, 0, 0, 0.5f);
        slot.mesh = SpriteMesh.Quad("first", null, new RectF(0, 0, 1, 1), "A");
        slot.mesh = null;
        Assert.Empty(Drawn(slot));
        slot.mesh = SpriteMesh.Quad("second", null, new RectF(0, 0, 1, 1), "B");
        var pass = new RenderPass();
        slot.Draw(pass);
        // Alpha 0.5 scales to 127.5 and rounds to 128; the colour was set before either mesh and
        // outlives the swap.
        Assert.All(pass.vertices, v => Assert.Equal(new Color32(255, 0, 0, 128), v.color));
    }

    [Fact]
    public void Mesh_whose_triangles_point_past_its_vertices_is_reported_and_not_drawn()
    {
        var (_, _, _, slot) = Rig();
        var mesh = SpriteMesh.Quad("broken", null, new RectF(0, 0, 1, 1), "A");
        mesh.triangles = new[] { 0, 1, 7 };
        slot.mesh = mesh;
        Log.ClearRecent();
        Assert.Empty(Drawn(slot));
        Assert.True(Log.RecentContains("broken"));
    }

    [Fact]
    public void Copied_rig_deforms_with_its_own_bones()
    {
        var (skel, a, _, slot) = Rig();
        slot.mesh = SpriteMesh.Quad("q", null, new RectF(0, 0, 1, 1), "A");
        var copy = EngineObject.Instantiate(skel.gameObject);
        var copySkel = copy.GetComponent<Engine.Skeleton>()!;
        Assert.Same(copy.transform.Find("A"), copySkel.GetBone("A"));
        // Were the copy still bound to this bone, its vertex would shift by 99 to x = 109.
        a.localPosition = new Vector3(100, 0, 0);
        var copySlot = copy.GetComponentInChildren<SpriteMeshSlot>()!;
        Assert.Same(copySkel, copySlot.ResolvedSkeleton);
        Near(new Vector2(10, 0), Drawn(copySlot)[0]);
    }

    [Fact]
    public void Bones_from_a_hierarchy_are_named_by_their_objects_and_a_repeated_name_keeps_the_first()
    {
        new HeadlessHost(forgetScenes: true);
        var root = new GameObject("Root");
        var hips = new GameObject("Hips", root.transform, false).transform;
        var arm = new GameObject("Arm", hips, false).transform;
        new GameObject("Arm", root.transform, false);
        var skel = root.AddComponent<Engine.Skeleton>();
        Log.ClearRecent();
        skel.AddBonesFrom(hips);
        // Revisits Hips and both Arms, whose names are taken by now, so nothing is added or
        // replaced; includeRoot false keeps Root out of the keys.
        skel.AddBonesFrom(root.transform, includeRoot: false);
        Assert.Equal(new[] { "Arm", "Hips" }, skel.Bones.Keys.Order());
        Assert.Same(arm, skel.GetBone("Arm"));
    }
}
