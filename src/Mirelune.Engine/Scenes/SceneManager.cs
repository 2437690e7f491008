using System.Collections;

namespace Mirelune.Engine;

/// <summary>
/// Scenes by name, each made by a registered builder. <see cref="LoadScene"/> takes effect at the start of
/// the next frame: the old scene's objects (not the kept ones) are destroyed, the builder runs with Awake held
/// back until it returns, then every new component wakes; Start follows in that frame, before any Update.
/// A builder may also hand back its work as steps (<see cref="Register(string, Func{IEnumerable})"/>): the
/// part before its first step is built and woken at once, so its first frame can be drawn; a host that
/// asks for it (<see cref="LoadSceneInSteps"/>) gets the other steps over the next frames, a few
/// milliseconds a frame, every other load gets them all at once. Either way what the steps made wakes
/// together after the last one, and only then is the scene "loaded". A step may hand back a task (a read
/// on a worker): the next step runs once it has ended.
/// </summary>
public static class SceneManager
{
    static readonly Dictionary<string, Func<IEnumerable?>> builders = new(StringComparer.Ordinal);
    static string? pending;

    /// <summary>The steps still to run of the scene being built in steps, and that scene.</summary>
    static IEnumerator? steps;
    static Scene? stepped;

    /// <summary>How long a frame spends on the steps of a scene built in steps (at least one step a frame).</summary>
    public const double StepMillisecondsPerFrame = 6;

    /// <summary>Raised after a scene was built and woken (before Start).</summary>
    public static event Action<Scene>? sceneLoaded;

    /// <summary>Raised once every component of a newly loaded scene has started.</summary>
    public static event Action<Scene>? sceneStarted;

    public static void Register(string name, Action builder) => builders[name] = () => { builder(); return null; };

    /// <summary>Registers a builder that hands back its work in steps: each item it yields ends one step.</summary>
    public static void Register(string name, Func<IEnumerable> builder) => builders[name] = builder;

    /// <summary>True while a scene loaded in steps still has steps to run.</summary>
    public static bool IsBuilding => steps != null;
    public static bool IsRegistered(string name) => builders.ContainsKey(name);
    public static IReadOnlyCollection<string> RegisteredNames => builders.Keys;

    public static Scene GetActiveScene() => World.Current.activeScene;

    /// <summary>Requests a scene; unknown names are logged and ignored.</summary>
    public static void LoadScene(string name)
    {
        if (!builders.ContainsKey(name)) { Log.Error($"No scene named '{name}' is registered."); return; }
        pending = name;
    }

    /// <summary>Loads at once (hosts and tests use this before the first frame).</summary>
    public static void LoadSceneNow(string name)
    {
        if (!builders.ContainsKey(name)) { Log.Error($"No scene named '{name}' is registered."); return; }
        pending = null;
        Load(World.Current, name, inSteps: false);
    }

    /// <summary>
    /// Loads at once the part of the scene its first frame needs; the rest is built over the next frames
    /// (<see cref="ContinueBuilding"/>), or at once by <see cref="FinishBuilding"/>. A scene whose builder has
    /// no steps is loaded whole, as by <see cref="LoadSceneNow"/>.
    /// </summary>
    public static void LoadSceneInSteps(string name)
    {
        if (!builders.ContainsKey(name)) { Log.Error($"No scene named '{name}' is registered."); return; }
        pending = null;
        Load(World.Current, name, inSteps: true);
        // The first frame shows the first part as soon as it can: the steps begin with the frame after it.
        stepsFrom = Time.frameCount + 2;
    }

    static int stepsFrom;

    internal static void ProcessPendingLoad(World world)
    {
        if (pending == null) return;
        var name = pending;
        pending = null;
        Load(world, name, inSteps: false);
    }

    static void Load(World world, string name, bool inSteps)
    {
        if (steps != null)
        {
            // The scene being built is unloaded below, held components and all.
            steps = null;
            stepped = null;
            world.DropHeldAwake();
        }
        world.UnloadActiveScene();
        var scene = new Scene(name);
        world.activeScene = scene;
        IEnumerator? rest = null;
        world.Batch(() =>
        {
            try
            {
                rest = builders[name]()?.GetEnumerator();
                if (rest != null && !rest.MoveNext()) rest = null;
            }
            catch (Exception e)
            {
                rest = null;
                Log.Error($"Building scene '{name}' failed: {e}");
            }
        });
        if (rest == null) { Loaded(world, scene); return; }
        steps = rest;
        stepped = scene;
        world.HoldAwake();
        if (!inSteps) FinishBuilding();
    }

    /// <summary>
    /// Runs the steps of the scene being built for about <paramref name="milliseconds"/> (at least one step).
    /// A step that hands back a task still running ends the frame's share: the next step waits for it.
    /// </summary>
    public static void ContinueBuilding(double milliseconds = StepMillisecondsPerFrame)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (steps != null && steps.Current is not Task { IsCompleted: false })
        {
            RunStep(World.Current);
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds >= milliseconds) return;
        }
    }

    /// <summary>Runs every step left of the scene being built, now (a script or a tap that needs the whole scene).</summary>
    public static void FinishBuilding()
    {
        while (steps != null)
        {
            if (steps.Current is Task { IsCompleted: false } waiting) ((IAsyncResult)waiting).AsyncWaitHandle.WaitOne();
            RunStep(World.Current);
        }
    }

    /// <summary>
    /// At the start of a frame: a key or button pressed finishes the scene being built at once (whatever it
    /// reaches then exists and has started before the frame's Update), otherwise the frame's share of steps.
    /// </summary>
    internal static void ProcessBuilding()
    {
        if (steps == null) return;
        if (RawInput.anyAction) FinishBuilding();
        else if (Time.frameCount >= stepsFrom) ContinueBuilding();
    }

    static void RunStep(World world)
    {
        var scene = stepped!;
        bool more = false;
        world.Batch(() =>
        {
            try { more = steps!.MoveNext(); }
            catch (Exception e) { Log.Error($"Building scene '{scene.name}' failed: {e}"); }
        });
        if (more) return;
        steps = null;
        stepped = null;
        world.ReleaseHeldAwake();
        Loaded(world, scene);
    }

    static void Loaded(World world, Scene scene)
    {
        sceneLoaded?.Invoke(scene);
        world.RunWhenAllStarted(() => sceneStarted?.Invoke(scene));
    }

    /// <summary>Forgets builders and listeners (a fresh host).</summary>
    public static void ResetAll()
    {
        builders.Clear();
        pending = null;
        steps = null;
        stepped = null;
        sceneLoaded = null;
        sceneStarted = null;
    }
}
