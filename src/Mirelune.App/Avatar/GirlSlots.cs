namespace Mirelune.App;

/// <summary>
/// The girl rig's direct children by index, named by what each carries. The dressing rules, the pose and
/// skin lists, the tests and the art tool's rig layout address her rig only through these names.
/// Arm pieces come per pose family: "Park" for the standing pose, "Restaurant" for the seated one.
/// </summary>
public static class GirlSlots
{
    /// <summary>The skeleton's root bone; the face node hangs below it (<see cref="FacePath"/>).</summary>
    public const int SkeletonRoot = 0;

    // Body pieces, tinted with the skin colour.
    public const int BodyHead = 1, BodyNeck = 2, BodyTorso = 3, BodyFeet = 4;
    public const int BodyArmLeftRestaurant = 5, BodyArmRightRestaurant = 6, BodyHandsRestaurant = 7;
    public const int BodyArmLeftPark = 8, BodyArmRightPark = 9, BodyHandsPark = 10;
    public const int BodyLegLeft = 11, BodyLegRight = 12;

    // Hair: long styles use up to four pieces, short ones up to two.
    public const int LongHairMiddleLeft = 13, LongHairMiddleRight = 14, LongHairBack = 15, LongHairFront = 16;
    public const int ShortHairBack = 17, ShortHairFront = 18;

    public const int Socks = 19, Skirt = 20, Pants = 21;

    public const int DressBack = 22, DressBelt = 23, DressBody = 24;
    /// <summary>Dress sleeves: standing pose only.</summary>
    public const int DressUpperArmLeft = 25, DressUpperArmRight = 26, DressLowerArmLeft = 27, DressLowerArmRight = 28;

    public const int ShirtBody = 29;
    public const int ShirtLowerArmLeftPark = 30, ShirtLowerArmRightPark = 31, ShirtUpperArmLeftPark = 32, ShirtUpperArmRightPark = 33;
    public const int ShirtLowerArmLeftRestaurant = 34, ShirtLowerArmRightRestaurant = 35, ShirtUpperArmLeftRestaurant = 36, ShirtUpperArmRightRestaurant = 37;

    /// <summary>A slot the dressing rules never fill.</summary>
    public const int Spare = 38;

    public const int JacketBody = 39;
    public const int JacketLowerArmLeftPark = 40, JacketLowerArmRightPark = 41, JacketUpperArmLeftPark = 42, JacketUpperArmRightPark = 43;
    public const int JacketLowerArmLeftRestaurant = 44, JacketLowerArmRightRestaurant = 45, JacketUpperArmLeftRestaurant = 46, JacketUpperArmRightRestaurant = 47;

    public const int Scarf = 48, Shoes = 49, EarringLeft = 50, EarringRight = 51;
    /// <summary>Bags of the variant "hand" hang from her hand; every other bag sits on the other slot.</summary>
    public const int BagInHand = 52, BagOther = 53;
    public const int Glasses = 54;

    /// <summary>How many direct children the rig has.</summary>
    public const int Count = 55;

    /// <summary>The face node: reached from the rig by these child indices in turn.</summary>
    public static readonly int[] FacePath = { SkeletonRoot, 0, 0, 0, 1, 0, 0 };

    /// <summary>Children of the face node: the mouth renderer, and the eyebrow and eyeshadow pairs.</summary>
    public const int FaceMouth = 0, FaceEyebrows = 3, FaceEyeshadow = 4;

    /// <summary>The two renderers of a face pair (eyebrows, eyeshadow): its children 0 and 1.</summary>
    public static readonly int[] FacePairSides = { 0, 1 };
}
