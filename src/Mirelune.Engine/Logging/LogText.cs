using System.Globalization;
using System.Text;

namespace Mirelune.Engine;

/// <summary>
/// Makes a message fit to be a log line. Messages quote outside text (file contents, decoder errors, names),
/// so control characters are written as visible escapes (a NUL would end the line for many readers, an
/// escape sequence would repaint a terminal) and a line is cut at <see cref="MaxChars"/> characters with a
/// note of how much was left out (a 20 MB attribute must not become a 20 MB line). Line breaks and tabs stay,
/// so stack traces remain readable, but every line after the first is indented by <see cref="Continuation"/>:
/// a quoted name holding a line break cannot pass for a line of its own (a forged time and level).
/// </summary>
public static class LogText
{
    public const int MaxChars = 16_000;
    public const string Continuation = "    ";

    public static string Clean(string? text)
    {
        text ??= "";
        int keep = Math.Min(text.Length, MaxChars);
        if (keep == text.Length && !NeedsEscapes(text)) return text;
        var sb = new StringBuilder(keep + 64);
        for (int i = 0; i < keep; i++)
        {
            char c = text[i];
            if (IsUnsafe(c)) sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else if (c == '\n') sb.Append('\n').Append(Continuation);
            else sb.Append(c);
        }
        if (keep < text.Length) sb.Append(CultureInfo.InvariantCulture, $"… ({text.Length - keep:N0} more characters left out)");
        return sb.ToString();
    }

    static bool NeedsEscapes(string text)
    {
        foreach (var c in text) if (IsUnsafe(c) || c == '\n') return true;
        return false;
    }

    static bool IsUnsafe(char c) => char.IsControl(c) && c != '\n' && c != '\t';
}
