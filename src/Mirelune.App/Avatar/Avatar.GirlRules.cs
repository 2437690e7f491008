/*
 * Turns one picked item of a girl's category into changes on her rig. ApplyGirlRule chooses by
 * category name: simple garments become a resource path under the Female folder put into a fixed
 * slot, face features swap a sprite, and bags, hair, shirts, jackets and dresses go to their own
 * methods with the thumb's variant. Shirt, pants and skirt also take off garments they cannot be
 * worn with.
 */
namespace Mirelune.App;

public sealed partial class Avatar
{
    const string Female = "Outfits/Female/";

    /// <summary>The girl's category rules; a category she has no rule for changes no slot.</summary>
    void ApplyGirlRule(string cat, string item, ThumbItem? thumb)
    {
        switch (cat)
        {
            case "Socks": Put(GirlSlots.Socks, Female + "Socks/" + item); break;
            case "Scarf": Put(GirlSlots.Scarf, Female + "Scarf/" + item); break;
            case "Shoes": Put(GirlSlots.Shoes, Female + "Shoes/" + item); break;
            case "Glasses": Put(GirlSlots.Glasses, Female + "Glasses/" + item); break;
            case "Earrings":
                // One pick fills two slots from two resources: item "3" loads
                // "Outfits/Female/Earrings/3_L" and "Outfits/Female/Earrings/3_R", so both must
                // exist.
                Put(GirlSlots.EarringLeft, Female + "Earrings/" + item + "_L");
                Put(GirlSlots.EarringRight, Female + "Earrings/" + item + "_R");
                break;
            case "Bags": GirlBag(item, Variant(thumb)); break;
            // Side -1 means the mouth child itself carries the sprite; paired features pass each
            // side in turn.
            case "Mouth": SetFaceSprite(Female + "Mouth/Mouth", item, GirlSlots.FaceMouth, -1); break;
            case "Eyebrows":
                foreach (var side in GirlSlots.FacePairSides) SetFaceSprite(Female + "Eyebrows/Eyebrows", item, GirlSlots.FaceEyebrows, side);
                break;
            case "Eyeshadow":
                foreach (var side in GirlSlots.FacePairSides) SetFaceSprite(Female + "Eyeshadow/Girl_Eyes", item, GirlSlots.FaceEyeshadow, side);
                break;
            case "Hair": GirlHair(item, Variant(thumb)); break;
            case "Shirt":
                GirlShirt(item, Variant(thumb));
                // The shirt just put on covers the top, so none is put back; pants and skirt bring
                // no top and pass true.
                TakeOffDress(putBackShirt: false);
                break;
            case "Jacket": GirlJacket(item, Variant(thumb)); break;
            case "Pants":
                Put(GirlSlots.Pants, Female + "Pants/" + item);
                TakeOffDress(putBackShirt: true);
                TakeOff("Skirt", GirlSlots.Skirt);
                break;
            case "Skirt":
                Put(GirlSlots.Skirt, Female + "Skirt/" + item);
                TakeOffDress(putBackShirt: true);
                TakeOff("Pants", GirlSlots.Pants);
                break;
            case "Dress": GirlDress(item, Variant(thumb)); break;
        }
    }

    static void GirlBag(string item, string variant)
    {
        var path = Female + "Bags/" + item;
        // Only the exact variant "hand" uses the hand slot; any other value lands in BagOther.
        // Emptying the opposite slot keeps a previous bag of the other kind from staying visible.
        if (variant == "hand")
        {
            Put(GirlSlots.BagInHand, path);
            Empty(GirlSlots.BagOther);
        }
        else
        {
            Put(GirlSlots.BagOther, path);
            Empty(GirlSlots.BagInHand);
        }
    }

    /// <summary>Face child <paramref name="feature"/> (or its child <paramref name="side"/>) shows the sheet's sprite of that name, or none.</summary>
    static void SetFaceSprite(string sheet, string item, int feature, int side)
    {
        var renderer = RigSlots.FaceRenderer(Rig, feature, side);
        renderer.sprite = RigSlots.FindSprite(sheet, item);
    }
}
