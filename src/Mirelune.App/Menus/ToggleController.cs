using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The animator controller of a thing that is either shown or not by one bool: a resting state, the "on"
/// clip while the bool is true and the "off" clip once it turns false again, each able to turn back.
/// </summary>
public static class ToggleController
{
    public static AnimatorController Build(string name, string parameter, AnimationClip? resting, AnimationClip on, AnimationClip off)
    {
        var c = new AnimatorController(name).AddBool(parameter);
        var layer = c.AddLayer("Base");
        var rest = layer.AddState(resting?.name ?? "Rest", resting);
        var shown = layer.AddState(on.name, on);
        var leaving = layer.AddState(off.name, off);
        rest.AddTransition(shown).When(parameter);
        shown.AddTransition(leaving).When(parameter, false);
        leaving.AddTransition(shown).When(parameter);
        return c;
    }
}
