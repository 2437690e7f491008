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
}
