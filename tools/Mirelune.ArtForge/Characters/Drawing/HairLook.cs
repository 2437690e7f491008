using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Drawing;

/// <summary>
/// How one hair piece is shaded: where its strands start and end, the edge that lies against the face (it
/// gets the deep under-layer), an optional parting and the shine band across the crown.
/// </summary>
public sealed record HairLook(SKPoint Crown, float StrandEndY, float Spread, int Strands = 7)
{
    public SKPath? Inner { get; init; }
    public float? PartX { get; init; }
    public SKPoint ShineCentre { get; init; }
    public float ShineRX { get; init; }
    public float ShineRY { get; init; }
    public float Shadow { get; init; } = 0.13f;
    /// <summary>Strands drawn as falling locks (a long fall) rather than fanning over a round crown.</summary>
    public bool Falls { get; init; }
}
