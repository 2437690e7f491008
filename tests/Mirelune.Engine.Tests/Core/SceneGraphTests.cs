/*
 * Checks the transform tree: parenting, placement in world and local terms, lookup by path or
 * component, sibling order and copies. Each test creates a HeadlessHost before its first object
 * and then works on the tree directly, without running a frame, so every change has to be visible
 * at once. Positions are compared through AssertNear, because going through rotations and matrices
 * leaves small rounding errors.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Core;

public class SceneGraphTests
{
    sealed class Marker : Component { }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// To keep the world position (1, 2), the child's local position has to become (1, 4.5):
    /// doubled to (2, 9), turned to (-9, 2) and moved by 10, it is back at (1, 2).
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_world_placement_or_local_values(bool worldPositionStays)
    {
        new HeadlessHost(forgetScenes: true);
        var a = new GameObject("a");
        a.transform.localPosition = new Vector3(10, 0, 0);
        a.transform.localScale = new Vector3(2, 2, 1);
        a.transform.localEulerAngles = new Vector3(0, 0, 90);
        var child = new GameObject("child");
        child.transform.localPosition = new Vector3(1, 2, 0);

        child.transform.SetParent(a.transform, worldPositionStays);

        if (worldPositionStays)
        {
            AssertNear(new Vector3(1, 2, 0), child.transform.position);
        }
        else
        {
            AssertNear(new Vector3(1, 2, 0), child.transform.localPosition);
            // scaled by 2, turned a quarter to the left, moved by 10
            AssertNear(new Vector3(10 - 4, 2, 0), child.transform.position);
        }
        Assert.Same(a.transform, child.transform.parent);
        // A child must leave the scene's root list when it gains a parent.
        Assert.DoesNotContain(child, SceneManager.GetActiveScene().GetRootGameObjects());
    }

    [Theory]
    [InlineData(90, 0, 0, 0, 0, 90)]      // parent about X, child about Z: the order matters
    [InlineData(0, 90, 0, 30, 0, 0)]
    [InlineData(20, 40, 60, 10, -70, 35)]
    [InlineData(0, 0, 30, 0, 0, 45)]      // flat turns add up whatever the order
    public void World_rotation_turns_vectors_as_the_world_matrix_does_and_can_be_set_back(float px, float py, float pz, float cx, float cy, float cz)
    {
        new HeadlessHost(forgetScenes: true);
        var parent = new GameObject("parent");
        parent.transform.localEulerAngles = new Vector3(px, py, pz);
        var child = new GameObject("child", parent.transform);
        child.transform.localEulerAngles = new Vector3(cx, cy, cz);

        // Turning the three unit axes both ways pins down the whole rotation, including the order
        // in which parent and child are combined. TransformNormal leaves out translation, and no
        // scale is set.
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            AssertNear(Vector3.TransformNormal(axis, child.transform.localToWorldMatrix), Vector3.Transform(axis, child.transform.rotation));

        var wanted = child.transform.rotation;
        // Clears the local rotation first, so the angles checked below can only come from the
        // rotation setter, which has to take the parent's turn out again.
        child.transform.localRotation = Quaternion.Identity;
        child.transform.rotation = wanted;
        AssertNear(new Vector3(cx, cy, cz), Wrap180(child.transform.localEulerAngles));
    }

    static Vector3 Wrap180(Vector3 e) => new(Wrap180(e.X), Wrap180(e.Y), Wrap180(e.Z));
    /// <summary>
    /// Brings angles read back above 180 to their negative form, so 290 compares equal to the -70
    /// that was set. 180 itself is kept.
    /// </summary>
    static float Wrap180(float d) => d > 180 ? d - 360 : d;

    [Fact]
    public void Lookup_by_path_and_name_and_active_in_hierarchy()
    {
        new HeadlessHost(forgetScenes: true);
        var canvas = new GameObject("Canvas");
        var menu = new GameObject("MainMenu", canvas.transform);
        var image = new GameObject("Image", menu.transform);
        var waifu = new GameObject("Waifu", image.transform);

        Assert.Same(waifu, GameObject.Find("Canvas/MainMenu/Image/Waifu"));
        Assert.Same(waifu, GameObject.Find("Waifu"));
        // A path given to a transform starts at its children, so "Canvas" is not part of it.
        Assert.Same(image.transform, canvas.transform.Find("MainMenu/Image"));
        Assert.Equal("Canvas/MainMenu/Image/Waifu", waifu.transform.GetPath());

        menu.SetActive(false);
        // Switching an ancestor off leaves the object's own flag alone, but makes it inactive in
        // the hierarchy and hides it from Find.
        Assert.True(waifu.activeSelf);
        Assert.False(waifu.activeInHierarchy);
        Assert.Null(GameObject.Find("Canvas/MainMenu/Image/Waifu"));
        Assert.Same(waifu, GameObject.FindIncludingInactive("Canvas/MainMenu/Image/Waifu"));
    }

    /// <summary>
    /// The leaf is inactive through mid, although its own flag is on.
    /// </summary>
    [Fact]
    public void Components_are_found_below_and_above_inactive_ones_only_on_request()
    {
        new HeadlessHost(forgetScenes: true);
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.transform);
        var leaf = new GameObject("leaf", mid.transform);
        var below = leaf.AddComponent<Marker>();
        var above = root.AddComponent<Marker>();
        mid.SetActive(false);

        Assert.Same(above, root.GetComponentInChildren<Marker>());
        Assert.Single(root.GetComponentsInChildren<Marker>());
        // below was added first, so this order comes from the tree, parent before child, and not
        // from creation.
        Assert.Equal(new[] { above, below }, root.GetComponentsInChildren<Marker>(includeInactive: true));
        // The upward search begins at the object itself. Its own marker is passed over here
        // because the leaf is inactive, and is returned once inactive ones are included.
        Assert.Same(above, leaf.GetComponentInParent<Marker>());
        Assert.Same(below, leaf.GetComponentInParent<Marker>(includeInactive: true));
    }

    [Fact]
    public void Sibling_order_can_be_changed_and_children_are_read_by_index()
    {
        new HeadlessHost(forgetScenes: true);
        var p = new GameObject("p");
        var names = new[] { "a", "b", "c" };
        foreach (var n in names) new GameObject(n, p.transform);
        // a, b, c becomes c, a, b. The next line takes index 1 from that new order, which is a,
        // and moves it to the end: c, b, a.
        p.transform.GetChild(2).SetAsFirstSibling();
        p.transform.GetChild(1).SetSiblingIndex(2);
        Assert.Equal(new[] { "c", "b", "a" }, p.transform.Children.Select(t => t.name));
        Assert.Equal(1, p.transform.Find("b")!.GetSiblingIndex());
    }

    [Fact]
    public void Parenting_under_a_descendant_is_refused()
    {
        new HeadlessHost(forgetScenes: true);
        var a = new GameObject("a");
        var b = new GameObject("b", a.transform);
        Assert.Throws<InvalidOperationException>(() => a.transform.SetParent(b.transform));
        // The refused call must leave the tree as it was, with a still at the root.
        Assert.Null(a.transform.parent);
    }

    /// <summary>
    /// The template stands at (10 + 2, 2 + 1) = (12, 3) in the world. Keeping its local (2, 1)
    /// under the other parent gives (102, 1) instead.
    /// </summary>
    [Theory]
    [InlineData("no parent", 12, 3)]           // at the root: where the original stands
    [InlineData("parent, world", 12, 3)]       // under another parent, keeping the world placement
    [InlineData("parent, local", 102, 1)]      // under another parent, keeping the local values
    public void A_copy_of_a_child_stands_where_its_placement_rule_says(string how, float expectedX, float expectedY)
    {
        new HeadlessHost(forgetScenes: true);
        var holder = new GameObject("holder");
        holder.transform.localPosition = new Vector3(10, 2, 0);
        var template = new GameObject("template", holder.transform);
        template.transform.localPosition = new Vector3(2, 1, 0);
        var other = new GameObject("other");
        other.transform.localPosition = new Vector3(100, 0, 0);

        var copy = how switch
        {
            "no parent" => EngineObject.Instantiate(template),
            "parent, world" => EngineObject.Instantiate(template, other.transform, worldPositionStays: true),
            _ => EngineObject.Instantiate(template, other.transform),
        };

        AssertNear(new Vector3(expectedX, expectedY, 0), copy.transform.position);
        Assert.Equal(how == "no parent" ? null : other.transform, copy.transform.parent);
    }
}
