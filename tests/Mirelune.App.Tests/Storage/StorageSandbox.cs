using System.Text;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Storage;

/// <summary>
/// A fresh data folder in the temp directory, a resource store made of the texts a test adds, and fresh
/// process state; everything is put back on dispose.
/// </summary>
public sealed class StorageSandbox : IDisposable
{
    readonly TempFolder folder = new();
    public string DataFolder => folder.Path;
    public Dictionary<string, object> Resources { get; } = new(StringComparer.Ordinal);

    readonly Func<string, object?> previousLoader = GameResources.Loader;

    public StorageSandbox()
    {
        Mirelune.Engine.DataFolder.Path = DataFolder;
        Settings.Open(DataFolder);
        GameResources.Loader = path => Resources.TryGetValue(path, out var r) ? r : null;
        GlobalVariables.ResetForTests();
    }

    public void AddText(string resourcePath, string text) =>
        Resources[resourcePath] = new TextAsset(Path.GetFileName(resourcePath), Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file below the data folder; <paramref name="relative"/> uses "/" separators.</summary>
    public string WriteFile(string relative, string text, bool byteOrderMark = false)
    {
        var path = Path.Combine(DataFolder, relative.TrimStart('/'));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text, new UTF8Encoding(byteOrderMark));
        return path;
    }

    public bool Logged(string fragment) => Log.RecentContains(fragment);

    public void Dispose()
    {
        GameResources.Loader = previousLoader;
        GlobalVariables.ResetForTests();
        folder.Dispose();
    }
}
