/*
 * Checks when a Texture may drop its pixels in memory and how it gets them back. ReleasePixels
 * succeeds only while the pixels are held and still match a file; reading the pixels property
 * afterwards decodes that file again. Changed or code-made pixels have no such source and stay. If
 * the file has since vanished or no longer fits, pixels is null and the texture keeps its size.
 */
namespace Mirelune.Engine.Tests.Assets;

/// <summary>A texture read from a file lets go of its CPU pixels and reads them again when code asks for them.</summary>
public class TexturePixelReleaseTests
{
    static readonly Color32 Red = new(255, 0, 0, 255), Blue = new(0, 0, 255, 128);

    /// <summary>
    /// Varies by column and row and includes half-transparent blue, so a flipped, shifted or
    /// alpha-altered second read would differ from the first.
    /// </summary>
    static Color32 Paint(int x, int y) => y == 0 ? Blue : x == 2 ? Red : new Color32((byte)(x * 40), (byte)(y * 40), 90, 255);

    [Fact]
    public void Pixels_let_go_are_read_again_from_the_file_exactly_and_kept_until_let_go_again()
    {
        using var res = new ResourceFolder();
        res.WritePng("Outfits/Piece.png", 5, 3, Paint);
        var texture = Resources.Load<Texture>("Outfits/Piece")!;
        // Copied out before the release, to have something to compare the second read against.
        var asRead = texture.pixels!.Data.ToArray();
        int version = texture.version;

        Assert.True(texture.ReleasePixels());
        Assert.False(texture.pixelsHeld);
        Assert.Equal((5, 3), (texture.width, texture.height));
        // Reading pixels is what triggers the new read, so pixelsHeld is true again right after.
        Assert.Equal(asRead, texture.pixels!.Data);
        Assert.True(texture.pixelsHeld);
        // Reading again is not a change: nothing needs uploading again.
        Assert.Equal(version, texture.version);
        Assert.True(texture.ReleasePixels());
        Assert.False(texture.ReleasePixels());   // nothing left to let go
        Assert.Same(texture, Resources.Load<Texture>("Outfits/Piece"));
        Assert.Empty(res.Problems);
    }

    /// <summary>
    /// Both ways of changing a texture end in Apply and set pixel (0, 0) to red, which is blue in
    /// the file.
    /// </summary>
    public static TheoryData<string, Action<Texture>> Changes => new()
    {
        { "edited in place", t => { t.pixels!.SetPixel32(0, 0, Red); t.Apply(); } },
        { "replaced", t => { var p = new PixelBuffer(5, 3); p.SetPixel32(0, 0, Red); t.Apply(p); } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Pixels_changed_after_loading_are_never_let_go(string change, Action<Texture> apply)
    {
        using var res = new ResourceFolder();
        res.WritePng("Outfits/Piece.png", 5, 3, Paint);
        var texture = Resources.Load<Texture>("Outfits/Piece")!;
        apply(texture);
        Assert.False(texture.pixelsReleasable, change);
        Assert.False(texture.ReleasePixels(), change);
        // Still red: a release followed by a new read would have brought back the file's blue and
        // lost the change.
        Assert.Equal(Red, texture.pixels!.GetPixel32(0, 0));
    }

    [Fact]
    public void Pictures_made_in_code_have_no_file_to_read_again_and_keep_their_pixels()
    {
        var texture = new Texture(new PixelBuffer(2, 2), "made");
        Assert.False(texture.ReleasePixels());
        Assert.True(texture.pixelsHeld);
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("resized")]
    [InlineData("not a picture")]
    public void A_file_gone_or_changed_since_gives_no_pixels_and_one_log_line(string damage)
    {
        using var res = new ResourceFolder();
        res.WritePng("Outfits/Piece.png", 5, 3, Paint);
        var texture = Resources.Load<Texture>("Outfits/Piece")!;
        Assert.True(texture.ReleasePixels());
        // The resized case is a valid 4 x 4 picture, refused only because the texture is 5 x 3.
        if (damage == "removed") File.Delete(Path.Combine(res.Path, "Outfits/Piece.png"));
        else if (damage == "resized") res.WritePng("Outfits/Piece.png", 4, 4);
        else res.Write("Outfits/Piece.png", "nonsense");
        Assert.Null(texture.pixels);
        // Asked twice on purpose: the failure is remembered, so the second read adds no log line.
        Assert.Null(texture.pixels);
        Assert.Single(res.Problems, p => p.Contains("Piece"));
        Assert.Equal((5, 3), (texture.width, texture.height));
    }
}
