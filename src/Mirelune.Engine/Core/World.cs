namespace Mirelune.Engine;

/// <summary>
/// The one world of the process: scenes, root objects, the component lifecycle, the destroy queue and the
/// frame step. Hosts create it (<see cref="Reset"/>) and drive it with <see cref="Step"/>.
/// Everything runs on one thread.
/// </summary>
public sealed partial class World
{
    static World? current;

    /// <summary>The running world; created on first use.</summary>
    public static World Current => current ??= new World();

    /// <summary>Throws away the running world (its objects are marked destroyed) and starts a fresh one.</summary>
    public static World Reset()
    {
        current?.Teardown();
        current = new World();
        Time.Reset();
        return current;
    }

    internal readonly SequenceRunner coroutines = new();
    readonly List<GameObject> persistentRoots = new();
    readonly List<(EngineObject obj, double due)> destroyQueue = new();
    readonly List<Component> awaitingStart = new();
    readonly List<Component> updatable = new();
    readonly List<Component> lateUpdatable = new();
    readonly List<Component> awakePending = new();
    int batchDepth;
    // Set when a listed component was switched off or a root destroyed; the lists are swept once a frame
    // (or once per destroy pass) instead of searched at every change, so each change costs the same
    // however big the scene is.
    bool updateListsHoldStale, rootsHoldDestroyed;

    public Scene activeScene { get; internal set; } = new Scene("");

    /// <summary>Jobs run once every component that was waiting for its Start has started (scene "all started").</summary>
    readonly List<Action> afterStartJobs = new();

    World() { }

    internal IEnumerable<GameObject> AllRoots()
    {
        foreach (var r in activeScene.roots.ToArray()) if (!r.destroyed) yield return r;
        foreach (var r in persistentRoots.ToArray()) if (!r.destroyed) yield return r;
    }

    /// <summary>Lists an object that has just become a root (a new object, or one taken off its parent).</summary>
    internal void RegisterRoot(GameObject go)
    {
        if (go.persistent) { persistentRoots.Add(go); return; }
        go.scene = activeScene;
        activeScene.roots.Add(go);
    }

    internal void UnregisterRoot(GameObject go)
    {
        // Searched from the end: the usual case is an object made a moment ago and put under its parent.
        var list = go.persistent ? persistentRoots : activeScene.roots;
        int at = list.LastIndexOf(go);
        if (at >= 0) list.RemoveAt(at);
    }

