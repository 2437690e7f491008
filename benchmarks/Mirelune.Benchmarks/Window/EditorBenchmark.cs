/*
 * Measures the editor in a real window against a temporary data folder that it generates first and
 * deletes at the end. Run writes the designs, opens the main scene, samples the menu and the idle
 * couple, then hands the same host to the list, rebuild and load-menu stages in turn. The stages
 * share that host and the SC managers, so each starts from the state the one before left behind.
 * Settle runs untimed frames between measurements.
 */
using System.Diagnostics;
using System.Numerics;
using Mirelune.App;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Benchmarks;

/// <summary>
/// "bench editor": scene "main" in a real window over a data folder holding 1,000 saved designs with their
/// thumbnails. The editor's frames with both puppets dressed while the item list is flung back and forth
/// and its thumbnails stream in (each pass over a category starts from an empty cache); rebuilding a
/// 40-entry list; and opening the load menu: the frame that opens it and the frames while its thumbnails load.
/// </summary>
public static class EditorBenchmark
{
    const int Designs = 1000, ListFrames = 1200, Rebuilds = 60, LoadMenuFrames = 240;

    public static void Run(TextWriter output)
    {
        // The process id keeps benchmarks running at the same time out of each other's folders.
        var data = Path.Combine(Path.GetTempPath(), $"mirelune-bench-editor-{Environment.ProcessId}");
        try
        {
            WriteDesigns(data);
            // Set before the window opens, so that the scene loads with the generated folder
            // already selected.
            DataFolder.Path = data;
            // Declared inside the try, so the host is disposed before the finally block deletes
            // the folder.
            using var host = BenchmarkWindow.Open(MainSceneBuilder.SceneName, "editor", output, out var options, out var display);
            if (host == null) return;
            string where = $"{options.ScreenWidth}x{options.ScreenHeight} in a {options.WindowWidth}x{options.WindowHeight} window on {display}";
            Settle(host, 60);
            // FramesDrawn is read before and after the steps because a step need not draw; the
            // difference shows how many of the 120 did.
            int menuDrawn = host.FramesDrawn;
            Settle(host, 120);
            output.WriteLine($"editor  the main menu alone: {host.FramesDrawn - menuDrawn} of 120 frames drawn");
            SceneModes.Choose("Park");
            Settle(host, 60);
            var idle = new FrameCosts();
            int drawnBefore = host.FramesDrawn;
            for (int i = 0; i < 300; i++) idle.Step(host);
            output.WriteLine($"editor  frames of the dressed couple with nothing moving, for comparison: {FrameStats.Of(idle.Wall)}, {host.FramesDrawn - drawnBefore} of 300 drawn; {idle.CpuText}");
            ListFrames_(host, output, where);
            Rebuild(host, output);
            LoadMenu(host, output, where);
        }
        finally
        {
            // A folder that can't be deleted because of an IOException is left behind, and the
            // figures already printed still stand.
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// The trailing underscore keeps the method apart from the ListFrames constant, since a class
    /// can't have both under one name.
    /// </summary>
    static void ListFrames_(Mirelune.Desktop.Hosting.WindowHost host, TextWriter output, string where)
    {
        var m = SC.avatarManager!;
        var lists = SC.scrollManager!;
        var scroll = lists.rootOfCatElements!.GetComponentInParent<ScrollRect>()!;
        var categories = new[] { "Hair", "Dress", "Shirt", "Shoes", "Bags", "Jacket", "Skirt", "Earrings" };
        var frames = new FrameCosts();
        int pass = 0;
        while (frames.Count < ListFrames)
        {
            // Cleared before the category changes, so its thumbnails have to be loaded again
            // during the timed frames.
            Resources.ClearCache();
            m.SetCategory(categories[pass++ % categories.Length]);
            // At 150 frames a pass, 1,200 frames make eight passes, which is one for each category
            // listed. The second condition stops the pass early if the constants stop dividing
            // evenly.
            for (int i = 0; i < 150 && frames.Count < ListFrames; i++)
            {
                // Flings at frames 0, 50 and 100 of a pass, with velocities -4200, 4200 and -4200;
                // in between, the list moves on by itself.
                if (i % 50 == 0) scroll.velocity = new Vector2(i % 100 == 0 ? -4200 : 4200, 0);
                frames.Step(host);
            }
        }
        var stats = FrameStats.Of(frames.Wall);
        output.WriteLine($"editor  frames while the item list is flung and its thumbnails stream in, both puppets dressed, {where}: {stats}, " +
            $"{frames.Wall.Count(t => t > 16.7)} over 16.7 ms  (goal p99 < 16.7 ms: {(stats.P99 < 16.7 ? "met" : "NOT met")}; stretch 8 ms: {(stats.P99 < 8 ? "met" : "not met")}); {frames.CpuText}");
    }

    static void Rebuild(Mirelune.Desktop.Hosting.WindowHost host, TextWriter output)
    {
        var swatches = ColorCollection.instance!;
        var saved = swatches.skinColors;
        // Forty generated colours set the length of the list being rebuilt. The factors keep the
        // channels in range: at i = 39 green is 0.315 and blue 0.215.
        swatches.skinColors = Enumerable.Range(0, 40).Select(i => new Color(1f, 0.9f - i * 0.015f, 0.8f - i * 0.015f)).ToArray();
        var lists = SC.scrollManager!;
        var times = new List<double>();
        for (int i = 0; i < Rebuilds; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            lists.RefreshCategry(AvatarCategories.SkinColor);
            times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            // Stepped outside the clock, so the figure covers the refresh call alone while the
            // host still gets a frame between rebuilds.
            host.Step();
        }
        // The real colours go back before the load-menu stage uses the same scene.
        swatches.skinColors = saved;
        var stats = FrameStats.Of(times);
        output.WriteLine($"editor  rebuilding a 40-entry list (copies, layout and the visibility pass): {stats}  (goal < 4 ms: {(stats.Median < 4 ? "met" : "NOT met")})");
    }

    static void LoadMenu(Mirelune.Desktop.Hosting.WindowHost host, TextWriter output, string where)
    {
        var menus = SC.menuManager!;
        menus.ShowMenu(menus.loadMenu);
        // ShowMenu has already returned when the clock starts, so this is the cost of the first
        // frame after it.
        var cold = FrameCosts.One(host);
        var frames = new FrameCosts();
        for (int i = 0; i < LoadMenuFrames; i++) frames.Step(host);
        // Back to the editor and in again with the same saved designs.
        menus.ShowMenu(menus.avatarMenu);
        Settle(host, 60);
        menus.ShowMenu(menus.loadMenu);
        var warm = FrameCosts.One(host);
        // Added to the same collection as the first opening, so the statistics below cover 480
        // frames; the two opening frames are reported separately.
        for (int i = 0; i < LoadMenuFrames; i++) frames.Step(host);
        var stats = FrameStats.Of(frames.Wall);
        // Derived from the mean frame time, so long frames pull it down: 480 frames taking 4,800
        // ms in total give 100 fps.
        double fps = 1000.0 / (frames.Wall.Sum() / frames.Count);
        int entries = SC.scrollManager!.rootOfLoadScroll!.childCount;
        // Frames of 2 ms or less are taken as ones that didn't draw the panel. If none is longer,
        // the median of the empty list prints as 0.
        var drawn = frames.Wall.Where(t => t > 2).ToList();
        output.WriteLine($"editor  opening the load menu with {Designs} saved designs ({entries} list children), {where}: the opening frame {cold.wall:0.000} ms ({cold.mainCpu:0.000} ms main-thread CPU) the first time, " +
            $"{warm.wall:0.000} ms ({warm.mainCpu:0.000} ms main-thread CPU) when opened again (goal within one frame time, 16.7 ms: {(Math.Max(cold.wall, warm.wall) < 16.7 ? "met" : "NOT met")}; a frame that draws the panel costs {FrameStats.Of(drawn).Median:0.000} ms here); " +
            $"then {stats}, {fps:0} fps while thumbnails load (goal 55: {(fps >= 55 ? "met" : "NOT met")}); {frames.CpuText}");
        SaveAndReopen(host, output, menus);
    }

    /// <summary>One more design in the index (as a save in the editor leaves it), then the load menu opened again.</summary>
    static void SaveAndReopen(Mirelune.Desktop.Hosting.WindowHost host, TextWriter output, MenuManager menus)
    {
        menus.ShowMenu(menus.avatarMenu);
        Settle(host, 60);
        // Goes into the in-memory index only, with the id after the last generated one; no design
        // folder is written for it.
        GlobalVariables.listOfSavedDesigns!.Add(new SavedDesign { id = Designs + 1, name = "Design_" + (Designs + 1), created = DateTime.Now });
        Settle(host, 1);
        menus.ShowMenu(menus.loadMenu);
        var opened = FrameCosts.One(host);
        Settle(host, 30);
        int entries = SC.scrollManager!.rootOfLoadScroll!.childCount;
        output.WriteLine($"editor  opening the load menu after saving design {Designs + 1} ({entries} list children): the opening frame {opened.wall:0.000} ms ({opened.mainCpu:0.000} ms main-thread CPU)  (goal 16.7 ms: {(opened.wall < 16.7 ? "met" : "NOT met")})");
    }

    static void Settle(Mirelune.Desktop.Hosting.WindowHost host, int frames)
    {
        for (int i = 0; i < frames; i++) host.Step();
    }

    /// <summary>1,000 saved designs, each with its design file and a 512 x 512 thumbnail, and the marker that keeps the index.</summary>
    static void WriteDesigns(string data)
    {
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"ints\": {\"V2\": 0}, \"floats\": {}, \"strings\": {}}");
        var thumb = Thumbnail();
        var items = new System.Text.StringBuilder("<items>");
        // Ids run from 1 to Designs, and the index entry and the folder share the name Design_i,
        // so the two must change together.
        for (int i = 1; i <= Designs; i++)
        {
            items.Append($"<item saved=\"1/2/2025 10:00:00\" id=\"{i}\" name=\"Design_{i}\" />");
            var dir = Path.Combine(data, "Design_" + i);
            Directory.CreateDirectory(dir);
            // The girl's hair varies with the id: i = 11 gives Hair_12 and i = 12 wraps to Hair_1,
            // while colorId runs from 0 to 29.
            File.WriteAllText(Path.Combine(dir, "Design.xml"),
                "<avatar><boy><part cat=\"SkinColor\" name=\"C68C63FF\" colorId=\"0\" /><part cat=\"Hair\" name=\"Hair_2\" colorId=\"3\" type=\"none\" typeElement=\"short\" /></boy>" +
                $"<girl><part cat=\"Hair\" name=\"Hair_{i % 12 + 1}\" colorId=\"{i % 30}\" type=\"none\" typeElement=\"short1\" /></girl><mode mode=\"Park\" /></avatar>");
            // The picture is encoded once and the same bytes are written to all the folders, which
            // keeps the setup short while leaving a separate file to load per design.
            File.WriteAllBytes(Path.Combine(dir, "thumb.png"), thumb);
        }
        items.Append("</items>");
        File.WriteAllText(Path.Combine(data, "SavedItems.xml"), items.ToString());
    }

    static byte[] Thumbnail()
    {
        var p = new PixelBuffer(512, 512);
        // A smooth gradient: green rises with y from 0.75 and blue with x from 0.8, both ending
        // just below 1.
        for (int y = 0; y < 512; y++)
            for (int x = 0; x < 512; x++)
                p.SetPixel(x, y, new Color(1f, 0.75f + 0.25f * y / 512f, 0.8f + 0.2f * x / 512f));
        return p.EncodePng();
    }
}
