namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>What a preview or thumbnail shows on one side: worn items and the colours the game would tint.</summary>
public sealed record Outfit(bool Girl, IReadOnlyList<(string Category, string Item, string Variant)> Items)
{
    public string Skin { get; init; } = "F3CFB3";
    public string Hair { get; init; } = "6B4226";
    public string Shoes { get; init; } = "B05A5A";
    public string Brows { get; init; } = "5A3A22";
    public string Eyes { get; init; } = "4F8FCF";
}
