/*
 * Holds the slot tables of both rigs and turns layer names into sorting numbers. A slot names its
 * layer as text, and Order looks that text up in the layer list of the same rig, where the
 * position decides what covers what. RigWriter writes these slots and orders into the rig
 * definitions, and RigComposer draws previews with the same ones, so a change here reaches both.
 * Every layer named by a slot must appear in the matching layer list, or Order throws.
 */
using Mirelune.App;

namespace Mirelune.ArtForge.Characters.Rig;

/// <summary>The children tables of the two rigs and their drawing order.</summary>
public static class RigLayout
{
    /// <summary>
    /// Folder prefixes of the body meshes. The park and restaurant arm slots of a rig point at the
    /// same mesh, for example "Rigs/Girl/Body/Arm_L", so there is one arm drawing per side and only
    /// the bones it is bound to differ.
    /// </summary>
    const string GirlBody = "Rigs/Girl/Body/", BoyBody = "Rigs/Boy/Body/";

    /// <summary>
    /// The bone column holds shared bone keys such as "UpperArm_L", not the unique bone names
    /// "UpperArm_L_Park" or "UpperArm_L_Rest"; the family column tells which arm chain is meant.
    /// Only the body slots carry a mesh, and garment slots leave it null. The dress has sleeve
    /// slots for the park family alone, while shirt and jacket have a set for each family. The bag
    /// in the hand is listed once for both families, so it needs FollowsPose to move with whichever
    /// right hand is in use.
    /// </summary>
    public static readonly IReadOnlyList<SlotSpec> Girl = new List<SlotSpec>
    {
        new(GirlSlots.BodyHead, "Body_Head", "Head", "both", "Head", GirlBody + "Head"),
        new(GirlSlots.BodyNeck, "Body_Neck", "Neck", "both", "Neck", GirlBody + "Neck"),
        new(GirlSlots.BodyTorso, "Body_Torso", "Chest", "both", "Torso", GirlBody + "Torso"),
        new(GirlSlots.BodyFeet, "Body_Feet", "Foot_L", "both", "Feet", GirlBody + "Feet"),
        new(GirlSlots.BodyArmLeftRestaurant, "Body_Arm_L_Rest", "UpperArm_L", "rest", "Arms", GirlBody + "Arm_L"),
        new(GirlSlots.BodyArmRightRestaurant, "Body_Arm_R_Rest", "UpperArm_R", "rest", "Arms", GirlBody + "Arm_R"),
        new(GirlSlots.BodyHandsRestaurant, "Body_Hands_Rest", "Hand_L", "rest", "Hands", GirlBody + "Hands"),
        new(GirlSlots.BodyArmLeftPark, "Body_Arm_L_Park", "UpperArm_L", "park", "Arms", GirlBody + "Arm_L"),
        new(GirlSlots.BodyArmRightPark, "Body_Arm_R_Park", "UpperArm_R", "park", "Arms", GirlBody + "Arm_R"),
        new(GirlSlots.BodyHandsPark, "Body_Hands_Park", "Hand_L", "park", "Hands", GirlBody + "Hands"),
        new(GirlSlots.BodyLegLeft, "Body_Leg_L", "Thigh_L", "both", "Legs", GirlBody + "Leg_L"),
        new(GirlSlots.BodyLegRight, "Body_Leg_R", "Thigh_R", "both", "Legs", GirlBody + "Leg_R"),
        new(GirlSlots.LongHairMiddleLeft, "Hair_Middle_L", "Head", "both", "HairMiddle"),
        new(GirlSlots.LongHairMiddleRight, "Hair_Middle_R", "Head", "both", "HairMiddle"),
        new(GirlSlots.LongHairBack, "Hair_Long_Back", "Head", "both", "HairBack"),
        new(GirlSlots.LongHairFront, "Hair_Long_Front", "Head", "both", "HairFront"),
        new(GirlSlots.ShortHairBack, "Hair_Short_Back", "Head", "both", "HairBack"),
        new(GirlSlots.ShortHairFront, "Hair_Short_Front", "Head", "both", "HairFront"),
        new(GirlSlots.Socks, "Socks", "Shin_L", "both", "Socks"),
        new(GirlSlots.Skirt, "Skirt", "Hips", "both", "Skirt"),
        new(GirlSlots.Pants, "Pants", "Hips", "both", "Pants"),
        new(GirlSlots.DressBack, "Dress_Back", "Hips", "both", "DressBack"),
        new(GirlSlots.DressBelt, "Dress_Belt", "Spine", "both", "DressBelt"),
        new(GirlSlots.DressBody, "Dress_Body", "Spine", "both", "DressBody"),
        new(GirlSlots.DressUpperArmLeft, "Dress_UpperArm_L", "UpperArm_L", "park", "DressUpper"),
        new(GirlSlots.DressUpperArmRight, "Dress_UpperArm_R", "UpperArm_R", "park", "DressUpper"),
        new(GirlSlots.DressLowerArmLeft, "Dress_LowerArm_L", "LowerArm_L", "park", "DressLower"),
        new(GirlSlots.DressLowerArmRight, "Dress_LowerArm_R", "LowerArm_R", "park", "DressLower"),
        new(GirlSlots.ShirtBody, "Shirt_Body", "Chest", "both", "ShirtBody"),
        new(GirlSlots.ShirtLowerArmLeftPark, "Shirt_LowerArm_L_Park", "LowerArm_L", "park", "ShirtLower"),
        new(GirlSlots.ShirtLowerArmRightPark, "Shirt_LowerArm_R_Park", "LowerArm_R", "park", "ShirtLower"),
        new(GirlSlots.ShirtUpperArmLeftPark, "Shirt_UpperArm_L_Park", "UpperArm_L", "park", "ShirtUpper"),
        new(GirlSlots.ShirtUpperArmRightPark, "Shirt_UpperArm_R_Park", "UpperArm_R", "park", "ShirtUpper"),
        new(GirlSlots.ShirtLowerArmLeftRestaurant, "Shirt_LowerArm_L_Rest", "LowerArm_L", "rest", "ShirtLower"),
        new(GirlSlots.ShirtLowerArmRightRestaurant, "Shirt_LowerArm_R_Rest", "LowerArm_R", "rest", "ShirtLower"),
        new(GirlSlots.ShirtUpperArmLeftRestaurant, "Shirt_UpperArm_L_Rest", "UpperArm_L", "rest", "ShirtUpper"),
        new(GirlSlots.ShirtUpperArmRightRestaurant, "Shirt_UpperArm_R_Rest", "UpperArm_R", "rest", "ShirtUpper"),
        new(GirlSlots.Spare, "Spare", "Chest", "both", "Spare"),
        new(GirlSlots.JacketBody, "Jacket_Body", "Chest", "both", "JacketBody"),
        new(GirlSlots.JacketLowerArmLeftPark, "Jacket_LowerArm_L_Park", "LowerArm_L", "park", "JacketLower"),
        new(GirlSlots.JacketLowerArmRightPark, "Jacket_LowerArm_R_Park", "LowerArm_R", "park", "JacketLower"),
        new(GirlSlots.JacketUpperArmLeftPark, "Jacket_UpperArm_L_Park", "UpperArm_L", "park", "JacketUpper"),
        new(GirlSlots.JacketUpperArmRightPark, "Jacket_UpperArm_R_Park", "UpperArm_R", "park", "JacketUpper"),
        new(GirlSlots.JacketLowerArmLeftRestaurant, "Jacket_LowerArm_L_Rest", "LowerArm_L", "rest", "JacketLower"),
        new(GirlSlots.JacketLowerArmRightRestaurant, "Jacket_LowerArm_R_Rest", "LowerArm_R", "rest", "JacketLower"),
        new(GirlSlots.JacketUpperArmLeftRestaurant, "Jacket_UpperArm_L_Rest", "UpperArm_L", "rest", "JacketUpper"),
        new(GirlSlots.JacketUpperArmRightRestaurant, "Jacket_UpperArm_R_Rest", "UpperArm_R", "rest", "JacketUpper"),
        new(GirlSlots.Scarf, "Scarf", "Neck", "both", "Scarf"),
        new(GirlSlots.Shoes, "Shoes", "Foot_L", "both", "Shoes"),
        new(GirlSlots.EarringLeft, "Earring_L", "Head", "both", "Earrings"),
        new(GirlSlots.EarringRight, "Earring_R", "Head", "both", "Earrings"),
        new(GirlSlots.BagInHand, "Bag_Hand", "Hand_R", "both", "BagHand", FollowsPose: true),
        new(GirlSlots.BagOther, "Bag_Other", "Chest", "both", "BagOther"),
        new(GirlSlots.Glasses, "Glasses", "Head", "both", "Glasses"),
    };

