/*
 * Converts animation clips between JSON text and plain objects. Parse walks the document, passing
 * each curve to ReadCurve, and copies what it needs into curve and event lists; ToJson writes the
 * same shape back. Optional texts go through Text, which yields null for a missing value, so each
 * caller decides between a default and an error. Structural errors from the JSON library are
 * turned into FormatException in one place, at the end of Parse.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Mirelune.Engine;

/// <summary>
/// An animation clip file (Resources/&lt;path&gt;.anim.json), as the art tool writes it and the engine reads it:
/// <code>
/// { "name": "Idle", "length": 3.0, "loop": true,
///   "curves": [ { "path": "Skeleton/Hips/Chest", "property": "rotation.z",
///                 "keys": [[0, 0], [1.5, 2.0], [3.0, 0]], "interp": "smooth" } ],
///   "events": [ { "time": 2.9, "name": "FinishEnded" } ] }
/// </code>
/// "interp" is "linear" (default), "smooth" or "step"; a key may carry explicit slopes as
/// [time, value, inTangent, outTangent]. An event may have a "parameter" text. "length" defaults to the
/// last key's time. Malformed text throws <see cref="FormatException"/>.
/// </summary>
public sealed class AnimationClipFile
{
    /// <summary>The clip's name; null when the file gives none.</summary>
    public string? Name { get; init; }
    /// <summary>
    /// Null when the file gives no length, which keeps that case distinct from an explicit 0.
    /// </summary>
    public float? Length { get; init; }
    public bool Loop { get; init; }
    public IReadOnlyList<ClipCurveKeys> Curves { get; init; } = Array.Empty<ClipCurveKeys>();
    public IReadOnlyList<ClipEvent> Events { get; init; } = Array.Empty<ClipEvent>();

    public string ToJson()
    {
        static string N(float f) => JsonFiles.Number(f);
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(inv, $"{{\n  \"name\": {JsonFiles.Quote(Name ?? "")}, \"length\": {N(Length ?? 0)}, \"loop\": {(Loop ? "true" : "false")},\n  \"curves\": [\n");
        for (int i = 0; i < Curves.Count; i++)
        {
            var c = Curves[i];
            sb.Append(inv, $"    {{\"path\": {JsonFiles.Quote(c.Path)}, \"property\": {JsonFiles.Quote(c.Property)}, \"interp\": {JsonFiles.Quote(InterpolationName(c.Interpolation))}, \"keys\": [");
            // Slopes are written for a whole curve or not at all. If just one key was read with
            // four numbers, its two-number neighbours are written with slopes of 0 as well.
            sb.AppendJoin(", ", c.Keys.Select(k => c.ExplicitTangents
                ? $"[{N(k.time)}, {N(k.value)}, {N(k.inTangent)}, {N(k.outTangent)}]"
                : $"[{N(k.time)}, {N(k.value)}]"));
            // JSON allows no comma after the last element, so the last curve ends without one.
            sb.Append(i + 1 < Curves.Count ? "]},\n" : "]}\n");
        }
        sb.Append("  ],\n  \"events\": [");
        // A null parameter is left out rather than written as empty text, so it is null again
        // after Parse.
        sb.AppendJoin(", ", Events.Select(e => e.parameter == null
            ? $"{{\"time\": {N(e.time)}, \"name\": {JsonFiles.Quote(e.name)}}}"
            : $"{{\"time\": {N(e.time)}, \"name\": {JsonFiles.Quote(e.name)}, \"parameter\": {JsonFiles.Quote(e.parameter)}}}"));
        sb.Append("]\n}\n");
        return sb.ToString();
    }

    public static string InterpolationName(CurveInterpolation interpolation) => interpolation switch
    {
        CurveInterpolation.Smooth => "smooth",
        CurveInterpolation.Step => "step",
        _ => "linear",
    };

    public static AnimationClipFile Parse(string json)
    {
        try
        {
            // The document is disposed when Parse returns, so results must hold copied strings and
            // numbers, not a JsonElement.
            using var doc = JsonDocument.Parse(json, JsonFiles.Lenient);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("a clip must be a JSON object");
            var curves = new List<ClipCurveKeys>();
            var events = new List<ClipEvent>();
            if (root.TryGetProperty("curves", out var cs))
                foreach (var c in cs.EnumerateArray()) curves.Add(ReadCurve(c));
            // A missing time makes GetProperty throw KeyNotFoundException, which the catch below
            // converts; a missing name is reported explicitly.
            if (root.TryGetProperty("events", out var es))
                foreach (var e in es.EnumerateArray())
                    events.Add(new ClipEvent(e.GetProperty("time").GetSingle(), Text(e, "name") ?? throw new FormatException("an event has no name"), Text(e, "parameter")));
            return new AnimationClipFile
            {
                Name = Text(root, "name"),
                Length = root.TryGetProperty("length", out var len) ? len.GetSingle() : null,
                Loop = root.TryGetProperty("loop", out var lp) && lp.ValueKind == JsonValueKind.True,
                Curves = curves,
                Events = events,
            };
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            // InvalidOperationException covers values of the wrong kind, such as "curves" being a
            // number. FormatExceptions thrown above pass through unwrapped, and the cause of a
            // converted one is kept as its inner exception.
            throw new FormatException(e.Message, e);
        }
    }

    static ClipCurveKeys ReadCurve(JsonElement c)
    {
        // Case is ignored, and a missing or non-text value means linear. "constant" is accepted as
        // another word for step and is written back as "step".
        var interp = (Text(c, "interp") ?? "linear").ToLowerInvariant() switch
        {
            "linear" => CurveInterpolation.Linear,
            "smooth" => CurveInterpolation.Smooth,
            "step" or "constant" => CurveInterpolation.Step,
            var other => throw new FormatException($"unknown interpolation '{other}'"),
        };
        var keys = new List<Keyframe>();
        bool explicitTangents = false;
        foreach (var k in c.GetProperty("keys").EnumerateArray())
        {
            var n = k.EnumerateArray().Select(v => v.GetSingle()).ToArray();
            if (n.Length < 2) throw new FormatException("a key needs a time and a value");
            // Slopes count only as a pair: with three numbers the third is ignored and both slopes
            // are 0. Numbers after the fourth are ignored.
            if (n.Length >= 4) explicitTangents = true;
            keys.Add(new Keyframe(n[0], n[1], n.Length >= 4 ? n[2] : 0, n.Length >= 4 ? n[3] : 0));
        }
        // A missing path becomes "", which addresses the animator's own object, while a curve
        // without a property is rejected.
        return new ClipCurveKeys(Text(c, "path") ?? "", Text(c, "property") ?? throw new FormatException("a curve has no property"), interp, keys, explicitTangents);
    }

    /// <summary>
    /// A value of another kind, such as a number or null, counts as missing. An element that is not
    /// an object makes TryGetProperty throw, which Parse converts.
    /// </summary>
    static string? Text(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}
