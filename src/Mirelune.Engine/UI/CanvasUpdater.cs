namespace Mirelune.Engine.UI;

/// <summary>
/// Runs the layout of every canvas once a frame, just before drawing (hooked to <see cref="World.BeforeDraw"/>),
/// and only when something that layout depends on changed since the last pass.
/// </summary>
public static class CanvasUpdater
{
    static World? hookedWorld;
    static bool dirty = true;
    static bool inPass;

    /// <summary>Number of layout passes run (diagnostics and tests).</summary>
    public static int passCount { get; private set; }

    /// <summary>True while a layout pass is running (changes made by the pass do not ask for another).</summary>
    public static bool isRunning => inPass;

    public static void MarkLayoutDirty()
    {
        if (!inPass) dirty = true;
    }

    /// <summary>
    /// Asks for a pass when a change of <paramref name="rect"/> (its size or its layout sizes) can matter:
    /// it controls a layout, its parent's group arranges it, or a child sizes itself from it. Images and
    /// labels that no layout looks at change without a pass.
    /// </summary>
    public static void MarkLayoutDirty(RectTransform rect)
    {
        if (inPass || dirty) return;
        if (HasController<ILayoutController>(rect.gameObject) || (rect.parent is RectTransform p && HasController<ILayoutGroup>(p.gameObject)))
        {
            dirty = true;
            return;
        }
        for (int i = 0; i < rect.childCount; i++)
            if (HasController<ILayoutSelfController>(rect.GetChild(i).owner)) { dirty = true; return; }
    }

    static bool HasController<T>(GameObject go) where T : class
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && !comps[i].destroyed) return true;
        return false;
    }

    static bool AnyGroupChildrenChanged()
    {
        var groups = LayoutGroup.enabledGroups;
        groups.RemoveAll(g => !g);
        foreach (var g in groups)
            if (g.ChildrenChanged()) return true;
        return false;
    }

    /// <summary>Runs one layout pass over the subtree of <paramref name="root"/> at once.</summary>
    internal static void RunNow(RectTransform root)
    {
        if (inPass) return;
        inPass = true;
        try { LayoutPass.Run(root); }
        catch (Exception e) { Log.Error($"UI layout of '{root.name}' failed: {e}"); }
        finally { inPass = false; }
    }

    /// <summary>Makes sure the running world calls the layout pass before every frame is drawn.</summary>
    internal static void Attach()
    {
        var world = World.Current;
        if (hookedWorld == world) return;
        hookedWorld = world;
        dirty = true;
        world.BeforeDraw += () => Update(false);
    }

    /// <summary>Runs the layout pass when something changed (or always with <paramref name="force"/>).</summary>
    public static void Update(bool force)
    {
        if (inPass) return;
        foreach (var c in Canvas.rootCanvases) force |= c.ScreenChanged();
        if (!dirty && !force) dirty = AnyGroupChildrenChanged();
        if (!dirty && !force) return;
        inPass = true;
        try
        {
            foreach (var c in Canvas.rootCanvases) LayoutPass.Run(c.rectTransform);
            passCount++;
        }
        catch (Exception e) { Log.Error($"UI layout failed: {e}"); }
        finally
        {
            inPass = false;
            dirty = false;
        }
    }
}
