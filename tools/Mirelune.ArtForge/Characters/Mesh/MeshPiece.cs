using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Mesh;

/// <summary>
/// One skinned piece to bake: its resource path (without extension), the bones it follows, and a drawing
/// routine that paints it in bind-pose world units (y up). <see cref="Zones"/> splits a piece with separate
/// parts (two hands, two feet) into separate texture islands so that no triangle spans the gap between them.
/// </summary>
public sealed class MeshPiece
{
    public required string Path { get; init; }
    public required SkeletonSpec Skeleton { get; init; }
    public required Region Region { get; init; }
    public required Action<SKCanvas> Draw { get; init; }
    public IReadOnlyList<SKRect>? Zones { get; init; }
    public float PixelsPerUnit { get; init; } = 128f;
    public float Cell { get; init; } = 0.22f;

    /// <summary>Zones that split the picture at x = 0 into the character's right (x &lt; 0) and left halves.</summary>
    public static IReadOnlyList<SKRect> SplitAtCentre => new[] { new SKRect(-10, -1, 0, 12), new SKRect(0, -1, 10, 12) };
}
