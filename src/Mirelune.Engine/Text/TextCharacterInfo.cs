namespace Mirelune.Engine;

/// <summary>
/// A laid-out character (spaces and line feeds included, tags not): where it came from in the string and
/// its pen position on its line in box-local coordinates.
/// </summary>
public readonly struct TextCharacterInfo
{
    public readonly int sourceIndex, sourceLength;
    public readonly int line;
    public readonly float x, advance;
    public readonly bool isSpace, isLineFeed;

    public TextCharacterInfo(int sourceIndex, int sourceLength, int line, float x, float advance, bool isSpace, bool isLineFeed)
    {
        this.sourceIndex = sourceIndex;
        this.sourceLength = sourceLength;
        this.line = line;
        this.x = x;
        this.advance = advance;
        this.isSpace = isSpace;
        this.isLineFeed = isLineFeed;
    }

    public float right => x + advance;
}
