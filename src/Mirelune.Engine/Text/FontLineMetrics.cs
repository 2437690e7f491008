namespace Mirelune.Engine;

/// <summary>Vertical metrics of a font stack at one size, in pixels: ascent above the baseline, descent below it (positive), line gap.</summary>
public readonly struct FontLineMetrics
{
    public readonly float ascent, descent, lineGap;

    public FontLineMetrics(float ascent, float descent, float lineGap)
    {
        this.ascent = ascent;
        this.descent = descent;
        this.lineGap = lineGap;
    }

    /// <summary>Distance from one baseline to the next at line spacing 1.</summary>
    public float lineHeight => ascent + descent + lineGap;
}
