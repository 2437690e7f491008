/*
 * Gives a test its own folder below the system temp path, with a GUID in its name so that tests
 * running side by side do not collide.
 */
namespace Mirelune.Desktop.Tests.Support;

/// <summary>A fresh folder per test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mirelune-desktop-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(Path);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Write(string name, string text)
    {
        var p = File(name);
        System.IO.File.WriteAllText(p, text);
        return p;
    }

    public void Dispose()
    {
        // A folder that cannot be deleted, for example because a file is still open, stays behind
        // without failing the test.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
