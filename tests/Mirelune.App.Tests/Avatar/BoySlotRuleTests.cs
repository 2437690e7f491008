/*
 * Checks which child slots of the boy's rig hold a mesh after items are picked, and what earlier
 * picks leave behind. Most tests first wear an item that puts the slots in the opposite state,
 * then wear the one under test, so that a slot left unchanged is noticed. DressingWorld gives a
 * mesh for every path under "Outfits/" unless told otherwise, so an empty slot here means the
 * rules left it empty, not that art was missing. EditBoy must come before Wear, which dresses
 * whichever side is being edited.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Avatar;

/// <summary>Which boy slots an item fills by variant and pose family; the boy's categories never conflict.</summary>
public class BoySlotRuleTests
{
    const string M = "Outfits/Male/";

    /// <summary>
    /// The pieces stand in the order of BoyShirtArms: upper right, upper left, lower right, lower
    /// left, with null for a slot that must be empty. Variant "4" thus has a left lower sleeve but
    /// no right one.
    /// </summary>
    [Theory]
    [InlineData(true, "4", new[] { "UpperArm_R", "UpperArm_L", null, "LowerArm_L" })]
    [InlineData(false, "4", new[] { "UpperArm_R", "UpperArm_L", null, "LowerArm_L" })]
    [InlineData(true, "3", new[] { "UpperArm_R", "UpperArm_L", null, null })]
    [InlineData(false, "1", new string?[] { null, null, null, null })]
    [InlineData(false, "2", new[] { "UpperArm_R", "UpperArm_L", "LowerArm_R", "LowerArm_L" })]
    public void Shirt_sleeves_follow_variant_and_pose_and_the_other_family_keeps_its_sleeves(bool park, string variant, string?[] pieces)
    {
        // Starts in the opposite pose and wears a shirt with all four sleeves there, so the other
        // family has meshes that the second pick could wrongly clear or replace.
        using var world = new DressingWorld(park: !park);
        world.EditBoy();
        world.Wear("Shirt", "Shirt_9", "2");
        var arms = DressingWorld.BoyShirtArms(park);
        var otherArms = DressingWorld.BoyShirtArms(!park);
        var otherBefore = world.Meshes(world.BoyRig, otherArms);
        GlobalVariables.modePark = park;

        world.Wear("Shirt", "Shirt_4", variant);

        var folder = M + "Shirt/Shirt_4/Outfit_" + (park ? "Park_" : "Restaurant_");
        Assert.Equal(pieces.Select(p => p == null ? null : folder + p), world.Meshes(world.BoyRig, arms));
        // Both pose families share one body slot, so its mesh follows the pose at the time of the
        // pick: Outfit_Park_Body or Outfit_Restaurant_Body.
        Assert.Equal(folder + "Body", world.Mesh(world.BoyRig, BoySlots.ShirtBody));
        Assert.Equal(otherBefore, world.Meshes(world.BoyRig, otherArms));
        // Guards the comparison above from passing merely because both sets of slots were empty.
        Assert.All(otherBefore, m => Assert.StartsWith(M + "Shirt/Shirt_9/", m));
    }

    [Theory]
    [InlineData(true, "1", false)]
    [InlineData(false, "1", false)]
    [InlineData(false, "2", true)]
    public void Jacket_variant_1_has_only_the_body(bool park, string variant, bool sleeves)
    {
        using var world = new DressingWorld(park: park);
        world.EditBoy();
        // Variant "2" fills the sleeves in the same pose, so the nulls expected for variant "1"
        // show that old sleeves are removed.
        world.Wear("Jacket", "Jacket_8", "2");

        world.Wear("Jacket", "Jacket_2", variant);

        var folder = M + "Jacket/Jacket_2/Outfit_" + (park ? "Park" : "Restaurant") + "_Jacket_";
        var expected = new[] { "UpperArm_R", "UpperArm_L", "LowerArm_R", "LowerArm_L" }.Select(p => sleeves ? folder + p : null);
        Assert.Equal(expected, world.Meshes(world.BoyRig, DressingWorld.BoyJacketArms(park)));
        Assert.Equal(folder + "Body", world.Mesh(world.BoyRig, BoySlots.JacketBody));
    }

    [Fact]
    public void Short_hair_after_a_long_style_empties_the_long_slots_and_keeps_the_hair_colour()
    {
        using var world = new DressingWorld();
        world.EditBoy();
        world.Wear("Hair", "Hair_3", "long");
        var hair = new[] { BoySlots.ShortHair, BoySlots.LongHair, BoySlots.LongHairBack };
        Assert.Equal(new[] { null, M + "Hair/Hair_3", M + "Hair/Hair_3_Back" }, world.Meshes(world.BoyRig, hair));
        // The colour is set while the long style is worn, yet the short slot must show it after
        // the change.
        world.Boy.ChangeColorOnPart("Hair", 4);

        world.Wear("Hair", "Hair_1", "short");

        Assert.Equal(new[] { M + "Hair/Hair_1", null, null }, world.Meshes(world.BoyRig, hair));
        Assert.Equal(DressingWorld.Palette[4], world.Tint(world.BoyRig, BoySlots.ShortHair));
        Assert.Equal(4, Assert.Single(world.Boy.listOfParts).colorId);
    }

    [Theory]
    [InlineData("Shoes_5", true)]
    [InlineData("Shoes_4", false)]
    [InlineData("shoes_5", false)]
    public void Only_the_shoes_Shoes_5_show_the_shoe_extra(string item, bool shown)
    {
        using var world = new DressingWorld();
        world.EditBoy();
        // Begins with the extra in the opposite state, so each case needs a real switch. The
        // "shoes_5" case shows that the name is compared with case.
        world.Wear("Shoes", shown ? "Shoes_1" : "Shoes_5");

        world.Wear("Shoes", item);

        Assert.Equal(M + "Shoes/" + item, world.Mesh(world.BoyRig, BoySlots.Shoes));
        Assert.Equal(shown, world.BoyRig.transform.GetChild(BoySlots.ShoeExtra).gameObject.activeSelf);
    }

    [Fact]
    public void Single_slot_items_go_to_their_children_and_none_takes_another_off()
    {
        using var world = new DressingWorld();
        world.EditBoy();
        foreach (var (cat, item) in new[] { ("Glasses", "Glasses_1"), ("Beard", "Beard_2"), ("Scarf", "Scarf_3"), ("Tie", "Tie_1"), ("Pants", "Pants_2"), ("Flowers", "Flowers_1") })
            world.Wear(cat, item);

        Assert.Equal(new[] { M + "Glasses/Glasses_1", M + "Beard/Beard_2", M + "Scarf/Scarf_3", M + "Tie/Tie_1", M + "Pants/Pants_2", M + "Flowers/Flowers_1" },
            world.Meshes(world.BoyRig, BoySlots.Glasses, BoySlots.Beard, BoySlots.Scarf, BoySlots.Tie, BoySlots.Pants, BoySlots.Flowers));
        Assert.Equal(6, world.Boy.listOfParts.Count);
        // The world clears the log when built, so the line naming the scarf's path must come from
        // these picks.
        Assert.True(Log.RecentContains(M + "Scarf/Scarf_3"));
        Assert.Empty(world.Girl.listOfParts);
    }

    [Fact]
    public void A_girl_only_category_on_the_boy_changes_no_slot_but_is_recorded()
    {
        using var world = new DressingWorld();
        world.EditBoy();
        world.Wear("Dress", "Dress_1", "1");
        Assert.Equal("Dress=Dress_1", Assert.Single(world.Parts(world.Boy)));
        Assert.All(DressingWorld.BoySlotChildren, child => Assert.Null(world.Mesh(world.BoyRig, child)));
        Assert.All(DressingWorld.GirlSlotChildren, child => Assert.Null(world.Mesh(world.GirlRig, child)));
    }
}
