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

    /// <summary>The shipped swatch lists.</summary>
    public const string SkinColorsResource = "XML/SkinColors", EyeColorsResource = "XML/EyeColors";

    /// <summary>Fills both swatch arrays from colour list resources (the palette's file format).</summary>
    public void LoadSwatches(string skinResource = SkinColorsResource, string eyeResource = EyeColorsResource)
    {
        skinColors = Parser.ReadColorList(skinResource).ToArray();
        eyeColors = Parser.ReadColorList(eyeResource).ToArray();
    }

    protected override void Start()
    {
        if (!instance) instance = this;
        else if (instance != this) Destroy(this);
    }
}
