using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>
/// A text label laid out in its rectangle: font stack, size, alignment, wrapping, overflow and simple
/// rich text (&lt;b&gt;, &lt;i&gt;, &lt;color&gt;). The graphic's colour is the text colour (colour tags
/// override it); the layout is kept until the text, the settings or the rectangle change, so fading the
/// alpha costs no layout. Reports the text's size as its preferred layout size.
/// </summary>
public partial class Text : Graphic, ILayoutElement
{
    string textValue = "";
    /// <summary>Layout settings; change them through the properties so the layout follows.</summary>
    public TextSettings settings = new();

    [NotCloned] TextMeshData? mesh;
    [NotCloned] string? meshText;
    [NotCloned] TextSettings? meshSettings;
    [NotCloned] Vector2 meshBox;

    public Text() { color = new Color(0.196f, 0.196f, 0.196f, 1f); }

    public string text
    {
        get => textValue;
        set
        {
            value ??= "";
            if (value == textValue) return;
            textValue = value;
            SetLayoutDirty();
        }
    }

    public FontStack? font { get => settings.font; set { settings.font = value; SetLayoutDirty(); } }
    public float fontSize { get => settings.fontSize; set { settings.fontSize = value; SetLayoutDirty(); } }
    public TextAnchor alignment { get => settings.alignment; set => settings.alignment = value; }
    public HorizontalOverflow horizontalOverflow { get => settings.horizontalOverflow; set { settings.horizontalOverflow = value; SetLayoutDirty(); } }
    public VerticalOverflow verticalOverflow { get => settings.verticalOverflow; set => settings.verticalOverflow = value; }
    public bool supportRichText { get => settings.richText; set { settings.richText = value; SetLayoutDirty(); } }
    public float lineSpacing { get => settings.lineSpacing; set { settings.lineSpacing = value; SetLayoutDirty(); } }
    public FontStyle fontStyle { get => settings.fontStyle; set { settings.fontStyle = value; SetLayoutDirty(); } }
    public bool resizeTextForBestFit { get => settings.bestFit; set => settings.bestFit = value; }
    public bool rightToLeft { get => settings.rightToLeft; set { settings.rightToLeft = value; SetLayoutDirty(); } }
    public bool wrap { get => settings.wrap; set { settings.wrap = value; SetLayoutDirty(); } }

    /// <summary>The layout for the current rectangle (made again when something changed).</summary>
    public TextMeshData Mesh
    {
        get
        {
            var box = rectTransform.rect.size;
            var c = color;
            settings.color = new Color(c.r, c.g, c.b, 1f);
            settings.rasterScale = RasterScale();
            if (mesh == null || meshText != textValue || meshBox != box || !settings.Equals(meshSettings))
            {
                mesh ??= new TextMeshData();
                TextGenerator.Generate(textValue, settings, box, mesh);
                meshText = textValue;
                meshBox = box;
                meshSettings = settings.Clone();
            }
            return mesh;
        }
    }

    float RasterScale()
    {
        var s = transform.lossyScale;
        return MathF.Max(0.25f, MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y))) * Screen.shownScale;
    }

    /// <summary>How far the text is shifted left inside its box (a text field keeping its caret in view).</summary>
    internal float scrollOffset;

    /// <summary>Box-local to this rectangle's local coordinates.</summary>
    internal Matrix4x4 BoxToLocal
    {
        get { var r = rectTransform.rect; return Matrix4x4.CreateTranslation(r.x - scrollOffset, r.y, 0); }
    }

    protected override void OnPopulateMesh(UIMeshBuilder builder, Color32 vertexColor) { }

    protected internal override void Draw(RenderPass pass, in UIDrawState state, UIMeshBuilder builder)
    {
        if (textValue.Length == 0) return;
        var tint = new Color(1, 1, 1, color.a) * materialColor * currentTint;
        tint.a *= state.alpha;
        if (tint.a <= 0) return;
        Mesh.AddTo(pass, BoxToLocal * transform.localToWorldMatrix, tint, BlendMode.Alpha, state.clip);
    }
}
