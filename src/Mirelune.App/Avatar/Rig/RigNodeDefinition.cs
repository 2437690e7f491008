namespace Mirelune.App;

/// <summary>One object of a rig's skeleton tree: a bone, a sprite, or a plain group (see <see cref="RigDefinition"/>).</summary>
public sealed class RigNodeDefinition
{
    public string name { get; set; } = "";
    public float x { get; set; }
    public float y { get; set; }
    public float rotation { get; set; }
    public float scaleX { get; set; } = 1;
    public float scaleY { get; set; } = 1;
    public string? bone { get; set; }
    public string family { get; set; } = "both";
    public float pose { get; set; }
    public RigSpriteReference? sprite { get; set; }
    public int order { get; set; }
    public bool flipX { get; set; }
    public bool active { get; set; } = true;
    public string? role { get; set; }
    public List<RigNodeDefinition> children { get; set; } = new();
}
