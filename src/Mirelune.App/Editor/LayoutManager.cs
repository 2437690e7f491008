using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Shares the editor's height among the top area, the couple and the bottom area (by layout weights set once
/// for the screen's aspect), and animates the colour row and the top area in and out (LayoutManager.Animations.cs).
/// </summary>
public sealed partial class LayoutManager : Component
{
    public float topProcent, avatarProcent, bottomProcent;
    public RectTransform? topHolder, avatarHolder, bottomHolder;
    public float top = 1f, bottom = 3.13f, maxMiddle = 0.6f;
    public float bottomTop = 0.3f, bottomMiddle = 0.2f, bottomBottom = 0.5f;
    public RectTransform? bottomTopHolder, bottomMiddleHolder, bottomBottomHolder;
    public float animDuration = 0.5f;
    public bool showTopRow = true;
    public bool showBottomTop;

    /// <summary>Row weights while the colour row is hidden.</summary>
    public const float HiddenTop = 0f, HiddenMiddle = 0.33f, HiddenBottom = 0.66f;

    protected override void Start()
    {
        if (!SC.layoutManager) SC.layoutManager = this;
        (topProcent, avatarProcent, bottomProcent) =
            LayoutWeights.Areas((float)Screen.width / Screen.height, top, bottom, maxMiddle);
        SetWeight(topHolder, topProcent);
        SetWeight(avatarHolder, avatarProcent);
        SetWeight(bottomHolder, bottomProcent);
        SetWeight(bottomTopHolder, bottomTop);
        SetWeight(bottomMiddleHolder, bottomMiddle);
        SetWeight(bottomBottomHolder, bottomBottom);
        SetKeepers(ListContent(bottomMiddleHolder), false);
        SetKeepers(ListContent(bottomBottomHolder), false);
    }

    /// <summary>The list content of a row: child 0 of child 0 of child 0 (scroll view, viewport, content).</summary>
    public static Transform? ListContent(Transform? row)
    {
        var t = row;
        for (int i = 0; i < 3; i++)
        {
            if (t == null || t.childCount == 0) return null;
            t = t.GetChild(0);
        }
        return t;
    }

    public static float Weight(Transform? holder) => holder?.gameObject.GetComponent<LayoutElement>()?.flexibleHeight ?? 0;

    static void SetWeight(Transform? holder, float weight)
    {
        if (holder == null) return;
        var element = holder.gameObject.GetComponent<LayoutElement>() ?? holder.gameObject.AddComponent<LayoutElement>();
        element.flexibleHeight = weight;
    }

    /// <summary>Switches the aspect keepers of a content's entries; an entry without one is skipped.</summary>
    static void SetKeepers(Transform? content, bool on)
    {
        if (content == null) return;
        foreach (var entry in content.Children)
            if (entry.gameObject.GetComponent<AspectRatioFitter>() is { } keeper) keeper.enabled = on;
    }
}
