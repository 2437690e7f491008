namespace Mirelune.App;

/// <summary>Each language's name in its own words, for the captions of the language picker's flags.</summary>
public static class LanguageNames
{
    static readonly Dictionary<string, string> Names = new(StringComparer.Ordinal)
    {
        ["_usa"] = "English (US)", ["_eng"] = "English (UK)", ["_srb"] = "Српски", ["_ru"] = "Русский",
        ["_fr"] = "Français", ["_de"] = "Deutsch", ["_es"] = "Español", ["_pt"] = "Português",
        ["_ita"] = "Italiano", ["_tr"] = "Türkçe", ["_pl"] = "Polski", ["_el"] = "Ελληνικά",
        ["_hols"] = "Nederlands", ["_br"] = "Português (BR)", ["_ar"] = "العربية", ["_ir"] = "فارسی",
        ["_ja"] = "日本語", ["_id"] = "Indonesia", ["_ko"] = "한국어", ["_ch"] = "中文",
    };

    /// <summary>The name as drawn: Arabic-script names shaped and in visual order.</summary>
    public static string Display(string code)
    {
        var name = Names.GetValueOrDefault(code, code);
        return LanguageCodes.IsArabicScript(code) ? ArabicShaper.Shape(name) : name;
    }
}
