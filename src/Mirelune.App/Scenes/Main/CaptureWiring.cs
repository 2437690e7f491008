using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Puts the picture-taking and sharing managers on "ScriptsHolder" and wires them: the couple's render
/// target, the editor's scenery around the couple, the frame and the logo, the screenshot menu's picture
/// and share buttons, the message menu's send button and its preview of the picture.
/// </summary>
public static class CaptureWiring
{
    /// <summary>The logo sits at the foot of the frame, wide enough for the name to read on a 1024 picture.</summary>
    public const float LogoSize = 0.3f;

    public static ScreenShotManager Attach(GameObject holder, CoupleStage.Parts stage, EditorMenuBuilder.Parts editor,
        ScreenshotMenuBuilder.Parts screenshot, TextShareMenuBuilder.Parts textShare)
    {
        var shots = holder.AddComponent<ScreenShotManager>();
        shots.avatar = stage.Target;
        shots.imageForShare = screenshot.Picture;
        shots.paspartuSprite = MainArt.Sprite("UI/Frame/Paspartu");
        shots.logoSprite = MainArt.Sprite("UI/Logo/Logo");
        shots.logoPosition = ScreenShotManager.PositionOfLogo.Bottom;
        shots.sizeOfLogo = LogoSize;
        shots.scenery = Scenery(editor);

        var sharing = holder.AddComponent<FacebookManager>();
        screenshot.Share.onClick.AddPersistentListener(() => sharing.ShareTo(FacebookManager.ShareToAll));
        screenshot.ShareMessage.onClick.AddPersistentListener(() => sharing.ShareTo(ScreenshotMenuBuilder.ShareWithMessage));
        textShare.Send.onClick.AddPersistentListener(() => sharing.SharePost());
        textShare.Preview.source = screenshot.Picture;
        return shots;
    }

    /// <summary>The editor's couple picture and the background pictures of its panel behind it.</summary>
    static CaptureScenery Scenery(EditorMenuBuilder.Parts editor)
    {
        var scenery = new CaptureScenery { couple = editor.Couple };
        foreach (var image in editor.Menu.GetComponentsInChildren<Image>(true))
            if (image.gameObject.name.StartsWith("Background", StringComparison.Ordinal)) scenery.behind.Add(image);
        return scenery;
    }
}
