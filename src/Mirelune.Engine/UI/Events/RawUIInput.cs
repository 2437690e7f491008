/*
 * Answers each UIInput query by asking RawInput at the moment of the call and keeps no state of
 * its own, so two reads agree only while RawInput's state stays the same.
 */
using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>The UI's view of the platform input (<see cref="RawInput"/>): the left button is the finger.</summary>
public sealed class RawUIInput : UIInput
{
    public override Vector2 pointerPosition => RawInput.pointerPosition;
    public override bool pointerHeld => RawInput.GetMouseButton(0);
    public override bool pointerDown => RawInput.GetMouseButtonDown(0);
    public override bool pointerUp => RawInput.GetMouseButtonUp(0);
    public override float scrollNotches => RawInput.GetAxis("Mouse ScrollWheel");
    public override string typedText => RawInput.inputString;
    /// <summary>
    /// Either the left or the right key is enough, here and for control.
    /// </summary>
    public override bool shiftHeld => RawInput.GetKey(KeyCode.LeftShift) || RawInput.GetKey(KeyCode.RightShift);
    public override bool controlHeld => RawInput.GetKey(KeyCode.LeftControl) || RawInput.GetKey(KeyCode.RightControl);

    /// <summary>
    /// Up arrow doubles as Home and Down arrow as End. SelectAll needs control held at the time A
    /// is reported down, and a key without a case here reads as not pressed.
    /// </summary>
    public override bool EditKeyDown(EditKey key) => key switch
    {
        EditKey.Backspace => RawInput.GetKeyDown(KeyCode.Backspace),
        EditKey.Delete => RawInput.GetKeyDown(KeyCode.Delete),
        EditKey.Left => RawInput.GetKeyDown(KeyCode.LeftArrow),
        EditKey.Right => RawInput.GetKeyDown(KeyCode.RightArrow),
        EditKey.Home => RawInput.GetKeyDown(KeyCode.Home) || RawInput.GetKeyDown(KeyCode.UpArrow),
        EditKey.End => RawInput.GetKeyDown(KeyCode.End) || RawInput.GetKeyDown(KeyCode.DownArrow),
        EditKey.Return => RawInput.GetKeyDown(KeyCode.Return),
        EditKey.Escape => RawInput.GetKeyDown(KeyCode.Escape),
        EditKey.SelectAll => controlHeld && RawInput.GetKeyDown(KeyCode.A),
        _ => false,
    };
}
