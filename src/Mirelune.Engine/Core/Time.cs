namespace Mirelune.Engine;

/// <summary>Frame clock, advanced only by the host through <see cref="World.Step"/>; game code never reads the wall clock.</summary>
public static class Time
{
    /// <summary>Seconds of scaled time since the world started.</summary>
    public static float time { get; private set; }
    public static float deltaTime { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    /// <summary>Real seconds since the world started, as reported by the host.</summary>
    public static float realtimeSinceStartup => unscaledTime;
    public static int frameCount { get; private set; }
    public static float timeScale { get; set; } = 1f;

    internal static void Advance(float dt, float unscaledDt)
    {
        frameCount++;
        deltaTime = dt * timeScale;
        unscaledDeltaTime = unscaledDt;
        time += deltaTime;
        unscaledTime += unscaledDt;
    }

    internal static void Reset()
    {
        time = deltaTime = unscaledTime = unscaledDeltaTime = 0;
        frameCount = 0;
        timeScale = 1f;
    }
}
