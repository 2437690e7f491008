using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// Opens the X display before raylib does: raylib crashes the process when it cannot. The connection is
/// held until the window is open, because a connection made right after another one closed is now and then
/// refused (seen with Xvfb), and raylib's own would then fail.
/// </summary>
public sealed unsafe class DisplayProbe : IDisposable
{
    const int Attempts = 4;
    IntPtr display;
    readonly delegate* unmanaged<IntPtr, int> close;

    DisplayProbe(IntPtr display, delegate* unmanaged<IntPtr, int> close)
    {
        this.display = display;
        this.close = close;
    }

    /// <summary>
    /// The open display (<paramref name="displayName"/>, else the one DISPLAY names), or null with the reason
    /// there is none. Elsewhere than Linux, always a (no-op) probe.
    /// </summary>
    public static DisplayProbe? TryOpen(out string reason, string? displayName = null, int attempts = Attempts)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return new DisplayProbe(IntPtr.Zero, null);
        var name = displayName ?? Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "no X display (DISPLAY is not set); run under a desktop session or xvfb-run";
            return null;
        }
        // The library stays loaded: raylib opens it again, and unloading X11 under a process is not safe.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            reason = "the X client library libX11.so.6 is not installed";
            return null;
        }
        var open = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var utf8 = System.Text.Encoding.UTF8.GetBytes(name + "\0");
        for (int attempt = 1; attempt <= attempts; attempt++)
        {
            IntPtr handle;
            fixed (byte* n = utf8) handle = open(n);
            if (handle != IntPtr.Zero) return new DisplayProbe(handle, close);
            if (attempt < attempts) Thread.Sleep(25 * attempt);
        }
        reason = $"cannot open the X display '{name}'";
        return null;
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        close(display);
        display = IntPtr.Zero;
    }
}
