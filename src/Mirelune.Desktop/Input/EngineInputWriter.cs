namespace Mirelune.Desktop.Input;

/// <summary>Hands one frame's input to the engine's raw input state, before the frame's Update runs.</summary>
public static class EngineInputWriter
{
    public static void Write(FrameInput input)
    {
        // Wired to the engine's raw input state once it exists; until then input only drives scripts.
        input.ClearMomentary();
    }
}
