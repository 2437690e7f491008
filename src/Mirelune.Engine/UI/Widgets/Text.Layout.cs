/*
 * Measures the text for the layout pass and caches the sizes until text, settings or width change.
 * The horizontal step must run first: it alone records the text and settings that the vertical
 * step compares against.
 */
using System.Numerics;

namespace Mirelune.Engine.UI;

public partial class Text
{
    [NotCloned] float preferredWidthCache = -1, preferredHeightCache = -1;
    // What the cached sizes were measured for: the layout pass asks every frame something changed.
    [NotCloned] string? measuredText;
    [NotCloned] TextSettings? measuredSettings;
    [NotCloned] float measuredWidth = float.NaN;

    public void CalculateLayoutInputHorizontal()
    {
        if (measuredText == textValue && settings.Equals(measuredSettings) && preferredWidthCache >= 0) return;
        preferredWidthCache = Measure(float.PositiveInfinity).X;
        measuredText = textValue;
        // A copy, because the property setters change settings in place and a kept reference would
        // be compared with itself.
        measuredSettings = settings.Clone();
        // NaN equals no width the vertical step can ask for, so the height is measured again.
        measuredWidth = float.NaN;
    }

    /// <summary>Heights come after widths: the height of wrapped text depends on the width just set.</summary>
    public void CalculateLayoutInputVertical()
    {
        // Unwrapped text, or a rectangle without width yet, is measured as unbounded lines.
        float width = settings.wrap && rectTransform.rect.width > 0 ? rectTransform.rect.width : float.PositiveInfinity;
        if (width.Equals(measuredWidth) && measuredText == textValue && settings.Equals(measuredSettings) && preferredHeightCache >= 0) return;
        preferredHeightCache = Measure(width).Y;
        measuredWidth = width;
    }

    Vector2 Measure(float width) => textValue.Length == 0 ? Vector2.Zero : TextGenerator.GetPreferredSize(textValue, settings, width);

    public float minWidth => 0;
    public float minHeight => 0;
    /// <summary>
    /// Before the first pass the cache is -1, and each read measures without storing.
    /// </summary>
    public float preferredWidth => preferredWidthCache >= 0 ? preferredWidthCache : Measure(float.PositiveInfinity).X;
    public float preferredHeight => preferredHeightCache >= 0 ? preferredHeightCache : Measure(rectTransform.rect.width).Y;
    public float flexibleWidth => -1;
    public float flexibleHeight => -1;
    public int layoutPriority => 0;
}
