/*
 * Finds by reflection which per-frame methods a component's runtime type overrides, and answers
 * later queries for that type from a concurrent cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mirelune.Engine;

/// <summary>Remembers per component type whether it overrides Update / LateUpdate, so idle components cost nothing a frame.</summary>
static class LifecycleTable
{
    static readonly ConcurrentDictionary<Type, (bool update, bool late)> table = new();

    public static bool OverridesUpdate(Component c) => Get(c.GetType()).update;
    public static bool OverridesLateUpdate(Component c) => Get(c.GetType()).late;

    static (bool update, bool late) Get(Type t) => table.GetOrAdd(t, static type =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        // The most derived parameterless match is returned, so an override inherited from an
        // intermediate base class counts too: its declaring type is not Component.
        bool Overrides(string name) => type.GetMethod(name, flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
        return (Overrides("Update"), Overrides("LateUpdate"));
    });
}
