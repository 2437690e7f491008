using System.Diagnostics.CodeAnalysis;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Process-wide state; it keeps its values across scene loads.</summary>
public static class GlobalVariables
{
    // Every default is written once, in SetDefaults: a fresh process and a reset start from the same values.
    static GlobalVariables() => SetDefaults();

    public static string rateUrlANDROID;
    public static List<Color>? listOfColors;
    public static List<SavedDesign>? listOfSavedDesigns;
    public static List<AvatarCouple>? listOfSavedAvatars;
    public static int stepForNativeAds;
    public static int stepForNativeAdsLoad;
    public static bool editGirl;

    /// <summary>Pose family: true in the scene modes "Cinema" and "Park", false in "Restaurant".</summary>
    public static bool modePark;

    public static string mode;

    /// <summary>Dressing counter: every call of SetAvatarPart since the last load, clear or reset.</summary>
    public static int moves;

    public static float aspect;
    public static ThumbBoy? thumb_boy;
    public static ThumbGirl? thumb_girl;

    /// <summary>Back to the values of a fresh process (tests and tools).</summary>
    internal static void ResetForTests() => SetDefaults();

    [MemberNotNull(nameof(rateUrlANDROID), nameof(mode))]
    static void SetDefaults()
    {
        rateUrlANDROID = "";
        listOfColors = null;
        listOfSavedDesigns = null;
        listOfSavedAvatars = null;
        stepForNativeAds = 4;
        stepForNativeAdsLoad = 2;
        editGirl = true;
        modePark = true;
        mode = "";
        moves = 0;
        aspect = 1.0f;
        thumb_boy = null;
        thumb_girl = null;
    }
}
