using System.Numerics;

namespace Mirelune.Engine;

public partial class RectTransform
{
    /// <summary>The parent's rectangle in the parent's local coordinates; empty at the origin for a root.</summary>
    internal RectF ParentRect => parent is RectTransform p ? p.rectCache : default;

    Vector2 AnchorReference()
    {
        var pr = ParentRect;
        var anchor = Vector2.Lerp(anchorMinValue, anchorMaxValue, pivotValue);
        return pr.min + pr.size * anchor;
    }

    /// <summary>Takes over a local position that was set directly (keeps anchored position and local position in step).</summary>
    void SyncFromLocal()
    {
        var lp = localPosition;
        if (lp == writtenLocal) return;
        var reference = AnchorReference();
        anchoredValue = new Vector2(lp.X - reference.X, lp.Y - reference.Y);
        writtenLocal = lp;
    }

    /// <summary>
    /// Recomputes the rectangle and the local position from the placement values and the parent's rectangle,
    /// then places the children again when the rectangle changed.
    /// </summary>
    internal void Place(bool layoutInputChanged)
    {
        var pr = ParentRect;
        var size = pr.size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
        var newRect = new RectF(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
        var reference = pr.min + pr.size * Vector2.Lerp(anchorMinValue, anchorMaxValue, pivotValue);
        var lp = localPosition;
        var placed = new Vector3(reference.X + anchoredValue.X, reference.Y + anchoredValue.Y, lp.Z);
        writtenLocal = placed;
        if (placed != lp) localPosition = placed;
        bool rectChanged = !newRect.Equals(rectCache);
        rectCache = newRect;
        if (rectChanged)
        {
            foreach (var c in Children)
                if (c is RectTransform child) child.Place(false);
            UI.CanvasUpdater.MarkLayoutDirty(this);
        }
        else if (layoutInputChanged) UI.CanvasUpdater.MarkLayoutDirty(this);
    }

    /// <summary>Keeps the anchored position and places the rectangle under its new parent.</summary>
    protected override void OnParentChanged()
    {
        SyncFromLocal();
        Place(true);
        UI.CanvasUpdater.MarkLayoutDirty();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        writtenLocal = localPosition;
        Place(true);
    }
}
