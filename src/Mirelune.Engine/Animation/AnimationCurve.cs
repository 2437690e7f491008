namespace Mirelune.Engine;

/// <summary>
/// A float over time, given by keys sorted by time. Before the first key the curve holds the first value,
/// after the last key the last value.
/// </summary>
public sealed class AnimationCurve
{
    readonly Keyframe[] keys;
    public CurveInterpolation interpolation { get; }

    /// <summary>A curve through <paramref name="keys"/>; smooth curves get automatic slopes unless <paramref name="autoTangents"/> is false.</summary>
    public AnimationCurve(IEnumerable<Keyframe> keys, CurveInterpolation interpolation = CurveInterpolation.Linear, bool autoTangents = true)
    {
        this.keys = keys.OrderBy(k => k.time).ToArray();
        this.interpolation = interpolation;
        if (interpolation == CurveInterpolation.Smooth && autoTangents) ComputeAutoTangents(this.keys);
    }

    /// <summary>A curve from (time, value) pairs.</summary>
    public static AnimationCurve FromPairs(CurveInterpolation interpolation, params (float time, float value)[] pairs)
        => new(pairs.Select(p => new Keyframe(p.time, p.value)), interpolation);

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Time of the last key (0 for an empty curve).</summary>
    public float duration => keys.Length == 0 ? 0 : keys[^1].time;

    public float Evaluate(float t)
    {
        if (keys.Length == 0) return 0;
        if (t <= keys[0].time) return keys[0].value;
        if (t >= keys[^1].time) return keys[^1].value;
        int i = SegmentAt(t);
        var a = keys[i];
        var b = keys[i + 1];
        float span = b.time - a.time;
        if (span <= 0) return b.value;
        float s = (t - a.time) / span;
        return interpolation switch
        {
            CurveInterpolation.Step => a.value,
            CurveInterpolation.Linear => a.value + (b.value - a.value) * s,
            _ => Hermite(a.value, a.outTangent * span, b.value, b.inTangent * span, s),
        };
    }

    /// <summary>Index of the key that starts the segment holding <paramref name="t"/> (binary search).</summary>
    int SegmentAt(float t)
    {
        int lo = 0, hi = keys.Length - 2;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (keys[mid].time <= t) lo = mid; else hi = mid - 1;
        }
        return lo;
    }

    static float Hermite(float p0, float m0, float p1, float m1, float s)
    {
        float s2 = s * s, s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * p0 + (s3 - 2 * s2 + s) * m0 + (-2 * s3 + 3 * s2) * p1 + (s3 - s2) * m1;
    }

    /// <summary>
    /// Slopes from the neighbours (Catmull-Rom, limited to keep each segment monotone), flattened at the ends and where a key is a peak or a valley,
    /// so a smooth curve never swings past its keys.
    /// </summary>
    static void ComputeAutoTangents(Keyframe[] k)
    {
        for (int i = 0; i < k.Length; i++)
        {
            float slope = 0;
            if (i > 0 && i < k.Length - 1)
            {
                float prev = k[i].value - k[i - 1].value, next = k[i + 1].value - k[i].value;
                float span = k[i + 1].time - k[i - 1].time;
                if (prev * next > 0 && span > 0)
                {
                    slope = (k[i + 1].value - k[i - 1].value) / span;
                    // Monotone limit: at most three times either neighbouring segment's own slope.
                    float left = prev / Math.Max(1e-6f, k[i].time - k[i - 1].time);
                    float right = next / Math.Max(1e-6f, k[i + 1].time - k[i].time);
                    float limit = 3 * Math.Min(Math.Abs(left), Math.Abs(right));
                    slope = Math.Clamp(slope, -limit, limit);
                }
            }
            k[i].inTangent = k[i].outTangent = slope;
        }
    }
}
