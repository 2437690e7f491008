using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The common look of a full-screen panel: the menu backdrop, a title bar with the panel's back button
/// "BtnBack" on the left, and a card "Card" below it that holds the panel's own content. The title keeps to
/// one line and shrinks to fit it: translations run long, and wrapped they broke inside a word (Japanese) or
/// pressed their second line onto the bar's edge.
/// </summary>
public static class PanelSheet
{
    /// <summary>How far the card stays from the panel's foot and top (negative: inwards), in canvas units.</summary>
    public const float CardOffsetBottom = -60, CardOffsetTop = -250;

    /// <summary>How far a title may shrink to stay on one line, as a share of its full size.</summary>
    public const float TitleSmallestScale = 0.45f;

    public sealed record Parts(RectTransform Card, Button Back, Text Title);

    public static Parts Build(Transform panel, string title, string backdrop = "Backgrounds/Menu")
    {
        MainArt.Backdrop("Background", panel, backdrop);
        var bar = MainArt.Picture("TitleBar", panel, "UI/Panels/Bar");
        bar.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(-60, 190));
        var label = MainArt.Title("Title", bar.transform, title);
        label.rectTransform.Fill();
        label.rectTransform.offsetMin = new Vector2(200, 10);
        label.rectTransform.offsetMax = new Vector2(-200, -10);
        MainArt.KeepOnOneLine(label, TitleSmallestScale);
        var back = MainArt.RoundButton("BtnBack", bar.transform, "Back", "Pink", 140);
        back.rectTransform().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(140, 140));

        var card = MainArt.Card("Card", panel).rectTransform;
        card.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        card.offsetMin = new Vector2(40, -CardOffsetBottom);
        card.offsetMax = new Vector2(-40, CardOffsetTop);
        return new Parts(card, back, label);
    }

    public static RectTransform rectTransform(this Component c) => (RectTransform)c.transform;
}
