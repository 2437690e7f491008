using System.Globalization;
using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App;

public static partial class Parser
{
    public static Vector4 ColorToVec4(Color col) => new(col.r, col.g, col.b, col.a);

    public static Color Vec4ToColor(Vector4 vec) => new(vec.X, vec.Y, vec.Z, vec.W);

    public static Vector4 QuaternionToVector4(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>
    /// The angle from <paramref name="v1"/> to <paramref name="v2"/> in degrees on the full circle, signed by
    /// the side of <paramref name="n"/> the turn lies on; results are in (0, 360], so parallel vectors give 360.
    /// </summary>
    public static float Angle360(Vector3 v1, Vector3 v2, Vector3 n)
    {
        // atan2 of the cross and dot products stays exact near 0 and 180 degrees, where an arccosine of the
        // normalised dot product loses its digits (parallel vectors of different lengths read 0.03 degrees).
        var cross = Vector3.Cross(v1, v2);
        float angle = MathF.Atan2(cross.Length(), Vector3.Dot(v1, v2)) * MathUtil.Rad2Deg;
        float r = Vector3.Dot(n, cross) >= 0f ? angle : -angle;
        return r <= 0f ? r + 360f : r;
    }

    /// <summary>
    /// A compact duration: "1h 2m 5s", "2m 5s", "5s". Seconds round to the nearest whole number (halves to
    /// even); zero seconds are left out, so "1m " and "1h 0m " end with the space.
    /// </summary>
    public static string ParseTime(float sec)
    {
        long total = (long)Math.Round(sec, MidpointRounding.ToEven);
        long seconds = total % 60, minutes = total / 60 % 60, hours = total / 3600;
        var inv = CultureInfo.InvariantCulture;
        string secondsText = seconds != 0 ? seconds.ToString(inv) + "s" : "";
        if (hours != 0) return hours.ToString(inv) + "h " + minutes.ToString(inv) + "m " + secondsText;
        if (minutes != 0) return minutes.ToString(inv) + "m " + secondsText;
        return secondsText;
    }
}
