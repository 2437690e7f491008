namespace Mirelune.App;

/// <summary>A sprite of a sprite sheet resource, by the sheet's path and the sprite's name.</summary>
public sealed class RigSpriteReference
{
    public string sheet { get; set; } = "";
    public string name { get; set; } = "";
}
