namespace Mirelune.Engine;

/// <summary>
/// Keyframed curves on properties of objects below an animator, plus named events. Clips are built in
/// code or read from <c>Resources/&lt;path&gt;.anim.json</c> (see <see cref="FromJson"/>).
/// </summary>
public sealed partial class AnimationClip : EngineObject
{
    public string name;
    /// <summary>Seconds; at least the time of the last key.</summary>
    public float length;
    public bool loop;
    public readonly List<ClipCurve> curves = new();
    public readonly List<ClipEvent> events = new();

    public AnimationClip(string name, float length = 0, bool loop = false)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
    }

    /// <summary>Adds a curve (and stretches the length to its last key). Returns the clip for chaining.</summary>
    public AnimationClip Add(string path, string property, AnimationCurve curve)
    {
        curves.Add(new ClipCurve(path, property, curve));
        length = Math.Max(length, curve.duration);
        return this;
    }

    /// <summary>Adds a curve from (time, value) pairs.</summary>
    public AnimationClip Add(string path, string property, CurveInterpolation interpolation, params (float time, float value)[] keys)
        => Add(path, property, AnimationCurve.FromPairs(interpolation, keys));

    public AnimationClip AddEvent(float time, string eventName, string? parameter = null)
    {
        events.Add(new ClipEvent(time, eventName, parameter));
        events.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    public override string ToString() => $"AnimationClip({name}, {length:0.###}s{(loop ? ", loop" : "")})";
}
