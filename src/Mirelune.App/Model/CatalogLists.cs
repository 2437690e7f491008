namespace Mirelune.App;

/// <summary>The catalog list of a category on one side, from the catalogs in <see cref="GlobalVariables"/>.</summary>
public static class CatalogLists
{
    /// <summary>The items of <paramref name="cat"/>, or null for a colour category, an unknown one or an unread catalog.</summary>
    public static List<ThumbItem>? For(string cat, bool girl)
    {
        if (girl)
        {
            var g = GlobalVariables.thumb_girl;
            if (g == null) return null;
            return cat switch
            {
                "Bags" => g.Bags, "Dress" => g.Dress, "Earrings" => g.Earrings, "Eyebrows" => g.Eyebrows,
                "Eyeshadow" => g.Eyeshadow, "Glasses" => g.Glasses, "Hair" => g.Hair, "Jacket" => g.Jacket,
                "Mouth" => g.Mouth, "Pants" => g.Pants, "Scarf" => g.Scarf, "Shirt" => g.Shirt, "Shoes" => g.Shoes,
                "Skirt" => g.Skirt, "Socks" => g.Socks,
                _ => null,
            };
        }
        var b = GlobalVariables.thumb_boy;
        if (b == null) return null;
        return cat switch
        {
            "Beard" => b.Beard, "Flowers" => b.Flowers, "Glasses" => b.Glasses, "Hair" => b.Hair, "Jacket" => b.Jacket,
            "Pants" => b.Pants, "Scarf" => b.Scarf, "Shirt" => b.Shirt, "Shoes" => b.Shoes, "Tie" => b.Tie,
            _ => null,
        };
    }

    /// <summary>The last entry named <paramref name="item"/> in the category's list (two of the same name put on the same part).</summary>
    public static ThumbItem? Find(string cat, string item, bool girl) =>
        For(cat, girl)?.LastOrDefault(t => t.thumbName == item);
}
