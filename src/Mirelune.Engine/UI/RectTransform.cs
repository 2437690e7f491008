using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// Transform of a UI element: a rectangle placed by anchors (fractions of the parent rectangle), a pivot,
/// an anchored position and a size delta, in canvas reference units.
/// </summary>
public partial class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);
}
