namespace Mirelune.Engine;

/// <summary>
/// The read-only resource store: assets by path under <see cref="Root"/>, '/'-separated, case-sensitive,
/// without extension ("JSON/Boy", "Outfits/Female/Mouth/Mouth"). The file's extension picks the kind:
/// <c>.mesh.json</c> → <see cref="SpriteMesh"/>, <c>.png</c> → <see cref="Texture"/> and its
/// <see cref="Sprite"/>s (layout from a <c>.sprite.json</c> beside it), <c>.json/.xml/.txt/.bytes</c> →
/// <see cref="TextAsset"/>, <c>.ttf/.otf</c> → <see cref="Font"/>, <c>.wav</c> → <see cref="AudioClip"/>.
/// A missing resource gives null quietly; a broken one logs one error and gives null; a path that is
/// absolute or leaves the store is refused with one log line. Loaded assets are cached. Main thread only
/// (asynchronous loads read on a worker and finish on the main thread).
/// </summary>
public static partial class Resources
{
    static string? root;
    static readonly ResourceCache cache = new();

    /// <summary>The store's folder: "Resources" beside the executable unless set (tests point it elsewhere). Setting it empties the cache.</summary>
    public static string Root
    {
        get => root ??= Path.Combine(AppContext.BaseDirectory, "Resources");
        set
        {
            root = Path.GetFullPath(value);
            ForgetAll();
        }
    }

    /// <summary>Whatever asset is at <paramref name="path"/>, looked for as mesh, texture, text, font, audio in that order.</summary>
    public static EngineObject? Load(string path) => Load<EngineObject>(path);

    /// <summary>The asset of type <typeparamref name="T"/> at <paramref name="path"/>; for a sprite, the first of the sheet.</summary>
    public static T? Load<T>(string path) where T : EngineObject
    {
        if (!ResourcePath.TryNormalise(path, out var norm)) return null;
        foreach (var kind in ResourceKinds.LookupOrder)
        {
            if (!ResourceKinds.Gives(kind, typeof(T))) continue;
            if (TryGetAsset(kind, norm, out var asset)) return Select<T>(kind, asset);
        }
        return null;
    }

    /// <summary>
    /// Every asset of type <typeparamref name="T"/> at <paramref name="path"/>: for a sprite sheet its named
    /// sprites in sheet order; for a folder the assets directly inside it, sorted by name.
    /// </summary>
    public static T[] LoadAll<T>(string path) where T : EngineObject
    {
        if (!ResourcePath.TryNormalise(path, out var norm)) return Array.Empty<T>();
        var result = new List<T>();
        foreach (var kind in ResourceKinds.LookupOrder)
        {
            if (!ResourceKinds.Gives(kind, typeof(T))) continue;
            if (!TryGetAsset(kind, norm, out var asset)) continue;
            AddAll(kind, asset, result);
            return result.ToArray();
        }
        foreach (var (name, kind) in ResourceFiles.ListFolder(Root, norm))
        {
            if (!ResourceKinds.Gives(kind, typeof(T))) continue;
            if (TryGetAsset(kind, ResourcePath.Join(norm, name), out var asset)) AddAll(kind, asset, result);
        }
        return result.ToArray();
    }

    /// <summary>True when a resource file of any kind is at <paramref name="path"/>.</summary>
    public static bool Exists(string path)
    {
        if (!ResourcePath.TryNormalise(path, out var norm)) return false;
        return ResourceKinds.LookupOrder.Any(kind => ResourceFiles.Find(Root, norm, kind) != null);
    }

    /// <summary>Lets go of cached assets: those still referenced elsewhere are handed out again as the same objects, the rest are freed.</summary>
    public static void UnloadUnused() => cache.ReleaseAll();

    /// <summary>Forgets every cached asset (after resource files changed on disk).</summary>
    public static void ClearCache() => ForgetAll();

    static void ForgetAll()
    {
        cache.Clear();
        generation++;
    }

    /// <summary>Files read and decoded on the calling (main) thread because they were not cached: what warming saves.</summary>
    public static int MainThreadReads { get; private set; }

    /// <summary>Cached asset or freshly loaded one; false when no file of that kind is there.</summary>
    static bool TryGetAsset(ResourceKind kind, string path, out EngineObject? asset)
    {
        if (cache.TryGet(kind, path, out asset)) return true;
        var file = ResourceFiles.Find(Root, path, kind);
        if (file == null) return false;
        MainThreadReads++;
        var data = ResourceReader.Read(Root, kind, path, file, IsTextureCached);
        asset = data.Build();
        cache.Put(kind, path, asset);
        return true;
    }

    static bool IsTextureCached(string path) => cache.TryGet(ResourceKind.Texture, path, out var t) && t != null;

    /// <summary>The texture a mesh refers to: the cached one, else built from what the mesh reader decoded, else loaded now.</summary>
    internal static Texture? AdoptTexture(string path, TextureData? data)
    {
        if (cache.TryGet(ResourceKind.Texture, path, out var cached)) return cached as Texture;
        if (data == null) return Load<Texture>(path);
        var texture = data.Build() as Texture;
        cache.Put(ResourceKind.Texture, path, texture);
        return texture;
    }

    /// <summary>The asset a kind's file gives for type <typeparamref name="T"/> (a PNG asked for a sprite gives its first sprite).</summary>
    static T? Select<T>(ResourceKind kind, EngineObject? asset) where T : EngineObject
    {
        if (asset is Texture texture && kind == ResourceKind.Texture && !typeof(T).IsAssignableFrom(typeof(Texture)))
            return SpriteSheets.Of(texture).FirstOrDefault() as T;
        return asset as T;
    }

    static void AddAll<T>(ResourceKind kind, EngineObject? asset, List<T> into) where T : EngineObject
    {
        if (asset == null) return;
        if (asset is T direct) into.Add(direct);
        if (kind == ResourceKind.Texture && asset is Texture texture && typeof(T).IsAssignableFrom(typeof(Sprite)))
            foreach (var sprite in SpriteSheets.Of(texture)) into.Add((T)(EngineObject)sprite);
    }
}
