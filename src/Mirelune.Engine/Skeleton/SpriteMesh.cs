using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// A skinned 2D mesh: a texture, vertices in the skeleton root's space at the bind pose, texture
/// coordinates, triangles and up to four bone weights per vertex. Bones are named; a slot resolves the
/// names against its <see cref="Skeleton"/>.
///
/// Read from Resources/&lt;path&gt;.mesh.json beside its PNG (format on <see cref="SkinnedMeshFile"/>).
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
