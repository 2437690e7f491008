/*
 * Turns pointer drags and wheel steps into anchored positions for the content. A drag records its
 * starting point in OnBeginDrag, OnDrag places the content from it, and OnEndDrag only clears the
 * flag, leaving the velocity for LateUpdate to glide on. Bounds are measured before limits are
 * applied, because CalculateOffset works from the stored boxes.
 */
using System.Numerics;

namespace Mirelune.Engine.UI;

public sealed partial class ScrollRect
{
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocityValue = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || content == null) return;
        UpdateBounds();
        viewRect.ScreenPointToLocal(eventData.position, out pointerStartLocal);
        contentStartPosition = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !isActiveAndEnabled || content == null) return;
        if (!viewRect.ScreenPointToLocal(eventData.position, out var local)) return;
        UpdateBounds();
        // Works from the total pointer travel since the drag began, not from the last event, so
        // corrections at the edges don't add up.
        var position = contentStartPosition + (local - pointerStartLocal);
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // The offset has already brought the content back to its limit; subtracting the rubber
            // amount lets it overshoot by that much.
            if (offset.X != 0) position.X -= RubberDelta(offset.X, viewBounds.size.X);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewBounds.size.Y);
        }
        SetContentAnchoredPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData data)
    {
        if (!isActiveAndEnabled || content == null) return;
        UpdateBounds();
        var delta = data.scrollDelta;
        delta.Y *= -1; // away from the user reveals what is above: the content moves down
        if (vertical && !horizontal)
        {
            // The stronger wheel axis drives the single scroll direction: (3, -1) becomes (0, 3).
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        if (horizontal && !vertical)
        {
            // Turning the wheel towards the user moves on to later entries, as it does down a vertical list.
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = -delta.Y;
            delta.Y = 0;
        }
        if (data.IsScrolling()) scrolling = true;
        var position = content.anchoredPosition + delta * scrollSensitivity;
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }
}
