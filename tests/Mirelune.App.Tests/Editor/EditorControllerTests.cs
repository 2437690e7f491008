/*
 * Drives the editor headlessly by pressing its buttons through EditorWorld, then checks what a
 * player would see and the state left behind. A test opens a world in a scene mode, changes side
 * or category, runs frames so that rebuilds and animations can finish, and reads the
 * AvatarManager, the lists and the layout. Mode, edited side, move count and palette sit in the
 * static GlobalVariables, so a test reads them after its own world is open.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Editor;

/// <summary>The editor controller: scene modes, sides, categories and the questions of the top bar.</summary>
public class EditorControllerTests
{
    /// <summary>
    /// The number is the child index of the one background that may be active: Park gives 2, so the
    /// expected flags are false, false, true. Cinema and Park share the park pose family;
    /// Restaurant is the other one.
    /// </summary>
    [Theory]
    [InlineData("Cinema", true, 0)]
    [InlineData("Restaurant", false, 1)]
    [InlineData("Park", true, 2)]
    public void A_mode_card_shows_its_background_pose_family_and_the_boys_restaurant_only_buttons(string mode, bool park, int background)
    {
        using var world = new EditorWorld(mode);
        var m = world.Avatars;
        Assert.Equal((mode, park, mode), (GlobalVariables.mode, GlobalVariables.modePark, m.couple.mode));
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == background), Enumerable.Range(0, 3).Select(i => m.rootOfBackgrounds!.GetChild(i).gameObject.activeSelf));
        // A body without an Animator is skipped, so the weights of layers 2 and 3 are checked just
        // where there is one to read.
        foreach (var body in new[] { m.girlBody!, m.boyBody! })
            if (body.GetComponent<Animator>() is { } animator)
                Assert.Equal(new[] { 0f, 0f }, new[] { animator.GetLayerWeight(2), animator.GetLayerWeight(3) });
        Assert.All(m.restaurantFront, front => Assert.Equal(!park, front.activeSelf));
        Assert.Equal(!park, m.boyBody!.transform.GetChild(10).gameObject.activeSelf);

        world.Side(false);
        Assert.Equal(new[] { !park, !park }, AvatarManager.BoyRestaurantOnlyButtons.Select(i => m.BoyThumbs!.transform.GetChild(i).gameObject.activeSelf));
        Assert.False(m.GirlThumbs!.activeSelf);
        // The scroll view must scroll the bar now shown; with its content left on the girl's bar,
        // dragging would move a hidden object.
        Assert.Same(m.BoyThumbs!.transform, m.BoyThumbs.GetComponentInParent<Mirelune.Engine.UI.ScrollRect>()!.content);
    }

    [Fact]
    public void Switching_sides_rebuilds_the_skin_list_for_the_new_side_and_the_same_category_twice_rebuilds_once()
    {
        using var world = new EditorWorld();
        var m = world.Avatars;
        var girlFirst = world.Entries()[0];
        world.Category("Eyes");
        Assert.True(m.makeupCam!.activeSelf);

        world.Side(false);
        // Side presses the button without running a frame, unlike Category, so the test steps once
        // before reading the new list.
        world.Main.Host.Step();
        Assert.Equal(("Male", "SkinColor", false), (m.gender, m.currentCategory, GlobalVariables.editGirl));
        Assert.Same(m.couple.boy, m.currentAvatar);
        Assert.Same(m.mustHaveBoy, m.mustHave);
        Assert.StartsWith("Thumbs/Male/SkinColor/", world.Picture(world.Entries()[0]));
        Assert.False(m.makeupCam.activeSelf);
        Assert.False(m.boyBtn!.interactable);
        Assert.True(m.girlBtn!.interactable);

        world.Category("Hair");
        var entry = world.Entries()[0];
        world.Category("Hair");
        // Same compares references: a rebuild would make new entries with equal names, which a
        // comparison by name would miss.
        Assert.Same(entry, world.Entries()[0]);

        world.Side(true);
        world.Main.Host.Step();
        Assert.False(m.makeupCam.activeSelf);
        Assert.True(girlFirst.gameObject.IsDestroyed);
    }

    /// <summary>
    /// Nine and ten stand on both sides of the limit: 9 moves show the notice with its Dismiss
    /// group, 10 already ask the finish question.
    /// </summary>
    [Theory]
    [InlineData(9, "Dismiss")]
    [InlineData(10, "FinishQuestion")]
    [InlineData(25, "FinishQuestion")]
    public void Finish_asks_only_after_ten_moves(int moves, string group)
    {
        using var world = new EditorWorld();
        GlobalVariables.moves = moves;
        world.Tap("Areas/TopArea/Bar/Row/BtnFinish");
        Assert.True(world.MsgPanel.activeSelf);
        Assert.Equal(new[] { group }, world.ShownGroups());
        Assert.Equal(moves >= 10 ? LanguageManager.finish : LanguageManager._10Changes, world.MsgText);
    }

    [Fact]
    public void Every_item_tap_counts_a_move_and_plays_sparkles_while_the_avatar_camera_draws_them()
    {
        using var world = new EditorWorld();
        world.Category("Hair");
        int before = GlobalVariables.moves;
        world.Pick("Hair_3");
        world.Pick("Hair_5");
        Assert.Equal(before + 2, GlobalVariables.moves);
        Assert.Equal("Hair_5", world.Avatars.couple.girl.listOfParts.Last(p => p.catName == "Hair").nameOfPart);
        Assert.True(world.Avatars.particles!.particleCount > 0);
        Assert.True(world.Avatars.avatarCam!.enabled);
        // Two simulated seconds outlast the sparkles, and the camera must go off with them.
        world.Main.Host.RunSeconds(2);
        Assert.Equal(0, world.Avatars.particles.particleCount);
        Assert.False(world.Avatars.avatarCam.enabled);
    }

    [Fact]
    public void The_colour_row_shows_for_colourable_categories_and_a_swatch_colours_the_open_one()
    {
        using var world = new EditorWorld();
        var row = world.Layout.bottomTopHolder!;
        world.Category("Hair");
        // The row fades in over time, so its alpha is read after 0.6 seconds, when the animation
        // has ended.
        world.Main.Host.RunSeconds(0.6f);
        Assert.True(row.gameObject.activeSelf);
        Assert.Equal(1f, row.gameObject.GetComponent<Mirelune.Engine.UI.CanvasGroup>()!.alpha);
        var palette = GlobalVariables.listOfColors!;
        var swatches = world.Lists.rootOfColorsScroll!.Children.Where(c => c.gameObject.activeSelf).ToList();
        // Swatch names carry the palette index in order, which is why pressing the sixth, Color_5,
        // must store colorId 5.
        Assert.Equal(Enumerable.Range(0, palette.Count).Select(i => "Color_" + i), swatches.Select(s => s.gameObject.name));

        swatches[5].gameObject.GetComponent<Mirelune.Engine.UI.Button>()!.Press();
        Assert.Equal(5, world.Avatars.couple.girl.listOfParts.Last(p => p.catName == "Hair").colorId);

        // Dress takes no colour, so the row folds to weight 0 and the other two rows take 0.33 and
        // 0.66.
        world.Category("Dress");
        world.Main.Host.RunSeconds(0.6f);
        Assert.False(row.gameObject.activeSelf);
        Assert.Equal(new[] { 0f, 0.33f, 0.66f }, new[] { row, world.Layout.bottomMiddleHolder, world.Layout.bottomBottomHolder }.Select(LayoutManager.Weight));
    }

    [Fact]
    public void The_category_bar_marks_the_open_category_on_its_frame_and_icon()
    {
        using var world = new EditorWorld();
        world.Category("Mouth");
        var selector = world.Avatars.GirlThumbs!.GetComponent<ButonSelector>()!;
        foreach (var frame in selector.buttons)
        {
            bool selected = frame.gameObject.name == "Cat_Mouth";
            Assert.Equal(selected ? selector.selectedBackgroundColor : selector.normalBackgroundColor, frame.color);
            Assert.Equal(selected ? selector.selectedDetailColor : selector.normalDetailColor, ButonSelector.Icon(frame)!.color);
        }
        // No frame bears this name, so the earlier mark on Mouth must be cleared and none set.
        selector.SelectCategory(new GameObject("Cat_Nothing"));
        Assert.All(selector.buttons, f => Assert.Equal(selector.normalDetailColor, ButonSelector.Icon(f)!.color));
    }
}
