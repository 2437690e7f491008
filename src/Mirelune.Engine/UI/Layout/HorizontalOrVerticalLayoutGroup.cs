/*
 * Computes and applies the layout of a row or column, one axis at a time. CalcAlongAxis combines
 * the children's sizes and stores the totals through SetLayoutInputForAxis; SetChildrenAlongAxis
 * relies on those totals to divide the actual size, so it must run later for the same axis. Both
 * take child sizes from GetChildSizes, which keeps the two steps consistent. The isVertical
 * argument says which axis is the main one; on the other, each child is sized on its own.
 */
namespace Mirelune.Engine.UI;

/// <summary>
/// Places the children in one row or column. Along the main axis every child gets its minimum size, grown
/// towards its preferred size as room allows, and the room beyond the preferred sizes is shared in
/// proportion to the flexible sizes (a child forced to expand counts at least 1). Across the main axis
/// each child fills the inner size when flexible, else keeps its preferred size, aligned by
/// <see cref="LayoutGroup.childAlignment"/>. Children whose size is not controlled keep their own size.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;
    /// <summary>
    /// When off, the child's sizeDelta stands for its minimum and preferred width, and the group
    /// sets only its position.
    /// </summary>
    public bool childControlWidth = true;
    public bool childControlHeight = true;
    public bool childScaleWidth;
    public bool childScaleHeight;
    /// <summary>Places the children last to first.</summary>
    public bool reverseArrangement;

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool useScale = axis == 0 ? childScaleWidth : childScaleHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0;
        // True for the width of a column or the height of a row.
        bool alongOtherAxis = isVertical ^ (axis == 1);

        foreach (var child in rectChildren)
        {
            GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            if (useScale)
            {
                float s = axis == 0 ? child.localScale.X : child.localScale.Y;
                min *= s; preferred *= s; flexible *= s;
            }
            if (alongOtherAxis)
            {
                // Across the main axis the children lie side by side, so the largest one counts
                // instead of the sum.
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOtherAxis && rectChildren.Count > 0)
        {
            // The loop adds one spacing per child, but three children have only two gaps.
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        // Keeps preferred at least the minimum, so the range interpolated in SetChildrenAlongAxis
        // isn't negative.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = RectTransform.Axis(rectTransform.rect.size, axis);
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool useScale = axis == 0 ? childScaleWidth : childScaleHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        bool alongOtherAxis = isVertical ^ (axis == 1);
        int count = rectChildren.Count;

        if (alongOtherAxis)
        {
            float innerSize = size - (axis == 0 ? padding.horizontal : padding.vertical);
            for (int i = 0; i < count; i++)
            {
                var child = rectChildren[i];
                GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
                float scale = useScale ? ScaleOf(child, axis) : 1f;
                // An inner size of 100 with minimum 20 and preferred 60 gives 60, or 100 when
                // flexible. The upper bound takes in the minimum because Math.Clamp throws when
                // min exceeds max.
                float required = Math.Clamp(innerSize, min, flexible > 0 ? MathF.Max(min, size) : MathF.Max(min, preferred));
                float start = GetStartOffset(axis, required * scale);
                if (controlSize) SetChildAlongAxis(child, axis, start, required, scale);
                else
                {
                    // A child of 40 in a cell of 100 is moved by 30 at alignment 0.5.
                    float inCell = (required - RectTransform.Axis(child.sizeDelta, axis)) * alignment;
                    SetChildPositionAlongAxis(child, axis, start + inCell, scale);
                }
            }
            return;
        }

        float pos = axis == 0 ? padding.left : padding.top;
        float flexibleMultiplier = 0;
        float totalPreferred = GetTotalPreferredSize(axis), totalMin = GetTotalMinSize(axis), totalFlexible = GetTotalFlexibleSize(axis);
        float surplus = size - totalPreferred;
        if (surplus > 0)
        {
            // With nothing flexible to take the surplus, the children are aligned as one block.
            if (totalFlexible == 0) pos = GetStartOffset(axis, totalPreferred - (axis == 0 ? padding.horizontal : padding.vertical));
            else if (totalFlexible > 0) flexibleMultiplier = surplus / totalFlexible;
        }
        // Equal totals would divide by zero. A size of 150 between totals of 100 and 200 gives
        // 0.5, so each child gets halfway from its minimum to its preferred size.
        float minMaxLerp = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;

        for (int k = 0; k < count; k++)
        {
            var child = rectChildren[reverseArrangement ? count - 1 - k : k];
            GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            float scale = useScale ? ScaleOf(child, axis) : 1f;
            // A surplus of 90 over flexible sizes 1 and 2 gives a multiplier of 30, so they grow
            // by 30 and 60.
            float childSize = MathUtil.LerpUnclamped(min, preferred, minMaxLerp) + flexible * flexibleMultiplier;
            if (controlSize) SetChildAlongAxis(child, axis, pos, childSize, scale);
            else
            {
                float inCell = (childSize - RectTransform.Axis(child.sizeDelta, axis)) * alignment;
                SetChildPositionAlongAxis(child, axis, pos + inCell, scale);
            }
            // Steps by the scaled size, matching the scaled totals, whereas the child itself is
            // given the unscaled size.
            pos += childSize * scale + spacing;
        }
    }

    static float ScaleOf(RectTransform child, int axis) => axis == 0 ? child.localScale.X : child.localScale.Y;

    static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand, out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            min = RectTransform.Axis(child.sizeDelta, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Applies to uncontrolled children too: their cell grows, and the child is aligned inside
        // it.
        if (forceExpand) flexible = MathF.Max(flexible, 1);
    }
}
