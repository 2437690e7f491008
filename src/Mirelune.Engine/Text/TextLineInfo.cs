namespace Mirelune.Engine;

/// <summary>
/// One laid-out line in box-local coordinates: its characters (a range of <see cref="TextMeshData.characters"/>),
/// its slot (top and height, line spacing included), baseline, ascent and descent, and where its ink starts and how wide it is.
/// </summary>
public readonly struct TextLineInfo
{
    public readonly int firstCharacter, characterCount;
    public readonly float top, height, baseline, ascent, descent;
    public readonly float x, width;

    public TextLineInfo(int firstCharacter, int characterCount, float top, float height, float baseline, float ascent, float descent, float x, float width)
    {
        this.firstCharacter = firstCharacter;
        this.characterCount = characterCount;
        this.top = top;
        this.height = height;
        this.baseline = baseline;
        this.ascent = ascent;
        this.descent = descent;
        this.x = x;
        this.width = width;
    }

    public float bottom => top - height;
}
