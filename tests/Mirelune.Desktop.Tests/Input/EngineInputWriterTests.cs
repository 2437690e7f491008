/*
 * Feeds host input to the engine one frame at a time and reads it back through RawInput. Each
 * Write stands for one frame, and edges such as "just pressed" arise from what changed since the
 * previous Write. RawInput is static, so each test resets it first, or keys and touches from an
 * earlier test would count as already held.
 */
using System.Numerics;
using Mirelune.Desktop.Input;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.Input;

/// <summary>One frame's host input as the game reads it: touch 0, keys, wheel and typed text.</summary>
public class EngineInputWriterTests
{
    [Fact]
    public void Press_hold_and_release_read_as_touch_phases_and_button_edges()
    {
        RawInput.Reset();
        var input = new FrameInput { pointer = new Vector2(100, 200), pointerPresent = true, pointerDown = true };
        EngineInputWriter.Write(input);
        Assert.True(RawInput.GetMouseButtonDown(0));
        Assert.Equal(TouchPhase.Began, RawInput.GetTouch(0).phase);
        Assert.Equal(new Vector2(100, 200), RawInput.GetTouch(0).position);

        // The pointer stays down and moves 10 pixels, so the touch goes on as Moved and the button
        // no longer counts as just pressed.
        input.pointer = new Vector2(110, 200);
        EngineInputWriter.Write(input);
        Assert.False(RawInput.GetMouseButtonDown(0));
        Assert.Equal(TouchPhase.Moved, RawInput.GetTouch(0).phase);

        // A release takes two frames: the first still reports the touch, as Ended, and only the
        // next Write, with nothing changed, leaves no touch.
        input.pointerDown = false;
        EngineInputWriter.Write(input);
        Assert.True(RawInput.GetMouseButtonUp(0));
        Assert.Equal(TouchPhase.Ended, RawInput.GetTouch(0).phase);

        EngineInputWriter.Write(input);
        Assert.Equal(0, RawInput.touchCount);
    }

    [Fact]
    public void Keys_wheel_and_text_last_their_frame()
    {
        RawInput.Reset();
        // The same FrameInput is written twice and the test clears nothing in between, so a wheel
        // step or text that came through again would show up as input doubled.
        var input = new FrameInput { pointerPresent = true, scroll = 2 };
        input.keysHeld.Add(KeyCode.Escape);
        input.typed.Append("Ana");
        EngineInputWriter.Write(input);
        Assert.True(RawInput.GetKeyDown(KeyCode.Escape));
        Assert.Equal("Ana", RawInput.inputString);
        Assert.Equal(2, RawInput.GetAxis("Mouse ScrollWheel"), 3);

        EngineInputWriter.Write(input);   // still held; wheel and text were this frame's only
        // A held key still reads as held in the second frame, but its down edge belongs to the
        // first alone.
        Assert.True(RawInput.GetKey(KeyCode.Escape) && !RawInput.GetKeyDown(KeyCode.Escape));
        Assert.Equal("", RawInput.inputString);
        Assert.Equal(0, RawInput.GetAxis("Mouse ScrollWheel"), 3);
    }

    [Fact]
    public void The_middle_button_is_mouse_button_2_and_no_touch()
    {
        RawInput.Reset();
        // The pointer is on the screen and a button is down, yet neither button 0 nor a touch may
        // result, or the middle button would press things in the game.
        var input = new FrameInput { pointer = new Vector2(100, 200), pointerPresent = true, middleDown = true };
        EngineInputWriter.Write(input);
        Assert.True(RawInput.GetMouseButtonDown(2));
        Assert.False(RawInput.GetMouseButton(0));
        Assert.Equal(0, RawInput.touchCount);
        input.middleDown = false;
        EngineInputWriter.Write(input);
        Assert.True(RawInput.GetMouseButtonUp(2));
    }

    [Fact]
    public void A_press_off_the_screen_is_no_touch()
    {
        RawInput.Reset();
        // With pointerPresent false both the press and the wheel are dropped, although pointerDown
        // is set and scroll is 3.
        EngineInputWriter.Write(new FrameInput { pointer = new Vector2(-50, 10), pointerPresent = false, pointerDown = true, scroll = 3 });
        Assert.Equal(0, RawInput.touchCount);
        Assert.Equal(0, RawInput.GetAxis("Mouse ScrollWheel"), 3);
    }
}
