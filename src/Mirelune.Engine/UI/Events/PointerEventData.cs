using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// The state of the pointer as UI handlers see it: positions in screen pixels (bottom-left origin), the
/// object pressed, the object dragged, whether the press can still become a click.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    public int pointerId = -1;
    public Vector2 position;
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 delta;
    public Vector2 pressPosition;
    /// <summary>Wheel movement this frame: y in notches, positive away from the user.</summary>
    public Vector2 scrollDelta;

    public RaycastResult pointerCurrentRaycast;
    public RaycastResult pointerPressRaycast;

    /// <summary>The object the pointer is over (its topmost graphic).</summary>
    public GameObject? pointerEnter;
    /// <summary>The object that took the press (its pointer-down or click handler).</summary>
    public GameObject? pointerPress;
    /// <summary>The object under the pointer when it was pressed, handler or not.</summary>
    public GameObject? rawPointerPress;
    /// <summary>The object that would receive a click on release.</summary>
    public GameObject? pointerClick;
    /// <summary>The object that receives drag events once the threshold is passed.</summary>
    public GameObject? pointerDrag;

    public readonly List<GameObject> hovered = new();

    public bool eligibleForClick;
    public bool dragging;
    /// <summary>False lets the next drag start without waiting for the threshold.</summary>
    public bool useDragThreshold = true;
    public int clickCount;
    public float clickTime;

    /// <summary>The press no longer leads anywhere (released, cancelled, or turned into a drag): nothing pressed, nothing to click.</summary>
    internal void ForgetPress()
    {
        eligibleForClick = false;
        pointerPress = rawPointerPress = pointerClick = null;
    }

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;
    public bool IsScrolling() => scrollDelta.LengthSquared() > 0f;
}
