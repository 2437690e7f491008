/*
 * Checks the texts AnalyticsManager hands to the phone activity, as fields joined by '|'. Tests in
 * the first class act on a MainSceneWorld and read the calls recorded by its Activity through
 * Events and LastEvent. The second class drives an editor from finishing a design to sharing it
 * and compares the complete list of events, so an extra or misplaced one fails too.
 */
using Mirelune.App.Tests.Menus;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// The sign picks the flow and is then dropped: -2.5 goes out as Sink with 2.5. Zero and -0
    /// count as Sink, so only an amount above zero is a Source. The large rows guard the digits:
    /// 16777216 is 2^24, up to which a float holds each whole number, and -3.4e38 must come out as
    /// 39 plain digits.
    /// </summary>
    [Theory]
    // amount (as written, so that -0 stays apart from 0); the text sent
    [InlineData("-5", "Sink|currency|gold|amount|5|itemType|Dress|itemId|Dress_1")]
    [InlineData("0", "Sink|currency|gold|amount|0|itemType|Dress|itemId|Dress_1")]
    [InlineData("-0", "Sink|currency|gold|amount|0|itemType|Dress|itemId|Dress_1")]
    [InlineData("3", "Source|currency|gold|amount|3|itemType|Dress|itemId|Dress_1")]
    [InlineData("0.5", "Source|currency|gold|amount|0.5|itemType|Dress|itemId|Dress_1")]   // a gain below 1 is still a gain
    [InlineData("-2.5", "Sink|currency|gold|amount|2.5|itemType|Dress|itemId|Dress_1")]
    [InlineData("-0.25", "Sink|currency|gold|amount|0.25|itemType|Dress|itemId|Dress_1")]
    [InlineData("1234567", "Source|currency|gold|amount|1234567|itemType|Dress|itemId|Dress_1")]
    [InlineData("16777216", "Source|currency|gold|amount|16777216|itemType|Dress|itemId|Dress_1")]
    [InlineData("0.00001", "Source|currency|gold|amount|0.00001|itemType|Dress|itemId|Dress_1")]   // plain digits, never 1E-05
    [InlineData("-3.4e38", "Sink|currency|gold|amount|340000000000000000000000000000000000000|itemType|Dress|itemId|Dress_1")]
    public void Resource_events_name_their_flow_and_write_the_amount_without_a_sign(string amount, string sent)
    {
        using var w = new MainSceneWorld();
        // Parsed with the invariant culture, so that "0.5" means one half whatever the machine's
        // regional settings.
        AnalyticsManager.Instance!.ResourceEvent(float.Parse(amount, System.Globalization.CultureInfo.InvariantCulture), "gold", "Dress", "Dress_1");
        Assert.Equal(sent, LastEvent(w));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void An_amount_that_is_not_a_number_sends_nothing_and_says_so(float amount)
    {
        using var w = new MainSceneWorld();
        // Counted at once because Events is lazy and would otherwise include later calls.
        int before = Events(w).Count();
        AnalyticsManager.Instance!.ResourceEvent(amount, "gold", "Dress", "Dress_1");
        Assert.Equal(before, Events(w).Count());
        Assert.True(Log.RecentContains("is not a number"));
    }

    /// <summary>
    /// The separator stays even when one side is empty, and a '|' inside the parameter is passed on
    /// unescaped: "x|y" with no name gives "|x|y".
    /// </summary>
    [Theory]
    [InlineData("Opened", "", "Opened|")]
    [InlineData("Opened", "Park", "Opened|Park")]
    [InlineData("", "x|y", "|x|y")]
    public void Custom_events_join_the_name_and_the_parameter(string name, string par, string sent)
    {
        using var w = new MainSceneWorld();
        AnalyticsManager.Instance!.CustomEvent(name, par);
        Assert.Equal(sent, LastEvent(w));
    }

    [Fact]
    public void One_manager_is_kept_across_scene_loads_and_a_failing_phone_side_is_only_logged()
    {
        using var w = new MainSceneWorld();
        var kept = AnalyticsManager.Instance!;
        // The manager lives outside the main scene, so loading that scene again cannot destroy it;
        // the copy the reload brings must give way to the kept one.
        Assert.Equal("DontDestroyOnLoad", kept.gameObject.sceneName);
        w.Host.LoadScene(MainSceneBuilder.SceneName);
        w.Host.Step();
        Assert.Same(kept, AnalyticsManager.Instance);
        Assert.Single(GameObject.FindObjectsOfType<AnalyticsManager>());

        // Without an activity the event cannot be delivered. CustomEvent must still return
        // normally, leaving the error line as the only trace.
        PhoneServices.CurrentActivity = () => null;
        kept.CustomEvent("Opened", "");
        Assert.True(Log.RecentContains(AndroidExtension.ErrorLine));
    }

    [Theory]
    [InlineData("BtnCinema", "ModeChosen|Cinema")]
    [InlineData("BtnRestaurant", "ModeChosen|Restaurant")]
    [InlineData("BtnPark", "ModeChosen|Park")]
    public void Choosing_a_scene_mode_is_reported(string card, string sent)
    {
        using var w = new MainSceneWorld();
        GameObject.FindObjectsOfType<Mirelune.Engine.UI.Button>().First(b => b.name == card).Press();
        w.Settle();
        Assert.Equal(sent, LastEvent(w));
    }

    [Fact]
    public void Picking_another_language_is_reported_once_and_the_start_up_choice_is_not()
    {
        using var w = new MainSceneWorld();
        // The language applied at start-up must not look like a choice by the player.
        Assert.DoesNotContain(Events(w), e => e.StartsWith("LanguageChanged", StringComparison.Ordinal));
        var view = GameObject.FindObjectOfType<LanguageView>(includeInactive: true)!;
        var flags = view.holderScroll!;
        var german = flags.Find("_de")!.GetComponent<Mirelune.Engine.UI.Button>()!;
        // The second call picks the language already in use, so one event is expected for two
        // calls.
        view.OnLangageChange(german);
        view.OnLangageChange(german);
        Assert.Equal(new[] { "LanguageChanged|_de" }, Events(w).Where(e => e.StartsWith("LanguageChanged", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Single throws if the activity method was called with anything but one argument, so the shape
    /// of the call is checked as well.
    /// </summary>
    static IEnumerable<string> Events(MainSceneWorld w) =>
        w.Activity.Calls.Where(c => c.method == AnalyticsManager.ActivityMethod).Select(c => (string)c.args.Single());

    /// <summary>
    /// Throws when no event was sent, which fails the calling test.
    /// </summary>
    static string LastEvent(MainSceneWorld w) => Events(w).Last();
}

/// <summary>
/// Follows one design through the editor, where several managers each report their own step.
/// </summary>
public class AnalyticsMomentTests
{
    [Fact]
    public void Finishing_saving_and_sharing_a_design_are_reported_in_that_order()
    {
        // The count of finished designs is static and outlives a test; without this reset the
        // expected 1 could include designs finished elsewhere.
        InAppReview.ResetForTests();
        using var w = new Mirelune.App.Tests.Editor.EditorWorld("Restaurant");
        var avatars = w.Avatars;
        avatars.FinishScreen();
        w.Main.Host.RunSeconds(4.2f);
        foreach (var body in new[] { avatars.boyBody!, avatars.girlBody! }) body.GetComponent<AnimationHelp>()!.ShowEnd();
        // Both conditions are needed: the saving flag is also down before a save begins, and
        // sharing needs the finished picture.
        Capture.PictureWrites.RunUntil(w.Main.Host,
            () => !SC.screenShotManager!.saving && SC.screenShotManager.NewestSharePicture() != null, "the share picture was never made");
        GameObject.FindObjectOfType<FacebookManager>()!.ShareTo(FacebookManager.ShareToAll);

        var events = w.Main.Activity.Calls.Where(c => c.method == AnalyticsManager.ActivityMethod).Select(c => (string)c.args.Single()).ToList();
        // Opening the editor accounts for the first entry, and Design_1 is the number of a first
        // save.
        Assert.Equal(new[] { "ModeChosen|Restaurant", "DesignFinished|Restaurant", "DesignSaved|Design_1", "DesignShared|ShareToAll" }, events);
        Assert.Equal(1, InAppReview.designsFinishedThisRun);
        InAppReview.ResetForTests();
    }
}
