/*
 * Checks the item list against the shipped catalogue: which entries it offers, in what order, and
 * from which path their pictures come. Opening a category builds the list, and the LazyLoadManager
 * of an entry holds its path and loads its picture. The tests read the list through
 * EditorWorld.Entries, which leaves out the template, the remove entry and ad places. Another
 * category, side or scene mode rebuilds the list, while tapping the open category keeps it.
 */
using Mirelune.App.Tests.Content;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Editor;

/// <summary>What the item list offers for a category, side and scene mode, and where each entry's picture comes from.</summary>
public class ItemListTests
{
    [Theory]
    [InlineData("Restaurant", true, "Dress")]
    [InlineData("Restaurant", true, "Hair")]
    [InlineData("Park", true, "Shirt")]
    [InlineData("Cinema", true, "Bags")]
    [InlineData("Restaurant", false, "Shirt")]
    [InlineData("Park", false, "Jacket")]
    [InlineData("Restaurant", false, "Pants")]
    [InlineData("Restaurant", false, "Tie")]
    public void Entries_are_the_items_offered_in_the_pose_family_with_pictures_by_side_and_category(string mode, bool girl, string cat)
    {
        using var world = new EditorWorld(mode);
        if (!girl) world.Side(false);
        world.Category(cat);
        // Any mode but Restaurant uses the park pose family, so Cinema expects the InPark items
        // and the Park/ folder.
        bool park = mode != "Restaurant";
        string pose = park ? "Park/" : "Restaurant/";
        string basePath = $"Thumbs/{(girl ? "Female" : "Male")}/{cat}/";
        var expected = ShippedContent.Catalog(girl).Where(i => i.Category == cat && (park ? i.InPark : i.InRestaurant)).ToList();

        var entries = world.Entries();
        Assert.Equal(expected.Select(i => i.Name), entries.Select(e => e.gameObject.name));
        // Zip stops at the shorter sequence; the equality of names above already proves that both
        // have the same length and order.
        foreach (var (item, entry) in expected.Zip(entries))
        {
            // The pose folder appears for her when the item has a type other than none, and for
            // him in Shirt and Jacket. His Pants in Restaurant mode thus come from
            // Thumbs/Male/Pants/ with no Restaurant/ in the path.
            string folder = girl ? (item.Type == "none" ? "" : pose) : (cat is "Shirt" or "Jacket" ? pose : "");
            Assert.Equal(basePath + folder + item.Name, world.Picture(entry));
            Assert.Equal(item.Name, entry.currentEl);
            Assert.Equal((item.Type, item.Variant), (entry.thumb.type, entry.thumb.typeElement));
        }
    }

    [Theory]
    [InlineData(true, "SkinColor", false, false)]
    [InlineData(true, "Eyes", true, false)]
    [InlineData(false, "Eyes", false, true)]
    [InlineData(true, "Mouth", true, false)]
    [InlineData(true, "Dress", false, false)]
    [InlineData(false, "Hair", false, true)]
    [InlineData(false, "Shirt", false, false)]
    public void Building_a_list_switches_the_close_ups_for_the_category(bool girl, string cat, bool makeup, bool zoomBoy)
    {
        using var world = new EditorWorld();
        if (!girl) world.Side(false);
        world.Category(cat);
        Assert.Equal((makeup, zoomBoy), (world.Avatars.makeupCam!.activeSelf, world.Avatars.zoomBoyCam!.activeSelf));
        Assert.Equal(makeup, world.Avatars.makeupCam.GetComponent<CloseUpCamera>()!.view!.activeSelf);
    }

    [Fact]
    public void Skin_colours_are_named_by_their_RRGGBBAA_text_and_must_have_categories_hide_the_remove_entry()
    {
        using var world = new EditorWorld();
        var skins = ColorCollection.instance!.skinColors;
        Assert.Equal(skins.Select(ColourText.Of), world.EntryNames());
        Assert.All(world.Entries(), e => Assert.Equal("Thumbs/Female/SkinColor/Skin", world.Picture(e)));
        Assert.Equal(skins[0], world.Entries()[0].Swatch!.color);
        Assert.False(world.RemoveShown);

        world.Category("Glasses");
        Assert.True(world.RemoveShown);
        world.Category("Hair");
        Assert.False(world.RemoveShown);
    }

