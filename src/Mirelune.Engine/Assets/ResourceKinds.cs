namespace Mirelune.Engine;

/// <summary>Which file extensions make which kind of asset, and which asset types a kind can give.</summary>
internal static class ResourceKinds
{
    public static readonly ResourceKind[] LookupOrder =
        { ResourceKind.Mesh, ResourceKind.Texture, ResourceKind.Text, ResourceKind.Font, ResourceKind.Audio };

    /// <summary>Sprite layout files sit beside a PNG; they are part of the texture, not assets of their own.</summary>
    public const string SpriteSidecarSuffix = ".sprite.json";
    const string MeshSuffix = ".mesh.json";

    static readonly string[] MeshExtensions = { MeshSuffix };
    static readonly string[] TextureExtensions = { ".png" };
    static readonly string[] TextExtensions = { ".json", ".xml", ".txt", ".bytes" };
    static readonly string[] FontExtensions = { ".ttf", ".otf" };
    static readonly string[] AudioExtensions = { ".wav" };

    public static string[] Extensions(ResourceKind kind) => kind switch
    {
        ResourceKind.Mesh => MeshExtensions,
        ResourceKind.Texture => TextureExtensions,
        ResourceKind.Text => TextExtensions,
        ResourceKind.Font => FontExtensions,
        _ => AudioExtensions,
    };

    /// <summary>The type of the object a kind's file becomes.</summary>
    public static Type MainType(ResourceKind kind) => kind switch
    {
        ResourceKind.Mesh => typeof(SpriteMesh),
        ResourceKind.Texture => typeof(Texture),
        ResourceKind.Text => typeof(TextAsset),
        ResourceKind.Font => typeof(Font),
        _ => typeof(AudioClip),
    };

    /// <summary>True when a file of <paramref name="kind"/> can give an asset of <paramref name="type"/> (a PNG gives its sprites too).</summary>
    public static bool Gives(ResourceKind kind, Type type)
        => type.IsAssignableFrom(MainType(kind)) || (kind == ResourceKind.Texture && type.IsAssignableFrom(typeof(Sprite)));

    /// <summary>Recognises a file name; false for files that are not assets (sidecars, unknown extensions).</summary>
    public static bool TryClassify(string fileName, out ResourceKind kind, out string assetName)
    {
        kind = default;
        assetName = "";
        if (fileName.EndsWith(SpriteSidecarSuffix, StringComparison.Ordinal)) return false;
        foreach (var k in LookupOrder)
        {
            foreach (var ext in Extensions(k))
            {
                if (!fileName.EndsWith(ext, StringComparison.Ordinal) || fileName.Length == ext.Length) continue;
                if (k == ResourceKind.Text && fileName.EndsWith(MeshSuffix, StringComparison.Ordinal)) continue;
                kind = k;
                assetName = fileName[..^ext.Length];
                return true;
            }
        }
        return false;
    }

    /// <summary>True when the file name belongs to another kind even though its extension matches (a mesh is not a text).</summary>
    public static bool IsClaimedByOtherKind(string fileName, ResourceKind kind)
        => fileName.EndsWith(SpriteSidecarSuffix, StringComparison.Ordinal)
           || (kind == ResourceKind.Text && fileName.EndsWith(MeshSuffix, StringComparison.Ordinal));
}
