/*
 * Plays the game's main scene by script in a real window and checks menus, the back history, the
 * quit question and how names are resolved. Play writes the lines to a file and runs the game to
 * its end. Step builds the lines for one action, followed by a wait, an object tree and a
 * screenshot under a common name. Tree later reads such a file into a Seen, from which the tests
 * check the current menu, the menus behind it and the paths shown.
 */
using System.Text.Json;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.EndToEnd;

/// <summary>The game's own scene in a real window, played by scripts that look at the screen and at the tree of what is shown.</summary>
public class MainSceneWindowTests
{
    const int W = 540, H = 960;

    sealed record Seen(string? Menu, string[] History, string[] Paths);

    static Seen Tree(TempFolder tmp, string name)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(tmp.File(name + ".json")));
        var root = doc.RootElement;
        // Each tree read through here must come from the main scene, so the tests need not check
        // that themselves.
        Assert.Equal("main", root.GetProperty("scene").GetString());
        var menu = root.GetProperty("menu");
        return new Seen(
            menu.ValueKind == JsonValueKind.Null ? null : menu.GetString(),
            root.GetProperty("history").EnumerateArray().Select(h => h.GetString()!).ToArray(),
            root.GetProperty("objects").EnumerateArray().Select(o => o.GetProperty("path").GetString()!).ToArray());
    }

    static GameProcess.Result Play(TempFolder tmp, params string[] lines)
    {
        // One entry becomes one script line, so the line number in an error is the entry's
        // position counted from 1.
        var script = tmp.Write("play.txt", string.Join('\n', lines) + "\n");
        return GameProcess.Run(new[] { "--size", $"{W}x{H}", "--window", $"{W}x{H}", "--script", script, "--data", tmp.File("data") }, XDisplay.Name, TimeSpan.FromSeconds(120));
    }

    /// <summary>
    /// The name becomes both name.json and name.png, so reusing one within a test would overwrite
    /// the earlier step.
    /// </summary>
    static string[] Step(TempFolder tmp, string name, string action) =>
        new[] { action, "wait 0.6", $"tree {tmp.File(name + ".json")}", $"shot {tmp.File(name + ".png")}" };

    [Fact]
    public void Main_menu_to_settings_and_back_to_the_park_editor_and_back_then_back_quits()
    {
        using var tmp = new TempFolder();
        var run = Play(tmp, new[] { "wait 0.6", $"tree {tmp.File("main.json")}", $"shot {tmp.File("main.png")}" }
            .Concat(Step(tmp, "settings", "tap BtnSettings"))
            .Concat(Step(tmp, "back", "key Escape"))
            .Concat(Step(tmp, "editor", "tap BtnPark"))
            .Concat(Step(tmp, "home", "key Escape"))
            .Concat(new[] { "key Escape", "wait 1", $"shot {tmp.File("after.png")}" }).ToArray());
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("The game quits", run.Output);
        // The script has no quit command: the last Escape has to end the game by itself. The shot
        // after it is a trap that leaves a file only if the game carried on.
        Assert.False(File.Exists(tmp.File("after.png")), "the game went on after back on the main menu");

        var main = Tree(tmp, "main");
        // The history holds the menus behind the current one: empty here, MainMenu once settings
        // or the editor is open, and empty again after going back.
        Assert.Equal(("MainMenu", 0), (main.Menu, main.History.Length));
        foreach (var b in new[] { "BtnCinema", "BtnRestaurant", "BtnPark", "BtnLoad", "BtnSettings", "BtnLanguage", "BtnRate", "BtnSoundOn" })
            Assert.Contains(main.Paths, p => p.EndsWith("/" + b));
        // With fresh settings the sound is on, and only the button for the current state may be
        // shown.
        Assert.DoesNotContain(main.Paths, p => p.EndsWith("/BtnSoundOff"));
        Assert.Contains("Canvas/MainMenu/Image/Waifu", main.Paths);

        var settings = Tree(tmp, "settings");
        Assert.Equal("SettingsMenu", settings.Menu);
        Assert.Equal(new[] { "MainMenu" }, settings.History);
        Assert.Contains("Canvas/SettingsMenu/TitleBar/BtnBack", settings.Paths);

        var back = Tree(tmp, "back");
        Assert.Equal(("MainMenu", 0), (back.Menu, back.History.Length));
        Assert.DoesNotContain(back.Paths, p => p.StartsWith("Canvas/SettingsMenu"));

        var editor = Tree(tmp, "editor");
        Assert.Equal("EditorMenu", editor.Menu);
        Assert.Equal(new[] { "MainMenu" }, editor.History);
        // Opening the editor hides the main menu altogether, although it stays in the history.
        Assert.DoesNotContain(editor.Paths, p => p.StartsWith("Canvas/MainMenu"));
        foreach (var area in new[] { "TopArea", "AvatarArea", "BottomArea" })
            Assert.Contains("Canvas/EditorMenu/Areas/" + area, editor.Paths);

        var home = Tree(tmp, "home");
        Assert.Equal(("MainMenu", 0), (home.Menu, home.History.Length));

        // What the screen shows: real art on every screen, each screen its own picture.
        var shots = new[] { "main", "settings", "back", "editor", "home" }.ToDictionary(n => n, n => Screenshot.Load(tmp.File(n + ".png")));
        foreach (var (name, shot) in shots)
        {
            Assert.Equal((W, H), (shot.Width, shot.Height));
            Assert.True(Screenshot.DistinctColours(shot) > 400, $"the {name} screen looks flat");
        }
        // The settings card is cream where the main menu shows its pink backdrop.
        var middle = new RectF(W * 0.1f, H * 0.5f, 20, 20);
        // The area is 20 by 20, or 400 pixels, so 300 means that three quarters of it is cream.
        // The same limit is used the other way round for the main menu.
        Assert.True(Screenshot.CountNear(shots["settings"], middle, new Color32(255, 248, 240, 255), 16) > 300, "no settings card");
        Assert.True(Screenshot.CountNear(shots["main"], middle, new Color32(255, 248, 240, 255), 16) < 300, "the main menu is covered");
        // Allows small changes between two pictures of the same menu, where an exact match would
        // be too strict.
        Assert.True(Screenshot.Difference(shots["main"], shots["back"]) < 0.02, "back did not return to the same main menu");
        Assert.True(Screenshot.Difference(shots["main"], shots["editor"]) > 0.3, "the editor looks like the main menu");
    }

    [Fact]
    public void Exit_asks_before_quitting_no_goes_on_and_yes_quits()
    {
        using var tmp = new TempFolder();
        // Both answers are tried in one run. The tree written after No proves that the game went
        // on, and the shot after Yes must never be taken.
        var run = Play(tmp, new[] { "wait 0.5", "cmsaction Exit", "wait 0.4", $"tree {tmp.File("asked.json")}", $"shot {tmp.File("asked.png")}",
            "tap BtnNo", "wait 0.3", $"tree {tmp.File("no.json")}",
            "cmsaction Exit", "wait 0.4", "tap BtnYes", "wait 0.5", $"shot {tmp.File("after.png")}" });
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Quit confirmed", run.Output);
        Assert.False(File.Exists(tmp.File("after.png")), "yes did not quit");

        var asked = Tree(tmp, "asked");
        Assert.Contains("Canvas/QuitPanel/Window/Answers/BtnYes", asked.Paths);
        Assert.Contains("Canvas/QuitPanel/Window/Answers/BtnNo", asked.Paths);
        // The file is parsed a second time because Seen keeps only the paths, not the texts.
        using (var doc = JsonDocument.Parse(File.ReadAllText(tmp.File("asked.json"))))
            Assert.Contains(doc.RootElement.GetProperty("objects").EnumerateArray(), o => o.GetProperty("text").GetString() == "Quit Mirelune?");
        var no = Tree(tmp, "no");
        // The question lies over the menu without replacing it, so No leaves the same menu
        // current.
        Assert.Equal("MainMenu", no.Menu);
        Assert.DoesNotContain(no.Paths, p => p.StartsWith("Canvas/QuitPanel"));
    }

    [Fact]
    public void A_name_shown_twice_is_the_one_on_the_panel_drawn_over_the_other()
    {
        using var tmp = new TempFolder();
        // The privacy page covers the settings panel, both with a back button named BtnBack.
        var run = Play(tmp, new[] { "wait 0.5", "tap BtnSettings", "wait 0.7", "tap SettingsPrivacy", "wait 0.7", $"tree {tmp.File("privacy.json")}" }
            .Concat(Step(tmp, "back", "tap BtnBack")).Concat(new[] { "quit" }).ToArray());
        Assert.True(run.ExitCode == 0, run.ToString());
        var privacy = Tree(tmp, "privacy");
        // Confirms that the name really was ambiguous at the time of the tap; with one back button
        // shown, the rest would prove nothing.
        Assert.Equal(2, privacy.Paths.Count(p => p.EndsWith("/BtnBack")));
        var back = Tree(tmp, "back");
        // Tells which button was hit: the one on the settings panel would have led back to
        // MainMenu, while the one on the privacy page only uncovers the settings.
        Assert.Equal("SettingsMenu", back.Menu);
        Assert.Equal(new[] { "MainMenu" }, back.History);
        Assert.DoesNotContain(back.Paths, p => p.StartsWith("Canvas/PrivacyPanel"));
    }

    /// <summary>
    /// The cases are an object that exists but is hidden, a name that does not exist, a name shared
    /// by several objects, and a path under /proc where no file can be created.
    /// </summary>
    [Theory]
    [InlineData("tap BtnYes", "no shown object named 'BtnYes' (hidden:")]
    [InlineData("tap Nothing", "no object named 'Nothing'")]
    [InlineData("tap Icon", "names")]                               // every round button has one
    [InlineData("tree /proc/mirelune/tree.json", "line 2")]
    public void A_name_that_is_not_exactly_one_shown_object_or_an_unwritable_tree_fails_on_its_line(string line, string message)
    {
        using var tmp = new TempFolder();
        var run = Play(tmp, "wait 0.5", line, "quit");
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("line 2", run.Errors);
        Assert.Contains(message, run.Errors);
    }
}
