/*
 * Turns a string into StyledChar entries for TextLayout to measure. FindTags first collects the
 * readable tags in text order, then Match marks those that pair up. Parse last walks the text,
 * skips the matched tags and styles each character from the tags open at that point, while
 * unmatched tags come out as ordinary characters. Source indexes point into the string as given,
 * tags counted.
 */
using System.Globalization;

namespace Mirelune.Engine;

/// <summary>
/// Splits a text into styled characters. Tags &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB[AA]|name&gt; and
/// &lt;size=N&gt; apply only when closed in order; anything else that looks like a tag (unknown, unclosed,
/// closed out of order, a bad value) stays in the text as written.
/// </summary>
static class RichTextParser
{
    enum TagKind { Bold, Italic, Color, Size }

    struct Tag
    {
        public int start, length;
        public TagKind kind;
        public bool closing, matched;
        public Color color;
        public float size;
    }

    const int MaxTagLength = 40;

    public static void Parse(string text, bool richText, List<StyledChar> output)
    {
        output.Clear();
        var tags = richText && text.Contains('<') ? FindTags(text) : null;
        if (tags != null) Match(tags);
        var open = new List<Tag>();
        int next = 0;
        for (int i = 0; i < text.Length;)
        {
            while (tags != null && next < tags.Count && tags[next].start < i) next++;
            if (tags != null && next < tags.Count && tags[next].start == i && tags[next].matched)
            {
                var tag = tags[next++];
                // Match leaves tags opened inside a closed pair unmatched, so they never enter
                // this list and its last entry is the opener of this close tag.
                if (tag.closing) open.RemoveAt(open.Count - 1);
                else open.Add(tag);
                i += tag.length;
                continue;
            }
            int cp = text[i], len = 1;
            // A surrogate without its partner is kept as a codepoint of its own, with length 1.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                len = 2;
            }
            output.Add(Styled(cp, i, len, open));
            i += len;
        }
    }

    static StyledChar Styled(int cp, int index, int length, List<Tag> open)
    {
        var c = new StyledChar { codepoint = cp, sourceIndex = index, sourceLength = length };
        // The list runs from outermost to innermost, so an inner color or size overrides the outer
        // one: size=20 around size=30 gives 30.
        foreach (var t in open)
        {
            switch (t.kind)
            {
                case TagKind.Bold: c.bold = true; break;
                case TagKind.Italic: c.italic = true; break;
                case TagKind.Color: c.hasColor = true; c.color = t.color; break;
                case TagKind.Size: c.size = t.size; break;
            }
        }
        return c;
    }

    static List<Tag>? FindTags(string text)
    {
        List<Tag>? tags = null;
        for (int i = text.IndexOf('<'); i >= 0 && i < text.Length; i = text.IndexOf('<', i + 1))
        {
            int end = text.IndexOf('>', i + 1);
            // With no '>' left in the text, no later '<' can form a tag either.
            if (end < 0) break;
            if (end - i > MaxTagLength) continue;
            // On failure the search resumes just after this '<', not after the '>'. In "<x<b>" the
            // first try reads "x<b" and fails, and the next finds the bold tag.
            if (TryReadTag(text.AsSpan(i + 1, end - i - 1), out var tag))
            {
                tag.start = i;
                tag.length = end - i + 1;
                (tags ??= new()).Add(tag);
                i = end;
            }
        }
        return tags;
    }

    static bool TryReadTag(ReadOnlySpan<char> body, out Tag tag)
    {
        tag = default;
        if (body.Length > 0 && body[0] == '/')
        {
            tag.closing = true;
            return TryKind(body[1..], out tag.kind);
        }
        int eq = body.IndexOf('=');
        var name = eq < 0 ? body : body[..eq];
        if (!TryKind(name, out tag.kind)) return false;
        // Spaces are trimmed before quotes, so both red and "red" are accepted.
        var value = eq < 0 ? ReadOnlySpan<char>.Empty : body[(eq + 1)..].Trim().Trim('"');
        switch (tag.kind)
        {
            case TagKind.Bold or TagKind.Italic: return eq < 0;
            case TagKind.Color: return RichTextColors.TryParse(value.ToString(), out tag.color);
            default:
                // The invariant culture keeps '.' as the decimal point on every machine. The range
                // check also rejects NaN, and 0 must stay out because StyledChar uses it for no
                // size.
                return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out tag.size)
                       && tag.size > 0 && tag.size < 10000;
        }
    }

    static bool TryKind(ReadOnlySpan<char> name, out TagKind kind)
    {
        kind = default;
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) kind = TagKind.Bold;
        else if (name.Equals("i", StringComparison.OrdinalIgnoreCase)) kind = TagKind.Italic;
        else if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) kind = TagKind.Color;
        else if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) kind = TagKind.Size;
        else return false;
        return true;
    }

    /// <summary>Marks the tags that form properly nested pairs; a close tag ends its opener and leaves the tags opened after it unmatched.</summary>
    static void Match(List<Tag> tags)
    {
        var stack = new List<int>();
        for (int i = 0; i < tags.Count; i++)
        {
            var t = tags[i];
            if (!t.closing) { stack.Add(i); continue; }
            // Takes the nearest opener of the same kind. In "<b>x<i>y</b>z</i>" the bold pair
            // matches and drops the italic opener, so "</i>" later finds none and both italic tags
            // stay as text.
            int at = stack.FindLastIndex(j => tags[j].kind == t.kind);
            if (at < 0) continue;
            var opener = tags[stack[at]];
            opener.matched = true;
            // Tag is a struct, so the changed copy has to be written back to the list.
            tags[stack[at]] = opener;
            t.matched = true;
            tags[i] = t;
            stack.RemoveRange(at, stack.Count - at);
        }
    }
}
