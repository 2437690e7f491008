namespace Mirelune.Engine;

/// <summary>Resources being read on workers by <see cref="Resources.ReadAhead"/>.</summary>
public sealed class ReadAheadBatch
{
    readonly (string path, ResourceKind kind, Task<ResourceData> read)[] items;
    readonly int generation;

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

    /// <summary>Resources cached so far, in the batch's order.</summary>
    int adopted;

    /// <summary>Waits for the reads and caches what they made (once); returns how many there were.</summary>
    public int Finish()
    {
        while (adopted < items.Length) AdoptNext();
        return items.Length;
    }

    /// <summary>
    /// <see cref="Finish"/> a part at a time, for a caller spreading it over frames: each item of the
    /// sequence ends a part of about <paramref name="milliseconds"/> (at least one resource).
    /// </summary>
    public IEnumerable<object?> FinishInParts(double milliseconds)
    {
        while (adopted < items.Length)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            do AdoptNext();
            while (adopted < items.Length && System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds);
            if (adopted < items.Length) yield return null;
        }
    }

    void AdoptNext()
    {
        var (path, kind, read) = items[adopted++];
        if (Resources.Adopt(path, kind, read.GetAwaiter().GetResult(), generation) is Texture t) textures.Add(t);
    }
}
