/*
 * Reads the bytes of a WAV file into interleaved 16-bit samples in one forward pass over its
 * chunks. Decode keeps the fields of the format chunk, steps over chunks it does not know, and at
 * the first data chunk checks those fields and returns, so the format chunk has to come first.
 * Content it cannot read gives a Result with null samples and an error text.
 */
using System.Buffers.Binary;

namespace Mirelune.Engine;

/// <summary>Decodes RIFF/WAVE files holding 16-bit PCM, mono or stereo. Anything else is reported, not guessed.</summary>
internal static class WavDecoder
{
    public readonly record struct Result(int frequency, int channels, short[]? samples, string? error);

    const ushort FormatPcm = 1;
    const ushort FormatExtensible = 0xFFFE;

    public static Result Decode(byte[] b)
    {
        if (b.Length < 12 || !Tag(b, 0, "RIFF") || !Tag(b, 8, "WAVE")) return Fail("not a RIFF/WAVE file");
        int channels = 0, frequency = 0, bits = 0;
        ushort format = 0;
        bool haveFormat = false;
        int pos = 12;
        while (pos + 8 <= b.Length)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(pos + 4));
            int body = pos + 8;
            // A chunk can claim more bytes than the file has left, so the smaller number bounds
            // the reads below. The loop condition keeps body within the array, so the subtraction
            // cannot go negative.
            int available = (int)Math.Min(size, (uint)(b.Length - body));
            if (Tag(b, pos, "fmt "))
            {
                if (available < 16) return Fail("format chunk too short");
                format = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body + 2));
                frequency = (int)BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body + 14));
                // The extensible form holds its actual encoding in the two bytes at offset 24,
                // hence the 26 bytes needed.
                if (format == FormatExtensible && available >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body + 24));
                haveFormat = true;
            }
            else if (Tag(b, pos, "data"))
            {
                if (!haveFormat) return Fail("data before the format chunk");
                if (format != FormatPcm) return Fail($"encoding {format} is not PCM");
                if (bits != 16) return Fail($"{bits}-bit samples (only 16-bit PCM is read)");
                if (channels is not (1 or 2)) return Fail($"{channels} channels (only mono and stereo are read)");
                if (frequency <= 0) return Fail("no sample rate");
                // A data size larger than the file (streamed writers leave it unset) means "to the end".
                int frames = available / (2 * channels);
                // Whole frames only: 7 stereo bytes give 7 / 4 = 1 frame, so 2 samples, and the
                // last 3 bytes are dropped.
                var samples = new short[frames * channels];
                for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(body + 2 * i));
                return new Result(frequency, channels, samples, null);
            }
            // An odd-sized chunk is followed by a pad byte: body 20 and size 5 lead to 26. The sum
            // is a long because a size near 4 GB would overflow an int.
            long next = (long)body + size + (size & 1);
            if (next > b.Length) break;
            pos = (int)next;
        }
        return Fail(haveFormat ? "no data chunk" : "no format chunk");
    }

    static Result Fail(string why) => new(0, 0, null, why);

    static bool Tag(byte[] b, int at, string tag)
        => at + 4 <= b.Length && b[at] == tag[0] && b[at + 1] == tag[1] && b[at + 2] == tag[2] && b[at + 3] == tag[3];
}
