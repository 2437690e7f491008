using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirelune.App;

/// <summary>
/// Names of saved designs: "Design_" followed by the number in plain decimal. Only names of that form
/// ever become paths, and <see cref="TryParse"/> reads the number back out of one.
/// </summary>
public static class DesignNames
{
    public const string Prefix = "Design_";

    static readonly Regex pattern = new(@"^Design_[0-9]+\z", RegexOptions.CultureInvariant);

    public static string For(int id) => Prefix + id.ToString(CultureInfo.InvariantCulture);

    public static bool IsDesignName(string? name) => name != null && pattern.IsMatch(name);

    /// <summary>The number of a design name; false for anything else or a number past the integer range.</summary>
    public static bool TryParse(string? name, out int id)
    {
        id = 0;
        return IsDesignName(name) && int.TryParse(name!.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out id);
    }
}
