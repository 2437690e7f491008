/*
 * Turns the argument list into a HostOptions in one pass from left to right. TryParse picks the
 * option by name, takes a value from the next argument where one is needed, and stops with an
 * error text at the first bad one. Position matters: bench and thumbs count only as the first
 * argument, and the thumbs options are known only after thumbs. On false, options may already hold
 * what was read before the error, so use them only on true.
 */
using System.Globalization;

namespace Mirelune.Desktop.Hosting;

/// <summary>Parses the command line into <see cref="HostOptions"/>; a bad argument gives an error text, never an exception.</summary>
public static class HostOptionsParser
{
    public static readonly string[] BenchTargets = { "host", "update", "lifecycle", "frame", "startup", "ui", "gallery", "avatar", "dress", "couple", "thumbs", "memory", "share", "editor", "languages", "all" };

    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string error)
    {
        options = new HostOptions();
        error = "";
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves the shared index i onto the value, so the loop does not read it again as an
            // option. It gives null when arg is the last argument, which each case turns into an
            // error.
            string? Value()
            {
                if (i + 1 < args.Count) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--size" or "--window":
                {
                    var v = Value();
                    if (!TryParseSize(v, out int w, out int h)) { error = $"{arg} needs WxH with positive numbers (got '{v}')"; return false; }
                    if (arg == "--size") { options.ScreenWidth = w; options.ScreenHeight = h; }
                    else { options.WindowWidth = w; options.WindowHeight = h; }
                    break;
                }
                case "--data" or "--scene" or "--script" or "--shot":
                {
                    var v = Value();
                    if (string.IsNullOrWhiteSpace(v)) { error = $"{arg} needs a value"; return false; }
                    if (arg == "--data") options.DataFolder = v;
                    else if (arg == "--scene") options.Scene = v;
                    else if (arg == "--script") options.ScriptFile = v;
                    else options.ShotFile = v;
                    break;
                }
                case "--frames":
                {
                    var v = Value();
                    // NumberStyles.None takes digits only: '-5', '+5', '1,000' and a number too
                    // large for int all fail to parse. '0' does parse, so it needs the check after
                    // it.
                    if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n <= 0)
                    { error = $"--frames needs a positive whole number (got '{v}')"; return false; }
                    options.Frames = n;
                    break;
                }
                case "--mute": options.Mute = true; break;
                case "--headless": options.Headless = true; break;
                case "--help" or "-h": options.ShowHelp = true; break;
                // Anywhere but first the guard fails and the word falls to default: '--mute bench
                // all' ends with unknown argument 'bench'.
                case "bench" when i == 0:
                {
                    var v = Value();
                    if (v == null || !BenchTargets.Contains(v)) { error = $"bench needs one of {string.Join("|", BenchTargets)} (got '{v}')"; return false; }
                    options.Bench = v;
                    break;
                }
                case "thumbs" when i == 0:
                    options.Thumbs = true;
                    break;
                // Without a leading thumbs these three end as unknown arguments. A repeated --only
                // adds its folders to the list, while a repeated --out or --catalog replaces the
                // earlier value.
                case "--only" or "--out" or "--catalog" when options.Thumbs:
                {
                    var v = Value();
                    if (string.IsNullOrWhiteSpace(v)) { error = $"{arg} needs a value"; return false; }
                    if (arg == "--only")
                    {
                        // An empty list would mean every folder: "--only ," must not rewrite them all.
                        var groups = v.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                        if (groups.Length == 0) { error = "--only names no folder"; return false; }
                        options.ThumbGroups.AddRange(groups);
                    }
                    else if (arg == "--out") options.ThumbsOut = v;
                    else options.ThumbsCatalog = v;
                    break;
                }
                default:
                    error = $"unknown argument '{arg}'";
                    return false;
            }
        }
        return true;
    }

    /// <summary>"540x960" (also with 'X'); both parts positive and at most 16384.</summary>
    public static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        if (text == null) return false;
        var parts = text.Split('x', 'X');
        // '540x960x2' splits into three parts and fails. '540x0' fails the range check but leaves
        // width at 540, so the sizes count only on true.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is > 0 and <= 16384 && height is > 0 and <= 16384;
    }
}
