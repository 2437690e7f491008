using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.World.Data;

/// <summary>
/// The swatch sets of the "SkinColor" and "Eyes" categories, read by the editor scene into ColorCollection:
///   XML/SkinColors.xml  root &lt;skinColors&gt;, XML/EyeColors.xml  root &lt;eyeColors&gt;;
///   each entry &lt;color hexColor="RRGGBB" name="..."/&gt;, shown in document order.
/// Same entry format as the palette, so one reader serves all three files. Skin pieces are drawn light and
/// neutral and take these as a multiplied tint, so the values are the final skin tones, very light to very dark.
/// </summary>
public sealed class SkinAndEyeColorsStep : IForgeStep
{
    public string Name => "skin-eye-colors";
    public int Order => 11;

    public static readonly NamedColor[] Skin =
    {
        new("FFE8DA", "Porcelain"), new("FADACA", "Ivory"), new("F4CDB0", "Fair"), new("EDBD98", "Light"),
        new("E3AA80", "Light warm"), new("D6976A", "Medium"), new("C4845A", "Tan"), new("AD6E47", "Caramel"),
        new("935A38", "Bronze"), new("78472D", "Brown"), new("5E3623", "Deep brown"), new("44271A", "Ebony"),
    };

    public static readonly NamedColor[] Eyes =
    {
        new("5A3826", "Dark brown"), new("7E4D2B", "Brown"), new("9C7A3A", "Hazel"), new("C48B2C", "Amber"),
        new("5E9B4A", "Green"), new("2E8C6B", "Emerald"), new("7B98B0", "Grey blue"), new("4A86CA", "Blue"),
        new("8CC6EE", "Light blue"), new("8D6BCB", "Violet"), new("8B9097", "Grey"), new("2C211E", "Black brown"),
    };

    public void Run(ForgeContext ctx)
    {
        ctx.WriteText("XML/SkinColors.xml", ColorListXml.Build("skinColors", "Skin colour swatches, very light to very dark, in list order.", Skin));
        ctx.WriteText("XML/EyeColors.xml", ColorListXml.Build("eyeColors", "Eye colour swatches in list order.", Eyes));
    }
}
