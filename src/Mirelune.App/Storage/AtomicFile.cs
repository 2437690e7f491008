namespace Mirelune.App;

/// <summary>
/// Replaces a file as a whole: the bytes go to a temporary file beside it, are flushed to disk, and the
/// temporary file is renamed over the old one. A crash or a full disk leaves the old file or the new one,
/// never part of either; a failed write removes its temporary file and throws to the caller.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    /// <summary>Test seam: runs after the temporary file is complete and before it replaces the old file.</summary>
    internal static Action<string>? beforeReplace;

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var temp = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(temp);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    static void TryDelete(string temp)
    {
        try { if (File.Exists(temp)) File.Delete(temp); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
