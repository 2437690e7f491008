/*
 * Covers both directions of the bridge between the game and the phone side. Incoming messages are
 * posted to an object and method by name and handled when DeliverPending runs. Outgoing calls go
 * through AndroidExtension to the current IPhoneActivity, which MainSceneWorld sets to a recorder.
 * The tests observe the results in the status line, the static ready flags, the input gate and the
 * recent log.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Menus;

public class KestruneCMSTests
{
    [Theory]
    // messages "name=argument" in order ('|' between); the last status line; cms ready; banner ready
    [InlineData("onCMSReady=true", "CMS je inicijalizovan :)", true, false)]
    [InlineData("onCMSReady=false", "Doslo je do greske, CMS jos uvek nije inicijalizovan!", false, false)]
    [InlineData("onCMSReady=true|onCMSReady=yes", "CMS je inicijalizovan :)", true, false)]
    [InlineData("BannerAlert=Ready|BannerAlert=Unavailable", "Banner unavailable!", false, true)]
    [InlineData("BannerAlert=Other", "", false, false)]
    [InlineData("isActionLoadedResult=NotReady#Save", "Action sa imenom: Save nije dostupan", false, false)]
    [InlineData("isActionLoadedResult=Ready#Exit", "Action sa imenom: Exit je dostupan", false, false)]
    [InlineData("isActionLoadedResult=Ready", "", false, false)]
    [InlineData("isActionLoadedResult=Maybe#Save", "", false, false)]
    [InlineData("NativeAdsResults=12", "", false, false)]
    [InlineData("Unknown=1", "", false, false)]
    [InlineData("onCMSReady", "", false, false)]        // no argument
    public void Messages_set_the_status_line_and_the_ready_flags(string messages, string status, bool cms, bool banner)
    {
        using var w = new MainSceneWorld();
        var bridge = KestruneCMS.Instance!;
        // The ready flags are static, so they are reset and the status line emptied; a row whose
        // message is ignored must then still show "" and false.
        KestruneCMS.ResetForTests();
        bridge.statusText = "";
        foreach (var m in messages.Split('|'))
        {
            // Cuts at the first '=': "isActionLoadedResult=Ready#Exit" posts "Ready#Exit" to
            // isActionLoadedResult. "onCMSReady" has no '=', so eq is -1 and the argument is null,
            // which must change nothing.
            int eq = m.IndexOf('=');
            PhoneMessages.Post(KestruneCMS.ObjectName, eq < 0 ? m : m[..eq], eq < 0 ? null : m[(eq + 1)..]);
        }
        PhoneMessages.DeliverPending();
        // The last accepted message decides the line: after "true", the unknown "yes" leaves both
        // text and flag as they were.
        Assert.Equal(status, bridge.statusText);
        Assert.Equal(cms, KestruneCMS.cmsReady);
        // "Unavailable" after "Ready" changes the status line but leaves this flag true.
        Assert.Equal(banner, KestruneCMS.bannerReady);
        if (status.Length > 0) Assert.True(Log.RecentContains(status));
    }

    [Fact]
    public void Calls_go_to_the_activity_with_their_status_lines_and_the_object_answers_to_its_class_name()
    {
        using var w = new MainSceneWorld();
        var bridge = KestruneCMS.Instance!;
        // Messages find their target by object name, so renaming the object would cut the phone
        // side off.
        Assert.Equal("KestruneCMS", bridge.gameObject.name);
        Assert.Equal("DontDestroyOnLoad", bridge.gameObject.sceneName);
        // Loading the scene is enough to request the native id; the test has called nothing on the
        // bridge yet.
        Assert.True(w.Activity.Called("getNativeId"));
        Assert.True(Log.RecentContains("GetNativeID"));

        bridge.StartCMSAction("Save");
        bridge.ShowBanner("Home");
        bridge.HideBanner();
        bridge.IsActionLoaded("Exit");
        // Called matches the method name and the whole argument list in order, so hideBanner must
        // arrive with no arguments.
        Assert.True(w.Activity.Called("startAction", "Save"));
        Assert.True(w.Activity.Called("showBanner", "Home"));
        Assert.True(w.Activity.Called("hideBanner"));
        Assert.True(w.Activity.Called("isActionLoaded", "Exit"));
        foreach (var line in new[] { "Kliknut je StartCMSAction za Save", "Kliknut je ShowBanner", "Kliknut je HideBanner", "Kliknut je isActionLoaded za ID Exit" })
            Assert.True(Log.RecentContains(line), line);
    }

    [Fact]
    public void Interaction_messages_switch_the_input_gate()
    {
        using var w = new MainSceneWorld();
        PhoneMessages.Post(KestruneCMS.ObjectName, "TurnOffUserInteraction", null);
        PhoneMessages.DeliverPending();
        Assert.True(Input.overRideNeeded);
        // "Off" came with null and "on" comes with an empty string: both must work, as neither
        // needs an argument.
        PhoneMessages.Post(KestruneCMS.ObjectName, "TurnOnUserInteraction", "");
        PhoneMessages.DeliverPending();
        Assert.False(Input.overRideNeeded);
    }

    [Fact]
    public void Without_an_activity_every_call_is_logged_as_an_error_and_the_game_goes_on()
    {
        using var w = new MainSceneWorld();
        // Replaced only after the scene has loaded with the recorder. With no activity, CallMethod
        // must return false instead of throwing, whatever the number of arguments.
        PhoneServices.CurrentActivity = () => null;
        Assert.False(AndroidExtension.CallMethod("startAction", "Exit"));
        Assert.False(AndroidExtension.CallMethod("x", 3));
        Assert.False(AndroidExtension.CallMethod("x", "m", 1, 2));
        Assert.True(Log.RecentContains("Error Contacting Android!"));
        // An activity that exists but throws must give the same false, so the exception does not
        // reach the game.
        PhoneServices.CurrentActivity = () => new ThrowingActivity();
        Assert.False(AndroidExtension.CallMethod("hideBanner"));
    }

    /// <summary>
    /// Behaves like a phone side that lacks the requested method.
    /// </summary>
    sealed class ThrowingActivity : IPhoneActivity
    {
        public void CallMethod(string methodName, object[] args) => throw new MissingMethodException(methodName);
    }
}
