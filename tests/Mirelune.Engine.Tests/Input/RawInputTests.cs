/*
 * Tests how RawInput turns raw key, pointer, wheel and text events into per-frame state. The order
 * within a frame matters: BeginFrame ends the one-frame signals of the last frame, then the Set
 * and Add calls feed in events, then the game reads the result. RawInput is static, so each test
 * calls Reset before its first frame.
 */
using System.Numerics;

namespace Mirelune.Engine.Tests.Input;

public class RawInputTests
{
    static readonly bool[] Left = { true, false, false }, None = { false, false, false };

    /// <summary>What a key reads as over successive frames: "D" down, "H" held, "U" up, "-" nothing.</summary>
    static string Frames(params bool[] heldPerFrame)
    {
        RawInput.Reset();
        var seen = new List<string>();
        foreach (var held in heldPerFrame)
        {
            RawInput.BeginFrame();
            // Set on every frame, even when nothing changed, so the tests also show that repeating
            // the same held value does not produce a second down or up.
            RawInput.SetKey(KeyCode.Escape, held);
            var state = (RawInput.GetKeyDown(KeyCode.Escape) ? "D" : "") + (RawInput.GetKey(KeyCode.Escape) ? "H" : "") + (RawInput.GetKeyUp(KeyCode.Escape) ? "U" : "");
            seen.Add(state.Length > 0 ? state : "-");
        }
        return string.Join(" ", seen);
    }

    [Fact]
    public void A_press_is_down_in_exactly_one_frame_held_after_and_up_once()
    {
        Assert.Equal("- DH H H U -", Frames(false, true, true, true, false, false));
    }

    [Fact]
    public void A_press_and_release_in_one_frame_still_shows_down_and_up()
    {
        RawInput.Reset();
        RawInput.BeginFrame();
        RawInput.SetKey(KeyCode.Return, true);
        // Both edges stay readable until the next BeginFrame, though the key already reads as not
        // held. A quick tap between two frames is therefore not lost.
        RawInput.SetKey(KeyCode.Return, false);
        Assert.True(RawInput.GetKeyDown(KeyCode.Return));
        Assert.True(RawInput.GetKeyUp(KeyCode.Return));
        Assert.False(RawInput.GetKey(KeyCode.Return));
        RawInput.BeginFrame();
        Assert.False(RawInput.GetKeyDown(KeyCode.Return) || RawInput.GetKeyUp(KeyCode.Return));
    }

    [Fact]
    public void The_mouse_is_touch_zero_from_press_to_release()
    {
        RawInput.Reset();
        var phases = new List<string>();
        // Runs one frame and records touch 0 with its horizontal movement. Moving from 10 to 15
        // reads Moved5, and releasing at 18 reads Ended3: the touch still counts in its release
        // frame and is gone in the next.
        void Frame(float x, bool[] buttons)
        {
            RawInput.BeginFrame();
            RawInput.SetPointer(new Vector2(x, 20), buttons);
            phases.Add(RawInput.touchCount == 0 ? "none" : $"{RawInput.GetTouch(0).phase}{RawInput.GetTouch(0).deltaPosition.X}");
        }
        Frame(10, None);
        Frame(10, Left);
        Frame(15, Left);
        Frame(15, Left);
        Frame(18, None);
        Frame(18, None);
        Assert.Equal(new[] { "none", "Began0", "Moved5", "Stationary0", "Ended3", "none" }, phases);
        // The pointer position outlives the touch, while asking for a touch when touchCount is 0
        // throws.
        Assert.Equal(new Vector3(18, 20, 0), RawInput.mousePosition);
        Assert.Throws<ArgumentOutOfRangeException>(() => RawInput.GetTouch(0));
    }

    [Fact]
    public void Buttons_mirror_their_key_codes_and_the_wheel_and_text_last_one_frame()
    {
        RawInput.Reset();
        RawInput.BeginFrame();
        RawInput.SetPointer(Vector2.Zero, new[] { false, false, true });
        // Scroll amounts within one frame add up: -1 and -0.5 read as -1.5.
        RawInput.AddScroll(-1);
        RawInput.AddScroll(-0.5f);
        // The backspace is dropped from inputString, while the two calls are joined and characters
        // outside the Latin alphabet, emoji included, are kept.
        RawInput.AddText("Ана\b");
        RawInput.AddText("😀 李");
        RawInput.SetKey(KeyCode.LeftArrow, true);
        Assert.True(RawInput.GetMouseButtonDown(2) && RawInput.GetKey(KeyCode.Mouse2));
        Assert.False(RawInput.GetMouseButton(0));
        Assert.Equal(-1.5f, RawInput.GetAxis("Mouse ScrollWheel"));
        Assert.Equal(-1f, RawInput.GetAxis("Horizontal"));
        Assert.Equal("Ана😀 李", RawInput.inputString);

        RawInput.BeginFrame();
        Assert.Equal(0f, RawInput.GetAxis("Mouse ScrollWheel"));
        Assert.Equal("", RawInput.inputString);
        Assert.True(RawInput.GetMouseButton(2) && !RawInput.GetMouseButtonDown(2));
        // No new SetKey call came in this frame: a held key lasts until it is released, unlike the
        // wheel and the text.
        Assert.Equal(-1f, RawInput.GetAxis("Horizontal"));
        Assert.Equal(0f, RawInput.GetAxis("No Such Axis"));
    }
}
