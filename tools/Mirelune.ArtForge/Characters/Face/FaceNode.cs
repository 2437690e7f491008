using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Face;

/// <summary>
/// One object of a face tree under the head bone: position relative to its parent, an optional sprite
/// ("sheet" resource and sprite name), its order inside the face layer, and a role the rig builder exposes.
/// </summary>
public sealed record FaceNode(string Name, SKPoint Position, string? Sheet = null, string? Sprite = null, int OrderOffset = 0,
    bool FlipX = false, string? Role = null, IReadOnlyList<FaceNode>? Children = null, string? Color = null);
