using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Mirelune.Engine;

/// <summary>
/// Deep copy of an object subtree. Components are copied field by field; fields that refer to objects or
/// components inside the subtree are re-pointed to their copies (also inside lists and arrays); lists and
/// arrays get new instances; <see cref="ICloneableField"/> values clone themselves; everything else is shared.
/// Delegate fields (hooks such as <see cref="Camera.onPostRender"/>) are subscriptions made at run time by
/// whoever wanted to hear from that object; the copy starts with the value a new instance has, and its own
/// components subscribe to it again when they are enabled.
/// </summary>
static class ObjectCloner
{
    static readonly ConcurrentDictionary<Type, (FieldInfo field, bool cloned)[]> fieldCache = new();

    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays)
        => Clone(original, parent, worldPositionStays, out _);

    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays, out CloneMap map)
    {
        map = new CloneMap();
        var pairs = new List<(Component src, Component dst)>();
        GameObject? copy = null;
        var m = map;
        World.Current.Batch(() =>
        {
            copy = CopyNode(original, null, m, pairs);
            foreach (var (src, dst) in pairs) RepointFields(src, dst, m);
            foreach (var (_, dst) in pairs) dst.OnCloned(m);
            // A copy made at the root, or under a parent in world space, stands where the original stands.
            var from = original.transform;
            if (from.parent != null && (parent == null || worldPositionStays))
            {
                copy.transform.position = from.position;
                copy.transform.rotation = from.rotation;
                copy.transform.localScale = from.lossyScale;
            }
            if (parent != null) copy.transform.SetParent(parent, worldPositionStays);
        });
        return copy!;
    }

    static GameObject CopyNode(GameObject src, Transform? parent, CloneMap map, List<(Component, Component)> pairs)
    {
        var dst = new GameObject(src.name, src.transform is RectTransform);
        dst.layer = src.layer;
        dst.tag = src.tag;
        if (src.transform.GetType() != dst.transform.GetType())
            dst.AddComponent((Transform)Activator.CreateInstance(src.transform.GetType())!);
        map.Add(src, dst);
        map.Add(src.transform, dst.transform);
        pairs.Add((src.transform, dst.transform));
        if (!src.activeSelf) dst.SetActive(false);
        if (parent != null) dst.transform.SetParent(parent, false);
        dst.transform.CopyLocalFrom(src.transform);

        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed) continue;
            var cc = c.CloneShallow();
            cc.ResetLifecycleForClone();
            cc.owner = dst;
            map.Add(c, cc);
            pairs.Add((c, cc));
            dst.components.Add(cc);
            World.Current.OnComponentAdded(cc);
        }
        foreach (var child in src.transform.children.ToArray())
            CopyNode(child.owner, dst.transform, map, pairs);
        return dst;
    }

    static void RepointFields(Component src, Component dst, CloneMap map)
    {
        object? fresh = null;
        foreach (var (f, cloned) in Fields(dst.GetType()))
        {
            if (!cloned)
            {
                fresh ??= Activator.CreateInstance(dst.GetType());
                f.SetValue(dst, f.GetValue(fresh));
                continue;
            }
            var value = f.GetValue(src);
            f.SetValue(dst, value == null ? null : CopyValue(value, map));
        }
    }

    static object CopyValue(object value, CloneMap map)
    {
        switch (value)
        {
            case EngineObject eo: return map.Remap(eo);
            case ICloneableField cf: return cf.CloneFor(map);
            case string: return value;
            case Array arr:
            {
                var copy = (Array)arr.Clone();
                for (int i = 0; i < copy.Length; i++)
                {
                    var v = copy.GetValue(i);
                    if (v is EngineObject || v is ICloneableField) copy.SetValue(CopyValue(v, map), i);
                }
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var v in list) copy.Add(v is null ? null : v is EngineObject || v is ICloneableField ? CopyValue(v, map) : v);
                return copy;
            }
            default: return value;
        }
    }

    /// <summary>Fields to copy: those of the component's own types, not the engine's bookkeeping in the bases.</summary>
    static (FieldInfo, bool)[] Fields(Type t) => fieldCache.GetOrAdd(t, static type =>
    {
        var list = new List<(FieldInfo, bool)>();
        for (var cur = type; cur != null && cur != typeof(Component) && cur != typeof(Transform); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral) continue;
                bool cloned = f.GetCustomAttribute<NotClonedAttribute>() == null && !typeof(Delegate).IsAssignableFrom(f.FieldType);
                list.Add((f, cloned));
            }
        }
        return list.ToArray();
    });
}

/// <summary>Marks a field the copy of a component must not take over: the copy gets the value a new instance starts with.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute { }
