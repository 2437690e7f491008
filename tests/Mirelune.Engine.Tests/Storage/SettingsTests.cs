/*
 * Exercises Settings against real files in a TempFolder. Settings is static, so each test calls
 * Open on its own folder, which replaces the values in memory with what settings.json holds; Save
 * writes them back through a temp file and a rename. Reopening the folder is how the tests tell
 * stored values from ones that live only in memory. Damaged text must not throw: it ends in
 * defaults, a logged line and a copy kept beside the file.
 */
namespace Mirelune.Engine.Tests.Storage;

public class SettingsTests
{
    [Fact]
    public void All_three_kinds_survive_a_save_and_a_fresh_read()
    {
        using var dir = new TempFolder();
        Settings.Open(dir.Path);
        Settings.SetInt("AvatarId", -7);
        Settings.SetFloat("volume", 0.1f);
        Settings.SetFloat("odd", float.NaN);
        Settings.SetString("choosenLanguage", "_ar \"ü\" 中文");
        Settings.SetString("mute", "True");
        Settings.DeleteKey("mute");
        Settings.Save();

        Settings.Open(dir.Path);
        Assert.Equal(-7, Settings.GetInt("AvatarId"));
        Assert.Equal(0.1f, Settings.GetFloat("volume"));
        Assert.True(float.IsNaN(Settings.GetFloat("odd")));
        Assert.Equal("_ar \"ü\" 中文", Settings.GetString("choosenLanguage"));
        Assert.False(Settings.HasKey("mute"));
        // One kind per key: asking for another kind gives the default.
        Assert.Equal(5, Settings.GetInt("volume", 5));
        Assert.Equal("x", Settings.GetString("AvatarId", "x"));
        Assert.Empty(dir.Problems);
    }

    [Fact]
    public void Unsaved_changes_are_not_on_disk_and_delete_all_empties_the_file()
    {
        using var dir = new TempFolder();
        Settings.Open(dir.Path);
        Settings.SetInt("V2", 0);
        Settings.Open(dir.Path);
        Assert.False(Settings.HasKey("V2"));

        Settings.SetInt("V2", 0);
        Settings.Save();
        Settings.DeleteAll();
        Settings.Save();
        Settings.Open(dir.Path);
        Assert.False(Settings.HasKey("V2"));
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_file_in_charge()
    {
        using var dir = new TempFolder();
        Settings.Open(dir.Path);
        Settings.SetInt("AvatarId", 1);
        Settings.Save();

        Settings.SetInt("AvatarId", 2);
        // The hook runs once the temp file is written and before it replaces settings.json, so
        // throwing here stands for a crash at that point.
        SettingsStore.beforeReplace = _ => throw new IOException("power lost");
        // There is no catch, so Save has to handle the IOException itself and log it. The finally
        // clears the static hook, which would otherwise break later saves in other tests.
        try { Settings.Save(); }
        finally { SettingsStore.beforeReplace = null; }

        Assert.True(File.Exists(dir.File("settings.json.tmp")), "the new content was written to the temp file");
        Settings.Open(dir.Path);
        Assert.Equal(1, Settings.GetInt("AvatarId"));
        Assert.Single(dir.Problems); // the failed save
    }

    /// <summary>
    /// The cases are cut-off JSON, an array where an object belongs, non-JSON characters, and an
    /// escaped lone surrogate that has no valid string form.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"AvatarId\": 3")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("{\"strings\": {\"name\": \"\\ud800\"}}")]
    public void A_corrupt_file_starts_empty_with_one_line_and_is_kept_aside(string content)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("settings.json"), content);
        Settings.Open(dir.Path);

        // The first case holds a readable AvatarId before its cut, yet nothing from a broken file
        // is kept.
        Assert.False(Settings.HasKey("AvatarId"));
        var line = Assert.Single(dir.Problems);
        Assert.Contains("settings.json", line);
        Assert.Equal(content, File.ReadAllText(dir.File("settings.json.corrupt")));

        Settings.SetInt("AvatarId", 4);
        Settings.Save();
        Settings.Open(dir.Path);
        Assert.Equal(4, Settings.GetInt("AvatarId"));
        // Still the one line from the first load: saving after the corrupt load and reading again
        // logged nothing.
        Assert.Single(dir.Problems);
    }

    /// <summary>
    /// The number is how many entries get dropped: a byte order mark costs none, a wrong-typed
    /// value or an unknown section one each, and in the last case the floats array and the numeric
    /// string make two.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"ints\": {\"AvatarId\": 3}, \"strings\": {\"name\": \"Ana\"}}", 0)]
    [InlineData("{\"ints\": {\"AvatarId\": 3, \"Broken\": \"three\"}, \"strings\": {\"name\": \"Ana\"}}", 1)]
    [InlineData("{\"ints\": {\"AvatarId\": 3}, \"colours\": {\"hair\": 1}, \"strings\": {\"name\": \"Ana\"}}", 1)]
    [InlineData("{\"ints\": {\"AvatarId\": 3}, \"floats\": [1, 2], \"strings\": {\"name\": \"Ana\", \"n\": 5}}", 2)]
    public void Good_entries_survive_bad_ones_and_each_bad_one_is_named(string content, int bad)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("settings.json"), content);
        Settings.Open(dir.Path);

        Assert.Equal((3, "Ana"), (Settings.GetInt("AvatarId"), Settings.GetString("name")));
        Assert.Equal(bad > 0, Settings.WasSetAside);
        var problems = dir.Problems;
        Assert.Equal(bad, problems.Count(l => l.Contains("is left out")));
        Assert.Equal(bad > 0, File.Exists(dir.File("settings.json.corrupt")));
        if (bad > 0) Assert.Equal(content, File.ReadAllText(dir.File("settings.json.corrupt")));

        Settings.Save();   // the bad entries are not written back
        Log.ClearRecent();
        Settings.Open(dir.Path);
        Assert.Equal((3, "Ana", false), (Settings.GetInt("AvatarId"), Settings.GetString("name"), Settings.WasSetAside));
        Assert.Empty(dir.Problems);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("huge")]
    public async Task A_settings_path_that_is_no_plain_small_file_starts_empty_without_waiting(string kind)
    {
        using var dir = new TempFolder();
        var file = dir.File("settings.json");
        switch (kind)
        {
            // Opening a pipe for reading blocks until a writer appears, and none ever does here.
            case "pipe": await System.Diagnostics.Process.Start("mkfifo", file)!.WaitForExitAsync(); break;
            case "device": File.CreateSymbolicLink(file, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(file); break;
            // 2 << 20 is 2,097,152 characters: valid JSON, refused for its size alone.
            case "huge": File.WriteAllText(file, "{\"strings\": {\"s\": \"" + new string('x', 2 << 20) + "\"}}"); break;
        }
        // Open is synchronous, so it runs on a pool thread where WaitAsync can give up on it after
        // ten seconds.
        await Task.Run(() => Settings.Open(dir.Path)).WaitAsync(TimeSpan.FromSeconds(10));   // a hang fails here
        Assert.False(Settings.HasKey("s"));
        Assert.True(Settings.WasSetAside);
        Assert.Contains("settings.json", Assert.Single(dir.Problems));
        Settings.SetInt("AvatarId", 2);
        // Save must be able to put a plain file where the pipe, link or folder stood.
        Settings.Save();
        Settings.Open(dir.Path);
        Assert.Equal(2, Settings.GetInt("AvatarId"));
    }
}
