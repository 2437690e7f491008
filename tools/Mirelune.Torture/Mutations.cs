/*
 * Damages one file so that a trial can see how the game copes with it. Apply clears the path, then
 * either puts a FIFO, link or folder there or writes a broken copy of the original bytes made by
 * Bytes, which hands the longer cases to Nest, HugeValues and Encoding. Those treat PNG data and
 * text differently. Random choices come from the caller's Random, so the same seed and order of
 * calls repeat the same damage.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Mirelune.Torture;

/// <summary>
/// Ways to break a file in place: flipped bits, a cut, inserted bytes, deep nesting, huge values, a wrong
/// encoding, and the file swapped for a FIFO, a link (to an endless device, nowhere, itself) or a folder.
/// </summary>
public static class Mutations
{
    /// <summary>
    /// Apply takes an index into this array, 0 to 12, and the switches match on the strings. An
    /// entry renamed here alone would fall through to the default in Bytes and give an empty file.
    /// </summary>
    public static readonly string[] Kinds =
    {
        "bit flips", "truncation", "insertion", "deep nesting", "huge values", "wrong encoding", "huge file",
        "empty", "fifo", "link to /dev/zero", "dangling link", "link loop", "folder",
    };

    /// <summary>
    /// Returns 0 on success; .NET is called through libc here because the FIFO has to be made by
    /// the system.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    /// <summary>Replaces the file at <paramref name="path"/> (whose sound bytes are <paramref name="original"/>) by a mutation of kind <paramref name="kind"/>.</summary>
    public static void Apply(string path, byte[] original, int kind, Random random)
    {
        // Clearing comes first because a write would follow a link left by an earlier mutation, or
        // block on a FIFO, and a link can't be created over an existing file.
        Remove(path);
        switch (Kinds[kind])
        {
            // 0x1B6 is octal 666, read and write for everyone before the umask. If no FIFO can be
            // made, an empty file stands in.
            case "fifo": if (mkfifo(path, 0x1B6) != 0) File.WriteAllBytes(path, Array.Empty<byte>()); return;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); return;
            case "dangling link": File.CreateSymbolicLink(path, path + ".nowhere"); return;
            case "link loop": File.CreateSymbolicLink(path, path); return;
            // Creates the folder and a child in it, so Remove needs its recursive delete.
            case "folder": Directory.CreateDirectory(Path.Combine(path, "inside")); return;
        }
        File.WriteAllBytes(path, Bytes(original, Kinds[kind], random));
    }

    /// <summary>Takes away whatever stands at <paramref name="path"/>: file, link, FIFO or folder.</summary>
    public static void Remove(string path)
    {
        // LinkTarget describes the link itself, so a link counts even if its target is missing or
        // is itself. File.Delete then removes the link and leaves the target alone.
        var info = new FileInfo(path);
        if (info.LinkTarget != null || info.Exists) File.Delete(path);
        else if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }

    static byte[] Bytes(byte[] b, string kind, Random r)
    {
        var bytes = (byte[])b.Clone();
        switch (kind)
        {
            case "bit flips":
                for (int i = 0, n = r.Next(1, 9); i < n && bytes.Length > 0; i++) bytes[r.Next(bytes.Length)] ^= (byte)(1 << r.Next(8));
                return bytes;
            // Next excludes its upper bound, so at least one byte is lost; an empty file stays
            // empty.
            case "truncation": return bytes[..r.Next(bytes.Length)];
            case "insertion":
            {
                var extra = new byte[r.Next(1, 65)];
                r.NextBytes(extra);
                int at = r.Next(bytes.Length + 1);
                return bytes[..at].Concat(extra).Concat(bytes[at..]).ToArray();
            }
            case "deep nesting": return Nest(bytes, r);
            case "huge values": return HugeValues(bytes, r);
            case "wrong encoding": return Encoding(bytes, r);
            case "huge file":
            {
                // Whole copies are added until 24 MiB (25,165,824 bytes) is reached: a 10 MiB file
                // gives three copies, 30 MiB. Empty input would never grow, hence the single byte
                // 0x41.
                using var m = new MemoryStream();
                while (m.Length < 24 << 20) m.Write(bytes.Length > 0 ? bytes : new byte[] { 0x41 });
                return m.ToArray();
            }
            // The kind "empty" ends here.
            default: return Array.Empty<byte>();
        }
    }

    static bool IsPng(byte[] b) => b.Length > 8 && b[1] == 'P' && b[2] == 'N' && b[3] == 'G';

    static byte[] Nest(byte[] b, Random r)
    {
        int depth = r.Next(2) == 0 ? 5_000 : 200_000;
        // Keeps the 8-byte signature, then adds 64 chunk headers that each claim 2,147,483,647
        // bytes of data with none following.
        if (IsPng(b)) return Concat(b[..8], Enumerable.Repeat(new byte[] { 0x7F, 0xFF, 0xFF, 0xFF, (byte)'I', (byte)'D', (byte)'A', (byte)'T' }, 64).SelectMany(x => x).ToArray());
        var text = System.Text.Encoding.UTF8.GetString(b);
        bool json = text.TrimStart().StartsWith('{') || text.TrimStart().StartsWith('[');
        if (json) return System.Text.Encoding.UTF8.GetBytes(new string('[', depth) + new string(']', depth));
        // Finds the end of the first tag after any XML declaration. With no declaration the search
        // starts at 0: in "<a><b/></a>" it gives 2, so the nested elements go right after "<a>".
        int at = text.IndexOf('>', text.IndexOf("<", text.IndexOf("?>", StringComparison.Ordinal) + 1, StringComparison.Ordinal) + 1);
        if (at < 0) at = 0;
        var inner = new StringBuilder();
        for (int i = 0; i < depth; i++) inner.Append("<x>");
        for (int i = 0; i < depth; i++) inner.Append("</x>");
        return System.Text.Encoding.UTF8.GetBytes(text[..(at + 1)] + inner + text[(at + 1)..]);
    }

    /// <summary>
    /// Values beyond common number types: -2147483649 is one below the int range, 4294967296 one
    /// above uint, and 1e309 exceeds a double.
    /// </summary>
    static readonly string[] huge = { "99999999999999999999999999", "-2147483649", "1e309", "NaN", "-Infinity", "4294967296", new string('9', 5000), "0x7fffffff" };

    static byte[] HugeValues(byte[] b, Random r)
    {
        if (IsPng(b))
        {
            var png = (byte[])b.Clone();
            // Bytes 16 to 19 hold the PNG width and 20 to 23 the height, high byte first. A width
            // of 256 becomes 2,147,418,368.
            if (png.Length > 24) { png[16] = 0x7F; png[17] = 0xFF; png[20] = 0x7F; png[21] = 0xFF; }
            return png;
        }
        var text = System.Text.Encoding.UTF8.GetString(b);
        var digits = new List<(int at, int len)>();
        // Collects runs of digits and dots as position and length: "x=1.5" gives (2, 3). A minus
        // sign stays outside the run.
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsDigit(text[i])) continue;
            int j = i;
            while (j < text.Length && (char.IsDigit(text[j]) || text[j] == '.')) j++;
            digits.Add((i, j - i));
            i = j;
        }
        if (digits.Count == 0) return System.Text.Encoding.UTF8.GetBytes(text + huge[r.Next(huge.Length)]);
        var sb = new StringBuilder(text);
        for (int k = 0, n = r.Next(1, 6); k < n; k++)
        {
            var (at, len) = digits[r.Next(digits.Count)];
            if (at + len > sb.Length) continue;
            sb.Remove(at, len).Insert(at, huge[r.Next(huge.Length)]);
            break;
        }
        return System.Text.Encoding.UTF8.GetBytes(sb.ToString());
    }

    /// <summary>
    /// This method's name hides the Encoding class within Mutations, so the class is written with
    /// its full namespace.
    /// </summary>
    static byte[] Encoding(byte[] b, Random r)
    {
        var text = System.Text.Encoding.UTF8.GetString(b);
        switch (r.Next(4))
        {
            case 0: return System.Text.Encoding.Unicode.GetPreamble().Concat(System.Text.Encoding.Unicode.GetBytes(text)).ToArray();
            case 1: return System.Text.Encoding.BigEndianUnicode.GetBytes(text);
            // Each "a" becomes the single byte 0xE4, which is not valid UTF-8 before a plain ASCII
            // letter.
            case 2: return System.Text.Encoding.Latin1.GetBytes(text.Replace("a", "ä", StringComparison.Ordinal));
            default:
            {
                int at = r.Next(b.Length + 1);
                // 0xFF never occurs in valid UTF-8, so the result is invalid wherever the bytes
                // land, even at the very end.
                return Concat(b[..at], new byte[] { 0xC3, 0x28, 0xFF, 0xFE, 0xED, 0xA0, 0x80, 0x00 }, b[at..]);
            }
        }
    }

    static byte[] Concat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();
}
