using System.Collections;

namespace Mirelune.Engine;

/// <summary>
/// Base of all behaviour attached to a <see cref="GameObject"/>.
///
/// Lifecycle, in order:
///   Awake       once, when the component first exists on an active object (for a scene being built:
///               after the whole scene is built, so every Awake of a new scene runs before any Start).
///   OnEnable    each time it becomes enabled and its object active in the hierarchy (right after Awake).
///   Start       once, at the beginning of the first frame in which it is enabled, before its first Update.
///   Update      every frame while enabled and active.
///   LateUpdate  every frame after all Updates and the sequences that resume after Update.
///   OnDisable   when it stops being enabled/active, and before OnDestroy.
///   OnDestroy   once, when destroyed (at the end of the frame of the Destroy call).
/// Sequences (coroutines) of a component stop when its object becomes inactive or it is destroyed.
/// </summary>
public abstract class Component : EngineObject
{
    internal GameObject owner = null!;
    internal bool awoken, started, enabledCalled;
    // Where the world holds this component, so it never has to search its lists: waiting for Start, in the
    // Update list, in the LateUpdate list (a switched-off component stays listed until the world's once-a-
    // frame sweep drops it).
    internal bool startQueued, inUpdateList, inLateUpdateList;
    bool enabledSelf = true;

    public GameObject gameObject => owner;
    public Transform transform => owner.transform;

    /// <summary>The object's name (components have no name of their own).</summary>
    public string name { get => owner.name; set => owner.name = value; }

    /// <summary>Own enabled flag. A disabled component gets no Update and draws nothing.</summary>
    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            World.Current.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => enabledSelf && owner != null && owner.activeInHierarchy && !destroyed;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Called on the copy after <see cref="EngineObject.Instantiate(GameObject, Transform?, bool)"/> has re-pointed
    /// references; override to deep-copy private state that must not be shared with the original.
    /// </summary>
    protected internal virtual void OnCloned(CloneMap map) { }

    public T? GetComponent<T>() where T : class => owner.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => owner.AddComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => owner.GetComponentInParent<T>(includeInactive);

    // ---- sequences ----

    /// <summary>Starts a resumable sequence owned by this component. See <see cref="Sequences"/> for what it may yield.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Current.coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? handle) { if (handle != null) World.Current.coroutines.Stop(handle); }

    public void StopAllCoroutines() => World.Current.coroutines.StopAll(this);

    internal Component CloneShallow() => (Component)MemberwiseClone();

    internal void ResetLifecycleForClone()
    {
        awoken = started = enabledCalled = false;
        startQueued = inUpdateList = inLateUpdateList = false;
        destroyed = destroyQueued = false;
    }
}
