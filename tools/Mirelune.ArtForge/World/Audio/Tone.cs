namespace Mirelune.ArtForge.World.Audio;

/// <summary>Pitches and envelopes: equal temperament tuned to A4 = 440 Hz, and click-free amplitude shapes.</summary>
public static class Tone
{
    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Hz(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>MIDI number of a note name such as "C4", "F#3" or "Bb5".</summary>
    public static int Midi(string name)
    {
        int pc = "C D EF G A B".IndexOf(char.ToUpperInvariant(name[0]));
        int i = 1;
        if (name[i] == '#') { pc++; i++; }
        else if (name[i] == 'b') { pc--; i++; }
        return 12 * (int.Parse(name[i..]) + 1) + pc;
    }

    /// <summary>
    /// Attack-decay envelope: a raised-cosine rise over <paramref name="attack"/> s, then exponential decay with
    /// time constant <paramref name="decay"/> s, and a raised-cosine fade to exactly zero over the last
    /// <paramref name="fade"/> s of <paramref name="length"/>.
    /// </summary>
    public static double Pluck(double t, double length, double attack, double decay, double fade = 0.05)
    {
        if (t < 0 || t >= length) return 0;
        double a = t < attack ? 0.5 - 0.5 * Math.Cos(Math.PI * t / attack) : 1;
        double d = Math.Exp(-Math.Max(0, t - attack) / decay);
        double f = t > length - fade ? 0.5 - 0.5 * Math.Cos(Math.PI * (length - t) / fade) : 1;
        return a * d * f;
    }

    /// <summary>Pad envelope: slow raised-cosine swell, hold, and a raised-cosine release to zero.</summary>
    public static double Swell(double t, double hold, double attack, double release)
    {
        if (t < 0 || t >= hold + release) return 0;
        if (t < attack) return 0.5 - 0.5 * Math.Cos(Math.PI * t / attack);
        if (t < hold) return 1;
        return 0.5 + 0.5 * Math.Cos(Math.PI * (t - hold) / release);
    }
}
