namespace Mirelune.App;

/// <summary>
/// Which screen family a width-to-height ratio belongs to. The ratio is the single-precision quotient,
/// compared after widening with the double constants 0.46 and 0.6, so 768 x 1280 (0.6f, slightly above 0.6
/// as a double) counts as wide.
/// </summary>
public static class EditorAspect
{
    public enum Kind { NineTwenty, NineSixteen, Wide }

    public static Kind Classify(float aspect)
    {
        double a = aspect;
        if (a <= 0.46) return Kind.NineTwenty;
        if (a <= 0.6) return Kind.NineSixteen;
        return Kind.Wide;
    }

    public static float Of(int width, int height) => (float)width / height;
}
