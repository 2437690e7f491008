namespace Mirelune.App;

/// <summary>
/// Puts one line of a right-to-left paragraph into visual order, following the parts of the Unicode
/// bidirectional algorithm that a line without embeddings needs: Arabic letters run right to left;
/// Latin words and numbers (with their separators and signs) stay left to right inside it; spaces and
/// punctuation between two runs of one direction take that direction, else the paragraph's; brackets
/// in right-to-left runs are mirrored. A line without any right-to-left letter is left as it is.
/// </summary>
public static class VisualOrder
{
    enum Kind { R, L, EN, AN, ES, ET, CS, N }

    public static string RightToLeft(string line)
    {
        if (line.Length == 0) return line;
        var kinds = line.Select(Classify).ToArray();
        if (!kinds.Contains(Kind.R)) return line;
        ResolveNumbers(kinds);
        var levels = ResolveLevels(kinds);
        var chars = line.ToCharArray();
        for (int i = 0; i < chars.Length; i++) if (levels[i] == 1) chars[i] = Mirror(chars[i]);
        Reverse(chars, levels, 2);
        Array.Reverse(chars);
        return new string(chars);
    }

    /// <summary>
    /// One line of a left-to-right paragraph (typed text that starts with a Latin letter) in visual order:
    /// runs of right-to-left letters, with the numbers, spaces and punctuation inside them, are turned round
    /// in place; the rest stays as it is. A line without any right-to-left letter is left as it is.
    /// </summary>
    public static string LeftToRight(string line)
    {
        if (line.Length == 0) return line;
        var kinds = line.Select(Classify).ToArray();
        if (!kinds.Contains(Kind.R)) return line;
        ResolveNumbers(kinds);
        var levels = new int[kinds.Length];
        Kind lastStrong = Kind.L;
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.R or Kind.L) lastStrong = kinds[i];
            levels[i] = kinds[i] switch
            {
                Kind.R => 1,
                Kind.AN => 2,
                Kind.EN => lastStrong == Kind.R ? 2 : 0,
                _ => 0,
            };
        }
        // Neutrals between two right-to-left sides (letters or the numbers among them) go with them.
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.N) continue;
            int end = i;
            while (end < kinds.Length && kinds[end] == Kind.N) end++;
            bool before = i > 0 && levels[i - 1] > 0;
            bool after = end < kinds.Length && levels[end] > 0;
            for (int j = i; j < end; j++) levels[j] = before && after ? 1 : 0;
            i = end - 1;
        }
        var chars = line.ToCharArray();
        for (int i = 0; i < chars.Length; i++) if (levels[i] == 1) chars[i] = Mirror(chars[i]);
        Reverse(chars, levels, 2);
        Reverse(chars, levels, 1);
        return new string(chars);
    }

    /// <summary>True when the first letter of the line is a right-to-left one (the line then reads right to left).</summary>
    public static bool StartsRightToLeft(string line)
    {
        foreach (char c in line)
        {
            var k = Classify(c);
            if (k == Kind.R) return true;
            if (k == Kind.L) return false;
        }
        return false;
    }

    static Kind Classify(char c)
    {
        if (c is >= '0' and <= '9' or >= '\u06F0' and <= '\u06F9') return Kind.EN;
        if (c is >= '\u0660' and <= '\u0669' or '\u066B' or '\u066C') return Kind.AN;
        if (c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF') return Kind.R;
        if (c is '+' or '-' or '\u2212') return Kind.ES;
        if (c is '#' or '$' or '%' or '°' or '€' or '£' or '¢' or '\u066A' or '\u2030') return Kind.ET;
        if (c is ',' or '.' or ':' or '/' or '\u00A0' or '\u060C') return Kind.CS;
        return char.IsLetter(c) || char.IsSurrogate(c) ? Kind.L : Kind.N;
    }

    /// <summary>Separators between two digits join the number; signs next to a number join it; the rest are neutral.</summary>
    static void ResolveNumbers(Kind[] k)
    {
        for (int i = 1; i + 1 < k.Length; i++)
        {
            if (k[i] == Kind.ES && k[i - 1] == Kind.EN && k[i + 1] == Kind.EN) k[i] = Kind.EN;
            else if (k[i] == Kind.CS && k[i - 1] is Kind.EN or Kind.AN && k[i + 1] == k[i - 1]) k[i] = k[i - 1];
        }
        for (int i = 0; i < k.Length; i++)
        {
            if (k[i] != Kind.ET) continue;
            int end = i;
            while (end < k.Length && k[end] == Kind.ET) end++;
            bool nearNumber = (i > 0 && k[i - 1] == Kind.EN) || (end < k.Length && k[end] == Kind.EN);
            for (int j = i; j < end; j++) k[j] = nearNumber ? Kind.EN : Kind.N;
            i = end - 1;
        }
        for (int i = 0; i < k.Length; i++) if (k[i] is Kind.ES or Kind.CS) k[i] = Kind.N;
    }

    /// <summary>Level 1 for right-to-left characters, 2 for left-to-right ones and numbers; neutrals from their neighbours.</summary>
    static int[] ResolveLevels(Kind[] k)
    {
        var levels = new int[k.Length];
        for (int i = 0; i < k.Length; i++)
        {
            if (k[i] != Kind.N) { levels[i] = k[i] == Kind.R ? 1 : 2; continue; }
            int end = i;
            while (end < k.Length && k[end] == Kind.N) end++;
            bool before = i > 0 && k[i - 1] == Kind.L;
            bool after = end < k.Length && k[end] == Kind.L;
            for (int j = i; j < end; j++) levels[j] = before && after ? 2 : 1;
            i = end - 1;
        }
        return levels;
    }

    static void Reverse(char[] chars, int[] levels, int atLeast)
    {
        for (int i = 0; i < chars.Length; i++)
        {
            if (levels[i] < atLeast) continue;
            int end = i;
            while (end < chars.Length && levels[end] >= atLeast) end++;
            Array.Reverse(chars, i, end - i);
            i = end - 1;
        }
    }

    static char Mirror(char c) => c switch
    {
        '(' => ')', ')' => '(', '[' => ']', ']' => '[', '{' => '}', '}' => '{',
        '<' => '>', '>' => '<', '«' => '»', '»' => '«', '‹' => '›', '›' => '‹',
        _ => c,
    };
}
