using Mirelune.Engine;
using Mirelune.Engine.Rendering;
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
    /// Draws <paramref name="frame"/> at the simulated screen's full size into the screen texture and reads
    /// it: a screenshot of the frame, whatever size the window shows it at.
    /// </summary>
    public PixelBuffer DrawScreenAndRead(DrawList frame)
    {
        if (!CanUseGl("Drawing a screenshot")) return new PixelBuffer(Math.Max(1, Screen.width), Math.Max(1, Screen.height));
        var shown = Window;
        Window = null;
        try { Draw(frame); }
        finally { Window = shown; }
        return Read(screen.Ensure());
    }

    /// <summary>
    /// Draws <paramref name="frame"/> into the window's back buffer and reads the whole window (bars
    /// included) as it will look once shown; null when no window is shown.
    /// </summary>
    public unsafe PixelBuffer? DrawWindowAndRead(DrawList frame)
    {
        if (Window is not { } w || !CanUseGl("Reading the window")) return null;
        Draw(frame);
        Rlgl.DrawRenderBatchActive();
        // rlgl hands the rows top first, with alpha set opaque; pixel buffers run bottom row first.
        var raw = Rlgl.ReadScreenPixels(w.FramebufferWidth, w.FramebufferHeight);
        int stride = w.FramebufferWidth * 4;
        var data = new byte[stride * w.FramebufferHeight];
        if (raw == null) return new PixelBuffer(w.FramebufferWidth, w.FramebufferHeight, data);
        var src = new ReadOnlySpan<byte>(raw, data.Length);
        for (int row = 0; row < w.FramebufferHeight; row++)
            src.Slice(row * stride, stride).CopyTo(data.AsSpan((w.FramebufferHeight - 1 - row) * stride, stride));
        Raylib.MemFree(raw);
        return new PixelBuffer(w.FramebufferWidth, w.FramebufferHeight, data);
    }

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
