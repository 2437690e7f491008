namespace Mirelune.Engine.UI;

public partial class Text
{
    [NotCloned] float preferredWidthCache = -1, preferredHeightCache = -1;

    public void CalculateLayoutInputHorizontal()
    {
        preferredWidthCache = TextGenerator.GetPreferredSize(textValue, settings).X;
    }

    /// <summary>Heights come after widths: the height of wrapped text depends on the width just set.</summary>
    public void CalculateLayoutInputVertical()
    {
        float width = settings.wrap ? rectTransform.rect.width : float.PositiveInfinity;
        preferredHeightCache = TextGenerator.GetPreferredSize(textValue, settings, width > 0 ? width : float.PositiveInfinity).Y;
    }

    public float minWidth => 0;
    public float minHeight => 0;
    public float preferredWidth => preferredWidthCache >= 0 ? preferredWidthCache : TextGenerator.GetPreferredSize(textValue, settings).X;
    public float preferredHeight => preferredHeightCache >= 0 ? preferredHeightCache : TextGenerator.GetPreferredSize(textValue, settings, rectTransform.rect.width).Y;
    public float flexibleWidth => -1;
    public float flexibleHeight => -1;
    public int layoutPriority => 0;
}
