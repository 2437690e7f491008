using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Hosting;

/// <summary>What a host hands to <see cref="EngineRuntime.Start"/>: its drawing device and the simulated screen.</summary>
public sealed record RuntimeSetup(IGraphicsDevice Device, int ScreenWidth = 1080, int ScreenHeight = 1920)
{
    /// <summary>
    /// Asynchronous resource loads finish at the next frame instead of when their worker does: the headless
    /// host's frames then do not depend on how fast the disk answered.
    /// </summary>
    public bool CompleteLoadsNextFrame { get; init; }

    /// <summary>
    /// A frame that would look the same as the last drawn one is not handed to the device (see
    /// <see cref="FrameChangeCheck"/>); the window uses this, the headless host draws every frame.
    /// </summary>
    public bool DrawOnlyChangedFrames { get; init; }

    /// <summary>Forgets every registered scene builder (a test that registers its own scenes).</summary>
    public bool ForgetScenes { get; init; }

    /// <summary>The sound backend; null for the engine's recorder (sounds keep their timing, nothing is heard).</summary>
    public IAudioBackend? Audio { get; init; }
}
