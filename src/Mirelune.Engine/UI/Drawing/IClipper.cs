namespace Mirelune.Engine.UI;

/// <summary>A component that clips everything below its object to a screen rectangle (masks).</summary>
public interface IClipper
{
    /// <summary>The clip rectangle in screen pixels.</summary>
    RectF clipRect { get; }
}
