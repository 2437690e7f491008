using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// A localised screen for any panel: each label is bound to a text of the string table and re-labelled on
/// every switch. Bind a label with one call from the panel's builder:
/// <c>LocalizedTexts.Bind(label, () => ScreenTexts.share);</c>
/// </summary>
public sealed class LocalizedTexts : LanguageBase
{
    readonly List<(Text label, Func<string>? text)> bindings = new();
    bool registered;

    /// <summary>
    /// Binds <paramref name="label"/> to a text of the string table through the localised screen of its panel
    /// (<paramref name="screen"/>, else the label's nearest <see cref="LocalizedTexts"/> up the tree, else one
    /// added to the label's top panel below the canvas).
    /// </summary>
    public static LocalizedTexts Bind(Text label, Func<string>? text, GameObject? screen = null)
    {
        var owner = screen?.GetComponent<LocalizedTexts>() ?? label.GetComponentInParent<LocalizedTexts>(true);
        if (owner == null) owner = (screen ?? PanelOf(label.gameObject)).AddComponent<LocalizedTexts>();
        owner.Add(label, text);
        return owner;
    }

    /// <summary>
    /// Registers a label whose text other code writes (a message, a typed name): it only follows the
    /// language's font stack, alignment and line order.
    /// </summary>
    public static LocalizedTexts FollowFont(Text label, GameObject? screen = null) => Bind(label, null, screen);

    /// <summary>Binds the caption of a button (its child label "Label" or "Text"); a button without one is left alone.</summary>
    public static void BindCaption(Component button, Func<string> text)
    {
        var label = button.transform.Find("Label")?.GetComponent<Text>() ?? button.transform.Find("Text")?.GetComponent<Text>();
        if (label != null) Bind(label, text);
    }

    public void Add(Text label, Func<string>? text)
    {
        bindings.Add((label, text));
        if (text != null) label.text = text();
        if (!registered) return;
        AddText(label);
        RegisteredTexts[^1].SetFont();
    }

    protected override void SetList()
    {
        registered = true;
        foreach (var (label, _) in bindings) AddText(label);
    }

    public override void OnLanguageChange()
    {
        foreach (var (label, text) in bindings)
            if (label && text != null) label.text = text();
    }

    /// <summary>The child of the canvas that holds the object (the panel), or the object itself at the top.</summary>
    static GameObject PanelOf(GameObject o)
    {
        var t = o.transform;
        while (t.parent != null && t.parent.GetComponent<Canvas>() == null) t = t.parent;
        return t.gameObject;
    }
}
