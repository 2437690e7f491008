/*
 * Follows a language change from the stored code, through the language file, to the static string
 * table and the labels of the main menu. The tests write small files with LanguageWorld.AddFile,
 * where a text is its key's name plus a suffix, so the suffix tells which file a text came from.
 * Files and stored settings have to be in place before Start, which builds the scene and runs its
 * first frames; later changes go through SetChangeLanguageSceneMenu. The log is cleared before
 * some changes so that a count covers that change alone.
 */
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Localization;

public class LanguageSwitchTests
{
    [Fact]
    public void First_start_stores_usa_and_loads_its_file_into_the_table_and_the_main_menu()
    {
        using var world = new LanguageWorld();
        world.AddFile("_usa", " (us)");
        world.Start();

        // Opens the settings again on the data folder, so that the code checked is the one kept
        // there.
        Settings.Open(world.Box.DataFolder);
        Assert.Equal("_usa", Settings.GetString(GeneralGlobalVariables.LanguageSetting));
        Assert.Equal("_usa", LanguageManager.chosenLanguage);
        Assert.Equal("enterName (us)", LanguageManager.enterName);
        Assert.Equal("language (us)", LanguageManager.language);
        Assert.Equal("noSavedDesigns (us)", ScreenTexts.noSavedDesigns);
        Assert.Equal("movieNight (us)", world.MainMenu.cinema!.text);
    }

    /// <summary>
    /// Several of these come close to a real code, such as _us and _usa or _jp and _ja, so a loose
    /// match would let them in. A refusal must leave the setting, the static codes, the texts and
    /// the font as _fr set them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("_")]
    [InlineData("_us")]
    [InlineData("sa_e")]
    [InlineData("_jp")]
    [InlineData("../Colors")]
    public void A_code_that_is_not_one_of_the_twenty_is_refused_and_changes_nothing(string code)
    {
        using var world = new LanguageWorld();
        world.AddFile("_fr", " fr");
        world.Start();
        world.Manager.SetChangeLanguageSceneMenu("_fr");
        Log.ClearRecent();

        world.Manager.SetChangeLanguageSceneMenu(code);

        Assert.True(world.Box.Logged("Jezik --" + code + "-- ne postoji u listi jezika!!!"));
        Assert.Equal("_fr", Settings.GetString(GeneralGlobalVariables.LanguageSetting));
        Assert.Equal("_fr", GeneralGlobalVariables.strMyLanguage);
        Assert.Equal("_fr", LanguageManager.chosenLanguage);
        Assert.Equal("park fr", world.MainMenu.park!.text);
        Assert.Same(LanguageWorld.LatinOnly, world.MainMenu.park.font);
    }

    [Theory]
    [InlineData("_xx")]
    [InlineData("/../../Colors")]
    [InlineData("")]
    public void A_stored_code_that_is_not_in_the_list_starts_in_usa_with_one_log_line(string stored)
    {
        using var world = new LanguageWorld();
        world.AddFile("_usa", " us");
        // Stored before Start, so the manager meets the bad code while starting up. It falls back
        // to _usa with its own message, not the one a refused change logs.
        Settings.SetString(GeneralGlobalVariables.LanguageSetting, stored);
        world.Start();

        Assert.Equal("_usa", LanguageManager.chosenLanguage);
        Assert.Equal("park us", world.MainMenu.park!.text);
        Assert.Single(Log.Recent, l => l.text.Contains("is not one of the game's languages"));
        Assert.DoesNotContain(Log.Recent, l => l.text.Contains("ne postoji"));
    }

    [Fact]
    public void Each_language_gives_the_registered_labels_the_stack_it_needs_and_gives_their_own_back()
    {
        using var world = new LanguageWorld();
        foreach (var code in new[] { "_usa", "_ru", "_ko", "_fr", "_ja", "_ar", "_tr" }) world.AddFile(code, code);
        world.Start();
        var label = world.MainMenu.park!;
        // The order of the rows matters, since each change starts from what the last one left. _fr
        // after _ko shows that a label gets its own font back, and _tr after _ar shows that the
        // left alignment returns even though the font stack stays the same.
        var table = new (string code, FontStack? font, TextAnchor alignment)[]
        {
            ("_ru", world.Manager.fallBackFont, TextAnchor.MiddleLeft),
            ("_ko", world.Manager.koreanFont, TextAnchor.MiddleLeft),
            ("_fr", LanguageWorld.LatinOnly, TextAnchor.MiddleLeft),
            ("_ja", world.Manager.fallBackFont, TextAnchor.MiddleLeft),
            ("_ar", world.Manager.fallBackFont, TextAnchor.MiddleRight),
            ("_tr", world.Manager.fallBackFont, TextAnchor.MiddleLeft),
            ("_usa", LanguageWorld.LatinOnly, TextAnchor.MiddleLeft),
        };
        foreach (var (code, font, alignment) in table)
        {
            world.Manager.SetChangeLanguageSceneMenu(code);
            Assert.True(ReferenceEquals(font, label.font), code);
            Assert.Equal(alignment, label.alignment);
            Assert.Equal(code == "_ar", label.rightToLeft);
        }
        Assert.NotNull(world.Manager.fallBackFont);
        // One stack has to cover Cyrillic, the joined Arabic forms and Chinese characters, as the
        // languages above share it.
        Assert.True(world.Manager.fallBackFont!.HasGlyph('Ж') && world.Manager.fallBackFont.HasGlyph('\uFEE3') && world.Manager.fallBackFont.HasGlyph('爱'));
        Assert.True(world.Manager.koreanFont!.HasGlyph('사'));
    }

