namespace Mirelune.App;

public sealed partial class Avatar
{
    // Long hair pieces for slots 16 (front), 15 (back), 14 (middle right), 13 (middle left); null empties.
    static readonly Dictionary<string, string?[]> girlLongHair = new(StringComparer.Ordinal)
    {
        ["long_2FB"] = new[] { "/Hair_Front", "/Hair_Back", null, null },
        ["long_2FR"] = new[] { "/Hair_Front", null, "/Hair_Middle_R", null },
        ["long_3"] = new[] { "/Hair_Front", null, "/Hair_Middle_R", "/Hair_Middle_L" },
        ["long_3R"] = new[] { "/Hair_Front", "/Hair_Back", "/Hair_Middle_R", null },
    };

    static readonly int[] girlLongHairSlots = { 16, 15, 14, 13 };

    // Arm slots in the order they are set: upper right, upper left, lower right, lower left.
    static readonly int[] girlShirtParkArms = { 33, 32, 31, 30 }, girlShirtRestArms = { 37, 36, 35, 34 };
    static readonly int[] girlJacketParkArms = { 43, 42, 41, 40 }, girlJacketRestArms = { 47, 46, 45, 44 };

    /// <summary>Dress slots 28 down to 22.</summary>
    static readonly int[] girlDressSlots = { 28, 27, 26, 25, 24, 23, 22 };

    static void GirlHair(string item, string variant)
    {
        var folder = Female + "Hair/" + item;
        if (variant is "short1" or "short2")
        {
            Empty(16, 15, 14, 13);
            Put(18, folder + "/Hair_Front");
            PutOrEmpty(17, variant == "short2" ? folder + "/Hair_Back" : null);
            return;
        }
        Empty(18, 17);
        if (!girlLongHair.TryGetValue(variant, out var pieces)) return;
        for (int i = 0; i < girlLongHairSlots.Length; i++)
            PutOrEmpty(girlLongHairSlots[i], pieces[i] == null ? null : folder + pieces[i]);
    }

    static void GirlShirt(string item, string variant)
    {
        var folder = Female + "Shirt/" + item + "/Outfit_Shirt_";
        GirlSleeves(GlobalVariables.modePark ? girlShirtParkArms : girlShirtRestArms, folder, variant);
        Put(29, folder + "Body");
    }

    static void GirlJacket(string item, string variant)
    {
        var folder = Female + "Jacket/" + item + "/Outfit_Jacket_";
        GirlSleeves(GlobalVariables.modePark ? girlJacketParkArms : girlJacketRestArms, folder, variant);
        Put(39, folder + "Body");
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
        Empty(21, 37, 36, 35, 34, 33, 32, 31, 30, 29, 20);
    }

    /// <summary>Pieces for slots 28..22, or null when the variant leaves the dress slots as they are.</summary>
    static string?[]? DressPieces(string variant, bool park) => variant switch
    {
        "1" => new[] { null, null, null, null, "Body", null, null },
        "2" => new[] { null, null, null, null, "Body", null, "Back" },
        "4" when park => new[] { null, null, "UpperArm_R", "UpperArm_L", "Body", "Belt", null },
        "5" when park => new[] { "LowerArm_R", "LowerArm_L", "UpperArm_R", "UpperArm_L", "Body", null, null },
        _ => null,
    };
}
