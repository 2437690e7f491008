using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>Screen geometry of UI objects, for hosts and automation (taps and drags aimed at an object).</summary>
public static class UiGeometry
{
    /// <summary>
    /// The object's rectangle on the screen in pixels (bottom-left origin, y up), after bringing the layout
    /// up to date; null when the object has no <see cref="RectTransform"/>.
    /// </summary>
    public static RectF? ScreenRectOf(GameObject go)
    {
        if (go.transform is not RectTransform rt) return null;
        CanvasUpdater.Update(false);
        return rt.worldRect;
    }

    /// <summary>The screen point in the middle of the object's rectangle, or null.</summary>
    public static Vector2? ScreenCenterOf(GameObject go) => ScreenRectOf(go)?.center;
}
