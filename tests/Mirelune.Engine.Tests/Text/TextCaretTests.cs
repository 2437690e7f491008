/*
 * Checks the mapping between text indices, caret positions and points on laid-out text. Caret
 * indices run from 0 to the text length inclusive, and Settings turns rich text off so that tags
 * play no part. Y grows upwards.
 */
using Mirelune.Engine.UI;
using System.Numerics;

namespace Mirelune.Engine.Tests.Text;

public class TextCaretTests
{
    static TextSettings Settings() => new() { fontSize = 40, richText = false };

    [Fact]
    public void Every_caret_index_round_trips_through_its_position_on_wrapped_text()
    {
        const string text = "hello wide world of names\nsecond";
        var mesh = TextGenerator.Generate(text, Settings(), new Vector2(260, 2000));
        Assert.True(mesh.lineCount >= 3);
        for (int i = 0; i <= text.Length; i++)
        {
            var caret = mesh.GetCaretPosition(i);
            // Probes half a unit right of the caret and halfway up it, clear of the line's edges,
            // where rounding could pick a neighbour.
            int back = mesh.GetIndexAt(caret.position + new Vector2(0.5f, caret.height / 2));
            Assert.Equal(i, back);
        }
        var end = mesh.GetCaretPosition(text.Length);
        Assert.Equal(mesh.lines[^1].x + mesh.lines[^1].width, end.position.X, 2);
    }

    [Fact]
    public void Taps_outside_the_text_land_on_the_nearest_caret()
    {
        const string text = "abc";
        var mesh = TextGenerator.Generate(text, Settings(), new Vector2(500, 200));
        Assert.Equal(0, mesh.GetIndexAt(new Vector2(-50, 150)));
        Assert.Equal(3, mesh.GetIndexAt(new Vector2(900, -40)));
        var empty = TextGenerator.Generate("", new TextSettings { alignment = TextAnchor.MiddleCenter }, new Vector2(500, 200));
        var caret = empty.GetCaretPosition(0);
        // Empty text has no lines, yet the caret still follows the alignment: the middle of 500 is
        // 250.
        Assert.Equal(250, caret.position.X, 2);
        Assert.True(caret.height > 0);
        Assert.Equal(0, empty.lineCount);
    }

    [Fact]
    public void A_selection_over_a_line_break_gives_one_rectangle_per_line()
    {
        const string text = "first\nsecond";
        var mesh = TextGenerator.Generate(text, Settings(), new Vector2(500, 500));
        var rects = new List<RectF>();
        // Index 2 lies after "fi" and 9 after "sec", so the range spans the line feed at 5.
        mesh.GetSelectionRects(2, 9, rects);
        Assert.Equal(2, rects.Count);
        Assert.Equal(mesh.GetCaretPosition(2).position.X, rects[0].xMin, 2);
        Assert.Equal(mesh.GetCaretPosition(9).position.X, rects[1].xMax, 2);
        Assert.True(rects[0].yMin > rects[1].yMin);
    }
}
