/*
 * Tests how stored couples reach the rigs through the load menu, the default design button and the
 * reset. Saved designs are handed to the EditorWorld as it is created; the tests then tap through
 * the menus and compare the couple's part lists, the meshes and colours in the rigs' child slots,
 * and the global mode, moves and edited side. Part texts read category=name#colour, so
 * Hair=Hair_3#4 is Hair_3 in colour 4.
 */
using Mirelune.Engine;
using static Mirelune.App.Tests.Editor.SavedDesignFiles;

namespace Mirelune.App.Tests.Editor;

/// <summary>Putting stored couples on the rigs: saved designs, default designs, the reset, and parts that cannot go on.</summary>
public class CoupleLoadingTests
{
    /// <summary>
    /// Null means that the slot is empty, which is how the tests see that a garment is off.
    /// </summary>
    static string? Mesh(GameObject rig, int child) => RigSlots.MeshPath(RigSlots.Slot(rig, child));

    /// <summary>
    /// The boy's parts come first, then the girl's. Both wear items of type rest, so the pose
    /// matters when the design is opened from Park.
    /// </summary>
    static readonly Design Dinner = new(3, "Restaurant",
        Part("SkinColor", "C68C63FF") + Part("Shirt", "Shirt_6", 0, "rest", "2") + Part("Pants", "Pants_4", 0, "rest"),
        Part("Hair", "Hair_3", 4, "none", "short2") + Part("Dress", "Dress_3", 0, "rest", "1"));

    /// <summary>
    /// Takes the player's way through the menus. It needs an open editor, since Back has to land on
    /// the main menu.
    /// </summary>
    static void OpenLoadMenuAndLoad(EditorWorld world, string design)
    {
        world.Main.Back();
        world.Main.Tap("MainMenu/Buttons/BtnLoad");
        world.Main.Tap("LoadMenu/Card/Designs/Scroll/Viewport/Content/" + design);
        world.Main.Tap("LoadMenu/Card/BtnLoadDesign");
    }

    [Fact]
    public void A_restaurant_design_loaded_in_the_park_switches_the_pose_first_and_ends_with_the_girl_and_no_moves()
    {
        using var world = new EditorWorld("Park", Write(Dinner));
        // Leaves an edit and another category behind, so the later checks show that loading resets
        // both.
        world.Category("Hair");
        world.Pick("Hair_5");
        OpenLoadMenuAndLoad(world, "Design_3");

        var m = world.Avatars;
        Assert.Equal(("Restaurant", false, "Restaurant"), (GlobalVariables.mode, GlobalVariables.modePark, m.couple.mode));
        // The mesh name carries the restaurant pose, so the mode has to be switched before the
        // shirt is put on.
        Assert.Equal("Outfits/Male/Shirt/Shirt_6/Outfit_Restaurant_Body", Mesh(m.boyBody!, 23));
        Assert.NotNull(Mesh(m.boyBody!, 31));
        Assert.Null(Mesh(m.boyBody!, 27));
        Assert.Equal(new[] { "SkinColor=C68C63FF", "Shirt=Shirt_6", "Pants=Pants_4" }, m.couple.boy.listOfParts.Select(p => $"{p.catName}={p.nameOfPart}"));
        Assert.Equal(new[] { "Hair=Hair_3#4", "Dress=Dress_3#0" }, m.couple.girl.listOfParts.Select(p => p.ToString()));
        Assert.Equal((0, true, "SkinColor"), (GlobalVariables.moves, GlobalVariables.editGirl, m.currentCategory));
        Assert.Same(m.couple.girl, m.currentAvatar);
        Assert.Equal("EditorMenu", world.Main.Menus.currentMenu!.name);
        Assert.True(world.Main.Panel("EditorMenu").gameObject.activeSelf);
    }

