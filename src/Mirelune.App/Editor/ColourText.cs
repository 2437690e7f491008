using System.Globalization;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>The part name of a skin or eye colour: eight uppercase hex digits RRGGBBAA, no "#".</summary>
public static class ColourText
{
    /// <summary>Each channel times 255, rounded half to even and limited to 0..255.</summary>
    public static string Of(Color c) => Channel(c.r) + Channel(c.g) + Channel(c.b) + Channel(c.a);

    static string Channel(float v)
    {
        double scaled = Math.Round((double)v * 255.0, MidpointRounding.ToEven);
        int byteValue = (int)Math.Clamp(double.IsNaN(scaled) ? 0 : scaled, 0, 255);
        return byteValue.ToString("X2", CultureInfo.InvariantCulture);
    }
}
