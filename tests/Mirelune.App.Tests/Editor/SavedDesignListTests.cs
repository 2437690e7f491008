/*
 * Checks the load menu's list through the scene objects it makes. OpenLoadMenu builds a world over
 * design folders on disk and taps through to the menu, Entries reads the objects now in the list,
 * and Marked tells whether one shows its selection mark. The list under test is reached through
 * the static SC.scrollManager and the designs through GlobalVariables, so a test alters those
 * after the world exists and then calls RefreshLoad or shows the menu again. Entries and
 * thumbnails arrive over several frames, which is why Settle, Step or RunUntil stands between many
 * actions and their checks.
 */
using Mirelune.Engine;
using Mirelune.Engine.UI;
using static Mirelune.App.Tests.Editor.SavedDesignFiles;

namespace Mirelune.App.Tests.Editor;

/// <summary>The load menu's list of saved designs: entries, selection, thumbnails read from disk, ads.</summary>
public class SavedDesignListTests
{
    /// <summary>
    /// The hair follows from the id, so a loaded design can be told by its parts: id 2 gives
    /// Hair_3, id 8 gives Hair_9, and id 9 wraps round to Hair_1. Ids nine apart share a hair.
    /// </summary>
    static Design Plain(int id) => new(id, "Park", Part("SkinColor", "C68C63FF"), Part("Hair", "Hair_" + (id % 9 + 1), 0, "none", "short1"));

    /// <summary>
    /// The caller owns the returned world and has to dispose it.
    /// </summary>
    static EditorWorld OpenLoadMenu(Action<string> data)
    {
        var world = new EditorWorld("", data);
        world.Main.Tap("MainMenu/Buttons/BtnLoad");
        return world;
    }

    /// <summary>
    /// The name and active checks leave out the template, which sits under the same root. The
    /// result is a snapshot in list order, so it must be taken again after a rebuild to see the new
    /// objects.
    /// </summary>
    static List<ScrollItem> Entries() =>
        SC.scrollManager!.rootOfLoadScroll!.Children
            .Where(c => c.gameObject.activeSelf && c.gameObject.name.StartsWith("Design_"))
            .Select(c => c.gameObject.GetComponent<ScrollItem>()!).ToList();

    static bool Marked(ScrollItem e) => e.transform.GetChild(0).gameObject.activeSelf;

    /// <summary>
    /// With five designs the ads are asked for after entries 2 and 4. The fifth entry starts a new
    /// pair that is not full, so nothing follows it.
    /// </summary>
    [Fact]
    public void One_entry_per_design_oldest_first_with_ads_asked_after_every_second_from_the_second_on()
    {
        using var world = OpenLoadMenu(Write(Plain(1), Plain(2), Plain(5), Plain(6), Plain(9)));
        Assert.Equal(new[] { "Design_1", "Design_2", "Design_5", "Design_6", "Design_9" }, Entries().Select(e => e.gameObject.name));
        Assert.Equal(new[] { 2, 4 }, world.Lists.adsAskedAfter);
        Assert.All(Entries(), e => Assert.False(Marked(e)));
    }

    [Fact]
    public void A_long_list_is_made_a_batch_a_frame_and_loads_only_the_thumbnails_near_the_window()
    {
        using var world = new EditorWorld("", Write(Enumerable.Range(1, 200).Select(Plain).ToArray()));
        world.Main.Menus.ShowMenu(world.Main.Menus.loadMenu);
        // Read before Settle runs, so just the first batch exists at this point; the rest of the
        // 200 entries are made while the world settles.
        Assert.Equal(ScrollManager.LoadListFirstEntries, Entries().Count);
        world.Main.Settle();
        Assert.Equal(Enumerable.Range(1, 200).Select(i => "Design_" + i), Entries().Select(e => e.gameObject.name));
        // The flag showDisabledElements marks the entries close enough to the window to load. The
        // lower bound proves that loading happens at all, the upper one that it does not grow with
        // the 200 designs.
        var near = Entries().Count(e => e.GetComponent<LazyLoadManager>()!.showDisabledElements);
        Assert.InRange(near, 1, 6);
    }

