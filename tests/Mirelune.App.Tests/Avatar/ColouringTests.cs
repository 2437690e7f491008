/*
 * Checks how colours reach the rigs and how they are recorded in each avatar's listOfParts. Hair,
 * beard, shoes and eyebrows take an index into the palette through ChangeColorOnPart, while skin
 * and eyes take hexadecimal RGBA text through SetAvatarPart. The two records can differ from what
 * is drawn, so the tests look at both the tint on the slot or renderer and the entry in the list.
 * DressingWorld installs a palette of five colours and starts on the girl's side, hence the
 * EditBoy calls before the boy is dressed.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Avatar;

/// <summary>Palette colours on parts, skin and eye colours, and the colour a part keeps over item changes.</summary>
public class ColouringTests
{
    [Fact]
    public void Hair_colour_tints_all_six_slots_so_a_new_style_shows_the_same_colour()
    {
        using var world = new DressingWorld();
        world.Wear("Hair", "Hair_1", "short1");
        world.Girl.ChangeColorOnPart("Hair", 2);
        // The style worn is a short one, but the empty long slots are tinted too; that is what
        // lets the long style below appear in the same colour.
        Assert.All(DressingWorld.GirlHairSlots, c => Assert.Equal(DressingWorld.Palette[2], world.Tint(world.GirlRig, c)));

        world.Wear("Hair", "Hair_6", "long_3");

        Assert.All(new[] { GirlSlots.LongHairFront, GirlSlots.LongHairMiddleRight, GirlSlots.LongHairMiddleLeft },
            c => Assert.Equal(DressingWorld.Palette[2], world.Tint(world.GirlRig, c)));
        Assert.Equal(2, Assert.Single(world.Girl.listOfParts).colorId);
    }

    [Theory]
    [InlineData("main", 0)]
    [InlineData("thumbGenerator", 3)]
    public void A_removed_part_picked_again_takes_palette_colour_0_only_in_the_editor_scene(string scene, int expectedColour)
    {
        using var world = new DressingWorld(scene);
        world.EditBoy();
        world.Wear("Beard", "Beard_1");
        world.Boy.ChangeColorOnPart("Beard", 3);
        world.Boy.RemoveCat("Beard");
        // Removing the part drops its entry but leaves the tint on the slot, and this leftover
        // decides the outcome of the next pick.
        Assert.Equal(DressingWorld.Palette[3], world.Tint(world.BoyRig, BoySlots.Beard));

        world.Wear("Beard", "Beard_2");

        Assert.Equal(DressingWorld.Palette[expectedColour], world.Tint(world.BoyRig, BoySlots.Beard));
        // The new entry has index 0 in both scenes. In "main" that index is applied to the slot,
        // giving palette colour 0; in the other scene the slot still shows colour 3 from the
        // removed beard.
        Assert.Equal(0, Assert.Single(world.Boy.listOfParts).colorId);
    }

    /// <summary>
    /// The palette has five entries, so valid indices are 0 to 4 and 5 is the first one past the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(int.MaxValue)]
    public void An_index_outside_the_palette_changes_no_target_and_no_entry(int colorId)
    {
        using var world = new DressingWorld();
        world.Wear("Hair", "Hair_1", "short1");
        world.Girl.ChangeColorOnPart("Hair", 1);
        Log.ClearRecent();

        world.Girl.ChangeColorOnPart("Hair", colorId);

        Assert.All(DressingWorld.GirlHairSlots, c => Assert.Equal(DressingWorld.Palette[1], world.Tint(world.GirlRig, c)));
        Assert.Equal(1, world.Girl.listOfParts[0].colorId);
        Assert.Single(Log.Recent, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void A_category_without_palette_pieces_records_any_index()
    {
        using var world = new DressingWorld();
        world.Wear("Dress", "Dress_1", "1");
        // No slot of a dress takes a palette colour, so 77 is stored without an error although the
        // palette ends at 4.
        world.Girl.ChangeColorOnPart("Dress", 77);
        Assert.Equal(77, world.Girl.listOfParts[0].colorId);
        Assert.DoesNotContain(Log.Recent, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void Colouring_the_boys_shoes_touches_neither_the_girls_shoes_nor_her_list()
    {
        using var world = new DressingWorld();
        world.Wear("Shoes", "Shoes_1");
        world.EditBoy();
        world.Wear("Shoes", "Shoes_2");

        world.Boy.ChangeColorOnPart("Shoes", 3);

        Assert.Equal(DressingWorld.Palette[3], world.Tint(world.BoyRig, BoySlots.Shoes));
        Assert.Equal(DressingWorld.Palette[0], world.Tint(world.GirlRig, GirlSlots.Shoes));
        Assert.Equal(0, world.Girl.listOfParts[0].colorId);
    }

    [Fact]
    public void Eyebrow_colour_goes_to_both_eyebrow_renderers()
    {
        using var world = new DressingWorld();
        world.Wear("Eyebrows", "Eyebrows_1");
        world.Girl.ChangeColorOnPart("Eyebrows", 4);
        // The last argument picks one renderer of the eyebrow pair, 0 or 1.
        Assert.Equal(DressingWorld.Palette[4], RigSlots.FaceRenderer(world.GirlRig, GirlSlots.FaceEyebrows, 0).color);
        Assert.Equal(DressingWorld.Palette[4], RigSlots.FaceRenderer(world.GirlRig, GirlSlots.FaceEyebrows, 1).color);
    }

    [Fact]
    public void Skin_colour_tints_every_skin_piece_of_both_pose_families_and_is_recorded_as_text()
    {
        using var world = new DressingWorld();
        world.EditBoy();
        world.Boy.SetAvatarPart("SkinColor", "C08060FF", null);

        var skin = new Color(0xC0 / 255f, 0x80 / 255f, 0x60 / 255f, 1);
        // Counts on the body constants being consecutive from BodyHead to BodyHandRightRestaurant;
        // a child of another kind placed between them would be expected to take the skin colour.
        var body = Enumerable.Range(BoySlots.BodyHead, BoySlots.BodyHandRightRestaurant - BoySlots.BodyHead + 1);
        Assert.All(body, c => Assert.Equal(skin, world.Tint(world.BoyRig, c)));
        Assert.Equal(Color.white, world.Tint(world.BoyRig, BoySlots.Glasses));
        var part = Assert.Single(world.Boy.listOfParts);
        // The colour is kept as text in nameOfPart, while colorId stays 0 and there is no thumb.
        Assert.Equal(("SkinColor", "C08060FF", 0, (ThumbItem?)null), (part.catName, part.nameOfPart, part.colorId, part.thumb));
        Assert.Equal(1, GlobalVariables.moves);
    }

    [Fact]
    public void Eye_colour_twice_leaves_one_entry_with_the_second_colour_on_both_pupils()
    {
        using var world = new DressingWorld();
        world.Girl.SetAvatarPart("Eyes", "00FF00FF", null);
        world.Girl.SetAvatarPart("Eyes", "0000FF80", null);

        // The last two digits are alpha: 0x80 is 128, so 128/255, about 0.5.
        var blue = new Color(0, 0, 1, 128 / 255f);
        Assert.Equal((blue, blue), (world.Manager.girlPupilLeft!.materialColor, world.Manager.girlPupilRight!.materialColor));
        Assert.Equal(Color.white, world.Manager.boyPupilLeft!.materialColor);
        Assert.Equal("Eyes=0000FF80", Assert.Single(world.Parts(world.Girl)));
    }

    [Theory]
    [InlineData("SkinColor")]
    [InlineData("Eyes")]
    public void Colour_text_that_does_not_parse_keeps_the_previous_colour_and_is_recorded(string cat)
    {
        using var world = new DressingWorld();
        // A valid colour comes first, so that keeping the previous colour can be told apart from
        // the untouched default, white.
        world.Girl.SetAvatarPart(cat, "112233FF", null);
        Log.ClearRecent();

        world.Girl.SetAvatarPart(cat, "not-a-colour", null);

        var previous = new Color(0x11 / 255f, 0x22 / 255f, 0x33 / 255f, 1);
        Assert.Equal(previous, cat == "Eyes" ? world.Manager.girlPupilLeft!.materialColor : world.Tint(world.GirlRig, GirlSlots.BodyHead));
        // The entry holds the rejected text although the rig still shows 112233FF, so the list
        // alone does not tell the visible colour.
        Assert.Equal(cat + "=not-a-colour", Assert.Single(world.Parts(world.Girl)));
        Assert.True(Log.RecentContains("not-a-colour"));
    }

    [Fact]
    public void A_stored_part_goes_back_on_with_its_colour()
    {
        using var world = new DressingWorld();
        // SetPart takes the colour index from the stored part, unlike a fresh pick through
        // SetAvatarPart, whose new entry starts at 0.
        world.Girl.SetPart(new AvatarPart { catName = "Hair", nameOfPart = "Hair_2", colorId = 4, thumb = new ThumbItem("Hair_2", "none", "short1") });

        Assert.Equal(DressingWorld.Palette[4], world.Tint(world.GirlRig, GirlSlots.ShortHairFront));
        Assert.Equal(4, Assert.Single(world.Girl.listOfParts).colorId);
    }
}
