using System.Text.Json;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Editor;

/// <summary>
/// The name fields stand above the couple: neither covers the area any shipped haircut of either puppet can
/// fill on the screen, on tall phones and on a wide tablet.
/// </summary>
public class NameFieldPlacementTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    public void The_name_fields_leave_both_heads_and_their_tallest_cuts_in_view(int width, int height)
    {
        using var world = new EditorWorld("Park", width: width, height: height);
        var names = world.Avatars.namesHolder!.transform;
        var couple = UiGeometry.ScreenRectOf(GameObject.Find("Canvas/EditorMenu/Areas/AvatarArea/Avatars/CoupleFrame/Couple")!)!.Value;
        var heads = new[] { ("girl", HairArea("Female", CoupleStage.GirlX)), ("boy", HairArea("Male", CoupleStage.BoyX)) };
        foreach (var name in new[] { EditorAvatarAreaBuilder.HerNameField, EditorAvatarAreaBuilder.HisNameField })
        {
            var field = UiGeometry.ScreenRectOf(names.Find(name)!.gameObject)!.Value;
            Assert.True(field.width > 300 && field.height > 60, $"{name} is too small to read and tap: {field}");
            Assert.True(field.yMax <= height && field.xMin >= 0 && field.xMax <= width, $"{name} leaves the screen: {field}");
            foreach (var (side, area) in heads)
            {
                var onScreen = OnScreen(area, couple);
                Assert.False(field.Overlaps(onScreen), $"{name} {field} covers the {side}'s head area {onScreen} at {width}x{height}");
            }
        }
    }

    /// <summary>The box, in the couple's world units, round every vertex of every shipped hair piece of a side, standing at <paramref name="x"/>.</summary>
    static RectF HairArea(string side, float x)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Outfits", side, "Hair");
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        var meshes = Directory.GetFiles(folder, "*.mesh.json", SearchOption.AllDirectories);
        Assert.NotEmpty(meshes);
        foreach (var file in meshes)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            var v = doc.RootElement.GetProperty("vertices").EnumerateArray().Select(e => e.GetSingle()).ToArray();
            for (int i = 0; i + 1 < v.Length; i += 2)
            {
                minX = Math.Min(minX, v[i]); maxX = Math.Max(maxX, v[i]);
                minY = Math.Min(minY, v[i + 1]); maxY = Math.Max(maxY, v[i + 1]);
            }
        }
        return RectF.MinMax(x + minX, minY, x + maxX, maxY);
    }

    /// <summary>A world box as the couple's picture shows it on the screen (both y up).</summary>
    static RectF OnScreen(RectF world, RectF picture)
    {
        float size = 2 * CoupleStage.ViewSize, left = -CoupleStage.ViewSize, bottom = CoupleStage.ViewCentreY - CoupleStage.ViewSize;
        float X(float wx) => picture.x + (wx - left) / size * picture.width;
        float Y(float wy) => picture.y + (wy - bottom) / size * picture.height;
        return RectF.MinMax(X(world.xMin), Y(world.yMin), X(world.xMax), Y(world.yMax));
    }
}
