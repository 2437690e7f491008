namespace Mirelune.Engine;

/// <summary>Reads one resource file into <see cref="ResourceData"/>. Safe on any thread: it touches no cache and logs nothing.</summary>
internal static class ResourceReader
{
    /// <param name="textureCached">Tells a mesh reader that its texture is already loaded (main thread only); null reads it anyway.</param>
    public static ResourceData Read(string root, ResourceKind kind, string path, string file, Func<string, bool>? textureCached = null)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            return kind switch
            {
                ResourceKind.Texture => new TextureData(path, bytes, ReadSidecar(root, path)),
                ResourceKind.Mesh => new SpriteMeshData(root, path, bytes, textureCached),
                ResourceKind.Text => new TextData(path, bytes),
                ResourceKind.Font => new FontData(path, bytes),
                _ => new AudioData(path, bytes),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new UnreadableData(path, "the file could not be read: " + e.Message);
        }
    }

    static byte[]? ReadSidecar(string root, string path)
    {
        var file = ResourceFiles.FindBeside(root, path, ResourceKinds.SpriteSidecarSuffix);
        return file == null ? null : File.ReadAllBytes(file);
    }
}
