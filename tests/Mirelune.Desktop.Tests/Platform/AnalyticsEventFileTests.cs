/*
 * Writes analytics events to a file in a temp folder and reads the lines back, partly through the
 * activity call the game makes and partly by appending directly. A fixed clock makes times and
 * line lengths predictable, which the exact text and the size limit rely on. The last test blocks
 * the file's path and checks that failure stays a false result and one log entry.
 */
using System.Text.Json;
using Mirelune.App;
using Mirelune.Desktop.Platform;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.Platform;

public class AnalyticsEventFileTests
{
    static readonly DateTime Noon = new(2026, 1, 31, 12, 0, 0, 250, DateTimeKind.Utc);

    [Fact]
    public void The_activity_appends_each_event_as_one_json_line_with_its_time()
    {
        using var dir = new TempFolder();
        var activity = new DesktopActivity { Events = new AnalyticsEventFile(dir.Path, clock: () => Noon) };
        activity.CallMethod("flurryAnalytics", new object[] { "ModeChosen|Park" });
        // Quotes and a line break inside the event must be escaped: a raw line break would split
        // the record and make three lines in the file, not two.
        activity.CallMethod("flurryAnalytics", new object[] { "Say \"hi\"|\n" });
        var lines = File.ReadAllLines(dir.File(AnalyticsEventFile.FileName));
        Assert.Equal("{\"time\":\"2026-01-31T12:00:00.250Z\",\"event\":\"ModeChosen|Park\"}", lines[0]);
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("Say \"hi\"|\n", second.RootElement.GetProperty("event").GetString());
        Assert.Equal(2, lines.Length);
        // An argument that is not text is a caller's mistake and throws, unlike a failed write.
        Assert.Throws<ArgumentException>(() => activity.CallMethod("flurryAnalytics", new object[] { 3 }));
    }

    [Fact]
    public void A_file_that_would_pass_the_limit_is_moved_aside_first()
    {
        using var dir = new TempFolder();
        // One more for the line break. The text is plain ASCII, so its character count equals its
        // size in bytes.
        var line = AnalyticsEventFile.Line(Noon, "E|x").Length + 1;
        var events = new AnalyticsEventFile(dir.Path, maxBytes: line * 3, clock: () => Noon);
        // Three lines fill the limit exactly and stay. The fourth would pass it, so those three
        // move to events.jsonl.1 and the fourth starts a new file.
        for (int i = 0; i < 4; i++) Assert.True(events.Append("E|x"));
        Assert.Equal(3, File.ReadAllLines(dir.File("events.jsonl.1")).Length);
        Assert.Single(File.ReadAllLines(dir.File("events.jsonl")));
        // Events five and six fill the new file and the seventh moves it aside again. The older
        // file is replaced, not added to, so it still has three lines and the first three events
        // are gone.
        for (int i = 0; i < 3; i++) events.Append("E|x");
        Assert.Equal(3, File.ReadAllLines(dir.File("events.jsonl.1")).Length);
        Assert.Single(File.ReadAllLines(dir.File("events.jsonl")));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]   // opening a pipe for writing would wait for a reader, freezing the game
    public void An_events_file_that_cannot_be_written_is_reported_once_and_the_game_goes_on(string kind)
    {
        using var dir = new TempFolder();
        // Something other than a file where the file should be: every write fails.
        var path = dir.File(AnalyticsEventFile.FileName);
        if (kind == "folder") Directory.CreateDirectory(path);
        else
        {
            // The pipe is made with the mkfifo command, so on other systems this case ends here
            // without checking anything.
            if (!OperatingSystem.IsLinux()) return;
            var mkfifo = new System.Diagnostics.ProcessStartInfo("mkfifo") { ArgumentList = { path } };
            System.Diagnostics.Process.Start(mkfifo)!.WaitForExit();
        }
        // The log is shared by the whole process, so entries from earlier tests must go before one
        // message can be counted.
        Log.ClearRecent();
        var events = new AnalyticsEventFile(dir.Path);
        Assert.False(events.Append("A|"));
        Assert.False(events.Append("B|"));
        Assert.Single(Log.Recent, l => l.text.Contains("Analytics events cannot be written"));
        var activity = new DesktopActivity { Events = events };
        // Nothing is asserted here: the test passes if the call does not throw, which is how the
        // game would notice a failure.
        activity.CallMethod("flurryAnalytics", new object[] { "C|" });
    }
}
