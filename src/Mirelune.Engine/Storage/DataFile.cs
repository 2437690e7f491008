namespace Mirelune.Engine;

/// <summary>
/// Reads a file the player's machine holds (settings, saved designs and their index): outside data, so
/// only a regular file is read (a pipe would hang the start, a link to a device would never end) and only
/// up to a size cap, counted while reading, not trusted from the file's stated length.
/// </summary>
public static class DataFile
{
    /// <summary>
    /// The file's bytes; false with <paramref name="problem"/> (for a log line) when it is missing, not a
    /// regular file, larger than <paramref name="maxBytes"/> or unreadable.
    /// </summary>
    public static bool TryRead(string path, long maxBytes, out byte[] bytes, out string problem)
    {
        bytes = Array.Empty<byte>();
        problem = "";
        switch (FileKind.Of(path))
        {
            case FileKind.Kind.Missing: problem = "it does not exist"; return false;
            case FileKind.Kind.Folder: problem = "it is a folder, not a file"; return false;
            case FileKind.Kind.Other: problem = "it is not a regular file (a pipe, a device or a socket)"; return false;
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            using var kept = new MemoryStream();
            var chunk = new byte[81920];
            int read;
            while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1 - kept.Length))) > 0)
            {
                kept.Write(chunk, 0, read);
                if (kept.Length > maxBytes)
                {
                    problem = $"it is larger than {maxBytes / 1024:N0} KiB";
                    return false;
                }
            }
            bytes = kept.ToArray();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "it could not be read: " + e.Message;
            return false;
        }
    }

    /// <summary>
    /// Why <paramref name="path"/> cannot be opened for writing as a file: it is a folder, or a pipe, a
    /// device or a socket (opening a pipe for writing waits for a reader that never comes). Null when it is
    /// a regular file or does not exist yet.
    /// </summary>
    public static string? NotAFile(string path) => FileKind.Of(path) switch
    {
        FileKind.Kind.Folder => "it is a folder, not a file",
        FileKind.Kind.Other => "it is not a regular file (a pipe, a device or a socket)",
        _ => null,
    };

    /// <summary>Like <see cref="TryRead"/>, as UTF-8 text (a byte-order mark is dropped).</summary>
    public static bool TryReadText(string path, long maxBytes, out string text, out string problem)
    {
        text = "";
        if (!TryRead(path, maxBytes, out var bytes, out problem)) return false;
        text = new System.Text.UTF8Encoding(false).GetString(bytes);
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        return true;
    }
}