    /// <summary>
    /// Drawn from first to last, so a later name covers an earlier one. The position is also the
    /// sorting number: "HairMiddle" at position 20 gets 1200 and "Arms" at 21 gets 1210. Inserting
    /// a name shifts the numbers of all names after it, so the rig definition has to be written
    /// again. Hands come before the sleeves so that cuffs lie over the wrists, and lower sleeves
    /// come before upper ones so that the upper part overlaps at the elbow. "Face" and "Effects"
    /// have no slot; the face sprites, the glass and the hearts use them.
    /// </summary>
    public static readonly IReadOnlyList<string> GirlLayers = new[]
    {
        "HairBack", "DressBack", "Legs", "Feet", "Torso", "Neck", "Socks", "Shoes", "Pants", "Skirt", "DressBody",
        "DressBelt", "ShirtBody", "Spare", "JacketBody", "Scarf", "BagOther", "Head", "Face", "Earrings", "HairMiddle",
        // the arms come after the locks that fall over the chest: seated, her forearms rest in front of them
        "Arms", "Hands", "ShirtLower", "ShirtUpper", "DressLower", "DressUpper", "JacketLower", "JacketUpper", "BagHand",
        "HairFront", "Glasses", "Effects",
    };

    /// <summary>
    /// Unlike the girl's single mesh per arm, the boy's arms are split into upper arm, lower arm
    /// and hand, each bound to its own bone, and both legs share one mesh. He has no neck or feet
    /// slots. The tie is the one garment here that exists only in the restaurant family. Short and
    /// long hair are separate slots on the same "Hair" layer, so switching between them leaves the
    /// sorting number unchanged. The shoe extra is missing from this table because RigWriter adds
    /// it by hand as a nested child.
    /// </summary>
    public static readonly IReadOnlyList<SlotSpec> Boy = new List<SlotSpec>
    {
        new(BoySlots.BodyHead, "Body_Head", "Head", "both", "Head", BoyBody + "Head"),
        new(BoySlots.BodyTorso, "Body_Torso", "Chest", "both", "Torso", BoyBody + "Torso"),
        new(BoySlots.BodyLegs, "Body_Legs", "Hips", "both", "Legs", BoyBody + "Legs"),
        new(BoySlots.BodyUpperArmLeftPark, "Body_UpperArm_L_Park", "UpperArm_L", "park", "Arms", BoyBody + "UpperArm_L"),
        new(BoySlots.BodyUpperArmRightPark, "Body_UpperArm_R_Park", "UpperArm_R", "park", "Arms", BoyBody + "UpperArm_R"),
        new(BoySlots.BodyLowerArmLeftPark, "Body_LowerArm_L_Park", "LowerArm_L", "park", "Arms", BoyBody + "LowerArm_L"),
        new(BoySlots.BodyLowerArmRightPark, "Body_LowerArm_R_Park", "LowerArm_R", "park", "Arms", BoyBody + "LowerArm_R"),
        new(BoySlots.BodyHandLeftPark, "Body_Hand_L_Park", "Hand_L", "park", "Hands", BoyBody + "Hand_L"),
        new(BoySlots.BodyHandRightPark, "Body_Hand_R_Park", "Hand_R", "park", "Hands", BoyBody + "Hand_R"),
        new(BoySlots.BodyUpperArmLeftRestaurant, "Body_UpperArm_L_Rest", "UpperArm_L", "rest", "Arms", BoyBody + "UpperArm_L"),
        new(BoySlots.BodyUpperArmRightRestaurant, "Body_UpperArm_R_Rest", "UpperArm_R", "rest", "Arms", BoyBody + "UpperArm_R"),
        new(BoySlots.BodyLowerArmLeftRestaurant, "Body_LowerArm_L_Rest", "LowerArm_L", "rest", "Arms", BoyBody + "LowerArm_L"),
        new(BoySlots.BodyLowerArmRightRestaurant, "Body_LowerArm_R_Rest", "LowerArm_R", "rest", "Arms", BoyBody + "LowerArm_R"),
        new(BoySlots.BodyHandLeftRestaurant, "Body_Hand_L_Rest", "Hand_L", "rest", "Hands", BoyBody + "Hand_L"),
        new(BoySlots.BodyHandRightRestaurant, "Body_Hand_R_Rest", "Hand_R", "rest", "Hands", BoyBody + "Hand_R"),
        new(BoySlots.Glasses, "Glasses", "Head", "both", "Glasses"),
        new(BoySlots.ShortHair, "Hair_Short", "Head", "both", "Hair"),
        new(BoySlots.LongHair, "Hair_Long", "Head", "both", "Hair"),
        new(BoySlots.LongHairBack, "Hair_Long_Back", "Head", "both", "HairBack"),
        new(BoySlots.Beard, "Beard", "Head", "both", "Beard"),
        new(BoySlots.Scarf, "Scarf", "Neck", "both", "Scarf"),
        new(BoySlots.Tie, "Tie", "Chest", "rest", "Tie"),
        new(BoySlots.ShirtBody, "Shirt_Body", "Chest", "both", "ShirtBody"),
        new(BoySlots.ShirtLowerArmLeftPark, "Shirt_LowerArm_L_Park", "LowerArm_L", "park", "ShirtLower"),
        new(BoySlots.ShirtLowerArmRightPark, "Shirt_LowerArm_R_Park", "LowerArm_R", "park", "ShirtLower"),
        new(BoySlots.ShirtUpperArmLeftPark, "Shirt_UpperArm_L_Park", "UpperArm_L", "park", "ShirtUpper"),
        new(BoySlots.ShirtUpperArmRightPark, "Shirt_UpperArm_R_Park", "UpperArm_R", "park", "ShirtUpper"),
        new(BoySlots.ShirtLowerArmLeftRestaurant, "Shirt_LowerArm_L_Rest", "LowerArm_L", "rest", "ShirtLower"),
        new(BoySlots.ShirtLowerArmRightRestaurant, "Shirt_LowerArm_R_Rest", "LowerArm_R", "rest", "ShirtLower"),
        new(BoySlots.ShirtUpperArmLeftRestaurant, "Shirt_UpperArm_L_Rest", "UpperArm_L", "rest", "ShirtUpper"),
        new(BoySlots.ShirtUpperArmRightRestaurant, "Shirt_UpperArm_R_Rest", "UpperArm_R", "rest", "ShirtUpper"),
        new(BoySlots.JacketBody, "Jacket_Body", "Chest", "both", "JacketBody"),
        new(BoySlots.JacketLowerArmLeftPark, "Jacket_LowerArm_L_Park", "LowerArm_L", "park", "JacketLower"),
        new(BoySlots.JacketLowerArmRightPark, "Jacket_LowerArm_R_Park", "LowerArm_R", "park", "JacketLower"),
        new(BoySlots.JacketUpperArmLeftPark, "Jacket_UpperArm_L_Park", "UpperArm_L", "park", "JacketUpper"),
        new(BoySlots.JacketUpperArmRightPark, "Jacket_UpperArm_R_Park", "UpperArm_R", "park", "JacketUpper"),
        new(BoySlots.JacketLowerArmLeftRestaurant, "Jacket_LowerArm_L_Rest", "LowerArm_L", "rest", "JacketLower"),
        new(BoySlots.JacketLowerArmRightRestaurant, "Jacket_LowerArm_R_Rest", "LowerArm_R", "rest", "JacketLower"),
        new(BoySlots.JacketUpperArmLeftRestaurant, "Jacket_UpperArm_L_Rest", "UpperArm_L", "rest", "JacketUpper"),
        new(BoySlots.JacketUpperArmRightRestaurant, "Jacket_UpperArm_R_Rest", "UpperArm_R", "rest", "JacketUpper"),
        new(BoySlots.Pants, "Pants", "Hips", "both", "Pants"),
        new(BoySlots.Shoes, "Shoes", "Foot_L", "both", "Shoes"),
        new(BoySlots.Flowers, "Flowers", "Chest", "both", "Flowers"),
    };

