namespace Mirelune.Engine;

/// <summary>
/// Reads font files from the Resources folder: the one beside the executable, else the nearest one found
/// walking up from it (tests and tools run from build folders inside the repository).
/// </summary>
static class FontFiles
{
    static string? root;

    public static Font? Load(string path)
    {
        if (path.Contains("..") || Path.IsPathRooted(path))
        {
            Log.Error($"Font path '{path}' leaves the resources folder; refused.");
            return null;
        }
        root ??= FindResources();
        var file = root == null ? null : Path.Combine(root, path + ".ttf");
        if (file == null || !File.Exists(file))
        {
            Log.Error($"Font '{path}' not found in the resources folder.");
            return null;
        }
        try { return new Font(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file)); }
        catch (IOException e)
        {
            Log.Error($"Font '{path}' cannot be read: {e.Message}");
            return null;
        }
    }

    static string? FindResources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "Resources");
            if (Directory.Exists(Path.Combine(candidate, "Fonts"))) return candidate;
        }
        return null;
    }
}
