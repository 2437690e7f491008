namespace Mirelune.App;

/// <summary>
/// One dressed side of the couple: what it wears, in the order the categories were first put on. The
/// dressing, colouring and removal operations live in the partial parts under avatar/.
/// </summary>
public sealed partial class Avatar
{
    public string? avatarName;
    public List<AvatarPart> listOfParts;

    /// <summary>Set only while a default garment is being put back, so that garment puts nothing back in turn.</summary>
    bool isReq;

    public Avatar() { listOfParts = new List<AvatarPart>(); }

    /// <summary>Deep copy: new part records in the same order, so later dressing of the source never reaches the copy.</summary>
    public Avatar(Avatar other)
    {
        avatarName = other.avatarName;
        listOfParts = other.listOfParts.Select(p => new AvatarPart(p)).ToList();
    }
}
