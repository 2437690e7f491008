/*
 * Drives two parts of the main scene's UI: the alert banner with its waiting queue, and the
 * MsgPanel question window. Each test builds its own MainSceneWorld, acts through the menu
 * manager, the window's buttons or the keyboard, and reads the outcome back from scene objects.
 * For alerts, stopAlert is the gate: while it is true, new entries wait in two parallel lists of
 * ids and comments. The answer tests share OpenMsgPanel, which turns the panel's events into a
 * list of words.
 */
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App.Tests.Menus;

public class AlertAndMessagePanelTests
{
    /// <summary>
    /// Reads the text from the scene object itself, so the tests compare what the banner displays
    /// and not what was queued.
    /// </summary>
    static string Banner() => GameObject.Find("Canvas/AlertBanner/Ribbon/Text")!.GetComponent<Text>()!.text;

    [Fact]
    public void Alerts_show_newest_first_each_after_the_banner_has_closed_and_released_the_queue()
    {
        using var w = new MainSceneWorld();
        // All three are queued before any frame runs, so the newest, "three", must come out first.
        w.Menus.ShowAlertWithMessageAndComment(1, "one");
        w.Menus.ShowAlertWithMessageAndComment(2, "two");
        w.Menus.ShowAlertWithMessageAndComment(3, "three");
        var shown = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // Ends once the gate is open or the text differs from the last alert recorded; before
            // the first alert that is the empty string. The step after it gives the queue a frame
            // to put the next text up.
            w.Host.RunUntil(() => !w.Menus.stopAlert || Banner() != (shown.LastOrDefault() ?? ""), 400);
            w.Host.Step();
            shown.Add(Banner());
            Assert.True(w.Menus.alertAnim!.GetBool("Open"));
            // Held for the 2 s it is shown, then released by the end of its close animation.
            w.Host.RunSeconds(1.9f);
            // At 1.9 s the 2 s hold is not over, so the gate must still be shut. The further 0.5 s
            // passes the hold and leaves time for the close animation, whose end opens the gate
            // for the next round.
            Assert.True(w.Menus.stopAlert);
            w.Host.RunSeconds(0.5f);
        }
        Assert.Equal(new[] { "three", "two", "one" }, shown);
        Assert.False(w.Menus.alertAnim!.GetBool("Open"));
        Assert.False(w.Menus.stopAlert);
    }

    [Theory]
    // queued (id, comment) pairs, '|' between them; what stays queued
    [InlineData("1,|2,", "1,")]                  // the empty comment counts as a comment
    [InlineData("1,a|1,b", "1,a")]               // the same id
    [InlineData("1,a|2,a", "1,a")]               // the same comment
    [InlineData("1,a|2,b|3,c", "1,a|2,b|3,c")]
    public void Duplicate_ids_and_comments_are_dropped_while_they_wait(string queued, string kept)
    {
        using var w = new MainSceneWorld();
        // Shutting the gate by hand keeps every accepted entry in the lists, where they can be
        // compared.
        w.Menus.stopAlert = true;
        foreach (var entry in queued.Split('|'))
        {
            // "1," splits into "1" and "", so an empty comment is passed on as an empty string,
            // not as null.
            var parts = entry.Split(',');
            w.Menus.ShowAlertWithMessageAndComment(int.Parse(parts[0]), parts[1]);
        }
        // Zip pairs the lists by position: a dropped entry must be missing from both, or ids and
        // comments would no longer match.
        var queue = w.Menus.listOfMessagesForAlert.Zip(w.Menus.listOfCommentsForAlert, (id, c) => $"{id},{c}");
        Assert.Equal(kept, string.Join('|', queue));
    }

    [Fact]
    public void An_id_already_shown_may_be_queued_again()
    {
        using var w = new MainSceneWorld();
        w.Menus.ShowAlertWithMessage(7);
        w.Host.Step();
        // One frame takes 7 off the queue to show it. The duplicate check looks only at waiting
        // entries, so the second 7 is accepted.
        Assert.Empty(w.Menus.listOfMessagesForAlert);
        w.Menus.ShowAlertWithMessage(7);
        Assert.Equal(new[] { 7 }, w.Menus.listOfMessagesForAlert);
    }

    [Theory]
    [InlineData(2, "Dismiss")]
    [InlineData(3, "ResetQuestion")]
    [InlineData(4, "FinishQuestion")]
    [InlineData(5, "SaveQuestion")]
    public void Each_mode_shows_only_its_own_button_group(int mode, string group)
    {
        using var w = new MainSceneWorld();
        var panel = GameObject.FindIncludingInactive("Canvas/MsgPanel")!;
        var help = panel.GetComponent<MsgPanelHelp>()!;
        help.Show("Really?");
        // Show sets the question but does not open the panel; the caller activates it and then
        // picks the button group.
        Assert.False(panel.activeSelf);
        panel.SetActive(true);
        help.DisableButtons(mode);
        var window = panel.transform.GetChild(0);
        // Range takes a start and a count, so this checks children 2, 3, 4 and 5 of the window.
        // With mode 3 only ResetQuestion may remain.
        var shown = Enumerable.Range(2, 4).Select(i => window.GetChild(i)).Where(t => t.gameObject.activeSelf).Select(t => t.name);
        Assert.Equal(new[] { group }, shown);
        Assert.Equal("Really?", window.GetChild(0).gameObject.GetComponent<Text>()!.text);
    }

    /// <summary>Shows the message panel in <paramref name="mode"/>; the list fills with the operations its answers confirm.</summary>
    static (GameObject panel, List<string> heard) OpenMsgPanel(int mode)
    {
        var panel = GameObject.FindIncludingInactive("Canvas/MsgPanel")!;
        var help = panel.GetComponent<MsgPanelHelp>()!;
        var heard = new List<string>();
        // One listener per event, so a wrong event or one fired twice changes the list.
        help.confirmReset.AddListener(() => heard.Add("reset"));
        help.confirmFinish.AddListener(() => heard.Add("finish"));
        help.confirmSave.AddListener(() => heard.Add("save"));
        panel.SetActive(true);
        help.DisableButtons(mode);
        return (panel, heard);
    }

    [Theory]
    [InlineData(3, "ResetQuestion/BtnYes", "reset")]
    [InlineData(4, "FinishQuestion/BtnYes", "finish")]
    [InlineData(5, "SaveQuestion/BtnYes", "save")]
    [InlineData(3, "ResetQuestion/BtnNo", "")]
    [InlineData(2, "Dismiss/BtnOk", "")]
    public void Answers_close_the_panel_and_only_a_yes_confirms(int mode, string button, string confirmed)
    {
        using var w = new MainSceneWorld();
        var (panel, heard) = OpenMsgPanel(mode);
        // Tap throws when the button is not shown, so this also proves that the mode left its
        // group visible.
        w.Tap("MsgPanel/Window/" + button);
        Assert.False(panel.activeSelf);
        Assert.Equal(confirmed, string.Join(',', heard));
    }

    [Theory]
    [InlineData(3, KeyCode.Return, "reset")]
    [InlineData(5, KeyCode.Space, "save")]
    [InlineData(4, KeyCode.Return, "finish")]
    [InlineData(2, KeyCode.Return, "")]
    public void Enter_or_space_answers_with_the_shown_yes_or_ok(int mode, KeyCode key, string confirmed)
    {
        using var w = new MainSceneWorld();
        var (panel, heard) = OpenMsgPanel(mode);
        // Key runs only the press and release frames without settling, so the panel must be closed
        // by then.
        w.Key(key);
        Assert.False(panel.activeSelf);
        Assert.Equal(confirmed, string.Join(',', heard));
    }
}
