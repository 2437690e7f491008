using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Gets a category's outfit pieces ready before they are worn: the list that opens a category calls
/// <see cref="WarmCategory"/>, and the first wear of any of its items then reads and decodes nothing on
/// the main thread, its textures already uploaded a few a frame.
/// </summary>
public static class OutfitWarmup
{
    /// <summary>The folder holding a side's pieces of one category.</summary>
    public static string Folder(bool girl, string cat) => $"Outfits/{(girl ? "Female" : "Male")}/{cat}";

    /// <summary>
    /// Starts warming a category's pieces (colour-only categories have none and are done at once). The
    /// pieces warmed for the category before that nobody wears are let go first, so memory holds one open
    /// category and the outfit on the couple, however many are browsed; a piece let go is read again when
    /// its category opens again.
    /// </summary>
    public static WarmRequest WarmCategory(bool girl, string cat)
    {
        Resources.UnloadUnused();
        return Resources.Warm(Folder(girl, cat));
    }
}
