namespace Mirelune.Engine;

/// <summary>
/// Loaded assets by (kind, normalised path). A file that failed is remembered as null so its error is
/// logged once. Releasing turns the held references weak: assets still in use elsewhere come back as
/// the same objects, the rest are collected. Main thread only.
/// </summary>
internal sealed class ResourceCache
{
    readonly Dictionary<(ResourceKind, string), EngineObject?> held = new();
    readonly Dictionary<(ResourceKind, string), WeakReference<EngineObject>> released = new();

    /// <summary>True when the file is known: <paramref name="asset"/> is the asset, or null when it failed to load.</summary>
    public bool TryGet(ResourceKind kind, string path, out EngineObject? asset)
    {
        var key = (kind, path);
        if (held.TryGetValue(key, out asset))
        {
            if (asset is null || asset) return true;
            held.Remove(key);
        }
        if (released.Remove(key, out var weak) && weak.TryGetTarget(out var alive) && alive)
        {
            held[key] = asset = alive;
            return true;
        }
        asset = null;
        return false;
    }

    public void Put(ResourceKind kind, string path, EngineObject? asset)
    {
        held[(kind, path)] = asset;
        released.Remove((kind, path));
    }

    public void ReleaseAll()
    {
        foreach (var (key, asset) in held)
            if (asset is not null) released[key] = new WeakReference<EngineObject>(asset);
        held.Clear();
    }

    public void Clear()
    {
        held.Clear();
        released.Clear();
    }

    public int HeldCount => held.Count;
}
