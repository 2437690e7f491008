/*
 * Turns mesh JSON into a SpriteMesh in two steps. The constructor, which may run on a worker,
 * parses the file, fills the mesh and decodes the texture it names, stopping at the first problem
 * and storing it in error. BuildAsset then attaches the texture through the resource cache, so it
 * belongs on the main thread.
 */
namespace Mirelune.Engine;

/// <summary>
/// A parsed and checked <c>.mesh.json</c> (format on <see cref="SpriteMesh"/>) plus its texture, which is
/// resolved beside the mesh. Any structural fault makes the whole mesh unusable.
/// </summary>
internal sealed class SpriteMeshData : ResourceData
{
    readonly SpriteMesh mesh = new();
    string texturePath = "";
    TextureData? textureData;

    public SpriteMeshData(string root, string path, byte[] json, Func<string, bool>? textureCached) : base(path)
    {
        mesh.name = name;
        // Read must come first: it sets texturePath, and ReadTexture runs only when Read returns
        // null.
        error = Read(json) ?? ReadTexture(root, textureCached);
    }

    string? Read(byte[] json)
    {
        SkinnedMeshFile file;
        try { file = SkinnedMeshFile.Parse(json); }
        catch (FormatException e) { return e.Message; }
        // The texture is named relative to the mesh's folder: '../Shared/Cloth' in 'Outfits/Hat'
        // gives 'Shared/Cloth'.
        var textureProblem = ResourcePath.Check(ResourcePath.Join(ResourcePath.Folder(path), file.Texture), out texturePath);
        if (textureProblem != null) return $"texture '{file.Texture}' refused: {textureProblem}";
        mesh.vertices = file.Vertices;
        mesh.uvs = file.Uvs;
        mesh.triangles = file.Triangles;
        mesh.bones = file.Bones;
        mesh.boneIndices = file.BoneIndices;
        mesh.boneWeights = Normalised(file.BoneWeights);
        return null;
    }

    /// <summary>Each vertex's weights scaled to sum to one (the file guarantees a positive sum).</summary>
    static float[] Normalised(float[] weights)
    {
        var result = (float[])weights.Clone();
        for (int at = 0; at < result.Length; at += SkinnedMeshFile.Influences)
        {
            // Weights 3 and 1, the rest zero, total 4 and become 0.75 and 0.25.
            float total = 0;
            for (int k = 0; k < SkinnedMeshFile.Influences; k++) total += result[at + k];
            for (int k = 0; k < SkinnedMeshFile.Influences; k++) result[at + k] /= total;
        }
        return result;
    }

    string? ReadTexture(string root, Func<string, bool>? textureCached)
    {
        // Skipping the decode leaves textureData null; AdoptTexture then takes the cached texture,
        // or loads it if it has gone.
        if (textureCached != null && textureCached(texturePath)) return null;
        var file = ResourceFiles.Find(root, texturePath, ResourceKind.Texture);
        if (file == null) return $"its texture '{texturePath}' is missing";
        textureData = (TextureData)ResourceReader.Read(root, ResourceKind.Texture, texturePath, file);
        return null;
    }

    protected override EngineObject? BuildAsset()
    {
        // Meshes that name the same texture path share one cached Texture.
        mesh.texture = Resources.AdoptTexture(texturePath, textureData);
        if (mesh.texture == null)
        {
            Log.Error($"Resource '{path}' could not be loaded: its texture '{texturePath}' did not load");
            return null;
        }
        return mesh;
    }
}
