/*
 * Attaches components to an object and looks them up on it, below it, above it or across the
 * world. The AddComponent overloads end in the one taking an instance, which records the owner and
 * reports to the world. Lookups scan the component list in order, skip destroyed entries and
 * accept interfaces as well as classes. World-wide searches start from the roots the current World
 * lists, and unless inactive objects are asked for, the downward walks leave out an inactive
 * object with its whole subtree.
 */
namespace Mirelune.Engine;

public sealed partial class GameObject
{
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>
    /// The type needs a public parameterless constructor and must derive from Component, or
    /// creation or the cast throws.
    /// </summary>
    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    /// <summary>Adds a component instance. A <see cref="Transform"/> replaces the current transform (as for UI objects).</summary>
    public Component AddComponent(Component c)
    {
        if (c is Transform t)
        {
            // A transform takes this path alone: it is not added to the list here, nor reported
            // through OnComponentAdded.
            transform.ReplaceWith(t);
            return t;
        }
        // Owner and list entry are set before the world is told, so code run from that call can
        // already use gameObject and GetComponent.
        c.owner = this;
        components.Add(c);
        World.Current.OnComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class => (component = GetComponent<T>()) != null;

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list.ToArray();
    }

    /// <summary>First match on this object or below, depth first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Each level of the recursion makes this test again for its own object.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            // The parent is known to be active here, so the child's own flag decides.
            if (!includeInactive && !child.owner.activeSelf) continue;
            var found = child.owner.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>
    /// Appends to the caller's list, so one list serves a whole subtree, or several roots in
    /// FindObjectsOfType. An object's own matches come before those of its children.
    /// </summary>
    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in transform.children) child.owner.CollectInChildren(list, includeInactive);
    }

    /// <summary>First match on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            // Goes on upwards instead of stopping, since an inactive object can have an active
            // parent whose component still counts.
            if (!includeInactive && !t.owner.activeInHierarchy) continue;
            var found = t.owner.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Finds an active object by name, or by path such as "Canvas/MainMenu/Image/Waifu" whose first part is a
    /// root's name (a leading '/' is allowed). Searches the active scene and the kept objects.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => Find(nameOrPath, includeInactive: false);

    /// <summary>Like <see cref="Find(string)"/>, inactive objects included.</summary>
    public static GameObject? FindIncludingInactive(string nameOrPath) => Find(nameOrPath, includeInactive: true);

    /// <summary>
    /// "/Canvas/Menu/Play" is split into Canvas, which must equal a root's name, and "Menu/Play",
    /// which is looked up from that root's transform. A name without a slash is searched for
    /// through each root's whole tree.
    /// </summary>
    static GameObject? Find(string nameOrPath, bool includeInactive)
    {
        var path = nameOrPath.TrimStart('/');
        var parts = path.Split('/');
        foreach (var root in World.Current.AllRoots())
        {
            if (!includeInactive && !root.activeSelf) continue;
            if (parts.Length > 1)
            {
                if (root.name != parts[0]) continue;
                var t = root.transform.Find(string.Join('/', parts, 1, parts.Length - 1));
                // An inactive object anywhere between root and target rejects the hit; the search
                // then moves to the next root, which may bear the same name.
                if (t != null && (includeInactive || t.owner.activeInHierarchy)) return t.owner;
            }
            else
            {
                var hit = FindByName(root, path, includeInactive);
                if (hit != null) return hit;
            }
        }
        return null;
    }

    /// <summary>
    /// Tests the object before its children, so a parent wins over a descendant of the same name,
    /// and an earlier sibling's subtree over a later sibling.
    /// </summary>
    static GameObject? FindByName(GameObject go, string name, bool includeInactive)
    {
        if (!includeInactive && !go.activeSelf) return null;
        if (go.name == name) return go;
        foreach (var child in go.transform.children)
        {
            var hit = FindByName(child.owner, name, includeInactive);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Every component of type T in the active scene and kept objects.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in World.Current.AllRoots()) root.CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        // Gathers all matches before taking the first, so a call costs a walk over the whole world
        // even when the match comes early.
        var all = FindObjectsOfType<T>(includeInactive);
        return all.Length > 0 ? all[0] : null;
    }
}
