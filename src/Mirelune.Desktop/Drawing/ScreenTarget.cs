/*
 * Keeps one framebuffer and texture pair at the current Screen size: Ensure builds it on demand,
 * and calls Dispose itself to drop the old pair before a rebuild.
 */
using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Drawing;

/// <summary>The render texture that stands for the phone screen; recreated when the screen size changes.</summary>
public sealed class ScreenTarget : IDisposable
{
    /// <summary>
    /// A rebuild changes the ids and size in place, so ids copied out earlier go stale.
    /// </summary>
    readonly GpuTexture gpu = new();

    public GpuTexture Ensure()
    {
        if (gpu.framebufferId != 0 && gpu.width == Screen.width && gpu.height == Screen.height) return gpu;
        Dispose();
        (gpu.framebufferId, gpu.textureId) = ColorTarget.Create(Screen.width, Screen.height);
        // The framebuffer id is still 0 here, so the next call tries again.
        if (gpu.framebufferId == 0) throw new InvalidOperationException($"the GPU refused a {Screen.width}x{Screen.height} screen target");
        gpu.width = Screen.width;
        gpu.height = Screen.height;
        // Shown scaled into the window: smooth it.
        Rlgl.TextureParameters(gpu.textureId, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(gpu.textureId, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(gpu.textureId, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(gpu.textureId, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return gpu;
    }

    public void Dispose()
    {
        ColorTarget.Free(gpu.framebufferId, gpu.textureId);
        // Zero ids make the next Ensure build a new pair, even at an unchanged size.
        gpu.textureId = gpu.framebufferId = 0;
    }
}
