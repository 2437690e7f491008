namespace Mirelune.Engine.UI;

/// <summary>What the ancestors of a UI object hand down while the tree is walked: group alpha, clipping, input flags.</summary>
public struct UIDrawState
{
    /// <summary>Product of the canvas-group alphas above (and on) the object.</summary>
    public float alpha;
    /// <summary>Clip rectangle in screen pixels from the masks above, or null.</summary>
    public RectF? clip;
    /// <summary>False when a canvas group above stops pointer input.</summary>
    public bool blocksRaycasts;
    /// <summary>False when a canvas group above switches interaction off.</summary>
    public bool interactable;

    public static UIDrawState Root => new() { alpha = 1, clip = null, blocksRaycasts = true, interactable = true };

    /// <summary>The state below an object: its canvas groups and masks applied.</summary>
    public UIDrawState Enter(GameObject go)
    {
        var s = this;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is CanvasGroup g && c.isActiveAndEnabled)
            {
                if (g.ignoreParentGroups) { s.alpha = g.alpha; s.blocksRaycasts = g.blocksRaycasts; s.interactable = g.interactable; }
                else { s.alpha *= g.alpha; s.blocksRaycasts &= g.blocksRaycasts; s.interactable &= g.interactable; }
            }
        }
        return s;
    }

    /// <summary>The state for the children of an object: adds its mask's rectangle to the clip.</summary>
    public UIDrawState EnterChildren(GameObject go)
    {
        var s = this;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is IClipper m && comps[i].isActiveAndEnabled)
            {
                var r = m.clipRect;
                s.clip = s.clip is { } c ? c.Intersect(r) : r;
            }
        }
        return s;
    }
}
