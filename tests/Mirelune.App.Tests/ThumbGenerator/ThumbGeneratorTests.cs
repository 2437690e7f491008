/*
 * Drives the thumbnail tool through its scene: choosing a category rebuilds the list, a tap
 * dresses the rig with one item, wheel and middle button frame it, and a capture writes a PNG.
 * Tests that need the scene open their own ThumbToolWorld, which gives them a temporary project
 * folder and resets the shared globals. Captures run over several frames, so tests press
 * GenrateThumb and then step the host until the capturing flag falls. The scale and file path
 * rules are static methods and are tested without a scene.
 */
using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App.Tests.ThumbGenerator;

public class ThumbGeneratorTests
{
    /// <summary>
    /// The step is added, not multiplied: 0.15 with wheel 1 gives 0.05, which is raised to the
    /// floor of 0.1, whereas a factor of 0.9 would give 0.135. A negative wheel enlarges, so 59.95
    /// becomes 60.05 and is cut to 60.
    /// </summary>
    [Theory]
    // scale before; wheel; scale after
    [InlineData(1f, -1f, 1.1f)]
    [InlineData(59.95f, -1f, 60f)]
    [InlineData(60f, -3f, 60f)]
    [InlineData(1f, 1f, 0.9f)]
    [InlineData(0.15f, 1f, 0.1f)]
    [InlineData(0.1f, 2f, 0.1f)]
    [InlineData(2f, 0f, 2f)]
    public void The_wheel_scales_by_a_tenth_between_0_1_and_60(float before, float wheel, float after) =>
        Assert.Equal(after, App.ThumbGenerator.NextScale(before, wheel), 4);

    [Fact]
    public void Wheel_and_middle_button_frame_the_rig_over_the_preview()
    {
        using var w = new ThumbToolWorld();
        var preview = w.Tool.framingArea!.worldRect;
        // The centre of the preview is used so that the pointer is well inside the rectangle that
        // decides whether the wheel belongs to the rig.
        var inside = new Vector2(preview.x + preview.width / 2, preview.y + preview.height / 2);
        Frame(w, inside, scroll: -1);
        Assert.Equal(1.1f, w.Framing.localScale.X, 4);
        Frame(w, new Vector2(inside.X, preview.y - 50), scroll: -1);   // below the preview: the list's wheel
        Assert.Equal(1.1f, w.Framing.localScale.X, 4);

        // The first frame with the button down only sets the drag's starting point. The second
        // moves the rig by the pointer's travel, converted from pixels to world units, so the
        // expected position is exactly that one step.
        Frame(w, inside, middle: true);
        Frame(w, inside + new Vector2(100, -40), middle: true);
        var moved = w.Framing.localPosition;
        Assert.Equal(100 * w.Tool.UnitsPerPixel, moved.X, 3);
        Assert.Equal(-40 * w.Tool.UnitsPerPixel, moved.Y, 3);
        // The pointer moves far away with the button up, which must leave the position exactly as
        // it was.
        Frame(w, inside + new Vector2(300, 0), middle: false);
        Assert.Equal(moved, w.Framing.localPosition);
    }

    [Fact]
    public void A_rebuild_keeps_the_template_and_the_remove_entry_and_replaces_every_other_entry()
    {
        using var w = new ThumbToolWorld();
        w.Tool.RefreshCategry("Female/Glasses/Park");
        // The list is read after a full frame, when the entries replaced by the rebuild are gone.
        w.Host.Step();
        var glasses = w.ListNames();
        Assert.Equal(new[] { "Btn_ref", "RemoveCat" }, glasses.Take(2));
        Assert.Contains("Glasses_3", glasses);
        Assert.True(RemoveShown(w));

        w.Tool.RefreshCategry("Female/Hair");
        w.Host.Step();
        var hair = w.ListNames();
        Assert.Equal(new[] { "Btn_ref", "RemoveCat" }, hair.Take(2));
        Assert.DoesNotContain("Glasses_3", hair);
        // One list entry stands for each child of the category group, plus the template and the
        // remove entry.
        Assert.Equal(w.Tool.Group("Female/Hair")!.transform.childCount + 2, hair.Length);
        Assert.False(RemoveShown(w));    // hair is a must-have category
        Assert.Equal("Hair", SC.avatarManager!.currentCategory);
        // The log line carries the folder, so it also shows that the category name maps straight
        // onto the path under Thumbs.
        Assert.True(Log.RecentContains("PATH Thumbs/Female/Hair/"));
    }

