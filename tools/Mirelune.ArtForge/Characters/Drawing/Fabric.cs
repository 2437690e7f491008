using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Drawing;

/// <summary>
/// How a surface is painted: base colour, optional print, and the derived shade, highlight and outline.
/// <see cref="Neutral"/> surfaces (skin, hair, shoes, brows) are near white so that a tint gives the colour.
/// </summary>
public sealed record Fabric(SKColor Base, Pattern? Print = null, SKColor? ShadeOverride = null, SKColor? LineOverride = null, float Gloss = 0.35f)
{
    public SKColor ShadeColor => ShadeOverride ?? Tone.Shade(Base);
    public SKColor LineColor => LineOverride ?? Tone.Outline(Base);
    public Pattern PrintOrNone => Print ?? Pattern.None;

    public static Fabric Of(string hex, Pattern? print = null) => new(Tone.Hex(hex), print);

    /// <summary>Light neutral for tinted pieces: white base, warm grey shade and line that darken the tint.</summary>
    public static readonly Fabric Neutral = new(Tone.Hex("#FFFFFF"), null, Tone.Hex("#D9CCC8"), Tone.Hex("#8F7A74"), 0.5f);

    /// <summary>Skin: white with a warm shade; multiplied by the skin colour.</summary>
    public static readonly Fabric Skin = new(Tone.Hex("#FFFFFF"), null, Tone.Hex("#EBD3CB"), Tone.Hex("#B58C80"), 0.25f);

    public Fabric With(Pattern p) => this with { Print = p };
}
