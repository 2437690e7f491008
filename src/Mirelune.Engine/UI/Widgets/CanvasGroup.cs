namespace Mirelune.Engine.UI;

/// <summary>
/// Acts on a whole subtree: its alpha multiplies into every graphic below, <see cref="interactable"/> false
/// switches the widgets below off, <see cref="blocksRaycasts"/> false lets pointer input pass through.
/// </summary>
public sealed class CanvasGroup : UIBehaviour, IAlphaTarget
{
    public float alpha { get; set; } = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    /// <summary>Ignores the groups above instead of combining with them.</summary>
    public bool ignoreParentGroups;

    /// <summary>True when this object and the groups above allow interaction.</summary>
    internal static bool AllowsInteraction(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            foreach (var c in t.owner.components)
                if (c is CanvasGroup g && c.isActiveAndEnabled)
                {
                    if (!g.interactable) return false;
                    if (g.ignoreParentGroups) return true;
                }
        return true;
    }
}