    [Fact]
    public void An_item_shows_alone_on_its_rig_in_its_pose_family_and_the_tool_gets_the_list_taps()
    {
        using var w = new ThumbToolWorld();
        w.Tool.RefreshCategry("Male/Shirt/Restaurant");
        w.Host.Step();
        var entry = w.Tool.rootOfCatElements!.transform.Children.First(c => c.name == "Shirt_1");
        // The tap goes through the list entry rather than the tool, so a filled partName below
        // proves that the entry is wired to the tool.
        entry.GetComponent<ScrollItem>()!.OnElementClick();
        var m = SC.avatarManager!;
        var boy = m.boyBody!;
        Assert.Equal("Shirt_1", w.Tool.partName);
        Assert.False(GlobalVariables.modePark);
        Assert.False(m.girlBody!.activeSelf);
        // Child 0 is skipped, and only active children with a SpriteMeshSlot count as drawn parts.
        var shown = Enumerable.Range(1, boy.transform.childCount - 1)
            .Where(i => boy.transform.GetChild(i).gameObject.activeSelf && boy.transform.GetChild(i).gameObject.GetComponent<SpriteMeshSlot>() != null).ToArray();
        Assert.NotEmpty(shown);
        // This range check relies on the shirt slots being numbered without a gap, so a slot of
        // another category inserted between them would pass unnoticed.
        Assert.All(shown, i => Assert.True(i is >= BoySlots.ShirtBody and <= BoySlots.ShirtUpperArmRightRestaurant, $"child {i} shows"));
        // Skin colour and eyes are filtered out because they may stay in the avatar's part list
        // beside the item being shown.
        Assert.Equal(new[] { "Shirt" }, m.currentAvatar!.listOfParts.Select(p => p.catName).Where(c => c is not ("SkinColor" or "Eyes")));
        Assert.False(w.Tool.rootOfHead!.activeSelf);

        w.Tool.RefreshCategry("Male/Hair");
        // Hair needs the head to sit on, so the head root and the body's head slot come on while
        // the torso stays hidden.
        w.Tool.OnPartClicked("Hair_1");
        Assert.True(w.Tool.rootOfHead!.activeSelf);
        Assert.True(boy.transform.GetChild(BoySlots.BodyHead).gameObject.activeSelf);
        Assert.False(boy.transform.GetChild(BoySlots.BodyTorso).gameObject.activeSelf);
    }

    [Fact]
    public void The_remove_entry_takes_off_the_tools_category_not_the_editors_last_one()
    {
        using var w = new ThumbToolWorld();
        // A different category is planted first. If the remove entry worked from that stale value,
        // the scarf would stay on and the last two asserts would fail.
        SC.avatarManager!.currentCategory = "Dress";
        w.Tool.RefreshCategry("Female/Scarf/Park");
        w.Tool.OnPartClicked("Scarf_2");
        var girl = SC.avatarManager.girlBody!;
        // The mesh has to be there before the removal, or the null check afterwards would prove
        // nothing.
        Assert.NotNull(girl.transform.GetChild(GirlSlots.Scarf).GetComponent<SpriteMeshSlot>()!.mesh);
        w.Tool.rootOfCatElements!.transform.Children.First(c => c.name == "RemoveCat").GetComponent<ScrollItem>()!.RemoveCategory();
        Assert.Null(girl.transform.GetChild(GirlSlots.Scarf).GetComponent<SpriteMeshSlot>()!.mesh);
        Assert.DoesNotContain(SC.avatarManager.currentAvatar!.listOfParts, p => p.catName == "Scarf");
    }

    [Fact]
    public void A_capture_with_no_item_only_rebuilds_the_list()
    {
        using var w = new ThumbToolWorld();
        w.Tool.RefreshCategry("Female/Scarf/Park");
        w.Host.Step();
        // The entry object is kept, not just its name: the rebuild creates a new Scarf_2, so only
        // the old object's destroyed state shows that the list was really rebuilt.
        var before = w.Tool.rootOfCatElements!.transform.Children.First(c => c.name == "Scarf_2");
        w.Tool.GenrateThumb();
        w.Host.RunFrames(10);
        Assert.False(w.Tool.capturing);
        Assert.True(before.gameObject.IsDestroyed);
        Assert.Contains("Scarf_2", w.ListNames());
        // The project folder starts empty, so a missing Resources folder means that no file was
        // written.
        Assert.False(Directory.Exists(Path.Combine(w.Project, "Resources")));
    }

