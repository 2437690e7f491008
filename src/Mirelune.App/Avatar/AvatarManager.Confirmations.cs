namespace Mirelune.App;

public sealed partial class AvatarManager
{
    /// <summary>Moves a design needs before it can be finished.</summary>
    public const int MovesToFinish = 10;

    /// <summary>Confirmation panel button groups.</summary>
    public const int DismissMode = 2, ResetMode = 3, FinishMode = 4, SaveMode = 5;

    /// <summary>The finish button: the finish question after ten moves, otherwise the message asking for more.</summary>
    public void ClickOnShare()
    {
        if (GlobalVariables.moves >= MovesToFinish) Confirm(LanguageManager.finish, FinishMode);
        else Confirm(LanguageManager._10Changes, DismissMode);
    }

    public void ClickOnSaveDesign() => Confirm(LanguageManager.saveDesign, SaveMode);

    public void ClickOnReset() => Confirm(LanguageManager.resetDesign, ResetMode);

    void Confirm(string text, int mode)
    {
        OpenMsgPanel(text);
        msgPanel?.GetComponent<MsgPanelHelp>()?.DisableButtons(mode);
    }
}
