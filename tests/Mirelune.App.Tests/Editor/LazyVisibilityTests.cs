/*
 * Feeds plain numbers to LazyVisibility, with no scene, and checks which entries it calls far and
 * how a scroll position from 0 to 1 becomes an offset. The result has one value per entry: true
 * for far, false for near, null for one that is skipped.
 */
namespace Mirelune.App.Tests.Editor;

/// <summary>The visibility pass's arithmetic: which entries of a list count as near its window.</summary>
public class LazyVisibilityTests
{
    /// <summary>
    /// Puts a skipped template first, so the real entries start at index 1 of the result.
    /// </summary>
    static (bool, float)[] Entries(int n, float size = 100) =>
        new[] { (false, size) }.Concat(Enumerable.Repeat((true, size), n)).ToArray();

    [Fact]
    public void Entries_100_wide_spaced_10_in_a_450_window_at_the_start_show_five_and_skip_the_template()
    {
        var far = LazyVisibility.Pass(Entries(8), 100, 10, 0, 450);
        Assert.Null(far[0]);
        Assert.Equal(new bool?[] { false, false, false, false, false, true, true, true }, far[1..]);
    }

    /// <summary>
    /// The pitch is 110: at offset 330 the window ends at 780, so the eighth entry, starting at
    /// 770, is near and the ninth, at 880, is far.
    /// </summary>
    [Theory]
    [InlineData(550, new[] { true, true, false, false, false, false, false, false, false, false })]
    [InlineData(330, new[] { false, false, false, false, false, false, false, false, true, true })]
    public void A_scrolled_list_keeps_about_two_entries_before_the_window_and_none_after(float offset, bool[] expected)
    {
        var far = LazyVisibility.Pass(Entries(10), 100, 10, offset, 450);
        Assert.Equal(expected.Select(b => (bool?)b), far[1..]);
    }

    /// <summary>
    /// The scrollable length is 1000 - 450 = 550, so 0.5 gives 275; 0.001 gives 0, not 0.55.
    /// </summary>
    [Theory]
    [InlineData(0.001f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 275f)]
    [InlineData(1f, 550f)]
    public void Horizontal_offset_reads_a_tiny_position_as_the_start(float p, float offset) =>
        Assert.Equal(offset, LazyVisibility.HorizontalOffset(p, 1000, 450), 3);

    [Theory]
    [InlineData(0.001f, 550f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 275f)]
    public void Vertical_offset_counts_from_the_top_and_reads_a_tiny_position_as_the_bottom(float p, float offset) =>
        Assert.Equal(offset, LazyVisibility.VerticalOffset(p, 1000, 450), 3);
}
