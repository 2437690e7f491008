namespace Mirelune.Engine.UI;

/// <summary>
/// One layout pass over a tree: sizes are gathered bottom-up and set top-down, widths first and then
/// heights (a label's height depends on its width). Aspect keepers that resize after the heights are
/// known ask for the pass to be repeated, a few times at most, so entries sized from their height still
/// end up in the right place in the same frame.
/// </summary>
static class LayoutPass
{
    const int MaxRounds = 4;
    internal static bool repeatRequested;

    public static void Run(RectTransform root)
    {
        for (int round = 0; round < MaxRounds; round++)
        {
            repeatRequested = false;
            Gather(root, 0);
            Control(root, 0);
            Gather(root, 1);
            Control(root, 1);
            if (!repeatRequested) break;
        }
    }

    static void Gather(RectTransform rect, int axis)
    {
        if (!rect.gameObject.activeSelf) return;
        for (int i = 0; i < rect.childCount; i++)
            if (rect.GetChild(i) is RectTransform r) Gather(r, axis);
        var comps = rect.gameObject.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || !comps[i].isActiveAndEnabled) continue;
            if (axis == 0) e.CalculateLayoutInputHorizontal(); else e.CalculateLayoutInputVertical();
        }
    }

    static void Control(RectTransform rect, int axis)
    {
        if (!rect.gameObject.activeSelf) return;
        var comps = rect.gameObject.components;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not ILayoutController lc || !comps[i].isActiveAndEnabled) continue;
                if ((lc is ILayoutSelfController) != (pass == 0)) continue;
                if (axis == 0) lc.SetLayoutHorizontal(); else lc.SetLayoutVertical();
            }
        for (int i = 0; i < rect.childCount; i++)
            if (rect.GetChild(i) is RectTransform r) Control(r, axis);
    }
}
