using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The pieces every panel of the main scene is made of, from the art under Resources/UI: the colours of
/// the art pack, sprites by path, rounded icon buttons, pill buttons with a label, cards and titles.
/// </summary>
public static class MainArt
{
    /// <summary>The plum of the art's outlines, used for text on light ground.</summary>
    public static readonly Color Plum = new(0.36f, 0.2f, 0.38f);
    public static readonly Color Rose = new(0.93f, 0.35f, 0.55f);
    public static readonly Color Shade = new(0.22f, 0.1f, 0.25f, 0.55f);
    public static readonly Color Cream = new(1f, 0.97f, 0.93f);

    static readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);

    internal static void ForgetSpritesForTests() => sprites.Clear();

    /// <summary>The sprite at a resource path (cached); a missing one is logged once and gives null.</summary>
    public static Sprite? Sprite(string path)
    {
        if (sprites.TryGetValue(path, out var s) && (s == null || s.texture)) return s;
        s = Resources.Load<Sprite>(path);
        if (s == null) Log.Warning($"UI sprite '{path}' is missing.");
        return sprites[path] = s;
    }

    /// <summary>An image of a sprite; sliced when the sprite has nine-slice borders.</summary>
    public static Image Picture(string name, Transform parent, string path, bool preserveAspect = true)
    {
        var sprite = Sprite(path);
        bool sliced = sprite != null && sprite.border != Vector4.Zero;
        var img = UiFactory.Image(name, parent, Color.white, sprite, sliced ? ImageType.Sliced : ImageType.Simple);
        img.preserveAspect = preserveAspect && !sliced;
        return img;
    }

    /// <summary>A full-screen picture that covers its parent, cropping what does not fit (like a wallpaper).</summary>
    public static Image Backdrop(string name, Transform parent, string path)
    {
        var img = UiFactory.Image(name, parent, Color.white, Sprite(path));
        img.raycastTarget = false;
        img.rectTransform.Fill();
        var keeper = img.gameObject.AddComponent<AspectRatioFitter>();
        keeper.aspectMode = AspectRatioFitter.AspectMode.EnvelopeParent;
        var s = img.sprite;
        keeper.aspectRatio = s == null ? 9f / 16 : s.rect.width / s.rect.height;
        return img;
    }

    /// <summary>A round glossy button ("Round" + colour) with an icon from UI/Icons, optionally captioned underneath.</summary>
    public static Button RoundButton(string name, Transform parent, string icon, string colour, float size, string? caption = null)
    {
        var img = Picture(name, parent, RoundPath(colour));
        img.rectTransform.sizeDelta = new Vector2(size, size);
        var glyph = Picture("Icon", img.transform, IconPath(icon));
        glyph.raycastTarget = false;
        glyph.rectTransform.Fill(size * 0.2f);
        if (caption != null) Caption(img.transform, caption, size);
        return img.gameObject.AddComponent<Button>();
    }

    /// <summary>A round button showing a text symbol instead of an icon picture.</summary>
    public static Button RoundSymbolButton(string name, Transform parent, string symbol, string colour, float size, string? caption = null)
    {
        var img = Picture(name, parent, RoundPath(colour));
        img.rectTransform.sizeDelta = new Vector2(size, size);
        var glyph = UiFactory.Label("Icon", img.transform, symbol, size * 0.52f, Color.white);
        glyph.rectTransform.Fill();
        glyph.rectTransform.anchoredPosition = new Vector2(0, size * 0.03f);
        if (caption != null) Caption(img.transform, caption, size);
        return img.gameObject.AddComponent<Button>();
    }

    static void Caption(Transform button, string caption, float size)
    {
        var label = UiFactory.Label("Label", button, caption, Math.Max(30, size * 0.22f), Plum);
        label.fontStyle = FontStyle.Bold;
        label.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(size * 1.6f, size * 0.34f));
    }

    /// <summary>A nine-sliced pill button ("Button" + colour) with a bold centred label "Text".</summary>
    public static Button PillButton(string name, Transform parent, string label, string colour, Vector2 size, float fontSize = 54)
    {
        var img = Picture(name, parent, "UI/Buttons/Button" + colour);
        img.rectTransform.sizeDelta = size;
        var text = UiFactory.Label("Text", img.transform, label, fontSize, colour == "Cream" ? Plum : Color.white);
        text.fontStyle = FontStyle.Bold;
        text.rectTransform.Fill();
        // The label keeps clear of the pill's rounded ends, which start past the picture's transparent margin.
        text.rectTransform.offsetMin = new Vector2(PillLabelInset, 12);
        text.rectTransform.offsetMax = new Vector2(-PillLabelInset, -6);
        // A pill holds one line: a long translation shrinks instead of running over the pill's edges.
        KeepOnOneLine(text, PillSmallestScale);
        return img.gameObject.AddComponent<Button>();
    }

    /// <summary>How far a pill's label may shrink to stay on one line, as a share of its full size.</summary>
    public const float PillSmallestScale = 0.5f;

    /// <summary>How far a pill's label stays from the pill's left and right edges, in canvas units.</summary>
    public const float PillLabelInset = 48;

    /// <summary>The label never wraps: it shrinks down to <paramref name="smallestScale"/> of its size to fit its box.</summary>
    public static void KeepOnOneLine(Text label, float smallestScale)
    {
        label.wrap = false;
        label.settings.maxSize = label.fontSize;
        label.settings.minSize = MathF.Floor(label.fontSize * smallestScale);
        label.resizeTextForBestFit = true;
    }

    /// <summary>A nine-sliced card ("Panel", "PanelLilac", "PanelRose") for dialogs and lists.</summary>
    public static Image Card(string name, Transform parent, string panel = "Panel") => Picture(name, parent, CardPath(panel));

    public static string RoundPath(string colour) => "UI/Buttons/Round" + colour;
    public static string IconPath(string icon) => "UI/Icons/" + icon;
    public static string CardPath(string panel) => "UI/Panels/" + panel;

    public static Text Title(string name, Transform parent, string text, float size = 76)
    {
        var t = UiFactory.Label(name, parent, text, size, Plum);
        t.fontStyle = FontStyle.Bold;
        return t;
    }

    /// <summary>A panel object filling the canvas, with the shared open and close animation and its <see cref="Menu"/>.</summary>
    public static Menu Panel(string name, Transform canvas)
    {
        var rt = UiFactory.Rect(name, canvas).Fill();
        PanelAnimation.Attach(rt.gameObject);
        var menu = rt.gameObject.AddComponent<Menu>();
        rt.gameObject.SetActive(false);
        return menu;
    }
}
