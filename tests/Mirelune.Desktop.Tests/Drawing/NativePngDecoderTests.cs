/*
 * Compares the raylib PNG decoder with the managed one on shipped art, byte for byte. Both are
 * reached through PixelBuffer.DecodePng, whose static NativePngDecoder hook selects the native
 * path, so the test saves the hook and restores it afterwards.
 */
using Mirelune.Desktop.Drawing;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.Drawing;

public class NativePngDecoderTests
{
    /// <summary>
    /// Climbs from the test's output folder to the one holding the solution file, so it works at
    /// any build depth.
    /// </summary>
    static string Shipped(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx"))) return Path.Combine(dir.FullName, "Resources", relative);
        throw new DirectoryNotFoundException("Mirelune.slnx not found");
    }

    [Theory]
    [InlineData("UI/Icons/Back.png")]           // alpha edges
    [InlineData("Backgrounds/Menu.png")]        // a large opaque picture
    [InlineData("UI/Flags/_usa.png")]
    public void Raylib_decodes_the_art_to_exactly_the_managed_decoders_pixels(string file)
    {
        var png = File.ReadAllBytes(Shipped(file));
        var before = PixelBuffer.NativePngDecoder;
        try
        {
            // Without a hook DecodePng uses the managed decoder, which provides the reference
            // pixels.
            PixelBuffer.NativePngDecoder = null;
            var managed = PixelBuffer.DecodePng(png).pixels!;
            var native = NativePngDecoder.Decode(png);
            Assert.NotNull(native);
            PixelBuffer.NativePngDecoder = NativePngDecoder.Decode;
            var viaHook = PixelBuffer.DecodePng(png).pixels!;
            // Sizes are compared first because equal bytes could still be laid out in a different
            // width and height.
            Assert.Equal((managed.Width, managed.Height), (viaHook.Width, viaHook.Height));
            Assert.True(managed.Data.AsSpan().SequenceEqual(viaHook.Data), "pixels differ");
        }
        finally { PixelBuffer.NativePngDecoder = before; }
    }

    [Fact]
    public void Data_that_is_not_a_png_gives_nothing()
    {
        // Undecodable data must come back as null, not as an exception.
        Assert.Null(NativePngDecoder.Decode(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 0 }));
    }
}
