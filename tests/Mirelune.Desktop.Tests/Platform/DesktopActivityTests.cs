using Mirelune.App;
using Mirelune.Desktop.Platform;

namespace Mirelune.Desktop.Tests.Platform;

public class DesktopActivityTests
{
    [Theory]
    // method; arguments; whether the call goes through
    [InlineData("getNativeId", new object[0], true)]
    [InlineData("startAction", new object[] { "Back" }, true)]
    [InlineData("startAction", new object[] { "Save" }, true)]
    [InlineData("showBanner", new object[] { "Home" }, true)]
    [InlineData("hideBanner", new object[0], true)]
    [InlineData("ShareToAll", new object[] { "/data/Mirelune3.png" }, false)]       // its message is missing
    [InlineData("flurryAnalytics", new object[] { "Source|currency|gems" }, true)]
    [InlineData("SaveToSD", new object[] { "/data/Mirelune3.png", "Mirelune" }, false)]
    [InlineData("startAction", new object[0], false)]                              // its action is missing
    [InlineData("startAction", new object[] { 3 }, false)]                         // not text
    [InlineData("getNativeId", new object[] { "x" }, false)]
    [InlineData("ShareTo", new object[] { "a", "b" }, false)]                      // no target named
    [InlineData("ShareTo../x", new object[] { "a", "b" }, false)]
    [InlineData("exec", new object[] { "rm -rf /" }, false)]                       // no such method
    [InlineData("StartAction", new object[] { "Exit" }, false)]                    // names are exact
    public void Only_the_games_methods_with_their_arguments_go_through(string method, object[] args, bool through)
    {
        var activity = new DesktopActivity();
        // The delegate is static, so the previous one is put back in the finally block even when
        // the assertion fails; otherwise later tests would talk to this activity.
        var before = PhoneServices.CurrentActivity;
        PhoneServices.CurrentActivity = () => activity;
        try { Assert.Equal(through, AndroidExtension.Call(method, args)); }
        finally { PhoneServices.CurrentActivity = before; }
    }

    [Fact]
    public void Asking_whether_an_action_is_loaded_is_answered_ready_by_a_message_to_the_bridge()
    {
        // The queue is shared too: it is emptied first so that the count of one is this call's
        // message, and afterwards so that no later test receives it.
        PhoneMessages.Clear();
        new DesktopActivity().CallMethod("isActionLoaded", new object[] { "Save" });
        Assert.Equal(1, PhoneMessages.PendingCount);
        PhoneMessages.Clear();
    }
}
