namespace Mirelune.App;

public sealed partial class Avatar
{
    /// <summary>
    /// A shirt, skirt or pants displaces a worn dress: the dress slots are emptied, its entry removed, and
    /// the missing half of the outfit put back with a default garment ("Shirt_1" without sleeves after a
    /// skirt or pants, "Skirt_1" after a shirt). The default garment goes through the whole dressing
    /// operation, but while it does, <see cref="isReq"/> stops it from putting anything back in turn.
    /// </summary>
    void TakeOffDress(bool putBackShirt)
    {
        bool worn = false;
        foreach (var part in listOfParts)
        {
            if (part.catName != "Dress") continue;
            Empty(girlDressSlots);
            worn = true;
        }
        if (!worn) return;
        RemoveLastPart("Dress");
        if (isReq) return;
        isReq = true;
        try
        {
            if (putBackShirt) ApplyPart("Shirt", "Shirt_1", new ThumbItem("Shirt_1", "none", "1"));
            else ApplyPart("Skirt", "Skirt_1", new ThumbItem("Skirt_1", "none"));
        }
        finally { isReq = false; }
    }

    /// <summary>Skirt and pants exclude each other: the other one's slot is emptied and its entry removed.</summary>
    void TakeOff(string cat, int slot)
    {
        foreach (var part in listOfParts)
            if (part.catName == cat) Empty(slot);
        RemoveLastPart(cat);
    }
}
