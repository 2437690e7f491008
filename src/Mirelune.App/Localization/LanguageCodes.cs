namespace Mirelune.App;

/// <summary>The twenty language codes the game speaks, in the order the language picker shows them.</summary>
public static class LanguageCodes
{
    /// <summary>Every accepted code glued together, the way the settings and the log have always named them.</summary>
    public const string AllCodes = "_usa_eng_srb_ru_fr_de_es_pt_ita_tr_pl_el_hols_br_ar_ir_ja_id_ko_ch";

    public const string FirstStart = "_usa";

    public static readonly IReadOnlyList<string> All = new[]
    {
        "_usa", "_eng", "_srb", "_ru", "_fr", "_de", "_es", "_pt", "_ita", "_tr",
        "_pl", "_el", "_hols", "_br", "_ar", "_ir", "_ja", "_id", "_ko", "_ch",
    };

    /// <summary>True only for one of the twenty codes exactly (a part of the glued text such as "_us" is not a code).</summary>
    public static bool IsKnown(string? code) => code != null && All.Contains(code, StringComparer.Ordinal);

    /// <summary>The two English codes (American and British), which share the English texts where one file serves both.</summary>
    public static bool IsEnglish(string? code) => code is "_usa" or "_eng";

    /// <summary>The two languages written in Arabic script: shaped, right to left, right-aligned.</summary>
    public static bool IsArabicScript(string? code) => code is "_ar" or "_ir";

    /// <summary>Scripts that are not written slanted (Arabic, Chinese, Japanese, Korean): italic labels stand upright there.</summary>
    public static bool WritesUpright(string? code) => code is "_ar" or "_ir" or "_ja" or "_ko" or "_ch";
}
