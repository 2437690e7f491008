/*
 * Checks how anchors, offsets, pivots and the canvas scale turn into local positions and screen
 * rectangles. The tests that look at scale or screen size change the settings first, then run a
 * frame or force a canvas update, and only then read the results. The tests on local positions,
 * offsets and copies read their values straight after writing them, so those conversions have to
 * work without a frame. Expected numbers are worked out by hand from the anchor corner plus the
 * anchored position.
 */
using System.Numerics;
using Mirelune.Engine.UI;
using static Mirelune.Engine.Tests.UI.UiFixture;

namespace Mirelune.Engine.Tests.UI;

public class AnchoredLayoutTests
{
    // A top bar stretched across the width (140 units tall, inset 20 from the top), a square button pinned
    // 40 units from the bottom-right corner, and a panel inset by offsets on all sides.
    static (RectTransform bar, RectTransform button, RectTransform panel) Build(UiFixture ui)
    {
        var bar = Rect("Bar", ui.root, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -20), new Vector2(0, 140), new Vector2(0.5f, 1));
        var button = Rect("Button", ui.root, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-40, 40), new Vector2(200, 200), new Vector2(1, 0));
        var panel = Stretch("Panel", ui.root);
        // With stretched anchors the offsets measure from the parent's own corners, so 50 and 300
        // push the lower-left corner inwards, and the negative pair pulls the upper-right corner
        // in by 50 and 200.
        panel.offsetMin = new Vector2(50, 300);
        panel.offsetMax = new Vector2(-50, -200);
        return (bar, button, panel);
    }

    [Theory]
    // screen, scale factor (match width), expected screen rects
    [InlineData(1080, 1920, 1.0f)]
    [InlineData(540, 1200, 0.5f)]
    public void Anchored_rectangles_follow_the_canvas_size_and_scale(int w, int h, float scale)
    {
        var ui = new UiFixture(w, h);
        var (bar, button, panel) = Build(ui);
        ui.Frame();

        Assert.Equal(scale, ui.canvas.scaleFactor, 4);
        // The scale is the screen width over 1080, so 540 pixels give 0.5 and a canvas of 1080 by
        // 2400 units. The expectations below are built in units and multiplied back into pixels.
        float cw = w / scale, ch = h / scale; // canvas size in units
        // The bar's lower edge lies 20 + 140 = 160 units below the canvas top.
        Near(new RectF(0, (ch - 160) * scale, cw * scale, 140 * scale), bar.worldRect);
        Near(new RectF((cw - 240) * scale, 40 * scale, 200 * scale, 200 * scale), button.worldRect);
        Near(new RectF(50 * scale, 300 * scale, (cw - 100) * scale, (ch - 500) * scale), panel.worldRect);
        Near(cw - 100, panel.rect.width);
    }

    [Fact]
    public void A_resized_screen_replaces_every_rectangle_without_touching_the_anchored_values()
    {
        var ui = new UiFixture(1080, 1920);
        var (bar, button, _) = Build(ui);
        ui.Frame();
        // Only the height changes, so the width-matched scale stays at 1 and the bar moves up with
        // the top edge while the button stays at the bottom.
        Screen.width = 1080; Screen.height = 2400;
        ui.Frame();
        Near(new RectF(0, 2400 - 160, 1080, 140), bar.worldRect);
        Assert.Equal(new Vector2(-40, 40), button.anchoredPosition);
        Near(new RectF(1080 - 240, 40, 200, 200), button.worldRect);
    }

    [Fact]
    public void A_canvas_added_to_a_plain_object_gets_a_screen_sized_rectangle()
    {
        var ui = new UiFixture(720, 1280);
        var plain = new GameObject("Overlay").AddComponent<Canvas>();
        Canvas.ForceUpdateCanvases();
        var rt = Assert.IsType<RectTransform>(plain.transform);
        Near(new RectF(0, 0, 720, 1280), rt.worldRect);
    }

    [Fact]
    public void Matching_height_scales_by_the_screen_height()
    {
        // Height matching gives 1920 / 1920 = 1. Width matching gives 1440 / 1080, about 1.33,
        // which leaves the root 1440 units high.
        var ui = new UiFixture(1440, 1920);
        ui.canvas.matchWidthOrHeight = 1;
        Canvas.ForceUpdateCanvases();
        Assert.Equal(1f, ui.canvas.scaleFactor, 4);
        ui.canvas.matchWidthOrHeight = 0;
        Canvas.ForceUpdateCanvases();
        Assert.Equal(1440f / 1080f, ui.canvas.scaleFactor, 4);
        Near(1920 / (1440f / 1080f), ui.root.rect.height);
    }

    [Fact]
    public void Local_position_written_directly_moves_the_anchored_position_and_offsets_keep_the_other_corner()
    {
        var ui = new UiFixture();
        var parent = Box("Parent", ui.root, 400, 300);
        var child = Rect("Child", parent, new Vector2(0, 0), new Vector2(0, 0), new Vector2(10, 20), new Vector2(50, 60), new Vector2(0, 0));
        // anchors at the parent's lower-left corner (-200, -150 in the parent's local space)
        Assert.Equal(new Vector3(-190, -130, 0), child.localPosition);
        // The anchored position is the local position minus the anchor corner: -5 + 200 = 195 and
        // 0 + 150 = 150.
        child.localPosition = new Vector3(-5, 0, 0);
        Assert.Equal(new Vector2(195, 150), child.anchoredPosition);

        // Moving the upper-right corner must leave the lower-left one at (195, 150), so the size
        // becomes 300 - 195 = 105 by 250 - 150 = 100.
        child.offsetMax = new Vector2(300, 250);
        Assert.Equal(new Vector2(195, 150), child.offsetMin);
        Assert.Equal(new Vector2(105, 100), child.sizeDelta);

        child.SetSizeWithCurrentAnchors(0, 80);
        Assert.Equal(80, child.rect.width);
        parent.sizeDelta = new Vector2(600, 300);  // the parent grows to the right and left; the child keeps its anchored place
        Assert.Equal(new Vector3(-300 + 195, -150 + 150, 0), child.localPosition);
    }

    [Fact]
    public void A_copied_rectangle_keeps_its_placement_under_a_different_parent()
    {
        var ui = new UiFixture();
        var a = Box("A", ui.root, 400, 400);
        var b = Box("B", ui.root, 800, 200);
        var item = Rect("Item", a, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-10, -10), new Vector2(40, 40), new Vector2(1, 1));
        var copy = EngineObject.Instantiate(item.gameObject, b).transform as RectTransform;
        Assert.NotNull(copy);
        Assert.Equal(new Vector2(-10, -10), copy!.anchoredPosition);
        // The same (-10, -10) is measured from the new parent's upper-right corner, (400, 100)
        // from its centre, whereas the source item still hangs from (200, 200).
        Assert.Equal(new Vector3(400 - 10, 100 - 10, 0), copy.localPosition);
        Assert.Equal(new Vector3(200 - 10, 200 - 10, 0), item.localPosition);
    }
}
