using System.Text;

namespace Mirelune.Engine.Tests.Assets;

/// <summary>A throw-away resource store in a temp folder; points <see cref="Resources.Root"/> at it and collects log lines.</summary>
sealed class ResourceFolder : IDisposable
{
    readonly TempFolder outer = new();
    readonly string rootBefore = Resources.Root;
    public readonly string Path;

    public ResourceFolder()
    {
        Path = System.IO.Path.Combine(outer.Path, "Resources");
        Directory.CreateDirectory(Path);
        Resources.Root = Path;
    }

    /// <summary>The temp folder; the store is its "Resources" child, so files can be placed just outside it.</summary>
    public string Outer => outer.Path;

    public void Write(string relative, byte[] bytes)
    {
        var full = System.IO.Path.Combine(Path, relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
    }

    public void Write(string relative, string text) => Write(relative, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a PNG whose pixels come from <paramref name="paint"/> (x, y from the bottom-left).</summary>
    public void WritePng(string relative, int width, int height, Func<int, int, Color32> paint)
    {
        var buffer = new PixelBuffer(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) buffer.SetPixel32(x, y, paint(x, y));
        Write(relative, buffer.EncodePng());
    }

    public void WritePng(string relative, int width = 4, int height = 4) => WritePng(relative, width, height, (_, _) => new Color32(255, 255, 255, 255));

    /// <summary>Warning and error lines logged since the folder was made.</summary>
    public List<string> Problems => outer.Problems;

    public void Dispose()
    {
        Resources.Root = rootBefore;
        outer.Dispose();
    }
}
