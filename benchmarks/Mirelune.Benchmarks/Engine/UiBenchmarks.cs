/*
 * Builds one large screen in a headless world and times four kinds of work on it: a forced layout
 * pass, an update with nothing to do, a scroll step and the building of the draw list. All four
 * use the same static canvas updater and the same world, so they run one after another on the
 * screen BuildScreen leaves. Measure returns sorted samples, which Line relies on to pick the
 * median and p99 by index.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.Benchmarks;

/// <summary>
/// Figures for the UI: a full layout pass over a screen of about 500 elements (a column of rows of cells
/// with weights, aspect keepers, labels and a size-fitted content), the frame cost when nothing changed,
/// and building the canvas's draw list. Runs in a fresh headless world.
/// </summary>
public static class UiBenchmarks
{
    public static void Run(TextWriter output)
    {
        var host = new HeadlessHost(1080, 1920, forgetScenes: false);
        int elements = BuildScreen(out var content);
        // One whole frame runs first, so that the new components' first-frame work stays out of
        // the samples.
        host.Step();

        // Without the dirty mark the update would have no layout to redo, and this would measure
        // the same as the idle case below.
        var full = Measure(400, () => { CanvasUpdater.MarkLayoutDirty(); CanvasUpdater.Update(false); });
        var idle = Measure(400, () => CanvasUpdater.Update(false));
        var draw = Measure(200, () => FrameRenderer.BuildFrame());
        var scroll = Measure(200, () =>
        {
            var p = content.anchoredPosition;
            // The position has to change on each call to give the update work. It moves by 7 and
            // wraps below 900, so 896 is followed by 3.
            content.anchoredPosition = new Vector2(p.X, (p.Y + 7) % 900);
            CanvasUpdater.Update(false);
        });
        // Allocation is taken from a single pass after the timed ones, when one-time allocations
        // are behind it, and counts this thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        CanvasUpdater.MarkLayoutDirty();
        CanvasUpdater.Update(false);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        output.WriteLine(Line($"ui      layout pass, {elements} elements", full) + $", {allocated / 1024.0:0.0} KiB allocated  (goal: at most 2 ms)");
        output.WriteLine(Line("ui      frame with nothing changed", idle));
        output.WriteLine(Line("ui      moving a scrolled content", scroll));
        output.WriteLine(Line("ui      draw list of the canvas", draw));
        World.Reset();
    }

    /// <summary>A column of 40 rows (top area, weights), each a row of 9 cells: image, keeper, every third with a label.</summary>
    static int BuildScreen(out RectTransform content)
    {
        // Counts the column, 40 rows, 360 cells and 120 labels, 521 in all; the canvas itself is
        // left out.
        int count = 0;
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        var column = UiFactory.Rect("Column", canvas.transform);
        column.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var v = column.gameObject.AddComponent<VerticalLayoutGroup>();
        v.spacing = 6;
        v.childForceExpandHeight = false;
        column.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        count++;
        for (int r = 0; r < 40; r++)
        {
            var row = UiFactory.Rect($"Row{r}", column);
            var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
            h.spacing = 4;
            h.padding = new RectOffset(8, 8, 4, 4);
            row.gameObject.AddComponent<LayoutElement>().preferredHeight = 120;
            count++;
            for (int c = 0; c < 9; c++)
            {
                var cell = UiFactory.Image($"Cell{c}", row, Color.white, UiSprites.RoundedPanel(12), ImageType.Sliced);
                var le = cell.gameObject.AddComponent<LayoutElement>();
                // The weights rise from 0.1059 in the first cell to 0.5059 in the ninth, so the
                // row has to share out its width unevenly.
                le.flexibleWidth = 0.1059f + c * 0.05f;
                if (c % 3 == 0)
                {
                    var label = UiFactory.Label("Label", cell.transform, $"Item {r * 9 + c}", 28, Color.black);
                    label.rectTransform.Fill(4);
                    count++;
                }
                else if (c % 3 == 1)
                {
                    var keeper = cell.gameObject.AddComponent<AspectRatioFitter>();
                    keeper.aspectMode = AspectRatioFitter.AspectMode.None;
                }
                // A label is an object of its own and was counted above, while a keeper is only a
                // component on its cell and adds nothing.
                count++;
            }
        }
        content = column;
        return count;
    }

    /// <summary>
    /// Runs the body 150 times untimed, so that compilation and cold caches don't reach the
    /// samples, and returns the times in ascending order.
    /// </summary>
    static double[] Measure(int rounds, Action body)
    {
        for (int i = 0; i < 150; i++) body();
        var samples = new double[rounds];
        for (int i = 0; i < rounds; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            body();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples;
    }

    static string Line(string what, double[] sorted)
    {
        double median = sorted[sorted.Length / 2];
        // The nearest rank, made zero-based: for 400 samples 400 * 0.99 = 396, so index 395, with
        // four slower samples above it. The clamp keeps the index inside the array for small
        // counts.
        double p99 = sorted[Math.Clamp((int)Math.Ceiling(sorted.Length * 0.99) - 1, 0, sorted.Length - 1)];
        return string.Create(CultureInfo.InvariantCulture, $"{what}: median {median:0.000} ms, p99 {p99:0.000} ms ({sorted.Length} samples)");
    }
}
