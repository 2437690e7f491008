namespace Mirelune.Engine;

/// <summary>Named sorting layers in drawing order; "Default" always exists. Unknown names sort as "Default".</summary>
public static class SortingLayers
{
    static readonly List<string> names = new() { "Default" };

    public static IReadOnlyList<string> Names => names;

    /// <summary>Adds a layer drawn after all existing ones (no-op when it exists).</summary>
    public static void Define(string name)
    {
        if (!names.Contains(name)) names.Add(name);
    }

    public static bool Exists(string name) => names.Contains(name);

    public static int IndexOf(string? name)
    {
        int i = name == null ? -1 : names.IndexOf(name);
        return i < 0 ? names.IndexOf("Default") : i;
    }

    public static void Reset(IEnumerable<string> ordered)
    {
        names.Clear();
        names.AddRange(ordered);
        if (!names.Contains("Default")) names.Insert(0, "Default");
    }
}
