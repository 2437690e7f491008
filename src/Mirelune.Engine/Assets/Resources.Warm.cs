namespace Mirelune.Engine;

// Warming: a folder's meshes read and decoded on workers ahead of use, so that taking one later is a cache
// hit, with its texture already uploaded.
public static partial class Resources
{
    /// <summary>
    /// Starts loading every mesh under <paramref name="folder"/> (sub-folders too) on workers, and queues
    /// their textures for upload within the per-frame budget; a folder without meshes has its textures
    /// (sprite sheets) loaded instead, since in a mesh folder the meshes bring their own. Assets already
    /// cached only have their texture queued. A later <see cref="Load{T}"/> of any of them reads nothing.
    /// </summary>
    public static WarmRequest Warm(string folder)
    {
        var assets = WarmableUnder(folder);
        var warm = new WarmRequest(folder, assets.Count);
        foreach (var (path, kind) in assets)
        {
            var request = kind == ResourceKind.Mesh ? LoadAsync<SpriteMesh>(path) : LoadAsync<Texture>(path);
            request.completed += r =>
            {
                var texture = r.asset switch { SpriteMesh m => m.texture, Texture t => t, _ => null };
                if (texture == null) { warm.OneReady(); return; }
                Graphics.Device.QueueUpload(texture);
                UploadWatch.When(texture, warm.OneReady);
            };
        }
        return warm;
    }

    static List<(string path, ResourceKind kind)> WarmableUnder(string folder)
    {
        var found = new List<(string, ResourceKind)>();
        if (!ResourcePath.TryNormalise(folder, out var norm)) return found;
        var pending = new Stack<string>();
        pending.Push(norm);
        while (pending.Count > 0)
        {
            var dir = pending.Pop();
            var files = ResourceFiles.ListFolder(Root, dir);
            var wanted = files.Any(f => f.kind == ResourceKind.Mesh) ? ResourceKind.Mesh : ResourceKind.Texture;
            foreach (var (name, kind) in files)
                if (kind == wanted) found.Add((ResourcePath.Join(dir, name), kind));
            foreach (var sub in ResourceFiles.ListSubfolders(Root, dir)) pending.Push(ResourcePath.Join(dir, sub));
        }
        return found;
    }
}
