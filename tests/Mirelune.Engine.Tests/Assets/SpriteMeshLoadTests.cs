/*
 * Checks loading of .mesh.json files into SpriteMesh. The first test follows a good file through
 * texture lookup, splitting of bone and weight pairs and scaling of weights. The second feeds in
 * files with one fault each and expects null plus a single log line naming both the path and the
 * reason. Resources does the work in both, reading from a ResourceFolder.
 */
using System.Numerics;

namespace Mirelune.Engine.Tests.Assets;

public class SpriteMeshLoadTests
{
    [Fact]
    public void Mesh_resolves_its_texture_beside_it_and_normalises_weights()
    {
        using var res = new ResourceFolder();
        res.WritePng("Outfits/Female/Hair/H1/Hair_Middle_L.png");
        // Weights are listed as bone, weight pairs, four pairs to a vertex, so three vertices take
        // 24 numbers; unused slots are 0,0.
        res.Write("Outfits/Female/Hair/H1/Hair_Middle.mesh.json", """
            { "texture": "Hair_Middle_L",
              "vertices": [0,0, 2,0, 0,3], "uvs": [0,0, 1,0, 0,1], "triangles": [0,1,2],
              "bones": ["Head", "Neck"],
              "weights": [0,3, 1,1, 0,0, 0,0,   1,2, 0,0, 0,0, 0,0,   0,0.5, 1,0.5, 0,0, 0,0] }
            """);

        var mesh = Resources.Load<SpriteMesh>("Outfits/Female/Hair/H1/Hair_Middle")!;
        Assert.Equal("Hair_Middle", mesh.name);
        Assert.Same(Resources.Load<Texture>("Outfits/Female/Hair/H1/Hair_Middle_L"), mesh.texture);
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(0, 3) }, mesh.vertices);
        Assert.Equal(new[] { "Head", "Neck" }, mesh.bones);
        // The first number of each pair, four per vertex: 0,1,0,0 then 1,0,0,0 then 0,1,0,0.
        Assert.Equal(new[] { 0, 1, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0 }, mesh.boneIndices);
        // Each vertex is divided by its own sum: 3 and 1 become 3/4 and 1/4, a lone 2 becomes 1,
        // and two halves stay as they are.
        Assert.Equal(new[] { 0.75f, 0.25f, 0, 0, 1, 0, 0, 0, 0.5f, 0.5f, 0, 0 }, mesh.boneWeights);
    }

    /// <summary>
    /// In order: an index past the last of three vertices, two uvs for three vertices, weights for
    /// one vertex of three, a bone number beyond the single bone, a vertex whose weights are all
    /// zero, an absent texture, a texture path climbing out of the store, and JSON cut short. The
    /// second value is a piece of the expected message, so rewording those messages breaks this
    /// test.
    /// </summary>
    [Theory]
    [InlineData("""{ "texture": "T", "vertices": [0,0, 1,0, 0,1], "uvs": [0,0, 1,0, 0,1], "triangles": [0,1,3], "bones": ["B"], "weights": [0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0] }""", "triangle index 3")]
    [InlineData("""{ "texture": "T", "vertices": [0,0, 1,0, 0,1], "uvs": [0,0, 1,0], "triangles": [0,1,2], "bones": ["B"], "weights": [0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0] }""", "uvs")]
    [InlineData("""{ "texture": "T", "vertices": [0,0, 1,0, 0,1], "uvs": [0,0, 1,0, 0,1], "triangles": [0,1,2], "bones": ["B"], "weights": [0,1,0,0,0,0,0,0] }""", "weights")]
    [InlineData("""{ "texture": "T", "vertices": [0,0, 1,0, 0,1], "uvs": [0,0, 1,0, 0,1], "triangles": [0,1,2], "bones": ["B"], "weights": [0,1,0,0,0,0,0,0, 2,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0] }""", "names bone 2")]
    [InlineData("""{ "texture": "T", "vertices": [0,0, 1,0, 0,1], "uvs": [0,0, 1,0, 0,1], "triangles": [0,1,2], "bones": ["B"], "weights": [0,1,0,0,0,0,0,0, 0,0,0,0,0,0,0,0, 0,1,0,0,0,0,0,0] }""", "no bone weight")]
    [InlineData("""{ "texture": "Missing", "vertices": [0,0, 1,0, 0,1], "uvs": [0,0, 1,0, 0,1], "triangles": [0,1,2], "bones": ["B"], "weights": [0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0] }""", "missing")]
    [InlineData("""{ "texture": "../../../T", "vertices": [0,0], "uvs": [0,0], "triangles": [0,0,0], "bones": ["B"], "weights": [0,1,0,0,0,0,0,0] }""", "refused")]
    [InlineData("""{ "texture": "T", "vertices": [0,0, 1,0 """, "invalid")]
    public void A_broken_mesh_logs_one_error_and_gives_null(string json, string reason)
    {
        using var res = new ResourceFolder();
        // The texture "T" exists, so cases naming it fail only for the fault they are meant to
        // show.
        res.WritePng("Rigs/T.png");
        res.Write("Rigs/Bad.mesh.json", json);
        Assert.Null(Resources.Load("Rigs/Bad"));
        // Exactly one line, even where the texture lookup is what failed: the mesh and its texture
        // must not both report it.
        var line = Assert.Single(res.Problems);
        Assert.Contains("Rigs/Bad", line);
        Assert.Contains(reason, line);
    }
}
