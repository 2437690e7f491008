namespace Mirelune.Engine;

/// <summary>
/// Runs every enabled <see cref="Animator"/> once a frame, in the world's BeforeDraw step (after all
/// LateUpdates, so a script's LateUpdate sees last frame's pose and the drawn frame shows this frame's).
/// A system that must see this frame's pose first (UI layout) may call <see cref="RunFrame"/> itself:
/// animators run at most once per frame.
/// </summary>
public static class AnimationSystem
{
    static World? hookedWorld;
    static readonly List<Animator> animators = new();
    static int lastFrame = -1;

    internal static void Register(Animator a)
    {
        Hook();
        if (!animators.Contains(a)) animators.Add(a);
    }

    internal static void Unregister(Animator a) => animators.Remove(a);

    static void Hook()
    {
        var world = World.Current;
        if (ReferenceEquals(hookedWorld, world)) return;
        animators.Clear();
        lastFrame = -1;
        hookedWorld = world;
        world.BeforeDraw += RunFrame;
    }

    /// <summary>Evaluates every enabled animator of the running world, once per frame.</summary>
    public static void RunFrame()
    {
        if (!ReferenceEquals(hookedWorld, World.Current) || lastFrame == Time.frameCount) return;
        lastFrame = Time.frameCount;
        foreach (var a in animators.ToArray())
        {
            if (!a.isActiveAndEnabled) continue;
            try { a.Tick(); }
            catch (Exception e) { Log.Error($"Animator on '{a.name}' failed: {e}"); }
        }
    }
}
