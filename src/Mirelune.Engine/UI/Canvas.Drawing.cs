using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

public sealed partial class Canvas
{
    static readonly UIMeshBuilder mesh = new();

    /// <summary>Draws the canvas tree in hierarchy order into the screen pass.</summary>
    public void DrawOverlay(RenderPass screenPass)
    {
        CanvasUpdater.Update(false);
        Walk(gameObject, UIDrawState.Root, screenPass);
    }

    static void Walk(GameObject go, UIDrawState above, RenderPass pass)
    {
        if (!go.activeSelf) return;
        var state = above.Enter(go);
        // A fully transparent group hides its subtree (groups below that ignore it are rare and not worth the walk).
        if (state.alpha <= 0) return;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.enabled || g.destroyed) continue;
            if (go.GetComponent<Mask>() is { showMaskGraphic: false } m && m.enabled) continue;
            if (state.clip is { } clip && !clip.Overlaps(g.rectTransform.worldRect)) continue;
            try { g.Draw(pass, state, mesh); }
            catch (Exception e) { mesh.Clear(); Log.Error($"Drawing {g.GetType().Name} on '{go.name}' failed: {e.Message}"); }
        }
        var below = state.EnterChildren(go);
        if (below.clip is { } c && (c.width <= 0 || c.height <= 0)) return;
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i).owner, below, pass);
    }
}
