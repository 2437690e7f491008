using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Menus;

/// <summary>
/// The scene "main" as the window loads it: the main menu first, the rest over the next frames. It must end
/// as the scene built in one go, show nothing half-built meanwhile, and a tap on the first screen must work.
/// </summary>
public class MainSceneStepsTests
{
    /// <summary>Every object of the scene and of the kept ones: path, own active flag, component types in order.</summary>
    static List<string> Tree()
    {
        var lines = new List<string>();
        void Walk(Transform t, string path)
        {
            var go = t.gameObject;
            lines.Add($"{path} {(go.activeSelf ? "on" : "off")} [{string.Join(",", go.GetComponents<Component>().Select(c => c.GetType().Name))}]");
            foreach (var child in t.Children) Walk(child, path + "/" + child.name);
        }
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects()) Walk(root.transform, root.name);
        foreach (var kept in new[] { "SoundManager", KestruneCMS.ObjectName, "AnalyticsManager" })
            if (GameObject.Find(kept) is { } go) Walk(go.transform, "kept:" + kept);
        return lines;
    }

    static string State(MainSceneWorld w) =>
        $"menu {w.Menus.currentMenu?.name} panels {string.Join(",", w.ActivePanels())} avatars {SC.avatarManager != null} lists {SC.scrollManager != null} " +
        $"layout {SC.layoutManager != null} editor {w.Menus.avatarMenu?.name} sound {SoundManager.Instance != null}";

    [Fact]
    public void Built_in_steps_over_frames_the_scene_ends_as_the_scene_built_in_one_go()
    {
        List<string> whole;
        string wholeState;
        using (var w = new MainSceneWorld())
        {
            whole = Tree();
            wholeState = State(w);
        }
        using (var w = new MainSceneWorld(inSteps: true))
        {
            w.Host.Step();
            // The first frame: the main menu open and nothing else of the canvas yet.
            Assert.True(SceneManager.IsBuilding);
            Assert.Equal(new[] { MenuManager.MainMenuName }, w.ActivePanels());
            Assert.Null(GameObject.FindIncludingInactive("Canvas/EditorMenu"));
            // Frames go on while the steps wait for their reads on workers (a generous bound, not a timing).
            for (int frame = 0; frame < 20_000 && SceneManager.IsBuilding; frame++)
            {
                w.Host.Step();
                Thread.Sleep(1);
            }
            Assert.False(SceneManager.IsBuilding);
            w.Settle();
            Assert.Equal(whole, Tree());
            Assert.Equal(wholeState, State(w));
        }
    }

    [Theory]
    [InlineData("BtnPark", "EditorMenu")]
    [InlineData("BtnSettings", "SettingsMenu")]
    [InlineData("BtnLoad", "LoadMenu")]
    public void A_tap_on_the_first_screen_before_the_rest_is_built_finishes_it_and_does_what_it_says(string button, string panel)
    {
        using var w = new MainSceneWorld(inSteps: true);
        w.Host.Step();
        Assert.True(SceneManager.IsBuilding);
        var at = UiGeometry.ScreenCenterOf(GameObject.Find("Canvas/MainMenu")!.transform.Find(ButtonPath(button))!.gameObject)!.Value;
        Press(w, at, down: true);
        Assert.False(SceneManager.IsBuilding);
        Press(w, at, down: false);
        w.Settle();
        Assert.Equal(panel, w.Menus.currentMenu?.name);
        Assert.Contains(panel, w.ActivePanels());
    }

    const string OldIndex = "<items><item saved=\"1/2/2025 10:00:00\" id=\"1\" name=\"Design_1\"/></items>";
    const string OneDesign = "<avatar><boy/><girl><part cat=\"Hair\" name=\"Hair_2\" colorId=\"3\" type=\"none\" typeElement=\"short1\"/></girl><mode mode=\"Park\"/></avatar>";

    [Theory]
    [InlineData(true, true, 1)]     // a later start, built in steps: the design is read on a worker and in place when the rest wakes
    [InlineData(true, false, 1)]    // the same, built in one go (headless, scripts)
    [InlineData(false, true, 0)]    // the first start: the old index is set aside before anything is read, its design stays on disk
    [InlineData(false, false, 0)]
    public void The_stored_designs_are_read_after_the_first_part_and_in_place_when_the_rest_wakes(bool marked, bool inSteps, int designs)
    {
        Resources.ClearCache();
        MainArt.ForgetSpritesForTests();
        int reads = Resources.MainThreadReads;
        using var w = new MainSceneWorld(data =>
        {
            if (marked) File.WriteAllText(Path.Combine(data, "settings.json"), "{\"ints\": {\"V2\": 0}, \"floats\": {}, \"strings\": {}}");
            File.WriteAllText(Path.Combine(data, "SavedItems.xml"), OldIndex);
            Directory.CreateDirectory(Path.Combine(data, "Design_1"));
            File.WriteAllText(Path.Combine(data, "Design_1", "Design.xml"), OneDesign);
        }, inSteps: inSteps);
        if (inSteps)
        {
            // Every picture the main menu shows, and its texts, were read ahead on workers: its first frame
            // reads nothing on the thread that built it.
            w.Host.Step();
            Assert.Equal(reads, Resources.MainThreadReads);
            SceneManager.FinishBuilding();
            w.Settle();
        }
        Assert.Equal(designs, GlobalVariables.listOfSavedDesigns!.Count);
        Assert.Equal(designs, GlobalVariables.listOfSavedAvatars!.Count);
        w.Tap("MainMenu/Buttons/BtnLoad");
        Assert.Equal(designs, w.Menus.loadMenu!.GetComponentsInChildren<ScrollItem>().Length);
        Assert.True(File.Exists(Path.Combine(w.DataFolder, "Design_1", "Design.xml")));
        Assert.Equal(!marked, File.Exists(Path.Combine(w.DataFolder, Parser.ClearedIndexName)));
        Assert.True(Settings.HasKey(Parser.OldSavesClearedKey));
    }

    static string ButtonPath(string button) => button == "BtnPark" ? "Modes/BtnPark" : "Buttons/" + button;

    static void Press(MainSceneWorld w, Vector2 at, bool down)
    {
        RawInput.BeginFrame();
        RawInput.SetPointer(at, new[] { down, false, false });
        w.Host.Step();
    }
}
