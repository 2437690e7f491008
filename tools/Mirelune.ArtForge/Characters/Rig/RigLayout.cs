namespace Mirelune.ArtForge.Characters.Rig;

/// <summary>The children tables of the two rigs and their drawing order.</summary>
public static class RigLayout
{
    const string GirlBody = "Rigs/Girl/Body/", BoyBody = "Rigs/Boy/Body/";

    public static readonly IReadOnlyList<SlotSpec> Girl = new List<SlotSpec>
    {
        new(1, "Body_Head", "Head", "both", "Head", GirlBody + "Head"),
        new(2, "Body_Neck", "Neck", "both", "Neck", GirlBody + "Neck"),
        new(3, "Body_Torso", "Chest", "both", "Torso", GirlBody + "Torso"),
        new(4, "Body_Feet", "Foot_L", "both", "Feet", GirlBody + "Feet"),
        new(5, "Body_Arm_L_Rest", "UpperArm_L", "rest", "Arms", GirlBody + "Arm_L"),
        new(6, "Body_Arm_R_Rest", "UpperArm_R", "rest", "Arms", GirlBody + "Arm_R"),
        new(7, "Body_Hands_Rest", "Hand_L", "rest", "Hands", GirlBody + "Hands"),
        new(8, "Body_Arm_L_Park", "UpperArm_L", "park", "Arms", GirlBody + "Arm_L"),
        new(9, "Body_Arm_R_Park", "UpperArm_R", "park", "Arms", GirlBody + "Arm_R"),
        new(10, "Body_Hands_Park", "Hand_L", "park", "Hands", GirlBody + "Hands"),
        new(11, "Body_Leg_L", "Thigh_L", "both", "Legs", GirlBody + "Leg_L"),
        new(12, "Body_Leg_R", "Thigh_R", "both", "Legs", GirlBody + "Leg_R"),
        new(13, "Hair_Middle_L", "Head", "both", "HairMiddle"),
        new(14, "Hair_Middle_R", "Head", "both", "HairMiddle"),
        new(15, "Hair_Long_Back", "Head", "both", "HairBack"),
        new(16, "Hair_Long_Front", "Head", "both", "HairFront"),
        new(17, "Hair_Short_Back", "Head", "both", "HairBack"),
        new(18, "Hair_Short_Front", "Head", "both", "HairFront"),
        new(19, "Socks", "Shin_L", "both", "Socks"),
        new(20, "Skirt", "Hips", "both", "Skirt"),
        new(21, "Pants", "Hips", "both", "Pants"),
        new(22, "Dress_Back", "Hips", "both", "DressBack"),
        new(23, "Dress_Belt", "Spine", "both", "DressBelt"),
        new(24, "Dress_Body", "Spine", "both", "DressBody"),
        new(25, "Dress_UpperArm_L", "UpperArm_L", "park", "DressUpper"),
        new(26, "Dress_UpperArm_R", "UpperArm_R", "park", "DressUpper"),
        new(27, "Dress_LowerArm_L", "LowerArm_L", "park", "DressLower"),
        new(28, "Dress_LowerArm_R", "LowerArm_R", "park", "DressLower"),
        new(29, "Shirt_Body", "Chest", "both", "ShirtBody"),
        new(30, "Shirt_LowerArm_L_Park", "LowerArm_L", "park", "ShirtLower"),
        new(31, "Shirt_LowerArm_R_Park", "LowerArm_R", "park", "ShirtLower"),
        new(32, "Shirt_UpperArm_L_Park", "UpperArm_L", "park", "ShirtUpper"),
        new(33, "Shirt_UpperArm_R_Park", "UpperArm_R", "park", "ShirtUpper"),
        new(34, "Shirt_LowerArm_L_Rest", "LowerArm_L", "rest", "ShirtLower"),
        new(35, "Shirt_LowerArm_R_Rest", "LowerArm_R", "rest", "ShirtLower"),
        new(36, "Shirt_UpperArm_L_Rest", "UpperArm_L", "rest", "ShirtUpper"),
        new(37, "Shirt_UpperArm_R_Rest", "UpperArm_R", "rest", "ShirtUpper"),
        new(38, "Spare", "Chest", "both", "Spare"),
        new(39, "Jacket_Body", "Chest", "both", "JacketBody"),
        new(40, "Jacket_LowerArm_L_Park", "LowerArm_L", "park", "JacketLower"),
        new(41, "Jacket_LowerArm_R_Park", "LowerArm_R", "park", "JacketLower"),
        new(42, "Jacket_UpperArm_L_Park", "UpperArm_L", "park", "JacketUpper"),
        new(43, "Jacket_UpperArm_R_Park", "UpperArm_R", "park", "JacketUpper"),
        new(44, "Jacket_LowerArm_L_Rest", "LowerArm_L", "rest", "JacketLower"),
        new(45, "Jacket_LowerArm_R_Rest", "LowerArm_R", "rest", "JacketLower"),
        new(46, "Jacket_UpperArm_L_Rest", "UpperArm_L", "rest", "JacketUpper"),
        new(47, "Jacket_UpperArm_R_Rest", "UpperArm_R", "rest", "JacketUpper"),
        new(48, "Scarf", "Neck", "both", "Scarf"),
        new(49, "Shoes", "Foot_L", "both", "Shoes"),
        new(50, "Earring_L", "Head", "both", "Earrings"),
        new(51, "Earring_R", "Head", "both", "Earrings"),
        new(52, "Bag_Hand", "Hand_R", "both", "BagHand"),
        new(53, "Bag_Other", "Chest", "both", "BagOther"),
        new(54, "Glasses", "Head", "both", "Glasses"),
    };

