using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Encodes a picture as PNG and writes it (whole, through a temporary file) on a worker thread, so the
/// frame that asks for it is not held up. A sequence waits for it by yielding it.
/// </summary>
public sealed class PictureFileJob : IAsyncRequest
{
    readonly Task task;

    /// <summary>Why the write failed, or null; read once <see cref="isDone"/>.</summary>
    public string? error { get; private set; }

    public PictureFileJob(PixelBuffer picture, string path)
    {
        task = Task.Run(() =>
        {
            try
            {
                var folder = Path.GetDirectoryName(path);
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                AtomicFile.WriteAllBytes(path, picture.EncodePng());
            }
            catch (Exception e)
            {
                error = e.Message;
            }
        });
    }

    public bool isDone => task.IsCompleted;

    /// <summary>Waits on the calling thread (tools and tests without frames).</summary>
    public void Wait() => task.Wait();
}
