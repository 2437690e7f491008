/*
 * Builds the alert banner and hands back its animator and label, so the caller can set the text
 * and switch "Open". The ribbon rests just above the top edge, and two clips move only its
 * vertical position. The clips find it by the child name "Ribbon", which must match the name given
 * in Build.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The alert banner "AlertBanner": a ribbon that slides down from the top edge while its animator bool
/// "Open" is true and back up when it turns false; the end of the slide up releases the alert queue.
/// </summary>
public static class AlertBuilder
{
    public const float Height = 200, SlideSeconds = 0.3f;

    public sealed record Parts(Animator Animator, Text Text);

    public static Parts Build(Transform canvas)
    {
        var holder = UiFactory.Rect("AlertBanner", canvas);
        holder.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, Height + 60));
        var ribbon = MainArt.Picture("Ribbon", holder, "UI/Panels/PanelRose");
        // Ribbon and heart ignore pointer hits, so taps reach what lies beneath the banner.
        ribbon.raycastTarget = false;
        ribbon.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(-80, Height));
        var heart = MainArt.Picture("Heart", ribbon.transform, "UI/Icons/Love");
        heart.raycastTarget = false;
        heart.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(120, 120));
        var text = UiFactory.Label("Text", ribbon.transform, "", 52, MainArt.Plum);
        text.fontStyle = FontStyle.Bold;
        text.rectTransform.Fill(30);
        // Must follow Fill, whose left inset of 30 it replaces: the heart ends at 36 + 120 = 156,
        // so the text starts 14 units after it.
        text.rectTransform.offsetMin = new Vector2(170, 30);
        LocalizedTexts.FollowFont(text);
        var animator = holder.gameObject.AddComponent<Animator>();
        animator.controller = Controller();
        // Keeps the slide running while the game's time scale is zero.
        animator.useUnscaledTime = true;
        return new Parts(animator, text);
    }

    static AnimatorController Controller()
    {
        // With Height 200 this is -240: the ribbon's lower edge stops 240 below the top, leaving a
        // gap of 40 above it, within the holder's 260.
        float shown = -(Height + 40);
        var open = new AnimationClip("Open", SlideSeconds).Add("Ribbon", "position.y", CurveInterpolation.Smooth, (0, 0), (SlideSeconds, shown));
        var close = new AnimationClip("Close", SlideSeconds).Add("Ribbon", "position.y", CurveInterpolation.Smooth, (0, shown), (SlideSeconds, 0))
            .AddEvent(SlideSeconds, "StartAlert");
        // Without a resting clip nothing moves until "Open" first turns true, so StartAlert is not
        // raised at start-up.
        return ToggleController.Build("Alert", "Open", null, open, close);
    }
}
