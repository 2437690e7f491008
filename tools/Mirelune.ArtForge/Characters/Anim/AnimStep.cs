using Mirelune.ArtForge.Characters.Rig;
using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.Characters.Anim;

/// <summary>
/// Writes the rigs' clips to Rigs/Anim: "Girl_Idle"/"Boy_Idle" (breathing, blinking, the heads turned a
/// little toward each other; loops), "*_FinishPark" (they turn to each other, she leans in, hearts rise)
/// and "*_FinishRestaurant" (glasses raised for a toast, hearts rise). Paths are relative to the rig root,
/// where the animator sits; each finish clip ends with the event "FinishEnded".
/// </summary>
public sealed class AnimStep : IForgeStep
{
    public string Name => "clips";
    public int Order => 125;

    public const string FinishEvent = "FinishEnded";
    const float FinishLength = 4f;

    public void Run(ForgeContext ctx)
    {
        foreach (var sk in new[] { SkeletonSpec.Girl, SkeletonSpec.Boy })
        {
            string side = sk.Body.Side;
            ctx.WriteText($"Rigs/Anim/{side}_Idle.anim.json", Idle(sk).ToJson());
            ctx.WriteText($"Rigs/Anim/{side}_FinishPark.anim.json", FinishPark(sk).ToJson());
            ctx.WriteText($"Rigs/Anim/{side}_FinishRestaurant.anim.json", FinishRestaurant(sk).ToJson());
        }
    }

    /// <summary>Object path of a bone (or an object under one) from the rig root.</summary>
    static string PathOf(SkeletonSpec sk, string bone, string? below = null)
    {
        var parts = new List<string>();
        for (var b = sk.ByName(bone); b != null; b = b.Parent == null ? null : sk.ByName(b.Parent)) parts.Insert(0, b.Name);
        return "Skeleton/" + string.Join("/", parts) + (below != null ? "/" + below : "");
    }

    static float Y(SkeletonSpec sk, string bone)
    {
        var b = sk.ByName(bone);
        return b.Head.Y - (b.Parent == null ? 0 : sk.ByName(b.Parent).Head.Y);
    }

    /// <summary>How far each side's hips turn toward the partner while idle (the finishes start and end there).</summary>
    static float Lean(SkeletonSpec sk) => sk.Body.IsGirl ? -1.2f : 1f;

    static ClipWriter Idle(SkeletonSpec sk)
    {
        float lean = Lean(sk);
        bool girl = sk.Body.IsGirl;
        float tilt = girl ? -3f : 2.5f, chestY = Y(sk, "Chest");
        var clip = new ClipWriter($"{sk.Body.Side}_Idle", 4f, true)
            .Curve(PathOf(sk, "Hips"), "rotation.z", (0, lean), (2f, lean * 1.3f), (4f, lean))
            .Curve(PathOf(sk, "Chest"), "position.y", (0, chestY), (2f, chestY + 0.018f), (4f, chestY))
            .Curve(PathOf(sk, "Chest"), "scale.x", (0, 1), (2f, 1.008f), (4f, 1))
            .Curve(PathOf(sk, "Head"), "rotation.z", (0, tilt), (2f, tilt + (girl ? -0.8f : 0.8f)), (4f, tilt));
        float blink = girl ? 2.6f : 3.2f;
        foreach (var eye in new[] { "Eye_L", "Eye_R" })
            clip.Linear(PathOf(sk, "Head", "Face/" + eye), "scale.y", (0, 1), (blink, 1), (blink + 0.07f, 0.1f), (blink + 0.15f, 1), (4f, 1));
        return clip;
    }

    static void Hearts(ClipWriter clip, float start)
    {
        for (int i = 0; i < 5; i++)
        {
            float t0 = start + i * 0.25f, y0 = 7.6f + (i % 2) * 0.5f, x0 = 1.2f + (i % 3) * 0.55f, k = 0.8f + 0.15f * (i % 3);
            string path = $"Skeleton/Hearts/Heart_{i + 1}";
            clip.Step(path, "active", (0, 0), (t0, 1), (t0 + 1.6f, 0))
                .Curve(path, "position.y", (t0, y0), (t0 + 1.6f, y0 + 1.8f))
                .Curve(path, "position.x", (t0, x0), (t0 + 0.6f, x0 + 0.12f), (t0 + 1.1f, x0 - 0.1f), (t0 + 1.6f, x0 + 0.05f))
                .Linear(path, "alpha", (t0, 0), (t0 + 0.2f, 1), (t0 + 1.15f, 1), (t0 + 1.6f, 0))
                .Curve(path, "scale.x", (t0, k * 0.4f), (t0 + 0.25f, k * 1.15f), (t0 + 0.45f, k))
                .Curve(path, "scale.y", (t0, k * 0.4f), (t0 + 0.25f, k * 1.15f), (t0 + 0.45f, k));
        }
    }

