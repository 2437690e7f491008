namespace Mirelune.App;

public static partial class RigBuilder
{
    /// <summary>Every mesh and sprite sheet a rig starts with, so they can be read ahead together; none when the definition is missing.</summary>
    public static List<string> ResourcesOf(string rigResource) => ResourcesIn(Read(rigResource));

    /// <summary>
    /// <see cref="ResourcesOf"/> for several rigs, their definitions parsed on a worker: the texts are taken
    /// from the store here, on the calling thread, and the task gives every piece of every rig.
    /// </summary>
    public static Task<List<string>> ResourcesOfLater(IReadOnlyList<string> rigResources)
    {
        var texts = rigResources.Select(r => (r, GameResources.LoadText(r)?.text)).ToArray();
        return Task.Run(() => texts.SelectMany(t => ResourcesIn(Parse(t.r, t.text))).ToList());
    }

    static List<string> ResourcesIn(RigDefinition? def)
    {
        var found = new List<string>();
        if (def == null) return found;
        if (def.skeleton != null) Sheets(def.skeleton, found);
        foreach (var child in def.children) Meshes(child, found);
        return found;
    }

    static void Sheets(RigNodeDefinition node, List<string> found)
    {
        if (node.sprite is { sheet.Length: > 0 } s) found.Add(s.sheet);
        foreach (var child in node.children) Sheets(child, found);
    }

    static void Meshes(RigChildDefinition child, List<string> found)
    {
        if (child.slot && child.mesh != null) found.Add(child.mesh);
        foreach (var sub in child.children) Meshes(sub, found);
    }
}
