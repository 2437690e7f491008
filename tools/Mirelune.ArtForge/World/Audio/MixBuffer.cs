namespace Mirelune.ArtForge.World.Audio;

/// <summary>
/// A mono mixing buffer. In loop mode every sample written past the end wraps to the start, so tails of the
/// last notes ring into the first bar and the file loops without a seam.
/// </summary>
public sealed class MixBuffer
{
    public readonly float[] Samples;
    public readonly int Rate;
    readonly bool loop;

    public MixBuffer(double seconds, int rate, bool loop)
    {
        Rate = rate;
        this.loop = loop;
        Samples = new float[(int)Math.Round(seconds * rate)];
    }

    public int Length => Samples.Length;

    /// <summary>Adds <paramref name="voice"/>(t) for t in [0, duration) starting at <paramref name="start"/> seconds.</summary>
    public void Add(double start, double duration, Func<double, double> voice)
    {
        int first = (int)Math.Round(start * Rate), count = (int)Math.Ceiling(duration * Rate);
        for (int i = 0; i < count; i++)
        {
            int at = first + i;
            if (loop) at %= Samples.Length;
            else if (at >= Samples.Length) break;
            Samples[at] += (float)voice(i / (double)Rate);
        }
    }

    /// <summary>Scales to the given peak and rounds off the loudest moments softly.</summary>
    public float[] Master(float peak)
    {
        float max = 1e-6f;
        foreach (var s in Samples) max = Math.Max(max, Math.Abs(s));
        var result = new float[Samples.Length];
        for (int i = 0; i < result.Length; i++) result[i] = (float)Math.Tanh(Samples[i] / max * 1.2) / (float)Math.Tanh(1.2) * peak;
        return result;
    }
}
