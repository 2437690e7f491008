using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

public sealed partial class SpriteMeshSlot
{
    [NotCloned] DrawVertex[] vertexBuffer = Array.Empty<DrawVertex>();
    [NotCloned] Matrix4x4[] skinBuffer = Array.Empty<Matrix4x4>();
    [NotCloned] readonly HashSet<string> reportedBones = new(StringComparer.Ordinal);
    [NotCloned] SpriteMesh? reportedMesh;

    /// <summary>One skinning matrix per bone name of the mesh; unknown names report once and keep the root's.</summary>
    Matrix4x4[] SkinMatrices(SpriteMesh m, Skeleton skel)
    {
        if (skinBuffer.Length != m.bones.Length) skinBuffer = new Matrix4x4[m.bones.Length];
        for (int b = 0; b < m.bones.Length; b++)
        {
            if (!skel.TryGetSkinMatrix(m.bones[b], out skinBuffer[b]) && reportedBones.Add(m.bones[b]))
                Log.Warning($"Mesh '{m.name}' on '{name}' uses bone '{m.bones[b]}', which skeleton '{skel.name}' does not have; it follows the skeleton root.");
        }
        return skinBuffer;
    }

    /// <summary>Triangle indices inside the vertex list; a broken mesh is reported once and not drawn.</summary>
    bool IsDrawable(SpriteMesh m)
    {
        bool ok = m.triangles.Length % 3 == 0;
        foreach (var t in m.triangles)
            if (t < 0 || t >= m.vertices.Length) { ok = false; break; }
        if (!ok && !ReferenceEquals(reportedMesh, m))
        {
            reportedMesh = m;
            Log.Error($"Mesh '{m.name}' on '{name}' has triangles that do not fit its {m.vertices.Length} vertices; it is not drawn.");
        }
        return ok && m.triangles.Length > 0;
    }
}
