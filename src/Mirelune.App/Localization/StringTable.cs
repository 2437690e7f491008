namespace Mirelune.App;

/// <summary>
/// Where each text of the string table stands in a language file: the root's child elements in document
/// order are elements 0, 1, 2...; their names are not read. Elements 12 and 15 hold texts no key reads
/// (they keep the later elements in place); elements from 17 on carry the screens' further labels.
/// </summary>
public static class StringTable
{
    public sealed record Key(int element, string name, Func<string> get, Action<string> set);

    /// <summary>The keys in element order.</summary>
    public static readonly IReadOnlyList<Key> Keys = new Key[]
    {
        new(0, "enterName", () => LanguageManager.enterName, v => LanguageManager.enterName = v),
        new(1, "doneAlready", () => LanguageManager.doneAlready, v => LanguageManager.doneAlready = v),
        new(2, "finish", () => LanguageManager.finish, v => LanguageManager.finish = v),
        new(3, "_10Changes", () => LanguageManager._10Changes, v => LanguageManager._10Changes = v),
        new(4, "saveDesign", () => LanguageManager.saveDesign, v => LanguageManager.saveDesign = v),
        new(5, "resetDesign", () => LanguageManager.resetDesign, v => LanguageManager.resetDesign = v),
        new(6, "movieNight", () => LanguageManager.movieNight, v => LanguageManager.movieNight = v),
        new(7, "restaurant", () => LanguageManager.restaurant, v => LanguageManager.restaurant = v),
        new(8, "park", () => LanguageManager.park, v => LanguageManager.park = v),
        new(9, "calculate", () => LanguageManager.calculate, v => LanguageManager.calculate = v),
        new(10, "hisName", () => LanguageManager.hisName, v => LanguageManager.hisName = v),
        new(11, "herName", () => LanguageManager.herName, v => LanguageManager.herName = v),
        new(13, "yes", () => LanguageManager.yes, v => LanguageManager.yes = v),
        new(14, "no", () => LanguageManager.no, v => LanguageManager.no = v),
        new(16, "language", () => LanguageManager.language, v => LanguageManager.language = v),
    }.Concat(ScreenTexts.Keys).ToArray();

    /// <summary>Names of the two elements no key reads, by element position.</summary>
    public static readonly IReadOnlyDictionary<int, string> UnreadElements = new Dictionary<int, string>
    {
        [12] = "loveCalculator",
        [15] = "ok",
    };

    /// <summary>How many elements a complete language file has.</summary>
    public static int ElementCount => Keys.Max(k => k.element) + 1;

    /// <summary>The English texts, in element order, as the game starts with them.</summary>
    public static readonly IReadOnlyDictionary<string, string> EnglishDefaults = Keys.ToDictionary(k => k.name, k => k.get());

    /// <summary>Puts every text back to its English default (tests, and a fresh process).</summary>
    internal static void ResetToEnglish()
    {
        foreach (var key in Keys) key.set(EnglishDefaults[key.name]);
    }
}
