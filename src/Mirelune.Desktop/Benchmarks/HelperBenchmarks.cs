/*
 * Looks up a benchmark class by name through reflection and invokes its Run method, so nothing
 * here refers to that class at compile time; when none is found, a line on the output says so and
 * the call returns normally.
 */
using System.Reflection;

namespace Mirelune.Desktop.Benchmarks;

/// <summary>Benchmarks that other parts of the game provide as a static <c>Run(TextWriter)</c> on a class of a known name.</summary>
public static class HelperBenchmarks
{
    public static void Run(string typeName, TextWriter output)
    {
        var run = Find(typeName);
        if (run == null)
        {
            output.WriteLine($"{typeName}: not available in this build (no {typeName}.Run(TextWriter) in the game's assemblies)");
            return;
        }
        run.Invoke(null, new object[] { output });
    }

    static MethodInfo? Find(string typeName)
    {
        var assemblies = new List<Assembly> { typeof(Engine.World).Assembly, typeof(HelperBenchmarks).Assembly };
        // A missing assembly raises FileNotFoundException, which is an IOException, and the search
        // goes on without it.
        try { assemblies.Add(Assembly.Load("Mirelune.App")); } catch (IOException) { }
        foreach (var a in assemblies)
        foreach (var t in a.GetTypes())
        {
            if (t.Name != typeName) continue;
            var m = t.GetMethod("Run", BindingFlags.Public | BindingFlags.Static, new[] { typeof(TextWriter) });
            if (m != null) return m;
        }
        return null;
    }
}
