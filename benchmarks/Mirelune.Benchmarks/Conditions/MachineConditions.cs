using System.Globalization;

namespace Mirelune.Benchmarks;

/// <summary>
/// What the machine was doing when a figure was taken: the GL renderer (once a window was opened in this
/// process; "no window" before), the rasteriser's thread setting, the cores and the load average. Software
/// GL shares the cores with everything else, so a figure means little without them.
/// </summary>
public static class MachineConditions
{
    /// <summary>Set by the first benchmark window of the process.</summary>
    public static string? Renderer { get; set; }

    public static string LpNumThreads => Environment.GetEnvironmentVariable("LP_NUM_THREADS") is { Length: > 0 } v ? v : "unset";

    public static string Describe() => string.Create(CultureInfo.InvariantCulture,
        $"[renderer {Renderer ?? "no window"}; LP_NUM_THREADS {LpNumThreads}; {Environment.ProcessorCount} cores; load {LoadAverage()}]");

    static string LoadAverage()
    {
        try
        {
            var parts = File.ReadAllText("/proc/loadavg").Split(' ');
            return parts.Length >= 3 ? $"{parts[0]} {parts[1]} {parts[2]}" : "unknown";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return "unknown"; }
    }
}
