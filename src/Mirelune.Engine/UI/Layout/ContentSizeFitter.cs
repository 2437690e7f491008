namespace Mirelune.Engine.UI;

/// <summary>Sizes its own rectangle to the minimum or preferred layout size of its object (content of scroll views).</summary>
public sealed class ContentSizeFitter : UIBehaviour, ILayoutSelfController
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    FitMode horizontal = FitMode.Unconstrained, vertical = FitMode.Unconstrained;

    public FitMode horizontalFit { get => horizontal; set { horizontal = value; SetLayoutDirty(); } }
    public FitMode verticalFit { get => vertical; set { vertical = value; SetLayoutDirty(); } }

    public void SetLayoutHorizontal() => Fit(0, horizontal);
    public void SetLayoutVertical() => Fit(1, vertical);

    void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var rt = rectTransform;
        rt.SetSizeWithCurrentAnchors(axis, mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis));
    }
}
