namespace Mirelune.App;

/// <summary>The unit that is saved and loaded: both avatars and the scene mode they were dressed in.</summary>
public sealed partial class AvatarCouple
{
    public string? coupleName;
    public string mode;
    public Avatar boy;
    public Avatar girl;

    public AvatarCouple()
    {
        mode = "";
        boy = new Avatar();
        girl = new Avatar();
    }

    public AvatarCouple(AvatarCouple other)
    {
        coupleName = other.coupleName;
        mode = other.mode;
        boy = new Avatar(other.boy);
        girl = new Avatar(other.girl);
    }
}
