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

    static string ButtonPath(string button) => button == "BtnPark" ? "Modes/BtnPark" : "Buttons/" + button;

    static void Press(MainSceneWorld w, Vector2 at, bool down)
    {
        RawInput.BeginFrame();
        RawInput.SetPointer(at, new[] { down, false, false });
        w.Host.Step();
    }
}
