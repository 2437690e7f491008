/*
 * Dresses the girl in a fresh DressingWorld and reads the result back from three places: the
 * ordered part list, the mesh path in each rig slot and the static move counter. The theory runs
 * pairs of garments through the list and the counter, while the facts look at slots in both pose
 * families and at lists that normal picking would not produce. Setup and pick go through the same
 * Wear call, so the setup moves the counter as well. Parts print as category=name, in the order
 * they entered the list.
 */
namespace Mirelune.App.Tests.Avatar;

/// <summary>Dress, shirt, pants and skirt take each other off and put the missing half of an outfit back.</summary>
public class GirlOutfitConflictTests
{
    const string F = "Outfits/Female/";

    /// <summary>
    /// A pick counts one move, and a default garment put back counts another. With Dress_2 worn,
    /// picking Pants_3 takes the dress off, adds Shirt_1 and then appends Pants_3, which gives that
    /// list order and 2 moves. With a shirt already there, Skirt_4 only replaces Pants_2, so the
    /// count is 1.
    /// </summary>
    public static TheoryData<string[], string, string[], int> Conflicts => new()
    {
        // worn before, picked, list afterwards, moves the pick counts
        { new[] { "Shirt:Shirt_3:2", "Skirt:Skirt_2" }, "Dress:Dress_2:1", new[] { "Dress=Dress_2" }, 1 },
        { new[] { "Pants:Pants_2", "Shirt:Shirt_3:2" }, "Dress:Dress_2:5", new[] { "Dress=Dress_2" }, 1 },
        { new[] { "Dress:Dress_2:1" }, "Pants:Pants_3", new[] { "Shirt=Shirt_1", "Pants=Pants_3" }, 2 },
        { new[] { "Dress:Dress_2:1" }, "Skirt:Skirt_4", new[] { "Shirt=Shirt_1", "Skirt=Skirt_4" }, 2 },
        { new[] { "Dress:Dress_2:1" }, "Shirt:Shirt_3:2", new[] { "Skirt=Skirt_1", "Shirt=Shirt_3" }, 2 },
        { new[] { "Hair:Hair_1:short1", "Dress:Dress_2:1" }, "Shirt:Shirt_3:2", new[] { "Hair=Hair_1", "Skirt=Skirt_1", "Shirt=Shirt_3" }, 2 },
        { new[] { "Shirt:Shirt_3:2", "Pants:Pants_2" }, "Skirt:Skirt_4", new[] { "Shirt=Shirt_3", "Skirt=Skirt_4" }, 1 },
        { new[] { "Shirt:Shirt_3:2", "Skirt:Skirt_4" }, "Pants:Pants_2", new[] { "Shirt=Shirt_3", "Pants=Pants_2" }, 1 },
        { new[] { "Shirt:Shirt_3:2", "Pants:Pants_2" }, "Pants:Pants_2", new[] { "Shirt=Shirt_3", "Pants=Pants_2" }, 1 },
        { new[] { "Pants:Pants_2", "Jacket:Jacket_1:2" }, "Shirt:Shirt_2:1", new[] { "Pants=Pants_2", "Jacket=Jacket_1", "Shirt=Shirt_2" }, 1 },
    };

    [Theory]
    [MemberData(nameof(Conflicts))]
    public void Picking_a_garment_resolves_the_outfit_in_list_order_and_counts_every_call(string[] before, string pick, string[] after, int moves)
    {
        using var world = new DressingWorld();
        foreach (var step in before) Wear(world, step);
        // Read after the setup steps, because they raise the same counter and only the pick should
        // be measured.
        int movesBefore = GlobalVariables.moves;

        Wear(world, pick);

        Assert.Equal(after, world.Parts(world.Girl));
        Assert.Equal(moves, GlobalVariables.moves - movesBefore);
    }

    [Fact]
    public void A_dress_empties_shirt_pants_and_skirt_slots_of_both_pose_families()
    {
        using var world = new DressingWorld();
        world.Wear("Shirt", "Shirt_3", "2");
        // The shirt goes on once in each pose family, because one Wear fills only the sleeves of
        // the current pose. Without the second round the restaurant arms would be empty before the
        // dress arrives.
        GlobalVariables.modePark = false;
        world.Wear("Shirt", "Shirt_3", "2");
        world.Wear("Skirt", "Skirt_2");

        world.Wear("Dress", "Dress_2", "1");

        Assert.Equal(F + "Dress/Dress_2/Outfit_Dress_Body", world.Mesh(world.GirlRig, GirlSlots.DressBody));
        // Variant 1 in the restaurant pose has a body piece only, so the remaining dress slots
        // belong in this list too.
        int[] emptied =
        [
            GirlSlots.Skirt, GirlSlots.Pants, GirlSlots.ShirtBody, .. DressingWorld.GirlShirtArms(park: true), .. DressingWorld.GirlShirtArms(park: false),
            .. DressingWorld.GirlDressSlots.Where(c => c != GirlSlots.DressBody),
        ];
        Assert.All(emptied, child => Assert.Null(world.Mesh(world.GirlRig, child)));
    }

