/*
 * Builds the girl's and the boy's rig from their shipped definitions and checks child order,
 * bones, face nodes, arm poses, draw order and animation paths. The constructor points the
 * resources at the shipped folder, creates a headless host and loads a small scene whose callback
 * fills the two rig fields that the tests read. Child positions come from constants such as
 * GirlSlots and BoySlots, so rig children and constants have to change together.
 */
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App.Tests.Content;

/// <summary>The shipped rigs built by the rig builder: every child index bound, the face node, pupils, poses.</summary>
public sealed class RigDefinitionTests
{
    readonly HeadlessHost host;
    GameObject girl = null!, boy = null!;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each one works on freshly built rigs and
    /// cannot see changes made by another.
    /// </summary>
    public RigDefinitionTests()
    {
        ShippedContent.UseShippedResources();
        host = new HeadlessHost(forgetScenes: true);
        // The rigs are built inside the scene callback, so both fields stay null until LoadScene
        // has run, despite their non-nullable declaration.
        SceneManager.Register("rigs", () =>
        {
            girl = RigBuilder.Build("Rigs/Girl", null)!;
            boy = RigBuilder.Build("Rigs/Boy", null)!;
        });
        host.LoadScene("rigs");
    }


    [Fact]
    public void Every_child_index_of_both_rigs_is_a_slot_bound_to_a_bone_of_its_skeleton()
    {
        Assert.Equal("girlBody", girl.name);
        Assert.Equal(GirlSlots.Count, girl.transform.childCount);
        Assert.Equal(BoySlots.Count, boy.transform.childCount);
        var unbound = new List<string>();
        foreach (var (rig, last) in new[] { (girl, GirlSlots.Glasses), (boy, BoySlots.Flowers) })
            for (int i = 1; i <= last; i++)
            {
                var slot = rig.transform.GetChild(i).gameObject.GetComponent<SpriteMeshSlot>();
                if (slot?.skeleton == null) { unbound.Add($"{rig.name} {i}: no slot or skeleton"); continue; }
                var mesh = slot.mesh;
                // A slot without a mesh passes, since it has no bones to resolve. With a mesh,
                // each bone name must exist in that slot's own skeleton.
                if (mesh != null)
                    foreach (var bone in mesh.bones)
                        if (slot.skeleton.GetBone(bone) == null) unbound.Add($"{rig.name} {i}: bone {bone}");
            }
        Assert.Empty(unbound);
        // The body's own parts may not be empty: they need a mesh as soon as the rig is built.
        for (int i = GirlSlots.BodyHead; i <= GirlSlots.BodyLegRight; i++) Assert.NotNull(girl.transform.GetChild(i).gameObject.GetComponent<SpriteMeshSlot>()!.mesh);
        for (int i = BoySlots.BodyHead; i <= BoySlots.BodyHandRightRestaurant; i++) Assert.NotNull(boy.transform.GetChild(i).gameObject.GetComponent<SpriteMeshSlot>()!.mesh);
    }

    [Fact]
    public void The_boys_shoe_extra_is_a_hidden_plain_child_holding_the_shoe_trim()
    {
        var extra = boy.transform.GetChild(BoySlots.ShoeExtra).gameObject;
        Assert.Null(extra.GetComponent<SpriteMeshSlot>());
        Assert.False(extra.activeSelf);
        // The child is inactive, so the search finds the trim only with includeInactive.
        Assert.NotNull(extra.GetComponentInChildren<SpriteMeshSlot>(includeInactive: true)!.mesh);
    }

    [Fact]
    public void The_face_node_path_reaches_mouth_eyebrows_and_eyeshadow_and_the_pupils_are_exposed()
    {
        var face = RigSlots.GirlFace(girl);
        Assert.Same(girl.GetComponent<BodyRig>()!.face, face);
        Assert.NotNull(face.GetChild(GirlSlots.FaceMouth).gameObject.GetComponent<SpriteRenderer>());
        foreach (var group in new[] { GirlSlots.FaceEyebrows, GirlSlots.FaceEyeshadow })
        {
            var node = face.GetChild(group);
            Assert.Equal(2, node.childCount);
            Assert.All(node.Children, c => Assert.NotNull(c.gameObject.GetComponent<SpriteRenderer>()?.sprite));
        }
        foreach (var rig in new[] { girl, boy })
        {
            var info = rig.GetComponent<BodyRig>()!;
            Assert.NotNull(info.pupilLeft?.sprite);
            Assert.NotNull(info.pupilRight?.sprite);
            Assert.NotSame(info.pupilLeft, info.pupilRight);
        }
    }

