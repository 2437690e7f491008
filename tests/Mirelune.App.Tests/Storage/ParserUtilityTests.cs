/*
 * Checks Parser's small helpers: time text, angles, value conversions and two walks over the
 * object tree. The first three are plain input and output checks. The tree tests start a
 * HeadlessHost before they create any GameObject, then build a small hierarchy whose shape decides
 * the expected result.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App.Tests.Storage;

public class ParserUtilityTests
{
    /// <summary>
    /// Seconds are rounded before they are split, so 59.5 becomes 60 and reads "1m ". Halves go to
    /// the even number: 2.5 gives 2, 3.5 gives 4. Zero seconds are left out but the space before
    /// them stays, and minutes show as 0 once there are hours.
    /// </summary>
    [Theory]
    [InlineData(3725.4f, "1h 2m 5s")]
    [InlineData(125f, "2m 5s")]
    [InlineData(60f, "1m ")]
    [InlineData(0f, "")]
    [InlineData(3600f, "1h 0m ")]
    [InlineData(59.5f, "1m ")]
    [InlineData(2.5f, "2s")]
    [InlineData(3.5f, "4s")]
    [InlineData(90061f, "25h 1m 1s")]
    public void ParseTime_writes_hours_minutes_and_seconds(float seconds, string expected)
    {
        Assert.Equal(expected, Parser.ParseTime(seconds));
    }

    /// <summary>
    /// The last value is the expected angle from the first vector to the second, with the third as
    /// the axis that sets the direction: X to Y is 90 about +Z but 270 about -Z. Parallel vectors
    /// give 360, not 0. In the last row the axis lies at right angles to the cross product, so it
    /// favours neither direction and 90 is expected.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, float> Angles => new()
    {
        { Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, 360f },
        { new Vector3(1.33f, 0.3f, 0.14f), new Vector3(13.3f, 3f, 1.4f), Vector3.UnitZ, 360f },      // parallel, lengths apart
        { new Vector3(1.33f, 0.3f, 0.14f), new Vector3(-13.3f, -3f, -1.4f), Vector3.UnitZ, 180f },   // opposite, lengths apart
        { new Vector3(1e-3f, 0, 0), new Vector3(0, 1e3f, 0), Vector3.UnitZ, 90f },
        { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 90f },
        { Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ, 270f },
        { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, 180f },
        { Vector3.UnitX, new Vector3(1, -1, 0), Vector3.UnitZ, 315f },
        { Vector3.UnitX, Vector3.UnitY, Vector3.UnitX, 90f },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void Angle360_measures_the_turn_on_the_full_circle(Vector3 v1, Vector3 v2, Vector3 n, float expected)
    {
        Assert.Equal(expected, Parser.Angle360(v1, v2, n), 3);
    }

    [Fact]
    public void Conversions_keep_the_component_order()
    {
        var c = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        // Four different components make any swapped pair show up.
        Assert.Equal(new Vector4(0.1f, 0.2f, 0.3f, 0.4f), Parser.ColorToVec4(c));
        Assert.Equal(c, Parser.Vec4ToColor(Parser.ColorToVec4(c)));
        Assert.Equal(new Vector4(1, 2, 3, 4), Parser.QuaternionToVector4(new Quaternion(1, 2, 3, 4)));
    }

    [Fact]
    public void SetSortingLayer_moves_every_sprite_below_the_menu_picture_to_girl()
    {
        new HeadlessHost(forgetScenes: true);
        // SetSortingLayer takes no arguments and finds its target in the scene, so these names and
        // their nesting are its real input.
        var canvas = new GameObject("Canvas");
        var menu = new GameObject("MainMenu", canvas.transform);
        var image = new GameObject("Image", menu.transform);
        var waifu = new GameObject("Waifu", image.transform);
        var own = waifu.AddComponent<SpriteRenderer>();
        // Two plain objects lie between this sprite and Waifu, which proves the walk goes deeper
        // than direct children.
        var deep = new GameObject("b", new GameObject("a", waifu.transform).transform).AddComponent<SpriteRenderer>();
        var outside = new GameObject("other", image.transform).AddComponent<SpriteRenderer>();

        Parser.SetSortingLayer();

        Assert.Equal(("girl", "girl", "Default"), (own.sortingLayerName, deep.sortingLayerName, outside.sortingLayerName));
    }

    [Fact]
    public void CheckInfinityError_finds_the_first_broken_mesh_below_the_root_depth_first()
    {
        new HeadlessHost(forgetScenes: true);
        var root = new GameObject("root");
        // The root's own mesh is broken, yet null is expected: the search covers only what lies
        // below the root.
        root.AddComponent<SpriteMeshSlot>().mesh = Mesh(float.NaN);
        Assert.Null(Parser.CheckInfinityError(root));

        var a = new GameObject("a", root.transform);
        a.AddComponent<SpriteMeshSlot>().mesh = Mesh(1f);
        var deep = new GameObject("deep", new GameObject("a1", a.transform).transform);
        // This mesh is three levels down in the first branch, while "b" is a direct child of the
        // root. A breadth-first search would return "b" instead.
        deep.AddComponent<SpriteMeshSlot>().mesh = Mesh(float.NaN);
        var later = new GameObject("b", root.transform);
        later.AddComponent<SpriteMeshSlot>().mesh = Mesh(float.PositiveInfinity, float.NegativeInfinity);

        Assert.Same(deep, Parser.CheckInfinityError(root));
        // Immediate destruction takes the object out before the next search, which then passes the
        // finite mesh of "a" and reaches "b", where infinities count as broken too.
        EngineObject.DestroyImmediate(deep);
        Assert.Same(later, Parser.CheckInfinityError(root));
    }

    /// <summary>
    /// The added zero vertex gives each mesh a finite point, so one bad vertex among good ones must
    /// be enough.
    /// </summary>
    static SpriteMesh Mesh(params float[] xs) => new() { vertices = xs.Select(x => new Vector2(x, 0)).Append(Vector2.Zero).ToArray() };
}
