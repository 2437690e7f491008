using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Preview;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Portraits;

/// <summary>
/// The girl and the boy as the menu, the side buttons and the head category icons show them: drawn from the
/// rigs' own baked pieces, so every picture promises exactly the characters the player dresses.
/// </summary>
public static class PuppetPortraits
{
    static Outfit Of(bool girl, string items) => new(girl, items.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(s => s.Split(':')).Select(p => (p[0], p[1], p.Length > 2 ? p[2] : "")).ToList());

    public static readonly Outfit Girl = Of(true, "Hair:Hair_6:long_2FB Dress:Dress_1:1 Shoes:Shoes_3 Earrings:Earrings_1 Mouth:Mouth_2 Eyebrows:Eyebrows_1 Eyeshadow:Eyeshadow_2")
        with { Skin = "F6D3BC", Hair = "8A4E34", Shoes = "E0466E", Brows = "5A3422", Eyes = "6A4A3A" };

    public static readonly Outfit Boy = Of(false, "Hair:Hair_2:short Shirt:Shirt_3:3 Jacket:Jacket_4:2 Pants:Pants_1 Shoes:Shoes_1")
        with { Skin = "F1C6A6", Hair = "4A3028", Shoes = "5A3A28", Eyes = "5A8FC8" };

    /// <summary>The leaning-in pose of the park finish: heads tilted together, the near arms reaching for each other's hand.</summary>
    static readonly Dictionary<string, float> GirlLean = new() { ["Hips"] = -3, ["Chest"] = -2, ["Head"] = -8, ["UpperArm_L_Park"] = 13 };
    static readonly Dictionary<string, float> BoyLean = new() { ["Hips"] = 1.5f, ["Chest"] = 2, ["Head"] = 8, ["UpperArm_R_Park"] = -13 };

    /// <summary>
    /// Draws a dressed rig with its feet (world y = 0) at pixel <paramref name="feet"/> of a y-down picture, at
    /// <paramref name="ppu"/> pixels per world unit.
    /// </summary>
    public static void Draw(SKCanvas c, RigComposer composer, Outfit outfit, SKPoint feet, float ppu, IReadOnlyDictionary<string, float>? pose = null, bool headOnly = false)
    {
        c.Save();
        c.Translate(feet.X, feet.Y);
        c.Scale(ppu, -ppu);
        composer.Draw(c, outfit, "park", pose, body: true, face: true, headOnly: headOnly);
        c.Restore();
    }

    /// <summary>The couple side by side, leaning together, feet at <paramref name="floorY"/>.</summary>
    public static void Couple(SKCanvas c, RigComposer composer, float centreX, float floorY, float ppu)
    {
        Draw(c, composer, Boy, new SKPoint(centreX + 1.25f * ppu, floorY), ppu, BoyLean);
        Draw(c, composer, Girl, new SKPoint(centreX - 1.3f * ppu, floorY), ppu, GirlLean);
    }

    /// <summary>A portrait with the head's centre at <paramref name="headAt"/>: the head alone, or with the shoulders below it.</summary>
    public static void Head(SKCanvas c, RigComposer composer, Outfit outfit, SKPoint headAt, float ppu, bool headOnly)
    {
        var b = outfit.Girl ? BodyShape.Girl : BodyShape.Boy;
        Draw(c, composer, outfit, new SKPoint(headAt.X, headAt.Y + b.HeadCY * ppu), ppu, headOnly: headOnly);
    }
}
