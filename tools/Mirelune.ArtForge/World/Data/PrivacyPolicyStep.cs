using System.Xml.Linq;
using Mirelune.App;
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Data.Privacy;

namespace Mirelune.ArtForge.World.Data;

/// <summary>
/// The privacy policy text resources, in string-resource layout: &lt;resources&gt; with &lt;string name=".."&gt;
/// children. The panel reads "privacy_policy_link_text" (the address inside its &lt;a&gt;), "name_of_account"
/// and "privacy_policy_body_text" (appended to the body in order) and "email". "privacy_policy" is the English
/// text, read by both English codes and by any language whose own text is missing; every other language has
/// its own "privacy_policy" + code with the same page and contact address. The body is plain text.
/// </summary>
public sealed class PrivacyPolicyStep : IForgeStep
{
    public string Name => "privacy-policy";
    public int Order => 12;

    const string Link = "https://www.example.com/mirelune/privacy";
    const string Email = "privacy@example.com";

    /// <summary>The translations, one for every code that is not English.</summary>
    static readonly PrivacyPolicyTexts[] Translations =
    {
        SerbianPrivacyPolicy.Texts, RussianPrivacyPolicy.Texts, FrenchPrivacyPolicy.Texts, GermanPrivacyPolicy.Texts,
        SpanishPrivacyPolicy.Texts, EuropeanPortuguesePrivacyPolicy.Texts, ItalianPrivacyPolicy.Texts,
        TurkishPrivacyPolicy.Texts, PolishPrivacyPolicy.Texts, GreekPrivacyPolicy.Texts, DutchPrivacyPolicy.Texts,
        BrazilianPortuguesePrivacyPolicy.Texts, ArabicPrivacyPolicy.Texts, PersianPrivacyPolicy.Texts,
        JapanesePrivacyPolicy.Texts, IndonesianPrivacyPolicy.Texts, KoreanPrivacyPolicy.Texts, ChinesePrivacyPolicy.Texts,
    };

    public void Run(ForgeContext ctx)
    {
        var missing = LanguageCodes.All.Where(c => !LanguageCodes.IsEnglish(c)).Except(Translations.Select(t => t.code)).ToList();
        if (missing.Count > 0) throw new InvalidOperationException("No privacy policy for " + string.Join(", ", missing));
        ctx.WriteText(PrivacyPolicyLoader.ResourcePath + ".xml", Build(EnglishPrivacyPolicy.Texts));
        foreach (var texts in Translations)
            ctx.WriteText(PrivacyPolicyLoader.ResourceFor(texts.code) + ".xml", Build(texts));
    }

    static string Build(PrivacyPolicyTexts texts) =>
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n" +
        "<resources>\n" +
        $"  <string name=\"privacy_policy_link_text\"><a href=\"{Link}\">{Link}</a></string>\n" +
        $"  <string name=\"name_of_account\">{Escape(texts.account)}\n\n</string>\n" +
        $"  <string name=\"privacy_policy_body_text\">{Escape(string.Join("\n\n", texts.paragraphs))}</string>\n" +
        $"  <string name=\"email\">{Email}</string>\n" +
        "</resources>\n";

    /// <summary>The text as XML character data (only &amp;, &lt; and &gt; change).</summary>
    static string Escape(string text) => new XText(text).ToString();
}