    [Fact]
    public void Parts_that_cannot_go_on_are_skipped_one_by_one_and_the_rest_of_the_design_loads()
    {
        // Each bad part has its own reason: Hair_99 is unknown, Dress_1 is no boy's item, Beard_1
        // no girl's, and colour 99 is out of range. The good parts on both sides must survive.
        var broken = new Design(8, "Park",
            Part("Hair", "Hair_99", 0, "none", "short") + Part("Dress", "Dress_1", 0, "none", "1") + Part("Shirt", "Shirt_1", 0, "none", "1") + Part("Shoes", "Shoes_1", 99),
            Part("Beard", "Beard_1") + Part("Hair", "Hair_3", 5, "none", "short2"));
        using var world = new EditorWorld("Park", Write(broken));
        Log.ClearRecent();
        OpenLoadMenuAndLoad(world, "Design_8");

        var m = world.Avatars;
        // A bad colour does not cost the item: the shoes stay and fall back to colour 0.
        Assert.Equal(new[] { "Shirt=Shirt_1#0", "Shoes=Shoes_1#0" }, m.couple.boy.listOfParts.Select(p => p.ToString()));
        Assert.Equal(new[] { "Hair=Hair_3#5" }, m.couple.girl.listOfParts.Select(p => p.ToString()));
        foreach (var skipped in new[] { "Hair_99", "Dress_1", "Beard_1", "Colour 99" })
            Assert.Contains(Log.Recent, l => l.text.Contains(skipped));
        Assert.Equal((0, true), (GlobalVariables.moves, GlobalVariables.editGirl));
        Assert.Equal("EditorMenu", world.Main.Menus.currentMenu!.name);
    }

    [Fact]
    public void A_stored_item_goes_on_as_the_catalog_has_it_whatever_kind_and_variant_the_file_gives()
    {
        // Dress_7 is a park dress with sleeves; the file says restaurant and a variant no rule knows.
        var edited = new Design(9, "Park", Part("SkinColor", "C68C63FF"),
            Part("Skirt", "Skirt_1", 0, "none") + Part("Dress", "Dress_7", 0, "rest", "99999"));
        using var world = new EditorWorld("Park", Write(edited));
        OpenLoadMenuAndLoad(world, "Design_9");

        var m = world.Avatars;
        // The dress replaces the skirt listed before it, so a single part is left.
        var dress = Assert.Single(m.couple.girl.listOfParts);
        // The part must point at the catalog entry itself, so the type and variant given in the
        // file have no effect.
        Assert.Same(CatalogLists.Find("Dress", "Dress_7", girl: true), dress.thumb);
        Assert.Equal("Outfits/Female/Dress/Dress_7/Outfit_Dress_Body", Mesh(m.girlBody!, GirlSlots.DressBody));
        Assert.NotNull(Mesh(m.girlBody!, GirlSlots.DressUpperArmLeft));
        Assert.Null(Mesh(m.girlBody!, GirlSlots.Skirt));
    }

    /// <summary>
    /// The first case has no earlier skin to keep, so both sides take the first skin colour; the
    /// second starts with a park couple whose skins must stay.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("Park", "previous")]
    public void A_skin_that_is_not_a_colour_keeps_the_previous_skin_or_without_one_takes_the_first_skin_colour(string place, string? keeps)
    {
        // The boy's value has eight characters yet is no hexadecimal colour; the hair beside it is
        // valid and must still go on.
        var pale = new Design(4, "Park", Part("SkinColor", "ZZZZZZZZ") + Part("Hair", "Hair_2", 3, "none", "short"),
            Part("SkinColor", "") + Part("Hair", "Hair_3", 3, "none", "short1"));
        using var world = new EditorWorld(place, Write(pale));
        var m = world.Avatars;
        var before = (girl: RigSlots.Slot(m.girlBody!, m.skinGirl[0]).color, boy: RigSlots.Slot(m.boyBody!, m.skinBoy[0]).color);
        Log.ClearRecent();
        if (place != "") world.Main.Back();
        world.Main.Tap("MainMenu/Buttons/BtnLoad");
        world.Main.Tap("LoadMenu/Card/Designs/Scroll/Viewport/Content/Design_4");
        world.Main.Tap("LoadMenu/Card/BtnLoadDesign");

        var first = ColorCollection.instance!.skinColors[0];
        var (girl, boy) = keeps == null ? (first, first) : before;
        Assert.NotEqual(Color.white, girl);
        Assert.All(m.skinGirl, i => Assert.Equal(girl, RigSlots.Slot(m.girlBody!, i).color));
        Assert.All(m.skinBoy, i => Assert.Equal(boy, RigSlots.Slot(m.boyBody!, i).color));
        Assert.Equal(2, Log.Recent.Count(l => l.text.Contains(keeps == null ? "gets the first skin colour" : "the previous colour stays")));
        // The fallback is also written into the part list, so that the list and the rig agree.
        if (keeps == null) Assert.Equal(ColourText.Of(first), m.couple.girl.listOfParts.Single(p => p.catName == "SkinColor").nameOfPart);
        Assert.Contains(m.couple.girl.listOfParts, p => p.nameOfPart == "Hair_3");
    }

