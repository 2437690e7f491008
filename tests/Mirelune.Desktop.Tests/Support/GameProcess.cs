/*
 * Starts the built game through the dotnet command, gathers its exit code and both output streams,
 * and kills it if it overruns its time.
 */
using System.Diagnostics;

namespace Mirelune.Desktop.Tests.Support;

/// <summary>Runs the built game (the Mirelune.Desktop.dll beside the tests) as its own process.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors)
    {
        public override string ToString() => $"exit {ExitCode}\n--- out\n{Output}\n--- err\n{Errors}";
    }

    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Mirelune.Desktop.dll");

    /// <summary>Runs the game with <paramref name="args"/>; <paramref name="display"/> null runs it with no DISPLAY at all.</summary>
    public static Result Run(IEnumerable<string> args, string? display, TimeSpan? timeout = null, string? workingDirectory = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            WorkingDirectory = workingDirectory ?? AppContext.BaseDirectory,
        };
        psi.ArgumentList.Add(GameDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        // The child's environment starts as a copy of this process's own, so DISPLAY must be
        // removed explicitly to be absent.
        if (display == null) psi.Environment.Remove("DISPLAY"); else psi.Environment["DISPLAY"] = display;
        using var p = Process.Start(psi)!;
        // Both streams are drained while the game runs; a full pipe that nobody reads would block
        // the game until the timeout.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout ?? TimeSpan.FromSeconds(60)))
        {
            // Kills child processes too, so that none outlives the test.
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not finish: {string.Join(' ', args)}");
        }
        p.WaitForExit();
        // Result blocks until each stream has ended, so the text is complete.
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }
}