    [Theory]
    [InlineData("Female/Scarf/Park", "Scarf_2", 256)]
    [InlineData("Outfits", "Scarf_2", 512)]
    public void A_capture_writes_the_item_at_its_category_size_under_its_folder(string category, string item, int edge)
    {
        using var w = new ThumbToolWorld();
        // Groups are looked up by object name, so renaming the scarf group lets a real item be
        // captured under "Outfits", the category with the 512 edge. The rename must come before
        // RefreshCategry, which looks the group up.
        if (category == "Outfits") w.Tool.Group("Female/Scarf/Park")!.gameObject.name = "Outfits";
        w.Tool.RefreshCategry(category);
        w.Tool.OnPartClicked(item);
        w.Tool.GenrateThumb();
        Finish(w);
        // The category's slashes become nested folders, for example
        // Resources/Thumbs/Female/Scarf/Park/Scarf_2.png.
        var file = Path.Combine(new[] { w.Project, "Resources", "Thumbs" }.Concat(category.Split('/')).Append(item + ".png").ToArray());
        var png = PixelBuffer.DecodePng(File.ReadAllBytes(file)).pixels!;
        Assert.Equal((edge, edge), (png.Width, png.Height));
        // A finished capture clears the chosen item, so another press without a new choice has
        // nothing to write.
        Assert.Equal("", w.Tool.partName);
    }

    [Fact]
    public void A_capture_takes_its_category_and_item_at_the_press_and_a_second_press_is_ignored()
    {
        using var w = new ThumbToolWorld();
        w.Tool.RefreshCategry("Female/Scarf/Park");
        w.Tool.OnPartClicked("Scarf_2");
        w.Tool.GenrateThumb();
        // The order matters: the category changes while the first capture is still running, so a
        // capture that read the current category late would write under Male/Tie.
        w.Tool.RefreshCategry("Male/Tie");     // a click on another category while the capture runs
        w.Tool.GenrateThumb();
        Assert.True(Log.RecentContains("a capture is running"));
        Finish(w);
        var thumbs = Path.Combine(w.Project, "Resources", "Thumbs");
        // Comparing the whole file list proves both halves: the file has the first category's
        // path, and the second press added no other.
        Assert.Equal(new[] { Path.Combine("Female", "Scarf", "Park", "Scarf_2.png") },
            Directory.GetFiles(thumbs, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(thumbs, f)));
    }

    [Fact]
    public void Before_a_category_or_without_its_group_nothing_happens()
    {
        using var w = new ThumbToolWorld();
        // Both calls come before any RefreshCategry, so they must cope with an empty category and
        // an empty item.
        w.Tool.GenrateThumb();
        w.Tool.OnPartClicked("Hair_1");
        w.Tool.RefreshCategry("Female/NoSuchThing");
        w.Host.RunFrames(5);
        // A category without a group is refused as a whole: the current category stays empty and
        // the list keeps just its two fixed entries.
        Assert.Equal("", w.Tool.CurrentCategory);
        Assert.False(w.Tool.capturing);
        Assert.Equal(new[] { "Btn_ref", "RemoveCat" }, w.ListNames());
        Assert.True(Log.RecentContains("no category group 'Female/NoSuchThing'"));
    }

    /// <summary>
    /// Null means the name is refused. That covers ".." segments, an empty segment as in
    /// "Female//Dress", an empty item, and slashes or backslashes in the item; a space is allowed.
    /// The empty project root makes the expected paths relative.
    /// </summary>
    [Theory]
    [InlineData("Female/Dress/Park", "Dress_1", "Resources/Thumbs/Female/Dress/Park/Dress_1.png")]
    [InlineData("Outfits", "Look 2", "Resources/Thumbs/Outfits/Look 2.png")]
    [InlineData("Female/../..", "x", null)]
    [InlineData("Female/Dress", "../../evil", null)]
    [InlineData("Female//Dress", "Dress_1", null)]
    [InlineData("Female/Dress", "", null)]
    [InlineData("Female/Dress", "a\\b", null)]
    public void Thumbnail_files_are_plain_names_under_the_thumbnail_folder(string category, string item, string? file) =>
        Assert.Equal(file?.Replace('/', Path.DirectorySeparatorChar), App.ThumbGenerator.ThumbFile("", category, item));

    /// <summary>
    /// Waits on the capturing flag instead of a fixed number of frames, and fails with the given
    /// message if it never clears.
    /// </summary>
    static void Finish(ThumbToolWorld w) =>
        Capture.PictureWrites.RunUntil(w.Host, () => !w.Tool.capturing, "the capture never ended");

    static bool RemoveShown(ThumbToolWorld w) => w.Tool.rootOfCatElements!.transform.Children.First(c => c.name == "RemoveCat").gameObject.activeSelf;

    /// <summary>
    /// Runs one frame of input. BeginFrame must come first so the pointer, buttons and scroll set
    /// after it belong to the frame that Step then processes; index 2 of the button array is the
    /// middle button.
    /// </summary>
    static void Frame(ThumbToolWorld w, Vector2 pointer, float scroll = 0, bool middle = false)
    {
        RawInput.BeginFrame();
        RawInput.SetPointer(pointer, new[] { false, false, middle });
        if (scroll != 0) RawInput.AddScroll(scroll);
        w.Host.Step();
    }
}
