namespace Mirelune.Engine.UI;

/// <summary>
/// Listener list of a UI notification (a button's taps, a field's edits). Two kinds of listeners:
/// persistent ones are part of the object's set-up and are copied with it, re-bound to the copy when they
/// are methods of a component or object inside the copied subtree; runtime ones (<c>AddListener</c>)
/// belong to the code that added them and are not copied. Listeners run in the order added, persistent
/// first; one that throws is logged and the others still run.
/// </summary>
public abstract class UIEventBase<TDelegate> : ICloneableField where TDelegate : Delegate
{
    protected readonly List<TDelegate> persistent = new();
    protected readonly List<TDelegate> runtime = new();

    /// <summary>Adds a listener that copies of the owning object keep (re-bound into the copy).</summary>
    public void AddPersistentListener(TDelegate listener) => persistent.Add(listener);

    /// <summary>Adds a listener for this object only.</summary>
    public void AddListener(TDelegate listener) => runtime.Add(listener);

    public void RemoveListener(TDelegate listener)
    {
        runtime.Remove(listener);
        persistent.Remove(listener);
    }

    /// <summary>Removes the runtime listeners (the persistent ones stay, as they are set-up).</summary>
    public void RemoveAllListeners() => runtime.Clear();

    public int GetPersistentEventCount() => persistent.Count;

    public int listenerCount => persistent.Count + runtime.Count;

    protected TDelegate[] Snapshot()
    {
        if (runtime.Count == 0) return persistent.ToArray();
        var all = new TDelegate[persistent.Count + runtime.Count];
        persistent.CopyTo(all);
        runtime.CopyTo(all, persistent.Count);
        return all;
    }

    protected static void Guard(Delegate d, Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Error($"A UI listener ({d.Method.DeclaringType?.Name}.{d.Method.Name}) failed: {e}"); }
    }

    public object CloneFor(CloneMap map)
    {
        var copy = (UIEventBase<TDelegate>)Activator.CreateInstance(GetType())!;
        foreach (var d in persistent) copy.persistent.Add(Rebind(d, map));
        return copy;
    }

    /// <summary>A listener bound to an object of the copied subtree is bound to that object's copy.</summary>
    static TDelegate Rebind(TDelegate d, CloneMap map)
    {
        if (d.Target is not EngineObject target) return d;
        var mapped = map.Remap(target);
        if (ReferenceEquals(mapped, target)) return d;
        return (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), mapped, d.Method);
    }
}
