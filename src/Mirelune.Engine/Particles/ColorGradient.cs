namespace Mirelune.Engine;

/// <summary>Colours at times 0..1 with straight blends between them (before the first key: the first colour; after the last: the last).</summary>
public sealed class ColorGradient
{
    readonly (float time, Color color)[] keys;

    public ColorGradient(params (float time, Color color)[] keys)
    {
        this.keys = keys.OrderBy(k => k.time).ToArray();
    }

    /// <summary>From one colour to another.</summary>
    public static ColorGradient FromTo(Color start, Color end) => new((0, start), (1, end));

    public Color Evaluate(float t)
    {
        if (keys.Length == 0) return Color.white;
        if (t <= keys[0].time) return keys[0].color;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].time) continue;
            var (t0, c0) = keys[i - 1];
            var (t1, c1) = keys[i];
            return t1 > t0 ? Color.Lerp(c0, c1, (t - t0) / (t1 - t0)) : c1;
        }
        return keys[^1].color;
    }
}
