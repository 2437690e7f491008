/*
 * Walks the built game through every language in one run, then compares the labels it showed with
 * the shipped language files. For each code the script saves an object tree of the picker, the
 * main menu and the settings, named after screen and code. Once the game has exited, Labels reads
 * each tree back and ShippedTexts builds the expected texts. Every label must have all its glyphs,
 * and the labels in Watched must also match their key's text exactly.
 */
using System.Text;
using System.Text.Json;
using Mirelune.App;
using Mirelune.Desktop.Tests.Support;

namespace Mirelune.Desktop.Tests.EndToEnd;

/// <summary>The language picker in a real window: every language chosen by its flag, the screens read back.</summary>
public class LanguageWindowTests
{
    const int W = 540, H = 960;

    /// <summary>Labels whose text is the language's own, and the key of the string table each shows.</summary>
    static readonly (string screen, string path, string key)[] Watched =
    {
        ("picker", "Canvas/LanguageMenu/TitleBar/Title", "chooseLanguage"),
        ("main", "Canvas/MainMenu/Modes/BtnCinema/Label", "movieNight"),
        ("main", "Canvas/MainMenu/Modes/BtnRestaurant/Label", "restaurant"),
        ("main", "Canvas/MainMenu/Modes/BtnPark/Label", "park"),
        ("main", "Canvas/MainMenu/Buttons/BtnLanguage/Label", "language"),
        ("main", "Canvas/MainMenu/Buttons/BtnLoad/Label", "myDesigns"),
        ("main", "Canvas/MainMenu/Buttons/BtnSettings/Label", "settings"),
        ("settings", "Canvas/SettingsMenu/TitleBar/Title", "settings"),
        ("settings", "Canvas/SettingsMenu/Card/Options/Sound/SettingsSoundOn/Text", "soundOn"),
        ("settings", "Canvas/SettingsMenu/Card/Options/SettingsLanguage/Text", "language"),
        ("settings", "Canvas/SettingsMenu/Card/Options/SettingsRate/Text", "rateGame"),
    };

    [Fact]
    public void Every_language_chosen_from_the_picker_shows_its_own_texts_with_a_glyph_for_every_character()
    {
        using var tmp = new TempFolder();
        var lines = new List<string> { "wait 0.6" };
        // Each round starts and ends on the main menu, so the next can tap BtnLanguage again. Its
        // waits add up to 2.5 seconds, which is what another language adds to the run.
        foreach (var code in LanguageCodes.All)
            lines.AddRange(new[]
            {
                "tap BtnLanguage", "wait 0.6", "tap " + code, "wait 0.1", $"tree {tmp.File("picker" + code + ".json")}",
                "key Escape", "wait 0.6", $"tree {tmp.File("main" + code + ".json")}",
                "tap BtnSettings", "wait 0.6", $"tree {tmp.File("settings" + code + ".json")}", "key Escape", "wait 0.6",
            });
        lines.Add("quit");
        var script = tmp.Write("languages.txt", string.Join('\n', lines) + "\n");
        var run = GameProcess.Run(new[] { "--size", $"{W}x{H}", "--window", $"{W}x{H}", "--script", script, "--data", tmp.File("data") },
            XDisplay.Name, TimeSpan.FromSeconds(300));
        Assert.True(run.ExitCode == 0, run.ToString());

        foreach (var code in LanguageCodes.All)
        {
            var expected = ShippedTexts(code);
            foreach (var screen in new[] { "picker", "main", "settings" })
            {
                var labels = Labels(tmp.File(screen + code + ".json"));
                // Without a minimum, an empty tree would let the glyph loop below pass without
                // checking anything.
                Assert.True(labels.Count > 4, $"{code} {screen}: only {labels.Count} labels shown");
                // Covers all the labels on the screen, including those that Watched does not list.
                foreach (var (path, (text, missing)) in labels)
                    Assert.True(missing.Length == 0, $"{code} {path} \"{text}\": no glyph for {string.Join(' ', missing)}");
                foreach (var (_, path, key) in Watched.Where(w => w.screen == screen))
                {
                    // Checked first so that a missing label is reported with its language and
                    // path, not as a failed dictionary lookup.
                    Assert.True(labels.ContainsKey(path), $"{code}: {path} is not shown");
                    Assert.Equal(expected[key], labels[path].text);
                }
            }
            // Guards the expected texts themselves: if a language file still held the English
            // title, screen and file would agree and the comparison above would pass.
            if (code is not ("_usa" or "_eng"))
                Assert.NotEqual(StringTable.EnglishDefaults["chooseLanguage"], expected["chooseLanguage"]);
        }
        Assert.Contains("RadimoFiksaciju Arapskog", run.Output);
    }

    static Dictionary<string, (string text, string[] missing)> Labels(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        var labels = new Dictionary<string, (string, string[])>();
        foreach (var o in doc.RootElement.GetProperty("objects").EnumerateArray())
        {
            var text = o.GetProperty("text");
            // Objects with no text or an empty one are left out, so the count checked by the test
            // is of labels that show something.
            if (text.ValueKind != JsonValueKind.String || text.GetString()!.Length == 0) continue;
            var missing = o.GetProperty("missingGlyphs").EnumerateArray().Select(m => m.GetString()!).ToArray();
            // Assigning by index means that, if two objects share a path, the later one is kept
            // and nothing throws. The strings are already read out, so they outlive the document.
            labels[o.GetProperty("path").GetString()!] = (text.GetString()!, missing);
        }
        return labels;
    }

    /// <summary>The texts of the shipped language file by key, as the screens show them.</summary>
    static Dictionary<string, string> ShippedTexts(string code)
    {
        // Climbs from the test's output folder to the one holding the solution file, so the test
        // has to run from somewhere beneath it. The texts are then read from the source tree, not
        // from a copy in the output.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir!.FullName, "Mirelune.slnx"))) dir = dir.Parent;
        var path = Path.Combine(dir.FullName, "Resources", "XML", "Language", "Language" + code + ".xml");
        var elements = System.Xml.Linq.XDocument.Parse(File.ReadAllText(path, Encoding.UTF8)).Root!.Elements().ToList();
        // Texts are found by position: k.element is an index into the root's children, so adding
        // or moving an element in a language file shifts the keys after it.
        return StringTable.Keys.ToDictionary(k => k.name, k =>
        {
            var text = elements[k.element].Value.Trim();
            // The screens hold Arabic-script text already shaped, so the raw file text would not
            // equal the label.
            return LanguageCodes.IsArabicScript(code) ? ArabicShaper.Shape(text) : text;
        });
    }
}
