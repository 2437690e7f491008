namespace Mirelune.Engine;

public sealed partial class FontStack
{
    /// <summary>The game's faces in fallback order: rounded Latin, then Latin/Cyrillic/Greek, Arabic, Chinese and Japanese, Korean, symbols.</summary>
    static readonly (string regular, string? bold, float lineRaise)[] DefaultFamilies =
    {
        ("Fonts/Quicksand-Regular", "Fonts/Quicksand-Bold", 0f),
        ("Fonts/NotoSans-Regular", "Fonts/NotoSans-Bold", 0f),
        ("Fonts/NotoSansArabic-Regular", "Fonts/NotoSansArabic-Bold", ArabicLineRaise),
        ("Fonts/DroidSansFallback", null, 0f),
        ("Fonts/NanumSquareRound-Regular", "Fonts/NanumSquareRound-Bold", 0f),
        ("Fonts/DejaVuSans", null, 0f),
    };

    /// <summary>
    /// Noto Sans Arabic's letters have a body of about 0.45 em over the baseline and tails to 0.46 em under it,
    /// against 0.55 em and 0.24 em for the Latin faces the lines are measured by: raised this far, a line of
    /// Arabic sits in the middle of a label as a Latin one does.
    /// </summary>
    public const float ArabicLineRaise = 0.12f;

    static FontStack? defaultStack;
    static readonly Dictionary<Font, FontStack> primaryStacks = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Loads a font by resource path (such as "Fonts/Quicksand-Regular"): from the resource store, so labels that
    /// load the same font share its asset, else straight from the nearest Resources folder (tests, tools).
    /// </summary>
    public static Func<string, Font?> LoadFont = path => Resources.Load<Font>(path) ?? FontFiles.Load(path);

    /// <summary>The game's stack, loaded on first use. Faces that fail to load are logged and left out.</summary>
    public static FontStack Default
    {
        get
        {
            if (defaultStack != null) return defaultStack;
            var families = new List<FontStackEntry>();
            foreach (var (regularPath, boldPath, lineRaise) in DefaultFamilies)
            {
                var regular = LoadFont(regularPath);
                if (regular == null) continue;
                families.Add(new FontStackEntry(regular, boldPath == null ? null : LoadFont(boldPath), lineRaise));
            }
            if (families.Count == 0) Log.Error("No font of the default text stack could be loaded; text will not show.");
            return defaultStack = new FontStack(families);
        }
    }

    /// <summary>
    /// The stack a label with its own font uses: that font first, then the default families. A font of the
    /// default stack (same name) moves its family, bold face included, to the front. Null gives the default.
    /// </summary>
    public static FontStack For(Font? font)
    {
        var fallback = Default;
        if (font == null) return fallback;
        if (fallback.entries.Length > 0 && SameFont(fallback.entries[0].regular, font)) return fallback;
        if (primaryStacks.TryGetValue(font, out var known)) return known;
        var own = fallback.entries.FirstOrDefault(e => SameFont(e.regular, font)) ?? new FontStackEntry(font);
        var stack = new FontStack(fallback.entries.Where(e => e != own).Prepend(own), fallback.atlas);
        primaryStacks[font] = stack;
        return stack;
    }

    static bool SameFont(Font a, Font b) => ReferenceEquals(a, b) || string.Equals(ShortName(a.name), ShortName(b.name), StringComparison.OrdinalIgnoreCase);

    static string ShortName(string name) => Path.GetFileNameWithoutExtension(name.Replace('\\', '/'));
}
