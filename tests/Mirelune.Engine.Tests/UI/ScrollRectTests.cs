/*
 * Drives a real ScrollRect through scripted pointer input and checks where its content ends up.
 * Each test builds its own ListScene, whose constructor lays out a horizontal list and then
 * empties the record of value changes, so that record holds only what the test causes. Input goes
 * through the scene's PointerScript, which runs one frame per step. Plain frames run through the
 * fixture let movement continue without new input. Scrolling towards later entries makes the
 * content's anchored X negative.
 */
using System.Numerics;
using Mirelune.Engine.UI;
using static Mirelune.Engine.Tests.UI.UiFixture;

namespace Mirelune.Engine.Tests.UI;

public class ScrollRectTests
{
    sealed class ListScene
    {
        /// <summary>
        /// As a field initializer this runs before the constructor body, so the world and canvas
        /// exist before any object below is created.
        /// </summary>
        public readonly UiFixture ui = new();
        public readonly ScrollRect scroll;
        public readonly RectTransform content;
        public readonly PointerScript finger;
        public readonly List<Vector2> changes = new();

        // A horizontal list 450 wide showing entries 100 wide with 10 spacing: content 1090 wide.
        public ListScene(int entries = 10)
        {
            var ev = new GameObject("EventSystem").AddComponent<EventSystem>();
            finger = new PointerScript(ui);
            var view = Rect("Scroll", ui.root, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(450, 200));
            view.gameObject.AddComponent<Image>();
            scroll = view.gameObject.AddComponent<ScrollRect>();
            var viewport = Stretch("Viewport", view);
            viewport.gameObject.AddComponent<RectMask2D>();
            // Anchors and pivot lie on the viewport's left edge, so an anchored X of 0 shows the
            // first entry flush left. The width starts at zero and comes from the size fitter
            // below.
            content = Rect("Content", viewport, new Vector2(0, 0), new Vector2(0, 1), Vector2.Zero, Vector2.Zero, new Vector2(0, 0.5f));
            var g = content.gameObject.AddComponent<HorizontalLayoutGroup>();
            // Entries keep their own width of 100, so the preferred width is the entries plus the
            // gaps: 10 × 100 + 9 × 10 = 1090.
            g.spacing = 10; g.childControlWidth = false; g.childForceExpandWidth = false;
            content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
            for (int i = 0; i < entries; i++) Box("E" + i, content, 100, 100).gameObject.AddComponent<Image>();
            scroll.content = content;
            scroll.viewport = viewport;
            scroll.vertical = false;
            scroll.onValueChanged.AddListener(changes.Add);
            // Layout has to run before a test reads positions. Whatever these first frames report
            // is then dropped.
            ui.Frame(2);
            changes.Clear();
        }

        /// <summary>
        /// Middle of the fixture's default 1080 × 1920 screen, where the scroll view is also
        /// centred.
        /// </summary>
        public Vector2 center => new(540, 960);
    }

    /// <summary>
    /// The hidden part is 1090 − 450 = 640 wide, so a normalized 0.5 moves the content left by 320
    /// and 1 moves it by 640.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, -320f)]
    [InlineData(1f, -640f)]
    public void Normalized_position_maps_to_the_hidden_part_of_the_content(float normalized, float anchoredX)
    {
        var s = new ListScene();
        s.scroll.horizontalNormalizedPosition = normalized;
        Near(anchoredX, s.content.anchoredPosition.X);
        Near(normalized, s.scroll.horizontalNormalizedPosition, 0.0001f);
        s.ui.Frame();
        if (normalized == 0) { Assert.Empty(s.changes); return; } // already there: nothing changed
        // The same value may be reported more than once, but no other value may appear.
        Near(normalized, Assert.Single(s.changes.Distinct()).X, 0.0001f);
    }

    [Fact]
    public void Content_narrower_than_the_viewport_rests_at_its_start_and_reads_zero()
    {
        // Three entries take 320 of the 450 available, so there is nothing to scroll and the drag
        // has to be undone.
        var s = new ListScene(entries: 3);
        Near(0, s.scroll.horizontalNormalizedPosition);
        s.finger.Drag(s.center, new Vector2(-200, 0));
        s.ui.Frame(60);
        Near(0, s.content.anchoredPosition.X, 0.5f);
    }