    public static readonly IReadOnlyList<string> GirlLayers = new[]
    {
        "HairBack", "DressBack", "Legs", "Feet", "Torso", "Neck", "Socks", "Shoes", "Pants", "Skirt", "DressBody",
        "DressBelt", "ShirtBody", "Spare", "JacketBody", "Scarf", "BagOther", "Head", "Face", "Earrings", "HairMiddle",
        // the arms come after the locks that fall over the chest: seated, her forearms rest in front of them
        "Arms", "Hands", "ShirtLower", "ShirtUpper", "DressLower", "DressUpper", "JacketLower", "JacketUpper", "BagHand",
        "HairFront", "Glasses", "Effects",
    };

    public static readonly IReadOnlyList<SlotSpec> Boy = new List<SlotSpec>
    {
        new(1, "Body_Head", "Head", "both", "Head", BoyBody + "Head"),
        new(2, "Body_Torso", "Chest", "both", "Torso", BoyBody + "Torso"),
        new(3, "Body_Legs", "Hips", "both", "Legs", BoyBody + "Legs"),
        new(4, "Body_UpperArm_L_Park", "UpperArm_L", "park", "Arms", BoyBody + "UpperArm_L"),
        new(5, "Body_UpperArm_R_Park", "UpperArm_R", "park", "Arms", BoyBody + "UpperArm_R"),
        new(6, "Body_LowerArm_L_Park", "LowerArm_L", "park", "Arms", BoyBody + "LowerArm_L"),
        new(7, "Body_LowerArm_R_Park", "LowerArm_R", "park", "Arms", BoyBody + "LowerArm_R"),
        new(8, "Body_Hand_L_Park", "Hand_L", "park", "Hands", BoyBody + "Hand_L"),
        new(9, "Body_Hand_R_Park", "Hand_R", "park", "Hands", BoyBody + "Hand_R"),
        new(10, "Body_UpperArm_L_Rest", "UpperArm_L", "rest", "Arms", BoyBody + "UpperArm_L"),
        new(11, "Body_UpperArm_R_Rest", "UpperArm_R", "rest", "Arms", BoyBody + "UpperArm_R"),
        new(12, "Body_LowerArm_L_Rest", "LowerArm_L", "rest", "Arms", BoyBody + "LowerArm_L"),
        new(13, "Body_LowerArm_R_Rest", "LowerArm_R", "rest", "Arms", BoyBody + "LowerArm_R"),
        new(14, "Body_Hand_L_Rest", "Hand_L", "rest", "Hands", BoyBody + "Hand_L"),
        new(15, "Body_Hand_R_Rest", "Hand_R", "rest", "Hands", BoyBody + "Hand_R"),
        new(16, "Glasses", "Head", "both", "Glasses"),
        new(17, "Hair_Short", "Head", "both", "Hair"),
        new(18, "Hair_Long", "Head", "both", "Hair"),
        new(19, "Hair_Long_Back", "Head", "both", "HairBack"),
        new(20, "Beard", "Head", "both", "Beard"),
        new(21, "Scarf", "Neck", "both", "Scarf"),
        new(22, "Tie", "Chest", "rest", "Tie"),
        new(23, "Shirt_Body", "Chest", "both", "ShirtBody"),
        new(24, "Shirt_LowerArm_L_Park", "LowerArm_L", "park", "ShirtLower"),
        new(25, "Shirt_LowerArm_R_Park", "LowerArm_R", "park", "ShirtLower"),
        new(26, "Shirt_UpperArm_L_Park", "UpperArm_L", "park", "ShirtUpper"),
        new(27, "Shirt_UpperArm_R_Park", "UpperArm_R", "park", "ShirtUpper"),
        new(28, "Shirt_LowerArm_L_Rest", "LowerArm_L", "rest", "ShirtLower"),
        new(29, "Shirt_LowerArm_R_Rest", "LowerArm_R", "rest", "ShirtLower"),
        new(30, "Shirt_UpperArm_L_Rest", "UpperArm_L", "rest", "ShirtUpper"),
        new(31, "Shirt_UpperArm_R_Rest", "UpperArm_R", "rest", "ShirtUpper"),
        new(32, "Jacket_Body", "Chest", "both", "JacketBody"),
        new(33, "Jacket_LowerArm_L_Park", "LowerArm_L", "park", "JacketLower"),
        new(34, "Jacket_LowerArm_R_Park", "LowerArm_R", "park", "JacketLower"),
        new(35, "Jacket_UpperArm_L_Park", "UpperArm_L", "park", "JacketUpper"),
        new(36, "Jacket_UpperArm_R_Park", "UpperArm_R", "park", "JacketUpper"),
        new(37, "Jacket_LowerArm_L_Rest", "LowerArm_L", "rest", "JacketLower"),
        new(38, "Jacket_LowerArm_R_Rest", "LowerArm_R", "rest", "JacketLower"),
        new(39, "Jacket_UpperArm_L_Rest", "UpperArm_L", "rest", "JacketUpper"),
        new(40, "Jacket_UpperArm_R_Rest", "UpperArm_R", "rest", "JacketUpper"),
        new(41, "Pants", "Hips", "both", "Pants"),
        new(42, "Shoes", "Foot_L", "both", "Shoes"),
        new(43, "Flowers", "Chest", "both", "Flowers"),
    };

    /// <summary>Boy child 44: a plain child holding the white soles and laces shown with "Shoes_5".</summary>
    public const string BoyShoeExtraMesh = "Outfits/Male/Shoes/Extra/Shoes_5_Trim";

    public static readonly IReadOnlyList<string> BoyLayers = new[]
    {
        "HairBack", "Legs", "Torso", "Shoes", "ShoeExtra", "Pants", "ShirtBody", "Tie", "JacketBody", "Scarf", "Flowers",
        "Head", "Face", "Beard", "Arms", "Hands", "ShirtLower", "ShirtUpper", "JacketLower", "JacketUpper", "Hair",
        "Glasses", "Effects",
    };

    /// <summary>Sorting order of a layer: the boy draws from 0, the girl from 1000, ten orders per layer.</summary>
    public static int Order(bool girl, string layer, int offset = 0)
    {
        var layers = girl ? GirlLayers : BoyLayers;
        int i = layers.ToList().IndexOf(layer);
        if (i < 0) throw new ArgumentException($"unknown layer {layer}");
        return (girl ? 1000 : 0) + i * 10 + offset;
    }
}
