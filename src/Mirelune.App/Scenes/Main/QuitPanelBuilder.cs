/*
 * Builds the quit dialog from the shared window parts and attaches a QuitQuestion, whose Yes and
 * No methods answer the two buttons. The caller gets that component back with the panel already
 * inactive.
 */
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
        var (shade, window, text) = DialogWindow.Dialog("QuitPanel", canvas, new Vector2(860, 560), w => MainArt.Title("Text", w, Question, 64), textTop: 120);
        var question = shade.gameObject.AddComponent<QuitQuestion>();
        var row = DialogWindow.Group("Answers", window);
        var yes = MainArt.PillButton("BtnYes", row, "Yes", "Pink", new Vector2(320, 150));
        yes.onClick.AddPersistentListener(question.Yes);
        var no = MainArt.PillButton("BtnNo", row, "No", "Cream", new Vector2(320, 150));
        no.onClick.AddPersistentListener(question.No);
        // Each wording is passed as a function, so it can be read again later instead of being
        // fixed at build time.
        LocalizedTexts.Bind(text, () => ScreenTexts.quitQuestion);
        LocalizedTexts.BindCaption(yes, () => LanguageManager.yes);
        LocalizedTexts.BindCaption(no, () => LanguageManager.no);
        shade.gameObject.SetActive(false);
        return question;
    }
}
