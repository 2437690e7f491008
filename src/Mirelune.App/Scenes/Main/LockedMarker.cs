using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// A side button that cannot be tapped is the side being dressed: it shows its ring and full colour, the
/// other one a softer portrait.
/// </summary>
public sealed class LockedMarker : Component
{
    public Button? button;
    public GameObject? marker;
    public Graphic? portrait;

    static readonly Color Soft = new(1f, 1f, 1f, 0.72f);

    protected override void LateUpdate()
    {
        if (button == null) return;
        bool locked = !button.interactable;
        if (marker != null && marker.activeSelf != locked) marker.SetActive(locked);
        var look = locked ? Color.white : Soft;
        if (portrait != null && portrait.color != look) portrait.color = look;
    }
}
