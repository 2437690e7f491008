namespace Mirelune.App;

/// <summary>
/// References to the scene's managers, filled by the menu controller when the scene starts; all code
/// reaches another manager through here. Managers that live in other folders add their reference in a
/// partial part of this class next to their own type.
/// </summary>
public static partial class SC
{
    public static AvatarManager? avatarManager;
}
