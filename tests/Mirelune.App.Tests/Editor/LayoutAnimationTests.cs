/*
 * Checks how the editor's areas share the height while the colour row or the top area slides in or
 * out. A call on LayoutManager starts an animation, the test runs simulated time, and the weights
 * are read midway or after 0.6 seconds, when it has ended.
 */
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Editor;

/// <summary>The colour row and the top area moving in and out by their weights.</summary>
public class LayoutAnimationTests
{
    /// <summary>
    /// Rounds to four decimals, so that float error left by the animation can't fail an exact
    /// comparison.
    /// </summary>
    static float[] Rows(LayoutManager l) =>
        new[] { l.bottomTopHolder, l.bottomMiddleHolder, l.bottomBottomHolder }.Select(r => MathF.Round(LayoutManager.Weight(r), 4)).ToArray();



    [Fact]
    public void The_colour_row_hides_to_zero_and_inactive_and_a_new_call_takes_over_from_where_it_is()
    {
        using var world = new EditorWorld("Park");
        var l = world.Layout;
        var row = l.bottomTopHolder!;
        var group = row.gameObject.GetComponent<CanvasGroup>()!;

        l.ShowBottomTop(true);
        world.Main.Host.RunSeconds(0.6f);
        Assert.Equal(new[] { 0.3f, 0.2f, 0.5f }, Rows(l));
        Assert.Equal(1f, group.alpha);
        Assert.True(row.gameObject.activeSelf);

        l.ShowBottomTop(false);
        world.Main.Host.RunSeconds(0.2f);
        float halfway = LayoutManager.Weight(row);
        // Strictly between 0 and the full 0.3, which proves that the hiding is still under way
        // when the next call interrupts it.
        Assert.InRange(halfway, 0.01f, 0.29f);
        l.ShowBottomTop(true);
        world.Main.Host.Step();
        // An animation restarted from zero would fall below the interrupted weight after this one
        // frame.
        Assert.True(LayoutManager.Weight(row) >= halfway, "the new animation started from the current weight");
        world.Main.Host.RunSeconds(0.6f);
        Assert.Equal(new[] { 0.3f, 0.2f, 0.5f }, Rows(l));

        l.ShowBottomTop(false);
        world.Main.Host.RunSeconds(0.6f);
        Assert.Equal(new[] { 0f, 0.33f, 0.66f }, Rows(l));
        Assert.Equal((0f, false, false), (group.alpha, row.gameObject.activeSelf, l.showBottomTop));
    }

    [Fact]
    public void Two_top_row_toggles_give_back_the_start_and_the_couple_keeps_its_share()
    {
        using var world = new EditorWorld("Park");
        var l = world.Layout;
        float top = LayoutManager.Weight(l.topHolder), avatar = LayoutManager.Weight(l.avatarHolder), bottom = LayoutManager.Weight(l.bottomHolder);

        l.ShowTopRow();
        world.Main.Host.RunSeconds(0.6f);
        Assert.Equal((0f, avatar), (LayoutManager.Weight(l.topHolder), LayoutManager.Weight(l.avatarHolder)));
        // The bottom area gains what the top gives up, so the weights still add up to 1.
        Assert.Equal(1 - avatar, LayoutManager.Weight(l.bottomHolder), 4);
        Assert.Equal(0f, l.topHolder!.gameObject.GetComponent<CanvasGroup>()!.alpha);
        Assert.True(l.topHolder.gameObject.activeSelf);

        l.ShowTopRow();
        world.Main.Host.RunSeconds(0.6f);
        Assert.Equal(top, LayoutManager.Weight(l.topHolder), 4);
        Assert.Equal(bottom, LayoutManager.Weight(l.bottomHolder), 4);
        Assert.True(l.showTopRow);
    }
}
