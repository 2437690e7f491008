using System.Globalization;
using System.Text.Json;

namespace Mirelune.Engine;

public sealed partial class AnimationClip
{
    /// <summary>
    /// Reads a clip file:
    /// <code>
    /// { "name": "Idle", "length": 3.0, "loop": true,
    ///   "curves": [ { "path": "Skeleton/Hips/Chest", "property": "rotation.z",
    ///                 "keys": [[0, 0], [1.5, 2.0], [3.0, 0]], "interp": "smooth" } ],
    ///   "events": [ { "time": 2.9, "name": "FinishEnded" } ] }
    /// </code>
    /// "interp" is "linear" (default), "smooth" or "step"; a key may carry explicit slopes as
    /// [time, value, inTangent, outTangent] (then "smooth" keeps them). An event may have a "parameter" text.
    /// "length" defaults to the last key's time. Malformed text throws <see cref="FormatException"/>.
    /// </summary>
    public static AnimationClip FromJson(string json, string fallbackName = "")
    {
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("a clip must be a JSON object");
            var clip = new AnimationClip(Text(root, "name") ?? fallbackName, 0, root.TryGetProperty("loop", out var lp) && lp.ValueKind == JsonValueKind.True);
            if (root.TryGetProperty("curves", out var curves))
                foreach (var c in curves.EnumerateArray()) clip.Add(Text(c, "path") ?? "", Text(c, "property") ?? throw new FormatException("a curve has no property"), ReadCurve(c));
            if (root.TryGetProperty("events", out var events))
                foreach (var e in events.EnumerateArray())
                    clip.AddEvent(e.GetProperty("time").GetSingle(), Text(e, "name") ?? throw new FormatException("an event has no name"), Text(e, "parameter"));
            if (root.TryGetProperty("length", out var len)) clip.length = Math.Max(clip.length, len.GetSingle());
            return clip;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new FormatException($"Animation clip '{fallbackName}' is not valid: {e.Message}", e);
        }
    }

    static AnimationCurve ReadCurve(JsonElement c)
    {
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
            if (n.Length >= 4) explicitTangents = true;
            keys.Add(new Keyframe(n[0], n[1], n.Length >= 4 ? n[2] : 0, n.Length >= 4 ? n[3] : 0));
        }
        if (interp == CurveInterpolation.Smooth && explicitTangents) return new AnimationCurve(keys, CurveInterpolation.Smooth, autoTangents: false);
        return new AnimationCurve(keys, interp);
    }

    static string? Text(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}
