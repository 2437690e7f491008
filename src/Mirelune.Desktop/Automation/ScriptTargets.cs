using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.Desktop.Automation;

/// <summary>
/// Resolves the object a pointer command aims at: a scene path ("Canvas/MainMenu/Modes/BtnPark"), or an
/// object's name alone ("BtnPark") when exactly one shown object has that name, or when exactly one of
/// those that have it is on the panel drawn over the others (the message panel's back button over the
/// finished picture's, which it covers).
/// </summary>
public static class ScriptTargets
{
    public static Vector2 Center(string target) =>
        target.Contains('/') ? ScreenLocator.Center(target) : ScreenLocator.Center(ByName(target));

    /// <summary>The one shown object named <paramref name="name"/>; none or several fail with the candidates.</summary>
    public static GameObject ByName(string name)
    {
        var shown = VisibleObjects.All().Where(go => go.name == name).ToList();
        if (shown.Count == 1) return shown[0];
        if (shown.Count > 1 && OnTopPanel(shown) is { } top) return top;
        if (shown.Count > 1)
            throw new ScriptException($"'{name}' names {shown.Count} shown objects: {string.Join(", ", shown.Select(Path))}; give a path");
        var hidden = GameObject.FindObjectsOfType<Transform>(includeInactive: true).Where(t => t.name == name).Select(t => Path(t.gameObject)).ToList();
        throw new ScriptException(hidden.Count == 0
            ? $"no object named '{name}'"
            : $"no shown object named '{name}' (hidden: {string.Join(", ", hidden.Take(8))})");
    }

    /// <summary>
    /// The one candidate on the panel drawn last (the latest child of "Canvas" holding any of them); null
    /// when that panel holds several, or when a candidate is not under "Canvas" at all.
    /// </summary>
    static GameObject? OnTopPanel(List<GameObject> candidates)
    {
        var panels = candidates.Select(PanelOf).ToList();
        if (panels.Any(p => p == null) || panels.Select(p => p!.parent).Distinct().Count() != 1) return null;
        int top = panels.Max(p => p!.GetSiblingIndex());
        var onTop = candidates.Where((_, i) => panels[i]!.GetSiblingIndex() == top).ToList();
        return onTop.Count == 1 ? onTop[0] : null;
    }

    /// <summary>The child of "Canvas" that holds the object, or null when it is not under "Canvas".</summary>
    static Transform? PanelOf(GameObject go)
    {
        for (var t = go.transform; t.parent != null; t = t.parent)
            if (t.parent.parent == null && t.parent.name == "Canvas") return t;
        return null;
    }

    static string Path(GameObject go) => go.transform.GetPath();
}
