namespace Mirelune.Engine;

/// <summary>
/// A picture for a list (a thumbnail) on its way: read and decoded on a worker, uploaded within the
/// device's per-frame budget, then handed over on the main thread before a frame is drawn. Yield it from a
/// sequence to wait for it, or listen to <see cref="completed"/>. See <see cref="PictureLoader"/>.
/// </summary>
public sealed class PictureRequest : IAsyncRequest
{
    Action<PictureRequest>? onCompleted;

    internal PictureRequest(string path) { this.path = path; }

    public readonly string path;

    public bool isDone { get; private set; }

    /// <summary>True once <see cref="Cancel"/> was called before the picture arrived.</summary>
    public bool cancelled { get; private set; }

    /// <summary>The picture (the first sprite of the file), or null when it is missing or broken; set when done.</summary>
    public Sprite? sprite { get; private set; }

    /// <summary>Called on the main thread when the picture is ready to draw (at once when it already is); never after <see cref="Cancel"/>.</summary>
    public event Action<PictureRequest> completed
    {
        add { if (isDone) value(this); else onCompleted += value; }
        remove => onCompleted -= value;
    }

    /// <summary>Stops waiting (the entry scrolled away): no handler is called. What was already read stays cached.</summary>
    public void Cancel()
    {
        if (isDone) return;
        cancelled = true;
        onCompleted = null;
    }

    internal void Complete(Sprite? picture)
    {
        if (isDone) return;
        sprite = picture;
        isDone = true;
        var handlers = onCompleted;
        onCompleted = null;
        if (cancelled || handlers == null) return;
        try { handlers(this); }
        catch (Exception e) { Log.Error($"A handler of the picture '{path}' failed: {e}"); }
    }
}
