using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The dressing editor "EditorMenu": the mode's background, and over it three stacked areas: "TopArea",
/// "AvatarArea" (the couple, drawn by the couple camera into <see cref="CoupleStage"/>'s picture) and
/// "BottomArea". The areas share the height by their layout weights.
/// </summary>
public static class EditorMenuBuilder
{
    public sealed record Parts(Menu Menu, RectTransform TopArea, RectTransform AvatarArea, RectTransform BottomArea, RawImage Couple);

    public static Parts Build(Transform canvas, RenderTarget coupleTarget)
    {
        var menu = MainArt.Panel("EditorMenu", canvas);
        var root = menu.transform;
        MainArt.Backdrop("Background", root, SceneModes.BackgroundPath("Park"));

        var areas = UiFactory.Rect("Areas", root).Fill();
        var stack = areas.gameObject.AddComponent<VerticalLayoutGroup>();
        stack.childControlWidth = stack.childControlHeight = true;
        stack.childForceExpandWidth = true;
        stack.childForceExpandHeight = false;
        var top = Area("TopArea", areas, 0.1059f);
        var avatar = Area("AvatarArea", areas, 0.5625f);
        var bottom = Area("BottomArea", areas, 0.3316f);

        var couple = UiFactory.Rect("Couple", avatar).gameObject.AddComponent<RawImage>();
        couple.texture = coupleTarget;
        couple.raycastTarget = false;
        couple.rectTransform.Fill();
        var keeper = couple.gameObject.AddComponent<AspectRatioFitter>();
        keeper.aspectMode = AspectRatioFitter.AspectMode.FitInParent;
        keeper.aspectRatio = (float)coupleTarget.width / coupleTarget.height;
        return new Parts(menu, top, avatar, bottom, couple);
    }

    static RectTransform Area(string name, RectTransform parent, float weight)
    {
        var rt = UiFactory.Rect(name, parent);
        var element = rt.gameObject.AddComponent<LayoutElement>();
        element.flexibleHeight = weight;
        return rt;
    }
}
