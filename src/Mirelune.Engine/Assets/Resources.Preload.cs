namespace Mirelune.Engine;

// Reading ahead: many files read and decoded side by side on workers, then made into assets and cached on
// the thread that owns the store, so a scene that needs them all at once waits for the slowest file
// instead of their sum, and can build other things while they are read.
public static partial class Resources
{
    /// <summary>
    /// Starts reading every resource at the given paths (a folder stands for the files directly inside it)
    /// on workers; <see cref="ReadAheadBatch.Finish"/> makes and caches them. What is cached already is
    /// skipped; a missing path is skipped quietly. Call both on the thread that owns the resource store
    /// (the main thread, or the start-up thread before the first frame).
    /// </summary>
    public static ReadAheadBatch ReadAhead(IEnumerable<string> pathsOrFolders)
    {
        var wanted = new List<(string path, ResourceKind kind, string file)>();
        var seen = new HashSet<(string, ResourceKind)>();
        foreach (var given in pathsOrFolders)
        {
            if (!ResourcePath.TryNormalise(given, out var norm)) continue;
            var entries = ResourceFiles.FolderExists(Root, norm)
                ? ResourceFiles.ListFolder(Root, norm).Select(f => (ResourcePath.Join(norm, f.name), f.kind))
                : ResourceKinds.LookupOrder.Select(k => (norm, k));
            foreach (var (path, kind) in entries)
            {
                if (!seen.Add((path, kind)) || cache.TryGet(kind, path, out _)) continue;
                var file = ResourceFiles.Find(Root, path, kind);
                if (file != null) wanted.Add((path, kind, file));
            }
        }
        var store = Root;
        var reads = wanted.Select(w => Task.Run(() => ResourceReader.Read(store, w.kind, w.path, w.file))).ToArray();
        return new ReadAheadBatch(wanted.Select((w, i) => (w.path, w.kind, reads[i])).ToArray(), generation);
    }

    /// <summary>Reads ahead and finishes at once; returns how many assets were loaded.</summary>
    public static int Preload(IEnumerable<string> pathsOrFolders) => ReadAhead(pathsOrFolders).Finish();

    /// <summary>Caches what a batch read (unless the store was emptied since, or the path got cached meanwhile); the asset made, or null.</summary>
    internal static EngineObject? Adopt(string path, ResourceKind kind, ResourceData data, int batchGeneration)
    {
        if (batchGeneration != generation || cache.TryGet(kind, path, out _)) return null;
        var asset = data.Build();
        cache.Put(kind, path, asset);
        return asset;
    }
}
