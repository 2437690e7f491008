namespace Mirelune.Engine.UI;

/// <summary>
/// Base of the widgets a user operates (buttons, text fields): an interactable flag (combined with the
/// canvas groups above), the state normal / highlighted / pressed / selected / disabled, and a colour
/// tint of <see cref="targetGraphic"/> per state.
/// </summary>
public abstract class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }
    public enum Transition { None, ColorTint }

    public bool interactable = true;
    public Transition transition = Transition.ColorTint;
    public ColorBlock colors = ColorBlock.defaultColorBlock;
    /// <summary>The graphic tinted by state (the graphic on the same object when not set).</summary>
    public Graphic? targetGraphic;

    [NotCloned] bool pointerInside, pointerDown, hasSelection;
    [NotCloned] SelectionState? shownState;

    /// <summary>Interactable itself and not switched off by a canvas group above.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.AllowsInteraction(gameObject);

    public SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : pointerDown ? SelectionState.Pressed
        : hasSelection ? SelectionState.Selected
        : pointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    protected internal override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        shownState = null;
        ApplyState(true);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        pointerInside = pointerDown = hasSelection = false;
        targetGraphic?.CrossFadeColor(Color.white, 0, true, true);
    }

    /// <summary>Follows changes of the interactable flag and of canvas groups.</summary>
    protected internal override void Update() => ApplyState(false);

    void ApplyState(bool instant)
    {
        var state = currentSelectionState;
        if (state == shownState) return;
        shownState = state;
        if (transition != Transition.ColorTint || targetGraphic == null) return;
        var tint = state switch
        {
            SelectionState.Highlighted => colors.highlightedColor,
            SelectionState.Pressed => colors.pressedColor,
            SelectionState.Selected => colors.selectedColor,
            SelectionState.Disabled => colors.disabledColor,
            _ => colors.normalColor,
        } * colors.colorMultiplier;
        targetGraphic.CrossFadeColor(tint, instant ? 0 : colors.fadeDuration, true, true);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        pointerDown = true;
        eventData.eventSystem.SetSelectedGameObject(gameObject, eventData);
        ApplyState(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData) { pointerDown = false; ApplyState(false); }
    public virtual void OnPointerEnter(PointerEventData eventData) { pointerInside = true; ApplyState(false); }
    public virtual void OnPointerExit(PointerEventData eventData) { pointerInside = false; ApplyState(false); }
    public virtual void OnSelect(BaseEventData eventData) { hasSelection = true; ApplyState(false); }
    public virtual void OnDeselect(BaseEventData eventData) { hasSelection = false; ApplyState(false); }
}
