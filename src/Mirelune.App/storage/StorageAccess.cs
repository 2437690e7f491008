/*
 * Holds a replaceable folder path and an in-memory table of integer settings, shared by the whole
 * process and matched by exact, case-sensitive key.
 */
namespace Mirelune.App;

/// <summary>The persistent data folder and the stored settings the design storage needs.</summary>
internal static class StorageAccess
{
    static readonly Dictionary<string, int> settings = new(StringComparer.Ordinal);

    public static string PersistentFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Mirelune");

    public static bool HasKey(string key) => settings.ContainsKey(key);

    public static void SetInt(string key, int value) => settings[key] = value;

    public static void Save() { }

    /// <summary>
    /// Changes both together, so no key set before the call still answers HasKey.
    /// </summary>
    internal static void ResetForTests(string folder)
    {
        PersistentFolder = folder;
        settings.Clear();
    }
}
