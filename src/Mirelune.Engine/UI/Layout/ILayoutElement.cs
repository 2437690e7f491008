namespace Mirelune.Engine.UI;

/// <summary>
/// Something that reports layout sizes for its rectangle (images, labels, layout groups, layout elements).
/// A value below zero means "no opinion". Where several components of one object answer, the highest
/// <see cref="layoutPriority"/> that has an opinion wins, and among equals the largest value.
/// Widths are asked for after <see cref="CalculateLayoutInputHorizontal"/>, heights after
/// <see cref="CalculateLayoutInputVertical"/> (heights may depend on the width just set).
/// </summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();
    void CalculateLayoutInputVertical();
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    int layoutPriority { get; }
}
