using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class Avatar
{
    /// <summary>
    /// Takes a category off the edited side: empties its slots (both pose families' sleeves for a jacket)
    /// and removes its entry, colour index included. Puts nothing back, counts no move, keeps the tints.
    /// </summary>
    public void RemoveCat(string cat)
    {
        try
        {
            var slots = RemovalSlots(cat, GlobalVariables.editGirl);
            if (slots.Length > 0) Empty(slots);
        }
        catch (RigAssetException e)
        {
            Log.Error($"Removing {cat} stopped: {e.Message}");
            return;
        }
        if (!AvatarCategories.IsColourOnly(cat)) RemoveLastPart(cat);
    }

    static int[] RemovalSlots(string cat, bool girl) => (girl, cat) switch
    {
        (true, "Bags") => new[] { 52, 53 },
        (true, "Earrings") => new[] { 50, 51 },
        (true, "Glasses") => new[] { 54 },
        (true, "Jacket") => new[] { 47, 46, 45, 44, 43, 42, 41, 40, 39 },
        (true, "Scarf") => new[] { 48 },
        (true, "Socks") => new[] { 19 },
        (false, "Beard") => new[] { 20 },
        (false, "Flowers") => new[] { 43 },
        (false, "Glasses") => new[] { 16 },
        (false, "Jacket") => new[] { 40, 39, 38, 37, 36, 35, 34, 33, 32 },
        (false, "Scarf") => new[] { 21 },
        (false, "Tie") => new[] { 22 },
        _ => Array.Empty<int>(),
    };
}
