using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class Avatar
{
    static readonly int[] girlHairSlots =
    {
        GirlSlots.LongHairMiddleLeft, GirlSlots.LongHairMiddleRight, GirlSlots.LongHairBack, GirlSlots.LongHairFront,
        GirlSlots.ShortHairBack, GirlSlots.ShortHairFront,
    };
    static readonly int[] boyHairSlots = { BoySlots.ShortHair, BoySlots.LongHair, BoySlots.LongHairBack };

    /// <summary>
    /// Tints the edited side's pieces of <paramref name="cat"/> with palette colour <paramref name="colorId"/>
    /// and records the index on the category's entries. An index outside the palette changes nothing and
    /// logs one error; a category without palette pieces records any index.
    /// </summary>
    public void ChangeColorOnPart(string cat, int colorId)
    {
        try { ApplyPaletteColour(cat, colorId); }
        catch (RigAssetException e) { Log.Error($"Colouring {cat} stopped: {e.Message}"); }
    }

    void ApplyPaletteColour(string cat, int colorId)
    {
        var paint = PalettePainter(cat, GlobalVariables.editGirl);
        if (paint != null)
        {
            var palette = GlobalVariables.listOfColors;
            if (palette == null || colorId < 0 || colorId >= palette.Count)
            {
                Log.Error($"Colour {colorId} for {cat} is outside the palette of {palette?.Count ?? 0} colours.");
                return;
            }
            paint(palette[colorId]);
        }
        foreach (var part in listOfParts)
            if (part.catName == cat) part.colorId = colorId;
    }

    /// <summary>What a palette colour of <paramref name="cat"/> paints on one side, or null when nothing.</summary>
    static Action<Color>? PalettePainter(string cat, bool girl) => (girl, cat) switch
    {
        (true, "Eyebrows") => c =>
        {
            var rig = Rig;
            foreach (var side in GirlSlots.FacePairSides) RigSlots.FaceRenderer(rig, GirlSlots.FaceEyebrows, side).color = c;
        },
        (true, "Shoes") => c => TintAll(c, GirlSlots.Shoes),
        (true, "Hair") => c => TintAll(c, girlHairSlots),
        (false, "Beard") => c => TintAll(c, BoySlots.Beard),
        (false, "Hair") => c => TintAll(c, boyHairSlots),
        (false, "Shoes") => c => TintAll(c, BoySlots.Shoes),
        _ => null,
    };

    static void TintAll(Color color, params int[] children)
    {
        var rig = Rig;
        foreach (var child in children) RigSlots.SetTint(rig, child, color);
    }

    /// <summary>
    /// Skin colour from RRGGBBAA text on every skin piece of the edited side, both pose families. Text that is
    /// not a colour keeps the skin the side has; a side that has none yet (a design loaded before any place was
    /// chosen) gets the first skin colour of the list instead of staying untinted white, and that is recorded.
    /// </summary>
    void SetSkinColor(string cat, string nameOfPart)
    {
        var m = Manager;
        bool girl = GlobalVariables.editGirl;
        if (!Color.TryParseHtmlString("#" + nameOfPart, out var color))
        {
            if ((girl ? m.girlSkin : m.boySkin) != null || FirstSkinColour() is not { } fallback)
            {
                Log.Warning($"{cat} \"{nameOfPart}\" is not a colour; the previous colour stays.");
                RecordColourPart(cat, nameOfPart);
                return;
            }
            color = fallback;
            Log.Warning($"{cat} \"{nameOfPart}\" is not a colour; the {(girl ? "girl" : "boy")} gets the first skin colour, {ColourText.Of(color)}.");
            nameOfPart = ColourText.Of(color);
        }
        TintAll(color, (girl ? m.skinGirl : m.skinBoy).ToArray());
        if (girl) m.girlSkin = color; else m.boySkin = color;
        RecordColourPart(cat, nameOfPart);
    }

    static Color? FirstSkinColour() => ColorCollection.instance?.skinColors is { Length: > 0 } skins ? skins[0] : null;

    /// <summary>Eye colour from RRGGBBAA text on both pupils of the edited side, left then right.</summary>
    void SetEyesColor(string cat, string nameOfPart)
    {
        if (ParseColourText(cat, nameOfPart, out var color))
        {
            var m = Manager;
            bool girl = GlobalVariables.editGirl;
            Pupil(girl ? m.girlPupilLeft : m.boyPupilLeft, "left").materialColor = color;
            Pupil(girl ? m.girlPupilRight : m.boyPupilRight, "right").materialColor = color;
        }
        RecordColourPart(cat, nameOfPart);
    }

    /// <summary>Text that is not a colour keeps the previous colour on the rig; it is still recorded.</summary>
    static bool ParseColourText(string cat, string text, out Color color)
    {
        if (Color.TryParseHtmlString("#" + text, out color)) return true;
        Log.Warning($"{cat} \"{text}\" is not a colour; the previous colour stays.");
        return false;
    }

    static SpriteRenderer Pupil(SpriteRenderer? pupil, string side) =>
        pupil ?? throw new RigAssetException($"The {side} pupil of the {(GlobalVariables.editGirl ? "girl" : "boy")} is not set.");

    void RecordColourPart(string cat, string nameOfPart)
    {
        var entry = LastPart(cat);
        if (entry == null)
        {
            entry = new AvatarPart { catName = cat, colorId = 0 };
            listOfParts.Add(entry);
        }
        entry.nameOfPart = nameOfPart;
    }
}
