/*
 * Calls RemoveCat on a dressed girl or boy and checks the list entry, the meshes and what must
 * stay untouched. An ordinary category loses its entry and its meshes in both pose families. A
 * must-have category such as Shirt loses only the entry, and a colour category stays in the list.
 */
namespace Mirelune.App.Tests.Avatar;

public class RemoveCategoryTests
{
    [Fact]
    public void Removing_the_jacket_in_the_restaurant_pose_empties_both_families_sleeves_and_keeps_tints()
    {
        using var world = new DressingWorld(park: true);
        world.Wear("Jacket", "Jacket_1", "2");
        // Wearing the jacket again in the restaurant pose fills the second set of sleeves, so
        // removal has both families to empty.
        GlobalVariables.modePark = false;
        world.Wear("Jacket", "Jacket_1", "2");
        world.Wear("Scarf", "Scarf_1");
        world.Slot(world.GirlRig, GirlSlots.JacketLowerArmLeftPark).color = DressingWorld.Palette[2];
        int moves = GlobalVariables.moves;

        world.Girl.RemoveCat("Jacket");

        int[] jacket = [GirlSlots.JacketBody, .. DressingWorld.GirlJacketArms(park: true), .. DressingWorld.GirlJacketArms(park: false)];
        Assert.All(jacket, c => Assert.Null(world.Mesh(world.GirlRig, c)));
        // Removal clears the mesh but not the slot's colour.
        Assert.Equal(DressingWorld.Palette[2], world.Tint(world.GirlRig, GirlSlots.JacketLowerArmLeftPark));
        Assert.Equal(new[] { "Scarf=Scarf_1" }, world.Parts(world.Girl));
        // Taking a category off adds no move, unlike putting something on.
        Assert.Equal(moves, GlobalVariables.moves);
    }

    [Fact]
    public void Removing_a_must_have_category_removes_its_entry_but_empties_no_slot()
    {
        using var world = new DressingWorld();
        world.Wear("Shirt", "Shirt_2", "2");
        world.Wear("Socks", "Socks_1");

        world.Girl.RemoveCat("Shirt");

        Assert.Equal(new[] { "Socks=Socks_1" }, world.Parts(world.Girl));
        // The list no longer has a shirt, yet the mesh stays on the rig. Code that reads the list
        // must not take a missing entry to mean an empty slot.
        Assert.Equal("Outfits/Female/Shirt/Shirt_2/Outfit_Shirt_Body", world.Mesh(world.GirlRig, GirlSlots.ShirtBody));
    }

    [Theory]
    [InlineData("SkinColor")]
    [InlineData("Eyes")]
    [InlineData("Glasses")]
    public void Removing_a_colour_category_or_one_not_worn_leaves_the_list(string cat)
    {
        using var world = new DressingWorld();
        // A colour category stores the colour text as its part name and needs no catalog item,
        // hence the null.
        world.Girl.SetAvatarPart("SkinColor", "AA8866FF", null);
        world.Girl.SetAvatarPart("Eyes", "223344FF", null);

        world.Girl.RemoveCat(cat);

        Assert.Equal(new[] { "SkinColor=AA8866FF", "Eyes=223344FF" }, world.Parts(world.Girl));
    }

    [Theory]
    [InlineData("Beard", new[] { BoySlots.Beard })]
    [InlineData("Flowers", new[] { BoySlots.Flowers })]
    [InlineData("Jacket", new[]
    {
        BoySlots.JacketBody, BoySlots.JacketLowerArmLeftPark, BoySlots.JacketLowerArmRightPark, BoySlots.JacketUpperArmLeftPark,
        BoySlots.JacketUpperArmRightPark, BoySlots.JacketLowerArmLeftRestaurant, BoySlots.JacketLowerArmRightRestaurant,
        BoySlots.JacketUpperArmLeftRestaurant, BoySlots.JacketUpperArmRightRestaurant,
    })]
    [InlineData("Tie", new[] { BoySlots.Tie })]
    public void Removing_a_boy_category_empties_its_slots(string cat, int[] slots)
    {
        using var world = new DressingWorld();
        world.EditBoy();
        // The same item goes on in both poses. For the jacket that fills the park sleeves first
        // and the restaurant sleeves second.
        world.Wear(cat, cat + "_1", "2");
        GlobalVariables.modePark = false;
        world.Wear(cat, cat + "_1", "2");
        // A bystander that must keep both its mesh and its list entry.
        world.Wear("Glasses", "Glasses_1");

        world.Boy.RemoveCat(cat);

        Assert.All(slots, c => Assert.Null(world.Mesh(world.BoyRig, c)));
        Assert.Equal("Outfits/Male/Glasses/Glasses_1", world.Mesh(world.BoyRig, BoySlots.Glasses));
        Assert.Equal(new[] { "Glasses=Glasses_1" }, world.Parts(world.Boy));
    }
}
