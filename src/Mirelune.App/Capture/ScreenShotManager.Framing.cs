using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class ScreenShotManager
{
    /// <summary>The frame pass: trims the outer half of each border, then draws the sprite's corners and edges.</summary>
    void ApplyPaspartuOnTexture(Sprite s, PixelBuffer t)
    {
        if (s.texture.pixels == null)
        {
            Log.Warning($"The frame sprite {s.name} has no readable pixels; the picture is not framed.");
            return;
        }
        PictureFrame.Apply(s.texture.pixels, PictureFrame.Slices.Of(s), t);
    }

    /// <summary>Cuts the logo out of its sprite and scales it for the current picture; made once per run.</summary>
    void InitializeTmpLogoTex(Sprite s)
    {
        Log.Info("InitializeTmpLogoTex");
        var cut = LogoStamp.Cut(s);
        if (cut == null || texture == null)
        {
            Log.Warning($"The logo sprite {s.name} has no readable pixels; pictures get no logo.");
            return;
        }
        var size = LogoStamp.ScaledSize(cut.Width, cut.Height, sizeOfLogo, texture.Width, texture.Height, out var floored);
        Log.Info("maxResolution " + floored);
        if (size == null)
        {
            Log.Warning($"A logo of size {sizeOfLogo} would be under one pixel on a {texture.Width} picture; pictures get no logo.");
            return;
        }
        cut.Resize(size.Value.width, size.Value.height);
        tmpLogoTex = cut;
    }

    void ApplyLogoToTexture(PixelBuffer t)
    {
        if (tmpLogoTex != null) LogoStamp.Apply(tmpLogoTex, logoPosition, t);
    }
}
