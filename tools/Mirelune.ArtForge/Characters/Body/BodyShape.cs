using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Body;

/// <summary>
/// Key measurements of one body at its bind pose, in world units, feet at y = 0, facing the viewer.
/// Joint points are given for the character's left side (x &gt; 0, the viewer's right); the right side mirrors them.
/// </summary>
public sealed record BodyShape
{
    public required string Side { get; init; }           // "Girl" or "Boy"
    public required float HeadCY { get; init; }
    public required float HeadRX { get; init; }
    public required float HeadRY { get; init; }
    public required float ChinY { get; init; }
    public required float JawHalf { get; init; }          // half width of the jaw at mouth height
    public required float NeckTopY { get; init; }
    public required float NeckBaseY { get; init; }
    public required float NeckHalf { get; init; }
    public required float ShoulderY { get; init; }
    public required float ShoulderHalf { get; init; }
    public required float ChestY { get; init; }
    public required float ChestHalf { get; init; }
    public required float WaistY { get; init; }
    public required float WaistHalf { get; init; }
    public required float HipY { get; init; }
    public required float HipHalf { get; init; }
    public required float CrotchY { get; init; }
    public required SKPoint HipJoint { get; init; }
    public required SKPoint Knee { get; init; }
    public required SKPoint Ankle { get; init; }
    public required float ThighR { get; init; }
    public required float KneeR { get; init; }
    public required float CalfR { get; init; }
    public required float AnkleR { get; init; }
    public required float FootHalf { get; init; }
    public required SKPoint ShoulderJoint { get; init; }
    public required SKPoint Elbow { get; init; }
    public required SKPoint Wrist { get; init; }
    public required SKPoint HandTip { get; init; }
    public required float UpperArmR { get; init; }
    public required float ElbowR { get; init; }
    public required float WristR { get; init; }
    public required float HandR { get; init; }
    /// <summary>Eye centre (left eye), relative to the head centre.</summary>
    public required SKPoint Eye { get; init; }
    public required float EyeRX { get; init; }
    public required float EyeRY { get; init; }
    public required float MouthY { get; init; }          // relative to the head centre
    /// <summary>Height of the restaurant table top the forearms rest on.</summary>
    public required float TableTopY { get; init; }

    public float Height => HeadCY + HeadRY;
    public bool IsGirl => Side == "Girl";

    /// <summary>A left-side point mirrored to the character's right side when <paramref name="left"/> is false.</summary>
    public static SKPoint Sided(SKPoint p, bool left) => left ? p : new SKPoint(-p.X, p.Y);

    public static readonly BodyShape Girl = new()
    {
        Side = "Girl",
        HeadCY = 7.62f, HeadRX = 0.98f, HeadRY = 1.02f, ChinY = 6.56f, JawHalf = 0.62f,
        NeckTopY = 6.78f, NeckBaseY = 6.22f, NeckHalf = 0.15f,
        ShoulderY = 6.12f, ShoulderHalf = 0.6f, ChestY = 5.62f, ChestHalf = 0.5f,
        WaistY = 4.92f, WaistHalf = 0.37f, HipY = 4.38f, HipHalf = 0.58f, CrotchY = 3.98f,
        HipJoint = new(0.29f, 4.16f), Knee = new(0.27f, 2.22f), Ankle = new(0.25f, 0.4f),
        ThighR = 0.27f, KneeR = 0.15f, CalfR = 0.165f, AnkleR = 0.085f, FootHalf = 0.16f,
        ShoulderJoint = new(0.56f, 6.0f), Elbow = new(0.74f, 4.88f), Wrist = new(0.86f, 3.92f), HandTip = new(0.9f, 3.45f),
        UpperArmR = 0.13f, ElbowR = 0.1f, WristR = 0.078f, HandR = 0.135f,
        Eye = new(0.4f, -0.08f), EyeRX = 0.25f, EyeRY = 0.3f, MouthY = -0.62f,
        TableTopY = 4.62f,
    };

    public static readonly BodyShape Boy = new()
    {
        Side = "Boy",
        HeadCY = 8.14f, HeadRX = 0.96f, HeadRY = 1.02f, ChinY = 7.06f, JawHalf = 0.7f,
        NeckTopY = 7.3f, NeckBaseY = 6.62f, NeckHalf = 0.24f,
        ShoulderY = 6.55f, ShoulderHalf = 0.92f, ChestY = 6.05f, ChestHalf = 0.8f,
        WaistY = 5.05f, WaistHalf = 0.64f, HipY = 4.5f, HipHalf = 0.66f, CrotchY = 4.08f,
        HipJoint = new(0.34f, 4.3f), Knee = new(0.35f, 2.32f), Ankle = new(0.34f, 0.42f),
        ThighR = 0.3f, KneeR = 0.19f, CalfR = 0.2f, AnkleR = 0.11f, FootHalf = 0.2f,
        ShoulderJoint = new(0.84f, 6.38f), Elbow = new(1.02f, 5.08f), Wrist = new(1.12f, 4.02f), HandTip = new(1.16f, 3.48f),
        UpperArmR = 0.18f, ElbowR = 0.145f, WristR = 0.108f, HandR = 0.165f,
        Eye = new(0.37f, -0.06f), EyeRX = 0.2f, EyeRY = 0.22f, MouthY = -0.6f,
        TableTopY = 4.78f,
    };
}
