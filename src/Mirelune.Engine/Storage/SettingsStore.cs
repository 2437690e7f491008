namespace Mirelune.Engine;

/// <summary>The values of one settings file and the rules for reading and replacing it.</summary>
internal sealed class SettingsStore
{
    public readonly string file;
    public readonly Dictionary<string, object> values;
    public bool dirty;

    /// <summary>True when the file was there but unusable, and was set aside: what it held is unknown.</summary>
    public bool setAside;

    /// <summary>Test seam: runs after the temp file is on disk and before it replaces the old file.</summary>
    internal static Action<string>? beforeReplace;

    SettingsStore(string file, Dictionary<string, object> values)
    {
        this.file = file;
        this.values = values;
    }

    public string TempFile => file + ".tmp";
    public string CorruptFile => file + ".corrupt";

    /// <summary>
    /// Reads the file; a missing file is an empty store. A leftover temp file (a crash between writing and
    /// renaming) is not read: the last complete file wins.
    /// </summary>
    public static SettingsStore Load(string file)
    {
        if (!File.Exists(file)) return new SettingsStore(file, new Dictionary<string, object>());
        string? problem;
        try
        {
            var parsed = SettingsFormat.Parse(File.ReadAllBytes(file), out problem);
            if (parsed != null) return new SettingsStore(file, parsed);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "it could not be read: " + e.Message;
        }
        var store = new SettingsStore(file, new Dictionary<string, object>()) { setAside = true };
        Log.Error($"Settings file '{file}' is unusable ({problem}); starting with empty settings. {store.SetAside()}");
        return store;
    }

    string SetAside()
    {
        try
        {
            File.Move(file, CorruptFile, overwrite: true);
            return $"The old file was kept as '{CorruptFile}'.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"It could not be set aside ({e.Message}).";
        }
    }

    public void Save()
    {
        if (!dirty && File.Exists(file)) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var bytes = SettingsFormat.Write(values);
            using (var stream = new FileStream(TempFile, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(TempFile);
            File.Move(TempFile, file, overwrite: true);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings could not be saved to '{file}': {e.Message}");
        }
    }
}
