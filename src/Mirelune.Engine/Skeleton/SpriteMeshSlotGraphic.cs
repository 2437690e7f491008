using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>
/// Shows skinned sprite-mesh slots inside a canvas: every <see cref="SpriteMeshSlot"/> on this object and
/// below it is drawn at this point of the canvas order (by sorting layer, order in layer, then hierarchy),
/// with the canvas groups' alpha and the masks' clip. The slots are marked so cameras leave them alone.
/// </summary>
public sealed class SpriteMeshSlotGraphic : Graphic
{
    [NotCloned] readonly List<(SpriteMeshSlot slot, int seq)> slots = new();

    public SpriteMeshSlotGraphic() => raycastTarget = false;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        foreach (var s in GetComponentsInChildren<SpriteMeshSlot>(includeInactive: true)) s.inCanvas = true;
    }

    protected override void OnPopulateMesh(UIMeshBuilder mesh, Color32 vertexColor) { }

    protected internal override void Draw(RenderPass pass, in UIDrawState state, UIMeshBuilder mesh)
    {
        slots.Clear();
        int seq = 0;
        foreach (var s in GetComponentsInChildren<SpriteMeshSlot>())
            if (s.enabled) { s.inCanvas = true; slots.Add((s, seq++)); }
        slots.Sort(static (a, b) =>
        {
            int c = a.slot.sortingLayerID.CompareTo(b.slot.sortingLayerID);
            if (c != 0) return c;
            c = a.slot.sortingOrder.CompareTo(b.slot.sortingOrder);
            return c != 0 ? c : a.seq.CompareTo(b.seq);
        });
        float alpha = state.alpha * color.a;
        foreach (var (slot, _) in slots) slot.DrawTo(pass, System.Numerics.Matrix4x4.Identity, state.clip, alpha);
        slots.Clear();
    }
}
