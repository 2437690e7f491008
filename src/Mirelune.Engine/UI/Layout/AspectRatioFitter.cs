using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// Keeps its rectangle at <see cref="aspectRatio"/> (width / height): the width follows the height, the
/// height follows the width, or the rectangle fits inside or covers its parent. Switched off, it leaves the
/// rectangle as it is; switched on again, it applies at the next layout pass.
/// </summary>
public sealed class AspectRatioFitter : UIBehaviour, ILayoutSelfController
{
    public enum AspectMode { None, WidthControlsHeight, HeightControlsWidth, FitInParent, EnvelopeParent }

    AspectMode mode = AspectMode.None;
    float ratio = 1f;

    public AspectMode aspectMode { get => mode; set { mode = value; SetLayoutDirty(); } }
    public float aspectRatio { get => ratio; set { ratio = MathF.Max(0.001f, value); SetLayoutDirty(); } }

    public void SetLayoutHorizontal()
    {
        if (mode is AspectMode.FitInParent or AspectMode.EnvelopeParent) FitParent();
        else if (mode == AspectMode.HeightControlsWidth) SetSize(0, rectTransform.rect.height * ratio);
    }

    public void SetLayoutVertical()
    {
        if (mode == AspectMode.WidthControlsHeight) SetSize(1, rectTransform.rect.width / ratio);
        else if (mode == AspectMode.HeightControlsWidth) SetSize(0, rectTransform.rect.height * ratio);
    }

    /// <summary>
    /// The parent's group placed this rectangle before the keeper ran, so a size changed here needs the
    /// pass repeated for the group (and size fitters above) to see it.
    /// </summary>
    bool SetSize(int axis, float size)
    {
        var rt = rectTransform;
        float current = axis == 0 ? rt.rect.width : rt.rect.height;
        if (MathF.Abs(current - size) < 0.001f) return false;
        rt.SetSizeWithCurrentAnchors(axis, size);
        LayoutPass.repeatRequested = true;
        return true;
    }

    void FitParent()
    {
        var rt = rectTransform;
        var parentSize = rt.ParentRect.size;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.anchoredPosition = Vector2.Zero;
        var sd = Vector2.Zero;
        if ((parentSize.Y * ratio < parentSize.X) ^ (mode == AspectMode.FitInParent))
            sd.Y = parentSize.X / ratio - parentSize.Y;
        else
            sd.X = parentSize.Y * ratio - parentSize.X;
        rt.sizeDelta = sd;
    }
}
