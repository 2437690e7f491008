using Mirelune.ArtForge.Characters.Preview;
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using Mirelune.ArtForge.World.Interface;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Portraits;

/// <summary>
/// The "Hair" icons of both sides and the boy's "Beard" icon (UI/Categories/…, 160 x 160): the rig's own
/// head wearing a cut or a beard, in the same shadowed box as the other category icons.
/// </summary>
public sealed class HeadIconsStep : IForgeStep
{
    public string Name => "ui-head-icons";
    public int Order => 162;

    public void Run(ForgeContext ctx)
    {
        var composer = new RigComposer(ctx.ResourcesRoot);
        // a bob, so the whole cut fits the icon's box
        var girl = HeadOf(PuppetPortraits.Girl);
        Write(ctx, composer, "Female/Hair", girl with { Items = girl.Items.Select(i => i.Category == "Hair" ? ("Hair", "Hair_3", "short2") : i).ToList() }, 0.02f);
        Write(ctx, composer, "Male/Hair", HeadOf(PuppetPortraits.Boy), 0f);
        var boy = HeadOf(PuppetPortraits.Boy);
        Write(ctx, composer, "Male/Beard", boy with { Items = boy.Items.Append(("Beard", "Beard_2", "")).ToList(), Hair = "5A3426" }, 0.04f);
    }

    /// <summary>Only what sits on the head: the cut, the face features and the earrings.</summary>
    static Outfit HeadOf(Outfit o) => o with { Items = o.Items.Where(i => i.Category is "Hair" or "Mouth" or "Eyebrows" or "Eyeshadow" or "Earrings").ToList() };

    static void Write(ForgeContext ctx, RigComposer composer, string path, Outfit outfit, float lower)
    {
        const int size = CategoryIconsStep.Size;
        Picture.Write(ctx, $"UI/Categories/{path}.png", size, size, c =>
            UiKit.WithShadow(c, size, g => PuppetPortraits.Head(g, composer, outfit, new SKPoint(size / 2f, size * (0.5f - lower)), size * 0.31f, headOnly: true)));
    }
}
