using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The editor's top bar: the side buttons "BtnGirl" and "BtnBoy" on the left, the calculator's heart in the
/// middle ("Calculator": the empty heart, the filling "HeartFull", the result label "Result"), and "BtnReset",
/// "BtnDefault", "BtnSave" and "BtnFinish" on the right. The buttons keep square as the bar's height follows the screen.
/// </summary>
public static class EditorTopAreaBuilder
{
    /// <summary>The bar fits the shortest top area (3:4 screens) and its buttons fit its width.</summary>
    public const float BarHeight = 136, ButtonSize = 110;

    public static void Build(RectTransform top)
    {
        var bar = MainArt.Picture("Bar", top, "UI/Panels/Bar");
        bar.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -2), new Vector2(-28, BarHeight));
        var row = UiFactory.Rect("Row", bar.transform).Fill();
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(24, 24, 0, 0);
        group.spacing = 12;
        group.childAlignment = TextAnchor.MiddleCenter;
        group.childControlWidth = true;
        group.childControlHeight = false;
        group.childForceExpandHeight = group.childForceExpandWidth = false;

        SideButton("BtnGirl", row, "Girl", "Pink");
        SideButton("BtnBoy", row, "Boy", "Mint");
        Spacer(row);
        Calculator(row);
        Spacer(row);
        Fixed(MainArt.RoundButton("BtnReset", row, "Reset", "Cream", ButtonSize), ButtonSize);
        Fixed(MainArt.RoundSymbolButton("BtnDefault", row, "\u2605", "Lilac", ButtonSize), ButtonSize);
        Fixed(MainArt.RoundButton("BtnSave", row, "Save", "Gold", ButtonSize), ButtonSize);
        Fixed(MainArt.RoundButton("BtnFinish", row, "Finish", "Pink", ButtonSize), ButtonSize);
    }

    /// <summary>A round button with the side's portrait and a ring shown while that side is the one being dressed.</summary>
    static void SideButton(string name, Transform row, string side, string colour)
    {
        var img = MainArt.Picture(name, row, "UI/Buttons/Round" + colour);
        img.rectTransform.sizeDelta = new Vector2(ButtonSize, ButtonSize);
        var portrait = MainArt.Picture("Portrait", img.transform, "UI/Side/" + side);
        portrait.raycastTarget = false;
        portrait.rectTransform.Fill(10);
        var ring = MainArt.Picture("Selected", img.transform, "UI/Panels/SelectionFrame");
        ring.raycastTarget = false;
        ring.rectTransform.Fill(-12);
        var button = img.gameObject.AddComponent<Button>();
        button.transition = Selectable.Transition.None;
        var marker = img.gameObject.AddComponent<LockedMarker>();
        marker.button = button;
        marker.marker = ring.gameObject;
        marker.portrait = portrait;
        Fixed(img, ButtonSize);
    }

    static void Calculator(Transform row)
    {
        var holder = MainArt.Picture("Calculator", row, "UI/Hearts/HeartEmpty");
        holder.rectTransform.sizeDelta = new Vector2(ButtonSize * 1.25f * 400f / 380f, ButtonSize * 1.25f);
        Fixed(holder, holder.rectTransform.sizeDelta.X);
        var full = MainArt.Picture("HeartFull", holder.transform, "UI/Hearts/HeartFull");
        full.rectTransform.Fill();
        full.type = ImageType.Filled;
        full.fillMethod = FillMethod.Vertical;
        full.fillAmount = 0;
        full.raycastTarget = false;
        var result = UiFactory.Label("Result", holder.transform, LanguageManager.calculate, 25, MainArt.Plum);
        result.fontStyle = FontStyle.Bold;
        result.rectTransform.Fill();
        result.rectTransform.offsetMin = new Vector2(14, 30);
        result.rectTransform.offsetMax = new Vector2(-14, -18);
        LocalizedTexts.FollowFont(result);
        holder.gameObject.AddComponent<Button>().transition = Selectable.Transition.None;
        holder.gameObject.name = "BtnCalculate";
    }

    static void Spacer(Transform row)
    {
        var spacer = UiFactory.Rect("Spacer", row);
        var element = spacer.gameObject.AddComponent<LayoutElement>();
        element.preferredWidth = 0;
        element.flexibleWidth = 1;
    }

    /// <summary>A child of the row that keeps exactly <paramref name="width"/>.</summary>
    static void Fixed(Component c, float width)
    {
        var element = c.gameObject.AddComponent<LayoutElement>();
        element.minWidth = element.preferredWidth = width;
        element.flexibleWidth = 0;
    }
}
