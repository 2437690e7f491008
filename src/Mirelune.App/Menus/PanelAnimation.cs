using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The open and close animation every panel shares: a fade with a short upward slide in, a fade with a
/// slide down out. The close clip ends with the event "ResetObject", which <see cref="Menu"/> receives.
/// </summary>
public static class PanelAnimation
{
    public const float OpenSeconds = 0.28f, CloseSeconds = 0.22f;
    /// <summary>How far (canvas units) a panel travels while it fades.</summary>
    public const float Slide = 70f;

    static AnimatorController? shared;

    /// <summary>Gives <paramref name="panel"/> a canvas group and an animator playing the panel clips on "IsOpen".</summary>
    public static Animator Attach(GameObject panel)
    {
        if (panel.GetComponent<CanvasGroup>() == null) panel.AddComponent<CanvasGroup>();
        var animator = panel.GetComponent<Animator>() ?? panel.AddComponent<Animator>();
        animator.controller = shared ??= Build();
        animator.useUnscaledTime = true;
        return animator;
    }

    static AnimatorController Build()
    {
        var open = new AnimationClip("Open", OpenSeconds)
            .Add("", "alpha", CurveInterpolation.Smooth, (0, 0), (OpenSeconds, 1))
            .Add("", "position.y", CurveInterpolation.Smooth, (0, -Slide), (OpenSeconds, 0));
        var close = new AnimationClip("Close", CloseSeconds)
            .Add("", "alpha", CurveInterpolation.Smooth, (0, 1), (CloseSeconds, 0))
            .Add("", "position.y", CurveInterpolation.Smooth, (0, 0), (CloseSeconds, -Slide))
            .AddEvent(CloseSeconds, "ResetObject");
        return ToggleController.Build("Panel", Menu.IsOpenParameter, null, open, close);
    }
}
