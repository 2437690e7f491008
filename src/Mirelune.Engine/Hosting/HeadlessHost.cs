using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Hosting;

/// <summary>
/// Runs the world without a window or GPU, stepping a fixed 1/60 s per frame on demand, so tests and
/// tools are deterministic. Frames are still built (draw lists) and handed to a <see cref="NullGraphicsDevice"/>.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public World World { get; }
    public NullGraphicsDevice Device { get; } = new();

    /// <summary>Starts the engine afresh; scene builders registered before stay registered unless <paramref name="forgetScenes"/>.</summary>
    public HeadlessHost(int screenWidth = 1080, int screenHeight = 1920, bool forgetScenes = false)
    {
        World = EngineRuntime.Start(new RuntimeSetup(Device, screenWidth, screenHeight)
        {
            CompleteLoadsNextFrame = true,
            ForgetScenes = forgetScenes,
        });
    }

    public void Step() => World.Step(FrameSeconds);

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs the whole 1/60 s frames that cover <paramref name="seconds"/> of frame time (scaled time moves by the time scale).</summary>
    public void RunSeconds(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f);
        RunFrames(frames);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Loads a scene now and runs its first frame (every Start has run when this returns).</summary>
    public void LoadScene(string name)
    {
        SceneManager.LoadSceneNow(name);
        Step();
    }
}
