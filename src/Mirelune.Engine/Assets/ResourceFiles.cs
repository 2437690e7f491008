namespace Mirelune.Engine;

/// <summary>
/// Finds the files behind normalised resource paths under a root folder. Names match case-sensitively on
/// every system (as on Linux), so a path that works on one machine works on all.
/// </summary>
internal static class ResourceFiles
{
    /// <summary>The file of <paramref name="kind"/> at <paramref name="path"/>, or null when there is none.</summary>
    public static string? Find(string root, string path, ResourceKind kind)
    {
        if (path.Length == 0) return null;
        foreach (var ext in ResourceKinds.Extensions(kind))
        {
            var fileName = ResourcePath.Name(path) + ext;
            if (ResourceKinds.IsClaimedByOtherKind(fileName, kind)) continue;
            var full = FullPath(root, path + ext);
            if (FileExistsExactly(root, path + ext, full)) return full;
        }
        return null;
    }

    /// <summary>The full path of a file beside a resource (a sidecar), or null when it does not exist.</summary>
    public static string? FindBeside(string root, string path, string suffix)
    {
        var full = FullPath(root, path + suffix);
        return FileExistsExactly(root, path + suffix, full) ? full : null;
    }

    public static bool FolderExists(string root, string path)
    {
        var full = FullPath(root, path);
        return Directory.Exists(full) && (path.Length == 0 || CaseMatches(root, path));
    }

    /// <summary>The assets directly inside a folder, sorted by name (ordinal), then by kind.</summary>
    public static List<(string name, ResourceKind kind)> ListFolder(string root, string folder)
    {
        var found = new List<(string name, ResourceKind kind)>();
        if (!FolderExists(root, folder)) return found;
        try
        {
            foreach (var file in Directory.EnumerateFiles(FullPath(root, folder)))
                if (ResourceKinds.TryClassify(Path.GetFileName(file), out var kind, out var name)) found.Add((name, kind));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Resource folder '{folder}' could not be listed: {e.Message}");
        }
        return found.Distinct()
            .OrderBy(f => f.name, StringComparer.Ordinal)
            .ThenBy(f => Array.IndexOf(ResourceKinds.LookupOrder, f.kind))
            .ToList();
    }

    /// <summary>The folders directly inside a folder, sorted by name (ordinal).</summary>
    public static List<string> ListSubfolders(string root, string folder)
    {
        var found = new List<string>();
        if (!FolderExists(root, folder)) return found;
        try
        {
            foreach (var dir in Directory.EnumerateDirectories(FullPath(root, folder))) found.Add(Path.GetFileName(dir));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Resource folder '{folder}' could not be listed: {e.Message}");
        }
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    static string FullPath(string root, string relative)
        => relative.Length == 0 ? root : Path.Combine(root, relative.Replace('/', Path.DirectorySeparatorChar));

    static bool FileExistsExactly(string root, string relative, string full)
        => File.Exists(full) && CaseMatches(root, relative);

    // On case-insensitive file systems File.Exists ignores case; walk the segments to insist on it.
    static bool CaseMatches(string root, string relative)
    {
        if (OperatingSystem.IsLinux()) return true;
        var dir = root;
        foreach (var segment in relative.Split('/'))
        {
            var match = Directory.EnumerateFileSystemEntries(dir)
                .Select(Path.GetFileName)
                .FirstOrDefault(n => string.Equals(n, segment, StringComparison.Ordinal));
            if (match == null) return false;
            dir = Path.Combine(dir, match);
        }
        return true;
    }
}
