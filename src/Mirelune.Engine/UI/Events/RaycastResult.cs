using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>One graphic under a screen point; <see cref="depth"/> is its place in drawing order (higher is on top).</summary>
public struct RaycastResult
{
    public GameObject? gameObject;
    public Graphic? graphic;
    public Canvas? canvas;
    public Vector2 screenPosition;
    public int depth;
    public int sortingOrder;

    public bool isValid => gameObject is not null && gameObject;
}
