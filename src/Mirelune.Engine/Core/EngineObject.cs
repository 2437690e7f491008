namespace Mirelune.Engine;

/// <summary>
/// Base of everything that lives in the world (objects and their components). Destroying is deferred to the
/// end of the frame; a destroyed object still exists as a C# reference but tests false.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyQueued;

    /// <summary>True once the object has been destroyed (at the end of the frame it was destroyed in).</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>Lets code write <c>if (obj)</c> for "exists and is not destroyed".</summary>
    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    /// <summary>Destroys the object (or component) at the end of the current frame, or after <paramref name="delay"/> seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f) => World.Current.QueueDestroy(obj, delay);

    /// <summary>Destroys now. For tools and tests; game code uses <see cref="Destroy"/>.</summary>
    public static void DestroyImmediate(EngineObject? obj) => World.Current.DestroyNow(obj);

    /// <summary>Keeps a root object (and its subtree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => World.Current.MakePersistent(go);

    /// <summary>Deep copy of a subtree; references inside the subtree point into the copy.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null, bool worldPositionStays = false)
        => ObjectCloner.Clone(original, parent, worldPositionStays);

    /// <summary>Copies the object a component sits on and returns the same component of the copy.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : Component
    {
        var copy = ObjectCloner.Clone(original.gameObject, parent, worldPositionStays, out var map);
        return (T)map[original];
    }
}
