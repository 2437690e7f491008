using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Script commands of the menus, for tests and demos that need a step the screens reach only now and then.</summary>
public static class MenuScriptVerbs
{
    /// <summary>"cmsaction NAME": starts a content-layer action as the game does ("Exit" asks before the game quits).</summary>
    [ScriptVerb("cmsaction", "cmsaction NAME")]
    static void CmsAction(string[] args)
    {
        if (args.Length != 1) throw new ScriptException("cmsaction takes the action's name (Save, Back or Exit)");
        var menus = SC.menuManager ?? throw new ScriptException("cmsaction needs the scene main");
        menus.StartCmsAction(args[0]);
    }

    /// <summary>"alert TEXT": queues an alert whose banner shows the text.</summary>
    [ScriptVerb("alert", "alert TEXT")]
    static void Alert(string[] args)
    {
        if (args.Length == 0) throw new ScriptException("alert needs the text to show");
        var menus = SC.menuManager ?? throw new ScriptException("alert needs the scene main");
        var text = string.Join(' ', args);
        menus.ShowAlertWithMessageAndComment(text.GetHashCode(), text);
    }

    /// <summary>"message MODE TEXT": opens the confirmation panel with the button group of mode 2 to 5.</summary>
    [ScriptVerb("message", "message MODE TEXT")]
    static void Message(string[] args)
    {
        if (args.Length < 2 || !int.TryParse(args[0], out int mode) || mode < MsgPanelHelp.FirstGroup || mode > MsgPanelHelp.LastGroup)
            throw new ScriptException("message takes a mode from 2 to 5 and the text");
        var panel = GameObject.FindObjectOfType<MsgPanelHelp>(includeInactive: true) ?? throw new ScriptException("the scene has no message panel");
        panel.gameObject.SetActive(true);
        panel.Show(string.Join(' ', args.Skip(1)));
        panel.DisableButtons(mode);
    }
}
