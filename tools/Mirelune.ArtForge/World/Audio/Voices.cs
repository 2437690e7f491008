namespace Mirelune.ArtForge.World.Audio;

/// <summary>The instruments: each returns a sample of one note at time t (seconds from its start).</summary>
public static class Voices
{
    const double TwoPi = 2 * Math.PI;

    public const double PadRelease = 1.6;

    /// <summary>How long a pad note sounds in all, release included.</summary>
    public static double PadLength(double hold) => hold + PadRelease;

    /// <summary>Warm pad: three slightly detuned voices of a soft, few-harmonic tone.</summary>
    public static Func<double, double> Pad(double hz, double hold, double amp) => t =>
    {
        double env = Tone.Swell(t, hold, Math.Min(0.9, hold), PadRelease) * amp;
        double s = 0;
        foreach (double detune in new[] { 0.9985, 1.0, 1.0017 })
        {
            double ph = TwoPi * hz * detune * t;
            s += Math.Sin(ph) + 0.28 * Math.Sin(2 * ph) + 0.1 * Math.Sin(3 * ph);
        }
        double shimmer = 1 + 0.08 * Math.Sin(TwoPi * 0.3 * t);
        return s / 3 * env * shimmer;
    };

    /// <summary>Music-box pluck: a bell made of two sine partials with a quick-fading bright overtone.</summary>
    public static Func<double, double> Bell(double hz, double length, double amp, double decay = 0.45) => t =>
    {
        double env = Tone.Pluck(t, length, 0.004, decay) * amp;
        double ph = TwoPi * hz * t;
        double bright = Math.Exp(-t / 0.08);
        return env * (Math.Sin(ph + 0.9 * bright * Math.Sin(ph * 3.0)) + 0.25 * Math.Sin(2 * ph) * bright + 0.12 * Math.Sin(4.01 * ph) * bright);
    };

    /// <summary>Round bass: sine with a touch of second harmonic, plucked softly.</summary>
    public static Func<double, double> Bass(double hz, double length, double amp) => t =>
    {
        double env = Tone.Pluck(t, length, 0.012, 0.9, 0.12) * amp;
        double ph = TwoPi * hz * t;
        return env * (Math.Sin(ph) + 0.18 * Math.Sin(2 * ph));
    };
}
