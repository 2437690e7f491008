using System.Diagnostics;

namespace Mirelune.Torture;

/// <summary>One run of the game program as its own process; <see cref="Hung"/> when it outlived its limit and was killed.</summary>
public sealed record GameRun(int ExitCode, bool Hung, string Output, string Errors)
{
    /// <summary>The program's own "stopped on an unexpected error", a runtime abort or a signal: anything but a clean end or a script failure.</summary>
    public bool Crashed => !Hung && (ExitCode is not (0 or 1) || Errors.Contains("Unhandled exception", StringComparison.Ordinal)
        || Errors.Contains("stopped on an unexpected error", StringComparison.Ordinal));

    public override string ToString() => $"exit {ExitCode}{(Hung ? " (hung)" : "")}\n{Tail(Output)}\n{Tail(Errors)}";

    static string Tail(string s) => s.Length > 1500 ? s[^1500..] : s;
}
