using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// One entry of the editor's lists. The list builders fill its fields; its button calls one of the tap
/// handlers, which act on whatever avatar and category the editor holds at the moment of the tap.
/// </summary>
public sealed partial class ScrollItem : Component
{
    public int currentColorId;

    /// <summary>The item's thumbnail name, or the RRGGBBAA text of a skin or eye colour.</summary>
    public string currentEl = "";

    public SavedDesign? currentSavedDesign;

    /// <summary>The catalog entry of an item entry; entries not made from an item carry an empty one.</summary>
    public ThumbItem thumb = new("", "", "");

    /// <summary>Stores the palette index and paints the swatch (first child of the first child) with it.</summary>
    public void SetColor(int c)
    {
        currentColorId = c;
        var palette = GlobalVariables.listOfColors;
        if (Swatch is { } swatch && palette != null && c >= 0 && c < palette.Count) swatch.color = palette[c];
    }

    public void SetCatElement(string el) => currentEl = el;

    /// <summary>The swatch image of a colour entry.</summary>
    public Image? Swatch =>
        transform.childCount > 0 && transform.GetChild(0).childCount > 0
            ? transform.GetChild(0).GetChild(0).gameObject.GetComponent<Image>()
            : null;

    /// <summary>Colours the open category of the edited avatar with this palette entry.</summary>
    public void OnColorClick()
    {
        var m = SC.avatarManager;
        m?.currentAvatar?.ChangeColorOnPart(m.currentCategory, currentColorId);
    }

    /// <summary>Puts this entry's item (or skin or eye colour) on the edited avatar, with a sparkle burst; in the thumbnail tool the tool shows it instead.</summary>
    public void OnElementClick()
    {
        if (SceneManager.GetActiveScene().name == ThumbGenerator.SceneName)
        {
            GameObject.Find(MenuManager.ScriptsHolderName)?.GetComponent<ThumbGenerator>()?.OnPartClicked(currentEl);
            return;
        }
        var m = SC.avatarManager;
        if (m?.currentAvatar == null) return;
        m.currentAvatar.SetAvatarPart(m.currentCategory, currentEl, thumb);
        m.PlayTapSparkles();
    }

    /// <summary>Takes the open category off the edited avatar.</summary>
    public void RemoveCategory()
    {
        var m = SC.avatarManager;
        m?.currentAvatar?.RemoveCat(m.currentCategory);
    }

    /// <summary>Selects this saved-design entry when its design has a couple in the saved lists.</summary>
    public void OnLoadClick()
    {
        if (currentSavedDesign == null || GlobalVariables.listOfSavedAvatars == null) return;
        foreach (var couple in GlobalVariables.listOfSavedAvatars)
            if (couple.coupleName == currentSavedDesign.name) SC.scrollManager?.SetCurrentSecetedLoadItem(this);
    }
}
