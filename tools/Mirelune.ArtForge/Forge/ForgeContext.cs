using System.Text;

namespace Mirelune.ArtForge.Forge;

/// <summary>Where a step writes, and the bookkeeping that keeps runs deterministic and quiet.</summary>
public sealed class ForgeContext
{
    public string ResourcesRoot { get; }
    public int Written { get; private set; }
    public int Unchanged { get; private set; }

    public ForgeContext(string resourcesRoot) { ResourcesRoot = Path.GetFullPath(resourcesRoot); }

    /// <summary>Full path of a file below Resources/ ("Outfits/Female/Hair/Hair_1/Hair_Back.png").</summary>
    public string PathOf(string relative) => Path.Combine(ResourcesRoot, relative.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>Writes the bytes unless the file already holds exactly them.</summary>
    public void WriteBytes(string relative, byte[] bytes)
    {
        var full = PathOf(relative);
        if (File.Exists(full) && File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes)) { Unchanged++; return; }
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        Written++;
    }

    /// <summary>Writes UTF-8 text (no byte-order mark, "\n" line ends).</summary>
    public void WriteText(string relative, string text) => WriteBytes(relative, new UTF8Encoding(false).GetBytes(text.Replace("\r\n", "\n")));
}
