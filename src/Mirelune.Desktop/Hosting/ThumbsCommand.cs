/*
 * Runs the thumbnail batch from its options to an exit code. Run settles the output folder, the
 * catalogs and the display first, overrides the options the batch depends on, and cleans up
 * however RunBatch ends. RunBatch builds the world, opens the window, adds a ThumbBatch to the
 * scene and steps frames until the batch is finished. The catalogs reach the scene builder through
 * a static field, so they are set before RunBatch and cleared after it.
 */
using System.Diagnostics;
using Mirelune.App;
using Mirelune.Desktop.Drawing;
using Mirelune.Engine;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// "thumbs": opens the thumbnail tool's scene in a window (on a virtual display when there is none), lets
/// <see cref="ThumbBatch"/> render every catalog item's list thumbnail from the live rig into
/// Resources/Thumbs of the source tree, and shows its progress in the terminal. Files whose pixels did not
/// change are not written. Items that failed are listed at the end and the exit code says so.
/// </summary>
public static class ThumbsCommand
{
    public static int Run(HostOptions options)
    {
        var output = options.ThumbsOut ?? (SourceTree.FindRoot() is { } root ? Path.Combine(root, "Resources", "Thumbs") : null);
        if (output == null) return Fail("thumbs writes into the source tree (no Mirelune.slnx above this program); give --out DIR");
        if (options.ThumbsCatalog != null && !TryCatalogs(options.ThumbsCatalog, out var error)) return Fail(error);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            try { XvfbServer.EnsureDisplay(); }
            catch (InvalidOperationException e) { return Fail(e.Message); }
        }
        // Only a folder named here is deleted at the end; with --data, scratch stays null and the
        // user's folder is left alone. The process id keeps two runs at the same time apart.
        var scratch = options.DataFolder == null ? Path.Combine(Path.GetTempPath(), "mirelune-thumbs-data-" + Environment.ProcessId) : null;
        options.DataFolder ??= scratch;
        options.Scene = ThumbGenerator.SceneName;
        options.Mute = true;
        options.WindowWidth = 270;
        options.WindowHeight = 480;
        try { return RunBatch(options, Path.GetFullPath(output)); }
        finally
        {
            ThumbGeneratorSceneBuilder.catalogs = null;
            // A folder that was never created gives DirectoryNotFoundException, which is an
            // IOException, so the batch's result still gets through.
            if (scratch != null) try { Directory.Delete(scratch, true); } catch (IOException) { }
        }
    }

    static int RunBatch(HostOptions options, string output)
    {
        if (!GameBootstrap.Prepare(options, out var error)) return Fail(error);
        var device = new RaylibGraphicsDevice();
        var frames = WindowHost.PrepareWorld(options, device);
        var startup = GameStartup.Begin(options, warmFirstFrame: false);
        using var window = WindowHost.Open(options, frames, device, out error);
        // Called before the null check, so a startup that has begun is finished even when no
        // window opened, and before Run deletes the scratch folder.
        var ready = startup.Finish();
        if (window == null) return Fail(error);
        if (ready.ExitCode != ExitCode.Done) return ready.ExitCode;

        var holder = GameObject.Find(MenuManager.ScriptsHolderName) ?? throw new InvalidOperationException("the thumbnail scene has no ScriptsHolder");
        var batch = holder.AddComponent<ThumbBatch>();
        batch.outputFolder = output;
        batch.onlyGroups = options.ThumbGroups;
        var bar = new ProgressBar();
        batch.progress += bar.Show;
        window.ScriptDriven = true;
        window.UnlimitedFrameRate = true;
        var clock = Stopwatch.StartNew();
        // Log lines in the terminal would break up the bar, which redraws its one line in place.
        // The earlier setting comes back even when a frame throws.
        bool console = Log.ConsoleEnabled;
        Log.ConsoleEnabled = false;
        try
        {
            // finished is tested first, so no frame runs once the batch is done. It is tested
            // again below, because Step returning false also ends the loop.
            while (!batch.finished && window.Step()) { }
        }
        finally { Log.ConsoleEnabled = console; }
        bar.End();
        Console.WriteLine($"Thumbnails: {batch.written} written, {batch.unchanged} unchanged, {batch.problems.Count} failed, of {batch.total} in {clock.Elapsed.TotalSeconds:0.0} s -> {output}");
        foreach (var p in batch.problems) Console.Error.WriteLine("  " + p);
        if (!batch.finished) return Fail("the window closed before the batch ended");
        return batch.problems.Count == 0 ? ExitCode.Done : ExitCode.SomeItemsFailed;
    }

    static bool TryCatalogs(string folder, out string error)
    {
        error = "";
        try
        {
            // Both files are read up front, so a missing one fails before a window opens, and the
            // builder gets the texts from memory.
            var girl = File.ReadAllText(Path.Combine(folder, "Girl.json"));
            var boy = File.ReadAllText(Path.Combine(folder, "Boy.json"));
            ThumbGeneratorSceneBuilder.catalogs = () => (girl, boy);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"--catalog needs Girl.json and Boy.json in '{folder}': {e.Message}";
            return false;
        }
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine($"Mirelune thumbs: {reason}");
        return ExitCode.CannotStart;
    }
}
