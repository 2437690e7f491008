namespace Mirelune.Engine;

public sealed partial class AnimationClip
{
    /// <summary>
    /// Builds a clip from the text of a clip file (format on <see cref="AnimationClipFile"/>); a file without
    /// a name is called <paramref name="fallbackName"/>. Malformed text throws <see cref="FormatException"/>.
    /// </summary>
    public static AnimationClip FromJson(string json, string fallbackName = "")
    {
        AnimationClipFile file;
        try { file = AnimationClipFile.Parse(json); }
        catch (FormatException e) { throw new FormatException($"Animation clip '{fallbackName}' is not valid: {e.Message}", e); }

        var clip = new AnimationClip(file.Name ?? fallbackName, 0, file.Loop);
        foreach (var c in file.Curves)
        {
            var curve = c.Interpolation == CurveInterpolation.Smooth && c.ExplicitTangents
                ? new AnimationCurve(c.Keys, CurveInterpolation.Smooth, autoTangents: false)
                : new AnimationCurve(c.Keys, c.Interpolation);
            clip.Add(c.Path, c.Property, curve);
        }
        foreach (var e in file.Events) clip.AddEvent(e.time, e.name, e.parameter);
        if (file.Length is { } length) clip.length = Math.Max(clip.length, length);
        return clip;
    }
}
