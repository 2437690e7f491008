using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class AvatarManager
{
    static readonly int[] boyClearOrder =
    {
        20, 43, 16, 17, 18, 19, 36, 35, 34, 33, 32, 40, 39, 38, 37, 41, 21, 27, 26, 25, 24, 23, 31, 30, 29, 28, 42, 22,
    };

    static readonly int[] girlClearFirst = { 52, 53, 28, 27, 26, 25, 24, 23, 22, 50, 51 };
    static readonly int[] girlClearMiddle = { 54, 16, 15, 14, 13, 18, 17, 43, 42, 41, 40, 39, 47, 46, 45, 44 };
    static readonly int[] girlClearLast = { 21, 48, 33, 32, 31, 30, 29, 37, 36, 35, 34, 49, 20, 19 };

    /// <summary>
    /// Makes the girl (<paramref name="i"/> = 0) or the boy (any other value) the edited side: side buttons,
    /// lists, gender, avatar; the boy's side hides the make-up close-up. Then the side's category bar and
    /// the "SkinColor" list, rebuilt even when it was already open.
    /// </summary>
    public void ChangeEdit(int i)
    {
        bool girl = i == 0;
        SetSideButtons(girl);
        SetEditedSide(girl);
        if (!girl) makeupCam?.SetActive(false);
        genderChanged = true;
        LoadThumbs();
        SetCategory(AvatarCategories.SkinColor);
        SC.scrollManager?.RefreshCategry(AvatarCategories.SkinColor);
    }

    /// <summary>Shows the rig children of the current pose family on both rigs, then the matching category bar.</summary>
    public void PrepareBodies()
    {
        ShowPoseFamily();
        LoadThumbs();
    }

    /// <summary>
    /// Empties every garment slot and face sprite of both rigs and resets the calculator (moves back to 0).
    /// Part lists, tints and pupil colours stay; a slot the rig lacks is skipped with one line.
    /// </summary>
    public void ClearAvatar()
    {
        if (boyBody != null)
        {
            if (BoySlots.ShoeExtra < boyBody.transform.childCount)
                boyBody.transform.GetChild(BoySlots.ShoeExtra).gameObject.SetActive(false);
            EmptySlots(boyBody, boyClearOrder);
        }
        if (girlBody != null)
        {
            EmptySlots(girlBody, girlClearFirst);
            ClearFace(girlBody, (3, 0), (3, 1), (4, 0), (4, 1));
            EmptySlots(girlBody, girlClearMiddle);
            ClearFace(girlBody, (0, -1));
            EmptySlots(girlBody, girlClearLast);
        }
        ResetCalculator();
    }

    /// <summary>Clears both rigs before a saved design is put on, with the whole-couple camera on.</summary>
    public void CleanDesign()
    {
        Log.Info("CLEAN DESIGN!");
        ClearAvatar();
        coupleCam?.SetActive(true);
    }

    /// <summary>Back to the current scene mode's default design (kept as it is when there is none), then "SkinColor".</summary>
    public void ResetAvatar()
    {
        var design = Parser.ParseDefaultDeisgns();
        if (design != null) couple.LoadCouple(design, true);
        calculated = false;
        SetCategory(AvatarCategories.SkinColor);
    }

    /// <summary>Puts the current scene mode's default design on the couple; a missing one leaves the couple as it is.</summary>
    public void LoadDefaultDesigns()
    {
        var design = Parser.ParseDefaultDeisgns();
        if (design != null) couple.LoadCouple(design, true);
    }

    /// <summary>
    /// After a change of pose family: each side puts its own parts on again, so sleeves and pose pieces fill
    /// the slots the new family shows. The move counter and the edited side stay as they were.
    /// </summary>
    void RedressForPose()
    {
        int moves = GlobalVariables.moves;
        bool girl = GlobalVariables.editGirl;
        foreach (var side in new[] { false, true })
        {
            SetEditedSide(side);
            currentAvatar!.LoadAvatar(new Avatar(currentAvatar));
        }
        SetEditedSide(girl);
        GlobalVariables.moves = moves;
    }

    static void EmptySlots(GameObject rig, int[] order)
    {
        foreach (var child in order)
        {
            try { RigSlots.Empty(rig, child); }
            catch (RigAssetException e) { Log.Warning("Clearing: " + e.Message); }
        }
    }

    static void ClearFace(GameObject girl, params (int feature, int side)[] sprites)
    {
        foreach (var (feature, side) in sprites)
        {
            try { RigSlots.FaceRenderer(girl, feature, side).sprite = null; }
            catch (RigAssetException e) { Log.Warning("Clearing: " + e.Message); }
        }
    }
}
