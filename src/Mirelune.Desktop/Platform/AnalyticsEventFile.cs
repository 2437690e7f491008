using System.Globalization;
using System.Text;
using System.Text.Json;
using Mirelune.Engine;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// Where the desktop's "flurryAnalytics" puts the game's events: one JSON line per event,
/// <c>{"time":"2026-01-31T12:00:00.000Z","event":"ModeChosen|Park"}</c>, appended to <c>events.jsonl</c> in
/// the data folder. Nothing leaves the machine. Like the log, a file that would pass <see cref="MaxBytes"/>
/// is moved to <c>events.jsonl.1</c> (replacing the older one) first. A file that cannot be written is
/// reported once; the game goes on and later events try again.
/// </summary>
public sealed class AnalyticsEventFile
{
    public const string FileName = "events.jsonl";
    public const long DefaultMaxBytes = 1024 * 1024;

    readonly string folder;
    readonly long maxBytes;
    readonly Func<DateTime> clock;
    bool failureReported;

    public AnalyticsEventFile(string folder, long maxBytes = DefaultMaxBytes, Func<DateTime>? clock = null)
    {
        this.folder = folder;
        this.maxBytes = Math.Max(1, maxBytes);
        this.clock = clock ?? (() => DateTime.UtcNow);
    }

    public string FilePath => Path.Combine(folder, FileName);

    public long MaxBytes => maxBytes;

    /// <summary>The line written for an event (without its line break).</summary>
    public static string Line(DateTime utc, string eventText)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("event", eventText);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Appends the event; true when it was written.</summary>
    public bool Append(string eventText)
    {
        var bytes = Encoding.UTF8.GetBytes(Line(clock(), eventText) + "\n");
        try
        {
            Directory.CreateDirectory(folder);
            if (DataFile.NotAFile(FilePath) is { } notAFile) throw new IOException(notAFile);
            var file = new FileInfo(FilePath);
            if (file.Exists && file.Length > 0 && file.Length + bytes.Length > maxBytes)
                File.Move(file.FullName, file.FullName + ".1", overwrite: true);
            using (var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
                stream.Write(bytes);
            failureReported = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failureReported) Log.Error($"Analytics events cannot be written to '{FilePath}': {e.Message}");
            failureReported = true;
            return false;
        }
    }
}
