/*
 * Resolves one layout size of a rectangle, per axis, from the enabled layout elements on its own
 * object. The axis and named getters all end in Get, which scans the components and lets the
 * highest layoutPriority decide. Sizes are read as the elements report them; nothing here
 * recalculates them.
 */
namespace Mirelune.Engine.UI;

/// <summary>Reads the layout sizes of a rectangle from the layout elements on its object.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Get(rect, Prop.MinW, 0);
    public static float GetMinHeight(RectTransform rect) => Get(rect, Prop.MinH, 0);
    /// <summary>
    /// Never below the minimum: a minimum of 80 with a preferred width of 50 gives 80.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(Get(rect, Prop.MinW, 0), Get(rect, Prop.PrefW, 0));
    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(Get(rect, Prop.MinH, 0), Get(rect, Prop.PrefH, 0));
    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, Prop.FlexW, 0);
    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, Prop.FlexH, 0);

    enum Prop { MinW, PrefW, FlexW, MinH, PrefH, FlexH }

    static float Get(RectTransform rect, Prop prop, float fallback)
    {
        float best = fallback;
        int bestPriority = int.MinValue;
        foreach (var c in rect.gameObject.components)
        {
            if (c is not ILayoutElement e || c.destroyed) continue;
            if (!c.isActiveAndEnabled) continue;
            float v = prop switch
            {
                Prop.MinW => e.minWidth,
                Prop.PrefW => e.preferredWidth,
                Prop.FlexW => e.flexibleWidth,
                Prop.MinH => e.minHeight,
                Prop.PrefH => e.preferredHeight,
                _ => e.flexibleHeight,
            };
            // A negative size means no opinion, so the element is passed over and a lower priority
            // can still decide.
            if (v < 0) continue;
            int p = e.layoutPriority;
            // Priority outranks size: 20 at priority 1 beats 50 at priority 0, whichever comes
            // first, while equal priorities keep the larger value.
            if (p > bestPriority) { best = v; bestPriority = p; }
            else if (p == bestPriority && v > best) best = v;
        }
        return best;
    }
}
