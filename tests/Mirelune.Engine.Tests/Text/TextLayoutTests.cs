/*
 * Checks line breaking, alignment, overflow, best fit and kerning in TextGenerator. Tests lay text
 * out in a box and read the resulting lines, characters and quads; LineText turns a line back into
 * its source text. Y grows upwards with 0 at the bottom of the box, so the first line has the
 * highest top. Width limits carry a small tolerance for float sums, and the overflow test sizes
 * its boxes from a measured line height, which keeps it independent of the font's metrics.
 */
using Mirelune.Engine.UI;
using System.Numerics;

namespace Mirelune.Engine.Tests.Text;

public class TextLayoutTests
{
    const string Sentence = "The quick brown fox jumps over the lazy dog and keeps on running far away";

    static TextSettings Settings(float size = 40) => new() { fontSize = size, color = Color.black };

    /// <summary>
    /// Each laid-out character points back to a range of the source, so this works for characters
    /// longer than one UTF-16 unit as well.
    /// </summary>
    static string LineText(string text, TextMeshData mesh, TextLineInfo line)
    {
        var sb = new System.Text.StringBuilder();
        for (int i = line.firstCharacter; i < line.firstCharacter + line.characterCount; i++)
            sb.Append(text, mesh.characters[i].sourceIndex, mesh.characters[i].sourceLength);
        return sb.ToString();
    }

    [Fact]
    public void Wrapping_keeps_every_line_inside_the_box_and_breaks_between_words()
    {
        var mesh = TextGenerator.Generate(Sentence, Settings(), new Vector2(300, 2000));
        Assert.True(mesh.lineCount > 2);
        Assert.All(mesh.lines, l => Assert.InRange(l.width, 1, 300.01f));
        // Glyph shapes may reach slightly past their advance, hence 302 for ink against 300.01 for
        // line width.
        Assert.All(mesh.quads, q => Assert.InRange(q.rect.xMax, 0, 302f));
        var words = Sentence.Split(' ');
        // Empty pieces are dropped because a line may keep the space it was broken at.
        var rebuilt = mesh.lines.SelectMany(l => LineText(Sentence, mesh, l).Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(words, rebuilt);
        Assert.False(mesh.truncated);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(520)]
    [InlineData(200)]
    public void Right_to_left_text_in_visual_order_fills_lines_from_its_end_so_they_read_top_to_bottom(float width)
    {
        var words = Sentence.Split(' ');
        // The first paragraph is the sentence with its words reversed, as a visual-order string
        // would hold it; the second is left as typed.
        var visual = string.Join(' ', words.Reverse()) + "\n" + "second paragraph";
        var settings = Settings();
        settings.rightToLeft = true;

        var mesh = TextGenerator.Generate(visual, settings, new Vector2(width, 5000));

        Assert.True(mesh.lineCount > 2);
        Assert.All(mesh.lines, l => Assert.InRange(l.width, 1, width + 0.01f));
        // Each line is read from right to left by reversing its words. The lines must then give
        // the sentence in its normal order from the top, and the untouched last paragraph comes
        // out as paragraph, second.
        var read = mesh.lines.SelectMany(l => LineText(visual, mesh, l).Split(new[] { ' ', '\n' }, StringSplitOptions.RemoveEmptyEntries).Reverse());
        Assert.Equal(words.Concat(new[] { "paragraph", "second" }), read);
    }

    [Fact]
    public void Chinese_breaks_between_characters_but_never_before_closing_punctuation()
    {
        const string text = "我们一起去看电影吧。今天天气很好，我们去公园散步，然后在餐厅吃晚饭。";
        var settings = Settings();
        // Seven widths, 150 to 372, so that breaks fall at different places in the text.
        for (float width = 150; width <= 400; width += 37)
        {
            var mesh = TextGenerator.Generate(text, settings, new Vector2(width, 5000));
            Assert.True(mesh.lineCount > 1);
            Assert.All(mesh.lines, l => Assert.InRange(l.width, 1, width + 0.01f));
            Assert.All(mesh.lines.Skip(1), l => Assert.DoesNotContain(LineText(text, mesh, l)[0], "。，"));
            // Joined lines give the whole text: no character is lost or doubled at a break.
            Assert.Equal(text, string.Concat(mesh.lines.Select(l => LineText(text, mesh, l))));
        }
    }

    [Fact]
    public void A_word_wider_than_the_box_is_broken_inside_and_line_feeds_start_new_lines()
    {
        var mesh = TextGenerator.Generate("Supercalifragilistic", Settings(), new Vector2(120, 2000));
        Assert.True(mesh.lineCount > 1);
        Assert.All(mesh.lines, l => Assert.InRange(l.width, 1, 120.01f));

        var fed = TextGenerator.Generate("one\ntwo\n\nfour", Settings(), new Vector2(2000, 2000));
        // Two feeds in a row leave a third line of zero width that still takes a full line height.
        Assert.Equal(4, fed.lineCount);
        Assert.Equal(0, fed.lines[2].width);
        Assert.Equal(fed.lines[0].height * 4, fed.usedSize.Y, 2);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.UpperCenter, 1, 0)]
    [InlineData(TextAnchor.UpperRight, 2, 0)]
    [InlineData(TextAnchor.MiddleLeft, 0, 1)]
    [InlineData(TextAnchor.MiddleCenter, 1, 1)]
    [InlineData(TextAnchor.MiddleRight, 2, 1)]
    [InlineData(TextAnchor.LowerLeft, 0, 2)]
    [InlineData(TextAnchor.LowerCenter, 1, 2)]
    [InlineData(TextAnchor.LowerRight, 2, 2)]
    public void Alignment_places_the_block_in_the_box(TextAnchor anchor, int column, int row)
    {
        var box = new Vector2(600, 400);
        var settings = Settings();
        settings.alignment = anchor;
        var mesh = TextGenerator.Generate("Hi there\nfriend", settings, box);
        foreach (var line in mesh.lines)
        {
            float expectedX = column switch { 0 => 0, 1 => (box.X - line.width) / 2, _ => box.X - line.width };
            Assert.Equal(expectedX, line.x, 2);
        }
        float top = mesh.lines[0].top, bottom = mesh.lines[^1].bottom;
        // For a block 100 high in the 400 box, the top is at 400, 250 or 100; in the middle row
        // that leaves 150 above and below.
        float expectedTop = row switch { 0 => box.Y, 1 => (box.Y + mesh.usedSize.Y) / 2, _ => mesh.usedSize.Y };
        Assert.Equal(expectedTop, top, 2);
        Assert.Equal(mesh.usedSize.Y, top - bottom, 2);
        var bounds = mesh.textBounds;
        Assert.All(mesh.quads, q => Assert.InRange(q.rect.center.Y, bounds.yMin, bounds.yMax));
    }

