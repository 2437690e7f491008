using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// Checks that an X display can be opened before raylib tries: raylib crashes the process when it has none.
/// </summary>
public static class DisplayProbe
{
    public static bool TryOpen(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return true;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = "no X display (DISPLAY is not set); run under a desktop session or xvfb-run";
            return false;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            reason = "the X client library libX11.so.6 is not installed";
            return false;
        }
        // The library stays loaded: raylib opens it again, and unloading X11 under a process is not safe.
        {
            var open = Marshal.GetDelegateForFunctionPointer<XOpenDisplay>(NativeLibrary.GetExport(x11, "XOpenDisplay"));
            var close = Marshal.GetDelegateForFunctionPointer<XCloseDisplay>(NativeLibrary.GetExport(x11, "XCloseDisplay"));
            var handle = open(null);
            if (handle == IntPtr.Zero)
            {
                reason = $"cannot open the X display '{display}'";
                return false;
            }
            close(handle);
            return true;
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate IntPtr XOpenDisplay(string? name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int XCloseDisplay(IntPtr display);
}
