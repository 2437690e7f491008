using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The share message "TextShareMenu", opened over the screenshot menu: its back button, the message field
/// "ShareText" (its label "Text" is what the menu controller calls the share text field) and "BtnSend".
/// </summary>
public static class TextShareMenuBuilder
{
    /// <summary>Most characters a message may hold.</summary>
    public const int MessageLimit = 500;

    public sealed record Parts(Menu Menu, InputField Message, Button Send);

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
        return new Parts(menu, field, send);
    }
}
