namespace Mirelune.Engine;

public sealed partial class World
{
    /// <summary>Called by the host after LateUpdate to draw the frame (null in a host that draws nothing).</summary>
    public Action? drawFrame;

    /// <summary>Engine systems that must run after LateUpdate and before drawing (layout, animation sampling).</summary>
    public event Action? BeforeDraw;

    /// <summary>
    /// One frame, in this order: advance time; load a requested scene, or run the next steps of one being
    /// built in steps; Start for components waiting for it
    /// (then the "all started" jobs); Update; sequences waiting on frames, time, conditions or requests;
    /// LateUpdate; the systems that run before drawing; draw; sequences waiting for the end of the frame;
    /// destroy what was destroyed during the frame.
    /// </summary>
    public void Step(float deltaTime, float unscaledDeltaTime = -1)
    {
        Time.Advance(deltaTime, unscaledDeltaTime < 0 ? deltaTime : unscaledDeltaTime);
        SceneManager.ProcessPendingLoad(this);
        SceneManager.ProcessBuilding();
        RunStarts();
        SweepUpdateLists();

        // The lists only grow during the frame (sweeps happen above), so walking the entries that were there
        // when the walk began is walking a snapshot. A component enabled during the frame waits for its Start
        // at the next one, and gets no Update or LateUpdate before it.
        int updates = updatable.Count;
        for (int i = 0; i < updates; i++)
        {
            var c = updatable[i];
            if (!c.started || !c.enabledCalled || c.destroyed) continue;
            try { c.Update(); }
            catch (Exception e) { LogFailure(c, "Update", e); }
        }

        coroutines.ResumeAfterUpdate();

        int lates = lateUpdatable.Count;
        for (int i = 0; i < lates; i++)
        {
            var c = lateUpdatable[i];
            if (!c.started || !c.enabledCalled || c.destroyed) continue;
            try { c.LateUpdate(); }
            catch (Exception e) { LogFailure(c, "LateUpdate", e); }
        }

        BeforeDraw?.Invoke();
        drawFrame?.Invoke();
        coroutines.ResumeAtEndOfFrame();
        ProcessDestroyQueue();
    }

    /// <summary>Drops the components switched off or destroyed since the last sweep from the Update and LateUpdate lists.</summary>
    void SweepUpdateLists()
    {
        if (!updateListsHoldStale) return;
        updateListsHoldStale = false;
        updatable.RemoveAll(static c =>
        {
            bool stale = !c.enabledCalled || c.destroyed;
            if (stale) c.inUpdateList = false;
            return stale;
        });
        lateUpdatable.RemoveAll(static c =>
        {
            bool stale = !c.enabledCalled || c.destroyed;
            if (stale) c.inLateUpdateList = false;
            return stale;
        });
    }

    /// <summary>
    /// Runs now the Starts that are waiting and then the "all started" jobs, as the next frame would before
    /// its Update: a host may do this on the thread that built the first scene, before that scene's first
    /// frame, while nothing else touches the world.
    /// </summary>
    public void RunStartsNow() => RunStarts();

    void RunStarts()
    {
        // Components enabled during a Start get their Start in the same pass.
        while (awaitingStart.Count > 0)
        {
            var batch = awaitingStart.ToArray();
            awaitingStart.Clear();
            foreach (var c in batch)
            {
                c.startQueued = false;
                if (c.started || c.destroyed || !c.enabledCalled) continue;
                c.started = true;
                Guard(c, "Start", c.Start);
            }
        }
        if (afterStartJobs.Count > 0)
        {
            var jobs = afterStartJobs.ToArray();
            afterStartJobs.Clear();
            foreach (var job in jobs)
            {
                try { job(); }
                catch (Exception e) { Log.Error($"A step after start failed: {e}"); }
            }
        }
    }

    internal void QueueDestroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.destroyed || obj.destroyQueued) return;
        if (delay <= 0) obj.destroyQueued = true;
        destroyQueue.Add((obj, Time.timeAsDouble + delay));
    }

    void ProcessDestroyQueue()
    {
        if (destroyQueue.Count == 0) return;
        var now = Time.timeAsDouble;
        var due = destroyQueue.Where(d => d.due <= now).ToList();
        destroyQueue.RemoveAll(d => d.due <= now);
        foreach (var (obj, _) in due) Destroy(obj);
        SweepRoots();
    }

    internal void DestroyNow(EngineObject? obj)
    {
        Destroy(obj);
        SweepRoots();
    }

    void Destroy(EngineObject? obj)
    {
        switch (obj)
        {
            case null: return;
            case GameObject go: DestroyObject(go); break;
            case Transform t: DestroyObject(t.owner); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    /// <summary>Drops destroyed roots from the scene's and the kept roots (once per destroy pass, not once per root).</summary>
    void SweepRoots()
    {
        if (!rootsHoldDestroyed) return;
        rootsHoldDestroyed = false;
        activeScene.roots.RemoveAll(static r => r.destroyed);
        persistentRoots.RemoveAll(static r => r.destroyed);
    }

    void DestroyObject(GameObject go)
    {
        if (go.destroyed) return;
        var all = new List<Component>();
        go.CollectInChildren(all, includeInactive: true);
        foreach (var c in all) if (c.enabledCalled) Disable(c);
        foreach (var c in all)
        {
            coroutines.StopAll(c);
            if (c.awoken) Guard(c, "OnDestroy", c.OnDestroy);
            c.destroyed = true;
        }
        if (go.transform.parentRef != null) go.transform.parentRef.children.Remove(go.transform);
        else rootsHoldDestroyed = true;
        go.transform.parentRef = null;
        MarkDestroyed(go);
    }

    static void MarkDestroyed(GameObject go)
    {
        go.destroyed = true;
        foreach (var child in go.transform.children) MarkDestroyed(child.owner);
    }

    void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        if (c is Transform) { DestroyObject(c.owner); return; }
        if (c.enabledCalled) Disable(c);
        coroutines.StopAll(c);
        if (c.awoken) Guard(c, "OnDestroy", c.OnDestroy);
        c.destroyed = true;
        c.owner.components.Remove(c);
    }

    /// <summary>Destroys every object of the active scene (kept objects stay).</summary>
    internal void UnloadActiveScene()
    {
        foreach (var root in activeScene.roots.ToArray()) DestroyObject(root);
        SweepRoots();
        destroyQueue.RemoveAll(d => d.obj.destroyed);
    }

    /// <summary>
    /// Ends the world as an unload would: every object's components are disabled and destroyed, so what they
    /// registered with process-wide notifications (language, quit, scene events) is taken back and the old
    /// scene can be collected once the next world starts.
    /// </summary>
    void Teardown()
    {
        foreach (var root in AllRoots().ToArray()) DestroyObject(root);
        SweepRoots();
        destroyQueue.Clear();
        coroutines.Clear();
    }
}
