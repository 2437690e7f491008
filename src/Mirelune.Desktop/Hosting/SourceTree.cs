using System.Diagnostics;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// The repository this program was built from, found by walking up to Mirelune.slnx, and the programs in it
/// that are not part of the game (the benchmarks, the bare raylib window) built on demand.
/// </summary>
public static class SourceTree
{
    /// <summary>The configuration this assembly was built in, used for the programs built from here.</summary>
#if DEBUG
    public const string Configuration = "Debug";
#else
    public const string Configuration = "Release";
#endif

    /// <summary>The folder holding Mirelune.slnx above this program, or null when it runs outside the source tree.</summary>
    public static string? FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx"))) dir = dir.Parent;
        return dir?.FullName;
    }

    /// <summary>
    /// Builds the project in <paramref name="projectFolder"/> (relative to the root) quietly and gives its
    /// program's path; false with the build's output when the build fails.
    /// </summary>
    public static bool TryBuild(string root, string projectFolder, string configuration, out string dll, out string log)
    {
        var project = Path.Combine(root, projectFolder);
        var name = Path.GetFileName(projectFolder);
        dll = Path.Combine(project, "bin", configuration, "net10.0", name + ".dll");
        var build = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "build", project, "-c", configuration, "-v", "q", "-nologo" }) build.ArgumentList.Add(a);
        using var p = Process.Start(build) ?? throw new InvalidOperationException("dotnet could not be started");
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEnd();
        p.WaitForExit();
        log = output.Result + errors;
        return p.ExitCode == 0 && File.Exists(dll);
    }
}
