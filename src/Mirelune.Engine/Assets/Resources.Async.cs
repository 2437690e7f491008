namespace Mirelune.Engine;

// Asynchronous loads: the file is read and decoded on a worker; the asset is made and cached on the main
// thread, in the world's before-draw step (where sequences waiting on the request see it next frame).
public static partial class Resources
{
    static readonly List<ResourceRequest> pending = new();
    static World? pumpedWorld;
    static int generation;

    /// <summary>
    /// When true, the frame step waits for files still being read, so every asynchronous load completes in
    /// the first frame after it was asked for. The headless host sets it to keep runs deterministic; a
    /// windowed host leaves it off so a slow read never holds up a frame.
    /// </summary>
    public static bool completeLoadsNextFrame { get; set; }

    public static ResourceRequest LoadAsync(string path) => LoadAsync<EngineObject>(path);

    public static ResourceRequest LoadAsync<T>(string path) where T : EngineObject
    {
        if (!ResourcePath.TryNormalise(path, out var norm)) return ResourceRequest.Done(null);
        foreach (var kind in ResourceKinds.LookupOrder)
        {
            if (!ResourceKinds.Gives(kind, typeof(T))) continue;
            if (cache.TryGet(kind, norm, out var cached)) return ResourceRequest.Done(Select<T>(kind, cached));
            var file = ResourceFiles.Find(Root, norm, kind);
            if (file == null) continue;
            var store = Root;
            var read = Task.Run(() => ResourceReader.Read(store, kind, norm, file));
            var request = new ResourceRequest(norm, kind, read, generation, a => Select<T>(kind, a));
            pending.Add(request);
            HookPump();
            return request;
        }
        return ResourceRequest.Done(null);
    }

    static void HookPump()
    {
        var world = World.Current;
        if (pumpedWorld == world) return;
        world.BeforeDraw += FinishReadLoads;
        pumpedWorld = world;
    }

    /// <summary>Finishes every request whose file has been read (main thread).</summary>
    internal static void FinishReadLoads()
    {
        if (pending.Count == 0) return;
        foreach (var request in pending.ToArray())
            if (completeLoadsNextFrame || request.read!.IsCompleted) FinishNow(request);
    }

    /// <summary>Finishes one request now, waiting for its read if it is still running.</summary>
    internal static void FinishNow(ResourceRequest request)
    {
        if (request.isDone) return;
        pending.Remove(request);
        var path = request.path;
        EngineObject? asset;
        try
        {
            var data = request.read!.GetAwaiter().GetResult();
            if (request.generation == generation && cache.TryGet(request.Kind, path, out var cached)) asset = cached;
            else
            {
                asset = data.Build();
                if (request.generation == generation) cache.Put(request.Kind, path, asset);
            }
        }
        catch (Exception e)
        {
            Log.Error($"Asynchronous load of '{path}' failed: {e.Message}");
            asset = null;
        }
        request.Complete(asset);
    }
}
