/*
 * Plays a script in a real window and checks for the review prompt in the object trees it dumps as
 * JSON. The script asks for a review, taps it away and asks again within the same process, because
 * the once-per-run limit can only show itself there.
 */
using System.Text.Json;
using Mirelune.Desktop.Tests.Support;

namespace Mirelune.Desktop.Tests.EndToEnd;

/// <summary>The desktop's review prompt in the real window: shown after a finished design, once per run.</summary>
public class ReviewPromptWindowTests
{
    static bool Shown(TempFolder tmp, string name)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(tmp.File(name)));
        // An object counts by its path alone, so the panel or anything beneath it is enough, as in
        // a path containing "/ReviewPanel/".
        return doc.RootElement.GetProperty("objects").EnumerateArray().Any(o => o.GetProperty("path").GetString()!.Contains("/ReviewPanel"));
    }

    [Fact]
    public void The_prompt_asks_once_a_run_and_later_closes_it()
    {
        using var tmp = new TempFolder();
        var script = tmp.Write("play.txt", string.Join('\n', new[]
        {
            "wait 0.6", "review", "wait 0.6", $"tree {tmp.File("asked.json")}",
            "tap BtnLater", "wait 0.3", $"tree {tmp.File("later.json")}",
            "review", "wait 0.6", $"tree {tmp.File("again.json")}", "quit",
        }) + "\n");
        var run = GameProcess.Run(new[] { "--script", script, "--data", tmp.File("data") }, XDisplay.Name, TimeSpan.FromSeconds(90));
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(Shown(tmp, "asked.json"));
        Assert.False(Shown(tmp, "later.json"));
        Assert.False(Shown(tmp, "again.json"));
    }
}
