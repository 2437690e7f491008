using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Samples;

/// <summary>An animator for a rig of the contact sheet: the side's idle, and its two finish clips to play on a key.</summary>
public static class WardrobeAnimation
{
    public const string Idle = "Idle", FinishPark = "FinishPark", FinishRestaurant = "FinishRestaurant";

    public static Animator Attach(GameObject rig, string side)
    {
        var controller = new AnimatorController(side + "Wardrobe");
        var layer = controller.AddLayer("Base");
        foreach (var state in new[] { Idle, FinishPark, FinishRestaurant })
        {
            var clip = AnimationClips.Load($"Rigs/Anim/{side}_{state}");
            if (clip == null) Log.Warning($"wardrobe: clip Rigs/Anim/{side}_{state} is missing");
            layer.AddState(state, clip);
        }
        var animator = rig.AddComponent<Animator>();
        animator.controller = controller;
        return animator;
    }
}
