using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>The small card of a question or message, centred on its shade, with a heart on top and a button row along its foot.</summary>
public static class DialogWindow
{
    /// <summary>
    /// A dialog named <paramref name="name"/>: a shade over the whole canvas whose first child "Window" is
    /// the card, popping in each time the dialog is shown, with its text label "Text" over the button row
    /// and a heart on top. The label's own look (size, wrap, font) is the caller's.
    /// </summary>
    public static (Image Shade, RectTransform Window, Text Text) Dialog(string name, Transform canvas, Vector2 size, Func<RectTransform, Text> label, float textTop)
    {
        var shade = UiFactory.Image(name, canvas, MainArt.Shade);
        shade.rectTransform.Fill();
        shade.gameObject.AddComponent<PopIn>().target = "Window";
        var window = Build(shade.transform, "Window");
        window.sizeDelta = size;
        var text = label(window);
        text.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        text.rectTransform.offsetMin = new Vector2(65, 220);
        text.rectTransform.offsetMax = new Vector2(-65, -textTop);
        Heart(window);
        return (shade, window, text);
    }

    public static RectTransform Build(Transform shade, string name)
    {
        var card = MainArt.Card(name, shade).rectTransform;
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 700));
        return card;
    }

    public static void Heart(RectTransform window)
    {
        var heart = MainArt.Picture("Heart", window, "UI/Icons/Love");
        heart.raycastTarget = false;
        heart.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(170, 170));
    }

    /// <summary>A row of buttons along the card's foot.</summary>
    public static RectTransform Group(string name, RectTransform window)
    {
        var row = UiFactory.Rect(name, window);
        row.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(-80, 150));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 50;
        group.childAlignment = TextAnchor.MiddleCenter;
        group.childControlWidth = group.childControlHeight = false;
        group.childForceExpandWidth = group.childForceExpandHeight = false;
        return row;
    }
}
