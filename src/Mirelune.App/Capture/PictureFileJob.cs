using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Encodes a picture as PNG and writes it (whole, through a temporary file) on a worker thread, so the
/// frame that asks for it is not held up. A sequence waits for it by yielding it. The writes still under
/// way can be waited for as a whole (<see cref="WaitForPending"/>): at quit, so no picture is lost.
/// </summary>
public sealed class PictureFileJob : IAsyncRequest
{
    static readonly object gate = new();
    static readonly HashSet<Task> pending = new();

    readonly Task task;

    /// <summary>Why the write failed, or null; read once <see cref="isDone"/>.</summary>
    public string? error { get; private set; }

    /// <param name="squareSize">when given, the picture (which the job then owns) is first resized to this square</param>
    public PictureFileJob(PixelBuffer picture, string path, int? squareSize = null)
    {
        lock (gate)
        {
            task = Task.Run(() =>
            {
                try
                {
                    if (squareSize is int side) picture.Resize(side, side);
                    var folder = Path.GetDirectoryName(path);
                    if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                    AtomicFile.WriteAllBytes(path, picture.EncodePng());
                }
                catch (Exception e)
                {
                    error = e.Message;
                }
            });
            pending.Add(task);
        }
        task.ContinueWith(t => { lock (gate) pending.Remove(t); }, TaskContinuationOptions.ExecuteSynchronously);
    }

    public bool isDone => task.IsCompleted;

    /// <summary>Waits on the calling thread (tools and tests without frames).</summary>
    public void Wait() => task.Wait();

    /// <summary>
    /// Waits on the calling thread until every write started so far has ended, at most <paramref name="limit"/>;
    /// false when some were still running then.
    /// </summary>
    public static bool WaitForPending(TimeSpan limit)
    {
        Task[] running;
        lock (gate) running = pending.ToArray();
        return running.Length == 0 || Task.WaitAll(running, limit);
    }
}
