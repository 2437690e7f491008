namespace Mirelune.Engine;

/// <summary>
/// Where a line may break: after spaces and hyphens, and between Chinese or Japanese characters (which are
/// written without spaces), except before closing punctuation and small kana or after opening punctuation.
/// Hangul is written with spaces and breaks at them, like Latin.
/// </summary>
static class LineBreakRules
{
    const string NoBreakBefore = ")]}>.,!?;:%、。，．・：；？！）」』】〕〉》〙〗〟｝］＞ーぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々ゝゞヽヾ…‥";
    const string NoBreakAfter = "([{<（「『【〔〈《〘〖〝｛［＜";

    public static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x3000 or 0x200B;

    /// <summary>Characters that take no room and draw nothing (joiners, direction marks, variation selectors, controls).</summary>
    public static bool IsInvisible(int cp) => cp < 0x20 && cp != '\t' || cp is 0x7F or 0xAD or (>= 0x200B and <= 0x200F)
        or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x2064) or (>= 0x2066 and <= 0x2069) or 0xFEFF
        or (>= 0xFE00 and <= 0xFE0F);

    public static bool IsLineFeed(int cp) => cp is '\n' or 0x2028 or 0x2029;

    public static bool IsIdeographic(int cp) => cp is (>= 0x2E80 and <= 0x2FDF) or (>= 0x3001 and <= 0x30FF)
        or (>= 0x3190 and <= 0x31FF) or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF)
        or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>Whether a line may end between <paramref name="left"/> and <paramref name="right"/>.</summary>
    public static bool CanBreakBetween(int left, int right)
    {
        if (IsSpace(right) || IsLineFeed(right)) return false; // a run of spaces stays on the line it ends
        if (IsSpace(left)) return true;
        if (left is '-' or 0x2010 or 0x2013 or 0x2014) return right > 0x20 && !char.IsDigit((char)Math.Min(right, 0xFFFF));
        if (!IsIdeographic(left) && !IsIdeographic(right)) return false;
        if (right < 0x10000 && NoBreakBefore.Contains((char)right)) return false;
        if (left < 0x10000 && NoBreakAfter.Contains((char)left)) return false;
        return true;
    }
}
