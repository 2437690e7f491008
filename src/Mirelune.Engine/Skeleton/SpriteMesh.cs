using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// A skinned 2D mesh: a texture, vertices in the skeleton root's space at the bind pose, texture
/// coordinates, triangles and up to four bone weights per vertex. Bones are named; a slot resolves the
/// names against its <see cref="Skeleton"/>.
///
/// Resource format (Resources/&lt;path&gt;.mesh.json beside its PNG):
/// <code>
/// {
///   "texture": "Hair_Middle_L",          // PNG in the same folder, file name without extension
///   "vertices": [x0, y0, x1, y1, ...],   // skeleton-root space at bind pose, y up, world units
///   "uvs": [u0, v0, u1, v1, ...],        // 0..1, (0,0) = bottom-left of the texture
///   "triangles": [a, b, c, ...],         // vertex indices, three per triangle
///   "bones": ["Head", "Neck"],           // bone names used by the weights
///   "weights": [b0, w0, b1, w1, b2, w2, b3, w3, ...]   // four (bone index, weight) pairs per vertex;
///                                                       // unused pairs are 0, 0; weights are normalised on load
/// }
/// </code>
/// A plain quad bound to one bone is the simple case: four vertices, two triangles, weights [0, 1, 0, 0, ...].
/// </summary>
public sealed partial class SpriteMesh : EngineObject
{
    public string name = "";
    public Texture? texture;
    public Vector2[] vertices = Array.Empty<Vector2>();
    public Vector2[] uvs = Array.Empty<Vector2>();
    public int[] triangles = Array.Empty<int>();
    public string[] bones = Array.Empty<string>();

    /// <summary>Four bone indices per vertex (into <see cref="bones"/>).</summary>
    public int[] boneIndices = Array.Empty<int>();

    /// <summary>Four weights per vertex, summing to 1.</summary>
    public float[] boneWeights = Array.Empty<float>();

    public override string ToString() => $"SpriteMesh({name})";
}
