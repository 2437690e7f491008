using Mirelune.Engine;

namespace Mirelune.App.Tests.Menus;

public class MenuNavigationTests
{
    /// <summary>
    /// Steps, one a word: "tap:PATH" (a button below Canvas), "press:PATH" (the same without waiting for the
    /// panels to settle), "back" (the back key), "show:PANEL",
    /// "top:PANEL" (ShowMenuOnTop) and "previous" (ShowPreviousMenu) as the other screens call them, "ask"
    /// (the quit question) and "message" (the confirmation panel).
    /// </summary>
    static void Play(MainSceneWorld w, string steps)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (verb, arg) = step.Contains(':') ? (step[..step.IndexOf(':')], step[(step.IndexOf(':') + 1)..]) : (step, "");
            switch (verb)
            {
                case "tap": w.Tap(arg); break;
                case "press": w.TapAndGoOn(arg); break;
                case "back": w.Back(); break;
                case "show": w.Menus.ShowMenu(w.Panel(arg)); w.Settle(); break;
                case "top": w.Menus.ShowMenuOnTop(w.Panel(arg)); w.Settle(); break;
                case "previous": w.Menus.ShowPreviousMenu(); w.Settle(); break;
                case "ask": QuitQuestion.Ask(); w.Settle(); break;
                case "message": GameObject.FindObjectOfType<MsgPanelHelp>(includeInactive: true)!.gameObject.SetActive(true); w.Settle(); break;
                default: throw new ArgumentException(step);
            }
        }
    }

    [Theory]
    // steps; the panel shown; the history; the panels whose objects are active; whether the game quit
    [InlineData("", "MainMenu", "", "MainMenu", false)]
    [InlineData("tap:MainMenu/Modes/BtnPark", "EditorMenu", "MainMenu", "EditorMenu", false)]
    [InlineData("tap:MainMenu/Modes/BtnPark back", "MainMenu", "", "MainMenu", false)]
    [InlineData("tap:MainMenu/Buttons/BtnSettings", "SettingsMenu", "MainMenu", "MainMenu SettingsMenu", false)]
    [InlineData("tap:MainMenu/Buttons/BtnSettings back", "MainMenu", "", "MainMenu", false)]
    [InlineData("tap:MainMenu/Buttons/BtnSettings back back", "MainMenu", "", "MainMenu", true)]
    [InlineData("tap:MainMenu/Buttons/BtnSettings tap:SettingsMenu/TitleBar/BtnBack", "MainMenu", "", "MainMenu", false)]
    // Back at once, while the main menu that a panel replaced is still fading out, goes back instead of quitting.
    [InlineData("press:MainMenu/Buttons/BtnLanguage back", "MainMenu", "", "MainMenu", false)]
    [InlineData("press:MainMenu/Modes/BtnPark back", "MainMenu", "", "MainMenu", false)]
    [InlineData("press:MainMenu/Buttons/BtnSettings back", "MainMenu", "", "MainMenu", false)]
    // The load menu is never recorded: back from the editor it opened returns to the panel before it.
    [InlineData("tap:MainMenu/Buttons/BtnLoad show:EditorMenu back", "MainMenu", "", "MainMenu", false)]
    // Back while the screenshot menu is up always leads to the main menu, with the message menu over it closed too.
    [InlineData("tap:MainMenu/Modes/BtnPark show:ScreenshotMenu back", "MainMenu", "", "MainMenu", false)]
    [InlineData("tap:MainMenu/Modes/BtnPark show:ScreenshotMenu top:TextShareMenu back", "MainMenu", "", "MainMenu", false)]
    [InlineData("tap:MainMenu/Modes/BtnPark show:ScreenshotMenu top:TextShareMenu back back", "MainMenu", "", "MainMenu", true)]
    // Showing the same panel twice leaves the history as it was.
    [InlineData("show:EditorMenu show:EditorMenu", "EditorMenu", "MainMenu", "EditorMenu", false)]
    // The history may come to hold the panel shown; going back skips it instead of "returning" to it.
    [InlineData("show:EditorMenu show:ScreenshotMenu top:TextShareMenu show:ScreenshotMenu previous", "EditorMenu", "MainMenu", "EditorMenu", false)]
    [InlineData("message back", "MainMenu", "", "MainMenu", false)]
    [InlineData("ask back", "MainMenu", "", "MainMenu", false)]
    [InlineData("ask back back", "MainMenu", "", "MainMenu", true)]
    [InlineData("tap:MainMenu/Modes/BtnPark message back", "EditorMenu", "MainMenu", "EditorMenu", false)]
    public void Panels_history_and_the_back_key(string steps, string current, string history, string active, bool quit)
    {
        using var w = new MainSceneWorld();
        Play(w, steps);
        Assert.Equal(current, w.Menus.currentMenu?.name);
        Assert.Equal(history, string.Join(' ', w.History));
        Assert.Equal(active, string.Join(' ', w.ActivePanels()));
        Assert.Equal(quit, w.System.QuitRequested);
    }

    [Fact]
    public void The_couple_picture_shows_exactly_while_the_main_menu_was_the_last_panel_opened()
    {
        using var w = new MainSceneWorld();
        var waifu = GameObject.Find("Canvas/MainMenu/Image/Waifu")!.GetComponent<Animator>()!;
        Assert.True(waifu.GetBool("Show"));
        w.Tap("MainMenu/Buttons/BtnSettings");
        Assert.False(waifu.GetBool("Show"));
        w.Back();
        Assert.True(waifu.GetBool("Show"));
    }

    [Fact]
    public void A_closing_panel_lets_taps_through_at_once_and_goes_inactive_when_its_animation_ends()
    {
        using var w = new MainSceneWorld();
        w.Tap("MainMenu/Buttons/BtnSettings");
        var settings = w.Panel("SettingsMenu");
        var group = settings.GetComponent<Mirelune.Engine.UI.CanvasGroup>()!;
        Assert.True(group.blocksRaycasts);
        w.Menus.ShowPreviousMenu();
        Assert.False(group.blocksRaycasts);
        Assert.False(group.interactable);
        Assert.True(settings.gameObject.activeSelf);
        w.Host.RunSeconds(PanelAnimation.CloseSeconds + 0.1f);
        Assert.False(settings.gameObject.activeSelf);
    }

    [Fact]
    public void Going_back_clicks_and_tells_the_content_layer_while_an_empty_history_asks_it_to_exit()
    {
        using var w = new MainSceneWorld();
        var recorder = AudioSystem.Recorder!;
        w.Tap("MainMenu/Modes/BtnPark");
        int clicks = recorder.PlayedClips.Count(c => c == "Click");
        w.Back();
        Assert.Equal(clicks + 1, recorder.PlayedClips.Count(c => c == "Click"));
        Assert.True(w.Activity.Called("startAction", "Back"));

        clicks = recorder.PlayedClips.Count(c => c == "Click");
        w.Menus.ShowPreviousMenu();
        Assert.True(w.Activity.Called("startAction", "Exit"));
        Assert.Equal(clicks, recorder.PlayedClips.Count(c => c == "Click"));
        Assert.Equal("MainMenu", w.Menus.currentMenu?.name);
    }

    [Theory]
    [InlineData("", false, "No rate address is set")]
    [InlineData("file:///etc/passwd", false, "is not an http(s) address")]
    [InlineData("javascript:alert(1)", false, "is not an http(s) address")]
    [InlineData("https://example.org/mirelune", true, "")]
    public void Rate_opens_only_an_http_address_after_its_request_went_through(string url, bool opened, string logged)
    {
        using var w = new MainSceneWorld();
        var system = new OpeningSystem();
        PhoneServices.System = system;
        GlobalVariables.rateUrlANDROID = url;
        w.Menus.RateApp();
        w.Host.RunFrames(3);
        Assert.Equal(opened ? new[] { url } : Array.Empty<string>(), system.Opened);
        if (logged.Length > 0) Assert.True(Log.RecentContains(logged));
    }

    sealed class OpeningSystem : ISystemServices
    {
        public readonly List<string> Opened = new();
        public void Quit() { }
        public void OpenURL(string url) => Opened.Add(url);
        public Task<string?> Request(string url) => Task.FromResult<string?>(null);
    }
}
