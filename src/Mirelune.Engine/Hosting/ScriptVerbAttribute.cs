using System.Reflection;

namespace Mirelune.Engine;

/// <summary>
/// Marks a static method <c>void Verb(string[] args)</c> as an automation script command (for example
/// "wear Hair Hair_1"). Throw <see cref="ScriptException"/> with a clear message for bad arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScriptVerbAttribute : Attribute
{
    public string Name { get; }
    public string Usage { get; }
    public ScriptVerbAttribute(string name, string usage = "") { Name = name; Usage = usage; }
}

/// <summary>A script line that cannot be carried out; the script runner prints it and exits non-zero.</summary>
public sealed class ScriptException : Exception
{
    public ScriptException(string message) : base(message) { }
}

/// <summary>Automation verbs that the game adds to the host's script language.</summary>
public static class ScriptVerbs
{
    static readonly Dictionary<string, (Action<string[]> run, string usage)> verbs = new(StringComparer.Ordinal);

    public static IReadOnlyDictionary<string, (Action<string[]> run, string usage)> All => verbs;

    public static void Register(string name, Action<string[]> run, string usage = "") => verbs[name] = (run, usage);

    public static bool TryGet(string name, out Action<string[]> run)
    {
        if (verbs.TryGetValue(name, out var v)) { run = v.run; return true; }
        run = _ => { };
        return false;
    }

    /// <summary>Registers every <see cref="ScriptVerbAttribute"/> method of <paramref name="assembly"/>.</summary>
    public static void RegisterFrom(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var attr = m.GetCustomAttribute<ScriptVerbAttribute>();
            if (attr == null) continue;
            var method = m;
            Register(attr.Name, args =>
            {
                try { method.Invoke(null, new object[] { args }); }
                catch (TargetInvocationException e) when (e.InnerException != null)
                {
                    System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
                }
            }, attr.Usage);
        }
    }
}