    [Fact]
    public void Opened_again_the_list_keeps_its_entries_adds_designs_saved_since_and_finds_a_thumbnail_written_since()
    {
        using var world = new EditorWorld("", Write(Enumerable.Range(1, 30).Select(Plain).ToArray()));
        var menus = world.Main.Menus;
        menus.ShowMenu(menus.loadMenu);
        world.Main.Settle();
        var first = Entries();
        // Design_1 has no thumbnail file yet, so the texture found further down must come from the
        // file written next.
        Assert.Null(first[0].LoadedTexture);

        File.WriteAllBytes(Path.Combine(world.Main.DataFolder, "Design_1", "thumb.png"), new PixelBuffer(8, 8).EncodePng());
        GlobalVariables.listOfSavedDesigns!.Add(new SavedDesign { id = 31, name = "Design_31" });
        menus.ShowMenu(menus.mainMenu);
        world.Main.Settle();
        menus.ShowMenu(menus.loadMenu);
        world.Main.Settle();
        // Compares the entry objects themselves, not their names: the thirty old entries are
        // reused and Design_31 is put after them.
        Assert.Equal(first, Entries().Take(30));
        Assert.All(first, e => Assert.False(e.gameObject.IsDestroyed));
        Assert.Equal(Enumerable.Range(1, 31).Select(i => "Design_" + i), Entries().Select(e => e.gameObject.name));
        Assert.True(world.Main.Host.RunUntil(() => first[0].LoadedTexture != null));

        // A list that is not the shown one with designs added at its end is made anew.
        GlobalVariables.listOfSavedDesigns.RemoveAt(0);
        // Removing the first design leaves ids 2 to 31, which no longer begins like the list on
        // show, so entries cannot be kept and appended to.
        world.Lists.RefreshLoad();
        world.Main.Host.Step();
        world.Main.Settle();
        Assert.True(first[0].gameObject.IsDestroyed);
        Assert.Equal(Enumerable.Range(2, 30).Select(i => "Design_" + i), Entries().Select(e => e.gameObject.name));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_no_designs_line_is_there_exactly_while_the_list_is_empty(int designs, bool shown)
    {
        using var world = OpenLoadMenu(Write(Enumerable.Range(1, designs).Select(Plain).ToArray()));
        var note = world.Main.Panel("LoadMenu").transform.Find("Card/NoDesigns")!.gameObject;
        Assert.Equal(shown, note.activeInHierarchy);
        // Checked again after a frame, so the line neither appears nor vanishes late.
        world.Main.Host.Step();
        Assert.Equal(shown, note.activeInHierarchy);
    }

    [Fact]
    public void Tapping_A_then_B_marks_only_B_and_a_rebuild_forgets_the_selection()
    {
        using var world = OpenLoadMenu(Write(Plain(1), Plain(2)));
        var (a, b) = (Entries()[0], Entries()[1]);
        a.GetComponent<Button>()!.Press();
        b.GetComponent<Button>()!.Press();
        Assert.Equal((false, true), (Marked(a), Marked(b)));
        Assert.Same(b, world.Lists.CurrentSelected);

        // The designs have not changed here, yet the refresh still has to clear both the selection
        // and the mark on b.
        world.Lists.RefreshLoad();
        world.Main.Host.Step();
        Assert.Null(world.Lists.CurrentSelected);
        Assert.False(Marked(b));
        // With nothing selected the load button must do nothing: the menu stays open and the girl
        // gets no parts.
        world.Main.Tap("LoadMenu/Card/BtnLoadDesign");
        Assert.Equal("LoadMenu", world.Main.Menus.currentMenu!.name);
        Assert.Empty(world.Avatars.couple.girl.listOfParts);
    }

    [Fact]
    public void The_arrows_select_designs_and_enter_loads_the_selected_one()
    {
        using var world = OpenLoadMenu(Write(Plain(1), Plain(2), Plain(3)));
        // From no selection, the presses to the right go to 1, 2, 3 and stay at 3, then the left
        // one goes back to 2. If the selection wrapped round at the end, it would finish on 3
        // instead.
        foreach (var key in new[] { KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.LeftArrow })
            world.Press(key);
        Assert.Equal("Design_2", world.Lists.CurrentSelected!.gameObject.name);
        world.Press(KeyCode.Return);
        world.Main.Settle();
        Assert.Equal("EditorMenu", world.Main.Menus.currentMenu!.name);
        // Hair_3 belongs to design 2, by 2 % 9 + 1, so this shows that the selected design was the
        // one loaded.
        Assert.Contains(world.Avatars.couple.girl.listOfParts, p => p.nameOfPart == "Hair_3");
    }

    [Theory]
    [InlineData("../Design_1")]
    [InlineData("Design_1/../../x")]
    [InlineData("file:///etc/passwd")]
    public void Only_a_design_folder_name_becomes_a_thumbnail_path(string name)
    {
        using var world = OpenLoadMenu(Write(Plain(1)));
        File.WriteAllBytes(Path.Combine(world.Main.DataFolder, "Design_1", "thumb.png"), new PixelBuffer(8, 8).EncodePng());
        var entry = new GameObject("Entry").AddComponent<ScrollItem>();
        // The id is that of a real design which has a thumbnail; the name alone is wrong. The
        // missing texture and the log line therefore come from the check on the name.
        entry.SetSavedDesign(new SavedDesign { id = 1, name = name });
        world.Main.Host.RunFrames(5);
        Assert.Null(entry.LoadedTexture);
        Assert.Contains(Log.Recent, l => l.text.Contains("is not a design folder name"));
    }

    [Fact]
    public void An_entry_whose_design_has_no_couple_cannot_be_selected()
    {
        using var world = OpenLoadMenu(Write(Plain(1)));
        var entry = Entries()[0];
        // The entry is already built when its couple is taken away, so the lookup has to fail at
        // the press, and the selection must stay null.
        GlobalVariables.listOfSavedAvatars!.Clear();
        entry.GetComponent<Button>()!.Press();
        Assert.Null(world.Lists.CurrentSelected);
    }

    /// <summary>
    /// One design has a good picture, one a broken file and one no file, so a single list shows all
    /// three outcomes. The last two keep the template's sprite.
    /// </summary>
    [Fact]
    public void Thumbnails_are_read_off_the_main_thread_scaled_for_the_list_and_released_with_their_entry()
    {
        var picture = new PixelBuffer(512, 512);
        picture.SetPixel(3, 3, new Color(1, 0, 0));
        using var world = OpenLoadMenu(folder =>
        {
            Write(Plain(1), Plain(2), Plain(3))(folder);
            File.WriteAllBytes(Path.Combine(folder, "Design_1", "thumb.png"), picture.EncodePng());
            File.WriteAllText(Path.Combine(folder, "Design_2", "thumb.png"), "not a picture");
        });
        var template = SC.scrollManager!.rootOfLoadScroll!.Find(ScrollManager.TemplateName)!.gameObject.GetComponent<Image>()!.sprite;
        Assert.True(world.Main.Host.RunUntil(() => Entries()[0].LoadedTexture != null));
        // The first thumbnail being ready says nothing about the others, so these frames give the
        // broken one time to fail and be logged.
        world.Main.Host.RunFrames(10);

        var (good, broken, missing) = (Entries()[0], Entries()[1], Entries()[2]);
        Assert.Equal((ScrollItem.ListThumbSize, ScrollItem.ListThumbSize), (good.LoadedTexture!.width, good.LoadedTexture.height));
        Assert.Same(good.LoadedTexture, good.GetComponent<Image>()!.sprite!.texture);
        Assert.Same(template, broken.GetComponent<Image>()!.sprite);
        Assert.Same(template, missing.GetComponent<Image>()!.sprite);
        Assert.Contains(Log.Recent, l => l.text.StartsWith("--------------------------- "));

        // Taking out the middle design forces a rebuild. The entry of design 1 is destroyed
        // although its design is still listed, and its texture must go with it.
        GlobalVariables.listOfSavedDesigns!.RemoveAt(1);
        world.Lists.RefreshLoad();
        world.Main.Host.Step();
        Assert.True(good.gameObject.IsDestroyed);
        Assert.Null(good.LoadedTexture);
    }
    /// <summary>A PNG whose header claims the given size and which holds no pixel data.</summary>
    static byte[] PngClaiming(int width, int height)
    {
        // In a PNG the 8-byte signature, the 4-byte chunk length and the 4-byte chunk type come
        // before the header's data, so the width is at byte 16 and the height at byte 20, both
        // big-endian.
        var png = new PixelBuffer(1, 1).EncodePng();
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(16), (uint)width);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(20), (uint)height);
        return png;
    }

    [Theory]
    [InlineData("pipe", "not a regular file")]
    [InlineData("device", "not a regular file")]
    [InlineData("huge", "larger than")]
    [InlineData("oversized", "larger than")]
    public void A_thumbnail_that_is_not_a_picture_file_is_refused_with_a_log_line_naming_it(string kind, string reason)
    {
        using var world = OpenLoadMenu(folder =>
        {
            Write(Plain(1))(folder);
            var thumb = Path.Combine(folder, "Design_1", "thumb.png");
            // Reading a pipe without a writer would wait for ever and /dev/zero has no end, so
            // these two must be refused by their file type. The huge case is a tiny file that
            // claims 16 million pixels, and the oversized one is a single byte over the limit. The
            // first two cases need a Unix-like system.
            switch (kind)
            {
                case "pipe": System.Diagnostics.Process.Start("mkfifo", thumb)!.WaitForExit(); break;
                case "device": File.CreateSymbolicLink(thumb, "/dev/zero"); break;
                case "huge": File.WriteAllBytes(thumb, PngClaiming(4000, 4000)); break;
                case "oversized": File.WriteAllBytes(thumb, new byte[ScrollItem.MaxThumbBytes + 1]); break;
            }
        });
        Assert.True(world.Main.Host.RunUntil(() => Log.Recent.Any(l => l.text.StartsWith("--------------------------- "))));
        var line = Log.Recent.Last(l => l.text.StartsWith("--------------------------- ")).text;
        Assert.Contains("Design_1/thumb.png", line);
        Assert.Contains(reason, line);
        Assert.Null(Entries()[0].LoadedTexture);
    }
}
