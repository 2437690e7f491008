namespace Mirelune.App;

/// <summary>What a review service hands from its request to its launch: one prompt, by its own id.</summary>
public sealed record ReviewInfo(int Id);
