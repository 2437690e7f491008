namespace Mirelune.Engine;

/// <summary>The values of one settings file and the rules for reading and replacing it.</summary>
internal sealed class SettingsStore
{
    public readonly string file;
    public readonly Dictionary<string, object> values;
    public bool dirty;

    /// <summary>True when the file was there but damaged (wholly or in part) and set aside: what it held is not all known.</summary>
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

    /// <summary>Settings files are a few hundred bytes; anything this large is not one.</summary>
    public const long MaxFileBytes = 1 << 20;

    /// <summary>
    /// Reads the file; a missing file is an empty store. A leftover temp file (a crash between writing and
    /// renaming) is not read: the last complete file wins. Entries that cannot be read are left out, each
    /// with a log line, and the file as it was is kept aside; a file that cannot be read at all starts empty.
    /// </summary>
    public static SettingsStore Load(string file)
    {
        if (FileKind.Of(file) == FileKind.Kind.Missing) return new SettingsStore(file, new Dictionary<string, object>());
        string? problem;
        if (DataFile.TryRead(file, MaxFileBytes, out var bytes, out var readProblem))
        {
            var parsed = SettingsFormat.Parse(bytes, out problem, out var dropped);
            if (parsed != null && dropped.Count == 0) return new SettingsStore(file, parsed);
            if (parsed != null)
            {
                foreach (var d in dropped) Log.Warning($"Settings file '{file}': {d}; it is left out.");
                var kept = new SettingsStore(file, parsed) { setAside = true, dirty = true };
                Log.Warning($"Settings file '{file}': the other settings are kept. {kept.CopyAside()}");
                return kept;
            }
        }
        else problem = readProblem;
        var store = new SettingsStore(file, new Dictionary<string, object>()) { setAside = true };
        Log.Error($"Settings file '{file}' is unusable ({problem}); starting with empty settings. {store.SetAside()}");
        return store;
    }

    string CopyAside()
    {
        try
        {
            File.Copy(file, CorruptFile, overwrite: true);
            return $"The file as it was is kept as '{CorruptFile}'.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"It could not be copied aside ({e.Message}).";
        }
    }

    string SetAside()
    {
        try
        {
            if (FileKind.Of(file) == FileKind.Kind.Folder)
            {
                if (Directory.Exists(CorruptFile)) Directory.Delete(CorruptFile, recursive: true);
                Directory.Move(file, CorruptFile);
            }
            else File.Move(file, CorruptFile, overwrite: true);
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
