using System.Globalization;
using System.Text;

namespace Mirelune.ArtForge.Characters.Anim;

/// <summary>Builds one animation clip file (curves of keys by object path and property, and events).</summary>
public sealed class ClipWriter
{
    readonly string name;
    readonly float length;
    readonly bool loop;
    readonly List<(string Path, string Property, string Interp, (float T, float V)[] Keys)> curves = new();
    readonly List<(float T, string Name)> events = new();

    public ClipWriter(string name, float length, bool loop) { this.name = name; this.length = length; this.loop = loop; }

    public ClipWriter Curve(string path, string property, params (float T, float V)[] keys) => Add(path, property, "smooth", keys);
    public ClipWriter Step(string path, string property, params (float T, float V)[] keys) => Add(path, property, "step", keys);
    public ClipWriter Linear(string path, string property, params (float T, float V)[] keys) => Add(path, property, "linear", keys);
    public ClipWriter Event(float t, string ev) { events.Add((t, ev)); return this; }

    ClipWriter Add(string path, string property, string interp, (float, float)[] keys) { curves.Add((path, property, interp, keys)); return this; }

    public string ToJson()
    {
        var inv = CultureInfo.InvariantCulture;
        string F(float f) => MathF.Round(f, 4).ToString("0.####", inv);
        var sb = new StringBuilder();
        sb.Append($"{{\n  \"name\": \"{name}\", \"length\": {F(length)}, \"loop\": {(loop ? "true" : "false")},\n  \"curves\": [\n");
        for (int i = 0; i < curves.Count; i++)
        {
            var c = curves[i];
            sb.Append($"    {{\"path\": \"{c.Path}\", \"property\": \"{c.Property}\", \"interp\": \"{c.Interp}\", \"keys\": [");
            sb.AppendJoin(", ", c.Keys.Select(k => $"[{F(k.T)}, {F(k.V)}]"));
            sb.Append(i + 1 < curves.Count ? "]},\n" : "]}\n");
        }
        sb.Append("  ],\n  \"events\": [");
        sb.AppendJoin(", ", events.Select(e => $"{{\"time\": {F(e.T)}, \"name\": \"{e.Name}\"}}"));
        sb.Append("]\n}\n");
        return sb.ToString();
    }
}
