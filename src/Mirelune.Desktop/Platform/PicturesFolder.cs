using Mirelune.Engine;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// The user's pictures folder: the stored setting "picturesFolder" when it is set (read each time, so a
/// script's "setting picturesFolder DIR" applies at once), else the XDG pictures folder on Linux
/// (XDG_PICTURES_DIR of user-dirs.dirs, else ~/Pictures) and the Pictures known folder elsewhere.
/// </summary>
public static class PicturesFolder
{
    public const string SettingKey = "picturesFolder";

    public static string Resolve()
    {
        var chosen = Settings.GetString(SettingKey, "");
        if (!string.IsNullOrWhiteSpace(chosen)) return Path.GetFullPath(chosen);
        return OperatingSystem.IsLinux() ? XdgPictures() : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
    }

    static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>XDG_PICTURES_DIR from user-dirs.dirs ("$HOME/…" or an absolute path), else ~/Pictures.</summary>
    static string XdgPictures()
    {
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config)) config = Path.Combine(Home, ".config");
        var file = Path.Combine(config, "user-dirs.dirs");
        try
        {
            if (File.Exists(file))
                foreach (var line in File.ReadLines(file))
                    if (FromLine(line) is { } dir) return dir;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} could not be read: {e.Message}");
        }
        return Path.Combine(Home, "Pictures");
    }

    /// <summary>The folder a line of user-dirs.dirs names as XDG_PICTURES_DIR, or null.</summary>
    public static string? FromLine(string line)
    {
        const string key = "XDG_PICTURES_DIR=";
        var t = line.Trim();
        if (!t.StartsWith(key, StringComparison.Ordinal)) return null;
        var value = t[key.Length..].Trim().Trim('"');
        if (value.StartsWith("$HOME", StringComparison.Ordinal)) value = Home + value["$HOME".Length..];
        // A value that is the home folder itself means "no pictures folder set up".
        if (!Path.IsPathRooted(value) || Path.TrimEndingDirectorySeparator(value) == Path.TrimEndingDirectorySeparator(Home)) return null;
        return value;
    }
}
