/*
 * Totals the pixel area of draws and clears under text keys and prints the 40 largest totals to
 * standard error, averaged per frame. Add and Clear feed one shared dictionary, Dump divides its
 * totals by Frames, and Dump alone checks On.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
namespace Mirelune.Desktop.Drawing;
// TEMPORARY diagnostic, not to land.
public static class FillStat
{
    public static readonly bool On = Environment.GetEnvironmentVariable("MIRELUNE_FILLSTAT") == "1";
    static readonly Dictionary<string, double> area = new();
    public static int Frames;
    public static void Add(RenderPass pass, DrawCommand cmd, float sx, float sy)
    {
        var v = pass.vertices; var idx = pass.indices;
        double a = 0;
        for (int i = cmd.indexStart; i + 2 < cmd.indexStart + cmd.indexCount; i += 3)
        {
            Vector2 p = v[idx[i]].position, q = v[idx[i + 1]].position, r = v[idx[i + 2]].position;
            // Half the absolute cross product, so winding doesn't matter: a right triangle with
            // legs 10 and 4 and both scales 2 adds 20 * 4 = 80. Overlapping triangles each count
            // in full.
            a += Math.Abs((q.X - p.X) * (r.Y - p.Y) - (r.X - p.X) * (q.Y - p.Y)) / 2 * sx * sy;
        }
        string key = $"{pass.label}|{cmd.texture?.name}|{cmd.blend}|{(cmd.clip != null ? "clip" : "")}";
        area[key] = area.GetValueOrDefault(key) + a;
    }
    public static void Clear(string label, double px) { string key = label + "|CLEAR"; area[key] = area.GetValueOrDefault(key) + px; }
    public static void Dump()
    {
        if (!On) return;
        Console.Error.WriteLine($"FILLSTAT frames {Frames}");
        foreach (var (k, a) in area.OrderByDescending(p => p.Value).Take(40)) Console.Error.WriteLine($"FILLSTAT {a / Math.Max(1, Frames) / 1000,9:0.0} kpx  {k}");
    }
}
