using Mirelune.Desktop.Hosting;

namespace Mirelune.Benchmarks;

/// <summary>
/// Runs the benchmarks named on the command line ("host", "ui", "all", ...) and prints their figures.
/// Started by the desktop program's "bench WHAT", or directly:
///   dotnet run --project benchmarks/Mirelune.Benchmarks -c Release -- all
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.Configure();
        if (args.Length != 1 || !HostOptionsParser.BenchTargets.Contains(args[0]) && args[0] != MemoryBenchmark.WardrobeGroup)
        {
            Console.Error.WriteLine($"usage: Mirelune.Benchmarks {string.Join("|", HostOptionsParser.BenchTargets)}");
            return 2;
        }
        return BenchmarkCommand.Run(args[0], Console.Out);
    }
}
