namespace Mirelune.Engine;

/// <summary>
/// The game's persistent data folder (saved designs, pictures, settings, the log). Defaults to the user's
/// local application data folder + "/Mirelune"; hosts set it from <c>--data DIR</c>. Created on first use.
/// </summary>
public static class DataFolder
{
    const string AppFolderName = "Mirelune";
    static string? path;
    static bool ensured;

    public static string Path
    {
        get
        {
            var p = path ??= DefaultPath();
            if (!ensured) Ensure(p);
            return p;
        }
        set
        {
            path = System.IO.Path.GetFullPath(value);
            ensured = false;
        }
    }

    /// <summary>Goes back to the default folder (for tests that set their own).</summary>
    internal static void ResetToDefault()
    {
        path = null;
        ensured = false;
    }

    /// <summary>Where the folder is when no host set it.</summary>
    public static string DefaultPath()
    {
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(local))
        {
            // No home folder (a bare service account): keep data beside the executable rather than nowhere.
            local = System.IO.Path.Combine(AppContext.BaseDirectory, "data");
        }
        return System.IO.Path.Combine(local, AppFolderName);
    }

    static void Ensure(string p)
    {
        ensured = true;
        try { Directory.CreateDirectory(p); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"Data folder '{p}' could not be created: {e.Message}");
        }
    }
}
