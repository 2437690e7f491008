using Mirelune.Desktop.Tests.Support;

namespace Mirelune.Desktop.Tests.Hosting;

public class ScriptedWindowTests
{
    [Fact]
    public void A_scripted_window_run_shows_the_same_frame_every_time()
    {
        // The demo scene moves all the time (sprites turning, sequences fading): with real frame times two
        // runs would be caught at different moments; with fixed script frames they match to the pixel.
        using var tmp = new TempFolder();
        var shots = new List<byte[]>();
        for (int run = 0; run < 2; run++)
        {
            var shot = tmp.File($"run{run}.png");
            var script = tmp.Write($"run{run}.txt", $"frames 7\nwait 0.4\nshot {shot}\nquit\n");
            var result = GameProcess.Run(new[] { "--scene", "demo", "--size", "540x960", "--script", script, "--data", tmp.File("data"), "--mute" }, XDisplay.Name);
            Assert.True(result.ExitCode == 0, result.ToString());
            shots.Add(Screenshot.Load(shot).Data);
        }
        Assert.Equal(shots[0], shots[1]);
    }
}
