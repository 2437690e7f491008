using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.World.Audio;

/// <summary>
/// The short sounds, 44100 Hz mono: Audio/Click.wav (a soft wooden tock for every button),
/// Audio/HeartFill.wav (a rising bell arpeggio while the love heart fills) and Audio/Finish.wav (a sparkling
/// run ending on a bright F major chord). Each starts and ends at silence.
/// </summary>
public sealed class SoundEffectsStep : IForgeStep
{
    public const int Rate = 44100;
    public string Name => "audio-effects";
    public int Order => 40;

    public void Run(ForgeContext ctx)
    {
        ctx.WriteBytes("Audio/Click.wav", WavFile.Encode(Click().Master(0.5f), Rate));
        ctx.WriteBytes("Audio/HeartFill.wav", WavFile.Encode(HeartFill().Master(0.6f), Rate));
        ctx.WriteBytes("Audio/Finish.wav", WavFile.Encode(Finish().Master(0.65f), Rate));
    }

    static MixBuffer Click()
    {
        var mix = new MixBuffer(0.08, Rate, loop: false);
        mix.Add(0, 0.075, t =>
        {
            // The pitch glides from 1400 Hz down to 900 Hz; the phase is the integral of that glide.
            double phase = 2 * Math.PI * (900 * t + 500 * 0.006 * (1 - Math.Exp(-t / 0.006)));
            return Tone.Pluck(t, 0.075, 0.0015, 0.012, 0.02) * (Math.Sin(phase) + 0.3 * Math.Sin(2 * phase));
        });
        mix.Add(0, 0.075, t => Tone.Pluck(t, 0.075, 0.002, 0.02, 0.02) * 0.6 * Math.Sin(2 * Math.PI * 420 * t));
        return mix;
    }

    static MixBuffer HeartFill()
    {
        var mix = new MixBuffer(2.0, Rate, loop: false);
        string[] notes = { "F5", "A5", "C6", "F6" };
        for (int i = 0; i < notes.Length; i++)
            mix.Add(i * 0.13, 1.6 - i * 0.13, Voices.Bell(Tone.Hz(Tone.Midi(notes[i])), 1.6 - i * 0.13, 0.5 + 0.1 * i, 0.5));
        foreach (var n in new[] { "F4", "A4", "C5" }) mix.Add(0, Voices.PadLength(0.35), Voices.Pad(Tone.Hz(Tone.Midi(n)), 0.35, 0.12));
        return mix;
    }

    static MixBuffer Finish()
    {
        var mix = new MixBuffer(2.4, Rate, loop: false);
        string[] run = { "C6", "D6", "F6", "G6", "A6", "C7", "D7" };
        for (int i = 0; i < run.Length; i++)
            mix.Add(i * 0.055, 0.9, Voices.Bell(Tone.Hz(Tone.Midi(run[i])), 0.9, 0.35, 0.18));
        foreach (var n in new[] { "F5", "A5", "C6", "F6" })
            mix.Add(0.42, 1.75, Voices.Bell(Tone.Hz(Tone.Midi(n)), 1.75, 0.5, 0.7));
        foreach (var n in new[] { "F4", "C5", "A5" }) mix.Add(0.4, Voices.PadLength(0.35), Voices.Pad(Tone.Hz(Tone.Midi(n)), 0.35, 0.15));
        return mix;
    }
}
