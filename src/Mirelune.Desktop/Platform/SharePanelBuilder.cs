using System.Numerics;
using Mirelune.App;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// Builds the desktop's share sheet "SharePanel" into the scene's "Canvas" the first time a share is asked
/// for: a shade, a card with the title, the picture, the message, the status line and the buttons
/// "BtnCopyToClipboard", "BtnSaveCopy", "BtnOpenFolder" and "BtnCloseShare".
/// </summary>
public static class SharePanelBuilder
{
    public const string PanelName = "SharePanel";

    /// <summary>The panel of the loaded scene, made when missing; null when the scene has no canvas.</summary>
    public static SharePanel? Find()
    {
        var existing = GameObject.FindObjectOfType<SharePanel>(includeInactive: true);
        if (existing) return existing;
        var canvas = GameObject.Find("Canvas");
        return canvas == null ? null : Build(canvas.transform);
    }

    static SharePanel Build(Transform canvas)
    {
        var shade = UiFactory.Image(PanelName, canvas, MainArt.Shade);
        shade.rectTransform.Fill();
        var panel = shade.gameObject.AddComponent<SharePanel>();
        var card = MainArt.Card("Window", shade.transform).rectTransform;
        // The card takes the canvas less a margin, so it fits tall and wide screens; the picture gets what is left.
        card.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        card.offsetMin = new Vector2(60, 70);
        card.offsetMax = new Vector2(-60, -70);

        var title = MainArt.Title("Title", card, ScreenTexts.shareDesign, 66);
        title.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(-260, 100));
        // One line, clear of the close button in the corner on both sides, so it stays centred.
        MainArt.KeepOnOneLine(title, PanelSheet.TitleSmallestScale);

        var area = UiFactory.Rect("PictureArea", card);
        area.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        area.offsetMin = new Vector2(60, 720);
        area.offsetMax = new Vector2(-60, -170);
        var picture = UiFactory.Image("Picture", area, new Color(1, 1, 1, 0));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        picture.rectTransform.Fill();

        var message = UiFactory.Label("Message", card, "", 46, MainArt.Plum);
        message.wrap = true;
        message.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 600), new Vector2(-120, 110));

        var buttons = UiFactory.Rect("Buttons", card);
        buttons.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(-80, 460));
        var stack = buttons.gameObject.AddComponent<VerticalLayoutGroup>();
        stack.spacing = 22;
        stack.childAlignment = TextAnchor.MiddleCenter;
        stack.childControlWidth = stack.childControlHeight = false;
        stack.childForceExpandWidth = stack.childForceExpandHeight = false;
        var size = new Vector2(620, 135);
        var copy = MainArt.PillButton("BtnCopyToClipboard", buttons, ScreenTexts.copyToClipboard, "Mint", size, 50);
        copy.onClick.AddPersistentListener(panel.CopyToClipboard);
        var save = MainArt.PillButton("BtnSaveCopy", buttons, ScreenTexts.saveCopy, "Lilac", size, 50);
        save.onClick.AddPersistentListener(panel.SaveCopy);
        var open = MainArt.PillButton("BtnOpenFolder", buttons, ScreenTexts.openFolder, "Gold", size, 50);
        open.onClick.AddPersistentListener(panel.OpenFolder);

        var status = UiFactory.Label("Status", card, "", 38, MainArt.Plum);
        status.wrap = true;
        status.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(-100, 100));

        var close = MainArt.RoundButton("BtnCloseShare", card, "Close", "Pink", 120);
        close.rectTransform().Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-30, -30), new Vector2(120, 120));
        close.onClick.AddPersistentListener(panel.Close);

        // The sheet stays built once made, so its labels follow every later language switch.
        LocalizedTexts.Bind(title, () => ScreenTexts.shareDesign, shade.gameObject);
        LocalizedTexts.BindCaption(copy, () => ScreenTexts.copyToClipboard);
        LocalizedTexts.BindCaption(save, () => ScreenTexts.saveCopy);
        LocalizedTexts.BindCaption(open, () => ScreenTexts.openFolder);
        LocalizedTexts.FollowFont(message, shade.gameObject);
        LocalizedTexts.FollowFont(status, shade.gameObject);

        panel.picture = picture;
        panel.message = message;
        panel.status = status;
        panel.copyButton = copy.gameObject;
        shade.gameObject.SetActive(false);
        return panel;
    }
}
