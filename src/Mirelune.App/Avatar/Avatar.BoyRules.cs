/*
 * Turns a boy's category and item name into mesh paths and fills or empties the matching rig
 * slots. ApplyPart calls ApplyBoyRule when editGirl is false, and the flag must stay so, because
 * Put and Empty look up the rig from it on each call. Simple categories fill one slot, while hair,
 * shirt and jacket also depend on the thumb's variant, and the last two on the pose family. A
 * RigAssetException passes up to TrySetAvatarPart, so slots already changed stay changed while no
 * entry is recorded.
 */
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class Avatar
{
    const string Male = "Outfits/Male/";

    /// <summary>The boy's shoes that show <see cref="BoySlots.ShoeExtra"/>.</summary>
    public const string ShoeExtraItem = "Shoes_5";

    // Arm slots in the order they are set: upper right, upper left, lower right, lower left.
    static readonly int[] boyShirtParkArms =
        { BoySlots.ShirtUpperArmRightPark, BoySlots.ShirtUpperArmLeftPark, BoySlots.ShirtLowerArmRightPark, BoySlots.ShirtLowerArmLeftPark };
    /// <summary>
    /// Needs the same order as the park array, since PutSleeves ties each index to a fixed piece:
    /// index 2 receives LowerArm_R in either pose.
    /// </summary>
    static readonly int[] boyShirtRestArms =
        { BoySlots.ShirtUpperArmRightRestaurant, BoySlots.ShirtUpperArmLeftRestaurant, BoySlots.ShirtLowerArmRightRestaurant, BoySlots.ShirtLowerArmLeftRestaurant };
    static readonly int[] boyJacketParkArms =
        { BoySlots.JacketUpperArmRightPark, BoySlots.JacketUpperArmLeftPark, BoySlots.JacketLowerArmRightPark, BoySlots.JacketLowerArmLeftPark };
    static readonly int[] boyJacketRestArms =
        { BoySlots.JacketUpperArmRightRestaurant, BoySlots.JacketUpperArmLeftRestaurant, BoySlots.JacketLowerArmRightRestaurant, BoySlots.JacketLowerArmLeftRestaurant };

    /// <summary>The boy's category rules: no category takes another off; one he has no rule for changes no slot.</summary>
    static void ApplyBoyRule(string cat, string item, ThumbItem? thumb)
    {
        // A category without a case raises no error, and ApplyPart still records its entry
        // afterwards.
        switch (cat)
        {
            case "Glasses": Put(BoySlots.Glasses, Male + "Glasses/" + item); break;
            case "Beard": Put(BoySlots.Beard, Male + "Beard/" + item); break;
            case "Scarf":
                var scarf = Male + "Scarf/" + item;
                Log.Info(scarf);
                Put(BoySlots.Scarf, scarf);
                break;
            case "Tie": Put(BoySlots.Tie, Male + "Tie/" + item); break;
            case "Pants": Put(BoySlots.Pants, Male + "Pants/" + item); break;
            case "Flowers": Put(BoySlots.Flowers, Male + "Flowers/" + item); break;
            case "Shoes":
                Put(BoySlots.Shoes, Male + "Shoes/" + item);
                // Runs for every pair of shoes, so changing from Shoes_5 to another pair hides the
                // extra piece again.
                RigSlots.SetShown(Rig, BoySlots.ShoeExtra, item == ShoeExtraItem);
                break;
            case "Hair": BoyHair(item, Variant(thumb)); break;
            case "Shirt": BoyShirt(item, Variant(thumb)); break;
            case "Jacket": BoyJacket(item, Variant(thumb)); break;
        }
    }

    /// <summary>
    /// Only "short" selects the short slot; any other variant, including the empty one from a
    /// missing thumb, counts as long. Each branch empties the other style's slots, otherwise the
    /// previous hair would remain visible with the new.
    /// </summary>
    static void BoyHair(string item, string variant)
    {
        var path = Male + "Hair/" + item;
        if (variant == "short")
        {
            Put(BoySlots.ShortHair, path);
            Empty(BoySlots.LongHair, BoySlots.LongHairBack);
            return;
        }
        Empty(BoySlots.ShortHair);
        Put(BoySlots.LongHair, path);
        Put(BoySlots.LongHairBack, path + "_Back");
    }

    /// <summary>Variant "1" has no sleeves, "3" upper ones only, "4" no lower right one; the pieces follow the pose.</summary>
    static void BoyShirt(string item, string variant)
    {
        bool park = GlobalVariables.modePark;
        // The pose is part of the file name: Shirt_2 in the park has its body at
        // Outfits/Male/Shirt/Shirt_2/Outfit_Park_Body.
        var folder = Male + "Shirt/" + item + (park ? "/Outfit_Park_" : "/Outfit_Restaurant_");
        // Only the current pose family's arm slots are touched, so a shirt must be put on again
        // after the pose changes, as WardrobeController.TogglePose does.
        var arms = park ? boyShirtParkArms : boyShirtRestArms;
        PutSleeves(arms, folder, upper: variant != "1", lowerRight: variant is not ("1" or "3" or "4"), lowerLeft: variant is not ("1" or "3"));
        Put(BoySlots.ShirtBody, folder + "Body");
    }

    /// <summary>
    /// Only variant "1" drops sleeves here; "3" and "4", which shorten a shirt, leave a jacket with
    /// all four.
    /// </summary>
    static void BoyJacket(string item, string variant)
    {
        bool park = GlobalVariables.modePark;
        var folder = Male + "Jacket/" + item + (park ? "/Outfit_Park_Jacket_" : "/Outfit_Restaurant_Jacket_");
        var arms = park ? boyJacketParkArms : boyJacketRestArms;
        bool sleeves = variant != "1";
        PutSleeves(arms, folder, sleeves, sleeves, sleeves);
        Put(BoySlots.JacketBody, folder + "Body");
    }
}
