namespace Mirelune.Engine.UI;

/// <summary>Clips everything below its object to its rectangle (scroll view viewports).</summary>
public sealed class RectMask2D : UIBehaviour, IClipper
{
    public RectF clipRect => rectTransform.worldRect;
}
