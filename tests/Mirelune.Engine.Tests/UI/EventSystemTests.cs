/*
 * Drives the event system with a scripted finger and checks which objects receive taps, drags,
 * hover changes and selection. Most tests start from Scene, which puts one clickable button in the
 * middle of the screen and counts its clicks, and then add covers, groups or handlers around it.
 * Recorder writes the callbacks it receives into a log in order of arrival, so a test can compare
 * whole sequences and not just totals. Objects added after Scene is built take part in the hit
 * tests that follow.
 */
using System.Numerics;
using Mirelune.Engine.UI;
using static Mirelune.Engine.Tests.UI.UiFixture;

namespace Mirelune.Engine.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// Implements the pointer and drag handler interfaces together, so wherever it is attached it
    /// can be the target of both kinds of event. Each callback appends one word, and the order of
    /// the words is what the tests compare.
    /// </summary>
    sealed class Recorder : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> log = new();
        public bool dragHandler = true;
        public void OnPointerDown(PointerEventData e) => log.Add("down");
        public void OnPointerUp(PointerEventData e) => log.Add("up");
        public void OnPointerClick(PointerEventData e) => log.Add("click");
        public void OnPointerEnter(PointerEventData e) => log.Add("enter");
        public void OnPointerExit(PointerEventData e) => log.Add("exit");
        public void OnBeginDrag(PointerEventData e) => log.Add("begin");
        public void OnDrag(PointerEventData e) => log.Add("drag");
        public void OnEndDrag(PointerEventData e) => log.Add("end");
    }

    sealed class Scene
    {
        public readonly UiFixture ui = new();
        public readonly EventSystem events;
        public readonly PointerScript finger;
        public readonly Button button;
        public int clicks;

        public Scene()
        {
            events = new GameObject("EventSystem").AddComponent<EventSystem>();
            finger = new PointerScript(ui);
            var b = Box("Button", ui.root, 200, 100);
            b.gameObject.AddComponent<Image>();
            button = b.gameObject.AddComponent<Button>();
            // This listener is added at run time and closes over this Scene, which matters in the
            // copy test: an instantiated button does not carry it along.
            button.onClick.AddListener(() => clicks++);
            // A frame has to run before the first pointer action so that the button has its place
            // on the screen.
            ui.Frame();
        }

        public Vector2 center => new(540, 960);
    }

    [Fact]
    public void A_tap_clicks_the_topmost_target_and_a_covering_panel_takes_it_unless_its_group_lets_input_through()
    {
        var s = new Scene();
        s.finger.Tap(s.center);
        Assert.Equal(1, s.clicks);

        var cover = Box("Cover", s.ui.root, 400, 400);
        cover.gameObject.AddComponent<Image>().color = Color.clear; // invisible, still catches the tap
        s.finger.Tap(s.center);
        Assert.Equal(1, s.clicks);

        // The cover stays in place and visible to layout; only its group stops it from catching
        // the pointer, so the tap reaches the button below.
        cover.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        s.finger.Tap(s.center);
        Assert.Equal(2, s.clicks);

        // a canvas with a higher sorting order is on top of everything of a lower one
        var overlay = new GameObject("Overlay", rect: true).AddComponent<Canvas>();
        overlay.sortingOrder = 5;
        Box("Blocker", overlay.transform, 50, 50).gameObject.AddComponent<Image>();
        s.finger.Tap(s.center);
        Assert.Equal(2, s.clicks);
        // The blocker reaches 25 units from the centre and the button 100, so a tap 80 to the
        // right misses the first and hits the second.
        s.finger.Tap(s.center + new Vector2(80, 0));
        Assert.Equal(3, s.clicks);
    }

    [Fact]
    public void Press_release_outside_does_not_click_and_uninteractable_buttons_ignore_taps()
    {
        var s = new Scene();
        s.finger.Press(s.center);
        // The button ends 100 units from the centre, so the release at 300 lands outside the
        // object that was pressed.
        s.finger.MoveTo(s.center + new Vector2(300, 0));
        s.finger.Release();
        Assert.Equal(0, s.clicks);

        s.button.interactable = false;
        s.finger.Tap(s.center);
        Assert.Equal(0, s.clicks);
        Assert.Equal(Selectable.SelectionState.Disabled, s.button.currentSelectionState);

        // The button's own flag is restored first, so the ignored tap can only come from the group
        // on the same object.
        s.button.interactable = true;
        s.button.gameObject.AddComponent<CanvasGroup>().interactable = false;
        s.finger.Tap(s.center);
        Assert.Equal(0, s.clicks);
    }

    [Theory]
    [InlineData(9f, 10, true)]    // moved less than the threshold: still a tap
    [InlineData(11f, 10, false)]  // past the threshold: a drag of the list, no tap
    [InlineData(60f, 78, true)]   // a threshold raised for a dense screen
    public void A_press_that_moves_past_the_drag_threshold_becomes_a_drag_of_the_nearest_drag_handler(float distance, int threshold, bool clicked)
    {
        var s = new Scene();
        s.events.pixelDragThreshold = threshold;
        // The button has no drag handler of its own, so the search for one climbs to this
        // ancestor.
        var list = s.button.transform.parent!.owner.AddComponent<Recorder>(); // the canvas stands in for a list
        s.finger.Drag(s.center, new Vector2(distance, 0), steps: 4);
        Assert.Equal(clicked ? 1 : 0, s.clicks);
        // The filter drops the other pointer events, and Distinct folds repeated drag steps into
        // one, so the comparison checks order without depending on how many moves were sent.
        if (clicked) Assert.DoesNotContain("begin", list.log);
        else Assert.Equal(new[] { "begin", "drag", "end" }, list.log.Where(e => e is "begin" or "end" or "drag").Distinct());
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_through_the_hierarchy()
    {
        var s = new Scene();
        var outer = Box("Outer", s.ui.root, 600, 600);
        outer.gameObject.AddComponent<Image>();
        var outerRec = outer.gameObject.AddComponent<Recorder>();
        var inner = Box("Inner", outer, 100, 100);
        inner.gameObject.AddComponent<Image>();
        var innerRec = inner.gameObject.AddComponent<Recorder>();

        // This point is inside the outer box, which reaches 300 from the centre, but outside the
        // inner one, which reaches 50.
        s.finger.MoveTo(s.center + new Vector2(200, 0));
        // Entering a child must not count as leaving its parent, which is why the outer log holds
        // a single enter and a single exit at the end.
        s.finger.MoveTo(s.center);
        s.finger.MoveTo(new Vector2(5, 5));
        Assert.Equal(new[] { "enter", "exit" }, outerRec.log);
        Assert.Equal(new[] { "enter", "exit" }, innerRec.log);
    }

    [Fact]
    public void A_disabled_event_system_delivers_nothing_and_ends_a_press_without_a_click()
    {
        var s = new Scene();
        var rec = s.button.gameObject.AddComponent<Recorder>();
        s.finger.Press(s.center);
        // Disabling in the middle of a press clears EventSystem.current. The pressed object still
        // gets its up and exit, so it isn't left looking pressed, but no click, and the later tap
        // and wheel add nothing to the log.
        s.events.enabled = false;
        Assert.Null(EventSystem.current);
        s.finger.Release();
        s.finger.Tap(s.center);
        s.finger.Wheel(s.center, 3);
        Assert.Equal(0, s.clicks);
        Assert.Equal(new[] { "enter", "down", "up", "exit" }, rec.log);

        s.events.enabled = true;
        EventSystem.current = s.events;
        s.finger.Tap(s.center);
        Assert.Equal(1, s.clicks);
        Assert.Same(s.events, EventSystem.current);
    }

    [Fact]
    public void Pressing_selects_a_selectable_and_pressing_elsewhere_clears_the_selection()
    {
        var s = new Scene();
        s.finger.Tap(s.center);
        Assert.Same(s.button.gameObject, s.events.currentSelectedGameObject);
        // Nothing lies under this point, so the press clears the selection.
        s.finger.Tap(new Vector2(10, 10));
        Assert.Null(s.events.currentSelectedGameObject);
    }

    [Fact]
    public void Copied_buttons_keep_their_set_up_actions_bound_to_the_copy_but_not_listeners_added_at_run_time()
    {
        var s = new Scene();
        var counter = s.button.gameObject.AddComponent<TapCounter>();
        // A persistent listener is stored as a target and a method, and copying retargets it to
        // the TapCounter on the copy.
        s.button.onClick.AddPersistentListener(counter.Count);
        var copy = EngineObject.Instantiate(s.button.gameObject, s.ui.root).GetComponent<Button>()!;
        ((RectTransform)copy.transform).anchoredPosition = new Vector2(0, 300);
        // The copy moves 300 units up, clear of the 100-unit-high button, and needs a frame to be
        // laid out there before it is tapped.
        s.ui.Frame();

        s.finger.Tap(s.center + new Vector2(0, 300));
        Assert.Equal(1, copy.GetComponent<TapCounter>()!.taps);
        Assert.Equal(0, counter.taps);
        Assert.Equal(0, s.clicks); // the runtime listener stayed with the original
        s.finger.Tap(s.center);
        Assert.Equal((1, 1), (counter.taps, s.clicks));
    }

    /// <summary>
    /// Keeps its count per instance, so the test can tell whether the button or its copy was the
    /// target of the call.
    /// </summary>
    sealed class TapCounter : Component
    {
        public int taps;
        public void Count() => taps++;
    }
}
