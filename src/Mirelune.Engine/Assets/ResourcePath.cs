namespace Mirelune.Engine;

/// <summary>
/// Checks and normalises resource paths: '/'-separated, relative to the store, no extension. Empty and
/// "." segments are dropped and ".." steps back inside the store; a path that is absolute, names a
/// drive, uses backslashes, holds control characters or climbs out of the store is refused.
/// </summary>
internal static class ResourcePath
{
    /// <summary>Normalises <paramref name="path"/>; on refusal logs one line and returns false.</summary>
    public static bool TryNormalise(string? path, out string normalised)
    {
        var problem = Check(path, out normalised);
        if (problem == null) return true;
        Log.Error($"Resource path '{path}' refused: {problem}.");
        return false;
    }

    /// <summary>Normalises without logging: null when fine, else why the path is refused.</summary>
    public static string? Check(string? path, out string normalised)
    {
        normalised = "";
        if (path == null) return "no path given";
        if (path.StartsWith('/')) return "it is absolute";
        if (path.Length >= 2 && path[1] == ':' && char.IsAsciiLetter(path[0])) return "it names a drive";
        if (path.Contains('\\')) return "it contains a backslash (use '/')";
        foreach (var ch in path) if (char.IsControl(ch)) return "it contains a control character";

        var parts = new List<string>();
        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0 || segment == ".") continue;
            if (segment == "..")
            {
                if (parts.Count == 0) return "it climbs out of the resource folder";
                parts.RemoveAt(parts.Count - 1);
                continue;
            }
            parts.Add(segment);
        }
        normalised = string.Join('/', parts);
        return null;
    }

    /// <summary>The folder part of a normalised path ("" for the store's top).</summary>
    public static string Folder(string normalised)
    {
        int slash = normalised.LastIndexOf('/');
        return slash < 0 ? "" : normalised[..slash];
    }

    /// <summary>The last segment of a normalised path: the asset's name.</summary>
    public static string Name(string normalised)
    {
        int slash = normalised.LastIndexOf('/');
        return slash < 0 ? normalised : normalised[(slash + 1)..];
    }

    public static string Join(string folder, string name) => folder.Length == 0 ? name : folder + "/" + name;
}
