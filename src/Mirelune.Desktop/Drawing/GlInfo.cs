using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Drawing;

/// <summary>What the window's GL context runs on: the driver's renderer string (for benchmark lines) and its largest texture.</summary>
public static partial class GlInfo
{
    const uint GlRenderer = 0x1F01;

    const uint GlMaxTextureSize = 0x0D33;

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetIntegerv")]
    private static partial void GetIntegerv(uint name, out int value);

    /// <summary>The longest texture side the GL context current on this thread holds, or null when it cannot be asked.</summary>
    public static int? MaxTextureSize()
    {
        try
        {
            GetIntegerv(GlMaxTextureSize, out int size);
            return size > 0 ? size : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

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
