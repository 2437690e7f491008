/*
 * Test scope that pairs a GUID-named folder with an emptied recent log, so Problems holds only
 * entries of Warning level or above logged since construction or the last ClearRecent.
 */
namespace Mirelune.Engine.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, deleted afterwards; log lines are collected quietly.</summary>
sealed class TempFolder : IDisposable
{
    public readonly string Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mirelune-data-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the value from before it
    /// is switched off.
    /// </summary>
    readonly bool consoleWas = Log.ConsoleEnabled;

    public TempFolder()
    {
        Directory.CreateDirectory(Path);
        Log.ConsoleEnabled = false;
        Log.ClearRecent();
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public List<string> Problems => Log.Recent.Where(l => l.level >= LogLevel.Warning).Select(l => l.text).ToList();

    public void Dispose()
    {
        Log.ConsoleEnabled = consoleWas;
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