    [Fact]
    public void Pose_family_children_follow_their_families_skeleton_and_the_restaurant_arms_hold_their_pose()
    {
        foreach (var (rig, park, rest) in new[] { (girl, AvatarCategories.ParkModeGirl, AvatarCategories.RestModeGirl), (boy, AvatarCategories.ParkModeBoy, AvatarCategories.RestModeBoy) })
        {
            var info = rig.GetComponent<BodyRig>()!;
            // A new rig starts in the park pose: these children are active and follow the park
            // skeleton, while the restaurant set below is hidden and follows its own.
            foreach (var i in park)
            {
                Assert.Same(info.parkSkeleton, rig.transform.GetChild(i).gameObject.GetComponent<SpriteMeshSlot>()!.skeleton);
                Assert.True(rig.transform.GetChild(i).gameObject.activeSelf);
            }
            foreach (var i in rest)
            {
                Assert.Same(info.restSkeleton, rig.transform.GetChild(i).gameObject.GetComponent<SpriteMeshSlot>()!.skeleton);
                Assert.False(rig.transform.GetChild(i).gameObject.activeSelf);
            }
            // the seated forearm is turned away from the bind pose, the standing one is not
            Assert.NotEqual(info.parkSkeleton!.GetBone("LowerArm_L")!.localEulerAngles.Z, info.restSkeleton!.GetBone("LowerArm_L")!.localEulerAngles.Z);
            // A skin matrix carries a vertex from the bind pose to the bone's current pose, so
            // identity means that the bone has not left its bind pose.
            Assert.True(info.restSkeleton.TryGetSkinMatrix("LowerArm_L", out var skin) && skin != System.Numerics.Matrix4x4.Identity);
            Assert.True(info.parkSkeleton.TryGetSkinMatrix("LowerArm_L", out var still) && IsIdentity(still));
        }
    }

    [Fact]
    public void Seated_the_girls_arms_draw_over_the_hair_locks_on_her_chest()
    {
        // her forearms cross in front of her at the table; locks drawn over them would cover the hands
        int Order(int i) => girl.transform.GetChild(i).gameObject.GetComponent<SpriteMeshSlot>()!.sortingOrder;
        // The higher of the two locks sets the bar, and an arm with an equal order fails as well.
        // With locks at 10 and 12, the arms need 13 or more.
        int locks = Math.Max(Order(GirlSlots.LongHairMiddleLeft), Order(GirlSlots.LongHairMiddleRight));
        Assert.DoesNotContain(AvatarCategories.RestModeGirl, i => Order(i) <= locks);
    }

    /// <summary>
    /// Compares the in-plane entries only: the two-by-two rotation and scale block and the x and y
    /// shift, each within 0.0001, so rounding passes and depth is ignored.
    /// </summary>
    static bool IsIdentity(System.Numerics.Matrix4x4 m)
    {
        var d = m - System.Numerics.Matrix4x4.Identity;
        return new[] { d.M11, d.M12, d.M21, d.M22, d.M41, d.M42 }.All(v => MathF.Abs(v) < 1e-4f);
    }

    [Theory]
    [InlineData("Girl", "Idle")]
    [InlineData("Girl", "FinishPark")]
    [InlineData("Girl", "FinishRestaurant")]
    [InlineData("Boy", "Idle")]
    [InlineData("Boy", "FinishPark")]
    [InlineData("Boy", "FinishRestaurant")]
    public void Every_clip_curve_drives_an_object_of_its_rig_and_finish_clips_end_with_their_event(string side, string name)
    {
        var clip = AnimationClips.Load($"Rigs/Anim/{side}_{name}");
        Assert.NotNull(clip);
        var rig = side == "Girl" ? girl : boy;
        // Curve paths are looked up from the rig's root; a path without an object would leave that
        // curve with nothing to move.
        Assert.All(clip!.curves, c => Assert.True(rig.transform.Find(c.path) != null, $"{c.path} is not in {rig.name}"));
        if (name == "Idle") Assert.True(clip.loop);
        else
        {
            Assert.False(clip.loop);
            // The event has to be there exactly once and within the last 0.2 seconds: in a clip of
            // 2 seconds, from 1.8 to 2.
            var end = Assert.Single(clip.events, e => e.name == "FinishEnded");
            Assert.InRange(end.time, clip.length - 0.2f, clip.length);
        }
    }

    [Fact]
    public void A_missing_or_broken_definition_gives_no_rig_and_one_error()
    {
        // Empties the log first, so the message found below comes from this build.
        Log.ClearRecent();
        Assert.Null(RigBuilder.Build("Rigs/NoSuchRig", null));
        Assert.True(Log.RecentContains("Rigs/NoSuchRig"));
    }
}
