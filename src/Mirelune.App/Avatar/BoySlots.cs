namespace Mirelune.App;

/// <summary>
/// The boy rig's direct children by index, named by what each carries. The dressing rules, the pose and
/// skin lists, the tests and the art tool's rig layout address his rig only through these names.
/// Arm pieces come per pose family: "Park" for the standing pose, "Restaurant" for the seated one.
/// </summary>
public static class BoySlots
{
    /// <summary>The skeleton's root bone; the dressing rules never touch it.</summary>
    public const int SkeletonRoot = 0;

    // Body pieces, tinted with the skin colour.
    public const int BodyHead = 1, BodyTorso = 2, BodyLegs = 3;
    public const int BodyUpperArmLeftPark = 4, BodyUpperArmRightPark = 5, BodyLowerArmLeftPark = 6, BodyLowerArmRightPark = 7;
    public const int BodyHandLeftPark = 8, BodyHandRightPark = 9;
    public const int BodyUpperArmLeftRestaurant = 10, BodyUpperArmRightRestaurant = 11, BodyLowerArmLeftRestaurant = 12, BodyLowerArmRightRestaurant = 13;
    public const int BodyHandLeftRestaurant = 14, BodyHandRightRestaurant = 15;

    public const int Glasses = 16;
    /// <summary>Hair of the variant "short" is one piece; every other style is a piece and a back piece.</summary>
    public const int ShortHair = 17, LongHair = 18, LongHairBack = 19;
    public const int Beard = 20, Scarf = 21;
    /// <summary>Drawn in the seated pose only.</summary>
    public const int Tie = 22;

    /// <summary>Takes the standing or the seated body piece of the shirt, after the pose.</summary>
    public const int ShirtBody = 23;
    public const int ShirtLowerArmLeftPark = 24, ShirtLowerArmRightPark = 25, ShirtUpperArmLeftPark = 26, ShirtUpperArmRightPark = 27;
    public const int ShirtLowerArmLeftRestaurant = 28, ShirtLowerArmRightRestaurant = 29, ShirtUpperArmLeftRestaurant = 30, ShirtUpperArmRightRestaurant = 31;

    /// <summary>Takes the standing or the seated body piece of the jacket, after the pose.</summary>
    public const int JacketBody = 32;
    public const int JacketLowerArmLeftPark = 33, JacketLowerArmRightPark = 34, JacketUpperArmLeftPark = 35, JacketUpperArmRightPark = 36;
    public const int JacketLowerArmLeftRestaurant = 37, JacketLowerArmRightRestaurant = 38, JacketUpperArmLeftRestaurant = 39, JacketUpperArmRightRestaurant = 40;

    public const int Pants = 41, Shoes = 42, Flowers = 43;

    /// <summary>A plain child without a mesh slot, shown only while the shoes are <see cref="Avatar.ShoeExtraItem"/>.</summary>
    public const int ShoeExtra = 44;

    /// <summary>How many direct children the rig has.</summary>
    public const int Count = 45;
}
