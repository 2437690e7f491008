/*
 * Checks the sizes and positions that stacks, rows, size fitters and aspect fitters give to their
 * children. Tests build a small hierarchy under the fixture's root, run a frame so that the layout
 * pass happens, and compare the resulting rectangles with hand-worked numbers. Several then change
 * a weight, an active flag or a parent's size and run another frame to see the layout follow. The
 * last class counts layout passes through CanvasUpdater.passCount, to pin down which changes cause
 * one.
 */
using System.Numerics;
using Mirelune.Engine.UI;
using static Mirelune.Engine.Tests.UI.UiFixture;

namespace Mirelune.Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// The 100 x 100 box is only a starting size; a group that controls its children replaces it.
    /// </summary>
    static LayoutElement Weighted(string name, Transform parent, float flexibleHeight)
    {
        var le = Box(name, parent, 100, 100).gameObject.AddComponent<LayoutElement>();
        le.flexibleHeight = flexibleHeight;
        return le;
    }

    [Theory]
    [InlineData(0.1059f, 0.5625f, 0.3316f)]
    [InlineData(0f, 0.33f, 0.66f)]   // weights that do not add up to one still share the whole height
    public void A_vertical_stack_shares_its_height_by_flexible_weights(float top, float middle, float bottom)
    {
        var ui = new UiFixture();
        var stack = Stretch("Stack", ui.root);
        var group = stack.gameObject.AddComponent<VerticalLayoutGroup>();
        // With forced expansion off, the weights alone decide the split, and a child of weight 0
        // can end up with no height.
        group.childForceExpandHeight = false;
        var a = Weighted("Top", stack, top);
        var b = Weighted("Avatar", stack, middle);
        var c = Weighted("Bottom", stack, bottom);
        ui.Frame();

        float total = top + middle + bottom;
        float h = 1920;
        Near(h * top / total, a.rectTransform.rect.height, 0.05f);
        Near(h * middle / total, b.rectTransform.rect.height, 0.05f);
        Near(h * bottom / total, c.rectTransform.rect.height, 0.05f);
        // stacked from the top, each filling the width
        Near(1920, a.rectTransform.worldRect.yMax, 0.05f);
        Near(a.rectTransform.worldRect.yMin, b.rectTransform.worldRect.yMax, 0.05f);
        Near(0, c.rectTransform.worldRect.yMin, 0.05f);
        Near(1080, b.rectTransform.rect.width);

        // a weight animated later is picked up by the next frame's pass
        a.flexibleHeight = 0; c.flexibleHeight = bottom + top;
        ui.Frame();
        Near(0, a.rectTransform.rect.height, 0.05f);
        Near(h * (bottom + top) / total, c.rectTransform.rect.height, 0.05f);
    }

    [Fact]
    public void A_row_gives_minimum_then_preferred_then_shares_the_rest_with_padding_and_spacing()
    {
        var ui = new UiFixture();
        var row = Box("Row", ui.root, 1000, 200);
        var g = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The arguments are left, right, top and bottom, as the edge checks below show.
        g.padding = new RectOffset(10, 30, 5, 15);
        g.spacing = 20;
        g.childForceExpandWidth = false;
        g.childForceExpandHeight = false;
        g.childAlignment = TextAnchor.MiddleCenter;
        var fixedOne = Box("Fixed", row, 10, 10).gameObject.AddComponent<LayoutElement>();
        fixedOne.preferredWidth = 200; fixedOne.preferredHeight = 50;
        var flex1 = Box("Flex1", row, 10, 10).gameObject.AddComponent<LayoutElement>();
        flex1.minWidth = 100; flex1.flexibleWidth = 1; flex1.flexibleHeight = 1;
        var flex3 = Box("Flex3", row, 10, 10).gameObject.AddComponent<LayoutElement>();
        flex3.minWidth = 100; flex3.flexibleWidth = 3;
        var ignored = Box("Ignored", row, 33, 33).gameObject.AddComponent<LayoutElement>();
        // An ignored child takes neither width nor spacing, which is why only two gaps enter the
        // sum, and it keeps its own size.
        ignored.ignoreLayout = true;
        ui.Frame();

        // inner width 1000-40 = 960; preferred total 200+100+100 + 2*20 = 440; spare 520 shared 1:3
        Near(200, fixedOne.rectTransform.rect.width);
        Near(100 + 130, flex1.rectTransform.rect.width);
        Near(100 + 390, flex3.rectTransform.rect.width);
        var left = row.worldRect.xMin;
        Near(left + 10, fixedOne.rectTransform.worldRect.xMin);
        Near(left + 10 + 200 + 20, flex1.rectTransform.worldRect.xMin);
        // The shares use up the inner width exactly: 200 + 230 + 490 + 2 x 20 = 960, so the last
        // child ends at the right padding.
        Near(left + 1000 - 30, flex3.rectTransform.worldRect.xMax);
        // across: flexible fills the inner height (200-20), fixed keeps 50 and is centred in it
        Near(180, flex1.rectTransform.rect.height);
        Near(50, fixedOne.rectTransform.rect.height);
        // A height of 50 in 180 leaves 65 above and below, and the top padding of 5 comes on top
        // of that.
        Near(row.worldRect.yMax - 5 - 65, fixedOne.rectTransform.worldRect.yMax);
        Assert.Equal(new Vector2(33, 33), ignored.rectTransform.sizeDelta);
    }

    [Fact]
    public void Size_fitter_wraps_a_row_of_uncontrolled_children_and_follows_an_entry_switched_off()
    {
        var ui = new UiFixture();
        // The width starts at 0 and is left to the fitter. Anchors and pivot on the left edge make
        // the content grow to the right, so entry positions can be read from x = 0.
        var content = Rect("Content", ui.root, new Vector2(0, 0), new Vector2(0, 1), Vector2.Zero, new Vector2(0, 0), new Vector2(0, 0.5f));
        var g = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        g.spacing = 10; g.padding = new RectOffset(5, 5, 0, 0);
        // The children keep their own width of 100, which the group only adds up and spaces.
        g.childControlWidth = false; g.childForceExpandWidth = false;
        var fitter = content.gameObject.AddComponent<ContentSizeFitter>();
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var entries = Enumerable.Range(0, 5).Select(i => Box("E" + i, content, 100, 100)).ToArray();
        ui.Frame();

        Near(5 + 5 * 100 + 4 * 10 + 5, content.rect.width);
        Near(5 + 2 * 110, entries[2].worldRect.xMin);
        Near(1920, entries[0].rect.height);  // controlled height, forced to expand across

        // An inactive entry gives up both its width and its gap: the content shrinks from 550 to
        // 440 and the third entry moves from 225 to 115.
        entries[1].gameObject.SetActive(false);
        ui.Frame();
        Near(5 + 4 * 100 + 3 * 10 + 5, content.rect.width);
        Near(5 + 110, entries[2].worldRect.xMin);
    }

    [Fact]
    public void Entries_whose_height_sets_their_width_are_placed_by_their_final_width_in_the_same_frame()
    {
        var ui = new UiFixture();
        var rowHolder = Rect("Row", ui.root, new Vector2(0, 0), new Vector2(1, 0), Vector2.Zero, new Vector2(0, 300), new Vector2(0.5f, 0));
        var content = Rect("Content", rowHolder, new Vector2(0, 0), new Vector2(0, 1), Vector2.Zero, Vector2.Zero, new Vector2(0, 0.5f));
        var g = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        g.childControlWidth = false; g.childForceExpandWidth = false;
        g.padding = new RectOffset(0, 0, 50, 50);
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        // Each width is known only once the row has set the height, yet the group needs the widths
        // to place the entries and the fitter needs them to size the content. A single frame has
        // to settle this whole chain.
        var keepers = Enumerable.Range(0, 3).Select(i =>
        {
            var k = Box("E" + i, content, 10, 10).gameObject.AddComponent<AspectRatioFitter>();
            k.aspectMode = AspectRatioFitter.AspectMode.HeightControlsWidth;
            k.aspectRatio = 0.5f;
            return k;
        }).ToArray();
        ui.Frame();

        // height 300 - 100 padding = 200, width = 100 each, content wraps 300
        Near(100, keepers[0].rectTransform.rect.width);
        Near(100, keepers[1].rectTransform.worldRect.xMin);
        Near(300, content.rect.width);

        // switched off, the entries keep their width while the row grows; on again, they follow
        foreach (var k in keepers) k.enabled = false;
        // The inner height grows to 500 - 100 = 400, but with the fitters off nothing turns it
        // into width, so the content stays at 300.
        rowHolder.sizeDelta = new Vector2(0, 500);
        ui.Frame();
        Near(400, keepers[0].rectTransform.rect.height);
        Near(100, keepers[0].rectTransform.rect.width);
        Near(300, content.rect.width);
        // Enabling alone must trigger a new layout: 400 x 0.5 = 200 for each entry and 600 for the
        // content.
        foreach (var k in keepers) k.enabled = true;
        ui.Frame();
        Near(200, keepers[0].rectTransform.rect.width);
        Near(600, content.rect.width);
    }

    [Theory]
    [InlineData(AspectRatioFitter.AspectMode.FitInParent, 2f, 800, 400)]
    [InlineData(AspectRatioFitter.AspectMode.EnvelopeParent, 2f, 1200, 600)]
    [InlineData(AspectRatioFitter.AspectMode.WidthControlsHeight, 4f, 300, 75)]
    public void Aspect_keeper_modes(AspectRatioFitter.AspectMode mode, float ratio, float w, float h)
    {
        var ui = new UiFixture();
        var parent = Box("Parent", ui.root, 800, 600);
        var child = Box("Child", parent, 300, 300);
        var k = child.gameObject.AddComponent<AspectRatioFitter>();
        k.aspectMode = mode;
        k.aspectRatio = ratio;
        ui.Frame();
        Near(w, child.rect.width);
        Near(h, child.rect.height);
        Near(parent.worldRect.center.X, child.worldRect.center.X);
    }
}

