using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>
/// Something drawn on the screen after all cameras (the UI canvases). Overlays register with
/// <see cref="FrameRenderer.AddOverlay"/> and are drawn by ascending <see cref="OverlayOrder"/>.
/// </summary>
public interface IScreenOverlay
{
    int OverlayOrder { get; }
    bool OverlayVisible { get; }
    /// <summary>Appends triangles in screen pixels (bottom-left origin) to the screen pass.</summary>
    void DrawOverlay(RenderPass screenPass);
}