    static ClipWriter FinishPark(SkeletonSpec sk)
    {
        bool girl = sk.Body.IsGirl;
        float s = girl ? -1 : 1;        // the girl leans right (clockwise), the boy left
        var clip = new ClipWriter($"{sk.Body.Side}_FinishPark", FinishLength, false)
            .Curve(PathOf(sk, "Hips"), "rotation.z", (0, Lean(sk)), (0.8f, s * (girl ? 4f : 2f)), (3.4f, s * (girl ? 4f : 2f)), (FinishLength, Lean(sk)))
            .Curve(PathOf(sk, "Chest"), "rotation.z", (0, 0), (0.9f, s * (girl ? 3f : 2f)), (3.4f, s * (girl ? 3f : 2f)), (FinishLength, 0))
            .Curve(PathOf(sk, "Head"), "rotation.z", (0, girl ? -3f : 2.5f), (1f, s * 9f), (3.4f, s * 9f), (FinishLength, girl ? -3f : 2.5f))
            .Curve(PathOf(sk, girl ? "UpperArm_L_Park" : "UpperArm_R_Park"), "rotation.z", (0, 0), (1f, -s * 14f), (3.4f, -s * 14f), (FinishLength, 0))
            .Event(FinishLength - 0.05f, FinishEvent);
        if (girl) Hearts(clip, 1.0f);
        return clip;
    }

    static ClipWriter FinishRestaurant(SkeletonSpec sk)
    {
        bool girl = sk.Body.IsGirl;
        var pose = SkeletonSpec.RestArmPose(sk.Body);
        string s = girl ? "L" : "R";
        float m = girl ? 1 : -1;        // right-side bones mirror the left side's angles
        // the forearm lifts off the table by turning on past pointing inward until it points up toward the partner;
        // the glasses meet between the two, each hand staying on its own side
        (float Up, float Low) rest = (pose.Upper, pose.Lower), raised = girl ? (16f, -219f) : (5f, -202f), clink = girl ? (19f, -229f) : (8f, -211f);
        float Glass((float Up, float Low) a) => -(a.Up + a.Low + pose.Hand);
        var keys = new[] { (0f, rest), (1.0f, raised), (1.7f, raised), (2.0f, clink), (2.3f, raised), (3.2f, raised), (FinishLength, rest) };
        var clip = new ClipWriter($"{sk.Body.Side}_FinishRestaurant", FinishLength, false)
            .Curve(PathOf(sk, $"UpperArm_{s}_Rest"), "rotation.z", keys.Select(k => (k.Item1, m * k.Item2.Up)).ToArray())
            .Curve(PathOf(sk, $"LowerArm_{s}_Rest"), "rotation.z", keys.Select(k => (k.Item1, m * k.Item2.Low)).ToArray())
            .Curve(PathOf(sk, $"Hand_{s}_Rest", "Glass"), "rotation.z", keys.Select(k => (k.Item1, m * Glass(k.Item2))).ToArray())
            .Step(PathOf(sk, $"Hand_{s}_Rest", "Glass"), "active", (0, 1), (FinishLength - 0.05f, 0))
            .Curve(PathOf(sk, "Hips"), "rotation.z", (0, Lean(sk)), (FinishLength, Lean(sk)))
            .Curve(PathOf(sk, "Head"), "rotation.z", (0, girl ? -3f : 2.5f), (1f, girl ? -7f : 6f), (3.2f, girl ? -7f : 6f), (FinishLength, girl ? -3f : 2.5f))
            .Event(FinishLength - 0.05f, FinishEvent);
        if (girl) Hearts(clip, 1.3f);
        return clip;
    }
}
