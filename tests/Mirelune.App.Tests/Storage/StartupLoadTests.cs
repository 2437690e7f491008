/*
 * Checks Parser.ParseXMLS, the load at program start, which reads the palette and the saved
 * designs. A "V2" key in Settings marks that the one-time clearing of old saves is done. Without
 * the key, an index such as OneDesignIndex is moved aside, but one written by DesignWriter is
 * kept, and so is any index when the settings file was damaged. The tests vary the settings, the
 * index and the palette, then look at the files and the static lists.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Storage;

public class StartupLoadTests
{
    const string OneDesignIndex = "<items><item saved=\"1/2/2025 10:00:00\" id=\"1\" name=\"Design_1\"/></items>";
    const string OneDesign = "<avatar><boy/><girl><part cat=\"Hair\" name=\"Hair_2\" colorId=\"3\" type=\"none\" typeElement=\"short1\"/></girl><mode mode=\"Park\"/></avatar>";

    [Fact]
    public void First_start_stores_the_marker_deletes_only_the_index_and_ends_with_empty_lists()
    {
        using var box = new StorageSandbox();
        box.WriteFile("SavedItems.xml", OneDesignIndex);
        var design = box.WriteFile("Design_1/Design.xml", OneDesign);

        Parser.ParseXMLS();

        // Reopening reads the settings from disk, which proves the marker was stored and not just
        // held in memory.
        Settings.Open(box.DataFolder);
        Assert.True(Settings.HasKey("V2"));
        Assert.False(File.Exists(Path.Combine(box.DataFolder, "SavedItems.xml")));
        // The index is gone under its own name, but its text survives unchanged under
        // ClearedIndexName.
        Assert.Equal(OneDesignIndex, File.ReadAllText(Path.Combine(box.DataFolder, Parser.ClearedIndexName)));
        Assert.True(File.Exists(design));
        // Design_1 is still on disk, yet this start does not pick it up from its folder.
        Assert.Empty(GlobalVariables.listOfSavedDesigns!);
        Assert.Empty(GlobalVariables.listOfSavedAvatars!);
    }

    [Fact]
    public void A_later_start_keeps_the_index_and_loads_the_designs_saved_since()
    {
        using var box = new StorageSandbox();
        // This call plays the first start: with nothing to clear, it only leaves the marker. The
        // files written next therefore count as saved since.
        Parser.ParseXMLS();
        box.WriteFile("SavedItems.xml", OneDesignIndex);
        box.WriteFile("Design_1/Design.xml", OneDesign);

        Parser.ParseXMLS();

        Assert.Equal("Design_1", Assert.Single(GlobalVariables.listOfSavedDesigns!).name);
        var couple = Assert.Single(GlobalVariables.listOfSavedAvatars!);
        Assert.Equal("Design_1", couple.coupleName);
        Assert.Equal("Park", couple.mode);
        Assert.Equal(3, Assert.Single(couple.girl.listOfParts).colorId);
    }

    [Fact]
    public void A_missing_palette_is_logged_and_the_saved_designs_still_load()
    {
        using var box = new StorageSandbox();
        // The key's presence is what counts, so the value 0 is enough to keep the index from being
        // cleared.
        Settings.SetInt("V2", 0);
        box.WriteFile("SavedItems.xml", OneDesignIndex);
        box.WriteFile("Design_1/Design.xml", OneDesign);

        Parser.ParseXMLS();

        // The sandbox holds no XML/Colors resource. The palette becomes an empty list, not null,
        // and loading goes on to the designs.
        Assert.Empty(GlobalVariables.listOfColors!);
        Assert.Contains(Log.Recent, l => l.level == LogLevel.Error && l.text.Contains("XML/Colors"));
        Assert.Single(GlobalVariables.listOfSavedAvatars!);
    }

    [Theory]
    [InlineData("{\"ints\": {\"V3\": 0}, \"floats\": {}, \"strings\": {}}")]   // the marker's name damaged, the file still sound
    [InlineData(null)]                                                         // no settings file at all
    public void Settings_without_the_marker_leave_an_index_this_version_wrote_and_its_designs(string? settings)
    {
        using var box = new StorageSandbox();
        if (settings != null) box.WriteFile("settings.json", settings);
        box.WriteFile("Design_1/Design.xml", OneDesign);
        GlobalVariables.listOfSavedDesigns = new List<SavedDesign> { new() { id = 1, name = "Design_1", created = new DateTime(2025, 1, 2) } };
        // The index has to come from DesignWriter here. The handwritten OneDesignIndex would be
        // moved aside in the same situation, as the first-start test shows.
        DesignWriter.WriteIndex(box.DataFolder, GlobalVariables.listOfSavedDesigns);
        // The sandbox opened the settings before settings.json was written, so they must be opened
        // again to take effect.
        Settings.Open(box.DataFolder);
        Assert.False(Settings.HasKey("V2"));

        Parser.ParseXMLS();

        Assert.Equal("Design_1", Assert.Single(GlobalVariables.listOfSavedDesigns!).name);
        Assert.True(File.Exists(Path.Combine(box.DataFolder, "SavedItems.xml")));
        Assert.True(Settings.HasKey("V2"));
    }

    [Theory]
    [InlineData("{\"mute\": \"False\", \"AvatarId\": }")]     // one bad value
    [InlineData("not json at all")]
    public void A_damaged_settings_file_does_not_make_the_clearing_drop_the_saved_designs(string settings)
    {
        using var box = new StorageSandbox();
        box.WriteFile("settings.json", settings);
        // This is the kind of index a first start clears, so only the damaged settings can be the
        // reason it survives.
        box.WriteFile("SavedItems.xml", OneDesignIndex);
        box.WriteFile("Design_1/Design.xml", OneDesign);
        Settings.Open(box.DataFolder);
        // WasSetAside tells "the marker may have been lost" apart from "there never was a marker".
        Assert.True(Settings.WasSetAside);

        Parser.ParseXMLS();

        Assert.Equal("Design_1", Assert.Single(GlobalVariables.listOfSavedDesigns!).name);
        Assert.True(File.Exists(Path.Combine(box.DataFolder, "SavedItems.xml")));
        // ParseXMLS must have left a sound settings file with the marker, so that the next start
        // is an ordinary one and loads the design again.
        Settings.Open(box.DataFolder);
        Assert.True(Settings.HasKey("V2"));
        Assert.False(Settings.WasSetAside);
        Parser.ParseXMLS();
        Assert.Single(GlobalVariables.listOfSavedDesigns!);
    }
}
