/*
 * Takes a menu panel through a whole opening and closing in a headless scene. The IsOpen bool
 * moves the Animator between the Hidden, Open and Close states, whose clips write the panel's
 * position, width and alpha and its child's colour. An event at the end of Close then switches the
 * panel off.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.Engine.Tests.Animation;

public class UiAnimationTests
{
    [Fact]
    public void Panel_slides_and_fades_in_through_its_IsOpen_bool_and_calls_back_when_closed()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        var panel = new GameObject("Panel", canvas.transform, rect: true);
        var group = panel.AddComponent<CanvasGroup>();
        var image = new GameObject("Bg", panel.transform, rect: true).AddComponent<Image>();
        var rect = (RectTransform)panel.transform;

        // An empty path means the object that carries the Animator; "Bg" is its child.
        var open = new AnimationClip("Open", 0.25f)
            .Add("", "anchoredPosition.y", CurveInterpolation.Smooth, (0, -400), (0.25f, 0))
            .Add("", "alpha", CurveInterpolation.Linear, (0, 0), (0.25f, 1))
            .Add("", "size.x", CurveInterpolation.Linear, (0, 100), (0.25f, 600))
            .Add("Bg", "color.b", CurveInterpolation.Linear, (0, 1), (0.25f, 0.5f));
        var close = new AnimationClip("Close", 0.25f)
            .Add("", "anchoredPosition.y", CurveInterpolation.Smooth, (0, 0), (0.25f, -400))
            .Add("", "alpha", CurveInterpolation.Linear, (0, 1), (0.25f, 0))
            .AddEvent(0.25f, "ResetObject");
        var c = new AnimatorController("Menu").AddBool("IsOpen");
        var layer = c.AddLayer("Base");
        // A state may have no clip; it then writes nothing, and the alpha stays at its initial 1
        // after the first step.
        var hidden = layer.AddState("Hidden", null);
        var opened = layer.AddState("Open", open);
        var closing = layer.AddState("Close", close);
        hidden.AddTransition(opened).When("IsOpen");
        // Lets the panel be opened again from the closing state, without going back through
        // Hidden.
        closing.AddTransition(opened).When("IsOpen");
        opened.AddTransition(closing).When("IsOpen", false);
        var anim = panel.AddComponent<Animator>();
        anim.controller = c;
        // ResetObject sits exactly on the Close clip's last moment, so the panel is switched off
        // only once its slide has finished.
        anim.BindEvent("ResetObject", () => panel.SetActive(false));

        host.Step();
        Assert.Equal(1, group.alpha);
        // A clip given to a state after the animator bound its controller is bound when it first plays.
        hidden.clip = new AnimationClip("Hidden", 0.1f).Add("", "alpha", CurveInterpolation.Linear, (0, 0));
        host.Step();
        Assert.Equal(0, group.alpha);
        anim.SetBool("IsOpen", true);
        // Twice the clip's length, so the values below are the held last keys and not some point
        // of the slide.
        host.RunSeconds(0.5f);
        Assert.Equal(new Vector2(0, 0), rect.anchoredPosition);
        Assert.Equal(1, group.alpha);
        Assert.Equal(600, rect.sizeDelta.X);
        Assert.Equal(0.5f, image.color.b, 4);

        anim.SetBool("IsOpen", false);
        host.RunSeconds(0.5f);
        Assert.False(panel.activeSelf);
        // The final position was written even though the event at that same time switched the
        // panel off.
        Assert.Equal(-400, rect.anchoredPosition.Y, 3);
    }
}
