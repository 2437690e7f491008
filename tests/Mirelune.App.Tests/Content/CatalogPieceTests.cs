/*
 * Walks the shipped items once per pose family, skipping families an item is not offered in, and
 * checks that their art can be loaded. NeededPieces turns an item's category and variant into
 * resource paths, and Exists tries to load one of them. The last test checks the item list itself,
 * because NeededPieces has no case that rejects an unknown variant. Faults are gathered in a list
 * and asserted empty at the end, so a single run names them all.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Content;

/// <summary>
/// Every shipped catalog item has the pieces its variant needs in each pose family it is offered in, and a
/// thumbnail at the path the item list asks for. The piece lists here restate the dressing rules' paths
/// independently of the art tool, so a missing or misnamed file shows up as a named failure.
/// </summary>
public class CatalogPieceTests
{
    static readonly string[] Sides = { "L", "R" };

    /// <summary>Mesh paths (or "sheet#sprite" for face features) an item needs in one pose family.</summary>
    static IEnumerable<string> NeededPieces(ShippedContent.Item i, bool park)
    {
        // For a girl's shirt named Shirt_1 this is "Outfits/Female/Shirt/Shirt_1". Depending on
        // the category it is a mesh itself, a folder of meshes or a stem for a suffix.
        string p = $"Outfits/{(i.Girl ? "Female" : "Male")}/{i.Category}/{i.Name}";
        // Each case of the girl's switch ends the iterator, so the code after it is reached for
        // male items only. Her paths do not depend on the pose family.
        if (i.Girl)
            switch (i.Category)
            {
                case "Hair":
                    yield return p + "/Hair_Front";
                    // Besides the front, short1 needs nothing, short2 and long_2FB a back,
                    // long_2FR a right middle, long_3 both middles, and long_3R a back and a right
                    // middle.
                    if (i.Variant is "short2" or "long_2FB" or "long_3R") yield return p + "/Hair_Back";
                    if (i.Variant is "long_2FR" or "long_3" or "long_3R") yield return p + "/Hair_Middle_R";
                    if (i.Variant == "long_3") yield return p + "/Hair_Middle_L";
                    yield break;
                case "Dress":
                    yield return p + "/Outfit_Dress_Body";
                    if (i.Variant == "2") yield return p + "/Outfit_Dress_Back";
                    if (i.Variant == "4") yield return p + "/Outfit_Dress_Belt";
                    // Variant 4 has upper sleeves and a belt; variant 5 has upper and lower
                    // sleeves and no belt.
                    if (i.Variant is "4" or "5") foreach (var s in Sides) yield return p + "/Outfit_Dress_UpperArm_" + s;
                    if (i.Variant == "5") foreach (var s in Sides) yield return p + "/Outfit_Dress_LowerArm_" + s;
                    yield break;
                case "Shirt" or "Jacket":
                    string g = $"{p}/Outfit_{i.Category}_";
                    yield return g + "Body";
                    // Variant 1 is the body alone, variant 3 adds upper sleeves, and other
                    // variants add lower sleeves as well, making five pieces.
                    if (i.Variant != "1") foreach (var s in Sides) yield return g + "UpperArm_" + s;
                    if (i.Variant is not ("1" or "3")) foreach (var s in Sides) yield return g + "LowerArm_" + s;
                    yield break;
                case "Earrings":
                    yield return p + "_L"; yield return p + "_R";
                    yield break;
                // Face features share one sheet per category, so the item is a sprite name after
                // the '#' and not a file of its own.
                case "Mouth": yield return "Outfits/Female/Mouth/Mouth#" + i.Name; yield break;
                case "Eyebrows": yield return "Outfits/Female/Eyebrows/Eyebrows#" + i.Name; yield break;
                case "Eyeshadow": yield return "Outfits/Female/Eyeshadow/Girl_Eyes#" + i.Name; yield break;
                default: yield return p; yield break;
            }
        // The male shirt and jacket have separate meshes per pose family, so an item offered in
        // both needs both sets.
        string family = park ? "Park" : "Restaurant";
        switch (i.Category)
        {
            case "Hair":
                yield return p;
                if (i.Variant != "short") yield return p + "_Back";
                yield break;
            case "Shirt":
                yield return $"{p}/Outfit_{family}_Body";
                // Variant 1 stops at the body and variant 3 after the upper sleeves. Variant 4 has
                // a left lower sleeve but no right one, so it needs 1 + 2 + 1 = 4 pieces; the rest
                // need five.
                if (i.Variant == "1") yield break;
                foreach (var s in Sides) yield return $"{p}/Outfit_{family}_UpperArm_{s}";
                if (i.Variant == "3") yield break;
                yield return $"{p}/Outfit_{family}_LowerArm_L";
                if (i.Variant != "4") yield return $"{p}/Outfit_{family}_LowerArm_R";
                yield break;
            case "Jacket":
                yield return $"{p}/Outfit_{family}_Jacket_Body";
                // A jacket is either the body alone or the body with all four sleeve pieces.
                if (i.Variant != "1")
                    foreach (var piece in new[] { "UpperArm", "LowerArm" }) foreach (var s in Sides) yield return $"{p}/Outfit_{family}_Jacket_{piece}_{s}";
                yield break;
            default: yield return p; yield break;
        }
    }

    static bool Exists(string piece)
    {
        int hash = piece.IndexOf('#');
        // Without a '#' the piece must load as a SpriteMesh; a resource of another type at that
        // path does not count.
        if (hash < 0) return Resources.Load<SpriteMesh>(piece) != null;
        string sprite = piece[(hash + 1)..];
        // Loads the whole sheet and compares names exactly, so a sheet that exists but lacks this
        // sprite is still reported.
        return Resources.LoadAll<Sprite>(piece[..hash]).Any(s => s.name == sprite);
    }

    [Fact]
    public void Every_item_has_the_pieces_of_its_variant_in_each_pose_family_it_is_offered_in()
    {
        var missing = new List<string>();
        foreach (var item in ShippedContent.All)
            foreach (var park in new[] { true, false })
            {
                // An item offered in both families is checked twice, once with each set of paths.
                if (park ? !item.InPark : !item.InRestaurant) continue;
                foreach (var piece in NeededPieces(item, park))
                    if (!Exists(piece)) missing.Add($"{item} in the {(park ? "park" : "restaurant")} pose: {piece}");
            }
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_item_has_a_thumbnail_at_its_list_path()
    {
        var missing = new List<string>();
        foreach (var item in ShippedContent.All)
            foreach (var park in new[] { true, false })
            {
                if (park ? !item.InPark : !item.InRestaurant) continue;
                string basePath = $"Thumbs/{(item.Girl ? "Female" : "Male")}/{item.Category}/";
                // Decides whether the thumbnail lies in a pose folder: for girls when the type is
                // not "none", for males by category. A male shirt in the park is looked up at
                // Thumbs/Male/Shirt/Park/ plus its name, a tie directly under Thumbs/Male/Tie/.
                bool family = item.Girl ? item.Type != "none" : item.Category is "Shirt" or "Jacket";
                string path = basePath + (family ? (park ? "Park/" : "Restaurant/") : "") + item.Name;
                var tex = Resources.Load<Texture>(path);
                if (tex == null) missing.Add($"{item}: {path}");
                else if (tex.width != 256 || tex.height != 256) missing.Add($"{item}: {path} is {tex.width}x{tex.height}");
            }
        Assert.Empty(missing);
    }

    [Fact]
    public void Variants_and_types_are_ones_the_dressing_rules_and_the_poses_can_show()
    {
        var wrong = new List<string>();
        foreach (var item in ShippedContent.All)
        {
            if (item.Type is not ("none" or "park" or "rest")) wrong.Add($"{item}: type");
            // NeededPieces asks only for the front when it does not know a hair variant, so a
            // misspelt one would pass the piece test; it is caught here.
            if (item.Girl && item.Category == "Hair" && item.Variant is not ("short1" or "short2" or "long_2FB" or "long_2FR" or "long_3" or "long_3R")) wrong.Add($"{item}: hair variant");
            // Likewise an unknown dress variant would need just the body. There is no variant 3
            // for dresses, though shirts have one.
            if (item.Girl && item.Category == "Dress" && item.Variant is not ("1" or "2" or "4" or "5")) wrong.Add($"{item}: dress variant");
            // the restaurant pose draws only dress variants 1 and 2
            if (item.Girl && item.Category == "Dress" && item.Variant is "4" or "5" && item.InRestaurant) wrong.Add($"{item}: offered in the restaurant");
            // the tie child is shown only in the restaurant pose: a tie offered in the park pose would show nothing
            if (!item.Girl && item.Category == "Tie" && (item.InPark || !item.InRestaurant)) wrong.Add($"{item}: offered where it is not drawn");
        }
        Assert.Empty(wrong);
        // the garments the girl's rules put back by name
        Assert.Contains(ShippedContent.Catalog(true), i => i is { Category: "Shirt", Name: "Shirt_1", Variant: "1", Type: "none" });
        Assert.Contains(ShippedContent.Catalog(true), i => i is { Category: "Skirt", Name: "Skirt_1", Type: "none" });
        // Only category and name are fixed here, not variant or type.
        Assert.Contains(ShippedContent.Catalog(false), i => i is { Category: "Shoes", Name: "Shoes_5" });
    }
}
