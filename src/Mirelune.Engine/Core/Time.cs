namespace Mirelune.Engine;

/// <summary>Frame clock, advanced only by the host through <see cref="World.Step"/>; game code never reads the wall clock.</summary>
public static class Time
{
    // Summed in double: a float sum of 1/60 s steps drifts below the frame count (60 frames would read
    // 0.9999997 s), which would keep timed waits a frame longer than asked.
    static double scaledSum, unscaledSum;

    /// <summary>Seconds of scaled time since the world started.</summary>
    public static float time => (float)scaledSum;
    public static double timeAsDouble => scaledSum;
    public static float deltaTime { get; private set; }
    public static float unscaledTime => (float)unscaledSum;
    public static double unscaledTimeAsDouble => unscaledSum;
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
        scaledSum += deltaTime;
        unscaledSum += unscaledDt;
    }

    internal static void Reset()
    {
        scaledSum = unscaledSum = 0;
        deltaTime = unscaledDeltaTime = 0;
        frameCount = 0;
        timeScale = 1f;
    }
}
