using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// Base of the components that place their children: padding, child alignment, the list of children that
/// take part (active, not ignoring layout) and the totals the group reports as its own layout sizes.
/// </summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutGroup
{
    public RectOffset padding = new();
    TextAnchor alignment = TextAnchor.UpperLeft;

    [NotCloned] protected readonly List<RectTransform> rectChildren = new();
    [NotCloned] Vector2 totalMin, totalPreferred, totalFlexible;
    [NotCloned] int childrenSignature;

    /// <summary>Enabled groups of the running world, polled for children shown, hidden, added or removed.</summary>
    internal static readonly List<LayoutGroup> enabledGroups = new();

    public TextAnchor childAlignment { get => alignment; set { alignment = value; SetLayoutDirty(); } }

    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        var t = rectTransform;
        for (int i = 0; i < t.childCount; i++)
        {
            if (t.GetChild(i) is not RectTransform child || !child.gameObject.activeSelf) continue;
            bool ignored = false;
            foreach (var c in child.gameObject.components)
                if (c is ILayoutIgnorer li && c.isActiveAndEnabled && li.ignoreLayout) { ignored = true; break; }
            if (!ignored) rectChildren.Add(child);
        }
        childrenSignature = ChildrenSignature();
    }

    /// <summary>Changes when a child is added, removed, reordered, shown or hidden.</summary>
    int ChildrenSignature()
    {
        var t = transform;
        var h = new HashCode();
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i);
            h.Add(c);
            h.Add(c.owner.activeSelf);
        }
        return h.ToHashCode();
    }

    internal bool ChildrenChanged() => ChildrenSignature() != childrenSignature;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (!enabledGroups.Contains(this)) enabledGroups.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        enabledGroups.Remove(this);
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    public float minWidth => totalMin.X;
    public float preferredWidth => totalPreferred.X;
    public float flexibleWidth => totalFlexible.X;
    public float minHeight => totalMin.Y;
    public float preferredHeight => totalPreferred.Y;
    public float flexibleHeight => totalFlexible.Y;
    public int layoutPriority => 0;

    protected float GetTotalMinSize(int axis) => RectTransform.Axis(totalMin, axis);
    protected float GetTotalPreferredSize(int axis) => RectTransform.Axis(totalPreferred, axis);
    protected float GetTotalFlexibleSize(int axis) => RectTransform.Axis(totalFlexible, axis);

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        RectTransform.SetAxis(ref totalMin, axis, min);
        RectTransform.SetAxis(ref totalPreferred, axis, preferred);
        RectTransform.SetAxis(ref totalFlexible, axis, flexible);
    }

    /// <summary>0 for left/top, 0.5 for centre, 1 for right/bottom along the axis.</summary>
    protected float GetAlignmentOnAxis(int axis)
        => axis == 0 ? (int)alignment % 3 * 0.5f : (int)alignment / 3 * 0.5f;

    /// <summary>Where content of the given size starts along the axis, after padding and alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        float available = RectTransform.Axis(rectTransform.rect.size, axis);
        return (axis == 0 ? padding.left : padding.top) + (available - required) * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child at <paramref name="pos"/> from the left or top edge with the given size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size, float scale = 1f)
    {
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, 0, size);
        var p = child.anchoredPosition;
        float pv = RectTransform.Axis(child.pivot, axis);
        RectTransform.SetAxis(ref p, axis, axis == 0 ? pos + size * pv * scale : -pos - size * (1f - pv) * scale);
        child.anchoredPosition = p;
    }

    /// <summary>Moves a child to <paramref name="pos"/> from the left or top edge keeping its size.</summary>
    protected static void SetChildPositionAlongAxis(RectTransform child, int axis, float pos, float scale = 1f)
        => SetChildAlongAxis(child, axis, pos, RectTransform.Axis(child.sizeDelta, axis), scale);

    protected internal override void OnCloned(CloneMap map) => SetLayoutDirty();
}
