/*
 * Runs parsed scripts against a headless game and checks the input each frame would have seen.
 * SceneWithTarget builds a camera and one drawable button at a known pixel, Run feeds the script
 * to a ScriptRunner, and the runner advances the game through RecordingHost.Step, which logs the
 * input before passing the frame on. Tests clear the log after building the scene, because the
 * setup has already stepped one frame, and then compare the list frame by frame.
 */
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
        /// <summary>
        /// "down" is true for the left or the middle button; "middle" tells the two apart.
        /// </summary>
        public readonly List<(Vector2 pointer, bool down, bool present, float scroll, string keys, string typed, bool middle)> frames = new();
        public FrameInput Input { get; } = new();

        public bool Step()
        {
            // Recording has to come before ClearMomentary, which would otherwise wipe one-frame
            // input such as scroll and typed text before it is logged. The keys and typed text are
            // stored as strings so that later changes to Input cannot alter past entries.
            frames.Add((Input.pointer, Input.pointerDown || Input.middleDown, Input.pointerPresent, Input.scroll, string.Join(",", Input.keysHeld), Input.typed.ToString(), Input.middleDown));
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
        // At 100 pixels a unit from the middle (200, 400), local position (1, -2) puts the
        // button's centre at pixel (300, 200), the point the tap and drag tests expect.
        child.transform.localPosition = new Vector3(1, -2, 0);
        child.AddComponent<SpriteRenderer>().sprite = Sprite.Create(tex);   // 1 x 0.5 units
        host.Step();
        return host;
    }

    static void Run(RecordingHost host, string script) => new ScriptRunner(host).Run(ScriptParser.Parse(script));

    [Fact]
    public void Tap_hovers_a_frame_holds_two_and_releases_at_the_centre_of_what_the_object_draws()
    {
        var host = SceneWithTarget();
        host.frames.Clear();
        Run(host, "tap Board/Button");
        // One hover frame, two held frames, then two with the button up: five in all.
        Assert.Equal(new[] { false, true, true, false, false }, host.frames.Select(f => f.down));
        Assert.All(host.frames, f => Assert.True(f.present && Vector2.Distance(new Vector2(300, 200), f.pointer) < 0.01f, $"pointer at {f.pointer}"));
    }

    [Theory]
    [InlineData("drag", false)]
    [InlineData("middrag", true)]   // the middle button, and no touch
    public void Drag_presses_travels_in_even_steps_to_its_end_holds_a_frame_and_releases(string verb, bool middle)
    {
        var host = SceneWithTarget();
        host.frames.Clear();
        Run(host, verb + " Board/Button -100 50");
        Assert.All(host.frames.Where(f => f.down), f => Assert.Equal(middle, f.middle));
        // One hover and one press frame, the travel, one frame held at the end, then two released.
        Assert.Equal(2 + ScriptRunner.DragFrames + 1 + 2, host.frames.Count);
        Assert.False(host.frames[0].down);
        var held = host.frames.Where(f => f.down).Select(f => f.pointer).ToList();
        var start = new Vector2(300, 200);
        // The held frames begin at the press point, move by equal fractions of (-100, 50), and
        // repeat the end point once for the hold, giving DragFrames + 2 positions.
        var expected = new[] { start }
            .Concat(Enumerable.Range(1, ScriptRunner.DragFrames).Select(i => start + new Vector2(-100, 50) * (i / (float)ScriptRunner.DragFrames)))
            .Append(start + new Vector2(-100, 50)).ToList();
        Assert.Equal(expected.Count, held.Count);
        for (int i = 0; i < held.Count; i++) Assert.True(Vector2.Distance(expected[i], held[i]) < 0.01f, $"frame {i}: {held[i]}, expected {expected[i]}");
        Assert.Equal(new[] { false, false }, host.frames.TakeLast(2).Select(f => f.down));
    }

    [Fact]
    public void Wheel_keys_and_text_each_arrive_in_their_own_frames()
    {
        var host = SceneWithTarget();
        host.frames.Clear();
        Run(host, "wheel Board/Button -3\nkey Back\ntype Ana");
        // The wheel takes frames 1 to 3 and scrolls in the second, the key takes 4 and 5, and the
        // text takes 6. "Back" arrives as the key named Escape.
        Assert.Equal(new[] { 0f, -3f, 0f, 0f, 0f, 0f }, host.frames.Select(f => f.scroll));
        Assert.Equal(new[] { "", "", "", "Escape", "", "" }, host.frames.Select(f => f.keys));
        Assert.Equal(new[] { "", "", "", "", "", "Ana" }, host.frames.Select(f => f.typed));
        Assert.Equal(new[] { true, true, true }, host.frames.Take(3).Select(f => f.present));
    }

    [Fact]
    public void Wait_runs_the_frames_of_that_much_game_time_and_quit_stops_the_script()
    {
        var host = SceneWithTarget();
        host.frames.Clear();
        var runner = new ScriptRunner(host);
        runner.Run(ScriptParser.Parse("wait 0.5\nquit\nframes 100"));
        // Half a second is 30 frames at 60 a second; any more would mean that the "frames 100"
        // after quit had run.
        Assert.Equal(30, host.frames.Count);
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
        // 30 units is 3000 pixels right of the middle, far beyond the 400-pixel width.
        GameObject.Find("Board/Button")!.transform.localPosition = new Vector3(30, 0, 0);
        Assert.Contains("off the screen", Assert.Throws<ScriptFailure>(() => Run(host, "tap Board/Button")).Message);
        // Only the parent is switched off, so the button is inactive through it. It is still off
        // the screen too, so the expected message shows that inactivity is reported first.
        GameObject.Find("Board")!.SetActive(false);
        Assert.Contains("not active", Assert.Throws<ScriptFailure>(() => Run(host, "tap Board/Button")).Message);
    }
}
