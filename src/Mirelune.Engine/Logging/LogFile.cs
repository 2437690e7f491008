using System.Globalization;
using System.Text;

namespace Mirelune.Engine;

/// <summary>
/// A log sink writing plain lines <c>2026-01-31T12:00:00.000Z [level] text</c> to <c>mirelune.log</c> in
/// the data folder. When the file would pass <see cref="MaxBytes"/> it is renamed to <c>mirelune.log.1</c>
/// (replacing the older one) and a new file is started. Every line is flushed, so a crash keeps the lines
/// that led to it.
/// </summary>
public static class LogFile
{
    public const string FileName = "mirelune.log";
    public const long DefaultMaxBytes = 1024 * 1024;

    static readonly object gate = new();
    static StreamWriter? writer;
    static string? path;
    static long size;
    static long maxBytes = DefaultMaxBytes;

    /// <summary>The file being written, or null when no log file is open.</summary>
    public static string? CurrentPath { get { lock (gate) return path; } }

    public static long MaxBytes { get { lock (gate) return maxBytes; } }

    /// <summary>Starts writing log lines to <c>mirelune.log</c> in <paramref name="dataFolder"/> (closing a file opened before).</summary>
    public static void Open(string dataFolder, long rotateAtBytes = DefaultMaxBytes)
    {
        Close();
        var file = Path.Combine(dataFolder, FileName);
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(dataFolder);
                maxBytes = Math.Max(1, rotateAtBytes);
                path = file;
                OpenWriter();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                path = null;
                writer = null;
                Log.Error($"Log file '{file}' could not be opened: {e.Message}");
                return;
            }
        }
        Log.AddSink(Write);
    }

    /// <summary>Stops writing to the file.</summary>
    public static void Close()
    {
        Log.RemoveSink(Write);
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
            path = null;
        }
    }

    /// <summary>The line as it appears in the file (without the line break).</summary>
    public static string FormatLine(DateTime utc, LogLevel level, string text)
        => utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + " " + Log.Format(level, text);

    static void OpenWriter()
    {
        // Opening a pipe for appending would wait for a reader that never comes, and freeze the game.
        if (DataFile.NotAFile(path!) is { } notAFile) throw new IOException(notAFile);
        var stream = new FileStream(path!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        size = stream.Length;
        writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
    }

    static void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (writer == null) return;
            var line = FormatLine(DateTime.UtcNow, level, text);
            long bytes = Encoding.UTF8.GetByteCount(line) + 1;
            try
            {
                if (size > 0 && size + bytes > maxBytes) Rotate();
                writer.WriteLine(line);
                size += bytes;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // Writing the failure to the log would come back here; the console still gets every line.
                writer?.Dispose();
                writer = null;
                Console.Error.WriteLine(Log.Format(LogLevel.Error, $"Log file '{path}' stopped: {e.Message}"));
            }
        }
    }

    static void Rotate()
    {
        writer!.Dispose();
        writer = null;
        File.Move(path!, path + ".1", overwrite: true);
        OpenWriter();
    }
}
