using Raylib_cs;
using EngineBlend = Mirelune.Engine.Rendering.BlendMode;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// GL blend settings for the engine's blend modes.
///
/// Textures and vertex colours are straight (not premultiplied) alpha, as PNG files are. Drawing blends the
/// colour straight but accumulates alpha as coverage (src + dst * (1 - src)), so a render target cleared to
/// transparent ends up holding premultiplied colour with the right alpha. Sampling a render target therefore
/// uses premultiplied factors (and premultiplied vertex colours), and read-back divides the alpha out again.
/// </summary>
public static class BlendStates
{
    public static void Apply(EngineBlend mode, bool premultipliedSource)
    {
        int src = premultipliedSource ? Rlgl.ONE : Rlgl.SRC_ALPHA;
        switch (mode)
        {
            case EngineBlend.Additive:
                Set(src, Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE);
                break;
            case EngineBlend.AlphaWrite:
                // Colour is masked off by the caller; alpha is replaced by the source alpha.
                Set(Rlgl.ZERO, Rlgl.ONE, Rlgl.ONE, Rlgl.ZERO);
                break;
            default:
                Set(src, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA);
                break;
        }
    }

    static void Set(int srcRgb, int dstRgb, int srcAlpha, int dstAlpha)
    {
        Rlgl.SetBlendFactorsSeparate(srcRgb, dstRgb, srcAlpha, dstAlpha, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        // SetBlendMode draws what is batched before it switches, and only when something changed.
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}
