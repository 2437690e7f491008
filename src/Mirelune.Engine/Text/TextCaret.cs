using System.Numerics;

namespace Mirelune.Engine;

/// <summary>Where an input caret stands: the bottom point of the caret in box-local coordinates, its height, its line.</summary>
public readonly struct TextCaret
{
    public readonly Vector2 position;
    public readonly float height;
    public readonly int line;

    public TextCaret(Vector2 position, float height, int line)
    {
        this.position = position;
        this.height = height;
        this.line = line;
    }
}
