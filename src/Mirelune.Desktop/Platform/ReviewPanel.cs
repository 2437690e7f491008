using System.Numerics;
using Mirelune.App;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// The desktop's review prompt "ReviewPanel": a small card over the game asking "Enjoying Mirelune?" with
/// "Rate" (opens the game's rating page through the open-address routine) and "Later". It closes on either
/// answer, or with the phone's back key (before the menus see it), and reports that it has gone.
/// </summary>
public sealed class ReviewPanel : Component
{
    public const string PanelName = "ReviewPanel";

    /// <summary>How far the question may shrink to stay on one line, as a share of its full size.</summary>
    public const float QuestionSmallestScale = 0.6f;

    readonly TaskCompletionSource gone = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Completes when the panel has closed, whatever the answer.</summary>
    public Task Gone => gone.Task;

    /// <summary>Shows the prompt over the scene's "Canvas"; null when the scene has none.</summary>
    public static ReviewPanel? Show()
    {
        var canvas = GameObject.Find("Canvas");
        if (canvas == null) return null;
        var shade = UiFactory.Image(PanelName, canvas.transform, MainArt.Shade);
        shade.rectTransform.Fill();
        var panel = shade.gameObject.AddComponent<ReviewPanel>();
        shade.gameObject.AddComponent<PopIn>().target = "Window";
        var window = DialogWindow.Build(shade.transform, "Window");
        window.sizeDelta = new Vector2(860, 560);
        var text = MainArt.Title("Text", window, ScreenTexts.enjoyingGame, 64);
        text.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        text.rectTransform.offsetMin = new Vector2(60, 220);
        text.rectTransform.offsetMax = new Vector2(-60, -120);
        // A short question: one line that shrinks to fit reads better than a word left alone on a second one.
        MainArt.KeepOnOneLine(text, QuestionSmallestScale);
        DialogWindow.Heart(window);
        var row = DialogWindow.Group("Answers", window);
        var rate = MainArt.PillButton("BtnRate", row, ScreenTexts.rate, "Pink", new Vector2(340, 150));
        rate.onClick.AddPersistentListener(panel.Rate);
        var later = MainArt.PillButton("BtnLater", row, ScreenTexts.later, "Cream", new Vector2(340, 150));
        later.onClick.AddPersistentListener(panel.Later);
        // The prompt speaks the game's language: its labels follow the string table and the language's fonts.
        LocalizedTexts.Bind(text, () => ScreenTexts.enjoyingGame, shade.gameObject);
        LocalizedTexts.BindCaption(rate, () => ScreenTexts.rate);
        LocalizedTexts.BindCaption(later, () => ScreenTexts.later);
        shade.transform.SetAsLastSibling();
        return panel;
    }

    public void Rate()
    {
        Log.Info("Review prompt: the player chose to rate the game.");
        if (SC.menuManager != null) SC.menuManager.RateApp();
        else PhoneServices.System.OpenURL(GlobalVariables.rateUrlANDROID ?? "");
        Close();
    }

    public void Later()
    {
        Log.Info("Review prompt: later.");
        Close();
    }

    Func<bool>? takeBack;

    protected override void OnEnable() => BackKeyTakers.Add(takeBack ??= () => { Later(); return true; });

    protected override void OnDisable()
    {
        if (takeBack != null) BackKeyTakers.Remove(takeBack);
    }

    void Close()
    {
        if (gone.Task.IsCompleted) return;
        gone.TrySetResult();
        Destroy(gameObject);
    }

    /// <summary>A scene unloaded under the prompt ends it too.</summary>
    protected override void OnDestroy() => gone.TrySetResult();
}
