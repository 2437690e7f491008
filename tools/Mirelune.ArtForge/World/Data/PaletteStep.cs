using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.World.Data;

/// <summary>
/// The item palette "XML/Colors": natural hair colours first (blacks, browns, auburns, blondes, greys),
/// then fashion colours. A part stores its colour as an index into this list, so entries are only ever
/// appended at the end; reordering would recolour saved designs.
/// </summary>
public sealed class PaletteStep : IForgeStep
{
    public string Name => "palette";
    public int Order => 10;

    public static readonly NamedColor[] Colors =
    {
        new("1C1718", "Jet black"), new("2E2424", "Soft black"), new("3D2B24", "Espresso"),
        new("553626", "Dark brown"), new("6E4630", "Chestnut"), new("8A5A3B", "Medium brown"),
        new("A87650", "Light brown"), new("7E3220", "Dark auburn"), new("A2442A", "Auburn"),
        new("C45F35", "Copper"), new("D9834A", "Strawberry ginger"), new("A98556", "Dark blonde"),
        new("C9A46C", "Honey blonde"), new("E2C58E", "Golden blonde"), new("F0E0B8", "Platinum blonde"),
        new("7D7875", "Charcoal grey"), new("A8A5A2", "Grey"), new("D2D0CD", "Silver"), new("F2F0EC", "Snow white"),
        new("F7A8C4", "Bubblegum pink"), new("EC5A8C", "Hot pink"), new("E8A59C", "Rose gold"),
        new("D8323F", "Cherry red"), new("8A2038", "Burgundy"), new("FF8366", "Coral"),
        new("F49A3B", "Tangerine"), new("F6D35B", "Sunflower"), new("9EE0C6", "Mint"),
        new("4DAF78", "Emerald"), new("2B9C9C", "Teal"), new("85CDF4", "Sky blue"),
        new("3E7BD8", "Royal blue"), new("26335F", "Navy"), new("BCA5EC", "Lavender"),
        new("7E50C4", "Violet"), new("5C2C5C", "Plum"), new("E3CDB1", "Beige"), new("FFFFFF", "White"),
    };

    public void Run(ForgeContext ctx) => ctx.WriteText("XML/Colors.xml", ColorListXml.Build("colors",
        "Item palette. Entry k is the k-th color element; parts store k, so append new colours at the end.", Colors));
}
