using System.Numerics;
using Mirelune.Desktop.Automation;
using Mirelune.Desktop.Hosting;
using Mirelune.Desktop.Input;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Desktop.Tests.Automation;

/// <summary>Scripts on the headless host, with the input of every frame recorded.</summary>
public class ScriptRunnerTests
{
    sealed class RecordingHost : IFrameHost
    {
        readonly HeadlessHost host = new(400, 800, forgetScenes: true);
        public readonly List<(Vector2 pointer, bool down, bool present, float scroll, string keys, string typed)> frames = new();
        public FrameInput Input { get; } = new();

        public bool Step()
        {
            frames.Add((Input.pointer, Input.pointerDown, Input.pointerPresent, Input.scroll, string.Join(",", Input.keysHeld), Input.typed.ToString()));
            Input.ClearMomentary();
            host.Step();
            return true;
        }

        public PixelBuffer ReadScreen() => host.Device.ReadScreen();
        public (int ticks, int drawn) FrameCounts => (frames.Count, frames.Count);
    }

    static RecordingHost SceneWithTarget()
    {
        var host = new RecordingHost();
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.orthographicSize = 4;   // 4 x 8 units on a 400 x 800 screen: 100 px a unit, origin in the middle
        var tex = new Texture(new PixelBuffer(100, 50));
        var target = new GameObject("Board");
        var child = new GameObject("Button", target.transform);
        child.transform.localPosition = new Vector3(1, -2, 0);
        child.AddComponent<SpriteRenderer>().sprite = Sprite.Create(tex);   // 1 x 0.5 units
        host.Step();
        return host;
    }

    static void Run(RecordingHost host, string script) => new ScriptRunner(host).Run(ScriptParser.Parse(script));

    [Fact]
    public void Tap_presses_then_releases_at_the_centre_of_what_the_object_draws()
    {
        var host = SceneWithTarget();
        host.frames.Clear();
        Run(host, "tap Board/Button");
        var expected = new Vector2(300, 200);
        Assert.All(host.frames.Where(f => f.present), f => Assert.True(Vector2.Distance(expected, f.pointer) < 0.01f, $"pointer at {f.pointer}"));
        var downs = host.frames.Select(f => f.down).ToArray();
        int press = Array.IndexOf(downs, true), release = Array.LastIndexOf(downs, true) + 1;
        Assert.True(press >= 1, "the pointer should hover for a frame before it presses");
        Assert.InRange(release - press, 2, 3);
        Assert.True(release < downs.Length, "released before the command ends");
    }

    [Fact]
    public void Drag_moves_the_held_pointer_over_several_frames_to_its_end()
    {
        var host = SceneWithTarget();
        host.frames.Clear();
        Run(host, "drag Board/Button -100 50");
        var held = host.frames.Where(f => f.down).Select(f => f.pointer).ToList();
        Assert.True(held.Count >= 8);
        Assert.Equal(new Vector2(300, 200), held[0]);
        Assert.True(Vector2.Distance(new Vector2(200, 250), held[^1]) < 0.01f);
        Assert.True(held.Distinct().Count() > 5, "the drag should travel, not jump");
    }

    [Fact]
    public void Wheel_keys_and_text_arrive_in_frames()
    {
        var host = SceneWithTarget();
        host.frames.Clear();
        Run(host, "wheel Board/Button -3\nkey Back\ntype Ana");
        Assert.Contains(host.frames, f => f.scroll == -3 && f.present);
        Assert.Equal(1, host.frames.Count(f => f.keys == "Escape"));
        Assert.Equal(1, host.frames.Count(f => f.typed == "Ana"));
    }

    [Fact]
    public void Wait_runs_frames_for_that_much_game_time_and_quit_stops_the_script()
    {
        var host = SceneWithTarget();
        host.frames.Clear();
        var runner = new ScriptRunner(host);
        runner.Run(ScriptParser.Parse("wait 0.5\nquit\nframes 100"));
        Assert.InRange(host.frames.Count, 29, 31);
        Assert.True(runner.Quit);
    }

    [Theory]
    [InlineData("tap Board/Nope", "no object at 'Board/Nope'")]
    [InlineData("scene nowhere", "no scene 'nowhere'")]
    public void Failing_commands_name_their_line(string line, string message)
    {
        var host = SceneWithTarget();
        var e = Assert.Throws<ScriptFailure>(() => Run(host, "frames 1\n" + line));
        Assert.Equal(2, e.Command!.Line);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Inactive_and_off_screen_objects_cannot_be_tapped()
    {
        var host = SceneWithTarget();
        GameObject.Find("Board/Button")!.transform.localPosition = new Vector3(30, 0, 0);
        Assert.Contains("off the screen", Assert.Throws<ScriptFailure>(() => Run(host, "tap Board/Button")).Message);
        GameObject.Find("Board")!.SetActive(false);
        Assert.Contains("not active", Assert.Throws<ScriptFailure>(() => Run(host, "tap Board/Button")).Message);
    }
}
