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
        AnalyticsEvents.ModeChosen(mode);
        SC.avatarManager?.SetBackground(Array.IndexOf(Parser.SceneModes, mode));
        SC.menuManager?.ShowMenu(SC.menuManager.avatarMenu);
    }
}
