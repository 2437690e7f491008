using Mirelune.Desktop.Hosting;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>"bench host|update|lifecycle|frame|startup|ui|gallery|avatar|share|editor|languages|all": runs benchmarks and prints their figures.</summary>
public static class BenchmarkCommand
{
    public static int Run(string what, TextWriter console)
    {
        using var output = new ConditionsWriter(console);
        Log.MinimumLevel = LogLevel.Warning;
        // As the game decodes its art: with raylib's PNG loader.
        PixelBuffer.NativePngDecoder = Mirelune.Desktop.Drawing.NativePngDecoder.Decode;
        output.WriteLine($"Mirelune benchmarks ({what}), {Environment.ProcessorCount} cores, {(IsRelease ? "Release" : "Debug build: figures are not representative")}");
        if (what is "update" or "host" or "all") UpdateBenchmark.Run(output);
        if (what is "lifecycle" or "host" or "all") LifecycleBenchmark.Run(output);
        if (what is "frame" or "host" or "all") DemoFrameBenchmark.Run(output);
        if (what is "frame" or "host" or "all") StillScreenBenchmark.Run(output);
        if (what is "startup" or "host" or "all") StartupBenchmark.Run(output);
        if (what is "ui" or "all") UiBenchmarks.Run(output);
        if (what is "gallery" or "ui" or "all") GalleryDragBenchmark.Run(output);
        if (what is "avatar" or "all") AvatarBenchmarks.Run(output);
        if (what is "dress" or "all") DressBenchmark.Run(output);
        if (what is "thumbs" or "all") ThumbsBenchmark.Run(output);
        if (what is "couple" or "all") CoupleBenchmark.Run(output);
        if (what is "memory" or "all") MemoryBenchmark.Run(output);
        if (what is "share" or "all") ShareBenchmark.Run(output);
        if (what is "editor" or "all") EditorBenchmark.Run(output);
        if (what is "languages" or "all") LanguageBenchmark.Run(output);
        return 0;
    }

    /// <summary>The configuration of this program; the programs it starts are built in the same one.</summary>
    public const string Configuration = SourceTree.Configuration;
    const bool IsRelease = Configuration == "Release";
}
