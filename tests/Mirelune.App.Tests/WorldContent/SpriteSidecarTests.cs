/*
 * Holds the shipped sprite sidecars to the pictures they describe. Sidecars() searches the
 * resource folder and passes relative paths to the theory, so a newly added sidecar becomes a test
 * case with no change here. The theory then takes the picture's size from PngHeader and checks the
 * sprite rectangles and borders against it.
 */
using System.Text.Json;

namespace Mirelune.App.Tests.WorldContent;

public class SpriteSidecarTests
{
    public static IEnumerable<object[]> Sidecars() => Directory
        .EnumerateFiles(ShippedResources.Root, "*.sprite.json", SearchOption.AllDirectories)
        .Select(p => new object[] { Path.GetRelativePath(ShippedResources.Root, p).Replace('\\', '/') });

    [Theory]
    [MemberData(nameof(Sidecars))]
    public void Every_sprite_lies_inside_its_picture_and_its_borders_inside_the_sprite(string sidecar)
    {
        // The whole double suffix is cut off, so "UI/Back.sprite.json" looks for "UI/Back.png" in
        // the same folder.
        var png = ShippedResources.PathOf(sidecar[..^".sprite.json".Length] + ".png");
        Assert.True(File.Exists(png), $"{sidecar} has no picture beside it");
        var (pw, ph) = PngHeader.Size(png);
        using var doc = JsonDocument.Parse(File.ReadAllText(ShippedResources.PathOf(sidecar)));
        Assert.True(doc.RootElement.GetProperty("pixelsPerUnit").GetSingle() > 0);
        var sprites = doc.RootElement.GetProperty("sprites").EnumerateArray().ToList();
        Assert.NotEmpty(sprites);
        foreach (var s in sprites)
        {
            string name = s.GetProperty("name").GetString()!;
            int x = s.GetProperty("x").GetInt32(), y = s.GetProperty("y").GetInt32(), w = s.GetProperty("w").GetInt32(), h = s.GetProperty("h").GetInt32();
            Assert.True(x >= 0 && y >= 0 && w > 0 && h > 0 && x + w <= pw && y + h <= ph, $"{sidecar}/{name} ({x},{y},{w},{h}) leaves the {pw}x{ph} picture");
            // A border is optional: a sprite without one is done once its rectangle has passed,
            // while one that is present must have four values.
            if (!s.TryGetProperty("border", out var b)) continue;
            int[] border = b.EnumerateArray().Select(v => v.GetInt32()).ToArray();
            Assert.Equal(4, border.Length);
            Assert.All(border, v => Assert.True(v >= 0));
            // left + right must leave room across, bottom + top must leave room up.
            Assert.True(border[0] + border[2] <= w && border[1] + border[3] <= h, $"{sidecar}/{name} borders [{string.Join(",", border)}] exceed {w}x{h}");
        }
    }
}
