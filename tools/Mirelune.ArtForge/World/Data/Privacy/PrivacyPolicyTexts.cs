namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>
/// The privacy policy in one language: the line naming the game ("name_of_account") and the body's
/// paragraphs ("privacy_policy_body_text"), both plain text.
/// </summary>
sealed record PrivacyPolicyTexts(string code, string account, params string[] paragraphs);
