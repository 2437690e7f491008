using Mirelune.ArtForge.Characters.Mesh;

namespace Mirelune.ArtForge.Characters.Garments;

/// <summary>One catalog item with the pieces it is made of.</summary>
public sealed record GarmentItem(bool Girl, string Category, string Name, string Type, string Variant, IReadOnlyList<MeshPiece> Pieces);
