using Mirelune.Engine.UI;
namespace Mirelune.Engine;

/// <summary>
/// How a text is laid out and coloured. Sizes are canvas units (pixels at the 1080 x 1920 reference).
/// Compares by value, so a caller can keep the last settings (<see cref="Clone"/>) and skip a layout when
/// nothing changed.
/// </summary>
public sealed class TextSettings : IEquatable<TextSettings>, ICloneableField
{
    /// <summary>Null uses <see cref="FontStack.Default"/>.</summary>
    public FontStack? font;
    public float fontSize = 36f;
    public Color color = Color.black;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalOverflow horizontalOverflow = HorizontalOverflow.Wrap;
    public VerticalOverflow verticalOverflow = VerticalOverflow.Truncate;
    /// <summary>Parse &lt;b&gt;, &lt;i&gt;, &lt;color&gt; and &lt;size&gt; tags.</summary>
    public bool richText = true;
    /// <summary>Multiplies the distance between baselines.</summary>
    public float lineSpacing = 1f;
    public FontStyle fontStyle = FontStyle.Normal;
    /// <summary>Picks the largest whole size between <see cref="minSize"/> and <see cref="maxSize"/> at which the text fits the box.</summary>
    public bool bestFit;
    public float minSize = 10f;
    public float maxSize = 40f;
    /// <summary>
    /// Screen pixels per canvas unit where the text is shown; glyphs are rasterised at fontSize times this,
    /// so text stays sharp on a large window. Does not change the layout.
    /// </summary>
    public float rasterScale = 1f;
    /// <summary>
    /// The text is already in visual order for a right-to-left script: wrapped lines are filled from the
    /// text's end, so the first line shown holds the words read first.
    /// </summary>
    public bool rightToLeft;

    /// <summary>Same as <see cref="horizontalOverflow"/> == Wrap.</summary>
    public bool wrap
    {
        get => horizontalOverflow == HorizontalOverflow.Wrap;
        set => horizontalOverflow = value ? HorizontalOverflow.Wrap : HorizontalOverflow.Overflow;
    }

    public FontStack fontStack => font ?? FontStack.Default;

    public TextSettings Clone() => (TextSettings)MemberwiseClone();

    /// <summary>A copied component gets its own settings (the font stack stays shared).</summary>
    object ICloneableField.CloneFor(CloneMap map) => Clone();

    public bool Equals(TextSettings? o) => o is not null && ReferenceEquals(font, o.font) && fontSize == o.fontSize
        && color == o.color && alignment == o.alignment && horizontalOverflow == o.horizontalOverflow
        && verticalOverflow == o.verticalOverflow && richText == o.richText && lineSpacing == o.lineSpacing
        && fontStyle == o.fontStyle && bestFit == o.bestFit && minSize == o.minSize && maxSize == o.maxSize
        && rasterScale == o.rasterScale && rightToLeft == o.rightToLeft;

    public override bool Equals(object? obj) => obj is TextSettings s && Equals(s);

    public override int GetHashCode()
    {
        var h = new HashCode();
        h.Add(font); h.Add(fontSize); h.Add(color); h.Add(alignment); h.Add(horizontalOverflow); h.Add(verticalOverflow);
        h.Add(richText); h.Add(lineSpacing); h.Add(fontStyle); h.Add(bestFit); h.Add(minSize); h.Add(maxSize); h.Add(rasterScale); h.Add(rightToLeft);
        return h.ToHashCode();
    }
}
