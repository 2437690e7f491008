namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>Couples the preview step draws.</summary>
public static class PreviewOutfits
{
    public static IReadOnlyList<(Outfit Girl, Outfit Boy)> All => new List<(Outfit, Outfit)>
    {
        (new Outfit(true, new List<(string, string, string)>()), new Outfit(false, new List<(string, string, string)>())),
    };
}
