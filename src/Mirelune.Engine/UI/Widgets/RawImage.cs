namespace Mirelune.Engine.UI;

/// <summary>Shows a whole texture or render target (or the part given by <see cref="uvRect"/>) over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? texture;
    /// <summary>Part of the texture shown, in texture coordinates (v up).</summary>
    public RectF uvRect = new(0, 0, 1, 1);

    public override Texture? mainTexture => texture;

    protected override void OnPopulateMesh(UIMeshBuilder mesh, Color32 c)
        => mesh.AddRect(rectTransform.rect, uvRect, c);
}
