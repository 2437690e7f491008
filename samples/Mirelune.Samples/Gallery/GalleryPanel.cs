/*
 * Builds the panel hidden and returns the animator that shows it. The controller's toggle flips
 * the bool, the transitions pick the opening or closing clip, and the clips drive the sheet's
 * active flag, its alpha and the card's scale. The body's ring is handed to the controller, which
 * fills it each frame while it is active. Object names matter here, because the clips find their
 * targets by path.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Samples;

/// <summary>
/// The gallery's panel: a card over a dimmed screen, opened and closed by the animator bool "IsOpen" (fade
/// and grow in, fade and shrink out). Its stack holds rich text, three stripes sharing the height by
/// flexible weights, a radial fill and a close button.
/// </summary>
static class GalleryPanel
{
    public const string OpenFlag = "IsOpen";

    public static Animator Build(RectTransform root, GalleryController controller)
    {
        // Stays active while the sheet below it is switched off: the animator sits here and has to
        // keep running to switch the sheet on again. Clip paths such as "Sheet/Card" start from
        // this object, so renaming a child means changing the clips too.
        var host = UiFactory.Rect("Panel", root).Fill();
        var sheet = UiFactory.Rect("Sheet", host).Fill();
        // The sheet starts transparent and inactive because the Closed state has no clip that
        // would hide it.
        sheet.gameObject.AddComponent<CanvasGroup>().alpha = 0;
        sheet.gameObject.SetActive(false);
        UiFactory.Image("Shade", sheet, GalleryColors.Shade).rectTransform.Fill();
        var card = UiFactory.Panel("Card", sheet, GalleryColors.Card, 40);
        card.rectTransform.Centred(new Vector2(0, 60), new Vector2(880, 1000));

        var stack = UiFactory.Rect("Stack", card.transform).Fill(44).gameObject.AddComponent<VerticalLayoutGroup>();
        stack.spacing = 28;
        // Spare height goes by flexible weight instead of evenly. Heading, button and the two gaps
        // take 90 + 130 + 2 × 28 = 276, and the body, the one child with a weight, takes the rest.
        stack.childForceExpandHeight = false;
        var head = UiFactory.Label("Heading", stack.transform, "<b>Hello</b> <i>there</i>, <color=#E0457B>rich</color> text", 52, UiFactory.Ink);
        Heights(head.gameObject, preferred: 90);
        BuildBody(stack.rectTransform, controller);
        var close = UiFactory.Button("CloseButton", stack.transform, "Close", GalleryColors.Plum);
        Heights(close.gameObject, preferred: 130);
        // The handler flips the flag instead of clearing it; it closes the panel because the flag
        // is true while the panel is open.
        close.onClick.AddPersistentListener(controller.TogglePanel);

        var animator = host.gameObject.AddComponent<Animator>();
        animator.controller = Controller();
        return animator;
    }

    /// <summary>The stripes (weights 10.59 %, 56.25 %, 33.16 %) beside the dial whose ring fills while the panel is open.</summary>
    static void BuildBody(RectTransform stack, GalleryController controller)
    {
        var body = UiFactory.Rect("Body", stack);
        Heights(body.gameObject, flexible: 1);
        body.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = 36;
        var weights = UiFactory.Rect("Weights", body).gameObject.AddComponent<VerticalLayoutGroup>();
        weights.spacing = 0;
        weights.childForceExpandHeight = false;
        // The shares add up to 1, and with no spacing between the stripes their heights keep these
        // proportions. Each share also makes the stripe's name and label: 0.1059 gives
        // "Share_0.1059" and "10.59%".
        foreach (var (share, tint) in new[] { (0.1059f, GalleryColors.Rose), (0.5625f, GalleryColors.Teal), (0.3316f, GalleryColors.Plum) })
        {
            var stripe = UiFactory.Panel($"Share_{share:0.####}", weights.transform, tint, 14);
            Heights(stripe.gameObject, flexible: share);
            UiFactory.Label("Text", stripe.transform, $"{share * 100:0.00}%", 34, Color.white).rectTransform.Fill();
        }
        var dial = UiFactory.Rect("Dial", body);
        UiFactory.Image("Track", dial, GalleryColors.DialTrack, UiSprites.Disc()).rectTransform.Fill();
        dial.Find("Track")!.gameObject.GetComponent<Image>()!.preserveAspect = true;
        var ring = UiFactory.Image("Ring", dial, GalleryColors.Teal, UiSprites.Disc());
        ring.rectTransform.Fill();
        // Set on the track as well, so both discs keep the same round shape when the layout gives
        // the dial a rectangle that is not square.
        ring.preserveAspect = true;
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = (int)Origin360.Top;
        controller.ring = ring;
    }

    /// <summary>
    /// Closed is only the starting state. After the first opening the machine moves between Open
    /// and Close, whose last keys leave the sheet as hidden as it began.
    /// </summary>
    static AnimatorController Controller()
    {
        var open = new AnimationClip("Open", 0.3f)
            .Add("Sheet", "active", CurveInterpolation.Step, (0, 1))
            .Add("Sheet", "alpha", CurveInterpolation.Smooth, (0, 0), (0.3f, 1))
            .Add("Sheet/Card", "scale.x", CurveInterpolation.Smooth, (0, 0.85f), (0.3f, 1))
            .Add("Sheet/Card", "scale.y", CurveInterpolation.Smooth, (0, 0.85f), (0.3f, 1));
        // Mirrors the opening in reverse, from the values where that clip ends. The sheet is
        // switched off only at 0.25, when alpha has reached 0; an earlier key would cut the fade
        // short.
        var close = new AnimationClip("Close", 0.25f)
            .Add("Sheet", "alpha", CurveInterpolation.Smooth, (0, 1), (0.25f, 0))
            .Add("Sheet/Card", "scale.x", CurveInterpolation.Smooth, (0, 1), (0.25f, 0.85f))
            .Add("Sheet/Card", "scale.y", CurveInterpolation.Smooth, (0, 1), (0.25f, 0.85f))
            .Add("Sheet", "active", CurveInterpolation.Step, (0, 1), (0.25f, 0));
        var c = new AnimatorController("Panel").AddBool(OpenFlag);
        var layer = c.AddLayer("Base");
        var closed = layer.AddState("Closed", null);
        var opened = layer.AddState("Open", open);
        var closing = layer.AddState("Close", close);
        closed.AddTransition(opened).When(OpenFlag);
        opened.AddTransition(closing).When(OpenFlag, false);
        closing.AddTransition(opened).When(OpenFlag);
        return c;
    }

    /// <summary>
    /// Callers name the one height they need; the other is written as -1.
    /// </summary>
    static void Heights(GameObject go, float preferred = -1, float flexible = -1)
    {
        var le = go.AddComponent<LayoutElement>();
        le.preferredHeight = preferred;
        le.flexibleHeight = flexible;
    }
}
