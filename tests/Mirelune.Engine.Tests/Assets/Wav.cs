/*
 * Assembles in-memory WAV bytes for tests: Header writes the RIFF, format and data headers in
 * little-endian order, and Pcm16 appends 16-bit samples to what Header returns.
 */
using System.Buffers.Binary;

namespace Mirelune.Engine.Tests.Assets;

/// <summary>Builds small WAV files for tests.</summary>
static class Wav
{
    /// <summary>
    /// Returns the headers alone. dataBytes is written as a size but no sample bytes follow, so the
    /// caller appends them.
    /// </summary>
    public static byte[] Header(int rate, int channels, int bitsPerSample, int dataBytes, bool extraChunk = false)
    {
        var extra = extraChunk ? 8 + 3 + 1 : 0; // odd-sized chunk plus its pad byte
        var b = new byte[44 + extra];
        void Tag(int at, string t) { for (int i = 0; i < 4; i++) b[at + i] = (byte)t[i]; }
        // The RIFF size leaves out its own tag and size field: 100 data bytes without the extra
        // chunk give 136 in a 144-byte file.
        Tag(0, "RIFF"); BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + extra + dataBytes); Tag(8, "WAVE");
        Tag(12, "fmt "); BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), rate * channels * bitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), (short)(channels * bitsPerSample / 8));
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), (short)bitsPerSample);
        int at = 36;
        // The size field says 3, without the pad byte, while the position moves by 12, which puts
        // "data" at 48.
        if (extraChunk) { Tag(at, "LIST"); BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(at + 4), 3); at += 12; }
        Tag(at, "data"); BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(at + 4), dataBytes);
        return b;
    }

    public static byte[] Pcm16(int rate, int channels, short[] samples, bool extraChunk = false)
    {
        var data = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(2 * i), samples[i]);
        return Header(rate, channels, 16, data.Length, extraChunk).Concat(data).ToArray();
    }
}
