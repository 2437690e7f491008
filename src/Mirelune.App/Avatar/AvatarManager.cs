using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Controller of the dressing editor: the couple on the two rigs, the edited side and its category lists.
/// The model part lives here and in AvatarManager.Startup.cs; the editor-screen parts are further partial files.
/// </summary>
public sealed partial class AvatarManager : Component
{
    /// <summary>The edited avatar: always <c>couple.girl</c> or <c>couple.boy</c>.</summary>
    public Avatar? currentAvatar;
    public AvatarCouple couple = new();

    /// <summary>"Female" while the girl is edited, "Male" while the boy is.</summary>
    public string gender = "Female";

    public List<string> mustHave = new(), haveColor = new(), allCategories = new();
    public List<string> mustHaveGirl = new(), haveColorGirl = new(), allCategoriesGirl = new();
    public List<string> mustHaveBoy = new(), haveColorBoy = new(), allCategoriesBoy = new();

    /// <summary>Rig children that exist once per pose family, and those that take the skin colour.</summary>
    public List<int> parkModeGirl = new(), restModeGirl = new(), parkModeBoy = new(), restModeBoy = new();
    public List<int> skinGirl = new(), skinBoy = new();

    /// <summary>The skin colour last put on the girl's and the boy's rig; null while a rig has none (its pieces untinted white).</summary>
    public Color? girlSkin, boySkin;

    /// <summary>The two rigs: direct children by index carry the body and everything worn.</summary>
    public GameObject? girlBody, boyBody;

    public SpriteRenderer? girlPupilRight, girlPupilLeft, boyPupilRight, boyPupilLeft;
}
