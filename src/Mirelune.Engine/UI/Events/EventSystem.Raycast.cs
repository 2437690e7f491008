using System.Numerics;

namespace Mirelune.Engine.UI;

public sealed partial class EventSystem
{
    [NotCloned] readonly List<Canvas> canvasOrder = new();
    [NotCloned] readonly List<RaycastResult> scratch = new();

    /// <summary>
    /// Every raycast target under a screen point, topmost first: canvases by sorting order (later drawn on
    /// top for equal orders), within a canvas by drawing order. Masks and canvas groups that block no
    /// pointer input are respected.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        canvasOrder.Clear();
        canvasOrder.AddRange(Canvas.rootCanvases);
        // Topmost first: higher sorting order, and for equal orders the one drawn later.
        var indexed = canvasOrder.Select((c, i) => (c, i)).OrderByDescending(x => x.c.sortingOrder).ThenByDescending(x => x.i).ToArray();
        foreach (var (canvas, _) in indexed)
        {
            scratch.Clear();
            int depth = 0;
            Collect(canvas, canvas.gameObject, UIDrawState.Root, screenPoint, scratch, ref depth);
            for (int i = scratch.Count - 1; i >= 0; i--) results.Add(scratch[i]);
        }
    }

    static void Collect(Canvas canvas, GameObject go, UIDrawState above, Vector2 point, List<RaycastResult> into, ref int depth)
    {
        if (!go.activeSelf) return;
        var state = above.Enter(go);
        if (state.blocksRaycasts && (state.clip is not { } clip || clip.Contains(point)))
        {
            var comps = go.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic g || !g.enabled || g.destroyed || !g.raycastTarget) continue;
                depth++;
                if (g.Raycast(point))
                    into.Add(new RaycastResult { gameObject = go, graphic = g, canvas = canvas, screenPosition = point, depth = depth, sortingOrder = canvas.sortingOrder });
            }
        }
        var below = state.EnterChildren(go);
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) Collect(canvas, t.GetChild(i).owner, below, point, into, ref depth);
    }
}
