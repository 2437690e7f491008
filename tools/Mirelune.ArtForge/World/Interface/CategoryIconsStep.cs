/*
 * Renders the category icons of both sides as PNG files: Run walks the girl and boy category
 * lists, leaving out the entries of PuppetHeads, and Write paints each glyph through a shadow
 * helper.
 */
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>UI/Categories/Female/&lt;Category&gt;.png and UI/Categories/Male/&lt;Category&gt;.png, 160 x 160, transparent.</summary>
public sealed class CategoryIconsStep : IForgeStep
{
    public const int Size = 160;
    public string Name => "ui-categories";
    public int Order => 32;

    public void Run(ForgeContext ctx)
    {
        foreach (var cat in CategoryGlyphs.Girl.Except(CategoryGlyphs.PuppetHeads)) Write(ctx, "Female", cat, true);
        foreach (var cat in CategoryGlyphs.Boy.Except(CategoryGlyphs.PuppetHeads)) Write(ctx, "Male", cat, false);
    }

    /// <summary>
    /// Scaling by 0.92 frees 12.8 of the 160 units: 6.4 at each side, 4.8 above and 8 below.
    /// </summary>
    static void Write(ForgeContext ctx, string side, string cat, bool girl)
        => Picture.Write(ctx, $"UI/Categories/{side}/{cat}.png", Size, Size, c =>
            UiKit.WithShadow(c, Size, g => { g.Translate(Size * 0.04f, Size * 0.03f); g.Scale(0.92f); CategoryGlyphs.Draw(g, cat, girl); }));
}
