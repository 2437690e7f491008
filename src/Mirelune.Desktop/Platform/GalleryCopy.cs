using System.Globalization;
using Mirelune.Engine;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// The desktop's gallery: a picture the game hands over is copied into the pictures folder under its
/// album, as a file of its own that never replaces one already there. Only PNG pictures from the game's
/// data folder are taken, and only a plain album name becomes a folder.
/// </summary>
public static class GalleryCopy
{
    /// <summary>Copies the picture; throws with the reason when it cannot (the phone side then reports a failure).</summary>
    public static string Save(string picture, string album, string fileType)
    {
        if (fileType != "png") throw new ArgumentException($"only png pictures are kept, not \"{fileType}\"");
        if (!IsPlainName(album)) throw new ArgumentException($"\"{album}\" is not an album name");
        var source = Path.GetFullPath(picture);
        if (!IsInside(source, DataFolder.Path)) throw new UnauthorizedAccessException($"{picture} is not one of the game's pictures");
        if (!File.Exists(source)) throw new FileNotFoundException($"the picture {picture} does not exist", picture);

        var folder = Path.Combine(PicturesFolder.Resolve(), album);
        Directory.CreateDirectory(folder);
        var copy = CopyAsNew(source, folder, album + " " + DateTime.Now.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture));
        Log.Info($"The picture was copied to {copy}.");
        return copy;
    }

    /// <summary>Writes the copy beside its final name first, then gives it the first free name: never over a file.</summary>
    internal static string CopyAsNew(string source, string folder, string baseName, string extension = ".png")
    {
        var temp = Path.Combine(folder, "." + baseName + extension + ".tmp");
        File.Copy(source, temp, overwrite: true);
        try
        {
            for (int n = 1; ; n++)
            {
                var name = n == 1 ? baseName + extension : $"{baseName} ({n}){extension}";
                var target = Path.Combine(folder, name);
                if (File.Exists(target) || Directory.Exists(target)) continue;
                try
                {
                    File.Move(temp, target, overwrite: false);
                    return target;
                }
                catch (IOException) when (File.Exists(target)) { }
            }
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
    }

    internal static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 64 && name.All(c => char.IsLetterOrDigit(c) || c is ' ' or '-' or '_') && name.Trim() == name;

    static bool IsInside(string path, string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return path.StartsWith(root, OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
    }
}
