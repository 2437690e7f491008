using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Keeps a native ad entry as wide as 1.21 times its list's height, so an ad view fills one list slot
/// however tall the list is drawn. Its height is left as it is; an unchanged parent height costs one compare.
/// </summary>
public sealed class FbScrollAspectRatio : Component
{
    public const float WidthPerHeight = 1.21f;

    public RectTransform? parent;
    public float parentHeight;
    public RectTransform? rect;

    protected override void Start()
    {
        rect = transform as RectTransform;
        parent = transform.parent as RectTransform;
    }

    protected override void Update()
    {
        if (parent == null || rect == null) return;
        float height = parent.rect.height;
        if (height == parentHeight) return;
        parentHeight = height;
        rect.SetSizeWithCurrentAnchors(0, height * WidthPerHeight);
    }
}
