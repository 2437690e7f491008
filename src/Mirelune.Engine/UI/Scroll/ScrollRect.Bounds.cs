using System.Numerics;

namespace Mirelune.Engine.UI;

public sealed partial class ScrollRect
{
    static readonly Vector3[] corners = new Vector3[4];

    /// <summary>
    /// Measures the viewport and the content in viewport coordinates. Content smaller than the viewport
    /// counts as viewport-sized, grown around its pivot, so it rests at its start edge.
    /// </summary>
    void UpdateBounds()
    {
        var view = viewRect;
        var r = view.rect;
        viewBounds = new Bounds2(r.min, r.max);
        if (content == null) { contentBounds = default; return; }

        content.GetWorldCorners(corners);
        if (!System.Numerics.Matrix4x4.Invert(view.localToWorldMatrix, out var toView)) return;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector2.Transform(new Vector2(c.X, c.Y), toView);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var size = max - min;
        var center = (min + max) / 2;
        var excess = viewBounds.size - size;
        var pivot = content.pivot;
        if (excess.X > 0) { center.X -= excess.X * (pivot.X - 0.5f); size.X = viewBounds.size.X; }
        if (excess.Y > 0) { center.Y -= excess.Y * (pivot.Y - 0.5f); size.Y = viewBounds.size.Y; }
        contentBounds = Bounds2.FromCenterSize(center, size);
    }

    /// <summary>How far the content must move (after moving by <paramref name="delta"/>) to be back inside its limits.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = contentBounds.min + delta;
        var max = contentBounds.max + delta;
        if (horizontal)
        {
            float minOffset = viewBounds.min.X - min.X, maxOffset = viewBounds.max.X - max.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (vertical)
        {
            float minOffset = viewBounds.min.Y - min.Y, maxOffset = viewBounds.max.Y - max.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    /// <summary>Horizontal and vertical normalized position.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalizedPosition(value.X, 0); SetNormalizedPosition(value.Y, 1); }
    }

    /// <summary>0 with the content's left edge at the viewport's left edge, 1 with the right edges together.</summary>
    public float horizontalNormalizedPosition
    {
        get { UpdateBounds(); return NormalizedOn(0); }
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 with the content's bottom at the viewport's bottom, 1 with the tops together.</summary>
    public float verticalNormalizedPosition
    {
        get { UpdateBounds(); return NormalizedOn(1); }
        set => SetNormalizedPosition(value, 1);
    }

    float NormalizedOn(int axis)
    {
        float contentSize = RectTransform.Axis(contentBounds.size, axis), viewSize = RectTransform.Axis(viewBounds.size, axis);
        float viewMin = RectTransform.Axis(viewBounds.min, axis), contentMin = RectTransform.Axis(contentBounds.min, axis);
        if (contentSize <= viewSize || MathF.Abs(contentSize - viewSize) < 1e-4f) return viewMin > contentMin ? 1 : 0;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    void SetNormalizedPosition(float value, int axis)
    {
        if (content == null) return;
        CanvasUpdater.Update(false);
        UpdateBounds();
        float hidden = RectTransform.Axis(contentBounds.size, axis) - RectTransform.Axis(viewBounds.size, axis);
        float contentMinWanted = RectTransform.Axis(viewBounds.min, axis) - value * hidden;
        var anchored = content.anchoredPosition;
        float target = RectTransform.Axis(anchored, axis) + contentMinWanted - RectTransform.Axis(contentBounds.min, axis);
        if (MathF.Abs(RectTransform.Axis(anchored, axis) - target) <= 0.01f) return;
        RectTransform.SetAxis(ref anchored, axis, target);
        content.anchoredPosition = anchored;
        RectTransform.SetAxis(ref velocityValue, axis, 0);
        UpdateBounds();
    }
}
