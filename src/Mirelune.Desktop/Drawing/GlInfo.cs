using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Drawing;

/// <summary>What the window's GL context runs on (for benchmark lines): the driver's renderer string.</summary>
public static partial class GlInfo
{
    const uint GlRenderer = 0x1F01;

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);

    /// <summary>The renderer of the GL context current on this thread, or "unknown" when it cannot be asked.</summary>
    public static string Renderer()
    {
        try
        {
            var p = GetString(GlRenderer);
            return p == IntPtr.Zero ? "unknown" : Marshal.PtrToStringAnsi(p) ?? "unknown";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return "unknown"; }
    }
}
