namespace Mirelune.Engine;

/// <summary>
/// Stored key-value settings (int, float, text) kept in one file, <c>settings.json</c> in the data folder.
/// Changes live in memory until <see cref="Save"/>, which writes the file atomically (a temp file flushed
/// to disk, then renamed over the old one), so a crash leaves either the old or the new file, never half
/// of one. A file with some bad entries (or unknown sections) keeps the others, logs each one left out and
/// is copied to <c>settings.json.corrupt</c>; a file that cannot be read at all (not JSON, not a regular
/// file, too large) is moved there and the game starts with empty settings after one log line. A key holds one kind at a time; asking for another kind gives
/// the default.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static readonly object gate = new();
    static SettingsStore? store;

    /// <summary>Reads the settings of <paramref name="dataFolder"/> (unsaved changes of a folder opened before are dropped).</summary>
    public static void Open(string dataFolder)
    {
        lock (gate) store = SettingsStore.Load(System.IO.Path.Combine(dataFolder, FileName));
    }

    /// <summary>The settings file in use (opened in <see cref="DataFolder.Path"/> on first use).</summary>
    public static string FilePath { get { lock (gate) return Store.file; } }

    static SettingsStore Store => store ??= SettingsStore.Load(System.IO.Path.Combine(DataFolder.Path, FileName));

    /// <summary>
    /// True when the file read at open was damaged and set aside, wholly or in part: a missing key then says
    /// nothing about what was stored before.
    /// </summary>
    public static bool WasSetAside { get { lock (gate) return Store.setAside; } }

    public static bool HasKey(string key) { lock (gate) return Store.values.ContainsKey(Key(key)); }

    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (gate) return Store.values.TryGetValue(Key(key), out var v) && v is int i ? i : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        lock (gate) return Store.values.TryGetValue(Key(key), out var v) && v is float f ? f : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (gate) return Store.values.TryGetValue(Key(key), out var v) && v is string s ? s : defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string value) => Set(key, value ?? throw new ArgumentNullException(nameof(value)));

    public static void DeleteKey(string key)
    {
        lock (gate) if (Store.values.Remove(Key(key))) Store.dirty = true;
    }

    public static void DeleteAll()
    {
        lock (gate)
        {
            Store.values.Clear();
            Store.dirty = true;
        }
    }

    /// <summary>Writes the settings to disk now if they changed. A failure is logged; the values stay in memory.</summary>
    public static void Save() { lock (gate) Store.Save(); }

    static void Set(string key, object value)
    {
        lock (gate)
        {
            Store.values[Key(key)] = value;
            Store.dirty = true;
        }
    }

    static string Key(string key) => key ?? throw new ArgumentNullException(nameof(key));
}
