using Mirelune.App.Tests.Menus;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Editor;

/// <summary>
/// Scene "main" headless with the editor open in a scene mode, and the editor's lists as a user sees them:
/// the item list's entries, their picture paths, the category buttons and the confirmation panel.
/// </summary>
public sealed class EditorWorld : IDisposable
{
    public readonly MainSceneWorld Main;

    public EditorWorld(string mode = "Park", Action<string>? prepareData = null, int width = 1080, int height = 1920)
    {
        Main = new MainSceneWorld(prepareData, width, height);
        if (mode.Length > 0) Main.Tap(ModeButtonPath(mode));
    }

    public static string ModeButtonPath(string mode) => "MainMenu/Modes/Btn" + mode;

    /// <summary>Back to the main menu and into another scene mode, as a player does.</summary>
    public void ChooseMode(string mode)
    {
        Main.Back();
        Main.Tap(ModeButtonPath(mode));
    }

    public AvatarManager Avatars => SC.avatarManager!;
    public ScrollManager Lists => SC.scrollManager!;
    public LayoutManager Layout => SC.layoutManager!;

    /// <summary>The item list's live entries (not the kept template, remove entry or ad template), in order.</summary>
    public List<ScrollItem> Entries() =>
        Lists.rootOfCatElements!.Children
            .Where(c => c.gameObject.activeSelf && !c.gameObject.IsDestroyed &&
                        c.gameObject.name is not (ScrollManager.TemplateName or ScrollManager.RemoveName or ScrollManager.AdName))
            .Select(c => c.gameObject.GetComponent<ScrollItem>()!).ToList();

    public string[] EntryNames() => Entries().Select(e => e.gameObject.name).ToArray();

    public string Picture(ScrollItem entry) => entry.GetComponent<LazyLoadManager>()!.pathForImage;

    public bool RemoveShown => Lists.rootOfCatElements!.Find(ScrollManager.RemoveName)!.gameObject.activeSelf;

    /// <summary>Taps a category button of the edited side's bar, as a finger does.</summary>
    public void Category(string cat)
    {
        var bar = (GlobalVariables.editGirl ? Avatars.GirlThumbs : Avatars.BoyThumbs)!;
        bar.transform.Find(CategoryButtonNames.Prefix + cat)!.gameObject.GetComponent<Button>()!.Press();
        Main.Host.RunFrames(2);
    }

    public void Tap(string pathBelowEditor) => Main.Tap("EditorMenu/" + pathBelowEditor);

    public void Side(bool girl) => (girl ? Avatars.girlBtn : Avatars.boyBtn)!.Press();

    /// <summary>Taps the entry of the item list named <paramref name="name"/>.</summary>
    public void Pick(string name)
    {
        var entry = Entries().FirstOrDefault(e => e.gameObject.name == name) ?? throw new InvalidOperationException($"no entry {name}: {string.Join(", ", EntryNames())}");
        entry.GetComponent<Button>()!.Press();
        Main.Host.Step();
    }

    /// <summary>Presses and releases a key, a frame each.</summary>
    public void Press(KeyCode key)
    {
        RawInput.BeginFrame();
        RawInput.SetKey(key, true);
        Main.Host.Step();
        RawInput.BeginFrame();
        RawInput.SetKey(key, false);
        Main.Host.Step();
    }

    public GameObject MsgPanel => Avatars.msgPanel!;

    public string MsgText => MsgPanel.transform.Find("Window/Text")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>The button group of the confirmation panel that is shown.</summary>
    public string[] ShownGroups()
    {
        var window = MsgPanel.transform.GetChild(0);
        return Enumerable.Range(MsgPanelHelp.FirstGroup, MsgPanelHelp.LastGroup - MsgPanelHelp.FirstGroup + 1)
            .Where(i => i < window.childCount && window.GetChild(i).gameObject.activeSelf)
            .Select(i => window.GetChild(i).gameObject.name).ToArray();
    }

    public void Dispose() => Main.Dispose();
}
