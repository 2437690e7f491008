using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The editor's lists on a card, three rows stacked by weight: "ColourRow" (the palette, shown only for
/// categories that take a colour), "CategoryRow" (the side's category bar) and "ItemRow" (the open
/// category's entries). Each row holds its scroll view as child 0, whose child 0 is the viewport and its
/// child 0 the list content.
/// </summary>
public static class EditorBottomAreaBuilder
{
    public const string ColourRow = "ColourRow", CategoryRow = "CategoryRow", ItemRow = "ItemRow";

    /// <summary>How far the rows stay from the card's left and right edges: just inside its inner rim line.</summary>
    public const float RimInset = 40;

    public static void Build(RectTransform bottom)
    {
        var card = MainArt.Card("Card", bottom, "Panel");
        card.rectTransform.Fill();
        card.rectTransform.offsetMin = new Vector2(10, 8);
        card.rectTransform.offsetMax = new Vector2(-10, 0);
        var rows = UiFactory.Rect("Rows", card.transform).Fill();
        // The rows clip their entries: they stay inside the card's rim lines, which a row reaching under
        // them cut through with the entries' hard edge.
        rows.offsetMin = new Vector2(RimInset, 32);
        rows.offsetMax = new Vector2(-RimInset, -22);
        var stack = rows.gameObject.AddComponent<VerticalLayoutGroup>();
        stack.childControlWidth = stack.childControlHeight = true;
        stack.childForceExpandWidth = true;
        stack.childForceExpandHeight = false;
        stack.spacing = 6;

        var colours = Row(ColourRow, rows, 0);
        colours.gameObject.AddComponent<CanvasGroup>().alpha = 0;
        ColourRowBuilder.Build(colours);
        colours.gameObject.SetActive(false);
        CategoryBarBuilder.Build(Row(CategoryRow, rows, LayoutManager.HiddenMiddle));
        ItemListBuilder.Build(Row(ItemRow, rows, LayoutManager.HiddenBottom));
    }

    static RectTransform Row(string name, RectTransform parent, float weight)
    {
        var rt = UiFactory.Rect(name, parent);
        rt.gameObject.AddComponent<LayoutElement>().flexibleHeight = weight;
        return rt;
    }

    /// <summary>A horizontal scroll view filling <paramref name="row"/>: entries stretched to its height, widths their own.</summary>
    public static ScrollRect HorizontalList(RectTransform row, float spacing, RectOffset padding)
    {
        var scroll = UiFactory.ScrollView("Scroll", row, horizontal: true, spacing: spacing, padding: padding);
        scroll.rectTransform().Fill();
        scroll.movementType = ScrollRect.MovementType.Elastic;
        scroll.decelerationRate = 0.2f;
        var group = scroll.content!.gameObject.GetComponent<HorizontalLayoutGroup>()!;
        group.childControlHeight = true;
        group.childForceExpandHeight = true;
        return scroll;
    }
}
