using Mirelune.Desktop.Hosting;
using Raylib_cs;

namespace Mirelune.Desktop.Tests.Support;

/// <summary>A hidden raylib window in the test process, for tests that need the GL context.</summary>
public sealed class GlContext : IDisposable
{
    public GlContext()
    {
        _ = XDisplay.Name;
        // Opened the way the game opens its window: with the display already held (see DisplayProbe).
        using var display = DisplayProbe.TryOpen(out var reason) ?? throw new InvalidOperationException(reason);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "tests");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("no GL window for the drawing tests");
    }

    public void Dispose() => Raylib.CloseWindow();
}
