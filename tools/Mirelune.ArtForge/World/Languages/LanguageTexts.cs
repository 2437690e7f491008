namespace Mirelune.ArtForge.World.Languages;

/// <summary>One language's texts by string-table key name (plus "loveCalculator" and "ok" for the two elements no key reads).</summary>
sealed record LanguageTexts(string code, Dictionary<string, string> texts);
