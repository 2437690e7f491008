/*
 * Turns the command line into the process's exit code. Help, bench and thumbs return before the
 * data folder or log is touched. A game run first goes through GameBootstrap.Prepare, then pairs a
 * host with a start-up result and passes both to GameSession.Run. A failed start-up returns its
 * own exit code instead.
 */
using Mirelune.Desktop.Drawing;
using Mirelune.Engine;

namespace Mirelune.Desktop.Hosting;

/// <summary>The command line's entry: options, then a benchmark, the headless host or the window.</summary>
public static class DesktopApp
{
    /// <summary>Runs the command line; returns one of the <see cref="ExitCode"/> values.</summary>
    public static int Run(string[] args)
    {
        if (!HostOptionsParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"Mirelune: {error}\n{HostOptions.Usage}");
            return ExitCode.CannotStart;
        }
        if (options.ShowHelp) { Console.WriteLine(HostOptions.Usage); return ExitCode.Done; }
        if (options.Bench != null) return BenchForwarder.Run(options.Bench);
        if (options.Thumbs) return ThumbsCommand.Run(options);
        // Start-up opens the settings from the data folder path set here, so this precedes both
        // kinds of run.
        if (!GameBootstrap.Prepare(options, out error)) return Fail(error);
        return options.Headless ? RunHeadless(options) : RunWindow(options);
    }

    static int RunHeadless(HostOptions options)
    {
        // With no script and a frame limit of 0, the frame count would never end the run.
        if (options.ScriptFile == null && options.Frames <= 0) return Fail("--headless needs --script or --frames");
        var host = new FrameHost(options);
        var ready = GameStartup.Prepare(options, warmFirstFrame: false);
        return ready.ExitCode != ExitCode.Done ? ready.ExitCode : GameSession.Run(host, options, ready.Script);
    }

    static int RunWindow(HostOptions options)
    {
        var device = new RaylibGraphicsDevice();
        // Assigned on the worker thread; read only after Finish has waited for that work.
        FrameHost? frames = null;
        // The world is made on the start-up thread too, so the window starts opening at once.
        var startup = GameStartup.Begin(options, warmFirstFrame: true, first: () => frames = WindowHost.PrepareWorld(options, device));
        bool opened = WindowHost.OpenWindow(options, device, out var error);
        // Finish runs even when the window failed, so the worker has ended and its sound device
        // can be disposed.
        var ready = opened ? startup.Finish(device) : startup.Finish();
        using var sound = ready.Audio;
        if (!opened) return Fail(error);
        if (frames == null) { WindowHost.CloseWindow(); return ready.ExitCode; }
        using var window = WindowHost.Over(options, frames, device);
        // Checked once the window is owned, so this return disposes it, then the sound.
        if (ready.ExitCode != ExitCode.Done) return ready.ExitCode;
        if (Environment.GetEnvironmentVariable(FirstFrameMark.Variable) == "1")
            window.FirstFrameShown += FirstFrameMark.Print;
        window.FirstFrameShown += StartFramesMark.WatchIfAsked;
        return GameSession.Run(window, options, ready.Script);
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine($"Mirelune cannot start: {reason}");
        return ExitCode.CannotStart;
    }
}
