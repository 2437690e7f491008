/*
 * Runs scripts in the built game with --headless and no display, covering pointer and scene
 * commands, saved settings, and the errors for bad scripts and bad arguments. Each test has its
 * own temporary data folder and judges the finished process by its exit code, its error output and
 * the files it left.
 */
using System.Text.Json;
using Mirelune.Desktop.Hosting;
using Mirelune.Desktop.Tests.Support;

namespace Mirelune.Desktop.Tests.EndToEnd;

/// <summary>Scripts run by the built game on its headless host: no window, fixed frames.</summary>
public class HeadlessScriptTests
{
    [Fact]
    public void A_script_points_at_world_objects_switches_scenes_and_quits_without_a_display()
    {
        using var tmp = new TempFolder();
        // Each pointer command must find its object on the screen, or the script stops with exit 1
        // (the failure cases below): getting to the end is the proof that all four did.
        var script = tmp.Write("s.txt", "tap Discs/Blue\ndrag Discs/Red 50 0\nwheel TargetView 2\nkey Back\nscene gallery\nwait 0.25\n" +
            "tree " + tmp.File("tree.json") + "\nshot " + tmp.File("s.png") + "\nquit\n");
        var run = GameProcess.Run(new[] { "--headless", "--scene", "demo", "--size", "540x960", "--script", script, "--data", tmp.File("data") }, display: null);
        Assert.True(run.ExitCode == 0, run.ToString());
        // Written after the scene command, so it shows that the switch from demo to gallery took
        // effect.
        using (var tree = JsonDocument.Parse(File.ReadAllText(tmp.File("tree.json"))))
            Assert.Equal("gallery", tree.RootElement.GetProperty("scene").GetString());
        var shot = Screenshot.Load(tmp.File("s.png"));
        // The picture must have the size asked for even though there is no window to take it from.
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(File.Exists(Path.Combine(tmp.File("data"), "mirelune.log")), "the log file belongs in the data folder");
    }

    [Fact]
    public void Settings_changed_during_a_run_are_kept_when_it_quits()
    {
        using var tmp = new TempFolder();
        var data = tmp.File("data");
        var run = GameProcess.Run(new[] { "--headless", "--scene", "demo", "--data", data, "--script", tmp.Write("s.txt", "setting mute 1\nsetting choosenLanguage el\nsetting volume 0.5\nquit\n") }, display: null);
        Assert.True(run.ExitCode == 0, run.ToString());
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "settings.json")));
        var root = file.RootElement;
        // The file groups values by type, so each setting is looked up in its own group: mute 1
        // among the ints, el among the strings, 0.5 among the floats.
        Assert.Equal(1, root.GetProperty("ints").GetProperty("mute").GetInt32());
        Assert.Equal("el", root.GetProperty("strings").GetProperty("choosenLanguage").GetString());
        // Exact comparison works because 0.5 has an exact binary form; a value such as 0.1 would
        // depend on how it was written out.
        Assert.Equal(0.5f, root.GetProperty("floats").GetProperty("volume").GetSingle());
    }

    /// <summary>
    /// Lines are counted from 1. The first case fails on its second line, which shows that the
    /// number follows the script and is not fixed.
    /// </summary>
    [Theory]
    [InlineData("frames 2\nscene nowhere\n", "line 2", "no scene 'nowhere'")]
    [InlineData("wait soon\n", "line 1", "'soon' is not a number")]
    [InlineData("tap Discs/Purple\n", "line 1", "no object at 'Discs/Purple'")]
    public void Failures_exit_1_with_the_line(string text, string line, string message)
    {
        using var tmp = new TempFolder();
        var run = GameProcess.Run(new[] { "--headless", "--scene", "demo", "--script", tmp.Write("s.txt", text), "--data", tmp.File("data") }, display: null);
        // A script that fails while running has its own exit code, whereas the start-up errors
        // below are only required to be non-zero.
        Assert.Equal(ExitCode.ScriptFailed, run.ExitCode);
        Assert.Contains(line, run.Errors);
        Assert.Contains(message, run.Errors);
    }

    [Theory]
    [InlineData("--scene nowhere --frames 1", "no scene 'nowhere'")]
    [InlineData("--size 12", "--size needs WxH")]
    [InlineData("--script /nonexistent/script.txt", "cannot read the script")]
    public void Bad_start_ups_say_why(string args, string message)
    {
        using var tmp = new TempFolder();
        // Splitting at each space turns "--size 12" into two arguments, so neither the temporary
        // path nor a case's values may contain a space.
        var run = GameProcess.Run(("--headless --data " + tmp.File("data") + " " + args).Split(' '), display: null);
        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }
}
