using System.Globalization;
using System.Text.Json;

namespace Mirelune.Engine;

/// <summary>
/// The pieces the resource file writers and readers share: names quoted and escaped by the JSON serializer,
/// numbers in invariant form, lenient parsing, arrays of finite numbers.
/// </summary>
internal static class JsonFiles
{
    /// <summary>A JSON string literal for <paramref name="text"/> (quotes, backslashes and control characters escaped).</summary>
    public static string Quote(string text) => JsonSerializer.Serialize(text);

    /// <summary>A number rounded to four decimals, without trailing zeros ("0.5", "12", "-0.0625").</summary>
    public static string Number(float value) => MathF.Round(value, 4).ToString("0.####", CultureInfo.InvariantCulture);

    public static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The numbers of a JSON array, or null when it is not an array of finite numbers.</summary>
    public static float[]? FiniteNumbers(JsonElement array)
    {
        if (array.ValueKind != JsonValueKind.Array) return null;
        var result = new float[array.GetArrayLength()];
        int i = 0;
        foreach (var e in array.EnumerateArray())
        {
            if (e.ValueKind != JsonValueKind.Number) return null;
            result[i] = e.GetSingle();
            if (!float.IsFinite(result[i++])) return null;
        }
        return result;
    }
}
