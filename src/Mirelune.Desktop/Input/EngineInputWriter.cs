using Mirelune.Engine;

namespace Mirelune.Desktop.Input;

/// <summary>Hands one frame's input to the engine's raw input state, before the frame's Update runs.</summary>
public static class EngineInputWriter
{
    static readonly bool[] buttons = new bool[3];
    static readonly KeyCode[] keys = Enum.GetValues<KeyCode>()
        .Where(k => k is not (KeyCode.None or KeyCode.Mouse0 or KeyCode.Mouse1 or KeyCode.Mouse2)).ToArray();

    public static void Write(FrameInput input)
    {
        RawInput.BeginFrame();
        foreach (var k in keys) RawInput.SetKey(k, input.keysHeld.Contains(k));
        buttons[0] = input.pointerDown && input.pointerPresent;
        RawInput.SetPointer(input.pointer, buttons);
        if (input.scroll != 0 && input.pointerPresent) RawInput.AddScroll(input.scroll);
        if (input.typed.Length > 0) RawInput.AddText(input.typed.ToString());
        input.ClearMomentary();
    }
}
