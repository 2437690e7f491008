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
        (true, "Bags") => new[] { GirlSlots.BagInHand, GirlSlots.BagOther },
        (true, "Earrings") => new[] { GirlSlots.EarringLeft, GirlSlots.EarringRight },
        (true, "Glasses") => new[] { GirlSlots.Glasses },
        (true, "Jacket") => [.. girlJacketRestArms, .. girlJacketParkArms, GirlSlots.JacketBody],
        (true, "Scarf") => new[] { GirlSlots.Scarf },
        (true, "Socks") => new[] { GirlSlots.Socks },
        (false, "Beard") => new[] { BoySlots.Beard },
        (false, "Flowers") => new[] { BoySlots.Flowers },
        (false, "Glasses") => new[] { BoySlots.Glasses },
        (false, "Jacket") => [.. boyJacketRestArms, .. boyJacketParkArms, BoySlots.JacketBody],
        (false, "Scarf") => new[] { BoySlots.Scarf },
        (false, "Tie") => new[] { BoySlots.Tie },
        _ => Array.Empty<int>(),
    };
}