    [Fact]
    public void Pants_over_a_dress_empty_the_dress_and_bring_the_sleeveless_default_shirt()
    {
        using var world = new DressingWorld();
        world.Wear("Dress", "Dress_3", "5");
        // Shows that the dress really filled a sleeve, so the null checks further down prove a
        // removal.
        Assert.Equal(F + "Dress/Dress_3/Outfit_Dress_LowerArm_R", world.Mesh(world.GirlRig, GirlSlots.DressLowerArmRight));

        world.Wear("Pants", "Pants_3");

        Assert.Equal(F + "Pants/Pants_3", world.Mesh(world.GirlRig, GirlSlots.Pants));
        Assert.Equal(F + "Shirt/Shirt_1/Outfit_Shirt_Body", world.Mesh(world.GirlRig, GirlSlots.ShirtBody));
        Assert.All([.. DressingWorld.GirlDressSlots, .. DressingWorld.GirlShirtArms(park: true)], child => Assert.Null(world.Mesh(world.GirlRig, child)));
        // The default shirt enters the list before the pants, so it is entry 0. Its thumb carries
        // variant 1, the one without sleeves, which is why the arm slots stay empty.
        Assert.Equal("1", world.Girl.listOfParts[0].thumb!.typeElement);
    }

    [Fact]
    public void A_shirt_over_a_dress_brings_the_default_skirt_which_takes_pants_off()
    {
        using var world = new DressingWorld();
        world.Wear("Dress", "Dress_2", "2");
        // Put into the list directly, since picking pants would take the dress off. The shirt then
        // brings Skirt_1, and that skirt has to remove this entry.
        world.Girl.listOfParts.Insert(0, new AvatarPart { catName = "Pants", nameOfPart = "Pants_2", thumb = new ThumbItem("Pants_2", "none") });

        world.Wear("Shirt", "Shirt_3", "2");

        Assert.Equal(new[] { "Skirt=Skirt_1", "Shirt=Shirt_3" }, world.Parts(world.Girl));
        Assert.Equal(F + "Skirt/Skirt_1", world.Mesh(world.GirlRig, GirlSlots.Skirt));
        Assert.Null(world.Mesh(world.GirlRig, GirlSlots.Pants));
    }

    [Fact]
    public void The_default_garment_puts_nothing_back_in_turn()
    {
        using var world = new DressingWorld();
        world.Wear("Dress", "Dress_2", "1");
        // A second dress entry, which picking alone would not leave behind. It tempts the default
        // shirt to bring a default skirt of its own.
        world.Girl.listOfParts.Add(new AvatarPart { catName = "Dress", nameOfPart = "Dress_4", thumb = new ThumbItem("Dress_4", "none", "1") });

        world.Wear("Pants", "Pants_3");

        Assert.Equal(new[] { "Shirt=Shirt_1", "Pants=Pants_3" }, world.Parts(world.Girl));
        // Dress, pants and the default shirt make three; a skirt put back in turn would make four.
        Assert.Equal(3, GlobalVariables.moves);
        Assert.Null(world.Mesh(world.GirlRig, GirlSlots.Skirt));
    }

    [Fact]
    public void Picking_the_same_item_twice_keeps_one_entry_and_its_colour()
    {
        using var world = new DressingWorld();
        world.Wear("Shoes", "Shoes_2");
        world.Girl.ChangeColorOnPart("Shoes", 3);

        world.Wear("Shoes", "Shoes_2");

        var shoes = Assert.Single(world.Girl.listOfParts);
        // Wearing the item again must keep the colour index on its entry instead of starting again
        // with a new one. The colour change itself adds no move, so the count below is just the
        // two picks.
        Assert.Equal(3, shoes.colorId);
        Assert.Equal(2, GlobalVariables.moves);
    }

    /// <summary>
    /// Splits category:name:variant. "Shirt:Shirt_3:2" passes variant 2, while "Skirt:Skirt_2" has
    /// no third piece and passes an empty variant.
    /// </summary>
    static void Wear(DressingWorld world, string step)
    {
        var bits = step.Split(':');
        world.Wear(bits[0], bits[1], bits.Length > 2 ? bits[2] : "");
    }
}
