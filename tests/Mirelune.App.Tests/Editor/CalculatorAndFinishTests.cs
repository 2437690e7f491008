/*
 * Tests the match calculator and the finish sequence of the editor, from typed names to the saved
 * design. Except for the range check of the draw, the tests build a Calculator, which opens an
 * EditorWorld and replaces the static random draw with a fixed match. They then drive
 * AvatarManager and, where time matters, let the headless host run for a number of seconds.
 * Disposing the Calculator puts the draw back, so the using declaration matters.
 */
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App.Tests.Editor;

public class CalculatorAndFinishTests
{
    sealed class Calculator : IDisposable
    {
        public readonly EditorWorld World;
        /// <summary>
        /// Field initializers run before the constructor body, so this still captures the real draw
        /// for Dispose to restore.
        /// </summary>
        readonly Func<int, int, int> previousRandom = AvatarManager.randomMatch;

        public Calculator(string mode = "Park", int match = 73)
        {
            World = new EditorWorld(mode);
            // Ignores the bounds it is handed and returns the same match each time, which makes
            // fill time and final text predictable.
            AvatarManager.randomMatch = (_, _) => match;
        }

        public AvatarManager Avatars => World.Avatars;

        /// <summary>
        /// Child 0 of the holder is her field and child 1 is his.
        /// </summary>
        public InputField Field(int i) => Avatars.namesHolder!.transform.GetChild(i).gameObject.GetComponent<InputField>()!;

        public void Names(string her, string his)
        {
            Field(0).text = her;
            Field(1).text = his;
        }

        public string Result => Avatars.percentText!.GetComponent<Text>()!.text;
        public float Fill => Avatars.hearthFull!.fillAmount;

        public void Dispose()
        {
            // The draw is static and outlives the test; left replaced, it would hand later tests a
            // fixed match.
            AvatarManager.randomMatch = previousRandom;
            InAppReview.ResetForTests();   // a finish here counts towards the review prompt
            World.Dispose();
        }
    }

    /// <summary>
    /// Attribute arguments must be constants, so null stands for the default name, which is read
    /// from LanguageManager when the test runs.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]                // both still the defaults
    [InlineData("Mira", null, false)]              // his still the default
    [InlineData("Her name", "Leon", false)]        // typing the default name counts as none
    [InlineData("", "Leon", true)]                 // a deleted name differs from the default
    [InlineData("Mira", "Leon", true)]
    public void The_calculator_runs_only_when_both_names_differ_from_their_defaults(string? her, string? his, bool runs)
    {
        using var c = new Calculator();
        c.Names(her ?? LanguageManager.herName, his ?? LanguageManager.hisName);

        c.Avatars.CalculateMatch();

        Assert.Equal(runs, c.Avatars.calculated);
        if (runs) return;
        Assert.True(c.World.MsgPanel.activeSelf);
        Assert.Equal(LanguageManager.enterName, c.World.MsgText);
        Assert.Equal(new[] { "Dismiss" }, c.World.ShownGroups());
    }

    [Theory]
    [InlineData(40)]
    [InlineData(99)]
    public void The_heart_fills_a_percent_every_twentieth_of_a_second_to_the_match_then_shows_it(int match)
    {
        using var c = new Calculator(match: match);
        c.Names("Mira", "Leon");

        c.Avatars.CalculateMatch();
        // One frame to start plus match + 1 steps. With steps of 0.05 seconds, match 40 ends after
        // about 0.017 + 41 * 0.05 = 2.07 seconds.
        float seconds = 1 / 60f + (match + 1) * AvatarManager.FillStepSeconds;
        // Stopping 0.1 seconds early is about two steps short, so for match 40 the fill must lie
        // between 0.37 and 0.39 and the label may not show the number yet.
        c.World.Main.Host.RunSeconds(seconds - 0.1f);
        Assert.Equal(LanguageManager.calculate, c.Result);
        Assert.InRange(c.Fill, (match - 3) / 100f, (match - 1) / 100f);
        c.World.Main.Host.RunSeconds(0.12f);

        Assert.Equal(match + "%", c.Result);
        Assert.Equal(match / 100f, c.Fill);
    }

