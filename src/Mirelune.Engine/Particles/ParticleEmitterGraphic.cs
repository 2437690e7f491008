using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>
/// Shows the <see cref="ParticleEmitter"/> on the same object inside a canvas, at this point of the canvas
/// order, with the canvas groups' alpha and the masks' clip; sizes, speeds and gravity are then in canvas
/// units. The emitter is marked so cameras leave it alone.
/// </summary>
public sealed class ParticleEmitterGraphic : Graphic
{
    public ParticleEmitterGraphic() => raycastTarget = false;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (GetComponent<ParticleEmitter>() is { } e) e.inCanvas = true;
    }

    protected override void OnPopulateMesh(UIMeshBuilder mesh, Color32 vertexColor) { }

    protected internal override void Draw(RenderPass pass, in UIDrawState state, UIMeshBuilder mesh)
    {
        var e = GetComponent<ParticleEmitter>();
        if (e == null || !e.enabled) return;
        e.inCanvas = true;
        e.DrawTo(pass, e.transform.localToWorldMatrix, state.clip, state.alpha * color.a);
    }
}
