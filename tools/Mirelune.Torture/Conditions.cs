namespace Mirelune.Torture;

/// <summary>What the machine was doing beside the trials: its cores, the load average and the free memory.</summary>
public static class Conditions
{
    public static string Describe() => $"{Environment.ProcessorCount} cores, load {LoadAverage()}, {AvailableMemory()} available";

    static string LoadAverage()
    {
        var parts = TryRead("/proc/loadavg")?.Split(' ');
        return parts is { Length: >= 3 } ? $"{parts[0]} {parts[1]} {parts[2]}" : "unknown";
    }

    static string AvailableMemory() => AvailableBytes() is > 0 and var b ? $"{b / 1073741824.0:0.0} GB" : "unknown memory";

    /// <summary>The memory the kernel says is available, in bytes; 0 when it does not say.</summary>
    public static long AvailableBytes()
    {
        var line = TryRead("/proc/meminfo")?.Split('\n').FirstOrDefault(l => l.StartsWith("MemAvailable:", StringComparison.Ordinal));
        var kb = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(1);
        return long.TryParse(kb, out var k) ? k * 1024 : 0;
    }

    static string? TryRead(string file)
    {
        try { return File.ReadAllText(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