    /// <summary>
    /// A channel is limited to 0..1, multiplied by 255 and rounded: 0.25 gives 63.75, so 64,
    /// written 40 in hex. The order is red, green, blue, alpha.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, "000000FF")]
    [InlineData(1f, 0.5f, 0.25f, 1f, "FF8040FF")]
    [InlineData(0.502f, 1.2f, -0.1f, 0.5f, "80FF0080")] // 127.5 rounds to even (128), out-of-range channels are limited
    public void Colour_text_is_eight_uppercase_hex_digits(float r, float g, float b, float a, string text) =>
        Assert.Equal(text, ColourText.Of(new Color(r, g, b, a)));

    [Fact]
    public void Ads_are_asked_after_every_fourth_colour_from_the_fourth_on_and_never_between_items()
    {
        using var world = new EditorWorld();
        ColorCollection.instance!.skinColors = Enumerable.Range(0, 9).Select(i => new Color(i / 9f, 0.5f, 0.5f)).ToArray();
        // SkinColor is the category open at the start, and tapping the open one rebuilds nothing,
        // so the test leaves for Hair and comes back to get a list of the nine new colours.
        world.Category("Hair");
        Assert.Empty(world.Lists.adsAskedAfter);
        world.Category("SkinColor");
        Assert.Equal(new[] { 4, 8 }, world.Lists.adsAskedAfter);
        Assert.Equal(9, world.Entries().Count);
    }

    [Fact]
    public void A_rebuild_leaves_one_set_of_entries_and_loads_the_first_pictures_without_a_scroll()
    {
        using var world = new EditorWorld();
        world.Category("Hair");
        var first = world.Entries().ToList();
        // Raising genderChanged makes SetCategory rebuild although Hair is already open.
        world.Avatars.genderChanged = true;
        world.Avatars.SetCategory("Hair");
        world.Main.Host.RunFrames(3);

        var entries = world.Entries();
        // Counts the children directly, because Entries leaves out destroyed ones and would hide a
        // leftover set.
        Assert.Equal(first.Count, world.Lists.rootOfCatElements!.Children.Count(c => c.gameObject.name.StartsWith("Hair_")));
        Assert.All(first, e => Assert.True(e.gameObject.IsDestroyed));
        var lazy = entries.Select(e => e.GetComponent<LazyLoadManager>()!).ToList();
        Assert.True(lazy[0].texture != null, "the first entry's picture is loaded");
        Assert.Contains(lazy, l => !l.startedLoading);
        int started = lazy.Count(l => l.startedLoading);
        // Reporting a position change with nothing scrolled must start no further loads, whether
        // it comes from an entry or from the list's own manager.
        lazy[0].ChangedPosition();
        world.Lists.rootOfCatElements!.parent!.parent!.gameObject.GetComponent<LazyLoadManager>()!.ChangedPosition();
        Assert.Equal(started, lazy.Count(l => l.startedLoading));
    }

    [Fact]
    public void Set_path_and_load_shows_a_picture_at_once_without_fade_or_flags()
    {
        using var world = new EditorWorld();
        world.Category("Hair");
        var lazy = world.Entries().Last().GetComponent<LazyLoadManager>()!;
        bool shown = lazy.showDisabledElements;
        lazy.SetPathAndLoad("Thumbs/Female/Hair/Hair_1");
        // No frame runs between the call and this check, so the load must finish inside
        // SetPathAndLoad.
        Assert.NotNull(lazy.texture);
        Assert.Same(lazy.texture, lazy.imageObj!.GetComponent<Mirelune.Engine.UI.Image>()!.sprite!.texture);
        Assert.Equal(shown, lazy.showDisabledElements);

        // A newly added component with nothing set up ignores the call: its path stays empty and
        // no texture is loaded.
        var bare = new GameObject("Bare").AddComponent<LazyLoadManager>();
        bare.SetPathAndLoad("Thumbs/Female/Hair/Hair_1");
        Assert.Equal(("", null), (bare.pathForImage, bare.texture));
    }

    [Fact]
    public void A_mode_change_rebuilds_the_open_list_for_the_new_pose_family()
    {
        using var world = new EditorWorld("Park");
        world.Category("Dress");
        var park = world.EntryNames();
        world.ChooseMode("Restaurant");

        var offered = ShippedContent.Catalog(true).Where(i => i.Category == "Dress" && i.InRestaurant).Select(i => i.Name);
        Assert.Equal(offered, world.EntryNames());
        // Shows that the two families differ for Dress; if they matched, a list that was never
        // rebuilt would pass the check above.
        Assert.NotEqual(park, world.EntryNames());
    }
}
