using Mirelune.Desktop.Automation;
using Mirelune.Desktop.Benchmarks;
using Mirelune.Engine;

namespace Mirelune.Desktop.Hosting;

/// <summary>The command line's entry: options, then a benchmark, the headless host or the window.</summary>
public static class DesktopApp
{
    /// <summary>Exit codes: 0 done, 1 a script or screenshot failed, 2 the game could not start.</summary>
    public static int Run(string[] args)
    {
        if (!HostOptionsParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"Mirelune: {error}\n{HostOptions.Usage}");
            return 2;
        }
        if (options.ShowHelp) { Console.WriteLine(HostOptions.Usage); return 0; }
        if (options.Bench != null) return BenchmarkCommand.Run(options.Bench, Console.Out);

        if (!GameBootstrap.Prepare(options, out error)) return Fail(error);
        IReadOnlyList<ScriptCommand>? script = null;
        if (options.ScriptFile != null && !TryLoadScript(options.ScriptFile, out script)) return 1;
        if (!GameBootstrap.TryPickScene(options, out var scene, out error)) return Fail(error);

        if (options.Headless)
        {
            if (script == null && options.Frames <= 0) return Fail("--headless needs --script or --frames");
            return GameSession.Run(new HeadlessFrameHost(options), options, script, scene);
        }

        using var window = WindowHost.Open(options, out error);
        if (window == null) return Fail(error);
        if (Environment.GetEnvironmentVariable(FirstFrameMark.Variable) == "1")
            window.FirstFrameShown += FirstFrameMark.Print;
        return GameSession.Run(window, options, script, scene);
    }

    static bool TryLoadScript(string file, out IReadOnlyList<ScriptCommand>? script)
    {
        script = null;
        try
        {
            script = ScriptParser.Parse(File.ReadAllText(file));
            return true;
        }
        catch (ScriptFailure f) { Console.Error.WriteLine($"{file}: {f}"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        { Console.Error.WriteLine($"cannot read the script '{file}': {e.Message}"); }
        return false;
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine($"Mirelune cannot start: {reason}");
        return 2;
    }
}
