/*
 * Carries events from the event system to component handlers. Execute calls the handlers on one
 * object, GetEventHandler searches upwards for the nearest object that CanHandle accepts, and
 * ExecuteHierarchy joins the two. The static delegates at the end say which interface method an
 * event calls; passing one also fixes the handler type T.
 */
namespace Mirelune.Engine.UI;

/// <summary>Delivers an event to the handlers of one object, or of the nearest object up the hierarchy that has one.</summary>
public static class ExecuteEvents
{
    /// <summary>Calls every enabled handler of type <typeparamref name="T"/> on <paramref name="go"/>; true when there was one.</summary>
    public static bool Execute<T>(GameObject? go, BaseEventData data, Action<T, BaseEventData> call) where T : class, IEventSystemHandler
    {
        if (go is null || !go || !go.activeInHierarchy) return false;
        bool any = false;
        // Works on a copy, because a handler may add or remove components while the loop runs.
        foreach (var c in go.components.ToArray())
        {
            // Checked just before each call, so a handler disabled by an earlier one in this loop
            // is skipped.
            if (c is not T handler || !c.isActiveAndEnabled) continue;
            // Set before the call, so a handler that throws still counts as found; its exception
            // is logged and the next handler runs.
            any = true;
            try { call(handler, data); }
            catch (Exception e) { Log.Error($"{typeof(T).Name} of {c.GetType().Name} on '{go.name}' failed: {e}"); }
        }
        return any;
    }

    /// <summary>Delivers to the nearest object from <paramref name="go"/> upwards that handles it; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? go, BaseEventData data, Action<T, BaseEventData> call) where T : class, IEventSystemHandler
    {
        // The target is returned even if its handlers threw, and null means nothing up the
        // hierarchy handles T. Press relies on this to fall back to a click handler.
        var target = GetEventHandler<T>(go);
        if (target != null) Execute(target, data, call);
        return target;
    }

    /// <summary>The nearest object from <paramref name="go"/> upwards with an enabled handler of type <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        if (go is null || !go) return null;
        // The search starts at the object itself and stops at the first match, so ancestors
        // further up are not considered.
        for (var t = go.transform; t != null; t = t.parent)
            if (CanHandle<T>(t.owner)) return t.owner;
        return null;
    }

    /// <summary>
    /// A disabled handler does not count, which lets GetEventHandler pass over its object and go on
    /// to the parent.
    /// </summary>
    public static bool CanHandle<T>(GameObject go) where T : class, IEventSystemHandler
    {
        foreach (var c in go.components)
            if (c is T && c.isActiveAndEnabled) return true;
        return false;
    }

    /// <summary>
    /// The pointer delegates cast the data, so they must be given a PointerEventData; a plain
    /// BaseEventData makes the cast throw, which Execute logs as a handler failure.
    /// </summary>
    public static readonly Action<IPointerEnterHandler, BaseEventData> pointerEnterHandler = (h, d) => h.OnPointerEnter((PointerEventData)d);
    public static readonly Action<IPointerExitHandler, BaseEventData> pointerExitHandler = (h, d) => h.OnPointerExit((PointerEventData)d);
    public static readonly Action<IPointerDownHandler, BaseEventData> pointerDownHandler = (h, d) => h.OnPointerDown((PointerEventData)d);
    public static readonly Action<IPointerUpHandler, BaseEventData> pointerUpHandler = (h, d) => h.OnPointerUp((PointerEventData)d);
    public static readonly Action<IPointerClickHandler, BaseEventData> pointerClickHandler = (h, d) => h.OnPointerClick((PointerEventData)d);
    public static readonly Action<IInitializePotentialDragHandler, BaseEventData> initializePotentialDrag = (h, d) => h.OnInitializePotentialDrag((PointerEventData)d);
    public static readonly Action<IBeginDragHandler, BaseEventData> beginDragHandler = (h, d) => h.OnBeginDrag((PointerEventData)d);
    public static readonly Action<IDragHandler, BaseEventData> dragHandler = (h, d) => h.OnDrag((PointerEventData)d);
    public static readonly Action<IEndDragHandler, BaseEventData> endDragHandler = (h, d) => h.OnEndDrag((PointerEventData)d);
    public static readonly Action<IDropHandler, BaseEventData> dropHandler = (h, d) => h.OnDrop((PointerEventData)d);
    public static readonly Action<IScrollHandler, BaseEventData> scrollHandler = (h, d) => h.OnScroll((PointerEventData)d);
    /// <summary>
    /// Selection events take the data uncast, because SetSelectedGameObject creates a plain
    /// BaseEventData when its caller passes none.
    /// </summary>
    public static readonly Action<ISelectHandler, BaseEventData> selectHandler = (h, d) => h.OnSelect(d);
    public static readonly Action<IDeselectHandler, BaseEventData> deselectHandler = (h, d) => h.OnDeselect(d);
    public static readonly Action<IUpdateSelectedHandler, BaseEventData> updateSelectedHandler = (h, d) => h.OnUpdateSelected(d);
}
