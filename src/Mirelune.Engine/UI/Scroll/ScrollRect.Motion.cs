/*
 * Advances the content once per frame and reports changes. After measuring, it either moves
 * released content by spring or inertia, or derives a velocity from the drag so that a later
 * release can glide. The previous position and bounds serve both the speed measurement and the
 * change test, so they are updated only at the end.
 */
using System.Numerics;

namespace Mirelune.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>
    /// After the frame's updates: glides with the remaining speed (slowed by <see cref="decelerationRate"/>),
    /// springs back past the edges, measures the drag speed, and reports a changed position.
    /// </summary>
    protected internal override void LateUpdate()
    {
        if (content == null) return;
        CanvasUpdater.Update(false);
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (dt > 0)
        {
            if (!dragging && (offset != Vector2.Zero || velocityValue != Vector2.Zero))
            {
                var position = content.anchoredPosition;
                for (int axis = 0; axis < 2; axis++)
                {
                    float off = RectTransform.Axis(offset, axis);
                    float speed = RectTransform.Axis(velocityValue, axis);
                    float pos = RectTransform.Axis(position, axis);
                    // Outside the limits the spring replaces inertia on that axis alone; the other
                    // axis can keep gliding.
                    if (movementType == MovementType.Elastic && off != 0)
                    {
                        float smoothTime = scrolling ? elasticity * 3 : elasticity;
                        pos = MathUtil.SmoothDamp(pos, pos + off, ref speed, smoothTime, dt);
                    }
                    else if (inertia)
                    {
                        // The power makes the slowdown independent of frame rate: a rate of 0.25
                        // halves the speed in half a second, however many frames that takes.
                        speed *= MathF.Pow(decelerationRate, dt);
                        if (MathF.Abs(speed) < 1) speed = 0;
                        pos += speed * dt;
                    }
                    else speed = 0;
                    RectTransform.SetAxis(ref velocityValue, axis, speed);
                    RectTransform.SetAxis(ref position, axis, pos);
                }
                if (movementType == MovementType.Clamped)
                {
                    // contentBounds still describes the content before this step, so the pending
                    // move is passed as the delta.
                    offset = CalculateOffset(position - content.anchoredPosition);
                    position += offset;
                }
                SetContentAnchoredPosition(position);
            }
            if (dragging && inertia)
            {
                var newVelocity = (content.anchoredPosition - prevPosition) / dt;
                // Blends towards the new speed to even out jitter: a 0.02 s frame contributes 20%,
                // and one of 0.1 s or longer replaces the old value.
                velocityValue = Vector2.Lerp(velocityValue, newVelocity, MathF.Min(1, dt * 10));
            }
        }

        // The first run always reports. The previous values are stored before the callback, so a
        // listener that moves the content triggers another report next frame.
        if (!hasPrev || !viewBounds.Equals(prevViewBounds) || !contentBounds.Equals(prevContentBounds) || content.anchoredPosition != prevPosition)
        {
            prevViewBounds = viewBounds;
            prevContentBounds = contentBounds;
            prevPosition = content.anchoredPosition;
            hasPrev = true;
            onValueChanged.Invoke(normalizedPosition);
        }
        scrolling = false;
    }
}
