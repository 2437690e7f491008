using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Drawing;

public sealed partial class RaylibGraphicsDevice
{
    public PixelBuffer ReadPixels(RenderTarget target)
    {
        if (!CanUseGl($"Reading render target '{target.name}'")) return new PixelBuffer(Math.Max(1, target.width), Math.Max(1, target.height));
        var gpu = textures.Target(target);
        if (gpu == null) return new PixelBuffer(Math.Max(1, target.width), Math.Max(1, target.height));
        return Read(gpu);
    }

    public PixelBuffer ReadScreen() =>
        CanUseGl("Reading the screen") ? Read(screen.Ensure()) : new PixelBuffer(Math.Max(1, Screen.width), Math.Max(1, Screen.height));

    /// <summary>
    /// Reads a target into a pixel buffer. GL's row 0 is the bottom row, as in PixelBuffer. The target holds
    /// premultiplied colour (see <see cref="BlendStates"/>); the buffer gets straight alpha, like a PNG.
    /// </summary>
    unsafe PixelBuffer Read(GpuTexture gpu)
    {
        Rlgl.DrawRenderBatchActive();
        var raw = (byte*)Rlgl.ReadTexturePixels(gpu.textureId, gpu.width, gpu.height, PixelFormat.UncompressedR8G8B8A8);
        var data = new byte[gpu.width * gpu.height * 4];
        if (raw == null) return new PixelBuffer(gpu.width, gpu.height, data);
        new ReadOnlySpan<byte>(raw, data.Length).CopyTo(data);
        Raylib.MemFree(raw);
        Unpremultiply(data);
        return new PixelBuffer(gpu.width, gpu.height, data);
    }

    public static void Unpremultiply(Span<byte> rgba)
    {
        for (int o = 0; o < rgba.Length; o += 4)
        {
            int a = rgba[o + 3];
            if (a == 255 || a == 0) continue;
            rgba[o] = (byte)Math.Min(255, (rgba[o] * 255 + a / 2) / a);
            rgba[o + 1] = (byte)Math.Min(255, (rgba[o + 1] * 255 + a / 2) / a);
            rgba[o + 2] = (byte)Math.Min(255, (rgba[o + 2] * 255 + a / 2) / a);
        }
    }
}
