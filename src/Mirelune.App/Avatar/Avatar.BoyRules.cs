using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class Avatar
{
    const string Male = "Outfits/Male/";

    /// <summary>Boy child shown only while the shoes are <see cref="ShoeExtraItem"/>.</summary>
    public const int BoyShoeExtraChild = 44;
    public const string ShoeExtraItem = "Shoes_5";

    // Arm slots in the order they are set: upper right, upper left, lower right, lower left.
    static readonly int[] boyShirtParkArms = { 27, 26, 25, 24 }, boyShirtRestArms = { 31, 30, 29, 28 };
    static readonly int[] boyJacketParkArms = { 36, 35, 34, 33 }, boyJacketRestArms = { 40, 39, 38, 37 };

    /// <summary>The boy's category rules: no category takes another off; one he has no rule for changes no slot.</summary>
    static void ApplyBoyRule(string cat, string item, ThumbItem? thumb)
    {
        switch (cat)
        {
            case "Glasses": Put(16, Male + "Glasses/" + item); break;
            case "Beard": Put(20, Male + "Beard/" + item); break;
            case "Scarf":
                var scarf = Male + "Scarf/" + item;
                Log.Info(scarf);
                Put(21, scarf);
                break;
            case "Tie": Put(22, Male + "Tie/" + item); break;
            case "Pants": Put(41, Male + "Pants/" + item); break;
            case "Flowers": Put(43, Male + "Flowers/" + item); break;
            case "Shoes":
                Put(42, Male + "Shoes/" + item);
                RigSlots.SetShown(Rig, BoyShoeExtraChild, item == ShoeExtraItem);
                break;
            case "Hair": BoyHair(item, Variant(thumb)); break;
            case "Shirt": BoyShirt(item, Variant(thumb)); break;
            case "Jacket": BoyJacket(item, Variant(thumb)); break;
        }
    }

    static void BoyHair(string item, string variant)
    {
        var path = Male + "Hair/" + item;
        if (variant == "short")
        {
            Put(17, path);
            Empty(18, 19);
            return;
        }
        Empty(17);
        Put(18, path);
        Put(19, path + "_Back");
    }

    /// <summary>Variant "1" has no sleeves, "3" upper ones only, "4" no lower right one; the pieces follow the pose.</summary>
    static void BoyShirt(string item, string variant)
    {
        bool park = GlobalVariables.modePark;
        var folder = Male + "Shirt/" + item + (park ? "/Outfit_Park_" : "/Outfit_Restaurant_");
        var arms = park ? boyShirtParkArms : boyShirtRestArms;
        PutSleeves(arms, folder, upper: variant != "1", lowerRight: variant is not ("1" or "3" or "4"), lowerLeft: variant is not ("1" or "3"));
        Put(23, folder + "Body");
    }

    static void BoyJacket(string item, string variant)
    {
        bool park = GlobalVariables.modePark;
        var folder = Male + "Jacket/" + item + (park ? "/Outfit_Park_Jacket_" : "/Outfit_Restaurant_Jacket_");
        var arms = park ? boyJacketParkArms : boyJacketRestArms;
        bool sleeves = variant != "1";
        PutSleeves(arms, folder, sleeves, sleeves, sleeves);
        Put(32, folder + "Body");
    }
}
