using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.Desktop.Automation;

/// <summary>
/// Resolves the object a pointer command aims at: a scene path ("Canvas/MainMenu/Modes/BtnPark"), or an
/// object's name alone ("BtnPark") when exactly one shown object has that name.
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
        if (shown.Count > 1)
            throw new ScriptException($"'{name}' names {shown.Count} shown objects: {string.Join(", ", shown.Select(Path))}; give a path");
        var hidden = GameObject.FindObjectsOfType<Transform>(includeInactive: true).Where(t => t.name == name).Select(t => Path(t.gameObject)).ToList();
        throw new ScriptException(hidden.Count == 0
            ? $"no object named '{name}'"
            : $"no shown object named '{name}' (hidden: {string.Join(", ", hidden.Take(8))})");
    }

    static string Path(GameObject go) => go.transform.GetPath();
}