    [Fact]
    public void Lines_below_the_box_are_left_out_and_flagged_unless_vertical_overflow_is_on()
    {
        var settings = Settings();
        float lineHeight = TextGenerator.GetPreferredSize("x", settings).Y;
        // Room for two and a half lines, so the third does not fit and must be dropped whole.
        var box = new Vector2(300, lineHeight * 2.5f);
        var full = TextGenerator.Generate(Sentence, settings, new Vector2(300, 5000));
        var cut = TextGenerator.Generate(Sentence, settings, box);
        Assert.True(cut.truncated);
        Assert.Equal(2, cut.lineCount);
        Assert.True(cut.quads.Count < full.quads.Count);
        Assert.All(cut.quads, q => Assert.True(q.rect.yMin > -lineHeight * 0.5f));

        settings.verticalOverflow = VerticalOverflow.Overflow;
        var spill = TextGenerator.Generate(Sentence, settings, box);
        Assert.False(spill.truncated);
        Assert.Equal(full.lineCount, spill.lineCount);

        settings.verticalOverflow = VerticalOverflow.Truncate;
        // Half a line of room would drop everything, but the first line is drawn in any case.
        var tiny = TextGenerator.Generate("Hello", settings, new Vector2(300, lineHeight / 2));
        Assert.Equal(1, tiny.lineCount);
        Assert.Equal(5, tiny.quads.Count);
    }

    [Fact]
    public void Horizontal_overflow_keeps_one_line_and_preferred_size_matches_the_layout()
    {
        var settings = Settings();
        settings.horizontalOverflow = HorizontalOverflow.Overflow;
        var mesh = TextGenerator.Generate(Sentence, settings, new Vector2(300, 500));
        Assert.Equal(1, mesh.lineCount);
        // Fresh settings, without the horizontal overflow: with no width limit given, the
        // preferred size is still that of one line.
        var preferred = TextGenerator.GetPreferredSize(Sentence, Settings());
        Assert.Equal(preferred.X, mesh.usedSize.X, 2);
        Assert.True(preferred.X > 300);

        var narrow = TextGenerator.GetPreferredSize(Sentence, Settings(), 300);
        Assert.True(narrow.X <= 300 && narrow.Y > preferred.Y * 2);
        Assert.Equal(Vector2.Zero, TextGenerator.GetPreferredSize("", Settings()));
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits()
    {
        var box = new Vector2(400, 200);
        var settings = Settings();
        settings.bestFit = true;
        settings.minSize = 8;
        settings.maxSize = 120;
        var mesh = TextGenerator.Generate(Sentence, settings, box);
        // Neither 8 nor 120 counts, so the size was found by the fit and not by a limit.
        Assert.InRange(mesh.fontSize, 9, 119);
        Assert.False(mesh.truncated);

        var bigger = Settings(mesh.fontSize + 1);
        // Overflow keeps lines that would be cut, so usedSize shows the true height: one size
        // larger no longer fits.
        bigger.verticalOverflow = VerticalOverflow.Overflow;
        Assert.True(TextGenerator.Generate(Sentence, bigger, box).usedSize.Y > box.Y);

        Assert.Equal(120, TextGenerator.Generate("Hi", settings, new Vector2(1000, 1000)).fontSize);
    }

    [Fact]
    public void Kerning_from_the_face_tightens_pairs()
    {
        var settings = Settings(100);
        float pair = TextGenerator.GetPreferredSize("AV", settings).X;
        // Measured apart, the letters get no pair adjustment; the sum must exceed the pair by more
        // than one unit.
        float apart = TextGenerator.GetPreferredSize("A", settings).X + TextGenerator.GetPreferredSize("V", settings).X;
        Assert.True(pair < apart - 1, $"AV {pair} vs A+V {apart}");
    }
}
