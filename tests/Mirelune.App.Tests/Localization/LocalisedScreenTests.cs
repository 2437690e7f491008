/*
 * Checks how screens keep up with the language while they are shown, hidden and shown again. Extra
 * panels are added through the callback of LanguageWorld.Start, which runs while the scene is
 * being built. LocalizedTexts.Bind ties a label to a text getter, while FollowFont leaves the text
 * alone and changes only how the label is drawn. Picker builds a small flag menu whose buttons go
 * through LanguageView to change the language.
 */
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Localization;

public class LocalisedScreenTests
{
    [Fact]
    public void A_disabled_screen_keeps_its_texts_and_gets_texts_and_fonts_when_it_starts_or_comes_back()
    {
        using var world = new LanguageWorld();
        world.AddFile("_usa", " us");
        world.AddFile("_ru", " ru");
        Text? title = null;
        world.Start(canvas =>
        {
            var panel = UiFactory.Rect("SettingsMenu", canvas);
            title = LanguageWorld.Label("Title", panel);
            LocalizedTexts.Bind(title, () => ScreenTexts.settings);
            // Hidden before its first frame, so the panel has not started when the language file
            // is loaded. Its title keeps the built-in text that Bind gave it instead of "settings
            // us".
            panel.gameObject.SetActive(false);
        });
        Assert.Equal("Settings", title!.text);

        world.Manager.SetChangeLanguageSceneMenu("_ru");
        Assert.Equal("Settings", title.text);
        Assert.Equal("park ru", world.MainMenu.park!.text);

        title.transform.parent!.gameObject.SetActive(true);
        // The panel has never run before, so it needs a frame to start and fetch its texts.
        world.Host.RunFrames(1);
        Assert.Equal("settings ru", title.text);
        Assert.Same(world.Manager.fallBackFont, title.font);

        world.Manager.SetChangeLanguageSceneMenu("_usa");
        Assert.Equal("settings us", title.text);
        Assert.Same(LanguageWorld.LatinOnly, title.font);

        // This menu has already started once. While hidden it misses the change to _ru, and on
        // being enabled it catches up at once, without a frame in between.
        world.MainMenu.gameObject.SetActive(false);
        world.Manager.SetChangeLanguageSceneMenu("_ru");
        Assert.Equal("park us", world.MainMenu.park!.text);
        world.MainMenu.gameObject.SetActive(true);
        Assert.Equal("park ru", world.MainMenu.park.text);
        Assert.Same(world.Manager.fallBackFont, world.MainMenu.park.font);
    }

    [Fact]
    public void A_label_whose_text_other_code_writes_keeps_it_and_follows_font_alignment_and_line_order()
    {
        using var world = new LanguageWorld();
        world.AddFile("_usa", " us");
        world.AddFile("_ar", " ar");
        Text message = null!, title = null!;
        InputField field = null!;
        world.Start(canvas =>
        {
            var panel = UiFactory.Rect("MsgPanel", canvas);
            message = LanguageWorld.Label("Text", panel, TextAnchor.UpperLeft);
            message.text = "set by the panel";
            // Set before FollowFont, so that upper left and italic are the label's own style,
            // which has to come back after Arabic.
            message.fontStyle = FontStyle.Italic;
            LocalizedTexts.FollowFont(message);
            title = LanguageWorld.Label("Title", panel);
            LocalizedTexts.Bind(title, () => ScreenTexts.share);
            field = UiFactory.InputField("Message", panel, "");
            field.textComponent!.alignment = TextAnchor.UpperLeft;
            LocalizedTexts.FollowFont(field.textComponent);
        });

        world.Manager.SetChangeLanguageSceneMenu("_ar");

        Assert.Equal("set by the panel", message.text);
        Assert.Same(world.Manager.fallBackFont, message.font);
        // Only the horizontal side is mirrored: upper left becomes upper right, not middle right.
        Assert.Equal(TextAnchor.UpperRight, message.alignment);
        Assert.True(message.rightToLeft);
        Assert.Equal(FontStyle.Normal, message.fontStyle);
        Assert.Equal(ArabicShaper.Shape("share ar"), title.text);
        // Both labels sit on the same panel, so Bind and FollowFont have to share one component
        // there instead of adding one per call.
        Assert.Single(message.transform.parent!.gameObject.GetComponents<LocalizedTexts>());
        Assert.True(title.resizeTextForBestFit);
        // What the user types keeps its own alignment, order and size; only its font follows.
        Assert.Same(world.Manager.fallBackFont, field.textComponent!.font);
        Assert.Equal((TextAnchor.UpperLeft, false, false), (field.textComponent.alignment, field.textComponent.rightToLeft, field.textComponent.resizeTextForBestFit));

        world.Manager.SetChangeLanguageSceneMenu("_usa");
        Assert.Equal((TextAnchor.UpperLeft, false, FontStyle.Italic), (message.alignment, message.rightToLeft, message.fontStyle));
    }

