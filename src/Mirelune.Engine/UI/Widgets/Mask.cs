namespace Mirelune.Engine.UI;

/// <summary>
/// Clips everything below its object to the object's rectangle; with <see cref="showMaskGraphic"/> off the
/// object's own graphic only defines the area and is not drawn.
/// </summary>
public sealed class Mask : UIBehaviour, IClipper
{
    public bool showMaskGraphic = true;
    public RectF clipRect => rectTransform.worldRect;
}
