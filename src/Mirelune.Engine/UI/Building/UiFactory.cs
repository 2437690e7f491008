using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// Builds the common widgets from their parts (the way a scene lays them out): labels, images, buttons with
/// a label, text fields with a placeholder, scroll views with a clipping viewport and a laid-out content,
/// and a screen canvas with an event system. Callers place the returned rectangles.
/// </summary>
public static class UiFactory
{
    public static readonly Color Ink = new(0.24f, 0.2f, 0.3f);

    /// <summary>A screen canvas named <paramref name="name"/> at the 1080 x 1920 reference, and an event system if none exists.</summary>
    public static Canvas ScreenCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name, rect: true).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        if (EventSystem.current == null && GameObject.FindObjectOfType<EventSystem>() == null)
            new GameObject("EventSystem").AddComponent<EventSystem>();
        return canvas;
    }

    public static RectTransform Rect(string name, Transform parent)
        => (RectTransform)new GameObject(name, parent, rect: true).transform;

    /// <summary>Places a rectangle by anchors, pivot, anchored position and size in one call.</summary>
    public static RectTransform Place(this RectTransform rt, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.sizeDelta = sizeDelta;
        rt.anchoredPosition = anchoredPosition;
        return rt;
    }

    /// <summary>Stretches a rectangle over its parent, inset by <paramref name="inset"/> on every side.</summary>
    public static RectTransform Fill(this RectTransform rt, float inset = 0)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = new Vector2(inset, inset);
        rt.offsetMax = new Vector2(-inset, -inset);
        return rt;
    }

    public static Image Image(string name, Transform parent, Color color, Sprite? sprite = null, ImageType type = ImageType.Simple)
    {
        var img = Rect(name, parent).gameObject.AddComponent<Image>();
        img.color = color;
        img.sprite = sprite;
        img.type = type;
        return img;
    }

    /// <summary>A rounded, nine-sliced panel image.</summary>
    public static Image Panel(string name, Transform parent, Color color, int radius = 24)
        => Image(name, parent, color, UiSprites.RoundedPanel(radius), ImageType.Sliced);

    public static Text Label(string name, Transform parent, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var t = Rect(name, parent).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = alignment;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A rounded button with a centred label child named "Text".</summary>
    public static Button Button(string name, Transform parent, string label, Color color, float fontSize = 44)
    {
        var img = Panel(name, parent, color, 28);
        var text = Label("Text", img.transform, label, fontSize, Color.white);
        text.rectTransform.Fill(8);
        return img.gameObject.AddComponent<Button>();
    }

    /// <summary>
    /// A text field: a rounded background that clips its children "Placeholder" and "Text" (the label that
    /// shows what is typed), both inset from its edges.
    /// </summary>
    public static InputField InputField(string name, Transform parent, string placeholder, float fontSize = 44)
    {
        var bg = Panel(name, parent, Color.white, 22);
        // The text is clipped at its own box, not at the frame: a long name never runs onto the frame's ends.
        bg.gameObject.AddComponent<RectMask2D>().padding = new Vector4(FieldInsetX, 0, FieldInsetX, 0);
        var hint = Label("Placeholder", bg.transform, placeholder, fontSize, new Color(Ink.r, Ink.g, Ink.b, 0.45f), TextAnchor.MiddleLeft);
        Inset(hint.rectTransform);
        hint.fontStyle = FontStyle.Italic;
        var text = Label("Text", bg.transform, "", fontSize, Ink, TextAnchor.MiddleLeft);
        Inset(text.rectTransform);
        InputField field = null!;
        World.Current.Batch(() =>
        {
            field = bg.gameObject.AddComponent<InputField>();
            field.textComponent = text;
            field.placeholder = hint;
            field.caretColor = Ink;
        });
        return field;
    }

    const float FieldInsetX = 28;

    static void Inset(RectTransform rt)
    {
        rt.Fill();
        rt.offsetMin = new Vector2(FieldInsetX, 10);
        rt.offsetMax = new Vector2(-FieldInsetX, -10);
    }

    /// <summary>
    /// A scroll view: "Viewport" (clipping, stretched) holding "Content", laid out as a row (horizontal) or
    /// a column with <paramref name="spacing"/> and sized to its entries.
    /// </summary>
    public static ScrollRect ScrollView(string name, Transform parent, bool horizontal, float spacing, RectOffset? padding = null)
    {
        var root = Rect(name, parent);
        var scroll = root.gameObject.AddComponent<ScrollRect>();
        var viewport = Rect("Viewport", root).Fill();
        viewport.gameObject.AddComponent<RectMask2D>();
        var hit = viewport.gameObject.AddComponent<Image>();
        hit.color = Color.clear; // catches drags between entries
        var content = Rect("Content", viewport);
        HorizontalOrVerticalLayoutGroup group;
        var fitter = content.gameObject.AddComponent<ContentSizeFitter>();
        if (horizontal)
        {
            content.Place(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
            group = content.gameObject.AddComponent<HorizontalLayoutGroup>();
            group.childControlWidth = false;
            group.childForceExpandWidth = false;
            fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        }
        else
        {
            content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
            group = content.gameObject.AddComponent<VerticalLayoutGroup>();
            group.childControlHeight = false;
            group.childForceExpandHeight = false;
            fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        }
        group.spacing = spacing;
        group.childAlignment = TextAnchor.MiddleLeft;
        if (padding != null) group.padding = padding;
        scroll.content = content;
        scroll.viewport = viewport;
        scroll.horizontal = horizontal;
        scroll.vertical = !horizontal;
        return scroll;
    }
}
