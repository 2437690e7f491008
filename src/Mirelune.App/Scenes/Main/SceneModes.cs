using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// What a mode card of the main menu does: the mode's background behind the couple, the pose family of
/// both rigs, then the editor panel.
/// </summary>
public static class SceneModes
{
    public static string BackgroundPath(string mode) => "Backgrounds/" + mode;

    public static void Choose(string mode)
    {
        GlobalVariables.mode = mode;
        GlobalVariables.modePark = mode != "Restaurant";
        var stage = SC.menuManager?.avatarMenu?.transform.Find("Background")?.gameObject.GetComponent<Image>();
        if (stage != null) stage.sprite = MainArt.Sprite(BackgroundPath(mode));
        SC.avatarManager?.ShowPoseFamily();
        SC.menuManager?.ShowMenu(SC.menuManager.avatarMenu);
    }
}
