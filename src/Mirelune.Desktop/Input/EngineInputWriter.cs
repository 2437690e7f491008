using Mirelune.Engine;

namespace Mirelune.Desktop.Input;

/// <summary>Hands one frame's input to the engine's raw input state, before the frame's Update runs.</summary>
public static class EngineInputWriter
{
    static readonly bool[] buttons = new bool[3];

    public static void Write(FrameInput input)
    {
        RawInput.BeginFrame();
        // Every keyboard key of the engine: the ones before the mouse buttons.
        for (var k = KeyCode.None + 1; k < KeyCode.Mouse0; k++) RawInput.SetKey(k, input.keysHeld.Contains(k));
        buttons[0] = input.pointerDown && input.pointerPresent;
        buttons[2] = input.middleDown && input.pointerPresent;
        RawInput.SetPointer(input.pointer, buttons);
        if (input.scroll != 0 && input.pointerPresent) RawInput.AddScroll(input.scroll);
        if (input.typed.Length > 0) RawInput.AddText(input.typed.ToString());
        input.ClearMomentary();
    }
}
