using System.Text.Json.Serialization;

namespace Mirelune.App;

/// <summary>
/// One catalog entry: the item's name (also its mesh folder and thumbnail name), the pose family it is
/// offered in ("none", "park" or "rest") and its variant, which picks the rig slots it fills.
/// </summary>
public sealed class ThumbItem
{
    public string thumbName;
    public string type;
    public string typeElement;

    public ThumbItem(string thumbName, string type) : this(thumbName, type, "") { }

    public ThumbItem(string thumbName, string type, string typeElement)
    {
        this.thumbName = thumbName;
        this.type = type;
        this.typeElement = typeElement;
    }

    public ThumbItem(ThumbItem other) : this(other.thumbName, other.type, other.typeElement) { }

    /// <summary>Used by the catalog mapper; members the file leaves out stay null until the catalog is tidied.</summary>
    [JsonConstructor]
    internal ThumbItem() : this(null!, null!, null!) { }

    public override string ToString() => $"{thumbName} ({type}, {typeElement})";
}
