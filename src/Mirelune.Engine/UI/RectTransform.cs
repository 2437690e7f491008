using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// Transform of a UI element: a rectangle placed by anchors (fractions of the parent rectangle), a pivot,
/// an anchored position (of the pivot, from the anchors' reference point) and a size delta (size beyond
/// the anchors' span), in canvas units. The local position follows from these and the parent's rectangle;
/// whenever the parent's rectangle changes the children are placed again at once. Layout (groups and
/// fitters) runs later, once a frame, see <see cref="UI.CanvasUpdater"/>.
/// </summary>
public partial class RectTransform : Transform
{
    Vector2 anchorMinValue = new(0.5f, 0.5f);
    Vector2 anchorMaxValue = new(0.5f, 0.5f);
    Vector2 pivotValue = new(0.5f, 0.5f);
    Vector2 anchoredValue;
    Vector2 sizeDeltaValue = new(100, 100);
    RectF rectCache = new(-50, -50, 100, 100);

    /// <summary>The local position this rectangle last wrote; a different one means somebody set localPosition.</summary>
    Vector3 writtenLocal;

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set { if (anchorMinValue == value) return; SyncFromLocal(); anchorMinValue = value; Place(true); }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set { if (anchorMaxValue == value) return; SyncFromLocal(); anchorMaxValue = value; Place(true); }
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set { if (pivotValue == value) return; SyncFromLocal(); pivotValue = value; Place(true); }
    }

    /// <summary>Position of the pivot relative to the anchors' reference point.</summary>
    public Vector2 anchoredPosition
    {
        get { SyncFromLocal(); return anchoredValue; }
        set { SyncFromLocal(); if (anchoredValue == value) return; anchoredValue = value; Place(false); }
    }

    public Vector3 anchoredPosition3D
    {
        get { var a = anchoredPosition; return new Vector3(a.X, a.Y, localPosition.Z); }
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y);
            var lp = localPosition;
            if (lp.Z != value.Z) { lp.Z = value.Z; writtenLocal = lp; localPosition = lp; }
        }
    }

    /// <summary>Size beyond the span of the anchors (the plain size when both anchors coincide).</summary>
    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set { if (sizeDeltaValue == value) return; SyncFromLocal(); sizeDeltaValue = value; Place(true); }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var change = value - offsetMin;
            SyncFromLocal();
            sizeDeltaValue -= change;
            anchoredValue += change * (Vector2.One - pivotValue);
            Place(true);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - offsetMax;
            SyncFromLocal();
            sizeDeltaValue += change;
            anchoredValue += change * pivotValue;
            Place(true);
        }
    }

    /// <summary>The rectangle in local coordinates (the pivot at the origin).</summary>
    public RectF rect => rectCache;

    /// <summary>Sets the size along one axis (0 = x, 1 = y) keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect.size;
        var sd = sizeDelta;
        if (axis == 0) sd.X = size - parentSize.X * (anchorMaxValue.X - anchorMinValue.X);
        else sd.Y = size - parentSize.Y * (anchorMaxValue.Y - anchorMinValue.Y);
        sizeDelta = sd;
    }

    /// <summary>
    /// Pins the rectangle to one edge of its parent: <paramref name="inset"/> from that edge, <paramref name="size"/>
    /// long along the edge's axis (anchors of that axis move to the edge).
    /// </summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        int axis = edge is RectEdge.Left or RectEdge.Right ? 0 : 1;
        bool end = edge is RectEdge.Right or RectEdge.Top;
        float anchor = end ? 1 : 0;
        SyncFromLocal();
        SetAxis(ref anchorMinValue, axis, anchor);
        SetAxis(ref anchorMaxValue, axis, anchor);
        SetAxis(ref sizeDeltaValue, axis, size);
        float p = axis == 0 ? pivotValue.X : pivotValue.Y;
        SetAxis(ref anchoredValue, axis, end ? -inset - size * (1 - p) : inset + size * p);
        Place(true);
    }

    internal static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }

    internal static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}

/// <summary>An edge of a parent rectangle.</summary>
public enum RectEdge { Left, Right, Top, Bottom }