    [Fact]
    public void Default_designs_follow_the_current_mode_and_keep_it()
    {
        using var world = new EditorWorld("Restaurant");
        var restaurant = Parser.ParseDefaultDeisgns()!;
        Assert.Equal("Restaurant", restaurant.mode);
        // The parser logs this word when it succeeds; for a mode without a default it logs Ne
        // valja.
        Assert.Contains(Log.Recent, l => l.text == "Valja");
        world.ChooseMode("Park");
        Assert.Equal("Park", Parser.ParseDefaultDeisgns()!.mode);

        // Sets the mode directly while the editor is in Park: the button must follow these globals
        // and leave them as they are.
        GlobalVariables.mode = "Restaurant";
        GlobalVariables.modePark = false;
        world.Tap("Areas/TopArea/Bar/Row/BtnDefault");
        Assert.Equal(("Restaurant", false), (GlobalVariables.mode, GlobalVariables.modePark));
        Assert.Equal(restaurant.girl.listOfParts.Select(p => p.ToString()), world.Avatars.couple.girl.listOfParts.Select(p => p.ToString()));
    }

    /// <summary>
    /// For each of these the parser gives null, and neither the default nor the reset may then
    /// empty the couple. A name that climbs out of the folder counts as missing too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Beach")]
    [InlineData("../Colors")]
    public void A_mode_without_a_default_logs_and_leaves_the_couple_as_it_is(string mode)
    {
        using var world = new EditorWorld("Park");
        var before = world.Avatars.couple.girl.listOfParts.Select(p => p.ToString()).ToList();
        GlobalVariables.mode = mode;
        Log.ClearRecent();
        Assert.Null(Parser.ParseDefaultDeisgns());
        Assert.Contains(Log.Recent, l => l.text == "Ne valja");
        world.Avatars.LoadDefaultDesigns();
        world.Avatars.ResetAvatar();
        Assert.Equal(before, world.Avatars.couple.girl.listOfParts.Select(p => p.ToString()));
    }

    [Fact]
    public void Reset_asks_first_and_its_yes_puts_the_default_back_with_a_fresh_calculator()
    {
        using var world = new EditorWorld("Cinema");
        world.Category("Hair");
        world.Pick("Hair_1");
        // Set by hand, so the false checked at the end must come from the reset.
        world.Avatars.calculated = true;
        world.Tap("Areas/TopArea/Bar/Row/BtnReset");
        Assert.Equal(new[] { "ResetQuestion" }, world.ShownGroups());
        Assert.Equal(LanguageManager.resetDesign, world.MsgText);

        world.Main.Tap("MsgPanel/Window/ResetQuestion/BtnYes");
        var expected = Parser.ParseDefaultDeisgns()!;
        Assert.Equal(expected.girl.listOfParts.Select(p => p.ToString()), world.Avatars.couple.girl.listOfParts.Select(p => p.ToString()));
        Assert.Equal((0, false, "SkinColor"), (GlobalVariables.moves, world.Avatars.calculated, world.Avatars.currentCategory));
        Assert.False(world.MsgPanel.activeSelf);
    }

    [Fact]
    public void Clearing_empties_every_garment_and_face_sprite_but_keeps_the_lists_and_skin()
    {
        using var world = new EditorWorld("Park");
        var m = world.Avatars;
        var parts = m.couple.girl.listOfParts.Count;
        var skin = RigSlots.Slot(m.girlBody!, 1).color;
        GlobalVariables.moves = 5;
        m.CleanDesign();
        // Range takes a start and a count, so this covers children 13 to 54 without 38, and the
        // boy's loop below covers 16 to 43.
        foreach (var child in Enumerable.Range(13, 42).Where(c => c != 38))
            Assert.Null(Mesh(m.girlBody!, child));
        foreach (var child in Enumerable.Range(16, 28))
            Assert.Null(Mesh(m.boyBody!, child));
        // The face is drawn by sprite renderers rather than mesh slots, so the loops above do not
        // cover it.
        Assert.Null(RigSlots.FaceRenderer(m.girlBody!, 0).sprite);
        Assert.Null(RigSlots.FaceRenderer(m.girlBody!, 3, 0).sprite);
        Assert.False(m.boyBody!.transform.GetChild(BoySlots.ShoeExtra).gameObject.activeSelf);
        // Clearing touches the rigs and the move count, not the couple's data: the list keeps its
        // length while 5 moves become 0.
        Assert.Equal((parts, 0), (m.couple.girl.listOfParts.Count, GlobalVariables.moves));
        Assert.Equal(skin, RigSlots.Slot(m.girlBody!, 1).color);
        Assert.True(m.coupleCam!.activeSelf);
    }
}
