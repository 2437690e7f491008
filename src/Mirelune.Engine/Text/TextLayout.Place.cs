/*
 * Turns measured characters and line ranges into lines, character positions and glyph quads. Place
 * walks the kept lines downwards, with y up, and calls Emit for each visible glyph. Measure and
 * BreakLines must have run first for the same text, since chars and measured are read by the same
 * index and ranges points into both.
 */
using System.Numerics;

namespace Mirelune.Engine;

sealed partial class TextLayout
{
    /// <summary>Sizes glyphs are rasterised at; a text is drawn from the nearest one at or above its size, scaled down.</summary>
    static readonly int[] RenderSizes = { 8, 10, 12, 14, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 256 };

    /// <summary>
    /// Relies on the sizes being in ascending order: 17 gives 20. Above 256 the largest is used and
    /// Emit scales it up.
    /// </summary>
    public static int RenderSizeFor(float pixels)
    {
        foreach (var s in RenderSizes) if (s >= pixels - 0.01f) return s;
        return RenderSizes[^1];
    }

    void Place(Vector2 box, TextMeshData output)
    {
        bool truncate = settings.verticalOverflow == VerticalOverflow.Truncate;
        var used = MeasureBlock(int.MaxValue, truncate ? box.Y : float.PositiveInfinity, out int kept, out _);
        output.usedSize = used;
        output.truncated = kept < ranges.Count;

        float blockHeight = used.Y;
        // Empty text measures as zero, but its one empty line still needs a height to be aligned
        // by.
        if (measured.Count == 0) blockHeight = SlotHeight(LineSize(ranges[0]));
        // The alignment number holds row and column: 5 gives row 1 and column 2, centred
        // vertically and set against the right edge.
        int row = (int)settings.alignment / 3, column = (int)settings.alignment % 3;
        float top = row switch { 0 => box.Y, 1 => (box.Y + blockHeight) / 2, _ => blockHeight };

        for (int li = 0; li < kept; li++)
        {
            var r = ranges[li];
            float size = LineSize(r);
            var metrics = stack.GetLineMetrics(size);
            float slot = SlotHeight(size);
            // Extra line spacing is split evenly above and below the letters; spacing below 1
            // shrinks the slot without shifting the baseline in it.
            float baseline = top - metrics.ascent - Math.Max(slot - metrics.lineHeight, 0) / 2 + LineRaise(r) * size;
            float width = LineWidth(r);
            float x = column switch { 0 => 0, 1 => (box.X - width) / 2, _ => box.X - width };
            output.lines.Add(new TextLineInfo(output.characters.Count, r.end - r.start, top, slot, baseline, metrics.ascent, metrics.descent, x, width));
            float pen = x;
            for (int j = r.start; j < r.end; j++)
            {
                var m = measured[j];
                // The first character's kerning is skipped as in LineWidth, so the pen ends where
                // the aligned width says.
                if (j > r.start) pen += m.kern;
                var c = chars[j];
                output.characters.Add(new TextCharacterInfo(c.sourceIndex, c.sourceLength, li, pen, m.advance, m.space, m.lineFeed));
                if (m.glyph.found && !m.space) Emit(output, m, c, pen, baseline);
                pen += m.advance;
            }
            top -= slot;
        }
    }

    readonly List<(FontFace face, int count)> faceCounts = new();

    /// <summary>The raise of the family that draws most of a line's letters.</summary>
    float LineRaise(in LineRange r)
    {
        faceCounts.Clear();
        for (int j = r.start; j < r.end; j++)
        {
            var face = measured[j].glyph.face;
            if (face == null || measured[j].space) continue;
            int at = faceCounts.FindIndex(p => p.face == face);
            if (at < 0) faceCounts.Add((face, 1));
            else faceCounts[at] = (face, faceCounts[at].count + 1);
        }
        if (faceCounts.Count == 0) return 0f;
        var most = faceCounts[0];
        // On a tie the face that appears first in the line wins.
        foreach (var p in faceCounts) if (p.count > most.count) most = p;
        return stack.LineRaise(most.face);
    }

    void Emit(TextMeshData output, in Measured m, in StyledChar c, float pen, float baseline)
    {
        // The raster scale only picks the bitmap; k brings it back to canvas units. Size 15 at
        // scale 2 asks for 30, gets 32 and is drawn at 15/32.
        int renderSize = RenderSizeFor(m.size * Math.Max(settings.rasterScale, 0.01f));
        var glyph = stack.atlas.Get(m.glyph.face!, m.glyph.glyph, renderSize);
        if (!glyph.hasInk) return;
        float k = m.size / renderSize;
        var quad = new GlyphQuad
        {
            texture = glyph.page!,
            rect = new RectF(pen + glyph.box.x * k, baseline + glyph.box.y * k, glyph.box.width * k, glyph.box.height * k),
            uv = glyph.uv,
            color = c.hasColor ? c.color : settings.color,
            slant = m.italic ? ItalicSlant : 0,
            baseline = baseline,
        };
        output.quads.Add(quad);
        if (!m.glyph.fauxBold) return;
        // The list holds a copy of the struct, so only the second quad moves. MeasureGlyph has
        // already widened the advance by the same offset.
        quad.rect.x += FauxBoldOffset * m.size;
        output.quads.Add(quad);
    }
}
