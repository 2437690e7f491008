/*
 * Turns one frame of pointer input into calls on UI handlers. ProcessPointer, run from Update,
 * raycasts at the pointer, then handles enter and exit, press, release, drag and scroll in that
 * order. Everything is kept in one PointerEventData that lives across frames: Press stores the
 * targets that Release and ProcessDrag read later. ResetPointerState starts afresh on enable, and
 * ReleasePointer winds down an unfinished press on disable.
 */
using System.Numerics;

namespace Mirelune.Engine.UI;

public sealed partial class EventSystem
{
    [NotCloned] PointerEventData? pointer;
    [NotCloned] readonly List<RaycastResult> hits = new();

    /// <summary>The pointer's state (for handlers and tests).</summary>
    public PointerEventData pointerData => pointer ??= new PointerEventData(this);

    void ResetPointerState()
    {
        // Starting at the real position keeps the first delta small; from a default of (0, 0), a
        // pointer at (500, 300) would seem to have jumped that far.
        pointer = new PointerEventData(this) { position = input.pointerPosition };
    }

    void ProcessPointer()
    {
        var p = pointerData;
        var input = this.input;
        var pos = input.pointerPosition;
        p.delta = pos - p.position;
        p.position = pos;
        p.scrollDelta = new Vector2(0, input.scrollNotches);
        // The same data object serves every frame, so the used mark of the last frame has to be
        // cleared.
        p.Reset();

        RaycastAll(pos, hits);
        p.pointerCurrentRaycast = hits.Count > 0 ? hits[0] : default;
        var over = p.pointerCurrentRaycast.gameObject;

        // Hover comes first, so an object reached and pressed in the same frame gets enter before
        // down.
        HandlePointerExitAndEnter(p, over);
        if (input.pointerDown) Press(p, over);
        if (input.pointerUp) Release(p, over);
        if (input.pointerHeld && !input.pointerUp) ProcessDrag(p);
        if (p.IsScrolling())
            ExecuteEvents.ExecuteHierarchy(ExecuteEvents.GetEventHandler<IScrollHandler>(over), p, ExecuteEvents.scrollHandler);
    }

    void Press(PointerEventData p, GameObject? over)
    {
        p.eligibleForClick = true;
        // ProcessDrag runs later in this frame and returns on a zero delta, so a drag starts on a
        // later frame at the earliest.
        p.delta = Vector2.Zero;
        p.dragging = false;
        p.useDragThreshold = true;
        p.pressPosition = p.position;
        p.pointerPressRaycast = p.pointerCurrentRaycast;

        // A press elsewhere than the selected object clears the selection.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != currentSelectedGameObject) SetSelectedGameObject(null, p);

        // An object with no pointer-down handler still counts as pressed if it, or the nearest
        // ancestor that can, handles clicks.
        var pressed = ExecuteEvents.ExecuteHierarchy(over, p, ExecuteEvents.pointerDownHandler)
                      ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        float now = Time.unscaledTime;
        p.clickCount = pressed != null && pressed == p.pointerPress && now - p.clickTime < 0.3f ? p.clickCount + 1 : 1;
        p.clickTime = now;
        p.pointerPress = pressed;
        p.rawPointerPress = over;
        // Looked up separately from pointerPress, because the object that took the down event need
        // not be the one that handles clicks.
        p.pointerClick = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        p.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        // Sent after useDragThreshold was set to true, so a handler may switch the threshold off
        // for this press.
        if (p.pointerDrag != null) ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.initializePotentialDrag);
    }

    void Release(PointerEventData p, GameObject? over)
    {
        ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        // Comparing handlers, not raw objects, lets a press on a button's label and a release on
        // its icon count as one click. Drop is tried only when no click was sent.
        if (p.pointerClick != null && p.pointerClick == clickHandler && p.eligibleForClick)
            ExecuteEvents.Execute(p.pointerClick, p, ExecuteEvents.pointerClickHandler);
        else if (p.pointerDrag != null && p.dragging)
            ExecuteEvents.ExecuteHierarchy(over, p, ExecuteEvents.dropHandler);

        // ForgetPress leaves pointerDrag and dragging alone, so EndDrag can still notify the
        // dragged object, after any drop.
        p.ForgetPress();
        EndDrag(p);
    }

    static void EndDrag(PointerEventData p)
    {
        if (p.pointerDrag != null && p.dragging) ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.endDragHandler);
        p.dragging = false;
        p.pointerDrag = null;
    }

    void ProcessDrag(PointerEventData p)
    {
        if (p.pointerDrag == null || !p.IsPointerMoving()) return;
        // Squared lengths avoid a root: with a threshold of 10, a move of (6, 8) gives 100 and
        // starts the drag, while (6, 7) gives 85 and does not.
        if (!p.dragging && (!p.useDragThreshold || (p.pressPosition - p.position).LengthSquared() >= (float)pixelDragThreshold * pixelDragThreshold))
        {
            ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.beginDragHandler);
            p.dragging = true;
        }
        if (!p.dragging) return;
        // Once dragging, the press no longer counts as a tap on what was pressed.
        if (p.pointerPress != p.pointerDrag)
        {
            // On later drag frames pointerPress is already null, so this call does nothing and up
            // is not repeated.
            ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
            p.ForgetPress();
        }
        ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.dragHandler);
    }

    /// <summary>Ends what the pointer was doing without a click: up, end of drag, exit (when disabled).</summary>
    void ReleasePointer()
    {
        // Reads the field, not pointerData, which would create a state just to end it.
        if (pointer == null) return;
        var p = pointer;
        ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
        EndDrag(p);
        p.ForgetPress();
        HandlePointerExitAndEnter(p, null);
    }

    static void HandlePointerExitAndEnter(PointerEventData p, GameObject? newEnter)
    {
        // A reference that is set but tests false becomes a plain null, so the checks below treat
        // it as nothing under the pointer.
        if (newEnter is not null && !newEnter) newEnter = null;
        if (newEnter == null || p.pointerEnter == null)
        {
            // Iterates over a copy, since an exit handler may change the hovered list, for
            // instance by disabling the event system.
            foreach (var h in p.hovered.ToArray()) ExecuteEvents.Execute(h, p, ExecuteEvents.pointerExitHandler);
            p.hovered.Clear();
            if (newEnter == null) { p.pointerEnter = null; return; }
        }
        if (p.pointerEnter == newEnter) return;

        // Moving from A/B/C to A/D gives A as common object: C and B get exit, D gets enter, and A
        // gets neither. Without a common object both walks run up to the root.
        var common = CommonRoot(p.pointerEnter, newEnter);
        if (p.pointerEnter != null)
        {
            for (var t = p.pointerEnter.transform; t != null && t.owner != common; t = t.parent)
            {
                ExecuteEvents.Execute(t.owner, p, ExecuteEvents.pointerExitHandler);
                p.hovered.Remove(t.owner);
            }
        }
        p.pointerEnter = newEnter;
        for (var t = newEnter.transform; t != null && t.owner != common; t = t.parent)
        {
            ExecuteEvents.Execute(t.owner, p, ExecuteEvents.pointerEnterHandler);
            if (!p.hovered.Contains(t.owner)) p.hovered.Add(t.owner);
        }
    }

    static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a.transform; t != null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t.owner;
        return null;
    }
}
