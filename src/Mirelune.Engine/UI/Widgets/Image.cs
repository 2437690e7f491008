using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// Shows a sprite (or a plain colour without one) over its rectangle: stretched, nine-sliced from the
/// sprite's border, or partly filled (horizontal, vertical or radial by <see cref="fillAmount"/>).
/// Reports the sprite's size in canvas units as its preferred layout size.
/// </summary>
public partial class Image : Graphic, ILayoutElement
{
    Sprite? spriteValue;
    public ImageType type = ImageType.Simple;
    /// <summary>Keeps the sprite's aspect inside the rectangle (simple and filled images).</summary>
    public bool preserveAspect;
    /// <summary>Draws the middle of a sliced image.</summary>
    public bool fillCenter = true;
    public FillMethod fillMethod = FillMethod.Radial360;
    /// <summary>Start of the fill: an <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value.</summary>
    public int fillOrigin;
    public bool fillClockwise = true;
    float fillAmountValue = 1f;
    /// <summary>Scales the sprite's pixels per unit (larger values draw sliced borders thinner).</summary>
    public float pixelsPerUnitMultiplier = 1f;

    public Sprite? sprite
    {
        get => spriteValue;
        set { if (spriteValue == value) return; spriteValue = value; SetLayoutDirty(); }
    }

    /// <summary>Shown part of a filled image, 0..1.</summary>
    public float fillAmount
    {
        get => fillAmountValue;
        set => fillAmountValue = Math.Clamp(value, 0f, 1f);
    }

    public override Texture? mainTexture => spriteValue?.texture;

    /// <summary>Canvas units per sprite pixel.</summary>
    float unitsPerPixel => spriteValue == null ? 1f
        : canvasReferencePixelsPerUnit / (spriteValue.pixelsPerUnit * Math.Max(0.0001f, pixelsPerUnitMultiplier));

    /// <summary>Sizes the rectangle to the sprite's size in canvas units.</summary>
    public void SetNativeSize()
    {
        if (spriteValue == null) return;
        float k = canvasReferencePixelsPerUnit / spriteValue.pixelsPerUnit;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(spriteValue.rect.width * k, spriteValue.rect.height * k);
    }

    protected override void OnPopulateMesh(UIMeshBuilder mesh, Color32 c)
    {
        var r = rectTransform.rect;
        var s = spriteValue;
        if (s == null) { mesh.AddRect(r, new RectF(0, 0, 1, 1), c); return; }
        switch (type)
        {
            case ImageType.Sliced when s.border != Vector4.Zero:
                AddSliced(mesh, r, s, c);
                break;
            case ImageType.Filled:
                AddFilled(mesh, preserveAspect ? FitAspect(r, s) : r, s.uvRect, c);
                break;
            default:
                mesh.AddRect(preserveAspect ? FitAspect(r, s) : r, s.uvRect, c);
                break;
        }
    }

    /// <summary>The largest rectangle of the sprite's aspect inside <paramref name="r"/>, placed by the pivot.</summary>
    RectF FitAspect(RectF r, Sprite s)
    {
        if (s.rect.height <= 0 || r.height <= 0) return r;
        float spriteRatio = s.rect.width / s.rect.height;
        float rectRatio = r.width / r.height;
        var pivot = rectTransform.pivot;
        if (spriteRatio > rectRatio)
        {
            float h = r.width / spriteRatio;
            return new RectF(r.x, r.y + (r.height - h) * pivot.Y, r.width, h);
        }
        float w = r.height * spriteRatio;
        return new RectF(r.x + (r.width - w) * pivot.X, r.y, w, r.height);
    }

    // ---- layout sizes ----
    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }
    public float minWidth => type == ImageType.Sliced && spriteValue != null ? (spriteValue.border.X + spriteValue.border.Z) * unitsPerPixel : 0;
    public float minHeight => type == ImageType.Sliced && spriteValue != null ? (spriteValue.border.Y + spriteValue.border.W) * unitsPerPixel : 0;
    public float preferredWidth => spriteValue == null ? 0 : type == ImageType.Sliced ? minWidth : spriteValue.rect.width * unitsPerPixel;
    public float preferredHeight => spriteValue == null ? 0 : type == ImageType.Sliced ? minHeight : spriteValue.rect.height * unitsPerPixel;
    public float flexibleWidth => -1;
    public float flexibleHeight => -1;
    public int layoutPriority => 0;
}
