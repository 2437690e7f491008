using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Hosting;

/// <summary>
/// The one start of the engine that every host runs before its first frame (the headless host, the window,
/// the benchmarks, the tools). The engine's state is process-wide, and a process may run several hosts in a
/// row (tests, benchmarks), so each start sets all of it anew instead of trusting what the last host left:
/// a fresh world and clock, no screen overlays, nothing held on the input, the screen size, the drawing
/// device and the frame's draw call, the sound backend, and whether asynchronous loads wait for their worker.
/// </summary>
public static class EngineRuntime
{
    public static World Start(RuntimeSetup setup)
    {
        if (setup.ForgetScenes) SceneManager.ResetAll();
        var world = World.Reset();
        FrameRenderer.ResetOverlays();
        RawInput.Reset();
        Screen.width = setup.ScreenWidth;
        Screen.height = setup.ScreenHeight;
        Screen.shownScale = 1f;
        Screen.targetFrameRate = 60;
        AudioSystem.Backend = setup.Audio ?? new RecordingAudioBackend();
        AudioSystem.masterVolume = 1f;
        Resources.completeLoadsNextFrame = setup.CompleteLoadsNextFrame;
        var device = setup.Device;
        Graphics.Device = device;
        var changes = setup.DrawOnlyChangedFrames ? new FrameChangeCheck() : null;
        FrameRenderer.Changes = changes;
        world.drawFrame = () =>
        {
            device.BeginFrame();
            var frame = FrameRenderer.BuildFrame();
            if (changes == null || changes.ShouldDraw(frame)) device.Execute(frame);
        };
        return world;
    }
}