    [Fact]
    public void Disabling_and_enabling_a_screen_again_does_not_register_it_twice()
    {
        using var world = new LanguageWorld();
        world.AddFile("_usa", " us");
        world.Start();
        int before = LanguageManager.HandlerCount;

        // Hiding the menu takes two handlers off the count and showing it puts them back. Three
        // rounds would expose a handler or a label that is added again each time, since the totals
        // must end where they began.
        for (int i = 0; i < 3; i++)
        {
            world.MainMenu.gameObject.SetActive(false);
            Assert.Equal(before - 2, LanguageManager.HandlerCount);
            world.MainMenu.gameObject.SetActive(true);
        }

        Assert.Equal(before, LanguageManager.HandlerCount);
        Assert.Equal(4, world.MainMenu.RegisteredTexts.Count);
    }

    [Fact]
    public void Tapping_a_flag_shows_it_in_the_indicator_keeps_the_code_and_switches_the_fonts()
    {
        using var world = new LanguageWorld();
        world.AddFile("_usa", " us");
        world.AddFile("_ko", " ko");
        LanguageView view = null!;
        world.Start(canvas => view = Picker(canvas, "_usa", "_ko"));
        // A flag's object is named after its language code, so the button can be found by that
        // code.
        var korean = view.holderScroll!.Find("_ko")!.GetComponent<Button>()!;

        korean.onClick.Invoke();

        Assert.Same(korean.GetComponent<Image>()!.sprite, view.imgLanguageIndicator!.sprite);
        Assert.Equal("_ko", Settings.GetString(GeneralGlobalVariables.LanguageSetting));
        Assert.Same(world.Manager.koreanFont, world.MainMenu.cinema!.font);
        Assert.Equal("movieNight ko", world.MainMenu.cinema.text);
    }

    [Fact]
    public void A_picker_shows_the_stored_flag_at_start_and_nothing_when_it_has_no_button_for_it()
    {
        using var world = new LanguageWorld();
        world.AddFile("_el", " el");
        Settings.SetString(GeneralGlobalVariables.LanguageSetting, "_el");
        LanguageView with = null!, without = null!;
        // Both pickers live in the same scene and see the same stored code. The second has no _el
        // button, so its indicator stays empty, but the language itself is still _el.
        world.Start(canvas => { with = Picker(canvas, "_usa", "_el"); without = Picker(canvas, "_usa", "_fr"); });

        Assert.Same(with.holderScroll!.Find("_el")!.GetComponent<Image>()!.sprite, with.imgLanguageIndicator!.sprite);
        Assert.Null(without.imgLanguageIndicator!.sprite);
        Assert.Equal("_el", LanguageManager.chosenLanguage);
    }

    /// <summary>
    /// Builds a picker with one flag button per code, named by the code, and leaves the indicator
    /// without a sprite so that a test can see whether one was set.
    /// </summary>
    static LanguageView Picker(Transform canvas, params string[] codes)
    {
        var root = UiFactory.Rect("LanguageMenu", canvas);
        var view = root.gameObject.AddComponent<LanguageView>();
        view.imgLanguageIndicator = UiFactory.Image("Indicator", root, Color.white);
        view.holderScroll = UiFactory.Rect("Flags", root);
        foreach (var code in codes)
        {
            // Every flag gets a sprite of its own, so comparing references tells exactly which
            // flag the indicator shows.
            var flag = UiFactory.Image(code, view.holderScroll, Color.white, Sprite.Create(new Texture(new PixelBuffer(4, 3), code)));
            var button = flag.gameObject.AddComponent<Button>();
            // The variable is declared inside the loop, so each listener passes its own button and
            // not the last one made.
            button.onClick.AddListener(() => view.OnLangageChange(button));
        }
        return view;
    }
}
