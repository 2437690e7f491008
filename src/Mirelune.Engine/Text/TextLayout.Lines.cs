using System.Numerics;

namespace Mirelune.Engine;

sealed partial class TextLayout
{
    /// <summary>Characters start..end (exclusive) form a line; a line feed belongs to the line it ends.</summary>
    struct LineRange
    {
        public int start, end;
        public bool brokeWord;
    }

    readonly List<LineRange> ranges = new();

    /// <summary>
    /// Greedy breaking: a line takes characters until the next one would pass <paramref name="maxWidth"/>, then
    /// ends at the last break opportunity, or inside the word when the word alone is too wide. Spaces at a
    /// line's end hang past the edge instead of starting the next line.
    /// </summary>
    void BreakLines(float maxWidth)
    {
        ranges.Clear();
        bool wrap = settings.horizontalOverflow == HorizontalOverflow.Wrap && maxWidth > 0 && !float.IsInfinity(maxWidth);
        if (wrap && settings.rightToLeft) { BreakLinesFromEnd(maxWidth); return; }
        int start = 0, lastBreak = -1;
        float x = 0;
        for (int i = 0; i < measured.Count; i++)
        {
            var m = measured[i];
            if (m.lineFeed)
            {
                ranges.Add(new LineRange { start = start, end = i + 1 });
                start = i + 1;
                x = 0;
                lastBreak = -1;
                continue;
            }
            float w = (i == start ? 0 : m.kern) + m.advance;
            while (wrap && !m.space && i > start && x + w > maxWidth + 0.01f)
            {
                bool midWord = lastBreak < start;
                int end = midWord ? i : lastBreak + 1;
                ranges.Add(new LineRange { start = start, end = end, brokeWord = midWord });
                start = end;
                x = 0;
                lastBreak = -1;
                for (int j = start; j < i; j++)
                {
                    x += (j == start ? 0 : measured[j].kern) + measured[j].advance;
                    if (CanBreakAfter(j)) lastBreak = j;
                }
                w = (i == start ? 0 : m.kern) + m.advance;
            }
            x += w;
            if (CanBreakAfter(i)) lastBreak = i;
        }
        ranges.Add(new LineRange { start = start, end = measured.Count });
    }

    bool CanBreakAfter(int i) => i + 1 < chars.Count && LineBreakRules.CanBreakBetween(chars[i].codepoint, chars[i + 1].codepoint);

    /// <summary>Width of a line's ink: up to its last character that is neither a space nor a line feed.</summary>
    float LineWidth(LineRange r)
    {
        float x = 0, width = 0;
        for (int j = r.start; j < r.end; j++)
        {
            var m = measured[j];
            x += (j == r.start ? 0 : m.kern) + m.advance;
            if (!m.space && !m.lineFeed) width = x;
        }
        return width;
    }

    /// <summary>The line's largest character size (an empty line takes the size of the character before it).</summary>
    float LineSize(LineRange r)
    {
        float size = 0;
        for (int j = r.start; j < r.end; j++) size = Math.Max(size, measured[j].size);
        if (size > 0) return size;
        return r.start > 0 && r.start <= measured.Count ? measured[r.start - 1].size : baseSize;
    }

    float SlotHeight(float size) => stack.GetLineMetrics(size).lineHeight * Math.Max(settings.lineSpacing, 0f);

    /// <summary>Size of the first lines that fit <paramref name="boxHeight"/> (at least one), and how many that are.</summary>
    Vector2 MeasureBlock(int maxLines, float boxHeight, out int kept, out bool brokeWord)
    {
        kept = 0;
        brokeWord = false;
        float width = 0, height = 0;
        for (int i = 0; i < ranges.Count && i < maxLines; i++)
        {
            var r = ranges[i];
            float slot = SlotHeight(LineSize(r));
            if (i > 0 && height + slot > boxHeight + 0.01f) break;
            height += slot;
            width = Math.Max(width, LineWidth(r));
            brokeWord |= r.brokeWord;
            kept++;
        }
        return measured.Count == 0 ? Vector2.Zero : new Vector2(width, height);
    }
}
