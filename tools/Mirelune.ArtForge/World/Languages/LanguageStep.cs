using System.Security;
using System.Text;
using Mirelune.App;
using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.World.Languages;

/// <summary>
/// The language files "XML/Language/Language" + code: one element per position of the string table, named
/// after its key, in element order, so the game reads them by position and a person by name.
/// </summary>
public sealed class LanguageStep : IForgeStep
{
    public string Name => "languages";
    public int Order => 13;

    /// <summary>Every language's texts, in the order of the game's codes.</summary>
    static readonly LanguageTexts[] Languages =
    {
        AmericanEnglishTexts.Texts, BritishEnglishTexts.Texts, SerbianTexts.Texts, RussianTexts.Texts,
        FrenchTexts.Texts, GermanTexts.Texts, SpanishTexts.Texts, EuropeanPortugueseTexts.Texts,
        ItalianTexts.Texts, TurkishTexts.Texts, PolishTexts.Texts, GreekTexts.Texts, DutchTexts.Texts,
        BrazilianPortugueseTexts.Texts, ArabicTexts.Texts, PersianTexts.Texts, JapaneseTexts.Texts,
        IndonesianTexts.Texts, KoreanTexts.Texts, ChineseTexts.Texts,
    };

    /// <summary>Screen texts that repeat the words of an element no key reads.</summary>
    static readonly Dictionary<string, string> SameWordsAs = new() { ["okButton"] = "ok", ["calculatorTitle"] = "loveCalculator" };

    public void Run(ForgeContext ctx)
    {
        var missing = LanguageCodes.All.Except(Languages.Select(l => l.code)).ToList();
        if (missing.Count > 0) throw new InvalidOperationException("No texts for " + string.Join(", ", missing));
        foreach (var language in Languages)
            ctx.WriteText(LanguageManager.LanguageFilePrefix + language.code + ".xml", Build(language));
    }

    static string Build(LanguageTexts language)
    {
        var names = new string[StringTable.ElementCount];
        foreach (var key in StringTable.Keys) names[key.element] = key.name;
        foreach (var (element, name) in StringTable.UnreadElements) names[element] = name;
        var xml = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n");
        xml.Append($"<language code=\"{language.code}\">\n");
        foreach (var name in names)
        {
            var source = SameWordsAs.GetValueOrDefault(name, name);
            if (!language.texts.TryGetValue(source, out var text))
                throw new InvalidOperationException($"{language.code} has no text for {source}");
            xml.Append($"  <{name}>{SecurityElement.Escape(text)}</{name}>\n");
        }
        return xml.Append("</language>\n").ToString();
    }
}
