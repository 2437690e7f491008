/*
 * Puts items on the girl in a DressingWorld and compares the mesh paths or face sprites in her
 * slots with what the variant and the pose family call for. Tests usually wear another item first,
 * so that a slot expected to be empty had something to lose. World.Missing makes a path fail to
 * load, World.Resources swaps in an asset of another kind, and World.Sheets supplies the face
 * sprites. Several tests also read the part list, because an item can be recorded without filling
 * a slot, and a failed item can leave both the list and some slots as they were.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Avatar;

/// <summary>Which girl slots an item fills by variant and pose family, and what happens with bad resources.</summary>
public class GirlSlotRuleTests
{
    const string H = "Outfits/Female/Hair/Hair_4/Hair_";
    static readonly int[] LongHair = { GirlSlots.LongHairFront, GirlSlots.LongHairBack, GirlSlots.LongHairMiddleRight, GirlSlots.LongHairMiddleLeft };

    /// <summary>
    /// Each row gives the piece expected in the six hair slots, and null means empty. The digit in
    /// the variant does not settle the slots: long_3 fills the front and both middles, while
    /// long_3R fills the front, the back and the right middle only.
    /// </summary>
    [Theory]
    [InlineData("short1", H + "Front", null, null, null, null, null)]
    [InlineData("short2", H + "Front", H + "Back", null, null, null, null)]
    [InlineData("long_2FB", null, null, H + "Front", H + "Back", null, null)]
    [InlineData("long_2FR", null, null, H + "Front", null, H + "Middle_R", null)]
    [InlineData("long_3", null, null, H + "Front", null, H + "Middle_R", H + "Middle_L")]
    [InlineData("long_3R", null, null, H + "Front", H + "Back", H + "Middle_R", null)]
    public void Hair_variants_fill_their_slots_and_empty_the_others(string variant, string? shortFront, string? shortBack, string? longFront, string? longBack, string? middleRight, string? middleLeft)
    {
        using var world = new DressingWorld();
        world.Wear("Hair", "Hair_9", "long_3");
        // Leaves both short slots filled. The short1 row therefore shows the old back piece being
        // removed, and the long rows show both short pieces going.
        world.Wear("Hair", "Hair_8", "short2");

        world.Wear("Hair", "Hair_4", variant);

        Assert.Equal(new[] { shortFront, shortBack, longFront, longBack, middleRight, middleLeft }, world.Meshes(world.GirlRig,
            GirlSlots.ShortHairFront, GirlSlots.ShortHairBack, GirlSlots.LongHairFront, GirlSlots.LongHairBack, GirlSlots.LongHairMiddleRight, GirlSlots.LongHairMiddleLeft));
    }

    [Fact]
    public void A_catalog_item_whose_piece_is_missing_leaves_that_slot_empty_with_one_warning_naming_it()
    {
        using var world = new DressingWorld();
        world.Missing.Add(H + "Back");
        world.Wear("Hair", "Hair_4", "short2");
        world.Wear("Hair", "Hair_8", "short1");
        // Asks for the missing back piece a second time, after Hair_8 has changed the slots in
        // between. The load fails twice but may be logged only once.
        world.Wear("Hair", "Hair_4", "short2");

        Assert.Equal(new[] { H + "Front", null }, world.Meshes(world.GirlRig, GirlSlots.ShortHairFront, GirlSlots.ShortHairBack));
        var warning = Assert.Single(Log.Recent, l => l.level == LogLevel.Warning);
        Assert.Contains($"'{H}Back'", warning.text);
    }

    [Fact]
    public void An_unknown_hair_variant_empties_the_short_hair_and_leaves_the_long_hair()
    {
        using var world = new DressingWorld();
        world.Wear("Hair", "Hair_9", "long_3");
        // Snapshot of the long slots under Hair_9. The short hair worn next empties them and the
        // second Hair_9 fills them again, so they match the snapshot just before the unknown
        // variant arrives.
        var longHair = world.Meshes(world.GirlRig, LongHair);
        world.Wear("Hair", "Hair_8", "short2");
        world.Wear("Hair", "Hair_9", "long_3");

        world.Wear("Hair", "Hair_5", "curly");

        Assert.Equal(new string?[] { null, null }, world.Meshes(world.GirlRig, GirlSlots.ShortHairFront, GirlSlots.ShortHairBack));
        Assert.Equal(longHair, world.Meshes(world.GirlRig, LongHair));
        // The item replaces Hair_9 in the list although none of its pieces reached the rig, so
        // list and meshes name different hair here.
        Assert.Equal("Hair=Hair_5", Assert.Single(world.Parts(world.Girl)));
    }

    [Theory]
    [InlineData("hand", "Outfits/Female/Bags/Bag_2", null)]
    [InlineData("shoulder", null, "Outfits/Female/Bags/Bag_2")]
    public void A_bag_sits_in_the_hand_or_on_the_other_slot_by_variant(string variant, string? hand, string? other)
    {
        using var world = new DressingWorld();
        // The first bag goes to the opposite slot. For the hand row Bag_1 starts on the shoulder,
        // and the null in that slot afterwards shows that Bag_2 cleared it.
        world.Wear("Bags", "Bag_1", variant == "hand" ? "shoulder" : "hand");

        world.Wear("Bags", "Bag_2", variant);

        Assert.Equal(new[] { hand, other }, world.Meshes(world.GirlRig, GirlSlots.BagInHand, GirlSlots.BagOther));
    }

    /// <summary>
    /// The pieces are in the order upper right, upper left, lower right, lower left. Variant 1 has
    /// no sleeves, variant 3 only the upper pair and variant 4 both pairs.
    /// </summary>
    [Theory]
    [InlineData(true, "1", new string?[] { null, null, null, null })]
    [InlineData(true, "3", new[] { "UpperArm_R", "UpperArm_L", null, null })]
    [InlineData(false, "4", new[] { "UpperArm_R", "UpperArm_L", "LowerArm_R", "LowerArm_L" })]
    [InlineData(false, "3", new[] { "UpperArm_R", "UpperArm_L", null, null })]
    public void Shirt_sleeves_fill_the_current_pose_only_and_the_other_family_keeps_its_sleeves(bool park, string variant, string?[] pieces)
    {
        // Starts in the other pose family so that Shirt_9 leaves its sleeves there. For the row
        // (true, "3") those are the restaurant arms, and Shirt_4 then fills just the two upper
        // park arms.
        using var world = new DressingWorld(park: !park);
        world.Wear("Shirt", "Shirt_9", "2");
        var arms = DressingWorld.GirlShirtArms(park);
        var otherArms = DressingWorld.GirlShirtArms(!park);
        var otherBefore = world.Meshes(world.GirlRig, otherArms);
        GlobalVariables.modePark = park;
        world.Manager.ShowPoseFamily();

        world.Wear("Shirt", "Shirt_4", variant);

        var expected = pieces.Select(p => p == null ? null : "Outfits/Female/Shirt/Shirt_4/Outfit_Shirt_" + p);
        Assert.Equal(expected, world.Meshes(world.GirlRig, arms));
        Assert.Equal("Outfits/Female/Shirt/Shirt_4/Outfit_Shirt_Body", world.Mesh(world.GirlRig, GirlSlots.ShirtBody));
        Assert.Equal(otherBefore, world.Meshes(world.GirlRig, otherArms));
        // Guards the comparison above, which would also hold if the other family had been empty
        // all along. A null path fails StartsWith.
        Assert.All(otherBefore, m => Assert.StartsWith("Outfits/Female/Shirt/Shirt_9/", m));
    }

    [Fact]
    public void A_jacket_in_the_restaurant_pose_fills_its_arms_and_takes_nothing_off()
    {
        using var world = new DressingWorld(park: false);
        world.Wear("Shirt", "Shirt_2", "2");

        world.Wear("Jacket", "Jacket_3", "3");

        const string J = "Outfits/Female/Jacket/Jacket_3/Outfit_Jacket_";
        // Variant 3 brings upper sleeves and no lower ones, as it does for shirts. The body slot
        // is appended last, so its path comes fifth.
        Assert.Equal(new[] { J + "UpperArm_R", J + "UpperArm_L", null, null, J + "Body" },
            world.Meshes(world.GirlRig, [.. DressingWorld.GirlJacketArms(park: false), GirlSlots.JacketBody]));
        Assert.Equal(new string?[] { null, null, null, null }, world.Meshes(world.GirlRig, DressingWorld.GirlJacketArms(park: true)));
        // A jacket takes no part in the swaps between dress, shirt, pants and skirt, so the shirt
        // stays in the list and the jacket is added after it.
        Assert.Equal(new[] { "Shirt=Shirt_2", "Jacket=Jacket_3" }, world.Parts(world.Girl));
    }

    /// <summary>
    /// The pieces follow the order of DressingWorld.GirlDressSlots, one for each slot. In the park
    /// pose variant 4 gives upper arms, body and belt, while variant 2 gives body and back.
    /// </summary>
    [Theory]
    [InlineData(true, "4", null, null, "UpperArm_R", "UpperArm_L", "Body", "Belt", null)]
    [InlineData(true, "2", null, null, null, null, "Body", null, "Back")]
    [InlineData(false, "1", null, null, null, null, "Body", null, null)]
    public void Dress_variants_fill_every_dress_slot_by_variant_and_pose(bool park, string variant, params string?[] pieces)
    {
        using var world = new DressingWorld(park: park);
        // An earlier dress of another variant, so a null in the row means the slot was left empty
        // by Dress_7 and not merely that nothing had ever filled it.
        world.Wear("Dress", "Dress_6", "5");

        world.Wear("Dress", "Dress_7", variant);

        var expected = pieces.Select(p => p == null ? null : "Outfits/Female/Dress/Dress_7/Outfit_Dress_" + p);
        Assert.Equal(expected, world.Meshes(world.GirlRig, DressingWorld.GirlDressSlots));
    }

    [Fact]
    public void A_restaurant_dress_of_another_variant_leaves_the_dress_slots_but_still_takes_the_outfit_off()
    {
        using var world = new DressingWorld(park: false);
        world.Wear("Dress", "Dress_6", "2");
        var before = world.Meshes(world.GirlRig, DressingWorld.GirlDressSlots);
        world.Wear("Shirt", "Shirt_2", "2");
        // The shirt took the dress off, and this puts it back. The dress slots match the snapshot
        // again before Dress_7 is picked.
        world.Wear("Dress", "Dress_6", "2");

        world.Wear("Dress", "Dress_7", "4");

        // Variant 4 changes no dress slot in the restaurant pose, although it fills four in the
        // park pose. The meshes of Dress_6 stay on the rig while the list already says Dress_7.
        Assert.Equal(before, world.Meshes(world.GirlRig, DressingWorld.GirlDressSlots));
        Assert.Equal(new[] { "Dress=Dress_7" }, world.Parts(world.Girl));
        Assert.Null(world.Mesh(world.GirlRig, GirlSlots.ShirtBody));
    }

    [Fact]
    public void Face_features_take_the_last_sprite_of_that_name_and_none_when_the_sheet_lacks_it()
    {
        using var world = new DressingWorld();
        var first = DressingWorld.NamedSprite("Mouth_2");
        var last = DressingWorld.NamedSprite("Mouth_2");
        // Two sprites share the name Mouth_2, at index 1 and 2. The one at index 2 must win, so a
        // search that stops at the first match would break this.
        world.Sheets["Outfits/Female/Mouth/Mouth"] = new[] { DressingWorld.NamedSprite("Mouth_1"), first, last };
        var brow = DressingWorld.NamedSprite("Eyebrows_3");
        world.Sheets["Outfits/Female/Eyebrows/Eyebrows"] = new[] { brow };
        var mouth = RigSlots.FaceRenderer(world.GirlRig, GirlSlots.FaceMouth);

        world.Wear("Mouth", "Mouth_2");
        Assert.Same(last, mouth.sprite);
        world.Wear("Eyebrows", "Eyebrows_3");
        Assert.Same(brow, RigSlots.FaceRenderer(world.GirlRig, GirlSlots.FaceEyebrows, 0).sprite);
        // Eyebrows are drawn by two renderers, 0 and 1, and one pick has to set the same sprite on
        // both.
        Assert.Same(brow, RigSlots.FaceRenderer(world.GirlRig, GirlSlots.FaceEyebrows, 1).sprite);

        world.Wear("Mouth", "Mouth_9");
        // A name that is not on the sheet clears the old mouth instead of keeping it, and the part
        // is still recorded under the new name.
        Assert.Null(mouth.sprite);
        Assert.Equal(new[] { "Mouth=Mouth_9", "Eyebrows=Eyebrows_3" }, world.Parts(world.Girl));
    }

    [Fact]
    public void A_missing_piece_empties_its_slot_and_the_part_is_recorded()
    {
        using var world = new DressingWorld();
        world.Wear("Earrings", "Earrings_1");
        world.Missing.Add("Outfits/Female/Earrings/Earrings_2_R");

        world.Wear("Earrings", "Earrings_2");

        // The right slot held a piece of Earrings_1 before. It must end up empty, since keeping it
        // would show a mixed pair.
        Assert.Equal(new[] { "Outfits/Female/Earrings/Earrings_2_L", null }, world.Meshes(world.GirlRig, GirlSlots.EarringLeft, GirlSlots.EarringRight));
        Assert.Equal("Earrings=Earrings_2", Assert.Single(world.Parts(world.Girl)));
        // A missing piece does not count as an error, unlike a resource of the wrong kind, which
        // is logged as one.
        Assert.DoesNotContain(Log.Recent, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void A_resource_of_the_wrong_kind_stops_at_that_slot_keeps_earlier_slots_and_records_nothing()
    {
        using var world = new DressingWorld();
        world.Wear("Shirt", "Shirt_2", "2");
        // A text asset sits where a mesh is expected. The path does resolve, so this is a
        // different case from a missing piece.
        world.Resources["Outfits/Female/Shirt/Shirt_5/Outfit_Shirt_LowerArm_R"] = new TextAsset("x", new byte[] { 1 });

        world.Wear("Shirt", "Shirt_5", "2");

        // Slots are filled in the order upper right, upper left, lower right, lower left, body.
        // The third one fails, so the first two already show Shirt_5 and the last three keep
        // Shirt_2. Earlier slots are not rolled back.
        Assert.Equal(new[]
        {
            "Outfits/Female/Shirt/Shirt_5/Outfit_Shirt_UpperArm_R", "Outfits/Female/Shirt/Shirt_5/Outfit_Shirt_UpperArm_L",
            "Outfits/Female/Shirt/Shirt_2/Outfit_Shirt_LowerArm_R", "Outfits/Female/Shirt/Shirt_2/Outfit_Shirt_LowerArm_L",
            "Outfits/Female/Shirt/Shirt_2/Outfit_Shirt_Body",
        }, world.Meshes(world.GirlRig, [.. DressingWorld.GirlShirtArms(park: true), GirlSlots.ShirtBody]));
        Assert.Equal("Shirt=Shirt_2", Assert.Single(world.Parts(world.Girl)));
        // The failed pick counts as a move although it never reached the list.
        Assert.Equal(2, GlobalVariables.moves);
        Assert.Single(Log.Recent, l => l.level == LogLevel.Error && l.text.Contains("Outfit_Shirt_LowerArm_R"));
    }

    [Fact]
    public void A_category_the_girl_has_no_rule_for_changes_no_slot_but_is_recorded()
    {
        using var world = new DressingWorld();
        world.Wear("Beard", "Beard_1");
        Assert.Equal("Beard=Beard_1", Assert.Single(world.Parts(world.Girl)));
        // Nothing else was worn in this world, so every girl slot must still be empty.
        Assert.All(DressingWorld.GirlSlotChildren, child => Assert.Null(world.Mesh(world.GirlRig, child)));
    }
}