    [Fact]
    public void A_fling_glides_on_slows_down_and_comes_to_rest_inside_the_limits()
    {
        // Forty entries make the content 4390 wide and leave 3940 hidden, enough room for the
        // glide to be seen before the end limit matters.
        var s = new ListScene(entries: 40);
        s.finger.Drag(s.center, new Vector2(-300, 0), steps: 5);
        float atRelease = s.content.anchoredPosition.X;
        Assert.True(s.scroll.velocity.X < -500, $"velocity {s.scroll.velocity.X}");
        s.ui.Frame(30);
        float later = s.content.anchoredPosition.X;
        Assert.True(later < atRelease - 100, $"glided from {atRelease} to {later}");
        // Waits for a velocity of exactly zero; a value that only kept shrinking would fail here,
        // and the exact comparison of positions below relies on it.
        Assert.True(s.ui.host.RunUntil(() => s.scroll.velocity == Vector2.Zero, 600));
        float rest = s.content.anchoredPosition.X;
        s.ui.Frame(10);
        Assert.Equal(rest, s.content.anchoredPosition.X);
        Assert.True(s.changes.Count > 10);
        s.changes.Clear();
        s.ui.Frame(5);
        Assert.Empty(s.changes); // at rest nothing is reported
    }

    [Fact]
    public void Dragging_past_the_start_stretches_less_than_the_pointer_and_springs_back()
    {
        var s = new ListScene();
        s.finger.Drag(s.center, new Vector2(200, 0), release: false);
        float stretched = s.content.anchoredPosition.X;
        // The pointer moved 200: the lower bound shows that the content followed, the upper one
        // that it lagged behind.
        Assert.InRange(stretched, 20, 199);
        s.finger.Release();
        s.ui.Frame(60);
        Near(0, s.content.anchoredPosition.X, 0.5f);
        Near(0, s.scroll.horizontalNormalizedPosition, 0.001f);
        // within a second of letting go it has settled: no more creeping, nothing more reported
        s.changes.Clear();
        s.ui.Frame(5);
        Assert.Empty(s.changes);
        Assert.Equal(Vector2.Zero, s.scroll.velocity);
    }

    [Fact]
    public void The_wheel_scrolls_a_horizontal_list_and_a_tap_on_an_entry_still_reaches_it()
    {
        var s = new ListScene();
        // Clamped movement makes the large wheel step below stop exactly at the limit.
        s.scroll.movementType = ScrollRect.MovementType.Clamped;
        s.scroll.scrollSensitivity = 40;
        s.finger.Wheel(s.center, -2);   // towards the user: moves on to later entries
        // Two notches at a sensitivity of 40 give 80.
        Near(-80, s.content.anchoredPosition.X);
        s.finger.Wheel(s.center, -100);
        // A hundred notches would ask for 4000 more, but the content stops at its hidden width of
        // 640.
        Near(-640, s.content.anchoredPosition.X);

        int taps = 0;
        // The last entry spans 990 to 1090 in the content, which at −640 is 350 to 450 in the
        // viewport, so it is fully visible and can be tapped.
        var entry = s.content.GetChild(9).owner;
        entry.AddComponent<Button>().onClick.AddListener(() => taps++);
        s.finger.Tap(UiGeometry.ScreenCenterOf(entry)!.Value);
        Assert.Equal(1, taps);
        // The entry can travel along with the pointer and still be under it at release, yet a drag
        // must not count as a click.
        s.finger.Drag(UiGeometry.ScreenCenterOf(entry)!.Value, new Vector2(100, 0));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void Entries_scrolled_outside_the_viewport_cannot_be_tapped_where_they_would_be()
    {
        var s = new ListScene();
        int taps = 0;
        var hidden = s.content.GetChild(5).owner;
        hidden.AddComponent<Button>().onClick.AddListener(() => taps++);
        // Entry 5 has its centre at 600 in the content. The viewport starts at 540 − 225 = 315 on
        // the screen, so the tap lands at 915, beyond the viewport's right edge at 765.
        var where = UiGeometry.ScreenCenterOf(hidden)!.Value;   // right of the viewport, still on the screen
        Assert.True(where.X > 540 + 225 && where.X < 1080);
        s.finger.Tap(where);
        Assert.Equal(0, taps);
        Assert.Null(EventSystem.current!.pointerData.pointerPress);
    }
}
