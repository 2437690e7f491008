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

    /// <summary>Starts warming a category's pieces; colour-only categories have none and are done at once.</summary>
    public static WarmRequest WarmCategory(bool girl, string cat) => Resources.Warm(Folder(girl, cat));
}
