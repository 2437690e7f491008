/*
 * Checks that a saved date is written in the order its language uses, with year, month, day as the
 * fallback for an unknown or null code.
 */
namespace Mirelune.App.Tests.Localization;

public class LanguageDatesTests
{
    static readonly DateTime Saved = new(2026, 12, 25, 19, 5, 0);

    [Theory]
    [InlineData("_usa", "12/25/2026 · 19:05")]
    [InlineData("_eng", "25/12/2026 · 19:05")]
    [InlineData("_de", "25.12.2026 · 19:05")]
    [InlineData("_ja", "2026/12/25 · 19:05")]
    [InlineData("_ar", "25/12/2026 · 19:05")]   // without the pattern's invisible direction marks
    [InlineData("_xx", "2026-12-25 · 19:05")]
    [InlineData(null, "2026-12-25 · 19:05")]
    public void A_saved_date_reads_in_the_order_of_the_language(string? code, string expected) =>
        Assert.Equal(expected, LanguageDates.DateAndTime(Saved, code));

    [Fact]
    public void Every_language_writes_its_dates_in_digits_and_separators_only()
    {
        foreach (var code in LanguageCodes.All)
        {
            var text = LanguageDates.DateAndTime(Saved, code);
            // Apart from the middle dot, a character must be ASCII and not a letter, which rules
            // out month names, native digits and invisible direction marks alike.
            Assert.True(text.EndsWith(" · 19:05") && text.All(c => c == '·' || c < 128 && !char.IsLetter(c)), $"{code}: \"{text}\"");
        }
    }
}
