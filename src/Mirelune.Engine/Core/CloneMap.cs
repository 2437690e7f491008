namespace Mirelune.Engine;

/// <summary>Original-to-copy map of one <see cref="EngineObject.Instantiate(GameObject, Transform?, bool)"/> call.</summary>
public sealed class CloneMap
{
    readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    public EngineObject this[EngineObject original] => map[original];

    internal void Add(EngineObject original, EngineObject copy) => map[original] = copy;

    /// <summary>The copy of <paramref name="original"/> when it lies inside the copied subtree, else the original itself.</summary>
    public T Remap<T>(T original) where T : class
        => original is EngineObject eo && map.TryGetValue(eo, out var copy) ? (T)(object)copy : original;
}

/// <summary>
/// Field types that hold per-object state (event lists, caches) implement this so a copied component gets
/// its own instance instead of sharing the original's.
/// </summary>
public interface ICloneableField
{
    object CloneFor(CloneMap map);
}
