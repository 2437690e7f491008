namespace Mirelune.Engine;

/// <summary>
/// A named node of the scene graph: an own active flag, a transform (which holds parent and children) and
/// components. New objects become roots of the active scene.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    bool activeSelfFlag = true;
    internal Scene? scene;
    internal bool persistent;

    public string name;

    /// <summary>Drawing layer 0..31, matched against camera culling masks.</summary>
    public int layer;

    public string tag = "Untagged";

    public Transform transform { get; internal set; }

    public GameObject(string name = "GameObject") : this(name, rect: false) { }

    /// <summary>Creates an object; <paramref name="rect"/> gives it a <see cref="RectTransform"/> for the UI.</summary>
    public GameObject(string name, bool rect)
    {
        this.name = name;
        transform = rect ? new RectTransform() : new Transform();
        transform.owner = this;
        components.Add(transform);
        World.Current.RegisterRoot(this);
    }

    /// <summary>Creates an object under <paramref name="parent"/> (local placement reset).</summary>
    public GameObject(string name, Transform? parent, bool rect = false) : this(name, rect)
    {
        if (parent != null) transform.SetParent(parent, false);
    }

    public bool activeSelf => activeSelfFlag;

    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (!t.owner.activeSelfFlag) return false;
            return !destroyed;
        }
    }

    /// <summary>Sets the own active flag; components whose state changes get OnEnable / OnDisable.</summary>
    public void SetActive(bool value)
    {
        if (activeSelfFlag == value) return;
        bool wasActive = activeInHierarchy;
        activeSelfFlag = value;
        if (wasActive != activeInHierarchy) World.Current.OnHierarchyActiveChanged(this, !wasActive);
    }

    /// <summary>Name of the scene the object belongs to ("DontDestroyOnLoad" for kept objects).</summary>
    public string sceneName => persistent ? "DontDestroyOnLoad" : transform.root.owner.scene?.name ?? "";

    public override string ToString() => $"GameObject({name})";
}
