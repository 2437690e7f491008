using System.Diagnostics;
using Mirelune.Engine;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// Programs of the desktop the share panel may use (clipboard, folder picker, file manager): found on the
/// PATH, started with argument lists and never through a shell, waited for on a worker.
/// </summary>
public static class SystemTools
{
    /// <summary>The full path of a program on the PATH, or null.</summary>
    public static string? Find(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
            if (OperatingSystem.IsWindows() && File.Exists(candidate + ".exe")) return candidate + ".exe";
        }
        return null;
    }

    /// <summary>The first of the programs that is there.</summary>
    public static string? FindFirst(params string[] programs) => programs.Select(Find).FirstOrDefault(p => p != null);

    /// <summary>
    /// Runs a program to its end on a worker; the task gives its standard output ("" when not read), or null
    /// when it could not start or ended with a failure. <paramref name="input"/> is a file fed to its
    /// standard input. A program that leaves a helper behind holding its output (a clipboard owner) is run
    /// with <paramref name="readOutput"/> false.
    /// </summary>
    public static Task<string?> Run(string program, IEnumerable<string> arguments, string? input = null, bool readOutput = true) => Task.Run(() =>
    {
        try
        {
            var start = new ProcessStartInfo(program)
            {
                UseShellExecute = false,
                RedirectStandardOutput = readOutput,
                RedirectStandardInput = input != null,
            };
            foreach (var a in arguments) start.ArgumentList.Add(a);
            using var process = Process.Start(start);
            if (process == null) return null;
            if (input != null)
            {
                using (var file = File.OpenRead(input)) file.CopyTo(process.StandardInput.BaseStream);
                process.StandardInput.Close();
            }
            var output = readOutput ? process.StandardOutput.ReadToEnd() : "";
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
        }
        catch (Exception e)
        {
            Log.Warning($"{Path.GetFileName(program)} could not be run: {e.Message}");
            return null;
        }
    });

    /// <summary>Opens a folder in the system's file manager.</summary>
    public static void OpenFolder(string folder)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : Find("xdg-open");
        if (opener == null)
        {
            Log.Warning("There is no program here that opens folders.");
            return;
        }
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(folder);
            using var _ = Process.Start(start);
        }
        catch (Exception e) { Log.Warning($"The folder could not be opened: {e.Message}"); }
    }
}
