using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>On the editor panel: the couple camera draws while the panel is shown, and rests while it is not.</summary>
public sealed class CoupleCameraSwitch : Component
{
    public Camera? coupleCamera;

    protected override void OnEnable()
    {
        if (coupleCamera != null) coupleCamera.enabled = true;
    }

    protected override void OnDisable()
    {
        if (coupleCamera != null) coupleCamera.enabled = false;
    }
}
