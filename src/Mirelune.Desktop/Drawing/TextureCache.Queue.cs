using System.Diagnostics;
using Mirelune.Engine;

namespace Mirelune.Desktop.Drawing;

// Uploads asked for ahead of use (pictures for lists, warmed outfit pieces), done a few a frame.
public sealed partial class TextureCache
{
    readonly Queue<Texture> queued = new();
    readonly HashSet<Texture> queuedSet = new(ReferenceEqualityComparer.Instance);

    public int QueuedCount => queued.Count;

    /// <summary>True when the texture's current pixels are on the GPU (a render target counts as always there).</summary>
    public static bool IsCurrent(Texture texture) =>
        texture is RenderTarget
        || texture.nativeHandle is GpuTexture g && g.textureId != 0 && g.version == texture.version
           && texture.pixels is { } p && g.width == p.Width && g.height == p.Height;

    public void Queue(Texture texture)
    {
        if (IsCurrent(texture) || texture.pixels == null || !queuedSet.Add(texture)) return;
        queued.Enqueue(texture);
    }

    /// <summary>Uploads queued textures, oldest first, until <paramref name="budgetMilliseconds"/> are spent (at least one).</summary>
    public int UploadQueued(double budgetMilliseconds)
    {
        if (queued.Count == 0) return 0;
        long start = Stopwatch.GetTimestamp();
        int done = 0;
        while (queued.Count > 0)
        {
            var texture = queued.Dequeue();
            queuedSet.Remove(texture);
            if (texture.IsDestroyed || IsCurrent(texture)) continue;
            Upload(texture);
            done++;
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= budgetMilliseconds) break;
        }
        return done;
    }
}
