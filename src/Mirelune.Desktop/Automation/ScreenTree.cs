using System.Text.Json;
using Mirelune.App;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.Desktop.Automation;

/// <summary>
/// The UI as the player sees it, as JSON: the scene, the panel shown and the back history, and every shown
/// object under "Canvas" with its path, its label's text, whether it is a button and takes a tap, and its
/// rectangle in screen pixels from the top-left corner; for a label, the characters its font stack has no
/// glyph for (as "U+XXXX").
/// </summary>
public static class ScreenTree
{
    public sealed record Entry(string path, string? text, bool button, bool interactable, float[] rect, string[]? missingGlyphs = null);

    public sealed record Tree(string scene, string? menu, string[] history, Entry[] objects);

    static readonly JsonSerializerOptions options = new() { WriteIndented = true };

    public static Tree Take()
    {
        var menus = SC.menuManager is { } m && m ? m : null;
        var canvas = GameObject.Find("Canvas");
        var objects = canvas == null ? Array.Empty<Entry>() : VisibleObjects.Under(canvas).Select(Describe).ToArray();
        return new Tree(
            SceneManager.GetActiveScene().name,
            menus?.currentMenu?.name,
            menus?.menuHistory.Select(h => h.name).ToArray() ?? Array.Empty<string>(),
            objects);
    }

    static Entry Describe(GameObject go)
    {
        var r = UiRects.Of(go) ?? new RectF(0, 0, 0, 0);
        var button = go.GetComponent<Button>();
        var text = go.GetComponent<Text>();
        float[] rect = { Round(r.x), Round(Screen.height - r.yMax), Round(r.width), Round(r.height) };
        return new Entry(go.transform.GetPath(), text?.text, button != null, button != null && button.isActiveAndEnabled && button.IsInteractable(), rect,
            text == null ? null : MissingGlyphs(text));
    }

    static string[] MissingGlyphs(Text text)
    {
        var stack = text.settings.fontStack;
        var missing = new List<string>();
        for (int i = 0; i < text.text.Length; i++)
        {
            int cp = text.text[i];
            if (char.IsHighSurrogate(text.text, i) && i + 1 < text.text.Length && char.IsLowSurrogate(text.text[i + 1])) cp = char.ConvertToUtf32(text.text[i], text.text[++i]);
            if (cp > ' ' && !char.IsWhiteSpace(text.text, i) && !stack.HasGlyph(cp)) missing.Add($"U+{cp:X4}");
        }
        return missing.Distinct().ToArray();
    }

    static float Round(float v) => MathF.Round(v, 1);

    /// <summary>Writes the tree to <paramref name="file"/> (its folder is made); a path that cannot be written throws.</summary>
    public static void Write(string file)
    {
        var full = Path.GetFullPath(file);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllText(full, JsonSerializer.Serialize(Take(), options));
    }
}
