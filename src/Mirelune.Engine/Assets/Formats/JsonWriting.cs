using System.Globalization;
using System.Text.Json;

namespace Mirelune.Engine;

/// <summary>The pieces the resource file writers share: names quoted and escaped by the JSON serializer, numbers in invariant form.</summary>
internal static class JsonWriting
{
    /// <summary>A JSON string literal for <paramref name="text"/> (quotes, backslashes and control characters escaped).</summary>
    public static string Quote(string text) => JsonSerializer.Serialize(text);

    /// <summary>A number rounded to four decimals, without trailing zeros ("0.5", "12", "-0.0625").</summary>
    public static string Number(float value) => MathF.Round(value, 4).ToString("0.####", CultureInfo.InvariantCulture);

    public static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
}
