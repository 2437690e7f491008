using System.Globalization;
using System.Text.RegularExpressions;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class ScreenShotManager
{
    static readonly Regex sharePictureName = new(@"^Mirelune([0-9]{1,10})\.png\z", RegexOptions.CultureInvariant);

    /// <summary>
    /// At quit: deletes the share pictures of this run (numbers from the first of the run to the stored one),
    /// or, when the run made none, every share picture up to the stored number (numbering that started
    /// again at 1 during the run covers both ends). Only files that are there
    /// are visited, so a huge stored number costs nothing.
    /// </summary>
    public void CleanUpSharePictures()
    {
        long last = Settings.HasKey(AvatarIdKey) ? Settings.GetInt(AvatarIdKey) : 0;
        long first = startId == -1 ? long.MinValue : startId;
        string folder = Parser.GetDataPath(false);
        IEnumerable<string> files;
        try { files = Directory.EnumerateFiles(folder, "Mirelune*.png").ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Share pictures were not cleaned up: {e.Message}");
            return;
        }
        foreach (var file in files)
        {
            var match = sharePictureName.Match(Path.GetFileName(file));
            if (!match.Success) continue;
            long k = long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            bool inRun = first <= last ? k >= first && k <= last : k >= first || k <= last;
            if (!inRun) continue;
            try { File.Delete(file); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Share picture {file} could not be deleted: {e.Message}");
            }
        }
    }
}