    /// <summary>
    /// These give names of 500, 120 and 400 UTF-16 units: each emoji takes two units and the last
    /// piece is five characters long.
    /// </summary>
    [Theory]
    [InlineData(500, "a")]
    [InlineData(60, "\U0001F495")]
    [InlineData(80, "\u0645\u0631\u064A\u0645 ")]
    public void Long_emoji_and_right_to_left_names_calculate_and_the_design_saves(int repeat, string piece)
    {
        using var c = new Calculator(match: 41);
        var name = string.Concat(Enumerable.Repeat(piece, repeat));
        c.Names(name, name);

        c.Avatars.CalculateMatch();
        c.World.Main.Host.RunSeconds(2.5f);

        Assert.Equal("41%", c.Result);
        Assert.True(c.Avatars.SaveCurrentAvatar());
    }

    [Fact]
    public void The_draw_stays_within_40_and_99()
    {
        // Uses the real draw, without a Calculator. With 60 possible values, 5000 draws
        // practically surely hit both ends, which shows that the upper bound is inclusive.
        var seen = Enumerable.Range(0, 5000).Select(_ => AvatarManager.randomMatch(AvatarManager.LowestMatch, AvatarManager.HighestMatch)).ToHashSet();
        Assert.Equal(40, seen.Min());
        Assert.Equal(99, seen.Max());
    }

    [Fact]
    public void A_second_tap_during_the_fill_is_refused_and_the_fill_goes_on()
    {
        using var c = new Calculator(match: 60);
        c.Names("Mira", "Leon");
        c.Avatars.CalculateMatch();
        c.World.Main.Host.RunSeconds(1);
        float before = c.Fill;

        c.Avatars.CalculateMatch();
        c.World.Main.Host.RunSeconds(0.5f);

        Assert.Equal(LanguageManager.doneAlready, c.World.MsgText);
        // The refusal must neither stop nor restart the fill: a restart would show about 10
        // percent after this half second, against about 20 before.
        Assert.True(c.Fill > before);
        c.World.Main.Host.RunSeconds(3);
        Assert.Equal("60%", c.Result);
    }

    [Fact]
    public void A_reset_during_the_fill_stops_it_and_empties_the_heart_for_the_next_design()
    {
        using var c = new Calculator(match: 90);
        c.Names("Mira", "Leon");
        c.Avatars.CalculateMatch();
        c.World.Main.Host.RunSeconds(1);

        c.Avatars.ResetCalculator();
        // A fill to 90 takes less than five seconds in all, so one that was not stopped would have
        // finished by now.
        c.World.Main.Host.RunSeconds(5);

        Assert.Equal(0, c.Fill);
        Assert.Equal(LanguageManager.calculate, c.Result);
        Assert.False(c.Avatars.calculated);
        Assert.Equal(LanguageManager.herName, c.Field(0).text);
    }

    [Fact]
    public void Editing_a_name_turns_its_labels_white()
    {
        using var c = new Calculator();
        var field = c.Field(1).transform;

        c.Avatars.HighlightText(1);

        Assert.Equal(Color.white, field.Find("Text")!.gameObject.GetComponent<Text>()!.color);
        Assert.Equal(Color.white, field.Find("Placeholder")!.gameObject.GetComponent<Text>()!.color);
        Assert.Equal(AvatarManager.NameHintColor, c.Field(0).transform.Find("Text")!.gameObject.GetComponent<Text>()!.color);
    }

    [Fact]
    public void Default_names_follow_a_language_change_and_typed_names_stay()
    {
        using var c = new Calculator();
        c.Field(1).text = "Leon";

        SC.languageManager!.SetChangeLanguageSceneMenu("_de");

        Assert.Equal("Ihr Name", c.Field(0).text);
        Assert.Equal("Leon", c.Field(1).text);
        // A field the player empties shows its hint, in the same language.
        Assert.Equal(new[] { "Ihr Name", "Sein Name" }, new[] { 0, 1 }.Select(i => ((Text)c.Field(i).placeholder!).text));
        // The language is shared static state, so English is put back for later tests.
        SC.languageManager.SetChangeLanguageSceneMenu("_eng");
    }

