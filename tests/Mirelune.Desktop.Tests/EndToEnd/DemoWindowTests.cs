using System.Numerics;
using Mirelune.Desktop.Hosting;
using Mirelune.Samples;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.EndToEnd;

/// <summary>The built game in a real window (under Xvfb when there is no display), driven by scripts.</summary>
public class DemoWindowTests
{
    const int W = 540, H = 960;
    const float PixelsPerUnit = W / 10.8f;

    static Vector2 ToScreen(Vector2 world) => (world + new Vector2(5.4f, 9.6f)) * PixelsPerUnit;

    [Fact]
    public void Demo_scene_draws_sprites_and_shows_its_render_target()
    {
        using var tmp = new TempFolder();
        var script = tmp.Write("demo.txt", "# let it run a moment\nframes 5\nwait 0.1\nshot " + tmp.File("scripted.png") + "\nquit\n");
        var run = GameProcess.Run(new[] { "--scene", "demo", "--size", $"{W}x{H}", "--script", script, "--shot", tmp.File("end.png"), "--data", tmp.File("data") }, XDisplay.Name);
        Assert.True(run.ExitCode == 0, run.ToString());
        // No sound card here: the game says so once and carries on silently.
        Assert.Single(run.Output.Split('\n'), l => l.Contains("Sound is off"));

        var shot = Screenshot.Load(tmp.File("scripted.png"));
        Assert.Equal((W, H), (shot.Width, shot.Height));
        Assert.True(Screenshot.DistinctColours(shot) > 50, "the screen looks blank");
        Assert.True(File.Exists(tmp.File("end.png")));

        // The render target's background fills its view, apart from what its camera draws in the middle.
        var c = ToScreen(DemoScene.TargetCenter);
        float half = DemoScene.TargetWorldSize / 2 * PixelsPerUnit;
        var corner = new RectF(c.X - half + 4, c.Y + half - 24, 20, 20);
        var teal = DemoScene.TargetBackground.ToColor32();
        Assert.True(Screenshot.CountNear(shot, corner, teal) > 350, "render target background not where it is shown");
        Assert.True(Screenshot.CountNear(shot, new RectF(c.X - 6, c.Y - 6, 12, 12), teal) < 20, "render target content missing");

        // Every line of text has ink: Latin, Cyrillic, Greek, Arabic, Chinese and Korean faces all drew.
        for (int i = 0; i < DemoTexts.Lines.Length; i++)
        {
            var mid = ToScreen(new Vector2(0, DemoTexts.Top - i * DemoTexts.LineStep));
            var band = new RectF(60, mid.Y - 8, W - 120, 16);
            int ink = Screenshot.CountNear(shot, band, new Color32(245, 240, 255, 255), 40) + Screenshot.CountNear(shot, band, new Color32(255, 219, 115, 255), 40);
            Assert.True(ink > 40, $"no text drawn for line {i} '{DemoTexts.Lines[i]}' ({ink} ink pixels)");
        }

        // Blue has the highest sorting order, so it covers the others where they overlap.
        var blue = ToScreen(new Vector2(1.1f, 4.6f - 0.6f));
        Assert.True(Screenshot.CountNear(shot, new RectF(blue.X - 30, blue.Y - 5, 20, 10), new Color32(64, 115, 255, 255), 30) > 150,
            "the blue disc is not in front");
    }

    [Fact]
    public void Bad_script_line_stops_with_its_line_number()
    {
        using var tmp = new TempFolder();
        var script = tmp.Write("bad.txt", "frames 1\ntap\n");
        var run = GameProcess.Run(new[] { "--script", script, "--data", tmp.File("data") }, XDisplay.Name);
        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains("line 2", run.Errors);
        Assert.Contains("tap takes 1 argument", run.Errors);
    }

    [Fact]
    public void Unknown_object_in_a_tap_fails_with_the_path()
    {
        using var tmp = new TempFolder();
        var script = tmp.Write("missing.txt", "frames 2\ntap Canvas/Nowhere/Button\nquit\n");
        var run = GameProcess.Run(new[] { "--scene", "demo", "--size", $"{W}x{H}", "--script", script, "--data", tmp.File("data") }, XDisplay.Name);
        Assert.Equal(ExitCode.ScriptFailed, run.ExitCode);
        Assert.Contains("line 2", run.Errors);
        Assert.Contains("Canvas/Nowhere/Button", run.Errors);
    }

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":987", "cannot open the X display ':987'")]   // set, but no server: raylib would crash on it
    public void Without_a_display_the_game_says_so_and_exits_with_2(string? display, string reason)
    {
        using var tmp = new TempFolder();
        var run = GameProcess.Run(new[] { "--frames", "1", "--data", tmp.File("data") }, display);
        Assert.Equal(ExitCode.CannotStart, run.ExitCode);
        Assert.Contains(reason, run.Errors);
    }
}
