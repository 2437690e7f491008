namespace Mirelune.Engine;

/// <summary>
/// Scenes by name, each made by a registered builder. <see cref="LoadScene"/> takes effect at the start of
/// the next frame: the old scene's objects (not the kept ones) are destroyed, the builder runs with Awake held
/// back until it returns, then every new component wakes; Start follows in that frame, before any Update.
/// </summary>
public static class SceneManager
{
    static readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    static string? pending;

    /// <summary>Raised after a scene was built and woken (before Start).</summary>
    public static event Action<Scene>? sceneLoaded;

    /// <summary>Raised once every component of a newly loaded scene has started.</summary>
    public static event Action<Scene>? sceneStarted;

    public static void Register(string name, Action builder) => builders[name] = builder;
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
        Load(World.Current, name);
    }

    internal static void ProcessPendingLoad(World world)
    {
        if (pending == null) return;
        var name = pending;
        pending = null;
        Load(world, name);
    }

    static void Load(World world, string name)
    {
        world.UnloadActiveScene();
        var scene = new Scene(name);
        world.activeScene = scene;
        world.Batch(() =>
        {
            try { builders[name](); }
            catch (Exception e) { Log.Error($"Building scene '{name}' failed: {e}"); }
        });
        sceneLoaded?.Invoke(scene);
        world.RunWhenAllStarted(() => sceneStarted?.Invoke(scene));
    }

    /// <summary>Forgets builders and listeners (a fresh host).</summary>
    public static void ResetAll()
    {
        builders.Clear();
        pending = null;
        sceneLoaded = null;
        sceneStarted = null;
    }
}
