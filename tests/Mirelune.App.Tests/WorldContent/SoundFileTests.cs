/*
 * Checks the shipped WAV files by reading their bytes directly. Read insists on one fixed layout,
 * a 44-byte header followed by 16-bit mono samples, and returns the rate and samples that the
 * tests measure for length, loudness, quiet ends and a smooth loop.
 */
using System.Buffers.Binary;

namespace Mirelune.App.Tests.WorldContent;

public class SoundFileTests
{
    record Wav(int Rate, short[] Samples);

    static Wav Read(string name)
    {
        var b = File.ReadAllBytes(ShippedResources.PathOf($"Audio/{name}.wav"));
        Assert.True(b.AsSpan(0, 4).SequenceEqual("RIFF"u8) && b.AsSpan(8, 4).SequenceEqual("WAVE"u8), $"{name}: not a RIFF/WAVE file");
        // The RIFF size leaves out its own 8-byte header, so a truncated file fails here.
        Assert.Equal(b.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
        Assert.True(b.AsSpan(12, 4).SequenceEqual("fmt "u8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(20)));   // PCM
        int channels = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22));
        int rate = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24));
        // The byte rate must agree with the other fields: 44,100 Hz mono at 2 bytes a sample gives
        // 88,200.
        Assert.Equal(rate * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)));
        Assert.Equal(1, channels);
        Assert.True(b.AsSpan(36, 4).SequenceEqual("data"u8));
        int size = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40));
        // The samples must fill the file to its end, so trailing chunks are refused as well.
        Assert.Equal(b.Length - 44, size);
        var samples = new short[size / 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(44 + 2 * i));
        return new Wav(rate, samples);
    }

    [Theory]
    [InlineData("Click", 0.02, 0.3)]
    [InlineData("HeartFill", 0.5, 3)]
    [InlineData("Finish", 0.5, 4)]
    [InlineData("Music", 30, 60)]
    public void Sound_is_valid_pcm_of_the_expected_length_and_not_silent(string name, double minSeconds, double maxSeconds)
    {
        var wav = Read(name);
        double seconds = wav.Samples.Length / (double)wav.Rate;
        Assert.InRange(seconds, minSeconds, maxSeconds);
        // Widened to int first, because Math.Abs throws on a short of -32768.
        int peak = wav.Samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, 8000, 32000);   // audible, and mastered below full scale
    }

    [Theory]
    [InlineData("Click")]
    [InlineData("HeartFill")]
    [InlineData("Finish")]
    public void One_shot_sounds_start_and_end_in_silence(string name)
    {
        var s = Read(name).Samples;
        // A first or last sample far from zero would be heard as a click, so both may be at most
        // 64 of 32,767.
        Assert.InRange(Math.Abs((int)s[0]), 0, 64);
        Assert.InRange(Math.Abs((int)s[^1]), 0, 64);
    }

    [Fact]
    public void Music_loops_without_a_jump_at_the_seam()
    {
        var s = Read("Music").Samples;
        var steps = new int[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // The 99th percentile of the sorted steps; with 1,000 steps it is index 990. Using it
        // instead of the maximum keeps a few sharp attacks from excusing a bad seam.
        int typical = steps[(int)(steps.Length * 0.99)];
        // When the music loops, the first sample follows the last, so this is the step heard at
        // the join.
        int seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= typical, $"seam step {seam} is larger than 99 % of the steps inside the loop ({typical})");
        // The loop must not fade out and in at the seam either: the music is still playing there.
        double Rms(int from, int count) => Math.Sqrt(Enumerable.Range(from, count).Average(i => (double)s[i] * s[i]));
        // 2,205 samples are 0.05 seconds at 44,100 Hz, measured at each end of the loop.
        Assert.True(Rms(0, 2205) > 500 && Rms(s.Length - 2205, 2205) > 500, "the music goes quiet at the loop point");
    }
}