/// <summary>
/// Compares CanvasUpdater.passCount before and after a change, which shows whether the change
/// caused a layout pass even when the rectangles come out the same.
/// </summary>
public class LayoutDirtyTests
{
    [Fact]
    public void Only_changes_a_layout_looks_at_run_a_pass_and_an_immediate_rebuild_needs_no_frame()
    {
        var ui = new UiFixture();
        var row = Box("Row", ui.root, 600, 100);
        row.gameObject.AddComponent<HorizontalLayoutGroup>().childForceExpandWidth = false;
        var cell = Box("Cell", row, 10, 10).gameObject.AddComponent<LayoutElement>();
        var loose = Box("Loose", cell.rectTransform, 50, 50).gameObject.AddComponent<Image>();
        // The first layouts have to settle before the count is read, or their passes would be
        // mistaken for the effect of the changes below.
        ui.Frame(2);
        int passes = CanvasUpdater.passCount;

        // The image's parent has a LayoutElement but no layout group, so a new sprite changes a
        // preferred size that no one reads, and a colour has no influence on size.
        loose.sprite = Sprite.Create(new Texture(new PixelBuffer(8, 8)));  // nothing arranges "Loose"
        loose.color = Color.red;
        ui.Frame();
        Assert.Equal(passes, CanvasUpdater.passCount);

        cell.preferredWidth = 240;                                         // the row arranges "Cell"
        LayoutRebuilder.ForceRebuildLayoutImmediate(row);
        // Read before any frame runs, so the width must come from the forced rebuild.
        Assert.Equal(240, cell.rectTransform.rect.width);
        ui.Frame();
        // The forced rebuild and the frame after it together raise the count by just one.
        Assert.Equal(passes + 1, CanvasUpdater.passCount);
    }
}