    /// <summary>
    /// Park and Cinema share finish layer 3 and Restaurant uses 2. The other layer must stay at
    /// weight 0, or both finishes would mix.
    /// </summary>
    [Theory]
    [InlineData("Park", 3, 2)]
    [InlineData("Cinema", 3, 2)]
    [InlineData("Restaurant", 2, 3)]
    public void Finishing_turns_up_the_modes_finish_layer_on_both_bodies_and_locks_the_button_for_four_seconds(string mode, int layer, int other)
    {
        using var c = new Calculator(mode);
        var bodies = new[] { c.Avatars.boyBody!, c.Avatars.girlBody! }.Select(b => b.GetComponent<Animator>()!).ToList();

        c.Avatars.FinishScreen();
        c.World.Main.Host.Step();

        foreach (var body in bodies)
        {
            Assert.Equal(1, body.GetLayerWeight(layer));
            Assert.Equal(0, body.GetLayerWeight(other));
            Assert.StartsWith("Finish", body.GetCurrentAnimatorStateInfo(layer).name);
        }
        Assert.False(c.Avatars.share!.interactable);
        // This stays just short of the four-second lock, and the next 0.2 seconds cross it: 4.1 in
        // all, plus the single frame above.
        c.World.Main.Host.RunSeconds(3.9f);
        Assert.False(c.Avatars.share.interactable);
        c.World.Main.Host.RunSeconds(0.2f);
        Assert.True(c.Avatars.share.interactable);
    }

    [Fact]
    public void The_end_of_the_finish_opens_the_screenshot_menu_drops_the_layer_and_saves_once()
    {
        using var c = new Calculator("Park");

        c.Avatars.FinishScreen();
        c.World.Main.Host.RunSeconds(4.2f);
        // Both bodies report the end of their finish, so the handler is called twice here; the
        // list below must still hold one design.
        foreach (var body in new[] { c.Avatars.boyBody!, c.Avatars.girlBody! }) body.GetComponent<AnimationHelp>()!.ShowEnd();
        c.World.Main.Settle();

        Assert.Equal("ScreenshotMenu", c.World.Main.Menus.currentMenu!.name);
        Assert.Equal(0, c.Avatars.boyBody!.GetComponent<Animator>()!.GetLayerWeight(3));
        Assert.Equal(new[] { "Design_1" }, GlobalVariables.listOfSavedDesigns!.Select(d => d.name));
        Assert.True(File.Exists(Path.Combine(c.World.Main.DataFolder, "Design_1", "Design.xml")));
    }

    [Fact]
    public void The_finished_pictures_caption_shows_typed_names_as_text_in_their_reading_order()
    {
        using var c = new Calculator("Park", match: 48);
        c.Names("<b>Zo\u00EB</b>", "\u0639\u0645\u0631");
        c.Avatars.CalculateMatch();
        c.World.Main.Host.RunSeconds(3f);

        c.World.Main.Menus.ShowMenu(c.World.Main.Menus.screenshotMenu);
        c.World.Main.Settle();

        var caption = GameObject.Find("Canvas/ScreenshotMenu/Card/Caption")!.GetComponent<Text>()!;
        // With rich text off, the tags in her name appear as typed characters instead of making it
        // bold.
        Assert.False(caption.supportRichText);
        // His right-to-left name is expected last letter first and in joined letter forms, while
        // her name, the heart and the percentage keep their order.
        Assert.Equal("<b>Zo\u00EB</b> \u2764 \uFEAE\uFEE4\uFECB \u00B7 48%", caption.text);
    }

    [Fact]
    public void Saving_then_changing_the_hair_then_loading_the_save_in_the_same_run_shows_the_saved_hair()
    {
        using var c = new Calculator("Park");
        var girl = c.Avatars.couple.girl;
        girl.SetAvatarPart("Hair", "Hair_3", CatalogLists.Find("Hair", "Hair_3", true));
        Assert.True(c.Avatars.SaveCurrentAvatar());

        // The change comes after the save: if the stored couple shared its part lists with the one
        // being edited, this would overwrite the saved hair.
        girl.SetAvatarPart("Hair", "Hair_5", CatalogLists.Find("Hair", "Hair_5", true));
        Assert.Equal("Hair_5", girl.listOfParts.Single(p => p.catName == "Hair").nameOfPart);
        c.Avatars.couple.LoadCouple(GlobalVariables.listOfSavedAvatars!.Single(), false);

        Assert.Equal("Hair_3", c.Avatars.couple.girl.listOfParts.Single(p => p.catName == "Hair").nameOfPart);
        Assert.Equal("Hair_3", GlobalVariables.listOfSavedAvatars!.Single().girl.listOfParts.Single(p => p.catName == "Hair").nameOfPart);
    }
}
