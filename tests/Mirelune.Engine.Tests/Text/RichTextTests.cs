/*
 * Checks which tags TextGenerator treats as markup and which it leaves as text. A recognised tag
 * yields no character, so Shown, which joins the source ranges of the laid-out characters, gives
 * back the text without its markup; styling is then read from the quads, one per visible glyph.
 */
using System.Numerics;

namespace Mirelune.Engine.Tests.Text;

public class RichTextTests
{
    static readonly Vector2 Box = new(2000, 500);
    static TextSettings Settings() => new() { fontSize = 40, color = Color.black };

    static string Shown(string text, TextMeshData mesh)
        => string.Concat(mesh.characters.Select(c => text.Substring(c.sourceIndex, c.sourceLength)));

    [Fact]
    public void Colour_tags_colour_exactly_the_glyphs_inside_them()
    {
        // Closing green returns to the enclosing colour, so f is half-transparent red again and
        // only g is back to black; the hex 80 is alpha 128.
        const string text = "ab<color=#FF000080>cd<color=green>e</color>f</color>g";
        var mesh = TextGenerator.Generate(text, Settings(), Box);
        Assert.Equal("abcdefg", Shown(text, mesh));
        var half = new Color(1, 0, 0, 128 / 255f);
        var green = new Color(0, 128 / 255f, 0);
        var expected = new[] { Color.black, Color.black, half, half, green, half, Color.black };
        Assert.Equal(expected, mesh.quads.Select(q => q.color));
    }

    [Fact]
    public void Bold_italic_and_size_tags_nest()
    {
        const string text = "a<b>b<i>c</i></b><size=80>D</size>";
        var mesh = TextGenerator.Generate(text, Settings(), Box);
        Assert.Equal("abcD", Shown(text, mesh));
        var plain = TextGenerator.Generate("D", Settings(), Box);
        Assert.Equal(0, mesh.quads[0].slant);
        Assert.Equal(0, mesh.quads[1].slant);
        Assert.True(mesh.quads[2].slant > 0);
        // D at 80 against the default 40 should be twice as tall; the range allows for pixel
        // rounding of glyph bitmaps.
        Assert.InRange(mesh.quads[^1].rect.height / plain.quads[0].rect.height, 1.85f, 2.15f);
        Assert.Equal(plain.lines[0].height * 2, mesh.lines[0].height, 1);
    }

    [Theory]
    [InlineData("<b>unclosed")]
    [InlineData("closed</b> only")]
    [InlineData("<foo>unknown</foo>")]
    [InlineData("<color=nothex>x</color>")]
    [InlineData("<color=FF0000>x</color>")]
    [InlineData("<size=abc>x</size>")]
    [InlineData("<size=-4>x</size>")]
    [InlineData("a < b > c")]
    [InlineData("<<b>")]
    [InlineData("<")]
    [InlineData("</")]
    public void Broken_tags_are_shown_as_written(string text)
    {
        var mesh = TextGenerator.Generate(text, Settings(), Box);
        Assert.Equal(text, Shown(text, mesh));
    }

    [Fact]
    public void Tags_closed_out_of_order_keep_the_outer_pair_and_show_the_rest()
    {
        // The closing b pairs with the outer b and strands the i opened between them, so the later
        // closing i has no partner and both i tags stay as text.
        const string text = "<b>x<i>y</b>z</i>";
        var mesh = TextGenerator.Generate(text, Settings(), Box);
        Assert.Equal("x<i>yz</i>", Shown(text, mesh));
    }

    [Fact]
    public void Rich_text_off_shows_tags_literally()
    {
        var settings = Settings();
        settings.richText = false;
        const string text = "<b>hi</b>";
        Assert.Equal(text, Shown(text, TextGenerator.Generate(text, settings, Box)));
    }
}
