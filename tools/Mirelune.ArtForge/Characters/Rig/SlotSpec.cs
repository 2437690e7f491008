namespace Mirelune.ArtForge.Characters.Rig;

/// <summary>
/// One direct child of a rig: its index, object name, the bone it is bound to, its pose family
/// ("both", "park", "rest"), its draw layer, the body mesh it starts with (null for garment slots), and whether a
/// slot shown in both families follows the bones of the current one (a bag held in a hand).
/// </summary>
public sealed record SlotSpec(int Index, string Name, string Bone, string Family, string Layer, string? Mesh = null, bool FollowsPose = false);
