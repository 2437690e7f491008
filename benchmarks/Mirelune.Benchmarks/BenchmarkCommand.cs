using Mirelune.Desktop.Hosting;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>"bench host|update|lifecycle|frame|startup|ui|gallery|avatar|dress|thumbs|couple|memory|share|editor|languages|all": runs benchmarks and prints their figures.</summary>
public static class BenchmarkCommand
{
    /// <summary>What "all" runs, each in a process of its own.</summary>
    static readonly string[] Groups = { "host", "ui", "avatar", "dress", "thumbs", "couple", "memory", "share", "editor", "languages" };

    public static int Run(string what, TextWriter console)
    {
        if (what == "all") return RunGroupsApart(console);
        using var output = new ConditionsWriter(console);
        Log.MinimumLevel = LogLevel.Warning;
        // As the game decodes its art: with raylib's PNG loader.
        Mirelune.Desktop.Drawing.NativePngDecoder.Install();
        output.WriteLine($"Mirelune benchmarks ({what}), {Environment.ProcessorCount} cores, {(IsRelease ? "Release" : "Debug build: figures are not representative")}");
        if (what is "update" or "host") UpdateBenchmark.Run(output);
        if (what is "lifecycle" or "host") LifecycleBenchmark.Run(output);
        if (what is "frame" or "host") DemoFrameBenchmark.Run(output);
        if (what is "frame" or "host") StillScreenBenchmark.Run(output);
        if (what is "startup" or "host") StartupBenchmark.Run(output);
        if (what is "ui") UiBenchmarks.Run(output);
        if (what is "gallery" or "ui") GalleryDragBenchmark.Run(output);
        if (what is "avatar") AvatarBenchmarks.Run(output);
        if (what is "dress") DressBenchmark.Run(output);
        if (what is "thumbs") ThumbsBenchmark.Run(output);
        if (what is "couple") CoupleBenchmark.Run(output);
        if (what is "memory") MemoryBenchmark.Run(output);
        if (what is MemoryBenchmark.WardrobeGroup) MemoryBenchmark.RunWardrobe(output);
        if (what is "share") ShareBenchmark.Run(output);
        if (what is "editor") EditorBenchmark.Run(output);
        if (what is "languages") LanguageBenchmark.Run(output);
        return 0;
    }

    /// <summary>
    /// "all": every group in a process of its own, one after another. A benchmark leaves process-wide state
    /// behind (scenes forgotten by a test world, caches, the managed heap, the rasteriser's threads and
    /// memory), which would bend the figures of the ones after it, memory above all.
    /// </summary>
    static int RunGroupsApart(TextWriter console)
    {
        int failed = 0;
        foreach (var group in Groups)
        {
            var psi = new System.Diagnostics.ProcessStartInfo("dotnet") { UseShellExecute = false };
            psi.ArgumentList.Add(typeof(BenchmarkCommand).Assembly.Location);
            psi.ArgumentList.Add(group);
            console.Flush();
            using var p = System.Diagnostics.Process.Start(psi);
            if (p == null) { console.WriteLine($"{group}: dotnet could not be started"); failed++; continue; }
            p.WaitForExit();
            if (p.ExitCode != 0) { console.WriteLine($"{group}: the benchmark process failed (exit {p.ExitCode})"); failed++; }
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The configuration of this program; the programs it starts are built in the same one.</summary>
    public const string Configuration = SourceTree.Configuration;
    const bool IsRelease = Configuration == "Release";
}
