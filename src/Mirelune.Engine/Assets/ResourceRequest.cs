namespace Mirelune.Engine;

/// <summary>
/// An asynchronous resource load. Yield it from a sequence to wait for it; <see cref="asset"/> is the
/// result (null when missing or broken). The file is read on a worker thread and the asset is made on the
/// main thread before the frame is drawn. Reading <see cref="asset"/> early finishes the load at once.
/// </summary>
public sealed class ResourceRequest : IAsyncRequest
{
    internal readonly Task<ResourceData>? read;
    internal readonly string path;
    internal readonly int generation;
    readonly Func<EngineObject?, EngineObject?> select;
    readonly ResourceKind kind;
    EngineObject? result;
    Action<ResourceRequest>? onCompleted;

    internal ResourceRequest(string path, ResourceKind kind, Task<ResourceData>? read, int generation, Func<EngineObject?, EngineObject?> select)
    {
        this.path = path;
        this.kind = kind;
        this.read = read;
        this.generation = generation;
        this.select = select;
    }

    /// <summary>A request that finished when it was made (cached, missing or refused).</summary>
    internal static ResourceRequest Done(EngineObject? asset)
    {
        var r = new ResourceRequest("", default, null, 0, a => a);
        r.Complete(asset);
        return r;
    }

    internal ResourceKind Kind => kind;

    public bool isDone { get; private set; }

    /// <summary>0 while reading, 0.9 once read and waiting for the main thread, 1 when done.</summary>
    public float progress => isDone ? 1f : read is { IsCompleted: true } ? 0.9f : 0f;

    public EngineObject? asset
    {
        get
        {
            if (!isDone) Resources.FinishNow(this);
            return result;
        }
    }

    /// <summary>Called on the main thread when the load is done (at once when it already is).</summary>
    public event Action<ResourceRequest> completed
    {
        add { if (isDone) value(this); else onCompleted += value; }
        remove => onCompleted -= value;
    }

    internal void Complete(EngineObject? loaded)
    {
        result = select(loaded);
        isDone = true;
        var callbacks = onCompleted;
        onCompleted = null;
        if (callbacks == null) return;
        try { callbacks(this); }
        catch (Exception e) { Log.Error($"A completion handler of the load of '{path}' failed: {e}"); }
    }
}
