using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// A named rectangle of a texture. <see cref="rect"/> is in texture pixels with (0,0) at the bottom-left;
/// <see cref="pivot"/> is normalised within the rectangle; <see cref="border"/> gives the nine-slice insets
/// (left, bottom, right, top) in pixels.
/// </summary>
public sealed class Sprite : EngineObject
{
    public string name;
    public Texture texture;
    public RectF rect;
    public Vector2 pivot;
    public Vector4 border;
    public float pixelsPerUnit;

    public Sprite(Texture texture, RectF rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default, string name = "")
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
        this.name = name;
    }

    /// <summary>A sprite covering the whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture texture, string name = "", float pixelsPerUnit = 100f)
        => new(texture, new RectF(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit, default, name);

    /// <summary>Texture coordinates of the rectangle (0..1, v up).</summary>
    public RectF uvRect => new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    public override string ToString() => $"Sprite({name})";
}
