using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirelune.Torture.Stages;

/// <summary>
/// Saving into a data folder that is read-only and into one that is full: the game must show the alert, log
/// why, and leave the earlier designs loadable. Both are small tmpfs mounts where mounting is allowed. Where
/// it is not, the read-only folder is one whose modes forbid writing (for a user other than root, whom modes
/// do not stop), and the full one has the index's temporary file standing as a link to /dev/full, so the save
/// meets "no space left on device" at the index and must take its design folder back out. A file-size limit
/// cannot stand in: the runtime itself dies of one before the game starts.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public static class DiskTrouble
{
    [DllImport("libc")]
    static extern uint geteuid();

    enum Trouble { Tmpfs, Modes, DevFull }

    public static StageResult Run(Game game, SavedDesigns saved, Workspace work, TortureOptions options, TextWriter o)
    {
        var result = new StageResult("disk trouble", o);
        int noAlert = 0, noReason = 0, lost = 0, crashes = 0, trials = 0;
        var gate = new object();
        // The two folders are apart (each its own mount or stand-in), so both saves run side by side.
        Parallel.ForEach(new[] { "read-only", "full" }, kind =>
        {
            var dir = work.NewFolder("disk");
            var data = Path.Combine(dir, "data");
            Directory.CreateDirectory(data);
            var trouble = !options.NoMount && Mount(data, kind, saved) ? Trouble.Tmpfs
                : kind == "read-only" && geteuid() != 0 ? Trouble.Modes : Trouble.DevFull;
            if (trouble != Trouble.Tmpfs) StandIn(data, trouble, saved);
            var how = trouble switch
            {
                Trouble.Tmpfs => "tmpfs",
                Trouble.Modes => "no mount allowed: folder and files without write permission",
                _ => "no mount allowed: the index's temporary file is a link to /dev/full",
            };
            var tree = Path.Combine(dir, "after.json");
            var script = Path.Combine(dir, "save.txt");
            File.WriteAllLines(script, new[]
            {
                $"setting picturesFolder {Path.Combine(dir, "pictures")}", "wait 0.8", "tap BtnPark", "wait 0.5", "wear Hair Hair_9",
                "tap BtnSave", "wait 0.3", "tap BtnYes", "wait 0.6", $"tree {tree}", "wait 2", "quit",
            });
            var run = game.Run(new[] { "--script", script, "--data", data, "--window", "270x480", "--mute" }, TimeSpan.FromSeconds(60));
            bool alert = File.Exists(tree) && File.ReadAllText(tree).Contains("AlertBanner", StringComparison.Ordinal) && AlertText(tree);
            var log = Directory.GetFiles(dir, "mirelune.log*", SearchOption.AllDirectories).Select(File.ReadAllText).FirstOrDefault() ?? run.Output;
            bool reason = (log + run.Output).Contains("could not be saved", StringComparison.Ordinal);
            bool leftBehind = Directory.Exists(Path.Combine(data, "Design_3"));
            Release(data, kind, trouble);
            var check = RestartCheck.Run(game, data, SavedDesigns.Names, saved.LoadedLooks, work, TimeSpan.FromSeconds(30));
            if (trouble == Trouble.Tmpfs) Run("umount", data);
            lock (gate)
            {
                trials++;
                if (run.Crashed || run.Hung) { crashes++; result.Note($"{kind}: {run}"); }
                if (!alert) { noAlert++; result.Note($"{kind}: no alert on the screen after the save"); }
                if (!reason) { noReason++; result.Note($"{kind}: the log gives no reason"); }
                if (trouble != Trouble.Tmpfs) result.Note($"{kind}: {how}");
                if (leftBehind) result.Note($"{kind}: the failed save left its folder Design_3 behind");
                lost += check.Lost.Count;
                if (check.Lost.Count > 0) result.Note($"{kind}: lost {string.Join(", ", check.Lost)}");
                o.WriteLine($"disk trouble: {kind} data folder ({how}): alert {(alert ? "shown" : "MISSING")}, reason {(reason ? "logged" : "MISSING")}, designs lost {check.Lost.Count}");
            }
        });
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

    static void StandIn(string data, Trouble trouble, SavedDesigns saved)
    {
        saved.CopyTo(data);
        if (trouble == Trouble.DevFull) { File.CreateSymbolicLink(Path.Combine(data, "SavedItems.xml.tmp"), "/dev/full"); return; }
        foreach (var file in Directory.GetFiles(data, "*", SearchOption.AllDirectories)) File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        foreach (var folder in Directory.GetDirectories(data, "*", SearchOption.AllDirectories).Append(data)) File.SetUnixFileMode(folder, ReadOnlyFolder);
    }

    const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    /// <summary>Makes the folder writable again so the restart may write its log; the designs stay as the trial left them.</summary>
    static void Release(string data, string kind, Trouble trouble)
    {
        switch (trouble)
        {
            case Trouble.Tmpfs when kind == "read-only": Run("mount", "-o", "remount,rw", data); break;
            case Trouble.Tmpfs: File.Delete(Path.Combine(data, "filler")); break;
            case Trouble.DevFull: File.Delete(Path.Combine(data, "SavedItems.xml.tmp")); break;
            case Trouble.Modes:
                foreach (var folder in Directory.GetDirectories(data, "*", SearchOption.AllDirectories).Append(data))
                    File.SetUnixFileMode(folder, ReadOnlyFolder | UnixFileMode.UserWrite);
                foreach (var file in Directory.GetFiles(data, "*", SearchOption.AllDirectories))
                    File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                break;
        }
    }

    static readonly object mounting = new();

    static bool Run(string program, params string[] args)
    {
        // Two mounts at one moment may trip over each other's lock on the mount table: one at a time.
        if (program is "mount" or "umount") lock (mounting) return Start(program, args);
        return Start(program, args);
    }

    static bool Start(string program, string[] args)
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
