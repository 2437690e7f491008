namespace Mirelune.App.Tests.Localization;

public class ArabicShaperTests
{
    /// <summary>Input in reading order; expected output left to right as drawn, written with the presentation forms.</summary>
    [Theory]
    // ب alone, at the start, in the middle and at the end of a word: بب ببب
    [InlineData("ب", "\uFE8F")]
    [InlineData("بب", "\uFE90\uFE91")]
    [InlineData("ببب", "\uFE90\uFE92\uFE91")]
    // سلام: seen initial, lam-alef final (joined to seen), meem isolated after the alef that does not join on
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    // لا on its own, and lam with hamza-alef and madda-alef
    [InlineData("لا", "\uFEFB")]
    [InlineData("لأ", "\uFEF7")]
    [InlineData("فلآ", "\uFEF6\uFED3")]
    // دار: dal and alef never join forward, so all three letters stand alone
    [InlineData("دار", "\uFEAD\uFE8D\uFEA9")]
    // tashkeel is left out: مَرْحَبًا reads as مرحبا
    [InlineData("مَرْحَبًا", "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3")]
    // Persian letters: peh, tcheh, jeh, gaf, keheh, farsi yeh
    [InlineData("پارک", "\uFB8E\uFEAD\uFE8E\uFB58")]
    [InlineData("چای", "\uFBFC\uFE8E\uFB7C")]
    [InlineData("ژاله", "\uFEEA\uFEDF\uFE8D\uFB8A")]
    [InlineData("گیک", "\uFB8F\uFBFF\uFB94")]
    // a zero-width non-joiner keeps the letters apart and is not drawn: نام‌ها
    [InlineData("نام\u200Cها", "\uFE8E\uFEEB\uFEE1\uFE8E\uFEE7")]
    // Western digits keep their reading order inside the line, and a number's separator stays in it
    [InlineData("ب 10", "10 \uFE8F")]
    [InlineData("ب 1.5 ب", "\uFE8F 1.5 \uFE8F")]
    // a Latin name stays left to right, with its inner space, inside the right-to-left line
    [InlineData("ب Anna Lee ب", "\uFE8F Anna Lee \uFE8F")]
    [InlineData("Anna ب", "\uFE8F Anna")]
    // the question mark ends the line on the left, brackets are mirrored
    [InlineData("بب؟", "\u061F\uFE90\uFE91")]
    [InlineData("(ب)", "(\uFE8F)")]
    public void Words_take_their_contextual_forms_and_lines_their_visual_order(string input, string expected)
        => Assert.Equal(Codes(expected), Codes(ArabicShaper.Shape(input)));

    [Fact]
    public void Lines_keep_their_reading_order_and_plain_latin_text_is_left_alone()
    {
        Assert.Equal(Codes("\uFE8F\n\uFE90\uFE91"), Codes(ArabicShaper.Shape("ب\nبب")));
        Assert.Equal("Mirelune 2 (x)", ArabicShaper.Shape("Mirelune 2 (x)"));
        Assert.Equal("", ArabicShaper.Shape(""));
    }

    /// <summary>Typed text: plain Arabic letters are shaped and the first letter sets the line's direction; Latin text and text already shaped (a default name from the language file) stay as they are.</summary>
    [Theory]
    [InlineData("سارا", "\uFE8D\uFEAD\uFE8E\uFEB3")]
    [InlineData("\uFE8D\uFEAD\uFE8E\uFEB3", "\uFE8D\uFEAD\uFE8E\uFEB3")]
    [InlineData("Mia", "Mia")]
    [InlineData("Mia سارا", "Mia \uFE8D\uFEAD\uFE8E\uFEB3")]   // a Latin first letter: the line reads left to right
    // عمر alone reads right to left: ain initial, meem medial, reh final, drawn reh first
    [InlineData("\u0639\u0645\u0631", "\uFEAE\uFEE4\uFECB")]
    // a Latin first name keeps its place on the left; the Arabic word after it is turned round in place
    [InlineData("Zo\u00EB \U0001F496 \u0639\u0645\u0631", "Zo\u00EB \U0001F496 \uFEAE\uFEE4\uFECB")]
    [InlineData("hello \u0645\u0631\u062D\u0628\u0627!", "hello \uFE8E\uFE92\uFEA3\uFEAE\uFEE3!")]
    // an Arabic first word makes the line read right to left, the Latin word kept as it is
    [InlineData("\u0639\u0645\u0631 Tom", "Tom \uFEAE\uFEE4\uFECB")]
    // Hebrew has no joined forms but reads right to left all the same
    [InlineData("\u05E9\u05DC\u05D5\u05DD", "\u05DD\u05D5\u05DC\u05E9")]
    [InlineData("<b>Mira</b> 2", "<b>Mira</b> 2")]
    [InlineData("", "")]
    public void Typed_names_are_shaped_once(string typed, string expected)
        => Assert.Equal(Codes(expected), Codes(ArabicShaper.ShapeTyped(typed)));

    static string Codes(string s) => string.Join(" ", s.Select(c => ((int)c).ToString("X4")));
}
