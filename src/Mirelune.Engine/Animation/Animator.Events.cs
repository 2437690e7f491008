using System.Collections.Concurrent;
using System.Reflection;

namespace Mirelune.Engine;

public sealed partial class Animator
{
    [NotCloned] readonly Dictionary<string, Action<ClipEvent>> handlers = new(StringComparer.Ordinal);

    /// <summary>Raised for every clip event fired, after its handler.</summary>
    [NotCloned] public Action<ClipEvent>? eventFired;

    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> receiverCache = new();

    /// <summary>Binds the handler of a clip event (replacing an earlier one).</summary>
    public void BindEvent(string eventName, Action handler) => handlers[eventName] = _ => handler();

    public void BindEvent(string eventName, Action<ClipEvent> handler) => handlers[eventName] = handler;

    public void UnbindEvent(string eventName) => handlers.Remove(eventName);

    /// <summary>
    /// Calls the bound handler; without one, the method of that name on a component of this object (taking
    /// nothing, or the event's text parameter). An event nobody receives is reported once.
    /// </summary>
    void FireEvent(ClipEvent e)
    {
        try
        {
            if (handlers.TryGetValue(e.name, out var h)) h(e);
            else if (!SendToComponents(e)) Report("#event" + e.name, $"Clip event '{e.name}' on '{name}' has no receiver.");
            eventFired?.Invoke(e);
        }
        catch (Exception ex)
        {
            Log.Error($"Clip event '{e.name}' on '{name}' failed: {ex}");
        }
    }

    bool SendToComponents(ClipEvent e)
    {
        bool any = false;
        foreach (var c in gameObject.GetComponents<Component>())
        {
            if (c == this) continue;
            var m = receiverCache.GetOrAdd((c.GetType(), e.name), static key => FindReceiver(key.Item1, key.Item2));
            if (m == null) continue;
            any = true;
            m.Invoke(c, m.GetParameters().Length == 0 ? null : new object?[] { e.parameter ?? "" });
        }
        return any;
    }

    static MethodInfo? FindReceiver(Type type, string method)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return type.GetMethods(flags).FirstOrDefault(m => m.Name == method && m.ReturnType == typeof(void) &&
            (m.GetParameters().Length == 0 || (m.GetParameters().Length == 1 && m.GetParameters()[0].ParameterType == typeof(string))));
    }
}
