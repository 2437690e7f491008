using Mirelune.Desktop.Hosting;

namespace Mirelune.Desktop;

/// <summary>
/// Starts Mirelune in a desktop window (or runs a benchmark). Everything else lives in the host library:
///   dotnet run --project src/Mirelune.Desktop [-- --size 1080x1920 --window 540x960 --script FILE --shot FILE]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.Configure();
        try
        {
            return DesktopApp.Run(args);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Mirelune stopped on an unexpected error: {e}");
            return ExitCode.Crashed;
        }
    }
}
