using System.Text;

namespace Mirelune.App;

/// <summary>
/// Prepares Arabic-script text for a renderer that draws one glyph per character from left to right:
/// every letter becomes its contextual presentation form (isolated, initial, medial or final, from the
/// joining types of <see cref="ArabicLetters"/>), lam followed by alef becomes one ligature, vowel marks
/// (tashkeel) and invisible joiners are left out, and each line is put into visual order with
/// <see cref="VisualOrder"/> (right to left, with Latin words and Western digits kept left to right).
/// </summary>
public static class ArabicShaper
{
    const char Lam = '\u0644';

    /// <summary>The shaped, visually ordered text; line feeds keep the lines in their reading order.</summary>
    public static string Shape(string text)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++) lines[i] = VisualOrder.RightToLeft(JoinForms(lines[i]));
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Text the player typed (a name, a message), made ready to draw: Arabic letters in their plain form joined
    /// and every line in visual order, reading right to left when its first letter is a right-to-left one and
    /// left to right when it is Latin ("Zoë ❤ عمر" keeps Zoë first). Text without plain right-to-left letters
    /// comes back as it is: Latin text, and text shaped already (a default name loaded from an Arabic-script
    /// language file), which shaping twice would turn back to front.
    /// </summary>
    public static string ShapeTyped(string text)
    {
        if (string.IsNullOrEmpty(text) || !text.Any(IsPlainRightToLeft)) return text ?? "";
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var joined = JoinForms(lines[i]);
            lines[i] = VisualOrder.StartsRightToLeft(joined) ? VisualOrder.RightToLeft(joined) : VisualOrder.LeftToRight(joined);
        }
        return string.Join('\n', lines);
    }

    /// <summary>A Hebrew letter or an Arabic-script letter not yet in a presentation form.</summary>
    static bool IsPlainRightToLeft(char c) => ArabicLetters.Table.ContainsKey(c) || c is >= '\u0590' and <= '\u05FF';

    /// <summary>Presentation forms in logical order (no reordering).</summary>
    public static string JoinForms(string text)
    {
        var chars = new List<char>(text.Length);
        foreach (char c in text) if (!IsLeftOut(c)) chars.Add(c);
        var output = new StringBuilder(chars.Count);
        for (int i = 0; i < chars.Count; i++)
        {
            char c = chars[i];
            bool joinsBefore = i > 0 && JoinsToNext(chars[i - 1]) && JoinsToPrevious(c);
            if (c == Lam && i + 1 < chars.Count && ArabicLetters.LamAlef.TryGetValue(chars[i + 1], out var ligature))
            {
                output.Append(joinsBefore ? ligature.final : ligature.isolated);
                i++;
                continue;
            }
            if (!ArabicLetters.Table.TryGetValue(c, out var forms))
            {
                if (c is not ('\u200C' or '\u200D')) output.Append(c);
                continue;
            }
            bool joinsAfter = i + 1 < chars.Count && JoinsToNext(c) && JoinsToPrevious(chars[i + 1]);
            output.Append(Pick(forms, joinsBefore, joinsAfter, c));
        }
        return output.ToString();
    }

    static char Pick(ArabicLetters.Forms f, bool before, bool after, char letter)
    {
        char form = (before, after) switch
        {
            (true, true) => First(f.medial, f.final),
            (true, false) => f.final,
            (false, true) => First(f.initial, f.isolated),
            _ => f.isolated,
        };
        return First(form, f.isolated, letter);
    }

    static char First(params char[] candidates) => candidates.FirstOrDefault(c => c != '\0');

    /// <summary>Dual-joining letters, the tatweel and the zero-width joiner join to the letter after them.</summary>
    static bool JoinsToNext(char c) => c is '\u0640' or '\u200D' || (ArabicLetters.Table.TryGetValue(c, out var f) && f.joining == 'D');

    /// <summary>Dual- and right-joining letters, the tatweel and the zero-width joiner join to the letter before them.</summary>
    static bool JoinsToPrevious(char c) => c is '\u0640' or '\u200D' || (ArabicLetters.Table.TryGetValue(c, out var f) && f.joining is 'D' or 'R');

    /// <summary>Vowel marks and Quranic signs (drawn as separate glyphs they would stand beside their letter) and direction marks.</summary>
    static bool IsLeftOut(char c) => c is (>= '\u064B' and <= '\u065F') or '\u0670' or (>= '\u06D6' and <= '\u06DC')
        or (>= '\u06DF' and <= '\u06E4') or '\u06E7' or '\u06E8' or (>= '\u06EA' and <= '\u06ED')
        or '\u200E' or '\u200F' or '\u061C';
}
