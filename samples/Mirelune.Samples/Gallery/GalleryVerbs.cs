using System.Text.Json;
using Mirelune.Engine;

namespace Mirelune.Samples;

/// <summary>
/// The gallery's script commands: "gallerystate FILE" writes what the gallery shows as JSON, for tests;
/// "galleryframes start" and "galleryframes stop FILE" time every frame in between without the 60 Hz wait
/// (see <see cref="DragBenchmarkScript"/>).
/// </summary>
public static class GalleryVerbs
{
    /// <summary>Writes the gallery's state (list position, field text, panel flag, taps, pictures made) as JSON.</summary>
    [ScriptVerb("gallerystate", "gallerystate FILE")]
    public static void WriteState(string[] args)
    {
        if (args.Length != 1) throw new ScriptException("gallerystate needs the file to write");
        var c = Loaded();
        var state = new Dictionary<string, object>
        {
            ["listPosition"] = c.list!.horizontalNormalizedPosition,
            ["listOffset"] = c.list.content!.anchoredPosition.X,
            ["fieldText"] = c.field!.text,
            ["greeting"] = c.greeting!.text,
            ["panelOpen"] = c.PanelOpen,
            ["sheetShown"] = c.panel!.transform.Find("Sheet")!.gameObject.activeSelf,
            ["taps"] = c.taps,
            ["picturesMade"] = LazyPicture.made,
            ["particles"] = c.burst!.particleCount,
        };
        var dir = Path.GetDirectoryName(Path.GetFullPath(args[0]));
        if (dir != null) Directory.CreateDirectory(dir);
        File.WriteAllText(args[0], JsonSerializer.Serialize(state, new JsonSerializerOptions { WriteIndented = true }));
    }

    /// <summary>
    /// Frame times while the list is dragged back and forth and glides: save as a file and run
    /// <c>Mirelune.Desktop --scene gallery --script FILE</c> (under Xvfb when there is no display).
    /// </summary>
    public const string DragBenchmarkScript =
        "frames 30\ngalleryframes start\n" +
        "drag Canvas/List -420 0\ndrag Canvas/List -420 0\ndrag Canvas/List 300 0\ndrag Canvas/List -420 0\nwait 0.3\n" +
        "drag Canvas/List -420 0\ndrag Canvas/List 420 0\ndrag Canvas/List -420 0\ndrag Canvas/List -420 0\nwait 0.3\n" +
        "drag Canvas/List 420 0\ndrag Canvas/List -420 0\ndrag Canvas/List -420 0\ndrag Canvas/List -420 0\nwait 1\n" +
        "galleryframes stop gallery-frames.json\nquit\n";

    /// <summary>Starts or stops timing frames; stopping writes the count, median and 99th percentile (ms) as JSON and logs them.</summary>
    [ScriptVerb("galleryframes", "galleryframes start | galleryframes stop FILE")]
    public static void FrameTimes(string[] args)
    {
        var c = Loaded();
        var clock = c.GetComponent<FrameTimer>() ?? c.gameObject.AddComponent<FrameTimer>();
        switch (args)
        {
            case ["start"]:
                clock.Begin();
                break;
            case ["stop", var file]:
                var (count, median, p99) = clock.End();
                var text = JsonSerializer.Serialize(new { frames = count, medianMs = median, p99Ms = p99 });
                File.WriteAllText(file, text);
                Log.Info($"Gallery frames: {count}, median {median:0.000} ms, p99 {p99:0.000} ms");
                break;
            default:
                throw new ScriptException("galleryframes takes 'start' or 'stop FILE'");
        }
    }

    static GalleryController Loaded() =>
        GameObject.FindObjectOfType<GalleryController>() ?? throw new ScriptException("the gallery is not loaded");
}
