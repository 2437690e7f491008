namespace Mirelune.Engine.UI;

/// <summary>A widget that runs its <see cref="onClick"/> listeners when tapped while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Tap actions; copies of the button get their own list (persistent listeners re-bound into the copy).</summary>
    public UIEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }

    /// <summary>Taps the button from code (as a script or a test would).</summary>
    public void Press()
    {
        if (isActiveAndEnabled && IsInteractable()) onClick.Invoke();
    }
}
