/*
 * Maps pointer presses and drags to caret moves: IndexAt turns a screen point into a character
 * index, and Move sets the caret, keeping the anchor when the selection is to grow.
 */
using System.Numerics;

namespace Mirelune.Engine.UI;

public sealed partial class InputField
{
    [NotCloned] bool pressedWhileFocused;

    public override void OnPointerDown(PointerEventData eventData)
    {
        // Read before the base call focuses the field, so the press that gives focus leaves the
        // caret or full selection as ActivateInputField set it.
        pressedWhileFocused = focused;
        base.OnPointerDown(eventData); // selects the field, which focuses it
        if (pressedWhileFocused && IndexAt(eventData.position) is int i) Move(i, eventData.eventSystem.input.shiftHeld);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable() && !focused) eventData.eventSystem.SetSelectedGameObject(gameObject, eventData);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (focused && IndexAt(eventData.pressPosition) is int i) Move(i, false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (focused && IndexAt(eventData.position) is int i) Move(i, true);
    }

    public void OnEndDrag(PointerEventData eventData) { }

    /// <summary>The caret index nearest a screen point, or null without a label.</summary>
    int? IndexAt(Vector2 screenPoint)
    {
        if (textComponent == null) return null;
        var m = textComponent.BoxToLocal * textComponent.transform.localToWorldMatrix;
        if (!Matrix4x4.Invert(m, out var inv)) return null;
        var local = Vector2.Transform(screenPoint, inv);
        // Undoes the label's scroll: a point at 10 with an offset of 40 looks up 50 in the mesh.
        local.X += textComponent.scrollOffset;
        return Math.Clamp(textComponent.Mesh.GetIndexAt(local), 0, textValue.Length);
    }
}
