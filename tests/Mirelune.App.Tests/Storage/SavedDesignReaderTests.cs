/*
 * Checks how saved designs are read from the data folder: SavedItems.xml is the index, and each
 * Design_N folder holds a Design.xml. Most tests write these files into a StorageSandbox, call
 * Parser.ParseSavedDeisgns and compare two static lists, listOfSavedDesigns for the index entries
 * and listOfSavedAvatars for the contents. The two must match position by position. Damaged input
 * may cost the design it belongs to, but must leave the others loaded and a trace in the log.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Storage;

public class SavedDesignReaderTests
{
    static string Item(string id, string name, string saved = "1/2/2025 10:00:00") =>
        $"<item saved=\"{saved}\" id=\"{id}\" name=\"{name}\"/>";

    /// <summary>
    /// The boy stays empty and the mode is fixed, so a test supplies just the girl's parts.
    /// </summary>
    static string Design(string girlPart) => $"<avatar><boy/><girl>{girlPart}</girl><mode mode=\"Cinema\"/></avatar>";

    /// <summary>
    /// The names cover paths that climb out of the folder, a missing number, wrong case, a trailing
    /// space and a digit outside ASCII. The last two rows keep a good name and break the id
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("1", "../../outside")]
    [InlineData("1", "Design_1/../../outside")]
    [InlineData("1", "Design_")]
    [InlineData("1", "design_1")]
    [InlineData("1", "Design_1 ")]
    [InlineData("1", "Design_١")]
    [InlineData("x", "Design_1")]
    [InlineData("", "Design_1")]
    public void An_index_entry_with_a_bad_name_or_id_is_skipped_and_the_others_load(string id, string name)
    {
        using var box = new StorageSandbox();
        box.WriteFile("SavedItems.xml", "<items>" + Item(id, name) + Item("2", "Design_2") + "</items>");
        // Design_1 is sound on disk, so its index entry is the only thing wrong with it.
        box.WriteFile("Design_1/Design.xml", Design(""));
        box.WriteFile("Design_2/Design.xml", Design(""));
        // This is where "Design_1/../../outside" would resolve to, one level above the data
        // folder. Nothing may be created there.
        var outside = Path.Combine(Path.GetDirectoryName(box.DataFolder)!, "outside");

        Parser.ParseSavedDeisgns();

        // The entry is skipped; the folder it failed to name is found by itself, after the indexed designs.
        Assert.Equal(new[] { "Design_2", "Design_1" }, GlobalVariables.listOfSavedDesigns!.Select(d => d.name));
        Assert.Equal(new[] { "Design_2", "Design_1" }, GlobalVariables.listOfSavedAvatars!.Select(c => c.coupleName));
        Assert.Contains(Log.Recent, l => l.level == LogLevel.Warning && l.text.Contains("skipped"));
        Assert.False(Directory.Exists(outside));
    }

    /// <summary>
    /// With null the file is never written; the other case is cut off in the middle of the XML.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<avatar><boy>")]
    public void A_design_whose_file_is_missing_or_broken_is_skipped_and_both_lists_stay_in_step(string? firstDesign)
    {
        using var box = new StorageSandbox();
        box.WriteFile("SavedItems.xml", "<items>" + Item("1", "Design_1") + Item("2", "Design_2") + Item("3", "Design_3") + "</items>");
        if (firstDesign != null) box.WriteFile("Design_1/Design.xml", firstDesign);
        box.WriteFile("Design_2/Design.xml", Design("<part cat=\"Hair\" name=\"Hair_2\" colorId=\"0\" type=\"none\"/>"));
        box.WriteFile("Design_3/Design.xml", Design(""));

        Parser.ParseSavedDeisgns();

        // Design_1 must drop out of both lists. If it left only one, every later design would be
        // paired with the wrong entry.
        Assert.Equal(new[] { 2, 3 }, GlobalVariables.listOfSavedDesigns!.Select(d => d.id));
        Assert.Equal(new[] { "Design_2", "Design_3" }, GlobalVariables.listOfSavedAvatars!.Select(c => c.coupleName));
        Assert.True(box.Logged("Design_1"));
    }

    /// <summary>Puts something hostile at <paramref name="path"/>: a pipe, a link to an endless device, a folder, or XML nested or sized far past any the game writes.</summary>
    static async Task PlantAsync(string path, string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            // Needs a Unix system with mkfifo. Opening a pipe that has no writer blocks, so a
            // reader that opens it blindly would hang. Waiting for the process ensures the pipe
            // exists before parsing starts.
            case "pipe": await System.Diagnostics.Process.Start("mkfifo", path)!.WaitForExitAsync(); break;
            // Reading this device never reaches an end, so a reader without a size limit would
            // keep filling memory.
            case "device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(path); break;
            // Well-formed but 100,000 levels deep, which can exhaust the stack of code that
            // recurses per element.
            case "deep": File.WriteAllText(path, string.Concat(Enumerable.Repeat("<a>", 100_000)) + string.Concat(Enumerable.Repeat("</a>", 100_000))); break;
            // Also well-formed; only the mode value of 5 << 20, or 5,242,880, characters makes it
            // unacceptable.
            case "huge": File.WriteAllText(path, "<avatar><boy/><girl/><mode mode=\"" + new string('x', 5 << 20) + "\"/></avatar>"); break;
        }
    }

    /// <summary>
    /// The last value lists the designs that must still load. A bad Design_1 file costs that design
    /// alone, while a bad index costs none, because both folders are then found by the folder scan.
    /// </summary>
    [Theory]
    [InlineData("Design_1/Design.xml", "pipe", "Design_2")]
    [InlineData("Design_1/Design.xml", "device", "Design_2")]
    [InlineData("Design_1/Design.xml", "folder", "Design_2")]
    [InlineData("Design_1/Design.xml", "deep", "Design_2")]
    [InlineData("Design_1/Design.xml", "huge", "Design_2")]
    [InlineData("SavedItems.xml", "pipe", "Design_1,Design_2")]
    [InlineData("SavedItems.xml", "device", "Design_1,Design_2")]
    [InlineData("SavedItems.xml", "deep", "Design_1,Design_2")]
    [InlineData("SavedItems.xml", "huge", "Design_1,Design_2")]
    public async Task A_hostile_file_is_logged_and_costs_only_the_designs_it_holds(string file, string kind, string loaded)
    {
        using var box = new StorageSandbox();
        Settings.SetInt(Parser.OldSavesClearedKey, 0);   // not the first start: the saves are read
        box.WriteFile("SavedItems.xml", "<items>" + Item("1", "Design_1") + Item("2", "Design_2") + "</items>");
        box.WriteFile("Design_1/Design.xml", Design(""));
        box.WriteFile("Design_2/Design.xml", Design(""));
        var path = Path.Combine(box.DataFolder, file);
        // The sound file has to go first, since a pipe, link or folder cannot be created at a path
        // already taken.
        File.Delete(path);
        await PlantAsync(path, kind);

        // Parsing runs on a pool thread so that the wait can give up after 20 seconds. The timeout
        // fails the test but does not stop a blocked thread.
        await Task.Run(Parser.ParseXMLS).WaitAsync(TimeSpan.FromSeconds(20));   // a hang fails here

        Assert.Equal(loaded.Split(',', StringSplitOptions.RemoveEmptyEntries), GlobalVariables.listOfSavedDesigns!.Select(d => d.name));
        // The log must name the first path segment, so "Design_1" or "SavedItems.xml".
        Assert.True(box.Logged(file.Split('/')[0]));
    }

    /// <summary>
    /// The index is absent, cut off inside its only entry, or sound but naming Design_10 alone.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<items><item saved=\"1/2/2025 10:00:00\" id=\"1\" na")]
    [InlineData("<items>" + "<item saved=\"1/2/2025 10:00:00\" id=\"10\" name=\"Design_10\"/>" + "</items>")]
    public void Design_folders_the_index_does_not_name_are_listed_after_it_by_number_and_the_next_save_indexes_them(string? index)
    {
        using var box = new StorageSandbox();
        if (index != null) box.WriteFile("SavedItems.xml", index);
        // Sorting by number gives 2, 9, 10, whereas sorting the names as text would give 10, 2, 9.
        foreach (var n in new[] { 10, 2, 9 }) box.WriteFile($"Design_{n}/Design.xml", Design(""));
        // Neither this folder, which lacks a Design.xml, nor Design_x, which lacks a number, may
        // appear in the lists.
        box.WriteFile("Design_3/thumb.png", "no design file beside it");
        box.WriteFile("Design_x/Design.xml", Design(""));

        Parser.ParseSavedDeisgns();

        // Indexed designs come first whatever their number, so the third case expects 10, 2, 9.
        var expected = index?.Contains("Design_10\"") == true ? new[] { "Design_10", "Design_2", "Design_9" } : new[] { "Design_2", "Design_9", "Design_10" };
        Assert.Equal(expected, GlobalVariables.listOfSavedDesigns!.Select(d => d.name));
        Assert.Equal(expected, GlobalVariables.listOfSavedAvatars!.Select(c => c.coupleName));
        DesignWriter.WriteIndex(box.DataFolder, GlobalVariables.listOfSavedDesigns!);
        var written = System.Xml.Linq.XElement.Load(Path.Combine(box.DataFolder, "SavedItems.xml")).Elements("item").Select(i => (string?)i.Attribute("name"));
        // Both sides are sorted because only the set of names matters here, not the order in which
        // the index is written.
        Assert.Equal(expected.Order(), written.Order());
    }

    [Fact]
    public void An_unreadable_creation_time_is_logged_and_kept_at_the_earliest_time()
    {
        using var box = new StorageSandbox();
        box.WriteFile("SavedItems.xml", "<items>" + Item("4", "Design_4", "the day after tomorrow") + "</items>");
        box.WriteFile("Design_4/Design.xml", Design(""));

        Parser.ParseSavedDeisgns();

        // A bad date does not cost the design: the entry stays, with DateTime.MinValue as its
        // time.
        var entry = Assert.Single(GlobalVariables.listOfSavedDesigns!);
        Assert.Equal(DateTime.MinValue, entry.created);
        // The log keeps the raw text as well as the exception type, so the lost date can still be
        // looked up.
        Assert.True(box.Logged("DATE : the day after tomorrow"));
        Assert.True(box.Logged("Erere : System.FormatException"));
    }

    [Fact]
    public void Parts_read_back_with_their_colours_variants_and_the_last_mode()
    {
        using var box = new StorageSandbox();
        box.WriteFile("SavedItems.xml", "<items>" + Item("1", "Design_1") + "</items>");
        box.WriteFile("Design_1/Design.xml", "<avatar><boy><part cat=\"Eyes\" name=\"112233FF\" colorId=\"0\"/></boy>" +
            "<girl><part cat=\"Shirt\" name=\"Shirt_4\" colorId=\"2\" type=\"park\"/>" +
            "<part cat=\"Hair\" name=\"Hair_3\" colorId=\"oops\" type=\"none\" typeElement=\"\"/>" +
            "<part name=\"Orphan\" colorId=\"1\"/></girl>" +
            "<mode mode=\"Cinema\"/><mode mode=\"Restaurant\"/></avatar>");

        Parser.ParseSavedDeisgns();

        var couple = Assert.Single(GlobalVariables.listOfSavedAvatars!);
        // With two mode elements the later one wins.
        Assert.Equal("Restaurant", couple.mode);
        var eyes = Assert.Single(couple.boy.listOfParts);
        // The Eyes part has a colour in its name and no type, and it comes back without a thumb.
        Assert.Null(eyes.thumb);
        // The part without a cat attribute is dropped, and the rest keep document order.
        Assert.Equal(new[] { "Shirt", "Hair" }, couple.girl.listOfParts.Select(p => p.catName));
        var shirt = couple.girl.listOfParts[0];
        // The shirt has no typeElement attribute, which reads as an empty string rather than null.
        Assert.Equal(("Shirt_4", "park", "", 2), (shirt.thumb!.thumbName, shirt.thumb.type, shirt.thumb.typeElement, shirt.colorId));
        // The unreadable colorId "oops" falls back to 0 and the part itself is kept.
        Assert.Equal(0, couple.girl.listOfParts[1].colorId);
    }

    [Fact]
    public void A_design_without_mode_loads_with_empty_mode_and_no_index_means_empty_lists()
    {
        using var box = new StorageSandbox();
        // No index and no design folders exist yet; the result must be an empty list, not null.
        Parser.ParseSavedDeisgns();
        Assert.Empty(GlobalVariables.listOfSavedDesigns!);

        box.WriteFile("SavedItems.xml", "<items>" + Item("7", "Design_7") + "</items>");
        box.WriteFile("Design_7/Design.xml", "<avatar><boy/><girl/></avatar>");
        Parser.ParseSavedDeisgns();
        // A missing mode element also gives an empty string, since this comparison would fail on
        // null.
        Assert.Equal("", Assert.Single(GlobalVariables.listOfSavedAvatars!).mode);
    }
}
