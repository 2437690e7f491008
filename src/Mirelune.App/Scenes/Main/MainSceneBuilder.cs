using System.Collections;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Builds the scene "main", the game itself. What is made where:
///   "ScriptsHolder"   MenuManager (first: it fills SC; the stored data is read by this builder), the input gate,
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
///
/// The scene comes in steps (each <c>yield</c> ends one). Before the first: the managers the main menu
/// needs and the main menu itself, so the window can show it as soon as it opens. The editor, the rigs,
/// the other panels and their wiring follow, a few milliseconds a frame in the window (all at once in
/// every other load), each step waiting for the reads it needs without holding a frame up; what they made
/// wakes when the last step is done.
/// </summary>
public static class MainSceneBuilder
{
    public const string SceneName = "main";

    [SceneBuilder(SceneName)]
    public static IEnumerable Build()
    {
        // The main menu's pictures and the texts of the language it starts in are read on workers while its
        // managers are made.
        var menuArt = Resources.ReadAhead(MainMenuBuilder.Pictures.Append(LanguageManager.LanguageFilePrefix + GeneralGlobalVariables.StartLanguage()));
        var holder = new GameObject(MenuManager.ScriptsHolderName);
        var menus = holder.AddComponent<MenuManager>();
        // Nothing the main menu shows needs the stored data: the scene reads it below, after the first part.
        menus.storedDataReadByScene = true;
        holder.AddComponent<Input>();
        holder.AddComponent<FacebookNativeManager>();
        holder.AddComponent<LanguageManager>();
        if (KestruneCMS.Instance == null) new GameObject(KestruneCMS.ObjectName).AddComponent<KestruneCMS>();
        AnalyticsManager.Ensure();

        menuArt.Finish();
        // The window's thread uploads these while the scene is built; the main menu's come first.
        foreach (var picture in menuArt.Textures) Graphics.Device.QueueUpload(picture);
        var canvas = UiFactory.ScreenCanvas("Canvas");
        // The event system wakes with the scene, so it is not current yet: find it.
        GameObject.FindObjectOfType<EventSystem>()?.gameObject.AddComponent<EventTest>();
        var root = canvas.transform;
        var main = MainMenuBuilder.Build(root);
        menus.mainMenu = main.Menu;
        menus.firstMenuToShow = main.Menu;
        menus.waifuAnimator = main.Waifu;
        // Until the sound manager is made, the main menu shows the stored sound state itself.
        bool muted = SoundManager.StoredMute(warn: false);
        main.Buttons["BtnSoundOn"].gameObject.SetActive(!muted);
        main.Buttons["BtnSoundOff"].gameObject.SetActive(muted);
        yield return null;

        // The rest is read on workers once the main menu is up (read alongside, it would take the processor
        // from the first screen): the saved designs, the other panels' pictures and texts, the rigs' pieces
        // as soon as their definitions are read. The designs are in place before the parts that show them wake.
        var storedData = Parser.ReadStoredDataAhead();
        yield return null;
        var palettes = Resources.ReadAhead(Palettes);
        yield return null;
        // A folder a step: finding a hundred files and starting their reads would hold one frame up.
        var otherArt = new List<ReadAheadBatch>();
        foreach (var folder in OtherInterfaceArt)
        {
            otherArt.Add(Resources.ReadAhead(new[] { folder }));
            yield return null;
        }
        var avatars = holder.AddComponent<AvatarManager>();
        var lists = holder.AddComponent<ScrollManager>();
        var layout = holder.AddComponent<LayoutManager>();
        holder.AddComponent<InAppReview>();
        yield return null;
        var rigPieces = RigBuilder.ResourcesOfLater(Rigs);
        yield return null;
        var view = CoupleStage.BuildView();
        // The couple's camera stands where a build in one go puts it: right after the managers.
        view.Camera.transform.SetSiblingIndex(1);
        yield return null;
        yield return palettes.Read;
        palettes.Finish();
        holder.AddComponent<ColorCollection>().LoadSwatches();
        yield return null;

        // These go up to the GPU when first drawn: uploaded now, the big pictures would hold frames of the
        // main menu up while it is on the screen.
        foreach (var batch in otherArt)
        {
            yield return batch.Read;
            foreach (var part in batch.FinishInParts(SceneManager.StepMillisecondsPerFrame / 2)) yield return part;
        }
        yield return null;
        var sound = SoundBuilder.Build();
        yield return null;

        EditorMenuBuilder.Parts? editor = null;
        foreach (var step in EditorMenuBuilder.BuildInSteps(root, view.Target, built => editor = built)) yield return step;
        // Behind every other panel.
        editor!.Menu.transform.SetAsFirstSibling();
        editor.Menu.gameObject.AddComponent<CoupleCameraSwitch>().coupleCamera = view.Camera;
        yield return null;

        var load = LoadMenuBuilder.Build(root, menus);
        var settings = SettingsMenuBuilder.Build(root, menus);
        var screenshot = ScreenshotMenuBuilder.Build(root, menus);
        var textShare = TextShareMenuBuilder.Build(root, menus);
        yield return null;
        var languages = LanguageMenuBuilder.Build(root, menus);
        yield return null;
        var msgPanel = MsgPanelBuilder.Build(root);
        PrivacyPanelBuilder.Build(root);
        var alert = AlertBuilder.Build(root);
        QuitPanelBuilder.Build(root);
        yield return null;

        yield return storedData.Read;
        storedData.Publish();
        yield return null;

        yield return rigPieces;
        var rigArt = Resources.ReadAhead(rigPieces.GetAwaiter().GetResult());
        yield return rigArt.Read;
        rigArt.Finish();
        yield return null;
        var stage = CoupleStage.BuildRigs(view, Rigs[0], Rigs[1]);
        avatars.girlBody = stage.Girl;
        avatars.boyBody = stage.Boy;
        if (stage.Girl?.GetComponent<BodyRig>() is { } g) (avatars.girlPupilLeft, avatars.girlPupilRight) = (g.pupilLeft, g.pupilRight);
        if (stage.Boy?.GetComponent<BodyRig>() is { } b) (avatars.boyPupilLeft, avatars.boyPupilRight) = (b.pupilLeft, b.pupilRight);
        yield return null;

        menus.avatarMenu = editor.Menu;
        menus.loadMenu = load.Menu;
        menus.settingsMenu = settings.Menu;
        menus.screenshotMenu = screenshot.Menu;
        menus.textSareMenu = textShare.Menu;
        menus.alertAnim = alert.Animator;
        menus.textOfAlert = alert.Text;
        alert.Animator.BindEvent("StartAlert", menus.StartAlert);

        WireMainMenu(main, menus, settings.Menu, load.Menu);
        EditorWiring.Wire(new EditorWiring.Scene(avatars, lists, layout, stage, editor, load, screenshot.Menu.transform, root));
        LanguageMenuBuilder.Wire(languages, menus, main.Buttons["BtnLanguage"], settings.Language);
        yield return null;
        CaptureWiring.Attach(holder, stage, editor, screenshot, textShare);
        FinishWiring.Wire(avatars, sound, msgPanel);
        sound.muteButtons.Add(main.Buttons["BtnSoundOff"].gameObject);
        sound.muteButtons.Add(settings.SoundOff.gameObject);
        sound.unmuteButtons.Add(main.Buttons["BtnSoundOn"].gameObject);
        sound.unmuteButtons.Add(settings.SoundOn.gameObject);
        // The managers made after the menu manager woke join the locator before they wake themselves.
        SC.FillFrom(holder);
        // What was made wakes, and starts, in a frame of its own.
        yield return null;
    }

