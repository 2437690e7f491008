using Mirelune.Engine;

namespace Mirelune.Desktop.Automation;

/// <summary>Writes a screenshot as a PNG file (creating its folder).</summary>
public static class ShotFile
{
    public static void Write(PixelBuffer pixels, string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllBytes(full, pixels.EncodePng());
        Log.Info($"Screenshot written: {full} ({pixels.Width}x{pixels.Height})");
    }
}
