namespace Mirelune.App;

public sealed partial class AvatarCouple
{
    /// <summary>
    /// Puts a stored couple on the editor's couple (always <c>SC.avatarManager.couple</c>, not this one). A saved
    /// design (<paramref name="def"/> false) takes over its scene mode first, so garments fill the slots of its
    /// pose family; a default design keeps the current mode. Both rigs are cleared, the boy is dressed and then
    /// the girl, each while it is the edited side. Whatever a part does, the load ends with the girl edited, the
    /// category "SkinColor" and the calculator reset, so loading never counts as dressing.
    /// </summary>
    public void LoadCouple(AvatarCouple a, bool def)
    {
        var manager = SC.avatarManager;
        if (manager == null) return;
        bool nested = manager.loadingCouple;
        manager.loadingCouple = true;
        try
        {
            if (!def)
            {
                GlobalVariables.mode = a.mode;
                int index = Array.IndexOf(Parser.SceneModes, a.mode);
                if (index >= 0) manager.SetBackground(index);
            }
            manager.ClearAvatar();
            manager.ChangeEdit(1);
            manager.couple.boy.LoadAvatar(a.boy);
            manager.ChangeEdit(0);
            manager.couple.girl.LoadAvatar(a.girl);
        }
        finally
        {
            if (!GlobalVariables.editGirl) manager.ChangeEdit(0);
            manager.ResetCalculator();
            manager.loadingCouple = nested;
        }
    }
}
