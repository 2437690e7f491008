/*
 * Drives the share buttons of the main scene and checks what reaches the phone activity: which
 * method, which picture path and which message. Sharing opens the screenshot menu and, unless told
 * otherwise, runs a real capture so there is a written picture to send. Tests then tap buttons or
 * call FacebookManager directly and read the recorded calls and the current menu.
 */
using Mirelune.App.Tests.Menus;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App.Tests.Capture;

public class SharingTests
{
    /// <summary>Scene "main" headless with a written share picture and the screenshot menu open.</summary>
    sealed class Sharing : IDisposable
    {
        public readonly MainSceneWorld World = new();
        public string Picture = "";

        public Sharing(bool withPicture = true)
        {
            World.Menus.ShowMenu(World.Menus.screenshotMenu);
            World.Settle();
            // Leaves Picture empty and no capture requested, for the test of sharing without a
            // picture.
            if (!withPicture) return;
            var request = SC.screenShotManager!.RequestSharePicture();
            var limit = System.Diagnostics.Stopwatch.StartNew();
            while (!request.isDone && limit.Elapsed < TimeSpan.FromSeconds(30))
            {
                World.Host.Step();
                // The PNG is written by a worker, so real time has to pass between frames.
                Thread.Sleep(1);
            }
            Assert.True(request.written);
            Picture = request.path;
        }

        public FacebookManager Targets => GameObject.Find("ScriptsHolder")!.GetComponent<FacebookManager>()!;
        /// <summary>
        /// The menu's reference is to the text object; the InputField sits on its parent, while
        /// Label below reads the object itself.
        /// </summary>
        public InputField Field => World.Menus.shareTextInputField!.transform.parent!.gameObject.GetComponent<InputField>()!;
        public Text Label => World.Menus.shareTextInputField!.GetComponent<Text>()!;
        public string? Current => World.Menus.currentMenu?.name;

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void Share_to_all_sends_the_newest_picture_at_once_with_no_message()
    {
        using var s = new Sharing();

        s.World.Tap("ScreenshotMenu/Card/Targets/BtnShare");

        Assert.True(s.World.Activity.Called("ShareToAll", s.Picture, ""));
        Assert.Equal("ScreenshotMenu", s.Current);
    }

    [Fact]
    public void A_named_target_asks_for_a_message_then_sends_what_the_field_holds_under_its_own_name()
    {
        using var s = new Sharing();

        s.World.Tap("ScreenshotMenu/Card/Targets/BtnShareMessage");
        Assert.Equal("TextShareMenu", s.Current);
        Assert.Equal("", s.Field.text);
        // Long and partly outside ASCII, with one character that takes two UTF-16 units, so
        // shortening or re-encoding the message would show in the comparison below.
        var message = new string('x', 400) + " \u05E9\u05DC\u05D5\u05DD \U0001F495";
        s.Field.text = message;
        // Makes the visible label differ from the field, so the test fails if the label's text is
        // what gets sent.
        s.Label.text = "clipped";
        s.World.Tap("TextShareMenu/Card/BtnSend");

        Assert.Equal("ScreenshotMenu", s.Current);
        // Analytics events go through the same activity and may come after the share, so they are
        // skipped to find it.
        var (method, args) = s.World.Activity.Calls.Last(c => c.method != AnalyticsManager.ActivityMethod);
        Assert.Equal(ScreenshotMenuBuilder.ShareWithMessage, method);
        Assert.Equal(new object[] { s.Picture, message }, args);
    }

    [Fact]
    public void Facebook_opens_the_message_menu_but_sends_nothing()
    {
        using var s = new Sharing();
        int before = s.World.Activity.Calls.Count;

        s.Targets.ShareTo(FacebookManager.ShareToFacebook);
        s.World.Settle();
        Assert.Equal("TextShareMenu", s.Current);
        Assert.False(s.Targets.SharePost());

        Assert.Equal(before, s.World.Activity.Calls.Count);
    }

    [Fact]
    public void Without_a_written_picture_nothing_is_sent_and_the_player_is_told()
    {
        using var s = new Sharing(withPicture: false);
        // Selects picture number 5, which has no file.
        Settings.SetInt(ScreenShotManager.AvatarIdKey, 5);

        s.Targets.ShareTo(FacebookManager.ShareToAll);

        Assert.DoesNotContain(s.World.Activity.Calls, c => c.method.StartsWith("ShareTo"));
        // Alerts are found in the log by their prefix; the first seven characters are cut off so
        // that only the alert's own text is compared.
        Assert.Contains(GameAlerts.ShareFailed.Text, Log.Recent.Select(l => l.text).Where(t => t.StartsWith("Alert")).Select(t => t[7..]));
    }
}
