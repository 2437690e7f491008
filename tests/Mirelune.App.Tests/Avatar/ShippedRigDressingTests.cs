/*
 * Opens the editor scene with the real rigs and dresses both sides from the real catalogs and
 * default designs, in both pose families. Success is judged mainly by the log: it is cleared after
 * setup, and a warning or error from then on fails the test. GlobalVariables.modePark has to be
 * set before ShowPoseFamily, and SetEditedSide chooses which avatar currentAvatar is.
 */
using Mirelune.App.Testing;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Avatar;

/// <summary>The dressing rules against the shipped rigs, catalogs and default designs.</summary>
public class ShippedRigDressingTests : IDisposable
{
    readonly AvatarManager manager;

    /// <summary>
    /// The resource root and the global state must be in place before the scene opens, because the
    /// scene loads its rigs from there.
    /// </summary>
    public ShippedRigDressingTests()
    {
        Log.ConsoleEnabled = false;
        Mirelune.Engine.Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        GlobalVariables.ResetForTests();
        manager = EditorRigScene.Open(out var note);
        // The scene reports which rigs it opened. Without this check the tests could pass on other
        // rigs and prove nothing about the shipped ones.
        Assert.StartsWith("shipped rigs", note);
        Log.ClearRecent();
    }

    /// <summary>
    /// The manager and the global variables are static, so they would leak into the next test.
    /// </summary>
    public void Dispose()
    {
        SC.avatarManager = null;
        GlobalVariables.ResetForTests();
    }

    static List<string> Problems() =>
        Log.Recent.Where(l => l.level >= LogLevel.Warning).Select(l => l.text).ToList();

    [Theory]
    [InlineData("Cinema", true)]
    [InlineData("Park", true)]
    [InlineData("Restaurant", false)]
    public void Each_default_design_goes_on_part_by_part_without_a_problem(string mode, bool park)
    {
        GlobalVariables.modePark = park;
        manager.ShowPoseFamily();
        var root = Parser.GetRootXElementFromFile("XML/DefaultDesign/" + mode, true, false);
        Assert.NotNull(root);
        var design = Parser.ReadCouple(root!, mode);

        foreach (var (girl, source) in new[] { (false, design.boy), (true, design.girl) })
        {
            manager.SetEditedSide(girl);
            foreach (var part in source.listOfParts) Assert.True(manager.currentAvatar!.TrySetPart(part), part.ToString());
        }

        Assert.Empty(Problems());
        // Setting a part replaces an earlier one of the same category, so the list ends up with
        // one entry per distinct category.
        Assert.Equal(design.girl.listOfParts.Select(p => p.catName).Distinct().Count(), manager.couple.girl.listOfParts.Count);
        Assert.NotNull(RigSlots.FaceRenderer(manager.girlBody!, GirlSlots.FaceMouth).sprite);
        var shoes = design.girl.listOfParts.Single(p => p.catName == "Shoes");
        // The part stores an index into listOfColors, and the slot must carry the colour found
        // there.
        Assert.Equal(GlobalVariables.listOfColors![shoes.colorId], RigSlots.Slot(manager.girlBody!, GirlSlots.Shoes).color);
    }

    [Fact]
    public void Every_catalog_item_dresses_both_sides_in_both_pose_families_without_a_problem()
    {
        foreach (var park in new[] { true, false })
        {
            GlobalVariables.modePark = park;
            manager.ShowPoseFamily();
            foreach (var girl in new[] { true, false })
            {
                manager.SetEditedSide(girl);
                // A category without a catalog list for this side yields null and is treated as
                // empty.
                foreach (var cat in manager.allCategories)
                foreach (var item in CatalogLists.For(cat, girl) ?? new List<ThumbItem>())
                {
                    // Items of type "none" fit both pose families. The others are tried in their
                    // own family only, so a "park" item is skipped in the restaurant round.
                    if (item.type != "none" && item.type != (park ? "park" : "rest")) continue;
                    Assert.True(manager.currentAvatar!.TrySetAvatarPart(cat, item.thumbName, item), $"{cat}/{item.thumbName}");
                }
            }
        }
        Assert.Empty(Problems());
    }

    [Fact]
    public void A_hand_bag_follows_the_hand_of_the_shown_pose_family()
    {
        var rig = manager.girlBody!.GetComponent<BodyRig>()!;
        // Goes to the park pose and back, so a slot that switched only once would be caught. Slot
        // 52 takes the skeleton of the shown family, while slot 53 stays on the park skeleton
        // throughout.
        foreach (var park in new[] { false, true, false })
        {
            GlobalVariables.modePark = park;
            manager.ShowPoseFamily();
            Assert.Same(rig.SkeletonFor(park), RigSlots.Slot(manager.girlBody!, 52).skeleton);
            Assert.Same(rig.parkSkeleton, RigSlots.Slot(manager.girlBody!, 53).skeleton);
        }
    }
}
