using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.World.Audio;

/// <summary>
/// Audio/Music.wav: the background music, a gentle 16-bar loop in F major at 88 beats per minute
/// (about 43.6 s, 22050 Hz mono). Pads, a round bass and a music-box arpeggio play the progression twice;
/// a bell melody joins the second time. Everything is mixed into a wrapping buffer, so the last chord's
/// tails ring into the first bar and the file loops seamlessly.
/// </summary>
public sealed class MusicLoopStep : IForgeStep
{
    public const int Rate = 22050;
    const double Bpm = 88, Beat = 60 / Bpm, Bar = 4 * Beat;

    public string Name => "audio-music";
    public int Order => 41;

    /// <summary>One bar: bass note, pad voicing, four arpeggio tones.</summary>
    record Chord(string Bass, string[] Pad, string[] Arp);

    static readonly Chord[] Progression =
    {
        new("F2", new[] { "F3", "A3", "C4", "E4" }, new[] { "F4", "A4", "C5", "E5" }),
        new("A2", new[] { "E3", "G3", "A3", "C4" }, new[] { "E4", "A4", "C5", "G5" }),
        new("Bb2", new[] { "F3", "A3", "Bb3", "D4" }, new[] { "D4", "F4", "A4", "D5" }),
        new("C3", new[] { "E3", "G3", "C4", "D4" }, new[] { "E4", "G4", "C5", "D5" }),
        new("D3", new[] { "F3", "A3", "C4", "D4" }, new[] { "D4", "F4", "A4", "C5" }),
        new("A2", new[] { "E3", "G3", "A3", "C4" }, new[] { "C4", "E4", "A4", "C5" }),
        new("G2", new[] { "F3", "Bb3", "D4", "G4" }, new[] { "D4", "G4", "Bb4", "D5" }),
        new("C3", new[] { "E3", "G3", "Bb3", "C4" }, new[] { "E4", "G4", "Bb4", "C5" }),
    };

    /// <summary>Melody of the second pass: (bar, beat, beats long, note).</summary>
    static readonly (int Bar, double At, double Len, string Note)[] Melody =
    {
        (0, 0, 2, "A5"), (0, 2, 1, "G5"), (0, 3, 1, "F5"), (1, 0, 3, "E5"), (1, 3, 1, "C5"),
        (2, 0, 2, "D5"), (2, 2, 2, "F5"), (3, 0, 2, "E5"), (3, 2, 2, "G5"),
        (4, 0, 2, "F5"), (4, 2, 1, "A5"), (4, 3, 1, "C6"), (5, 0, 2, "E5"), (5, 2, 2, "G5"),
        (6, 0, 2, "F5"), (6, 2, 2, "D5"), (7, 0, 3, "E5"), (7, 3, 1, "G5"),
    };

    static readonly int[] ArpPattern = { 0, 1, 2, 3, 1, 2, 3, 2 };

    public void Run(ForgeContext ctx) => ctx.WriteBytes("Audio/Music.wav", WavFile.Encode(Compose().Master(0.72f), Rate));

    static MixBuffer Compose()
    {
        int bars = Progression.Length * 2;
        var mix = new MixBuffer(bars * Bar, Rate, loop: true);
        for (int b = 0; b < bars; b++)
        {
            var chord = Progression[b % Progression.Length];
            double t0 = b * Bar;
            foreach (var n in chord.Pad) mix.Add(t0, Voices.PadLength(Bar), Voices.Pad(Tone.Hz(Tone.Midi(n)), Bar, 0.055));
            mix.Add(t0, 2 * Beat + 0.4, Voices.Bass(Tone.Hz(Tone.Midi(chord.Bass)), 2 * Beat + 0.4, 0.32));
            mix.Add(t0 + 2 * Beat, 2 * Beat + 0.4, Voices.Bass(Tone.Hz(Tone.Midi(chord.Bass) + (b % 2 == 0 ? 7 : 0)), 2 * Beat + 0.4, 0.26));
            for (int e = 0; e < 8; e++)
            {
                double accent = e % 4 == 0 ? 1.0 : (e % 2 == 0 ? 0.8 : 0.62);
                var note = chord.Arp[ArpPattern[e]];
                mix.Add(t0 + e * Beat / 2, 1.4, Voices.Bell(Tone.Hz(Tone.Midi(note)), 1.4, 0.085 * accent, 0.35));
            }
        }
        foreach (var (bar, at, len, note) in Melody)
        {
            double start = (Progression.Length + bar) * Bar + at * Beat, length = len * Beat + 1.2;
            mix.Add(start, length, Voices.Bell(Tone.Hz(Tone.Midi(note)), length, 0.12, 0.7));
        }
        return mix;
    }
}
