using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// A scroll view: a <see cref="content"/> rectangle moved inside a <see cref="viewport"/> (which clips
/// when it carries a mask) by dragging, with inertia after release and elastic edges, and by the mouse
/// wheel. The position is also read and set as normalized values (0 = left / bottom, 1 = right / top).
/// <see cref="onValueChanged"/> is called, after the frame's updates, whenever the position, the content
/// or the viewport changed.
/// </summary>
public sealed partial class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;
    /// <summary>Seconds the content takes to spring back from past an edge.</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>Fraction of the speed kept after one second of gliding.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity = 50f;

    /// <summary>Position changes, with the new normalized position.</summary>
    public UIEvent<Vector2> onValueChanged = new();

    [NotCloned] Vector2 velocityValue;
    [NotCloned] bool dragging, scrolling;
    [NotCloned] Vector2 pointerStartLocal, contentStartPosition;
    [NotCloned] Bounds2 viewBounds, contentBounds, prevViewBounds, prevContentBounds;
    [NotCloned] Vector2 prevPosition;
    [NotCloned] bool hasPrev;

    /// <summary>The rectangle that shows the content: the viewport, or this object's own.</summary>
    public RectTransform viewRect => viewport ?? rectTransform;

    /// <summary>Speed of the content in canvas units per second.</summary>
    public Vector2 velocity { get => velocityValue; set => velocityValue = value; }

    public bool isDragging => dragging;

    public void StopMovement() => velocityValue = Vector2.Zero;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        hasPrev = false;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        dragging = false;
        scrolling = false;
        velocityValue = Vector2.Zero;
    }

    void SetContentAnchoredPosition(Vector2 position)
    {
        var c = content!;
        var current = c.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position == current) return;
        c.anchoredPosition = position;
        UpdateBounds();
    }

    static float RubberDelta(float overStretching, float viewSize)
        => (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
}
