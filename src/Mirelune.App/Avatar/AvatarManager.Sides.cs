namespace Mirelune.App;

public sealed partial class AvatarManager
{
    /// <summary>
    /// Makes the girl or the boy the edited side: the flag, the current category lists (the side's own list
    /// objects), <see cref="gender"/> and <see cref="currentAvatar"/>. The side switch of the editor builds on it.
    /// </summary>
    public void SetEditedSide(bool girl)
    {
        GlobalVariables.editGirl = girl;
        mustHave = girl ? mustHaveGirl : mustHaveBoy;
        haveColor = girl ? haveColorGirl : haveColorBoy;
        allCategories = girl ? allCategoriesGirl : allCategoriesBoy;
        gender = girl ? "Female" : "Male";
        currentAvatar = girl ? couple.girl : couple.boy;
    }

    /// <summary>Shows the rig children of the current pose family on both rigs and hides the other family's.</summary>
    public void ShowPoseFamily()
    {
        bool park = GlobalVariables.modePark;
        ShowChildren(boyBody, parkModeBoy, park);
        ShowChildren(boyBody, restModeBoy, !park);
        ShowChildren(girlBody, parkModeGirl, park);
        ShowChildren(girlBody, restModeGirl, !park);
        boyBody?.GetComponent<BodyRig>()?.FollowPoseFamily(park);
        girlBody?.GetComponent<BodyRig>()?.FollowPoseFamily(park);
    }

    static void ShowChildren(Mirelune.Engine.GameObject? rig, List<int> children, bool shown)
    {
        if (rig == null) return;
        foreach (var index in children)
            if (index < rig.transform.childCount) rig.transform.GetChild(index).gameObject.SetActive(shown);
    }
}
