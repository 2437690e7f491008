/*
 * Gathers everything the boy wears on his head into one sequence: the haircuts, then the beards,
 * then eight pairs of glasses made by the shared accessory code. It is an iterator, so items are
 * made as the caller walks the sequence, and walking it again makes them again.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.SharedAccessories;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>The boy's head items: hair (see <see cref="BoyHair"/>), beards and glasses, all but glasses neutral for the tint.</summary>
public static class BoyHead
{
    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var b = sk.Body;
        foreach (var hair in BoyHair.Items(sk)) yield return hair;
        foreach (var beard in BoyBeards.Items(sk)) yield return beard;
        yield return SharedAccessories.Glasses(sk, "Glasses_1", "none", Frame.Square, "#2E2E3A");
        yield return SharedAccessories.Glasses(sk, "Glasses_2", "none", Frame.Round, "#9A6A3C");
        // Pairs 3, 5 and 7 pass a second colour after the frame's; the others leave that argument
        // at its default. Pairs sharing a frame shape differ by name, type and colours.
        yield return SharedAccessories.Glasses(sk, "Glasses_3", "park", Frame.Aviator, "#C9A54A", "#3A4A60");
        yield return SharedAccessories.Glasses(sk, "Glasses_4", "rest", Frame.Square, "#B03A4A");
        yield return SharedAccessories.Glasses(sk, "Glasses_5", "park", Frame.Heart, "#F06A9A", "#FF8FB0");
        yield return SharedAccessories.Glasses(sk, "Glasses_6", "none", Frame.Round, "#C9A54A");
        yield return SharedAccessories.Glasses(sk, "Glasses_7", "park", Frame.Square, "#2E2E3A", "#2A3040");
        yield return SharedAccessories.Glasses(sk, "Glasses_8", "rest", Frame.Aviator, "#8A8F99");
    }
}
