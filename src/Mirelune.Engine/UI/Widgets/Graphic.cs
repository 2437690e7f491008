using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>
/// Base of everything a canvas draws. The drawn colour is <see cref="color"/> times the material colour
/// times a tint that widgets such as buttons fade (<see cref="CrossFadeColor"/>), with the alpha of the
/// canvas groups above multiplied in. <see cref="raycastTarget"/> makes the graphic catch pointer input.
/// </summary>
public abstract partial class Graphic : UIBehaviour, IColorTarget
{
    public Color color { get; set; } = Color.white;
    /// <summary>Colour of the graphic's material, multiplied into every vertex.</summary>
    public Color materialColor = Color.white;
    public bool raycastTarget = true;

    /// <summary>The texture the graphic samples (null: plain colour).</summary>
    public virtual Texture? mainTexture => null;

    /// <summary>The root canvas the graphic draws in, or null outside any canvas.</summary>
    public Canvas? canvas
    {
        get
        {
            Canvas? found = null;
            for (var t = transform; t != null; t = t.parent)
                if (t.owner.GetComponent<Canvas>() is { } c) found = c;
            return found;
        }
    }

    /// <summary>Pixels per canvas unit of the canvas this graphic is in (1 outside a canvas).</summary>
    protected float canvasReferencePixelsPerUnit => canvas?.referencePixelsPerUnit ?? 100f;

    /// <summary>Alpha as set on the colour.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    /// <summary>The colour a vertex gets: colour, material, tint and group alpha.</summary>
    protected Color32 VertexColor(in UIDrawState state)
    {
        var c = color * materialColor * currentTint;
        c.a *= state.alpha;
        return c.ToColor32();
    }

    /// <summary>Appends the graphic's triangles in local rectangle coordinates.</summary>
    protected abstract void OnPopulateMesh(UIMeshBuilder mesh, Color32 vertexColor);

    /// <summary>Draws into the screen pass; the canvas calls it in hierarchy order.</summary>
    protected internal virtual void Draw(RenderPass pass, in UIDrawState state, UIMeshBuilder mesh)
    {
        var c = VertexColor(state);
        if (c.a == 0) return;
        OnPopulateMesh(mesh, c);
        mesh.Commit(pass, mainTexture, transform.localToWorldMatrix, state.clip);
    }

    /// <summary>True when a screen point lies on the graphic (its rectangle; overridable for shaped graphics).</summary>
    public virtual bool Raycast(Vector2 screenPoint) => rectTransform.ContainsScreenPoint(screenPoint);
}
