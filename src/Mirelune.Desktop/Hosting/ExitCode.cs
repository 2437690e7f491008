namespace Mirelune.Desktop.Hosting;

/// <summary>What the desktop program's exit code says (scripts and the tests that start the game read it).</summary>
public static class ExitCode
{
    /// <summary>The run ended as asked: the window was closed, the script ended or quit, the frames ran.</summary>
    public const int Done = 0;

    /// <summary>A script line or a screenshot failed; the message names the line.</summary>
    public const int ScriptFailed = 1;

    /// <summary>The game could not start: bad options, no display, no usable data folder, no such scene.</summary>
    public const int CannotStart = 2;

    /// <summary>An error nothing else caught; the message holds it.</summary>
    public const int Crashed = 3;

    /// <summary>A batch ran to its end but some of its items failed; the messages name them.</summary>
    public const int SomeItemsFailed = 4;
}
