namespace Mirelune.App;

/// <summary>How the editor's height is shared: the avatar area takes the screen's width-to-height ratio (at most the cap), top and bottom share the rest.</summary>
public static class LayoutWeights
{
    public static (float top, float avatar, float bottom) Areas(float aspect, float top, float bottom, float maxMiddle)
    {
        float a = Math.Min(maxMiddle, aspect);
        float d = (1 - a) / (top + bottom);
        return (top * d, a, bottom * d);
    }
}
