using System.Diagnostics;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// "bench WHAT": the benchmarks are a program of their own (benchmarks/Mirelune.Benchmarks, which runs the
/// game's hosts), so the game carries none of their code. This builds that program from the source tree in
/// this build's configuration and runs it with the same console; its exit code is the command's.
/// </summary>
public static class BenchForwarder
{
    public const string Project = "benchmarks/Mirelune.Benchmarks";

    public static int Run(string what)
    {
        var root = SourceTree.FindRoot();
        if (root == null)
        {
            Console.Error.WriteLine("Mirelune: bench runs from the source tree (no Mirelune.slnx above this program)");
            return ExitCode.CannotStart;
        }
        if (!SourceTree.TryBuild(root, Project, SourceTree.Configuration, out var dll, out var log))
        {
            Console.Error.WriteLine($"Mirelune: building the benchmarks failed\n{log}");
            return ExitCode.CannotStart;
        }
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add(what);
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("dotnet could not be started");
        p.WaitForExit();
        return p.ExitCode;
    }
}
