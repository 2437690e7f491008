using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>The quit question "QuitPanel": "Quit Mirelune?" with "BtnYes" (quits) and "BtnNo" (goes on).</summary>
public static class QuitPanelBuilder
{
    public const string Question = "Quit Mirelune?";

    public static QuitQuestion Build(Transform canvas)
    {
        var shade = UiFactory.Image("QuitPanel", canvas, MainArt.Shade);
        shade.rectTransform.Fill();
        var question = shade.gameObject.AddComponent<QuitQuestion>();
        shade.gameObject.AddComponent<PopIn>().target = "Window";
        var window = DialogWindow.Build(shade.transform, "Window");
        window.sizeDelta = new Vector2(860, 560);
        var text = MainArt.Title("Text", window, Question, 64);
        text.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        text.rectTransform.offsetMin = new Vector2(60, 220);
        text.rectTransform.offsetMax = new Vector2(-60, -120);
        DialogWindow.Heart(window);
        var row = DialogWindow.Group("Answers", window);
        var yes = MainArt.PillButton("BtnYes", row, "Yes", "Pink", new Vector2(320, 150));
        yes.onClick.AddPersistentListener(question.Yes);
        var no = MainArt.PillButton("BtnNo", row, "No", "Cream", new Vector2(320, 150));
        no.onClick.AddPersistentListener(question.No);
        LocalizedTexts.Bind(text, () => ScreenTexts.quitQuestion);
        LocalizedTexts.BindCaption(yes, () => LanguageManager.yes);
        LocalizedTexts.BindCaption(no, () => LanguageManager.no);
        shade.gameObject.SetActive(false);
        return question;
    }
}
