using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>How a canvas scales its reference resolution to the screen.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blends between matching the width (0) and the height (1) by <see cref="Canvas.matchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,
    /// <summary>Shrinks so the whole reference area fits the screen.</summary>
    Expand,
    /// <summary>Grows so the reference area covers the screen.</summary>
    Shrink,
}

/// <summary>
/// Root of a UI tree drawn over the screen after all cameras. The canvas rectangle covers the screen in
/// canvas units: the screen size divided by a scale factor that maps <see cref="referenceResolution"/> onto
/// the screen. Children draw in hierarchy order (later siblings on top); canvases by <see cref="sortingOrder"/>.
/// A canvas inside another canvas draws as part of its parent.
/// </summary>
public sealed partial class Canvas : UIBehaviour, IScreenOverlay
{
    public Vector2 referenceResolution = new(1080, 1920);
    public ScreenMatchMode screenMatchMode = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>0 matches the width, 1 the height; between blends on a logarithmic scale.</summary>
    public float matchWidthOrHeight;
    /// <summary>Sprite pixels per canvas unit at pixelsPerUnit 100.</summary>
    public float referencePixelsPerUnit = 100f;
    public int sortingOrder;

    internal static readonly List<Canvas> active = new();
    [NotCloned] int appliedWidth = -1, appliedHeight = -1;
    [NotCloned] float appliedScale = -1;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float scaleFactor { get; private set; } = 1f;

    /// <summary>True when no canvas sits above this one.</summary>
    public bool isRootCanvas => transform.parent == null || transform.parent.owner.GetComponentInParent<Canvas>() == null;

    /// <summary>Enabled root canvases of the running world, in the order they were enabled.</summary>
    internal static IEnumerable<Canvas> rootCanvases
    {
        get
        {
            active.RemoveAll(c => !c);
            foreach (var c in active.ToArray())
                if (c.isActiveAndEnabled && c.isRootCanvas) yield return c;
        }
    }

    public int OverlayOrder => sortingOrder;
    public bool OverlayVisible => isActiveAndEnabled && isRootCanvas;

    protected internal override void Awake()
    {
        // A canvas needs a rectangle; a plain object gets one instead of its transform.
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (!active.Contains(this)) active.Add(this);
        FrameRenderer.AddOverlay(this);
        CanvasUpdater.Attach();
        ScreenChanged();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        active.Remove(this);
        FrameRenderer.RemoveOverlay(this);
    }

    /// <summary>Runs the layout pass now (for code that must read final rectangles right after a change).</summary>
    public static void ForceUpdateCanvases() => CanvasUpdater.Update(true);

    /// <summary>Fits the canvas rectangle to the screen; true when anything changed.</summary>
    internal bool ScreenChanged()
    {
        if (!isRootCanvas) return false;
        int w = Math.Max(1, Screen.width), h = Math.Max(1, Screen.height);
        float s = ComputeScale(w, h);
        if (w == appliedWidth && h == appliedHeight && s == appliedScale) return false;
        appliedWidth = w; appliedHeight = h; appliedScale = s;
        scaleFactor = s;
        var rt = rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(w / s, h / s);
        rt.localScale = new Vector3(s, s, 1);
        rt.localRotation = Quaternion.Identity;
        rt.localPosition = new Vector3(w / 2f, h / 2f, 0);
        CanvasUpdater.MarkLayoutDirty();
        return true;
    }

    float ComputeScale(int w, int h)
    {
        float rx = w / Math.Max(1f, referenceResolution.X), ry = h / Math.Max(1f, referenceResolution.Y);
        return screenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(rx, ry),
            ScreenMatchMode.Shrink => MathF.Max(rx, ry),
            _ => MathF.Pow(2f, MathUtil.LerpUnclamped(MathF.Log2(rx), MathF.Log2(ry), Math.Clamp(matchWidthOrHeight, 0f, 1f))),
        };
    }
}