    internal int RootIndex(GameObject go) => go.persistent ? persistentRoots.IndexOf(go) : activeScene.roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        var list = go.persistent ? persistentRoots : activeScene.roots;
        list.Remove(go);
        list.Insert(Math.Clamp(index, 0, list.Count), go);
    }

    internal void MakePersistent(GameObject go)
    {
        var root = go.transform.root.owner;
        if (root.persistent) return;
        activeScene.roots.Remove(root);
        root.persistent = true;
        root.scene = null;
        persistentRoots.Add(root);
    }

    /// <summary>
    /// Runs <paramref name="build"/> with Awake and OnEnable held back until it returns, so objects can be
    /// fully set up before their components wake (scene builders run inside one).
    /// </summary>
    public void Batch(Action build)
    {
        batchDepth++;
        try { build(); }
        finally
        {
            batchDepth--;
            if (batchDepth == 0) FlushAwake();
        }
    }

    internal void OnComponentAdded(Component c)
    {
        if (batchDepth > 0) { awakePending.Add(c); return; }
        if (c.owner.activeInHierarchy) Activate(c);
    }

    // While a scene is built in steps over several frames, what each step made waits here, unawoken, until
    // the last step: the scene's components then wake together, in the order they were made, as they would
    // have after a build in one go.
    readonly List<Component> heldAwake = new();
    bool holdingAwake;

    /// <summary>From now on, what a batch made stays unawoken until <see cref="ReleaseHeldAwake"/>.</summary>
    internal void HoldAwake() => holdingAwake = true;

    /// <summary>Wakes, in the order they were made, the components held since <see cref="HoldAwake"/>.</summary>
    internal void ReleaseHeldAwake()
    {
        holdingAwake = false;
        awakePending.InsertRange(0, heldAwake);
        heldAwake.Clear();
        if (batchDepth == 0) FlushAwake();
    }

    /// <summary>Forgets the held components (their scene was unloaded before it was finished).</summary>
    internal void DropHeldAwake()
    {
        holdingAwake = false;
        heldAwake.Clear();
    }

    void FlushAwake()
    {
        if (holdingAwake)
        {
            heldAwake.AddRange(awakePending);
            awakePending.Clear();
            return;
        }
        while (awakePending.Count > 0)
        {
            var batch = awakePending.ToArray();
            awakePending.Clear();
            foreach (var c in batch) if (!c.awoken && !c.destroyed && c.owner.activeInHierarchy) Wake(c);
            foreach (var c in batch) if (!c.destroyed && c.isActiveAndEnabled && !c.enabledCalled) Enable(c);
        }
    }

    void Activate(Component c)
    {
        if (!c.awoken) Wake(c);
        if (c.isActiveAndEnabled && !c.enabledCalled) Enable(c);
    }

    void Wake(Component c)
    {
        c.awoken = true;
        Guard(c, "Awake", c.Awake);
    }

    void Enable(Component c)
    {
        c.enabledCalled = true;
        if (!c.started && !c.startQueued)
        {
            c.startQueued = true;
            awaitingStart.Add(c);
        }
        if (!c.inUpdateList && LifecycleTable.OverridesUpdate(c))
        {
            c.inUpdateList = true;
            updatable.Add(c);
        }
        if (!c.inLateUpdateList && LifecycleTable.OverridesLateUpdate(c))
        {
            c.inLateUpdateList = true;
            lateUpdatable.Add(c);
        }
        Guard(c, "OnEnable", c.OnEnable);
    }

    void Disable(Component c)
    {
        c.enabledCalled = false;
        // Stays listed (the frame skips it) until the next sweep; enabled again before then, it keeps its place.
        if (c.inUpdateList || c.inLateUpdateList) updateListsHoldStale = true;
        // Sequences end with the object (inactive or destroyed), not with the component's own flag.
        if (!c.owner.activeInHierarchy) coroutines.StopAll(c);
        Guard(c, "OnDisable", c.OnDisable);
    }

    internal void RefreshEnabled(Component c)
    {
        if (batchDepth > 0 && !c.awoken) return;
        if (c.isActiveAndEnabled && !c.enabledCalled) Activate(c);
        else if (!c.isActiveAndEnabled && c.enabledCalled) Disable(c);
    }

    internal void OnHierarchyActiveChanged(GameObject go, bool nowActive)
    {
        var list = new List<Component>();
        go.CollectInChildren(list, includeInactive: true);
        if (nowActive)
        {
            if (batchDepth > 0) { foreach (var c in list) if (!c.awoken) awakePending.Add(c); }
            foreach (var c in list) if (!c.awoken && batchDepth == 0 && c.owner.activeInHierarchy) Wake(c);
            foreach (var c in list) if (c.awoken && c.isActiveAndEnabled && !c.enabledCalled) Enable(c);
        }
        else
        {
            foreach (var c in list)
            {
                if (c.enabledCalled && !c.isActiveAndEnabled) Disable(c);
                else if (!c.owner.activeInHierarchy) coroutines.StopAll(c);
            }
        }
    }

    static void Guard(Component c, string what, Action call)
    {
        try { call(); }
        catch (Exception e) { LogFailure(c, what, e); }
    }

    static void LogFailure(Component c, string what, Exception e) =>
        Log.Error($"{what} of {c.GetType().Name} on '{c.name}' failed: {e}");

    /// <summary>Schedules <paramref name="job"/> for the moment every component that is waiting to start has started.</summary>
    public void RunWhenAllStarted(Action job) => afterStartJobs.Add(job);
}
