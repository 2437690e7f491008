/*
 * Reads the first 24 bytes of a PNG and returns its width and height, failing the calling test if
 * the file is too short or is not a PNG.
 */
using System.Buffers.Binary;

namespace Mirelune.App.Tests.WorldContent;

/// <summary>Reads a PNG's size from its IHDR chunk without decoding the picture.</summary>
public static class PngHeader
{
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static (int Width, int Height) Size(string path)
    {
        // 8 bytes of signature, 4 of chunk length, 4 of chunk type, then width at 16 and height at
        // 20, both big-endian.
        var head = new byte[24];
        using (var f = File.OpenRead(path)) Assert.Equal(24, f.Read(head, 0, 24));
        Assert.True(head.AsSpan(0, 8).SequenceEqual(Signature), $"{path} is not a PNG");
        Assert.True(head.AsSpan(12, 4).SequenceEqual("IHDR"u8), $"{path} has no IHDR first");
        return (BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(20)));
    }
}
