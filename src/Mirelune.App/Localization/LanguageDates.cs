using System.Globalization;

namespace Mirelune.App;

/// <summary>
/// Dates as a player of each language writes them: the day, month and year in the language's own order
/// ("25.12.2026", "12/25/2026", "2026/12/25") and the time on the 24-hour clock after a middle dot. Only digits and separators
/// come out, so any of the game's fonts can draw them; a month name would have been English in every language.
/// </summary>
public static class LanguageDates
{
    static readonly Dictionary<string, string> cultures = new(StringComparer.Ordinal)
    {
        ["_usa"] = "en-US", ["_eng"] = "en-GB", ["_srb"] = "sr-Cyrl-RS", ["_ru"] = "ru-RU", ["_fr"] = "fr-FR",
        ["_de"] = "de-DE", ["_es"] = "es-ES", ["_pt"] = "pt-PT", ["_ita"] = "it-IT", ["_tr"] = "tr-TR",
        ["_pl"] = "pl-PL", ["_el"] = "el-GR", ["_hols"] = "nl-NL", ["_br"] = "pt-BR", ["_ar"] = "ar-AE",
        ["_ir"] = "fa-IR", ["_ja"] = "ja-JP", ["_id"] = "id-ID", ["_ko"] = "ko-KR", ["_ch"] = "zh-CN",
    };

    /// <summary>When a design was saved, for the language <paramref name="code"/> (an unknown code writes year-month-day).</summary>
    public static string DateAndTime(DateTime when, string? code)
    {
        var date = when.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (code != null && cultures.TryGetValue(code, out var name))
        {
            try
            {
                var culture = CultureInfo.GetCultureInfo(name);
                // The Arabic pattern carries invisible direction marks, which a font draws as boxes.
                var local = new string(when.ToString(culture.DateTimeFormat.ShortDatePattern, culture)
                    .Where(c => char.GetUnicodeCategory(c) != UnicodeCategory.Format).ToArray()).Trim();
                if (local.Length > 0 && local.All(c => c < 128 && !char.IsLetter(c))) date = local;
            }
            catch (CultureNotFoundException) { }
        }
        return date + " \u00B7 " + when.ToString("HH:mm", CultureInfo.InvariantCulture);
    }
}
