using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

public sealed partial class TextMeshData
{
    /// <summary>Appends the glyph quads to a pass, mapping box-local points with <paramref name="toPass"/> and multiplying colours by <paramref name="tint"/>.</summary>
    public void AddTo(RenderPass pass, Matrix3x2 toPass, Color tint, BlendMode blend = BlendMode.Alpha, RectF? clip = null)
    {
        foreach (var q in quads)
        {
            q.GetCorners(out var bl, out var br, out var tr, out var tl);
            pass.AddQuad(q.texture, Vector2.Transform(bl, toPass), Vector2.Transform(br, toPass), Vector2.Transform(tr, toPass),
                Vector2.Transform(tl, toPass), q.uv, q.color * tint, blend, clip);
        }
    }

    /// <summary>Same, with a 3D transform such as a transform's local-to-world matrix.</summary>
    public void AddTo(RenderPass pass, Matrix4x4 toPass, Color tint, BlendMode blend = BlendMode.Alpha, RectF? clip = null)
    {
        foreach (var q in quads)
        {
            q.GetCorners(out var bl, out var br, out var tr, out var tl);
            pass.AddQuad(q.texture, Vector2.Transform(bl, toPass), Vector2.Transform(br, toPass), Vector2.Transform(tr, toPass),
                Vector2.Transform(tl, toPass), q.uv, q.color * tint, blend, clip);
        }
    }
}
