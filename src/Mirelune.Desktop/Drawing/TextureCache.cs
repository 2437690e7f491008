using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// Uploads engine textures to the GPU on first use and again when their pixels change, creates the GPU side
/// of render targets, and frees what belongs to textures that were destroyed, released or collected.
/// Needs the window's GL context.
/// </summary>
public sealed unsafe partial class TextureCache
{
    readonly List<(WeakReference<Texture> owner, GpuTexture gpu)> live = new();
    int framesSinceSweep;

    public int Uploads { get; private set; }
    public int Count => live.Count;

    /// <summary>GPU texture id to sample <paramref name="texture"/>, uploading it when needed; 0 when it cannot be drawn.</summary>
    public uint Sample(Texture texture)
    {
        var gpu = texture is RenderTarget rt ? Target(rt) : Upload(texture);
        if (gpu == null) return 0;
        ApplyFilter(gpu, texture.filterMode);
        return gpu.textureId;
    }

    /// <summary>The render target's framebuffer and texture, created on first use.</summary>
    public GpuTexture? Target(RenderTarget target)
    {
        if (target.released || target.width <= 0 || target.height <= 0) return null;
        if (target.nativeHandle is GpuTexture g) return g;
        var (fbo, tex) = ColorTarget.Create(target.width, target.height);
        if (fbo == 0) { Log.Error($"Could not create render target '{target.name}' {target.width}x{target.height}."); return null; }
        g = new GpuTexture { textureId = tex, framebufferId = fbo, width = target.width, height = target.height };
        target.drawnBy = 0;
        Track(target, g);
        return g;
    }

    GpuTexture? Upload(Texture texture)
    {
        // The version is read before the pixels: should another thread change them meanwhile (a picture
        // queued while the scene is still being built), the copy stays older than the texture and goes up again.
        int version = texture.version;
        var pixels = texture.pixels;
        if (pixels == null) return null;
        var g = texture.nativeHandle as GpuTexture;
        if (g != null && g.version == version && g.width == pixels.Width && g.height == pixels.Height) return g;

        // Quads already batched may sample the old pixels: draw them before the pixels change.
        Rlgl.DrawRenderBatchActive();
        // PixelBuffer rows run bottom row first, which is also the order GL stores texture rows in, so
        // v = 0 samples the bottom row without any flipping. The GPU copy is premultiplied (see BlendStates).
        var staged = Premultiplied(pixels.Data);
        fixed (byte* data = staged)
        {
            if (g != null && g.width == pixels.Width && g.height == pixels.Height)
                Rlgl.UpdateTexture(g.textureId, 0, 0, g.width, g.height, PixelFormat.UncompressedR8G8B8A8, data);
            else
            {
                if (g != null) Rlgl.UnloadTexture(g.textureId);
                uint id = Rlgl.LoadTexture(data, pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                if (id == 0) { Log.Error($"Could not upload texture '{texture.name}'."); return null; }
                if (g == null) { g = new GpuTexture(); Track(texture, g); }
                g.textureId = id;
                g.width = pixels.Width;
                g.height = pixels.Height;
                g.filterSet = false;
                Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
                Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
            }
        }
        g.version = version;
        Uploads++;
        return g;
    }

    byte[] scratch = Array.Empty<byte>();

    /// <summary>The pixels with their colour multiplied by alpha (in a reused buffer that only grows): everything on the GPU is premultiplied.</summary>
    byte[] Premultiplied(byte[] straight)
    {
        if (scratch.Length < straight.Length) scratch = new byte[straight.Length];
        straight.AsSpan().CopyTo(scratch);
        // Most pixels are opaque or empty: only the partly covered ones need the multiply.
        for (int o = 0; o < straight.Length; o += 4)
        {
            int a = scratch[o + 3];
            if (a == 255) continue;
            scratch[o] = (byte)((scratch[o] * a + 127) / 255);
            scratch[o + 1] = (byte)((scratch[o + 1] * a + 127) / 255);
            scratch[o + 2] = (byte)((scratch[o + 2] * a + 127) / 255);
        }
        return scratch;
    }

    static void ApplyFilter(GpuTexture g, FilterMode mode)
    {
        if (g.filterSet && g.filter == mode) return;
        int f = mode == FilterMode.Point ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(g.textureId, Rlgl.TEXTURE_MIN_FILTER, f);
        Rlgl.TextureParameters(g.textureId, Rlgl.TEXTURE_MAG_FILTER, f);
        if (g.IsRenderTarget)
        {
            Rlgl.TextureParameters(g.textureId, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(g.textureId, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        }
        g.filter = mode;
        g.filterSet = true;
    }

    void Track(Texture texture, GpuTexture g)
    {
        texture.nativeHandle = g;
        live.Add((new WeakReference<Texture>(texture), g));
    }

    /// <summary>Once a second or so, frees GPU textures whose engine texture is gone.</summary>
    public void EndFrame()
    {
        if (++framesSinceSweep < 60) return;
        framesSinceSweep = 0;
        live.RemoveAll(e =>
        {
            bool gone = !e.owner.TryGetTarget(out var t) || t.IsDestroyed || t is RenderTarget { released: true };
            if (!gone) return false;
            Free(e.gpu);
            if (t != null) t.nativeHandle = null;
            return true;
        });
    }

    static void Free(GpuTexture g)
    {
        ColorTarget.Free(g.framebufferId, g.textureId);
        g.textureId = g.framebufferId = 0;
    }

    public void Clear()
    {
        foreach (var (owner, gpu) in live)
        {
            Free(gpu);
            if (owner.TryGetTarget(out var t)) t.nativeHandle = null;
        }
        live.Clear();
    }
}
