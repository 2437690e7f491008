using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Drawing;

/// <summary>The render texture that stands for the phone screen; recreated when the screen size changes.</summary>
public sealed class ScreenTarget : IDisposable
{
    RenderTexture2D target;
    readonly GpuTexture gpu = new();

    public GpuTexture Ensure()
    {
        if (target.Id != 0 && gpu.width == Screen.width && gpu.height == Screen.height) return gpu;
        Dispose();
        target = Raylib.LoadRenderTexture(Screen.width, Screen.height);
        gpu.textureId = target.Texture.Id;
        gpu.framebufferId = target.Id;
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
        if (target.Id == 0) return;
        Raylib.UnloadRenderTexture(target);
        target = default;
        gpu.textureId = gpu.framebufferId = 0;
    }
}
