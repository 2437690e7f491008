namespace Mirelune.App;

/// <summary>One direct child of a rig (index 1 and up) or an object under such a child (see <see cref="RigDefinition"/>).</summary>
public sealed class RigChildDefinition
{
    public int index { get; set; }
    public string name { get; set; } = "";
    public string bone { get; set; } = "";
    public string family { get; set; } = "both";
    public int order { get; set; }
    public bool slot { get; set; }
    public string? mesh { get; set; }
    public bool active { get; set; } = true;

    /// <summary>A slot shown in both pose families that still follows the current family's bones (a bag held in a hand).</summary>
    public bool followsPose { get; set; }
    public List<RigChildDefinition> children { get; set; } = new();
}
