/*
 * Hands out one animator controller, built from three clips on the first call to Controller() and
 * kept in a static field, so later callers share that same instance.
 */
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>The main menu's couple picture: pops in with a little bounce while "Show" is true, fades away when it turns false.</summary>
public static class CoupleAnimation
{
    static AnimatorController? shared;

    public static AnimatorController Controller() => shared ??= Build();

    static AnimatorController Build()
    {
        // Alpha is full at 0.2 s while scale still grows to 1.05 at 0.3 s and settles at 1 by 0.45
        // s, so the bounce plays fully opaque.
        var show = new AnimationClip("Show", 0.45f)
            .Add("", "alpha", CurveInterpolation.Smooth, (0, 0), (0.2f, 1))
            .Add("", "scale.x", CurveInterpolation.Smooth, (0, 0.8f), (0.3f, 1.05f), (0.45f, 1f))
            .Add("", "scale.y", CurveInterpolation.Smooth, (0, 0.8f), (0.3f, 1.05f), (0.45f, 1f));
        var hide = new AnimationClip("Hide", 0.2f)
            .Add("", "alpha", CurveInterpolation.Smooth, (0, 1), (0.2f, 0))
            .Add("", "scale.x", CurveInterpolation.Smooth, (0, 1), (0.2f, 0.9f))
            .Add("", "scale.y", CurveInterpolation.Smooth, (0, 1), (0.2f, 0.9f));
        var hidden = new AnimationClip("Hidden", 0.01f).Add("", "alpha", CurveInterpolation.Step, (0, 0));
        return ToggleController.Build("Couple", MenuManager.ShowParameter, hidden, show, hide);
    }
}
