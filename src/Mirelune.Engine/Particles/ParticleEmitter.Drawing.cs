/*
 * Turns the live particles into textured quads and hands them to a render pass in one call. DrawTo
 * works out size, colour and corners afresh each time and leaves the particles unchanged.
 * EnsureBuffers has to run before the vertex loop, as it grows the two arrays reused between
 * calls.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

public sealed partial class ParticleEmitter
{
    [NotCloned] DrawVertex[] quadVerts = Array.Empty<DrawVertex>();
    [NotCloned] int[] quadIndices = Array.Empty<int>();

    /// <summary>
    /// Appends the live particles to <paramref name="pass"/>. <paramref name="localToPass"/> maps the
    /// emitter's own space into the pass's coordinates (cameras: its world matrix; a canvas: into screen
    /// pixels). <paramref name="alpha"/> multiplies every particle's opacity (a canvas group's alpha).
    /// </summary>
    public void DrawTo(RenderPass pass, Matrix4x4 localToPass, RectF? clip = null, float alpha = 1f)
    {
        if (count == 0) return;
        var simToPass = localToPass;
        // World-space particles go back into the emitter's own space first, because localToPass
        // starts there; the left matrix applies first.
        if (simulationSpace == ParticleSimulationSpace.World) simToPass = transform.worldToLocalMatrix * localToPass;
        EnsureBuffers(count);
        var uv = sprite?.uvRect ?? new RectF(0, 0, 1, 1);
        // Particle size is the quad's width: a 20 by 10 sprite gives 0.5, so size 2 draws 2 wide
        // and 1 high.
        float aspect = sprite != null && sprite.rect.width > 0 ? sprite.rect.height / sprite.rect.width : 1f;
        var tint = color * materialColor;
        tint.a *= alpha;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            float t = p.normalizedAge;
            float size = p.size * (sizeOverLife?.Evaluate(t) ?? 1f);
            var c = p.color * tint;
            if (colorOverLife != null) c *= colorOverLife.Evaluate(t);
            var c32 = c.ToColor32();
            float rad = p.rotation * MathUtil.Deg2Rad;
            var right = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * (size * 0.5f);
            var up = new Vector2(-MathF.Sin(rad), MathF.Cos(rad)) * (size * aspect * 0.5f);
            int v = i * 4;
            quadVerts[v] = new DrawVertex(Vector2.Transform(p.position - right - up, simToPass), new Vector2(uv.xMin, uv.yMin), c32);
            quadVerts[v + 1] = new DrawVertex(Vector2.Transform(p.position + right - up, simToPass), new Vector2(uv.xMax, uv.yMin), c32);
            quadVerts[v + 2] = new DrawVertex(Vector2.Transform(p.position + right + up, simToPass), new Vector2(uv.xMax, uv.yMax), c32);
            quadVerts[v + 3] = new DrawVertex(Vector2.Transform(p.position - right + up, simToPass), new Vector2(uv.xMin, uv.yMax), c32);
        }
        // The arrays can hold more quads than are alive, so both spans stop at count.
        pass.AddTriangles(sprite?.texture ?? ParticleDefaults.Dot, quadVerts.AsSpan(0, count * 4), quadIndices.AsSpan(0, count * 6), blend, clip);
    }

    void EnsureBuffers(int n)
    {
        if (quadVerts.Length >= n * 4) return;
        // Room for maxParticles avoids regrowing as particles appear; n wins if the limit was
        // lowered below the live count.
        int cap = Math.Max(n, maxParticles);
        quadVerts = new DrawVertex[cap * 4];
        quadIndices = new int[cap * 6];
        for (int i = 0; i < cap; i++)
        {
            // Quad 2 has v = 8 and k = 12, giving triangles 8, 9, 10 and 8, 10, 11. Indices depend
            // only on the slot, so they are written only on growth.
            int v = i * 4, k = i * 6;
            quadIndices[k] = v; quadIndices[k + 1] = v + 1; quadIndices[k + 2] = v + 2;
            quadIndices[k + 3] = v; quadIndices[k + 4] = v + 2; quadIndices[k + 5] = v + 3;
        }
    }
}
