using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>
/// Draws text in the world at its transform, without a canvas: the text is laid out in a box of
/// <see cref="boxSize"/> pixels (a zero side means unbounded), placed so that <see cref="pivot"/> (normalised
/// in the box) sits on the transform's origin, and shown at <see cref="scale"/> world units per pixel.
/// The layout is kept until the text, settings or box change.
/// </summary>
public class TextRenderer : Renderer
{
    public string text = "";
    public TextSettings settings = new() { color = Color.white };
    public Vector2 boxSize;
    public Vector2 pivot = new(0.5f, 0.5f);
    /// <summary>World units per text pixel (0.01: a 100-pixel line is one unit tall, like a sprite at 100 pixels per unit).</summary>
    public float scale = 0.01f;

    [NotCloned] TextMeshData? mesh;
    [NotCloned] string? meshText;
    [NotCloned] TextSettings? meshSettings;
    [NotCloned] Vector2 meshBox;

    /// <summary>The current layout (made again when something changed).</summary>
    public TextMeshData Mesh
    {
        get
        {
            if (mesh == null || meshText != text || meshBox != boxSize || !settings.Equals(meshSettings))
            {
                mesh ??= new TextMeshData();
                TextGenerator.Generate(text, settings, LayoutBox(), mesh);
                meshText = text;
                meshBox = boxSize;
                meshSettings = settings.Clone();
            }
            return mesh;
        }
    }

    Vector2 LayoutBox()
    {
        if (boxSize.X > 0 && boxSize.Y > 0) return boxSize;
        var preferred = TextGenerator.GetPreferredSize(text, settings, boxSize.X > 0 ? boxSize.X : float.PositiveInfinity);
        return new Vector2(boxSize.X > 0 ? boxSize.X : preferred.X, boxSize.Y > 0 ? boxSize.Y : preferred.Y);
    }

    public override void Draw(RenderPass pass)
    {
        if (string.IsNullOrEmpty(text)) return;
        var data = Mesh;
        var box = data.boxSize;
        var local = Matrix4x4.CreateTranslation(-pivot.X * box.X, -pivot.Y * box.Y, 0) * Matrix4x4.CreateScale(scale, scale, 1);
        data.AddTo(pass, local * transform.localToWorldMatrix, materialColor);
    }
}
