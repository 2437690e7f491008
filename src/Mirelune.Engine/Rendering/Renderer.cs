using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>
/// Base of everything a camera draws (sprites, mesh slots, particles). Renderers of a camera are drawn by
/// sorting layer, then order in layer, then hierarchy order; they emit triangles in world coordinates.
/// </summary>
public abstract class Renderer : Component
{
    public string sortingLayerName = "Default";
    public int sortingOrder;

    /// <summary>Multiplied into the renderer's colour (the "material colour").</summary>
    public Color materialColor = Color.white;

    public int sortingLayerID => SortingLayers.IndexOf(sortingLayerName);

    /// <summary>Appends this renderer's triangles (world coordinates) to the camera's pass.</summary>
    public abstract void Draw(RenderPass pass);
}
