namespace Mirelune.Engine;

public sealed partial class World
{
    /// <summary>Called by the host after LateUpdate to draw the frame (null in a host that draws nothing).</summary>
    public Action? drawFrame;

    /// <summary>Engine systems that must run after LateUpdate and before drawing (layout, animation sampling).</summary>
    public event Action? BeforeDraw;

    /// <summary>
    /// One frame, in this order: advance time; load a requested scene; Start for components waiting for it
    /// (then the "all started" jobs); Update; sequences waiting on frames, time, conditions or requests;
    /// LateUpdate; the systems that run before drawing; draw; sequences waiting for the end of the frame;
    /// destroy what was destroyed during the frame.
    /// </summary>
    public void Step(float deltaTime, float unscaledDeltaTime = -1)
    {
        Time.Advance(deltaTime, unscaledDeltaTime < 0 ? deltaTime : unscaledDeltaTime);
        SceneManager.ProcessPendingLoad(this);
        RunStarts();

        var updates = updatable.ToArray();
        foreach (var c in updates)
            if (c.enabledCalled && !c.destroyed) Guard(c, "Update", c.Update);

        coroutines.ResumeAfterUpdate();

        var lates = lateUpdatable.ToArray();
        foreach (var c in lates)
            if (c.enabledCalled && !c.destroyed) Guard(c, "LateUpdate", c.LateUpdate);

        BeforeDraw?.Invoke();
        drawFrame?.Invoke();
        coroutines.ResumeAtEndOfFrame();
        ProcessDestroyQueue();
    }

    void RunStarts()
    {
        // Components enabled during a Start get their Start in the same pass.
        while (awaitingStart.Count > 0)
        {
            var batch = awaitingStart.ToArray();
            awaitingStart.Clear();
            foreach (var c in batch)
            {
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
        foreach (var (obj, _) in due) DestroyNow(obj);
    }

    internal void DestroyNow(EngineObject? obj)
    {
        switch (obj)
        {
            case null: return;
            case GameObject go: DestroyObject(go); break;
            case Transform t: DestroyObject(t.owner); break;
            case Component c: DestroyComponent(c); break;
        }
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
            awaitingStart.Remove(c);
        }
        if (go.transform.parentRef != null) go.transform.parentRef.children.Remove(go.transform);
        else UnregisterRoot(go);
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
        awaitingStart.Remove(c);
        c.owner.components.Remove(c);
    }

    /// <summary>Destroys every object of the active scene (kept objects stay).</summary>
    internal void UnloadActiveScene()
    {
        foreach (var root in activeScene.roots.ToArray()) DestroyObject(root);
        destroyQueue.RemoveAll(d => d.obj.destroyed);
    }

    void Teardown()
    {
        foreach (var root in AllRoots().ToArray())
        {
            var all = new List<Component>();
            root.CollectInChildren(all, includeInactive: true);
            foreach (var c in all) c.destroyed = true;
            MarkDestroyed(root);
        }
        coroutines.Clear();
    }
}
