/*
 * Holds colours as floats and as bytes, and converts between the two and hex text. The float
 * constructor and operators do not clamp, so channels may leave 0..1 until ToColor32 rounds and
 * limits them. ToHexRGBA goes through that byte form, and TryParseHtmlString can read its output
 * back, besides shorter forms and a few names.
 */
using System.Globalization;
using System.Numerics;

namespace Mirelune.Engine;

/// <summary>Colour as four floats red, green, blue, alpha in 0..1.</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);
    public static Color red => new(1, 0, 0, 1);
    public static Color green => new(0, 1, 0, 1);
    public static Color blue => new(0, 0, 1, 1);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Scales alpha too; call WithAlpha on the result to keep the old opacity.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);
    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    public static Color Lerp(Color x, Color y, float t)
    {
        // Limiting t stops the result from running past either end: t = 1.5 is treated as 1.
        t = Math.Clamp(t, 0f, 1f);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);
    public Vector4 ToVector4() => new(r, g, b, a);
    public static Color FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Packs to 8-bit RGBA with rounding and clamping.</summary>
    public Color32 ToColor32() => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>
    /// Rounding comes before the limits: 0.5 gives 127.5, which rounds to the even 128, and 1.2
    /// gives 306, which becomes 255.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Eight uppercase hex digits RRGGBBAA, no '#'.</summary>
    public string ToHexRGBA()
    {
        var c = ToColor32();
        return $"{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}";
    }

    /// <summary>
    /// Parses HTML colour text: "#RGB", "#RRGGBB", "#RRGGBBAA", also without '#', or a few colour names.
    /// Returns false (and leaves <paramref name="color"/> default) when the text is not a colour.
    /// </summary>
    public static bool TryParseHtmlString(string? text, out Color color)
    {
        color = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        var s = text.Trim();
        switch (s.ToLowerInvariant())
        {
            case "white": color = white; return true;
            case "black": color = black; return true;
            case "red": color = red; return true;
            case "green": color = green; return true;
            case "blue": color = blue; return true;
            case "clear": color = clear; return true;
        }
        // Names are matched before the '#' is removed, so "#red" is not taken as a name and fails
        // the hex test below.
        if (s[0] == '#') s = s[1..];
        if (s.Length is not (3 or 4 or 6 or 8)) return false;
        // uint.Parse throws on bad text, so each character is tested first; at most 8 digits also
        // means the value fits.
        foreach (var ch in s) if (!Uri.IsHexDigit(ch)) return false;
        // Short forms double each digit: F80 becomes FF8800. A fourth digit is alpha, so F808
        // becomes FF880088.
        if (s.Length <= 4) s = string.Concat(s.Select(ch => new string(ch, 2)));
        // Six digits carry no alpha, so the colour is made opaque; the shifts below rely on having
        // eight digits.
        if (s.Length == 6) s += "FF";
        var v = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Red is the highest byte: FF8000FF gives 1, 128 / 255 = 0.502, 0 and 1.
        color = new Color(((v >> 24) & 255) / 255f, ((v >> 16) & 255) / 255f, ((v >> 8) & 255) / 255f, (v & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Exact comparison: colours a rounding error apart are unequal, and one holding NaN does not
    /// equal itself.
    /// </summary>
    public bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override bool Equals(object? obj) => obj is Color c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}

/// <summary>8-bit RGBA colour.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte r, g, b, a;
    public Color32(byte r, byte g, byte b, byte a) { this.r = r; this.g = g; this.b = b; this.a = a; }
    /// <summary>
    /// Dividing by 255 reverses ToByte's scaling, so a byte survives the trip to Color and back
    /// unchanged.
    /// </summary>
    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);
    public bool Equals(Color32 o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override bool Equals(object? obj) => obj is Color32 c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override string ToString() => $"RGBA32({r}, {g}, {b}, {a})";
}
