using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Builds the scene "main", the game itself. What is made where:
///   "ScriptsHolder"   MenuManager (first: it loads the stored data and fills SC), the input gate,
///                     AvatarManager over both rigs, FacebookNativeManager, InAppReview and the other managers
///   "Couple"          the two rigs on their own layer, drawn by "CoupleCamera" into the editor's picture (CoupleStage)
///   "SoundManager"    kept across loads: mixer, click, music (SoundBuilder)
///   "KestruneCMS"     kept across loads: the bridge to the phone side's content layer
///   "AnalyticsManager" kept across loads: the game's events to the phone side
///   "Canvas"          the panels, back to front:
///     "EditorMenu"      EditorMenuBuilder: the mode's background, "TopArea", "AvatarArea" (the couple), "BottomArea"
///     "MainMenu"        MainMenuBuilder: logo, "Image/Waifu", mode cards, round buttons
///     "LoadMenu"        LoadMenuBuilder
///     "SettingsMenu"    SettingsMenuBuilder
///     "PrivacyPanel"    PrivacyPanelBuilder: the privacy policy, over the settings
///     "ScreenshotMenu"  ScreenshotMenuBuilder
///     "TextShareMenu"   TextShareMenuBuilder
///     "MsgPanel"        MsgPanelBuilder: the confirmation panel (MsgPanelHelp)
///     "AlertBanner"     AlertBuilder
///     "QuitPanel"       QuitPanelBuilder: the quit question
/// Each panel builder returns its parts; this builder wires them to the managers.
/// </summary>
public static class MainSceneBuilder
{
    public const string SceneName = "main";

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        // What the scene starts with is read on workers while it is built: the interface's pictures at
        // once, the rigs' pieces as soon as their definitions are read (also on a worker).
        var interfaceArt = Resources.ReadAhead(InterfaceArt);
        var rigPieces = RigBuilder.ResourcesOfLater(Rigs);
        var holder = new GameObject(MenuManager.ScriptsHolderName);
        var menus = holder.AddComponent<MenuManager>();
        holder.AddComponent<Input>();
        var avatars = holder.AddComponent<AvatarManager>();
        holder.AddComponent<FacebookNativeManager>();
        holder.AddComponent<LanguageManager>();
        var lists = holder.AddComponent<ScrollManager>();
        var layout = holder.AddComponent<LayoutManager>();
        holder.AddComponent<ColorCollection>().LoadSwatches();
        holder.AddComponent<InAppReview>();

        var view = CoupleStage.BuildView();
        var sound = SoundBuilder.Build();
        if (KestruneCMS.Instance == null) new GameObject(KestruneCMS.ObjectName).AddComponent<KestruneCMS>();
        AnalyticsManager.Ensure();

        var rigArt = Resources.ReadAhead(rigPieces.GetAwaiter().GetResult());
        interfaceArt.Finish();
        // The window's thread uploads these while the rest of the scene is built.
        foreach (var picture in interfaceArt.Textures) Graphics.Device.QueueUpload(picture);
        var canvas = UiFactory.ScreenCanvas("Canvas");
        // The event system wakes with the scene, so it is not current yet: find it.
        GameObject.FindObjectOfType<EventSystem>()?.gameObject.AddComponent<EventTest>();
        var root = canvas.transform;

        var editor = EditorMenuBuilder.Build(root, view.Target);
        editor.Menu.gameObject.AddComponent<CoupleCameraSwitch>().coupleCamera = view.Camera;
        var main = MainMenuBuilder.Build(root);
        var load = LoadMenuBuilder.Build(root, menus);
        var settings = SettingsMenuBuilder.Build(root, menus);
        var screenshot = ScreenshotMenuBuilder.Build(root, menus);
        var textShare = TextShareMenuBuilder.Build(root, menus);
        var languages = LanguageMenuBuilder.Build(root, menus);
        var msgPanel = MsgPanelBuilder.Build(root);
        PrivacyPanelBuilder.Build(root);
        var alert = AlertBuilder.Build(root);
        QuitPanelBuilder.Build(root);

        rigArt.Finish();
        var stage = CoupleStage.BuildRigs(view, Rigs[0], Rigs[1]);
        avatars.girlBody = stage.Girl;
        avatars.boyBody = stage.Boy;
        if (stage.Girl?.GetComponent<BodyRig>() is { } g) (avatars.girlPupilLeft, avatars.girlPupilRight) = (g.pupilLeft, g.pupilRight);
        if (stage.Boy?.GetComponent<BodyRig>() is { } b) (avatars.boyPupilLeft, avatars.boyPupilRight) = (b.pupilLeft, b.pupilRight);

        menus.mainMenu = main.Menu;
        menus.avatarMenu = editor.Menu;
        menus.loadMenu = load.Menu;
        menus.settingsMenu = settings.Menu;
        menus.screenshotMenu = screenshot.Menu;
        menus.textSareMenu = textShare.Menu;
        menus.firstMenuToShow = main.Menu;
        menus.waifuAnimator = main.Waifu;
        menus.alertAnim = alert.Animator;
        menus.textOfAlert = alert.Text;
        alert.Animator.BindEvent("StartAlert", menus.StartAlert);

        WireMainMenu(main, menus, settings.Menu, load.Menu);
        EditorWiring.Wire(new EditorWiring.Scene(avatars, lists, layout, stage, editor, load, screenshot.Menu.transform, root));
        LanguageMenuBuilder.Wire(languages, menus, main.Buttons["BtnLanguage"], settings.Language);
        CaptureWiring.Attach(holder, stage, editor, screenshot, textShare);
        FinishWiring.Wire(avatars, sound, msgPanel);
        sound.muteButtons.Add(main.Buttons["BtnSoundOff"].gameObject);
        sound.muteButtons.Add(settings.SoundOff.gameObject);
        sound.unmuteButtons.Add(main.Buttons["BtnSoundOn"].gameObject);
        sound.unmuteButtons.Add(settings.SoundOn.gameObject);
    }

    static readonly string[] Rigs = { "Rigs/Girl", "Rigs/Boy" };

    /// <summary>The pictures the panels are made of: the main menu's, the editor's backgrounds and pieces, the panels' parts and the flags.</summary>
    static readonly string[] InterfaceArt =
    {
        // The main menu's own first: they are uploaded in this order.
        "Backgrounds/Menu", "UI/Menu", "UI/Logo", "UI/Buttons", "UI/Icons", "UI/Panels",
        "Backgrounds", "UI/Frame", "UI/Flags", "UI/Side", "UI/Hearts", "UI/Particles", "UI/Categories/Female", "UI/Categories/Male", "Audio/Click",
    };

    static void WireMainMenu(MainMenuBuilder.Parts main, MenuManager menus, Menu settings, Menu load)
    {
        main.Buttons["BtnSettings"].onClick.AddPersistentListener(() => menus.ShowMenuOnTop(settings));
        main.Buttons["BtnLoad"].onClick.AddPersistentListener(() => menus.ShowMenu(load));
        main.Buttons["BtnRate"].onClick.AddPersistentListener(menus.RateApp);
    }
}
