using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The share message "TextShareMenu", opened over the screenshot menu: its back button, the message field
/// "ShareText" (its label "Text" is what the menu controller calls the share text field), "BtnSend", and
/// under them "Preview", the finished picture the message goes with.
/// </summary>
public static class TextShareMenuBuilder
{
    /// <summary>Most characters a message may hold.</summary>
    public const int MessageLimit = 500;

    public sealed record Parts(Menu Menu, InputField Message, Button Send, ShowsPictureOf Preview);

    public static Parts Build(Transform canvas, MenuManager menus)
    {
        var menu = MainArt.Panel(MenuManager.TextShareMenuName, canvas);
        var sheet = PanelSheet.Build(menu.transform, "Add a message");
        LocalizedTexts.Bind(sheet.Title, () => ScreenTexts.addMessage);
        sheet.Back.onClick.AddPersistentListener(menus.ShowPreviousMenu);

        var prompt = MainArt.Title("Prompt", sheet.Card, "What would you like to say?", 60);
        prompt.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -90), new Vector2(-120, 120));
        prompt.wrap = true;
        LocalizedTexts.Bind(prompt, () => ScreenTexts.whatToSay);

        var field = UiFactory.InputField("ShareText", sheet.Card, "Your message", 52);
        var background = field.gameObject.GetComponent<Image>()!;
        background.sprite = MainArt.Sprite("UI/Panels/TextField");
        background.type = ImageType.Sliced;
        field.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -250), new Vector2(-120, 420));
        field.characterLimit = MessageLimit;
        field.textComponent!.wrap = true;
        field.textComponent.alignment = TextAnchor.UpperLeft;
        ((Mirelune.Engine.UI.Text)field.placeholder!).alignment = TextAnchor.UpperLeft;
        menus.shareTextInputField = field.textComponent.gameObject;
        LocalizedTexts.Bind((Mirelune.Engine.UI.Text)field.placeholder!, () => ScreenTexts.yourMessage);
        LocalizedTexts.FollowFont(field.textComponent);

        var send = MainArt.PillButton("BtnSend", sheet.Card, "Send", "Pink", new Vector2(460, 170), 60);
        send.rectTransform().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -730), new Vector2(460, 170));
        LocalizedTexts.BindCaption(send, () => ScreenTexts.send);

        // The rest of the card shows the design, as large as it fits.
        var area = UiFactory.Rect("PreviewArea", sheet.Card);
        area.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        area.offsetMin = new Vector2(80, 50);
        area.offsetMax = new Vector2(-80, -960);
        var preview = UiFactory.Image("Preview", area, new Color(1, 1, 1, 0));
        preview.preserveAspect = true;
        preview.raycastTarget = false;
        preview.rectTransform.Fill();
        var keeper = preview.gameObject.AddComponent<AspectRatioFitter>();
        keeper.aspectMode = AspectRatioFitter.AspectMode.FitInParent;
        keeper.aspectRatio = 1;
        return new Parts(menu, field, send, preview.gameObject.AddComponent<ShowsPictureOf>());
    }
}