    static readonly string[] Rigs = { "Rigs/Girl", "Rigs/Boy" };

    /// <summary>The colour lists: the items' palette (put in place with the saved designs), the skins' and the eyes'.</summary>
    static readonly string[] Palettes = { Parser.PaletteResource, ColorCollection.SkinColorsResource, ColorCollection.EyeColorsResource };

    /// <summary>
    /// The pictures of the other panels: the editor's backgrounds and pieces, the panels' parts and the flags,
    /// and the rest of the folders the main menu takes its own from.
    /// </summary>
    static readonly string[] OtherInterfaceArt =
    {
        "Backgrounds", "UI/Menu", "UI/Logo", "UI/Buttons", "UI/Icons", "UI/Panels",
        "UI/Frame", "UI/Flags", "UI/Side", "UI/Hearts", "UI/Particles", "UI/Categories/Female", "UI/Categories/Male", "Audio/Click",
    };

    static void WireMainMenu(MainMenuBuilder.Parts main, MenuManager menus, Menu settings, Menu load)
    {
        main.Buttons["BtnSettings"].onClick.AddPersistentListener(() => menus.ShowMenuOnTop(settings));
        main.Buttons["BtnLoad"].onClick.AddPersistentListener(() => menus.ShowMenu(load));
        main.Buttons["BtnRate"].onClick.AddPersistentListener(menus.RateApp);
    }
}
