using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

public sealed partial class AvatarManager
{
    /// <summary>Boy bar positions that only the restaurant pose offers.</summary>
    public static readonly int[] BoyRestaurantOnlyButtons = { 10, 9 };

    /// <summary>True while a stored couple is being put on.</summary>
    internal bool loadingCouple;

    /// <summary>
    /// Switches the scene mode: its background, <see cref="GlobalVariables.mode"/> and <c>modePark</c>, the
    /// couple's mode, the finish layers off, the pose family's rig children. When the pose family changes,
    /// both sides are re-dressed so their garments fill the new family's slots, and an open item list is
    /// rebuilt so it offers the new family's items. An index outside 0..2 hides every background and keeps the mode.
    /// </summary>
    public void SetBackground(int index)
    {
        if (rootOfBackgrounds != null)
            for (int k = 0; k < 3 && k < rootOfBackgrounds.childCount; k++)
                rootOfBackgrounds.GetChild(k).gameObject.SetActive(k == index);
        bool parkBefore = GlobalVariables.modePark;
        if (index is >= 0 and <= 2)
        {
            GlobalVariables.mode = Parser.SceneModes[index];
            GlobalVariables.modePark = index != 1;
        }
        couple.mode = GlobalVariables.mode;
        foreach (var front in restaurantFront)
            if (front) front.SetActive(!GlobalVariables.modePark);
        SetAnimationLayer(2, 0);
        SetAnimationLayer(3, 0);
        PrepareBodies();
        if (!loadingCouple && couple.boy.listOfParts.Count == 0 && couple.girl.listOfParts.Count == 0 && SceneManager.GetActiveScene().name == Avatar.EditorSceneName)
        {
            // A couple with nothing on starts in the mode's default design, with the skin colours open.
            LoadDefaultDesigns();
            return;
        }
        if (parkBefore != GlobalVariables.modePark) RedressForPose();
        if (currentCategory.Length > 0) SC.scrollManager?.RefreshCategry(currentCategory);
    }

    /// <summary>Shows the edited side's category bar; the boy's restaurant-only buttons follow the pose family.</summary>
    public void LoadThumbs()
    {
        // The category bar's scroll view above the two bars (their viewport's parent in this scene).
        var scroll = BoyThumbs?.transform.parent?.GetComponentInParent<ScrollRect>(true);
        if (!GlobalVariables.editGirl)
        {
            if (scroll != null && BoyThumbs != null) scroll.content = (RectTransform)BoyThumbs.transform;
            BoyThumbs?.SetActive(true);
            GirlThumbs?.SetActive(false);
            if (BoyThumbs != null)
                foreach (var i in BoyRestaurantOnlyButtons)
                    if (i < BoyThumbs.transform.childCount) BoyThumbs.transform.GetChild(i).gameObject.SetActive(!GlobalVariables.modePark);
        }
        else
        {
            BoyThumbs?.SetActive(false);
            GirlThumbs?.SetActive(true);
            if (scroll != null && GirlThumbs != null) scroll.content = (RectTransform)GirlThumbs.transform;
        }
    }

    /// <summary>
    /// Opens a category: the colour row shows when the edited side colours it, and the item list is rebuilt.
    /// The same category again does nothing unless the edited side changed since.
    /// </summary>
    public void SetCategory(string cat)
    {
        if (cat == currentCategory && !genderChanged) return;
        genderChanged = false;
        SC.layoutManager?.ShowBottomTop(haveColor.Contains(cat));
        currentCategory = cat;
        MarkCategoryButton(cat);
        SC.scrollManager?.RefreshCategry(cat);
    }

    /// <summary>The edited side's bar marks the open category's button, however it was opened.</summary>
    void MarkCategoryButton(string cat)
    {
        var bar = GlobalVariables.editGirl ? GirlThumbs : BoyThumbs;
        var selector = bar?.GetComponent<ButonSelector>();
        if (selector == null) return;
        var button = bar!.transform.Find(CategoryButtonNames.Prefix + cat);
        if (button != null) selector.SelectCategory(button.gameObject);
    }

    /// <summary>Sets animation layer <paramref name="index"/> to weight <paramref name="w"/> on the boy, then the girl.</summary>
    public void SetAnimationLayer(int index, float w)
    {
        BodyAnimator(boyBody)?.SetLayerWeight(index, w);
        BodyAnimator(girlBody)?.SetLayerWeight(index, w);
    }

    /// <summary>Fires a trigger on the boy, then the girl.</summary>
    public void SetTrigger(string triggerName)
    {
        BodyAnimator(boyBody)?.SetTrigger(triggerName);
        BodyAnimator(girlBody)?.SetTrigger(triggerName);
    }

    static Animator? BodyAnimator(GameObject? body) => body?.GetComponent<Animator>();
}
