using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// A laid-out text in box-local coordinates ((0,0) at the box's bottom-left, y up): the glyph quads to draw,
/// the lines and characters (for carets and selections), the size the text uses and whether lines were
/// left out because the box was too short.
/// </summary>
public sealed partial class TextMeshData
{
    public readonly List<GlyphQuad> quads = new();
    /// <summary>Every laid-out character in string order; at least one (empty) line exists even for empty text, for the caret.</summary>
    public readonly List<TextCharacterInfo> characters = new();
    public readonly List<TextLineInfo> lines = new();

    /// <summary>The box the text was laid out in.</summary>
    public Vector2 boxSize;
    /// <summary>Width of the widest line and height of all shown lines; (0, 0) for empty text.</summary>
    public Vector2 usedSize;
    /// <summary>True when lines below the box were left out.</summary>
    public bool truncated;
    /// <summary>The base font size used (differs from the settings when best fit chose it).</summary>
    public float fontSize;

    /// <summary>Lines shown; 0 for empty text.</summary>
    public int lineCount => characters.Count == 0 ? 0 : lines.Count;

    /// <summary>The rectangle the shown lines cover, box-local.</summary>
    public RectF textBounds
    {
        get
        {
            if (characters.Count == 0 || lines.Count == 0) return new RectF(0, 0, 0, 0);
            float xMin = float.MaxValue, xMax = float.MinValue;
            foreach (var l in lines)
            {
                xMin = Math.Min(xMin, l.x);
                xMax = Math.Max(xMax, l.x + l.width);
            }
            return RectF.MinMax(xMin, lines[^1].bottom, xMax, lines[0].top);
        }
    }

    internal void Clear()
    {
        quads.Clear();
        characters.Clear();
        lines.Clear();
        usedSize = default;
        truncated = false;
    }
}
