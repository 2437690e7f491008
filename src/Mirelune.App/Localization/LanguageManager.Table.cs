namespace Mirelune.App;

public sealed partial class LanguageManager
{
    // The string table. Each text keeps its English default until a language file replaces it; the
    // element position of each key in the language file is given by StringTable.Keys.
    public static string enterName = "Please enter the names first.";
    public static string doneAlready = "You have already done that for this design.";
    public static string finish = "Are you sure you want to finish?";
    public static string _10Changes = "You need to make at least ten changes to be able to finish.";
    public static string saveDesign = "Are you sure you want to save this design?";
    public static string resetDesign = "Are you sure you want to reset this design to default?";
    public static string movieNight = "Movie Night";
    public static string restaurant = "Restaurant";
    public static string park = "Park";
    public static string calculate = "Calculate";
    public static string hisName = "His name";
    public static string herName = "Her name";
    public static string yes = "Yes";
    public static string no = "No";
    public static string language = "Language";
}
