/*
 * Holds the starting outfits for the three scene modes and turns each into avatar XML. The outfits
 * are plain data; ToXml looks up each wearable part in Wardrobe to add its type and variant, so a
 * wrong item name shows up only when the XML is produced. CatalogStep writes one file per entry,
 * named after its Mode.
 */
using System.Text;
using System.Xml.Linq;

namespace Mirelune.ArtForge.Characters.Catalog;

/// <summary>
/// The built-in design of each scene mode: complete outfits that suit the place. Parts are
/// (category, item or RRGGBBAA colour, palette index); items are looked up in the wardrobe for their
/// type and variant, so a design can only name items that exist.
/// </summary>
public sealed record DefaultDesigns(string Mode, (string Cat, string Name, int Color)[] Boy, (string Cat, string Name, int Color)[] Girl)
{
    /// <summary>
    /// In each part the middle value is a colour for SkinColor and Eyes and an item name for the
    /// other categories; the last value is written out as colorId. Mode also becomes the output
    /// file name, so it must be unique.
    /// </summary>
    public static readonly DefaultDesigns[] All =
    {
        new("Cinema",
            new[] { ("SkinColor", "F1C6A6FF", 0), ("Eyes", "5A8FC8FF", 0), ("Hair", "Hair_2", 3), ("Shirt", "Shirt_3", 0), ("Jacket", "Jacket_4", 0), ("Pants", "Pants_1", 0), ("Shoes", "Shoes_1", 17) },
            new[] { ("SkinColor", "F6D3BCFF", 0), ("Eyes", "6A4A3AFF", 0), ("Hair", "Hair_6", 5), ("Mouth", "Mouth_1", 0), ("Eyeshadow", "Eyeshadow_2", 0), ("Eyebrows", "Eyebrows_1", 3), ("Shirt", "Shirt_3", 0), ("Skirt", "Skirt_2", 0), ("Jacket", "Jacket_2", 0), ("Socks", "Socks_1", 0), ("Shoes", "Shoes_2", 19), ("Earrings", "Earrings_1", 0) }),
        new("Restaurant",
            new[] { ("SkinColor", "E0AC85FF", 0), ("Eyes", "4E7A52FF", 0), ("Hair", "Hair_5", 2), ("Beard", "Beard_1", 2), ("Shirt", "Shirt_6", 0), ("Tie", "Tie_1", 0), ("Jacket", "Jacket_3", 0), ("Pants", "Pants_4", 0), ("Shoes", "Shoes_2", 1), ("Flowers", "Flowers_1", 0) },
            new[] { ("SkinColor", "F3CFB3FF", 0), ("Eyes", "3C6FB0FF", 0), ("Hair", "Hair_11", 13), ("Mouth", "Mouth_7", 0), ("Eyeshadow", "Eyeshadow_6", 0), ("Eyebrows", "Eyebrows_3", 5), ("Dress", "Dress_5", 0), ("Shoes", "Shoes_3", 22), ("Earrings", "Earrings_4", 0), ("Bags", "Bags_3", 0) }),
        new("Park",
            new[] { ("SkinColor", "C68C63FF", 0), ("Eyes", "3A2A22FF", 0), ("Hair", "Hair_7", 0), ("Shirt", "Shirt_4", 0), ("Pants", "Pants_3", 0), ("Shoes", "Shoes_5", 31), ("Scarf", "Scarf_4", 0), ("Glasses", "Glasses_3", 0) },
            new[] { ("SkinColor", "FAE0CFFF", 0), ("Eyes", "4F9A6AFF", 0), ("Hair", "Hair_9", 12), ("Mouth", "Mouth_2", 0), ("Eyeshadow", "Eyeshadow_1", 0), ("Eyebrows", "Eyebrows_4", 6), ("Dress", "Dress_7", 0), ("Shoes", "Shoes_5", 26), ("Bags", "Bags_2", 0), ("Glasses", "Glasses_3", 0), ("Earrings", "Earrings_3", 0) }),
    };

    /// <summary>
    /// Builds an avatar element with the boy's parts, then the girl's, then the mode. Parts keep
    /// the order of their arrays.
    /// </summary>
    public string ToXml()
    {
        XElement Side(string name, bool girl, (string Cat, string Name, int Color)[] parts)
        {
            var el = new XElement(name);
            foreach (var (cat, item, color) in parts)
            {
                var part = new XElement("part", new XAttribute("cat", cat), new XAttribute("name", item), new XAttribute("colorId", color));
                // Skin and eye entries name a colour rather than a wardrobe item, so there is
                // nothing to look up and they carry no type or typeElement.
                if (cat is not ("SkinColor" or "Eyes"))
                {
                    // The lookup is per body: an item that only the other body owns counts as
                    // missing. Throwing here stops the run instead of writing a design with an
                    // unusable part. For the Cinema boy, ("Hair", "Hair_2", 3) needs an item
                    // Hair_2 among the boy's Hair.
                    var found = Wardrobe.Of(girl, cat).FirstOrDefault(i => i.Name == item) ?? throw new InvalidOperationException($"default design {Mode} names missing {cat}/{item}");
                    part.Add(new XAttribute("type", found.Type), new XAttribute("typeElement", found.Variant));
                }
                el.Add(part);
            }
            return el;
        }
        var doc = new XElement("avatar", Side("boy", false, Boy), Side("girl", true, Girl), new XElement("mode", new XAttribute("mode", Mode)));
        // XElement.ToString gives no XML declaration, so it is put in front by hand.
        return "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n" + doc.ToString() + "\n";
    }
}
