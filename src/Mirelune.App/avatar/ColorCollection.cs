using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The skin and eye swatches of the item list, set in the scene. The first holder to start registers
/// itself; a later one is discarded while the registered one is alive.
/// </summary>
public sealed class ColorCollection : Component
{
    public static ColorCollection? instance;

    public Color[] skinColors = Array.Empty<Color>();
    public Color[] eyeColors = Array.Empty<Color>();

    protected override void Start()
    {
        if (!instance) instance = this;
        else if (instance != this) Destroy(this);
    }
}
