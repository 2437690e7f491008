using System.Net.Mail;

namespace Mirelune.App;

/// <summary>
/// Checks for the addresses the game hands to the system: absolute http(s) pages, and "mailto:" addresses
/// made from one plain mail address (no name, no list, no header fields), each part percent-encoded.
/// </summary>
public static class ContactAddresses
{
    public const string MailtoScheme = "mailto:";

    /// <summary>The trimmed text when it is an absolute http or https address, else null.</summary>
    public static string? WebPage(string? text)
    {
        var t = text?.Trim();
        return t != null && MenuManager.IsWebAddress(t) ? t : null;
    }

    /// <summary>The "mailto:" address of one plain mail address (trimmed), or null when the text is not one.</summary>
    public static string? Mailto(string? text)
    {
        var t = text?.Trim();
        if (!IsPlainMailAddress(t)) return null;
        int at = t!.LastIndexOf('@');
        return MailtoScheme + Uri.EscapeDataString(t[..at]) + "@" + Uri.EscapeDataString(t[(at + 1)..]);
    }

    /// <summary>True for "mailto:" followed by one percent-encoded plain address, as <see cref="Mailto"/> makes them.</summary>
    public static bool IsMailto(string? url)
    {
        if (url == null || !url.StartsWith(MailtoScheme, StringComparison.Ordinal)) return false;
        var rest = url[MailtoScheme.Length..];
        if (rest.Length == 0 || rest.Any(c => c <= ' ' || c is '?' or '&' or ',' or ';' or '"' or '<' or '>')) return false;
        string decoded;
        try { decoded = Uri.UnescapeDataString(rest); }
        catch (UriFormatException) { return false; }
        return IsPlainMailAddress(decoded) && Mailto(decoded) == url;
    }

    static bool IsPlainMailAddress(string? t)
    {
        if (string.IsNullOrEmpty(t) || t.Length > 254 || t.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return false;
        if (t.Count(c => c == '@') != 1 || t.IndexOfAny(new[] { ',', ';', '<', '>', '"', '?', '&', '(', ')', '[', ']', '\\' }) >= 0) return false;
        int at = t.IndexOf('@');
        if (at == 0 || at == t.Length - 1) return false;
        var domain = t[(at + 1)..];
        if (!domain.Contains('.') || domain.StartsWith('.') || domain.EndsWith('.') || domain.Contains("..")) return false;
        return MailAddress.TryCreate(t, out var parsed) && parsed.Address == t && parsed.DisplayName.Length == 0;
    }
}
