/*
 * Checks each language file in two passes. The raw XML must have the expected number of elements
 * and none empty; then the file is loaded through the real LanguageManager, and each text is
 * checked for glyphs, leftover English and stray Latin letters. The second pass reads through the
 * StringTable getters, so it tests what the app would show and not just what the file holds.
 */
using System.Text;
using Mirelune.App.Tests.Localization;
using Mirelune.Engine;

namespace Mirelune.App.Tests.WorldContent;

public class LanguageFileTests
{
    /// <summary>Words that are the same in English and in the language, so a text equal to the English one is right there.</summary>
    static readonly Dictionary<string, string[]> SameAsEnglish = new()
    {
        ["_eng"] = StringTable.Keys.Select(k => k.name).Where(n => n is not ("movieNight" or "resetDesign")).ToArray(),
        ["_fr"] = new[] { "restaurant", "okButton" },
        ["_de"] = new[] { "restaurant", "park", "okButton" },
        ["_hols"] = new[] { "restaurant", "park", "okButton", "later" },
        ["_tr"] = new[] { "park" },
        ["_pl"] = new[] { "park", "okButton" },
        ["_es"] = new[] { "no" },
        ["_ita"] = new[] { "no", "okButton" },
        ["_pt"] = new[] { "okButton" }, ["_br"] = new[] { "okButton" }, ["_id"] = new[] { "okButton" }, ["_ja"] = new[] { "okButton" },
    };

    /// <summary>Languages not written in Latin letters: no Latin letter may be left in their texts (Japanese writes "OK" so).</summary>
    public static readonly string[] NonLatin = { "_srb", "_ru", "_el", "_ar", "_ir", "_ja", "_ko", "_ch" };

    /// <summary>
    /// One theory row per code, so a failure names its language and the others still run.
    /// </summary>
    public static IEnumerable<object[]> Codes => LanguageCodes.All.Select(c => new object[] { c });

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_language_file_is_complete_translated_and_drawable_with_its_font(string code)
    {
        var path = ShippedResources.PathOf(LanguageManager.LanguageFilePrefix + code + ".xml");
        var root = Parser.ParseRoot(File.ReadAllText(path, Encoding.UTF8), path)!;
        Assert.Equal(StringTable.ElementCount, root.Elements().Count());
        Assert.All(root.Elements(), e => Assert.False(string.IsNullOrWhiteSpace(e.Value), $"{code}: element {e.Name} is empty"));

        using var world = new LanguageWorld();
        // The text must be in the box before Start and the language switch, which load it from
        // there.
        world.Box.AddText(LanguageManager.LanguageFilePrefix + code, File.ReadAllText(path, Encoding.UTF8));
        world.Start();
        world.Manager.SetChangeLanguageSceneMenu(code);

        // Fetched after the switch, so it is the font stack that goes with this language.
        var stack = world.Manager.GetFont(FontStack.Default)!;
        // A language without an entry gets an empty list, so all its texts must differ from
        // English. For "_eng" the list exempts all keys but movieNight and resetDesign, so just
        // those two must differ from the defaults.
        var same = SameAsEnglish.GetValueOrDefault(code, Array.Empty<string>());
        foreach (var key in StringTable.Keys)
        {
            var text = key.get();
            var missing = LanguageWorld.MissingGlyphs(stack, text);
            Assert.True(missing.Length == 0, $"{code} {key.name}: no glyph for {string.Join(" ", missing)}");
            // "_usa" is left out because its texts may equal the English defaults.
            if (code != "_usa" && !same.Contains(key.name))
                Assert.True(text != StringTable.EnglishDefaults[key.name], $"{code} {key.name} is still English: {text}");
            // Only A to Z in either case count as Latin here; digits and punctuation may stay.
            if (NonLatin.Contains(code) && !(code == "_ja" && key.name == "okButton"))
                Assert.False(text.Any(char.IsAsciiLetter), $"{code} {key.name} has Latin letters: {text}");
        }
    }
}