    /// <summary>The boy's shoe extra (<see cref="BoySlots.ShoeExtra"/>): a plain child holding the white soles and laces shown with "Shoes_5".</summary>
    public const string BoyShoeExtraMesh = "Outfits/Male/Shoes/Extra/Shoes_5_Trim";

    /// <summary>
    /// Positions work as in the girl's list, but counting starts at 0: "Shoes" gets 30, "ShoeExtra"
    /// 40 and "Pants" 50, so the trim lies over the shoe and the trouser legs over both. "Tie" sits
    /// between shirt and jacket, so the jacket covers its edges. "Arms" come after "Flowers", which
    /// puts the arms in front of the bouquet slot. "ShoeExtra", "Face" and "Effects" have no entry
    /// in the slot table, but callers ask Order for them by name, so renaming one here means
    /// changing those calls too.
    /// </summary>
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
        // The list is copied on each call because IReadOnlyList has no IndexOf. The match is exact
        // and case-sensitive, and gives -1 when the name is absent.
        int i = layers.ToList().IndexOf(layer);
        // A misspelt layer, or one that belongs only to the other rig, stops the run here. Asking
        // for the boy's "Neck" fails, for instance, because only the girl has that layer. Without
        // this check the index -1 would give a number just below the rig's first layer, and the
        // part would vanish behind everything else.
        if (i < 0) throw new ArgumentException($"unknown layer {layer}");
        // The last boy layer gets 22 * 10 = 220, well under the girl's first at 1000, so the two
        // ranges stay apart and she sorts in front of him. Steps of ten leave room for offsets 1
        // to 9 inside a layer: the hearts use offset 1 on "Effects" and get 1321, just above the
        // glass at 1320. An offset of 10 or more would reach into the next layer.
        return (girl ? 1000 : 0) + i * 10 + offset;
    }
}
