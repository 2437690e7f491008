using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The bodies' animator: the side's idle on the base layer, and its two finish clips on layers of their own,
/// 2 (restaurant) and 3 (park), each at weight 0 until a finish turns it up. The triggers "Restaurant" and
/// "Park" start the clips; the clips' end event "FinishEnded" calls <see cref="AnimationHelp.ShowEnd"/>.
/// </summary>
public static class FinishAnimation
{
    public const string EndEvent = "FinishEnded";

    public static Animator? Attach(GameObject? body, string side)
    {
        if (body == null) return null;
        var c = new AnimatorController(side + "Body").AddTrigger(AvatarManager.ParkTrigger).AddTrigger(AvatarManager.RestaurantTrigger);
        c.AddLayer("Base").AddState("Idle", Clip(side, "Idle"));
        c.AddLayer("Spare", 0);
        FinishLayer(c, "FinishRestaurant", Clip(side, "FinishRestaurant"), AvatarManager.RestaurantTrigger);
        FinishLayer(c, "FinishPark", Clip(side, "FinishPark"), AvatarManager.ParkTrigger);
        var animator = body.GetComponent<Animator>() ?? body.AddComponent<Animator>();
        animator.controller = c;
        var help = body.GetComponent<AnimationHelp>() ?? body.AddComponent<AnimationHelp>();
        animator.BindEvent(EndEvent, help.ShowEnd);
        return animator;
    }

    static void FinishLayer(AnimatorController c, string name, AnimationClip? clip, string trigger)
    {
        var layer = c.AddLayer(name, 0);
        var wait = layer.AddState("Wait");
        var play = layer.AddState(name, clip);
        play.loop = false;
        wait.AddTransition(play).When(trigger);
        play.AddTransition(wait).AfterExitTime(1);
    }

    static AnimationClip? Clip(string side, string name)
    {
        var clip = AnimationClips.Load($"Rigs/Anim/{side}_{name}");
        if (clip == null) Log.Warning($"The clip Rigs/Anim/{side}_{name} is missing.");
        return clip;
    }
}
