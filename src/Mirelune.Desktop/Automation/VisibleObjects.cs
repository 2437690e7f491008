using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Desktop.Automation;

/// <summary>
/// What the player can see: an object active in the hierarchy that is not faded out by a canvas group and,
/// for a UI element, whose rectangle has a size and lies at least partly on the screen.
/// </summary>
public static class VisibleObjects
{
    public static bool IsShown(GameObject go)
    {
        if (!go.activeInHierarchy) return false;
        if (go.transform is not RectTransform) return true;
        if (Alpha(go) <= 0.01f) return false;
        return UiRects.Of(go) is { } r && r.width > 0 && r.height > 0 && r.Overlaps(new RectF(0, 0, Screen.width, Screen.height));
    }

    /// <summary>The opacity canvas groups give the object: their alphas multiplied up to the first that ignores its parents.</summary>
    public static float Alpha(GameObject go)
    {
        float alpha = 1;
        for (var t = go.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { } g)
            {
                alpha *= g.alpha;
                if (g.ignoreParentGroups) break;
            }
        return alpha;
    }

    /// <summary>Every shown object at or below <paramref name="root"/>, depth first in child order.</summary>
    public static IEnumerable<GameObject> Under(GameObject root)
    {
        if (!root.activeInHierarchy) yield break;
        if (IsShown(root)) yield return root;
        for (int i = 0; i < root.transform.childCount; i++)
            foreach (var go in Under(root.transform.GetChild(i).gameObject))
                yield return go;
    }

    /// <summary>Every shown object of the scene and the kept objects, roots in order.</summary>
    public static IEnumerable<GameObject> All() =>
        GameObject.FindObjectsOfType<Transform>().Where(t => t.parent == null).SelectMany(t => Under(t.gameObject));
}
