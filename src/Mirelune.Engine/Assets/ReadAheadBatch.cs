namespace Mirelune.Engine;

/// <summary>Resources being read on workers by <see cref="Resources.ReadAhead"/>.</summary>
public sealed class ReadAheadBatch
{
    readonly (string path, ResourceKind kind, Task<ResourceData> read)[] items;
    readonly int generation;
    bool finished;

    internal ReadAheadBatch((string, ResourceKind, Task<ResourceData>)[] items, int generation)
    {
        this.items = items;
        this.generation = generation;
    }

    public int Count => items.Length;

    /// <summary>Ends when every read has ended, so <see cref="Finish"/> would not wait.</summary>
    public Task Read => Task.WhenAll(items.Select(i => (Task)i.read));

    readonly List<Texture> textures = new();

    /// <summary>The textures the batch made (after <see cref="Finish"/>): what a host may upload ahead of the first frame.</summary>
    public IReadOnlyList<Texture> Textures => textures;

    /// <summary>Waits for the reads and caches what they made (once); returns how many there were.</summary>
    public int Finish()
    {
        if (finished) return items.Length;
        finished = true;
        foreach (var (path, kind, read) in items)
            if (Resources.Adopt(path, kind, read.GetAwaiter().GetResult(), generation) is Texture t) textures.Add(t);
        return items.Length;
    }
}
