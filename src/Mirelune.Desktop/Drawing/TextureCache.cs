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

    /// <summary>Which uploaded textures are wholly opaque, noted at upload while their pixels are at hand.</summary>
    public OpaqueTextures Opacity { get; } = new();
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
        var g = texture.nativeHandle as GpuTexture;
        if (g != null && g.textureId != 0 && g.version == version && g.width == texture.width && g.height == texture.height) return g;
        // A copy let go after an earlier upload is read from its file again here.
        var pixels = texture.pixels;
        if (pixels == null) return null;

        // Quads already batched may sample the old pixels: draw them before the pixels change.
        Rlgl.DrawRenderBatchActive();
        if (g == null || g.width != pixels.Width || g.height != pixels.Height)
        {
            if (g != null) Rlgl.UnloadTexture(g.textureId);
            uint id = Rlgl.LoadTexture(null, pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            if (id == 0) { Log.Error($"Could not upload texture '{texture.name}'."); return null; }
            if (g == null) { g = new GpuTexture(); Track(texture, g); }
            g.textureId = id;
            g.width = pixels.Width;
            g.height = pixels.Height;
            g.filterSet = false;
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        }
        SendPremultiplied(g, pixels);
        Opacity.Note(texture, pixels, version);
        g.version = version;
        Uploads++;
        // The GPU holds the pixels now; a picture as its file holds it can be read again should code ask for it.
        if (g.version == texture.version && texture.ReleasePixels()) LetGo((long)g.width * g.height * 4);
        return g;
    }

    const long CollectAfterBytes = 32L * 1024 * 1024;
    long letGoSinceCollect;
    bool collectedOnce;

    /// <summary>
    /// Counts the pixel copies let go; once they add up to tens of megabytes a collection is asked for. They
    /// are large, short-lived arrays the collector would otherwise keep committed for a long while after a
    /// burst of uploads. The first burst is the first screen's, before anything moves: that one is collected
    /// at once and its memory handed back (a pause of 10-25 ms); later ones (a category's pieces while the
    /// player browses) are collected in the background, without a pause.
    /// </summary>
    void LetGo(long bytes)
    {
        letGoSinceCollect += bytes;
        if (letGoSinceCollect < CollectAfterBytes) return;
        letGoSinceCollect = 0;
        if (collectedOnce) { GC.Collect(2, GCCollectionMode.Forced, blocking: false); return; }
        collectedOnce = true;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    const int StripBytes = 256 * 1024;
    readonly byte[] strip = new byte[StripBytes];

    /// <summary>
    /// Sends the pixels up in bands of rows, each with its colour multiplied by alpha (everything on the GPU
    /// is premultiplied, see BlendStates), through one small buffer: a large picture needs no second copy
    /// of itself. PixelBuffer rows run bottom row first, which is also the order GL stores texture rows in,
    /// so v = 0 samples the bottom row without any flipping.
    /// </summary>
    void SendPremultiplied(GpuTexture g, PixelBuffer pixels)
    {
        int stride = pixels.Width * 4;
        int rowsPerStrip = Math.Max(1, StripBytes / stride);
        var buffer = stride <= StripBytes ? strip : new byte[stride];
        var source = pixels.Data;
        for (int y = 0; y < pixels.Height; y += rowsPerStrip)
        {
            int rows = Math.Min(rowsPerStrip, pixels.Height - y);
            int length = rows * stride;
            Premultiply(source.AsSpan(y * stride, length), buffer.AsSpan(0, length));
            fixed (byte* data = buffer)
                Rlgl.UpdateTexture(g.textureId, 0, y, pixels.Width, rows, PixelFormat.UncompressedR8G8B8A8, data);
        }
    }

    static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> into)
    {
        straight.CopyTo(into);
        // Most pixels are opaque or empty: only the partly covered ones need the multiply.
        for (int o = 0; o < into.Length; o += 4)
        {
            int a = into[o + 3];
            if (a == 255) continue;
            into[o] = (byte)((into[o] * a + 127) / 255);
            into[o + 1] = (byte)((into[o + 1] * a + 127) / 255);
            into[o + 2] = (byte)((into[o + 2] * a + 127) / 255);
        }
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

    /// <summary>
    /// Once a second or so, frees GPU textures whose engine texture is gone, and lets go of CPU copies read
    /// again since their upload (a capture reads the backgrounds' pixels) while the GPU still holds them.
    /// </summary>
    public void EndFrame()
    {
        if (++framesSinceSweep < 60) return;
        framesSinceSweep = 0;
        int freed = live.RemoveAll(e =>
        {
            bool gone = !e.owner.TryGetTarget(out var t) || t.IsDestroyed || t is RenderTarget { released: true };
            if (!gone)
            {
                if (IsCurrent(t!)) t!.ReleasePixels();
                return false;
            }
            Free(e.gpu);
            if (t != null) t.nativeHandle = null;
            return true;
        });
        // The rasteriser's copies of the freed pictures leave free pages inside the C heap.
        if (freed > 0) Hosting.NativeHeap.TrimSoon();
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
