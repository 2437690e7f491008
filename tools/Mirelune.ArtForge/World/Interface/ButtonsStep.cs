using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// Nine-slice buttons (UI/Buttons/Button*.png with sidecars) in the interface colours, and round buttons
/// for icons (UI/Buttons/Round*.png, stretched only uniformly). Each picture leaves a margin for its shadow.
/// </summary>
public sealed class ButtonsStep : IForgeStep
{
    public string Name => "ui-buttons";
    public int Order => 30;

    public static readonly (string Name, SKColor Face)[] Faces =
    {
        ("Pink", Theme.Rose), ("Lilac", Theme.Lilac), ("Gold", Theme.Gold), ("Mint", Theme.Mint), ("Cream", Theme.Cream),
    };

    public void Run(ForgeContext ctx)
    {
        const int w = 256, h = 160, m = 18, radius = 56;
        foreach (var (name, face) in Faces)
        {
            string path = $"UI/Buttons/Button{name}.png";
            Picture.Write(ctx, path, w, h, c => UiKit.RaisedButton(c, new SKRect(m, m - 4, w - m, h - m), radius, face));
            SpriteSidecar.NineSlice(ctx, path, w, h, m + radius + 4);
        }
        foreach (var (name, face) in Faces)
            Picture.Write(ctx, $"UI/Buttons/Round{name}.png", 192, 192, c => UiKit.RaisedButton(c, new SKRect(16, 12, 176, 176), 80, face));
    }
}
