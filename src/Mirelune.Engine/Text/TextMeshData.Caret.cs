using System.Numerics;

namespace Mirelune.Engine;

public sealed partial class TextMeshData
{
    /// <summary>
    /// The caret before the character at string index <paramref name="index"/> (an index inside a tag or a
    /// surrogate pair moves to the next character). Past the last character it stands at the end of the
    /// last shown line (at the start of the next line after a final line feed).
    /// </summary>
    public TextCaret GetCaretPosition(int index)
    {
        if (lines.Count == 0) return new TextCaret(Vector2.Zero, 0, 0);
        int ci = FirstCharacterAtOrAfter(index);
        if (ci < characters.Count) return CaretAt(characters[ci].line, characters[ci].x);
        if (characters.Count == 0) return CaretAt(0, lines[0].x);
        var last = characters[^1];
        if (last.isLineFeed && last.line + 1 < lines.Count) return CaretAt(last.line + 1, lines[last.line + 1].x);
        return CaretAt(last.line, last.right);
    }

    /// <summary>The string index of the caret nearest a box-local point (for taps and drags in an input field).</summary>
    public int GetIndexAt(Vector2 localPoint)
    {
        if (characters.Count == 0 || lines.Count == 0) return 0;
        int line = NearestLine(localPoint.Y);
        var info = lines[line];
        int end = info.firstCharacter + info.characterCount;
        for (int i = info.firstCharacter; i < end; i++)
        {
            var c = characters[i];
            if (localPoint.X < c.x + c.advance / 2) return c.sourceIndex;
        }
        if (info.characterCount == 0)
        {
            // The empty line after a final line feed.
            var previous = characters[Math.Min(info.firstCharacter, characters.Count) - 1];
            return previous.sourceIndex + previous.sourceLength;
        }
        var lastChar = characters[end - 1];
        // A line ended by a line feed or by a wrap at a space: the caret goes before it, not onto the next line.
        if (line < lines.Count - 1 && (lastChar.isLineFeed || lastChar.isSpace)) return lastChar.sourceIndex;
        return lastChar.sourceIndex + lastChar.sourceLength;
    }

    /// <summary>Rectangles (one per line) covering the characters from string index start to end, box-local.</summary>
    public void GetSelectionRects(int start, int end, List<RectF> output)
    {
        output.Clear();
        if (end < start) (start, end) = (end, start);
        int first = FirstCharacterAtOrAfter(start);
        foreach (var line in lines)
        {
            float x0 = float.NaN, x1 = 0;
            for (int i = Math.Max(first, line.firstCharacter); i < line.firstCharacter + line.characterCount; i++)
            {
                var c = characters[i];
                if (c.sourceIndex >= end) break;
                if (float.IsNaN(x0)) x0 = c.x;
                x1 = c.right;
            }
            if (!float.IsNaN(x0)) output.Add(new RectF(x0, line.baseline - line.descent, Math.Max(x1 - x0, 0), line.ascent + line.descent));
        }
    }

    TextCaret CaretAt(int line, float x)
    {
        var l = lines[Math.Clamp(line, 0, lines.Count - 1)];
        return new TextCaret(new Vector2(x, l.baseline - l.descent), l.ascent + l.descent, line);
    }

    int FirstCharacterAtOrAfter(int index)
    {
        int lo = 0, hi = characters.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (characters[mid].sourceIndex < index) lo = mid + 1; else hi = mid;
        }
        return lo;
    }

    int NearestLine(float y)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            float d = y > l.top ? y - l.top : y < l.bottom ? l.bottom - y : 0;
            if (d < bestDistance) { bestDistance = d; best = i; }
        }
        return best;
    }
}
