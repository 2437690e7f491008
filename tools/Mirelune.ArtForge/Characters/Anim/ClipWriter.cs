/*
 * Collects curves and events in memory and turns them into clip JSON at the end. Every adding
 * method returns the same writer, so calls can be chained, and the curve methods differ only in
 * the interpolation they pass to Add. Nothing is written to disk here; the caller stores the
 * string from ToJson.
 */
using Mirelune.Engine;

namespace Mirelune.ArtForge.Characters.Anim;

/// <summary>Builds one animation clip file (curves of keys by object path and property, and events; format on <see cref="AnimationClipFile"/>).</summary>
public sealed class ClipWriter
{
    readonly string name;
    readonly float length;
    readonly bool loop;
    readonly List<(string Path, string Property, CurveInterpolation Interpolation, (float T, float V)[] Keys)> curves = new();
    readonly List<(float T, string Name)> events = new();

    public ClipWriter(string name, float length, bool loop) { this.name = name; this.length = length; this.loop = loop; }

    public ClipWriter Curve(string path, string property, params (float T, float V)[] keys) => Add(path, property, CurveInterpolation.Smooth, keys);
    /// <summary>
    /// Suits on/off properties such as "active", where a value between two keys would mean nothing.
    /// </summary>
    public ClipWriter Step(string path, string property, params (float T, float V)[] keys) => Add(path, property, CurveInterpolation.Step, keys);
    public ClipWriter Linear(string path, string property, params (float T, float V)[] keys) => Add(path, property, CurveInterpolation.Linear, keys);
    public ClipWriter Event(float t, string ev) { events.Add((t, ev)); return this; }

    /// <summary>
    /// Keeps the key array as given, without sorting or checking it, and repeating a path and
    /// property adds a second curve instead of merging.
    /// </summary>
    ClipWriter Add(string path, string property, CurveInterpolation interpolation, (float, float)[] keys) { curves.Add((path, property, interpolation, keys)); return this; }

    /// <summary>
    /// Leaves the writer unchanged, so it can be called again after more keys are added.
    /// </summary>
    public string ToJson() => new AnimationClipFile
    {
        Name = name,
        Length = length,
        Loop = loop,
        Curves = curves.Select(c => new ClipCurveKeys(c.Path, c.Property, c.Interpolation, c.Keys.Select(k => new Keyframe(k.T, k.V)).ToArray())).ToArray(),
        Events = events.Select(e => new ClipEvent(e.T, e.Name)).ToArray(),
    }.ToJson();
}
