using Mirelune.App;
using Mirelune.Desktop.Automation;
using Mirelune.Engine;

namespace Mirelune.Desktop.Hosting;

/// <summary>Runs the game on a host: the script when there is one, then frames until the host stops; writes --shot.</summary>
public static class GameSession
{
    static readonly TimeSpan PictureWritesAtQuit = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Runs the loaded scene; at the end the pictures still being written are waited for (a while) and the
    /// settings are saved, as a phone keeps them when an app quits.
    /// </summary>
    public static int Run(IFrameHost host, HostOptions options, IReadOnlyList<ScriptCommand>? script)
    {
        try { return RunFrames(host, options, script); }
        finally
        {
            AppQuit.Notify();
            if (!PictureFileJob.WaitForPending(PictureWritesAtQuit))
                Log.Warning("At quit: a picture was still being written and may be missing.");
            Settings.Save();
        }
    }

    static int RunFrames(IFrameHost host, HostOptions options, IReadOnlyList<ScriptCommand>? script)
    {
        bool shotTaken = false;
        if (script != null)
        {
            var runner = new ScriptRunner(host);
            if (host is WindowHost w) w.ScriptDriven = true;
            try { runner.Run(script); }
            catch (ScriptFailure f)
            {
                Console.Error.WriteLine($"{options.ScriptFile}: {f}");
                return ExitCode.ScriptFailed;
            }
            if (host is WindowHost w2) w2.ScriptDriven = false;
            if (options.ShotFile != null && !TryShot(host, options.ShotFile)) return ExitCode.ScriptFailed;
            shotTaken = true;
            if (runner.Quit || options.Headless) return ExitCode.Done;
        }
        while (host.Step()) { }
        if (options.ShotFile != null && !shotTaken && !TryShot(host, options.ShotFile)) return ExitCode.ScriptFailed;
        return ExitCode.Done;
    }

    static bool TryShot(IFrameHost host, string file)
    {
        try
        {
            ShotFile.Write(host.ReadScreen(), file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"cannot write the screenshot '{file}': {e.Message}");
            return false;
        }
    }
}
