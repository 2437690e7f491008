/*
 * Gives parallel trials separate folders under one root named after the process id, and deletes
 * the whole tree on disposal.
 */
namespace Mirelune.Torture;

/// <summary>The run's scratch folder in the temp folder, removed at the end; trials get numbered folders in it.</summary>
public sealed class Workspace : IDisposable
{
    public readonly string Root = Path.Combine(Path.GetTempPath(), "mirelune-torture-" + Environment.ProcessId);
    int next;

    public Workspace() { Directory.CreateDirectory(Root); }

    public string NewFolder(string kind)
    {
        // The increment is atomic because trials call this from several threads; all kinds share
        // the count, so "kill-1" may be followed by "mutate-2".
        var dir = Path.Combine(Root, $"{kind}-{Interlocked.Increment(ref next)}");
        Directory.CreateDirectory(dir);
        return dir;
    }

    public static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        // Files already in the target are replaced or, if the source lacks them, kept.
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var dir in Directory.GetDirectories(from)) CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    public static void TryDelete(string dir)
    {
        // An I/O or access failure leaves the remains behind instead of ending the trial.
        try { if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public void Dispose() => TryDelete(Root);
}
