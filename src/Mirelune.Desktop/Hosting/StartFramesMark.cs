using System.Diagnostics;
using System.Globalization;
using Mirelune.Engine;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// The start-up benchmark sets this variable to a number of frames; from the first frame on the screen the
/// game then times that many frames (from one frame's drawing step to the next) and prints one line with
/// the longest, so the benchmark sees whether loading after the window shows ever holds a frame up.
/// </summary>
public static class StartFramesMark
{
    public const string Variable = "MIRELUNE_START_FRAMES";
    public const string Prefix = "start frames";

    /// <summary>Starts timing when a frame count is asked for; call when the first frame was shown.</summary>
    public static void WatchIfAsked()
    {
        if (!int.TryParse(Environment.GetEnvironmentVariable(Variable), NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames <= 0) return;
        var world = World.Current;
        var clock = Stopwatch.StartNew();
        double last = 0, longest = 0;
        int seen = 0;
        void Tick()
        {
            double now = clock.Elapsed.TotalMilliseconds;
            longest = Math.Max(longest, now - last);
            last = now;
            if (++seen < frames) return;
            world.BeforeDraw -= Tick;
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Prefix} {seen} longest {longest:0.0} ms"));
            Console.Out.Flush();
        }
        world.BeforeDraw += Tick;
    }
}