    [Fact]
    public void Files_are_read_by_position_and_their_element_names_do_not_matter()
    {
        using var world = new LanguageWorld();
        world.AddFile("_de", " de", elementName: "string");
        world.AddFile("_es", " es", elementName: "x");
        world.Start();

        world.Manager.SetChangeLanguageSceneMenu("_de");
        var german = StringTable.Keys.Select(k => k.get()).ToList();
        world.Manager.SetChangeLanguageSceneMenu("_es");

        // The two files differ in element name and suffix only, so swapping the suffix in the
        // German texts must give the Spanish ones, key by key.
        Assert.Equal(german.Select(t => t.Replace(" de", " es")), StringTable.Keys.Select(k => k.get()));
        Assert.Equal("_10Changes es", LanguageManager._10Changes);
    }

    [Fact]
    public void A_short_file_fills_the_keys_it_has_and_the_others_keep_their_texts()
    {
        using var world = new LanguageWorld();
        world.AddFile("_usa", " us");
        // Eight elements fill positions 0 to 7. The park text is at position 8, the first one
        // missing, so it keeps the text from _usa.
        world.AddFile("_pl", " pl", elements: 8);
        world.Start();
        Log.ClearRecent();

        world.Manager.SetChangeLanguageSceneMenu("_pl");

        Assert.Equal("restaurant pl", LanguageManager.restaurant);
        Assert.Equal("park us", LanguageManager.park);
        Assert.Equal("language us", world.MainMenu.language!.text);
        Assert.Single(Log.Recent, l => l.text.Contains("keep their previous texts"));
    }

    [Fact]
    public void Bad_files_keep_the_previous_texts_and_long_or_extra_elements_do_no_harm()
    {
        using var world = new LanguageWorld();
        world.AddFile("_usa", " us");
        // The second element is never closed, so the file is not well-formed. Even its complete
        // first element must not reach the table.
        world.Box.AddText(LanguageManager.LanguageFilePrefix + "_id", "<lang><a>Tolong</a><b>");
        var longText = new string('x', 10_000);
        // Position 8 is the park text, which puts the 10,000 characters on a label the test can
        // look at. The elements added after the last position must be ignored.
        var body = string.Concat(Enumerable.Range(0, StringTable.ElementCount).Select(i => i == 8 ? $"<t>{longText}</t>" : "<t>ok</t>"));
        world.Box.AddText(LanguageManager.LanguageFilePrefix + "_hols", $"<lang>{body}<more>ignored</more><more/></lang>");
        world.Start();
        Log.ClearRecent();

        world.Manager.SetChangeLanguageSceneMenu("_id");
        Assert.Equal("park us", LanguageManager.park);
        Assert.Single(Log.Recent, l => l.level == LogLevel.Error && l.text.Contains("not well-formed"));

        world.Manager.SetChangeLanguageSceneMenu("_hols");
        // A small box and one more frame make the label lay out its text again. The drawn mesh is
        // cut short, while the text property keeps the full string.
        world.MainMenu.park!.rectTransform.sizeDelta = new System.Numerics.Vector2(400, 60);
        world.Host.RunFrames(1);
        Assert.Equal(longText, world.MainMenu.park.text);
        Assert.True(world.MainMenu.park.Mesh.truncated);
        Assert.Equal("ok", LanguageManager.language);
    }

    [Fact]
    public void Arabic_script_languages_are_shaped_and_logged_once_per_load()
    {
        using var world = new LanguageWorld();
        var body = string.Concat(Enumerable.Range(0, StringTable.ElementCount).Select(_ => "<t>سلام</t>"));
        world.Box.AddText(LanguageManager.LanguageFilePrefix + "_ir", $"<lang>{body}</lang>");
        world.Start();
        Log.ClearRecent();

        world.Manager.SetChangeLanguageSceneMenu("_ir");

        // The four letters come out as three glyphs, because lam and alef merge into one, and in
        // drawing order from the left. The log line must appear once for the whole load and not
        // once per key.
        Assert.All(StringTable.Keys, k => Assert.Equal("\uFEE1\uFEFC\uFEB3", k.get()));
        Assert.Single(Log.Recent, l => l.text == "RadimoFiksaciju Arapskog");
    }
}
