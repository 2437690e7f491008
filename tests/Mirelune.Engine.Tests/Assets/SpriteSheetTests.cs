/*
 * Checks how a picture becomes sprites, with or without a .sprite.json file beside it. The sidecar
 * measures rects from the top of the picture, while Sprite.rect counts from the bottom, so loading
 * flips y. Without a usable sidecar the whole picture becomes one sprite named after the file. A
 * single bad entry is dropped and its neighbours are kept, and the texture loads in every case.
 */
using System.Numerics;

namespace Mirelune.Engine.Tests.Assets;

public class SpriteSheetTests
{
    static readonly Color32 Red = new(255, 0, 0, 255), Blue = new(0, 0, 255, 255), White = new(255, 255, 255, 255);

    [Fact]
    public void Sidecar_rects_measured_from_the_top_become_bottom_left_rects_over_the_same_pixels()
    {
        using var res = new ResourceFolder();
        // 8 x 4 sheet: the top row (y = 3 from the bottom) is red, the bottom row blue.
        res.WritePng("Outfits/Female/Mouth/Mouth.png", 8, 4, (_, y) => y == 3 ? Red : y == 0 ? Blue : White);
        res.Write("Outfits/Female/Mouth/Mouth.sprite.json", """
            { "pixelsPerUnit": 50,
              "sprites": [
                { "name": "Mouth_2", "x": 4, "y": 0, "w": 4, "h": 1, "pivot": [0, 1] },
                { "name": "Mouth_1", "x": 0, "y": 3, "w": 3, "h": 1, "border": [1, 0, 1, 0] } ] }
            """);

        var sprites = Resources.LoadAll<Sprite>("Outfits/Female/Mouth/Mouth");
        // Sprites keep the order of the sidecar and are not sorted by name.
        Assert.Equal(new[] { "Mouth_2", "Mouth_1" }, sprites.Select(s => s.name));
        var top = sprites[0];
        // y flips as height - y - h: 4 - 0 - 1 = 3 here, and 4 - 3 - 1 = 0 for the other sprite.
        Assert.Equal(new RectF(4, 3, 4, 1), top.rect);
        Assert.Equal(new Vector2(0, 1), top.pivot);
        Assert.Equal(50f, top.pixelsPerUnit);
        // Reads the pixel at the flipped rect, proving that it covers the red row and not just
        // that the numbers match.
        Assert.Equal(Red, top.texture.pixels!.GetPixel32((int)top.rect.x, (int)top.rect.y));
        var bottom = sprites[1];
        Assert.Equal(new RectF(0, 0, 3, 1), bottom.rect);
        // This entry gives no pivot, so it falls back to the centre.
        Assert.Equal(new Vector2(0.5f, 0.5f), bottom.pivot);
        Assert.Equal(new Vector4(1, 0, 1, 0), bottom.border);
        Assert.Equal(Blue, bottom.texture.pixels!.GetPixel32(0, 0));
        // Loading a single sprite from a sheet gives the first one listed, as the same cached
        // object.
        Assert.Same(top, Resources.Load<Sprite>("Outfits/Female/Mouth/Mouth"));
    }

    [Fact]
    public void A_png_without_sidecar_is_one_centred_sprite_named_like_the_file()
    {
        using var res = new ResourceFolder();
        res.WritePng("Thumbs/Female/Hair/Hair_3.png", 6, 2);
        var sprite = Assert.Single(Resources.LoadAll<Sprite>("Thumbs/Female/Hair/Hair_3"));
        // The defaults without a sidecar: the full 6 x 2 picture, a centred pivot and 100 pixels
        // per unit.
        Assert.Equal(("Hair_3", new RectF(0, 0, 6, 2), new Vector2(0.5f, 0.5f), 100f), (sprite.name, sprite.rect, sprite.pivot, sprite.pixelsPerUnit));
        Assert.Equal("Hair_3", sprite.texture.name);
    }

    /// <summary>
    /// "Out" ends at 6 + 4 = 10 on a picture 8 wide, and the borders of "Fat" take 2 + 1 = 3 of its
    /// 2 pixels, so only "Ok" is left. In the last two cases the file as a whole is unusable and
    /// the one sprite named like the picture takes over.
    /// </summary>
    [Theory]
    [InlineData("""{"sprites":[{"name":"Out","x":6,"y":0,"w":4,"h":2}, {"name":"Ok","x":0,"y":0,"w":2,"h":2}]}""", "Ok")]
    [InlineData("""{"sprites":[{"name":"Fat","x":0,"y":0,"w":2,"h":2,"border":[2,0,1,0]}, {"name":"Ok","x":0,"y":0,"w":2,"h":2}]}""", "Ok")]
    [InlineData("""{"sprites": 5}""", "Sheet")]
    [InlineData("""{"sprites": [ """, "Sheet")]
    public void A_bad_sidecar_entry_or_file_is_reported_once_and_the_texture_still_loads(string sidecar, string expectedNames)
    {
        using var res = new ResourceFolder();
        res.WritePng("UI/Sheet.png", 8, 2);
        res.Write("UI/Sheet.sprite.json", sidecar);
        Assert.Equal(expectedNames, string.Join(",", Resources.LoadAll<Sprite>("UI/Sheet").Select(s => s.name)));
        Assert.NotNull(Resources.Load<Texture>("UI/Sheet"));
        Assert.Contains("UI/Sheet", Assert.Single(res.Problems));
    }
}
