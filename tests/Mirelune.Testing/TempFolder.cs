using Mirelune.Engine;

namespace Mirelune.Testing;

/// <summary>
/// A fresh folder under the system temp folder for one test, deleted afterwards. Log lines are kept off the
/// console while it lives and the recent ones are cleared, so <see cref="Problems"/> holds only the test's own.
/// </summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mirelune-test-" + Guid.NewGuid().ToString("N"));
    readonly bool consoleWas = Log.ConsoleEnabled;

    public TempFolder()
    {
        Directory.CreateDirectory(Path);
        Log.ConsoleEnabled = false;
        Log.ClearRecent();
    }

    /// <summary>The full path of <paramref name="name"/> inside the folder (which may use '/' for subfolders).</summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Writes <paramref name="text"/> (UTF-8, no byte-order mark) to <paramref name="name"/>, creating subfolders; returns its path.</summary>
    public string Write(string name, string text)
    {
        var path = File(name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Warning and error lines logged since the folder was made.</summary>
    public List<string> Problems => Log.Recent.Where(l => l.level >= LogLevel.Warning).Select(l => l.text).ToList();

    public void Dispose()
    {
        Log.ConsoleEnabled = consoleWas;
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
