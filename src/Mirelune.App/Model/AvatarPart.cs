namespace Mirelune.App;

/// <summary>
/// One worn part: category, part name (the item's thumbName, or RRGGBBAA colour text for "SkinColor" and
/// "Eyes"), palette index and the catalog entry it came from (null for the two colour categories).
/// </summary>
public sealed class AvatarPart
{
    public string catName = null!;
    public string nameOfPart = null!;
    public int colorId;
    public ThumbItem? thumb;

    public AvatarPart() { }

    /// <summary>A copy of the record; the catalog entry is shared because catalog entries never change.</summary>
    internal AvatarPart(AvatarPart other)
    {
        catName = other.catName;
        nameOfPart = other.nameOfPart;
        colorId = other.colorId;
        thumb = other.thumb;
    }

    public override string ToString() => $"{catName}={nameOfPart}#{colorId}";
}
