namespace Mirelune.ArtForge.Characters.Rig;

/// <summary>
/// One direct child of a rig: its index, object name, the bone it is bound to, its pose family
/// ("both", "park", "rest"), its draw layer and the body mesh it starts with (null for garment slots).
/// </summary>
public sealed record SlotSpec(int Index, string Name, string Bone, string Family, string Layer, string? Mesh = null);
