using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The confirmation panel "MsgPanel": a shade over the screen and a card "Window" whose children are, by
/// position, the text, a heart, and the button groups of modes 2 (dismiss: "BtnOk"), 3 (reset), 4 (finish)
/// and 5 (save), each question with "BtnYes" and "BtnNo".
/// </summary>
public static class MsgPanelBuilder
{
    public static MsgPanelHelp Build(Transform canvas)
    {
        var (shade, window, _) = DialogWindow.Dialog("MsgPanel", canvas, new Vector2(900, 700), w =>
        {
            var text = UiFactory.Label("Text", w, "", 56, MainArt.Plum);
            text.wrap = true;
            LocalizedTexts.FollowFont(text);
            return text;
        }, textTop: 150);
        var help = shade.gameObject.AddComponent<MsgPanelHelp>();

        var ok = DialogWindow.Group("Dismiss", window);
        var okButton = MainArt.PillButton("BtnOk", ok, "OK", "Mint", new Vector2(380, 150));
        okButton.onClick.AddPersistentListener(help.Close);
        LocalizedTexts.BindCaption(okButton, () => ScreenTexts.okButton);
        Question("ResetQuestion", window, help, help.confirmReset);
        Question("FinishQuestion", window, help, help.confirmFinish);
        Question("SaveQuestion", window, help, help.confirmSave);
        shade.gameObject.SetActive(false);
        return help;
    }

    static void Question(string name, RectTransform window, MsgPanelHelp help, UIEvent confirm)
    {
        var group = DialogWindow.Group(name, window);
        var yes = MainArt.PillButton("BtnYes", group, "Yes", "Pink", new Vector2(340, 150));
        yes.onClick.AddPersistentListener(() => { help.Close(); confirm.Invoke(); });
        var no = MainArt.PillButton("BtnNo", group, "No", "Cream", new Vector2(340, 150));
        no.onClick.AddPersistentListener(help.Close);
        LocalizedTexts.BindCaption(yes, () => LanguageManager.yes);
        LocalizedTexts.BindCaption(no, () => LanguageManager.no);
    }
}
