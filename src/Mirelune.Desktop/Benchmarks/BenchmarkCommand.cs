namespace Mirelune.Desktop.Benchmarks;

/// <summary>"bench host|update|ui|avatar|all": runs benchmarks and prints their figures.</summary>
public static class BenchmarkCommand
{
    public static int Run(string what, TextWriter output)
    {
        output.WriteLine($"bench {what}: not built yet");
        return 0;
    }
}
