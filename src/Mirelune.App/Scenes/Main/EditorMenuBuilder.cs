using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The dressing editor "EditorMenu": the three mode backgrounds ("Backgrounds", one shown), and over them three
/// stacked areas sharing the height by layout weights: "TopArea" (sides, calculator, reset, default, save,
/// finish), "AvatarArea" (the couple drawn by the couple camera, the name fields, the close-up views, the
/// restaurant's table in front of the seated legs) and "BottomArea" (colour row, category bar, item list).
/// </summary>
public static class EditorMenuBuilder
{
    public sealed record Parts(Menu Menu, RectTransform TopArea, RectTransform AvatarArea, RectTransform BottomArea, RawImage Couple);

    public static Parts Build(Transform canvas, RenderTarget coupleTarget)
    {
        Parts? parts = null;
        foreach (var _ in BuildInSteps(canvas, coupleTarget, built => parts = built)) { }
        return parts!;
    }

    /// <summary>The same panel a part at a time (each item ends one); <paramref name="built"/> gets it at the end.</summary>
    public static IEnumerable<object?> BuildInSteps(Transform canvas, RenderTarget coupleTarget, Action<Parts> built)
    {
        var menu = MainArt.Panel("EditorMenu", canvas);
        menu.gameObject.AddComponent<Language_EditorCharacter>();
        var root = menu.transform;
        var backgrounds = UiFactory.Rect("Backgrounds", root).Fill();
        foreach (var mode in Parser.SceneModes)
            MainArt.Backdrop("Background" + mode, backgrounds, SceneModes.BackgroundPath(mode)).gameObject.SetActive(mode == "Park");

        var areas = UiFactory.Rect("Areas", root).Fill();
        var stack = areas.gameObject.AddComponent<VerticalLayoutGroup>();
        stack.childControlWidth = stack.childControlHeight = true;
        stack.childForceExpandWidth = true;
        stack.childForceExpandHeight = false;
        var top = Area("TopArea", areas, 0.1059f);
        var avatar = Area("AvatarArea", areas, 0.5625f);
        var bottom = Area("BottomArea", areas, 0.3316f);
        top.gameObject.AddComponent<CanvasGroup>();
        yield return null;

        var couple = EditorAvatarAreaBuilder.Build(avatar, coupleTarget, backgrounds);
        yield return null;
        EditorTopAreaBuilder.Build(top);
        yield return null;
        EditorBottomAreaBuilder.Build(bottom);
        built(new Parts(menu, top, avatar, bottom, couple));
    }

    static RectTransform Area(string name, RectTransform parent, float weight)
    {
        var rt = UiFactory.Rect(name, parent);
        var element = rt.gameObject.AddComponent<LayoutElement>();
        element.flexibleHeight = weight;
        return rt;
    }
}
