using System.Diagnostics;

namespace Mirelune.Benchmarks;

/// <summary>ImageMagick's convert for comparisons: Debian's package, installed with apt-get when it is missing.</summary>
static class ImageMagick
{
    // Debian's own program, not a stand-in of that name earlier on the PATH.
    const string DebianConvert = "/usr/bin/convert";

    public static string? Find(TextWriter output)
    {
        if (Works(DebianConvert)) return DebianConvert;
        output.WriteLine("share   installing Debian's imagemagick for the comparison...");
        if (RunQuiet("apt-get", "install", "-y", "-q", "imagemagick") != 0) RunQuiet("apt-get", "update", "-q");
        if (!Works(DebianConvert)) RunQuiet("apt-get", "install", "-y", "-q", "imagemagick");
        if (Works(DebianConvert)) return DebianConvert;
        output.WriteLine("share   convert could not be installed; no comparison");
        return null;
    }

    /// <summary>Milliseconds of one run to its end, or null when it failed.</summary>
    public static double? Time(string program, IEnumerable<string> args)
    {
        var watch = Stopwatch.StartNew();
        return RunQuiet(program, args.ToArray()) == 0 ? watch.Elapsed.TotalMilliseconds : null;
    }

    static bool Works(string program) => File.Exists(program) && RunQuiet(program, "-version") == 0;

    static int RunQuiet(string program, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DEBIAN_FRONTEND"] = "noninteractive";
            foreach (var a in args) start.ArgumentList.Add(a);
            using var p = Process.Start(start);
            if (p == null) return -1;
            var o = p.StandardOutput.ReadToEndAsync();
            var e = p.StandardError.ReadToEndAsync();
            p.WaitForExit();
            _ = o.Result + e.Result;
            return p.ExitCode;
        }
        catch (Exception) { return -1; }
    }
}
