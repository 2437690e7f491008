using System.Reflection;

namespace Mirelune.Engine;

/// <summary>
/// Marks a static, parameterless method that builds the scene of the given name. Hosts register every
/// marked method of the game's assemblies with <see cref="SceneBuilders.RegisterFrom"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneBuilderAttribute : Attribute
{
    public string Name { get; }
    public SceneBuilderAttribute(string name) { Name = name; }
}

public static class SceneBuilders
{
    /// <summary>Registers every <see cref="SceneBuilderAttribute"/> method of <paramref name="assembly"/>.</summary>
    public static void RegisterFrom(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var attr = m.GetCustomAttribute<SceneBuilderAttribute>();
            if (attr == null) continue;
            var method = m;
            if (typeof(System.Collections.IEnumerable).IsAssignableFrom(method.ReturnType))
                SceneManager.Register(attr.Name, () => (System.Collections.IEnumerable)method.Invoke(null, null)!);
            else
                SceneManager.Register(attr.Name, () => method.Invoke(null, null));
        }
    }
}
