namespace Mirelune.App;

/// <summary>
/// The arithmetic of the lazy lists' visibility pass, apart from the scene objects it is applied to. Along
/// the list's axis: E is an entry's far edge from the start of the content (spacing included), w its size
/// plus spacing, O the scrolled offset, V the window's size and F the first child's size plus spacing. An
/// entry is far when both E and E + F lie beyond the window's far edge by more than w, or both before its
/// near edge by more than w: no margin after the window, about two entries of margin before it.
/// </summary>
public static class LazyVisibility
{
    /// <summary>The scrolled offset of a horizontal list at normalized position <paramref name="p"/>.</summary>
    public static float HorizontalOffset(float p, float content, float window) => p > 0.001f ? (content - window) * p : 0f;

    /// <summary>The offset from the top of a vertical list at normalized position <paramref name="p"/> (1 at the top; at most 0.001 counts as the bottom).</summary>
    public static float VerticalOffset(float p, float content, float window) =>
        p > 0.001f ? (content - window) * (1f - p) : content - window;

    /// <summary>
    /// Far flags for each entry: null for an inactive one (skipped, not counted), otherwise whether it is far.
    /// <paramref name="sizes"/> are the entries' own sizes along the axis.
    /// </summary>
    public static bool?[] Pass(IReadOnlyList<(bool active, float size)> sizes, float firstSize, float spacing, float offset, float window)
    {
        var far = new bool?[sizes.Count];
        float f = firstSize + spacing, e = 0;
        for (int i = 0; i < sizes.Count; i++)
        {
            if (!sizes[i].active) continue;
            float w = sizes[i].size + spacing;
            e += w;
            float g = e + f;
            far[i] = (e > offset + window + w && g > offset + window + w) || (e < offset - w && g < offset - w);
        }
        return far;
    }
}
