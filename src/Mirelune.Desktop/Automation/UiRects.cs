using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Desktop.Automation;

/// <summary>Screen rectangles of UI elements, from the UI toolkit's geometry.</summary>
public static class UiRects
{
    public static RectF? Of(GameObject go) => UiGeometry.ScreenRectOf(go);
}
