namespace Mirelune.Engine;

sealed partial class TextLayout
{
    /// <summary>
    /// Breaking for text in right-to-left visual order: each paragraph is filled from its end (where its
    /// reading starts), and its lines are listed from that end, so lines read top to bottom in order.
    /// </summary>
    void BreakLinesFromEnd(float maxWidth)
    {
        int paragraphStart = 0;
        for (int i = 0; i <= measured.Count; i++)
        {
            if (i < measured.Count && !measured[i].lineFeed) continue;
            int paragraphEnd = i < measured.Count ? i + 1 : i;
            AddParagraphFromEnd(paragraphStart, paragraphEnd, maxWidth);
            paragraphStart = paragraphEnd;
        }
    }

    void AddParagraphFromEnd(int start, int end, float maxWidth)
    {
        int lineEnd = end, lineStart = -1;
        float x = 0;
        for (int j = end - 1; j >= start; j--)
        {
            var m = measured[j];
            if (m.lineFeed) continue;
            float w = Added(j, lineEnd);
            while (!m.space && j < lineEnd - 1 && x + w > maxWidth + 0.01f)
            {
                bool midWord = lineStart < 0;
                int from = midWord ? j + 1 : lineStart;
                ranges.Add(new LineRange { start = from, end = lineEnd, brokeWord = midWord });
                lineEnd = from;
                x = 0;
                lineStart = -1;
                for (int q = lineEnd - 1; q > j; q--)
                {
                    x += Added(q, lineEnd);
                    if (q > start && CanBreakAfter(q - 1)) lineStart = q;
                }
                w = Added(j, lineEnd);
            }
            x += w;
            if (j > start && CanBreakAfter(j - 1)) lineStart = j;
        }
        ranges.Add(new LineRange { start = start, end = lineEnd });
    }

    /// <summary>Width character <paramref name="j"/> adds in front of a line that runs from j + 1 to <paramref name="lineEnd"/>.</summary>
    float Added(int j, int lineEnd) => measured[j].advance + (j + 1 < lineEnd ? measured[j + 1].kern : 0);
}
