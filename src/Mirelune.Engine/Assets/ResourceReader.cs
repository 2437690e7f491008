namespace Mirelune.Engine;

/// <summary>
/// Reads one resource file into <see cref="ResourceData"/>. Safe on any thread: it touches no cache and logs
/// nothing. The install folder is the player's disk too: only a regular file is read (a pipe would wait for a
/// writer for ever, a link to a device would never end), and no more than <see cref="MaxBytes"/>.
/// </summary>
internal static class ResourceReader
{
    /// <summary>Far above the largest resource shipped (a few megabytes).</summary>
    public const long MaxBytes = 64L << 20;

    /// <param name="textureCached">Tells a mesh reader that its texture is already loaded (main thread only); null reads it anyway.</param>
    public static ResourceData Read(string root, ResourceKind kind, string path, string file, Func<string, bool>? textureCached = null)
    {
        try
        {
            if (!DataFile.TryRead(file, MaxBytes, out var bytes, out var problem)) return new UnreadableData(path, "the file could not be read: " + problem);
            return kind switch
            {
                ResourceKind.Texture => new TextureData(path, bytes, ReadSidecar(root, path), file),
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
        return file != null && DataFile.TryRead(file, MaxBytes, out var bytes, out _) ? bytes : null;
    }
}
