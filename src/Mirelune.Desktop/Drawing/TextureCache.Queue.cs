using System.Diagnostics;
using Mirelune.Engine;

namespace Mirelune.Desktop.Drawing;

// Uploads asked for ahead of use (pictures for lists, warmed outfit pieces), done a few a frame.
public sealed partial class TextureCache
{
    readonly Queue<Texture> queued = new();
    readonly HashSet<Texture> queuedSet = new(ReferenceEqualityComparer.Instance);

    // Queued from any thread (the start-up thread queues the first screen's pictures while the window
    // opens); uploaded on the GL thread only.
    readonly object queueLock = new();

    public int QueuedCount { get { lock (queueLock) return queued.Count; } }

    /// <summary>True when the texture's current pixels are on the GPU (a render target counts as always there).</summary>
    public static bool IsCurrent(Texture texture) =>
        texture is RenderTarget
        || texture.nativeHandle is GpuTexture g && g.textureId != 0 && g.version == texture.version
           && g.width == texture.width && g.height == texture.height;

    public void Queue(Texture texture)
    {
        lock (queueLock)
        {
            if (IsCurrent(texture) || !queuedSet.Add(texture)) return;
            queued.Enqueue(texture);
        }
    }

    Texture? NextQueued()
    {
        lock (queueLock)
        {
            if (queued.Count == 0) return null;
            var texture = queued.Dequeue();
            queuedSet.Remove(texture);
            return texture;
        }
    }

    /// <summary>Uploads queued textures, oldest first, until <paramref name="budgetMilliseconds"/> are spent (at least one).</summary>
    public int UploadQueued(double budgetMilliseconds)
    {
        long start = Stopwatch.GetTimestamp();
        int done = 0;
        while (NextQueued() is { } texture)
        {
            if (texture.IsDestroyed || IsCurrent(texture)) continue;
            Upload(texture);
            done++;
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= budgetMilliseconds) break;
        }
        return done;
    }
}
