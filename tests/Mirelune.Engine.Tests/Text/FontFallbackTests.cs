using System.Numerics;
using Mirelune.Engine.UI;

namespace Mirelune.Engine.Tests.Text;

public class FontFallbackTests
{
    [Theory]
    [InlineData("a", "Quicksand-Regular")]
    [InlineData("Ж", "NotoSans-Regular")]       // Cyrillic
    [InlineData("λ", "NotoSans-Regular")]       // Greek
    [InlineData("\uFB56", "NotoSansArabic-Regular")] // Persian peh, isolated form
    [InlineData("\uFEFB", "NotoSansArabic-Regular")] // lam-alef ligature, isolated form
    [InlineData("中", "DroidSansFallback")]
    [InlineData("あ", "DroidSansFallback")]
    [InlineData("한", "NanumSquareRound-Regular")]
    [InlineData("♥", "DejaVuSans")]
    [InlineData("→", "DejaVuSans")]
    public void Each_script_comes_from_the_first_face_that_has_it(string letter, string expectedFace)
    {
        Assert.Equal(expectedFace, FontStack.Default.FontFor(char.ConvertToUtf32(letter, 0))?.name);
    }

    [Fact]
    public void Every_presentation_form_the_shaper_can_emit_for_Arabic_and_Persian_is_drawable()
    {
        var forms = Enumerable.Range(0xFE80, 0xFEFC - 0xFE80 + 1)             // Arabic letters, all four forms, lam-alef
            .Concat(Enumerable.Range(0xFB56, 4)).Concat(Enumerable.Range(0xFB7A, 4))   // peh, tcheh
            .Concat(Enumerable.Range(0xFB8A, 2)).Concat(Enumerable.Range(0xFB8E, 8))   // jeh, keheh, gaf
            .Concat(Enumerable.Range(0xFBFC, 4));                                      // farsi yeh
        var missing = forms.Where(cp => FontStack.Default.FontFor(cp)?.name != "NotoSansArabic-Regular").Select(cp => $"U+{cp:X4}");
        Assert.Empty(missing);
    }

    /// <summary>
    /// Arabic letters sit lower around the baseline than Latin ones: a line drawn mostly in Arabic is raised
    /// so it centres in its label as a Latin line does; a Latin line with a few Arabic letters is not.
    /// </summary>
    [Theory]
    [InlineData("Park", 0f)]
    [InlineData("\uFEE2\uFECC\uFEC4\uFEE3", FontStack.ArabicLineRaise)]         // a shaped word
    [InlineData("Omar \uFEF2\uFEE0\uFECB", 0f)]                                  // a Latin name first
    [InlineData("A \uFEE2\uFECC\uFEC4\uFEE3 \uFEF2\uFEE0\uFECB", FontStack.ArabicLineRaise)]
    public void A_line_mostly_in_Arabic_is_raised_by_the_Arabic_family_s_amount(string text, float raise)
    {
        var settings = new TextSettings { fontSize = 40, alignment = TextAnchor.MiddleCenter, fontStyle = FontStyle.Bold };
        var box = new Vector2(600, 64);
        float latin = TextGenerator.Generate("Park", settings, box).lines[0].baseline;
        Assert.Equal(latin + raise * 40, TextGenerator.Generate(text, settings, box).lines[0].baseline, 3);
    }

    [Fact]
    public void Bold_uses_the_bold_face_when_the_family_has_one_and_fakes_it_otherwise()
    {
        var latin = FontStack.Default.Resolve('a', bold: true);
        Assert.Equal("Quicksand-Bold", latin.face?.font.name);
        Assert.False(latin.fauxBold);

        var chinese = FontStack.Default.Resolve('中', bold: true);
        Assert.Equal("DroidSansFallback", chinese.face?.font.name);
        Assert.True(chinese.fauxBold);
        var settings = new TextSettings { fontStyle = FontStyle.Bold };
        Assert.Equal(2, TextGenerator.Generate("中", settings, new Vector2(500, 200)).quads.Count);
    }

    [Fact]
    public void A_codepoint_no_face_has_draws_nothing_but_keeps_half_an_em_of_room()
    {
        var settings = new TextSettings { fontSize = 40 };
        // A private-use codepoint of the last plane: no face has it, and no other test lays it out, so the
        // once-per-codepoint warning is this test's own.
        var mesh = TextGenerator.Generate("a\U0010FFFDb", settings, new Vector2(1000, 200));
        Assert.Equal(2, mesh.quads.Count);
        var missing = mesh.characters[1];
        Assert.Equal(2, missing.sourceLength);
        Assert.Equal(20f, missing.advance, 3);
        Assert.Equal(missing.right, mesh.characters[2].x, 3);
        Assert.True(Log.RecentContains("U+10FFFD"));
    }

    [Fact]
    public void A_label_font_goes_first_and_the_default_faces_still_fill_the_gaps()
    {
        var nanum = FontStack.Default.Entries.Single(e => e.regular.name == "NanumSquareRound-Regular").regular;
        var korean = FontStack.For(new Font("NanumSquareRound-Regular", nanum.data));
        Assert.Equal("NanumSquareRound-Regular", korean.FontFor('A')?.name);
        Assert.Equal("NanumSquareRound-Bold", korean.FontFor('A', bold: true)?.name);
        Assert.Equal("DroidSansFallback", korean.FontFor('中')?.name);
        Assert.Same(FontStack.Default, FontStack.For(null));
    }

    public static TheoryData<string, int> DamagedFonts => new()
    {
        { "garbage", 0 },
        { "cut-short", 4000 },
    };

    [Theory]
    [MemberData(nameof(DamagedFonts))]
    public void A_corrupt_font_is_logged_and_skipped(string kind, int keepBytes)
    {
        var real = FontStack.Default.Entries[0].regular.data;
        var bytes = kind == "garbage" ? new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 } : real[..keepBytes];
        var broken = new Font("Broken-" + kind, bytes);
        var stack = new FontStack(new[] { new FontStackEntry(broken) }.Concat(FontStack.Default.Entries));
        Assert.Equal("Quicksand-Regular", stack.FontFor('a')?.name);
        Assert.True(Log.RecentContains("Broken-" + kind));
    }
}
