using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>
/// What both sides of the share benchmark start from: a source block (the park background, scaled up to a
/// square), the shipped frame and logo, and for convert the same pixels as raw RGBA files: the source, the
/// frame laid out at the picture's size, and the logo scaled as the game scales it.
/// </summary>
sealed class ShareInputs
{
    public required PixelBuffer Source { get; init; }
    public required Sprite Frame { get; init; }
    public required PixelBuffer Logo { get; init; }
    public required int LogoX { get; init; }
    public required string SourceRaw { get; init; }
    public required string OverlayRaw { get; init; }
    public required string LogoRaw { get; init; }

    public static ShareInputs? Make(string folder, int source, int side)
    {
        var frame = Resources.Load<Sprite>("UI/Frame/Paspartu");
        var logoSprite = Resources.Load<Sprite>("UI/Logo/Logo");
        var background = Resources.Load<Texture>("Backgrounds/Park");
        if (frame?.texture.pixels == null || logoSprite == null || background?.pixels == null) return null;

        var picture = background.pixels.Clone();
        picture.Resize(source, source);
        var logo = LogoStamp.Cut(logoSprite)!;
        var size = LogoStamp.ScaledSize(logo.Width, logo.Height, CaptureWiring.LogoSize, side, side, out _)!.Value;
        logo.Resize(size.width, size.height);

        var overlay = new PixelBuffer(side, side);
        PictureFrame.Apply(frame.texture.pixels, PictureFrame.Slices.Of(frame), overlay);
        var (logoX, _) = LogoStamp.Origin(ScreenShotManager.PositionOfLogo.Bottom, side, side, logo.Width, logo.Height);
        return new ShareInputs
        {
            Source = picture, Frame = frame, Logo = logo, LogoX = logoX,
            SourceRaw = Raw(folder, "source.rgba", picture),
            OverlayRaw = Raw(folder, "frame.rgba", overlay),
            LogoRaw = Raw(folder, "logo.rgba", logo),
        };
    }

    /// <summary>The pixels top row first, as raw RGBA files are read.</summary>
    static string Raw(string folder, string name, PixelBuffer pixels)
    {
        var copy = pixels.Clone();
        copy.FlipVertically();
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, copy.Data);
        return path;
    }
}
