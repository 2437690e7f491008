using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The two font stacks the languages need besides the screens' own fonts: one led by Noto Sans for
/// Cyrillic, Greek, Arabic, Chinese and Japanese (and the Latin letters of Polish and Turkish), and one led
/// by a rounded Hangul face for Korean. Both carry the game's other faces behind, so a typed name in any
/// script still finds its glyphs.
/// </summary>
public static class LanguageFonts
{
    static readonly (string regular, string? bold, float lineRaise)[] FallBackFamilies =
    {
        ("Fonts/NotoSans-Regular", "Fonts/NotoSans-Bold", 0f),
        ("Fonts/NotoSansArabic-Regular", "Fonts/NotoSansArabic-Bold", FontStack.ArabicLineRaise),
        ("Fonts/DroidSansFallback", null, 0f),
        ("Fonts/NanumSquareRound-Regular", "Fonts/NanumSquareRound-Bold", 0f),
        ("Fonts/DejaVuSans", null, 0f),
    };

    static readonly (string regular, string? bold, float lineRaise)[] KoreanFamilies =
    {
        ("Fonts/NanumSquareRound-Regular", "Fonts/NanumSquareRound-Bold", 0f),
        ("Fonts/NotoSans-Regular", "Fonts/NotoSans-Bold", 0f),
        ("Fonts/NotoSansArabic-Regular", "Fonts/NotoSansArabic-Bold", FontStack.ArabicLineRaise),
        ("Fonts/DroidSansFallback", null, 0f),
        ("Fonts/DejaVuSans", null, 0f),
    };

    static FontStack? fallBack, korean;

    public static FontStack FallBack => fallBack ??= Load(FallBackFamilies);

    public static FontStack Korean => korean ??= Load(KoreanFamilies);

    static FontStack Load((string regular, string? bold, float lineRaise)[] families)
    {
        var entries = new List<FontStackEntry>();
        foreach (var (regularPath, boldPath, lineRaise) in families)
        {
            var regular = FontStack.LoadFont(regularPath);
            if (regular == null) { Log.Error($"Font {regularPath} is missing; its script falls to the next face."); continue; }
            entries.Add(new FontStackEntry(regular, boldPath == null ? null : FontStack.LoadFont(boldPath), lineRaise));
        }
        return new FontStack(entries, FontStack.Default.atlas);
    }
}
