/*
 * Emits one quad per draw, sized and offset in local units from the sprite, then carried to world
 * coordinates by the transform's matrix.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>Draws a sprite at its transform, tinted by <see cref="color"/> times the material colour.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX, flipY;

    public override void Draw(RenderPass pass)
    {
        var s = sprite;
        if (s == null) return;
        var size = s.worldSize;
        // Puts the pivot at the local origin: a 2x1 unit sprite with pivot (0.5, 0.5) starts at
        // (-1, -0.5).
        var off = new Vector2(-s.pivot.X * size.X, -s.pivot.Y * size.Y);
        var m = transform.localToWorldMatrix;
        Vector2 P(float x, float y) => Vector2.Transform(new Vector2(off.X + x, off.Y + y), m);
        var uv = s.uvRect;
        // Flips swap the texture coordinates through a negative extent, so the quad's corners stay
        // put.
        if (flipX) uv = new RectF(uv.xMax, uv.y, -uv.width, uv.height);
        if (flipY) uv = new RectF(uv.x, uv.yMax, uv.width, -uv.height);
        pass.AddQuad(s.texture, P(0, 0), P(size.X, 0), P(size.X, size.Y), P(0, size.Y), uv, color * materialColor);
    }
}
