using System.Diagnostics;

namespace Mirelune.Torture.Stages;

/// <summary>
/// Saving into a data folder that is read-only and into one that is full (a small tmpfs mount; where
/// mounting is not allowed, a file-size limit): the game must show the alert, log why, and leave the
/// earlier designs loadable.
/// </summary>
public static class DiskTrouble
{
    public static StageResult Run(Game game, SavedDesigns saved, Workspace work, TortureOptions options, TextWriter o)
    {
        var result = new StageResult("disk trouble");
        int noAlert = 0, noReason = 0, lost = 0, crashes = 0, trials = 0;
        foreach (var kind in new[] { "read-only", "full" })
        {
            var dir = work.NewFolder("disk");
            var data = Path.Combine(dir, "data");
            Directory.CreateDirectory(data);
            bool mounted = Mount(data, kind, saved);
            if (!mounted) { saved.CopyTo(data); result.Notes.Add($"{kind}: no mount allowed, a file-size limit stands in"); }
            var tree = Path.Combine(dir, "after.json");
            var script = Path.Combine(dir, "save.txt");
            File.WriteAllLines(script, new[]
            {
                $"setting picturesFolder {Path.Combine(dir, "pictures")}", "wait 0.8", "tap BtnPark", "wait 0.5", "wear Hair Hair_9",
                "tap BtnSave", "wait 0.3", "tap BtnYes", "wait 0.6", $"tree {tree}", "wait 2", "quit",
            });
            var args = new[] { "--script", script, "--data", data, "--window", "270x480", "--mute" };
            var run = mounted ? game.Run(args, TimeSpan.FromSeconds(60))
                : game.Run(args, TimeSpan.FromSeconds(60), "prlimit", new[] { "--fsize=4096" });
            trials++;
            bool alert = File.Exists(tree) && File.ReadAllText(tree).Contains("AlertBanner", StringComparison.Ordinal) && AlertText(tree);
            var log = Directory.GetFiles(dir, "mirelune.log*", SearchOption.AllDirectories).Select(File.ReadAllText).FirstOrDefault() ?? run.Output;
            bool reason = (log + run.Output).Contains("could not be saved", StringComparison.Ordinal);
            if (run.Crashed || run.Hung) { crashes++; result.Notes.Add($"{kind}: {run}"); }
            if (!alert) { noAlert++; result.Notes.Add($"{kind}: no alert on the screen after the save"); }
            if (!reason) { noReason++; result.Notes.Add($"{kind}: the log gives no reason"); }
            if (mounted) Unmount(data, kind);
            var check = RestartCheck.Run(game, data, SavedDesigns.Names, saved.LoadedLooks, work, TimeSpan.FromSeconds(30));
            lost += check.Lost.Count;
            if (check.Lost.Count > 0) result.Notes.Add($"{kind}: lost {string.Join(", ", check.Lost)}");
            o.WriteLine($"disk trouble: {kind} data folder{(mounted ? " (tmpfs)" : " (file-size limit)")}: alert {(alert ? "shown" : "MISSING")}, reason {(reason ? "logged" : "MISSING")}, designs lost {check.Lost.Count}");
            if (mounted) Run("umount", data);
        }
        result.Trials = trials;
        result.Figure("no alert", noAlert).Figure("no reason logged", noReason).Figure("designs lost", lost).Figure("crashes", crashes);
        return result;
    }

    static bool AlertText(string tree)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(tree));
        return doc.RootElement.GetProperty("objects").EnumerateArray().Any(e =>
            e.GetProperty("path").GetString()!.StartsWith("Canvas/AlertBanner", StringComparison.Ordinal) && e.GetProperty("text").ValueKind == System.Text.Json.JsonValueKind.String
            && e.GetProperty("text").GetString()!.Length > 0);
    }

    /// <summary>A tmpfs over <paramref name="data"/> holding the starting designs: remounted read-only, or filled to its last bytes.</summary>
    static bool Mount(string data, string kind, SavedDesigns saved)
    {
        if (!Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", data)) return false;
        saved.CopyTo(data);
        if (kind == "read-only") return Run("mount", "-o", "remount,ro", data) || Fail(data);
        // Fill what is left: a filler file grown until the disk says no.
        using (var filler = new FileStream(Path.Combine(data, "filler"), FileMode.Create))
        {
            var block = new byte[4096];
            try { while (true) { filler.Write(block); filler.Flush(); } }
            catch (IOException) { }
        }
        return true;
    }

    static bool Fail(string data) { Run("umount", data); return false; }

    /// <summary>Makes the folder writable again (read-only) so the restart may write its log; the designs stay as the trial left them.</summary>
    static void Unmount(string data, string kind)
    {
        if (kind == "read-only") Run("mount", "-o", "remount,rw", data);
        else File.Delete(Path.Combine(data, "filler"));
    }

    static bool Run(string program, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}
