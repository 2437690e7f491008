/*
 * Checks that the three JSON formats, sprite sheets, skinned meshes and animation clips, survive a
 * trip through ToJson and Parse. Each test fills a file object, parses its own JSON and compares
 * the result field by field. It then hands the same JSON to the engine's loading side: Resources
 * for sheets and meshes, AnimationClip.FromJson for clips. A writer and parser that agree with
 * each other but not with the engine therefore still fail. The sheet and mesh tests need a
 * ResourceFolder in place before they call Resources, because it redirects the static
 * Resources.Root.
 */
using System.Numerics;

namespace Mirelune.Engine.Tests.Assets;

/// <summary>What the art tool writes, the engine reads back unchanged, names with quotes and backslashes included.</summary>
public class FileFormatRoundTripTests
{
    /// <summary>
    /// Holds a quote, a backslash, two non-ASCII letters and a control character, so a writer that
    /// misses one kind of JSON escaping breaks the round trip.
    /// </summary>
    const string Awkward = "Bow \"big\" \\ \u00e9\u4e2d\u0001";

    [Fact]
    public void A_sprite_sheet_file_reads_back_as_written_and_its_sprites_load()
    {
        // "Plain" leaves out the optional arguments, so defaults must survive the trip as well as
        // explicit values. The two cuts stay inside the 16 x 16 picture written below; a cut
        // reaching past it would be dropped on loading.
        var written = new SpriteSheetFile
        {
            PixelsPerUnit = 64,
            Sprites = new[]
            {
                new SpriteCut(Awkward, 0, 0, 8, 4, 0.25f, 0.75f, 1, 2, 3, 1),
                new SpriteCut("Plain", 8, 4, 8, 12),
            },
        };
        var read = SpriteSheetFile.Parse(System.Text.Encoding.UTF8.GetBytes(written.ToJson()));
        Assert.Equal(written.PixelsPerUnit, read.PixelsPerUnit);
        Assert.Equal(written.Sprites, read.Sprites);
        Assert.Empty(read.Skipped);

        using var res = new ResourceFolder();
        res.WritePng("UI/Sheet.png", 16, 16);
        res.Write("UI/Sheet.sprite.json", written.ToJson());
        var sprites = Resources.LoadAll<Sprite>("UI/Sheet");
        Assert.Equal(new[] { Awkward, "Plain" }, sprites.Select(s => s.name));
        // Cuts count y from the top, rects from the bottom: 16 - 0 - 4 = 12.
        Assert.Equal(new RectF(0, 12, 8, 4), sprites[0].rect);   // 4 px high at the top of a 16 px picture
        Assert.Equal(new Vector4(1, 2, 3, 1), sprites[0].border);
        Assert.Empty(res.Problems);
    }

    [Fact]
    public void A_skinned_mesh_file_reads_back_as_written_and_loads_beside_its_texture()
    {
        // Each vertex takes four bone slots, so three vertices need 12 indices and 12 weights. The
        // weights of each vertex already add up to 1 (0.75 + 0.25, 1, 1).
        var written = new SkinnedMeshFile
        {
            Texture = "Hair \"L\"",
            Vertices = new[] { new Vector2(0, 0), new Vector2(1.25f, -0.5f), new Vector2(0.0625f, 3) },
            Uvs = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1) },
            Triangles = new[] { 0, 1, 2 },
            Bones = new[] { Awkward, "Neck" },
            BoneIndices = new[] { 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0 },
            BoneWeights = new[] { 0.75f, 0.25f, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0 },
        };
        var read = SkinnedMeshFile.Parse(System.Text.Encoding.UTF8.GetBytes(written.ToJson()));
        Assert.Equal(written.Texture, read.Texture);
        Assert.Equal(written.Vertices, read.Vertices);
        Assert.Equal(written.Uvs, read.Uvs);
        Assert.Equal(written.Triangles, read.Triangles);
        Assert.Equal(written.Bones, read.Bones);
        Assert.Equal(written.BoneIndices, read.BoneIndices);
        Assert.Equal(written.BoneWeights, read.BoneWeights);

        using var res = new ResourceFolder();
        // The mesh names its texture without folder or extension, and it is looked up beside the
        // mesh file, so this picture must sit in Rigs under exactly that name, quotes included.
        res.WritePng("Rigs/Hair \"L\".png");
        res.Write("Rigs/Hair.mesh.json", written.ToJson());
        var mesh = Resources.Load<SpriteMesh>("Rigs/Hair")!;
        Assert.Equal(written.Bones, mesh.bones);
        Assert.Same(Resources.Load<Texture>("Rigs/Hair \"L\""), mesh.texture);
    }

    [Fact]
    public void An_animation_clip_file_reads_back_as_written_and_plays_the_same()
    {
        // The curves cover both interpolation modes, an empty path and explicit tangents; one
        // event has a parameter and one does not.
        var written = new AnimationClipFile
        {
            Name = Awkward,
            Length = 2.5f,
            Loop = true,
            Curves = new[]
            {
                new ClipCurveKeys("Skeleton/Hips", "rotation.z", CurveInterpolation.Smooth, new[] { new Keyframe(0, 0), new Keyframe(1, 4.5f), new Keyframe(2, 0) }),
                new ClipCurveKeys("Skeleton/\"Tail\"", "position.x", CurveInterpolation.Step, new[] { new Keyframe(0, 1), new Keyframe(0.5f, -2) }),
                new ClipCurveKeys("", "alpha", CurveInterpolation.Smooth, new[] { new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, 0.5f, 0) }, ExplicitTangents: true),
            },
            Events = new[] { new ClipEvent(1.5f, "Say \"hi\""), new ClipEvent(2, "Done", "with \\ slash") },
        };
        var read = AnimationClipFile.Parse(written.ToJson());
        Assert.Equal((written.Name, written.Length, written.Loop), (read.Name, read.Length, read.Loop));
        Assert.Equal(written.Curves.Count, read.Curves.Count);
        for (int i = 0; i < written.Curves.Count; i++)
        {
            var (w, r) = (written.Curves[i], read.Curves[i]);
            Assert.Equal((w.Path, w.Property, w.Interpolation, w.ExplicitTangents), (r.Path, r.Property, r.Interpolation, r.ExplicitTangents));
            // Keys are compared as a sequence, one by one, apart from the scalar fields above.
            Assert.Equal(w.Keys, r.Keys);
        }
        Assert.Equal(written.Events.Select(e => (e.time, e.name, e.parameter)), read.Events.Select(e => (e.time, e.name, e.parameter)));

        var clip = AnimationClip.FromJson(written.ToJson());
        Assert.Equal((Awkward, 2.5f, true), (clip.name, clip.length, clip.loop));
        Assert.Equal(4.5f, clip.curves[0].curve.Evaluate(1), 4);
        // 0.75 lies past the step curve's last key at 0.5, so that key's value of -2 holds.
        Assert.Equal(-2f, clip.curves[1].curve.Evaluate(0.75f));
    }
}
