namespace Mirelune.App;

public sealed partial class Avatar
{
    // Long hair pieces for the slots front, back, middle right, middle left; null empties.
    static readonly Dictionary<string, string?[]> girlLongHair = new(StringComparer.Ordinal)
    {
        ["long_2FB"] = new[] { "/Hair_Front", "/Hair_Back", null, null },
        ["long_2FR"] = new[] { "/Hair_Front", null, "/Hair_Middle_R", null },
        ["long_3"] = new[] { "/Hair_Front", null, "/Hair_Middle_R", "/Hair_Middle_L" },
        ["long_3R"] = new[] { "/Hair_Front", "/Hair_Back", "/Hair_Middle_R", null },
    };

    static readonly int[] girlLongHairSlots =
        { GirlSlots.LongHairFront, GirlSlots.LongHairBack, GirlSlots.LongHairMiddleRight, GirlSlots.LongHairMiddleLeft };

    // Arm slots in the order they are set: upper right, upper left, lower right, lower left.
    static readonly int[] girlShirtParkArms =
        { GirlSlots.ShirtUpperArmRightPark, GirlSlots.ShirtUpperArmLeftPark, GirlSlots.ShirtLowerArmRightPark, GirlSlots.ShirtLowerArmLeftPark };
    static readonly int[] girlShirtRestArms =
        { GirlSlots.ShirtUpperArmRightRestaurant, GirlSlots.ShirtUpperArmLeftRestaurant, GirlSlots.ShirtLowerArmRightRestaurant, GirlSlots.ShirtLowerArmLeftRestaurant };
    static readonly int[] girlJacketParkArms =
        { GirlSlots.JacketUpperArmRightPark, GirlSlots.JacketUpperArmLeftPark, GirlSlots.JacketLowerArmRightPark, GirlSlots.JacketLowerArmLeftPark };
    static readonly int[] girlJacketRestArms =
        { GirlSlots.JacketUpperArmRightRestaurant, GirlSlots.JacketUpperArmLeftRestaurant, GirlSlots.JacketLowerArmRightRestaurant, GirlSlots.JacketLowerArmLeftRestaurant };

    /// <summary>Every dress slot, sleeves first, in the order of <see cref="DressPieces"/>.</summary>
    static readonly int[] girlDressSlots =
    {
        GirlSlots.DressLowerArmRight, GirlSlots.DressLowerArmLeft, GirlSlots.DressUpperArmRight, GirlSlots.DressUpperArmLeft,
        GirlSlots.DressBody, GirlSlots.DressBelt, GirlSlots.DressBack,
    };

    static void GirlHair(string item, string variant)
    {
        var folder = Female + "Hair/" + item;
        if (variant is "short1" or "short2")
        {
            Empty(girlLongHairSlots);
            Put(GirlSlots.ShortHairFront, folder + "/Hair_Front");
            PutOrEmpty(GirlSlots.ShortHairBack, variant == "short2" ? folder + "/Hair_Back" : null);
            return;
        }
        Empty(GirlSlots.ShortHairFront, GirlSlots.ShortHairBack);
        if (!girlLongHair.TryGetValue(variant, out var pieces)) return;
        for (int i = 0; i < girlLongHairSlots.Length; i++)
            PutOrEmpty(girlLongHairSlots[i], pieces[i] == null ? null : folder + pieces[i]);
    }

    static void GirlShirt(string item, string variant)
    {
        var folder = Female + "Shirt/" + item + "/Outfit_Shirt_";
        GirlSleeves(GlobalVariables.modePark ? girlShirtParkArms : girlShirtRestArms, folder, variant);
        Put(GirlSlots.ShirtBody, folder + "Body");
    }

    static void GirlJacket(string item, string variant)
    {
        var folder = Female + "Jacket/" + item + "/Outfit_Jacket_";
        GirlSleeves(GlobalVariables.modePark ? girlJacketParkArms : girlJacketRestArms, folder, variant);
        Put(GirlSlots.JacketBody, folder + "Body");
    }

    /// <summary>Variant "1" has no sleeves, "3" upper sleeves only, any other all four.</summary>
    static void GirlSleeves(int[] arms, string folder, string variant)
    {
        bool lower = variant is not ("1" or "3");
        PutSleeves(arms, folder, upper: variant != "1", lowerRight: lower, lowerLeft: lower);
    }

    /// <summary>Arm slots in the order upper right, upper left, lower right, lower left; a piece left out empties its slot.</summary>
    static void PutSleeves(int[] arms, string folder, bool upper, bool lowerRight, bool lowerLeft)
    {
        PutOrEmpty(arms[0], upper ? folder + "UpperArm_R" : null);
        PutOrEmpty(arms[1], upper ? folder + "UpperArm_L" : null);
        PutOrEmpty(arms[2], lowerRight ? folder + "LowerArm_R" : null);
        PutOrEmpty(arms[3], lowerLeft ? folder + "LowerArm_L" : null);
    }

    /// <summary>
    /// A dress fills its slots by variant and pose, then takes off pants, shirt and skirt (entries and
    /// slots, the shirt sleeves of both pose families included). It puts nothing back.
    /// </summary>
    void GirlDress(string item, string variant)
    {
        var pieces = DressPieces(variant, GlobalVariables.modePark);
        if (pieces != null)
        {
            var folder = Female + "Dress/" + item + "/Outfit_Dress_";
            for (int i = 0; i < girlDressSlots.Length; i++)
                PutOrEmpty(girlDressSlots[i], pieces[i] == null ? null : folder + pieces[i]);
        }
        RemoveLastPart("Pants");
        RemoveLastPart("Shirt");
        RemoveLastPart("Skirt");
        Empty(GirlSlots.Pants);
        Empty(girlShirtRestArms);
        Empty(girlShirtParkArms);
        Empty(GirlSlots.ShirtBody, GirlSlots.Skirt);
    }

    /// <summary>Pieces for <see cref="girlDressSlots"/>, or null when the variant leaves the dress slots as they are.</summary>
    static string?[]? DressPieces(string variant, bool park) => variant switch
    {
        "1" => new[] { null, null, null, null, "Body", null, null },
        "2" => new[] { null, null, null, null, "Body", null, "Back" },
        "4" when park => new[] { null, null, "UpperArm_R", "UpperArm_L", "Body", "Belt", null },
        "5" when park => new[] { "LowerArm_R", "LowerArm_L", "UpperArm_R", "UpperArm_L", "Body", null, null },
        _ => null,
    };
}
