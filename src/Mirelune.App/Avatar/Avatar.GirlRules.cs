namespace Mirelune.App;

public sealed partial class Avatar
{
    const string Female = "Outfits/Female/";

    /// <summary>The girl's category rules; a category she has no rule for changes no slot.</summary>
    void ApplyGirlRule(string cat, string item, ThumbItem? thumb)
    {
        switch (cat)
        {
            case "Socks": Put(19, Female + "Socks/" + item); break;
            case "Scarf": Put(48, Female + "Scarf/" + item); break;
            case "Shoes": Put(49, Female + "Shoes/" + item); break;
            case "Glasses": Put(54, Female + "Glasses/" + item); break;
            case "Earrings":
                Put(50, Female + "Earrings/" + item + "_L");
                Put(51, Female + "Earrings/" + item + "_R");
                break;
            case "Bags": GirlBag(item, Variant(thumb)); break;
            case "Mouth": SetFaceSprite(Female + "Mouth/Mouth", item, 0, -1); break;
            case "Eyebrows":
                SetFaceSprite(Female + "Eyebrows/Eyebrows", item, 3, 0);
                SetFaceSprite(Female + "Eyebrows/Eyebrows", item, 3, 1);
                break;
            case "Eyeshadow":
                SetFaceSprite(Female + "Eyeshadow/Girl_Eyes", item, 4, 0);
                SetFaceSprite(Female + "Eyeshadow/Girl_Eyes", item, 4, 1);
                break;
            case "Hair": GirlHair(item, Variant(thumb)); break;
            case "Shirt":
                GirlShirt(item, Variant(thumb));
                TakeOffDress(putBackShirt: false);
                break;
            case "Jacket": GirlJacket(item, Variant(thumb)); break;
            case "Pants":
                Put(21, Female + "Pants/" + item);
                TakeOffDress(putBackShirt: true);
                TakeOff("Skirt", 20);
                break;
            case "Skirt":
                Put(20, Female + "Skirt/" + item);
                TakeOffDress(putBackShirt: true);
                TakeOff("Pants", 21);
                break;
            case "Dress": GirlDress(item, Variant(thumb)); break;
        }
    }

    static void GirlBag(string item, string variant)
    {
        var path = Female + "Bags/" + item;
        if (variant == "hand")
        {
            Put(52, path);
            Empty(53);
        }
        else
        {
            Put(53, path);
            Empty(52);
        }
    }

    /// <summary>Face child <paramref name="feature"/> (or its child <paramref name="side"/>) shows the sheet's sprite of that name, or none.</summary>
    static void SetFaceSprite(string sheet, string item, int feature, int side)
    {
        var renderer = RigSlots.FaceRenderer(Rig, feature, side);
        renderer.sprite = RigSlots.FindSprite(sheet, item);
    }
}
