using System.Diagnostics;

namespace Mirelune.Torture;

/// <summary>
/// Starts the game program (an install folder's Mirelune.Desktop.dll) with an argument list, never through a
/// shell, on the display the trials share.
/// </summary>
public sealed class Game
{
    public readonly string Dll;
    readonly string display;

    public Game(string installFolder, string display)
    {
        Dll = Path.Combine(installFolder, "Mirelune.Desktop.dll");
        this.display = display;
    }

    public static string BuiltInstall => AppContext.BaseDirectory;

    public ProcessStartInfo StartInfo(IEnumerable<string> args, string? prefix = null, IEnumerable<string>? prefixArgs = null)
    {
        var psi = new ProcessStartInfo(prefix ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (prefixArgs != null) foreach (var a in prefixArgs) psi.ArgumentList.Add(a);
        if (prefix != null) psi.ArgumentList.Add("dotnet");
        psi.ArgumentList.Add(Dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        psi.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        return psi;
    }

    /// <summary>Runs to the end or to <paramref name="limit"/>, after which the whole process tree is killed.</summary>
    public GameRun Run(IEnumerable<string> args, TimeSpan limit, string? prefix = null, IEnumerable<string>? prefixArgs = null)
    {
        using var p = Process.Start(StartInfo(args, prefix, prefixArgs)) ?? throw new InvalidOperationException("dotnet could not be started");
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        bool hung = !p.WaitForExit(limit);
        if (hung) { try { p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { } }
        p.WaitForExit();
        return new GameRun(hung ? -1 : p.ExitCode, hung, output.Result, errors.Result);
    }
}
