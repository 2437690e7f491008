namespace Mirelune.Engine.UI;

/// <summary>Layout on demand, for code that must read final rectangles right after changing them.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out the subtree of <paramref name="rect"/> now (the frame's pass still runs as usual).</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect) => CanvasUpdater.RunNow(rect);

    /// <summary>Asks for a layout pass before the next frame is drawn.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) => CanvasUpdater.MarkLayoutDirty();
}
