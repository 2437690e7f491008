using Raylib_cs;
using EngineBlend = Mirelune.Engine.Rendering.BlendMode;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// GL blend settings for the engine's blend modes.
///
/// Everything on the GPU is premultiplied alpha: textures are premultiplied when they are uploaded (PNG files
/// and pixel buffers are straight), vertex colours when they are sent, and render targets end up holding
/// premultiplied colour with alpha as coverage. So one blend state serves sprites, text and render targets
/// alike, bilinear filtering leaves no dark fringes at transparent edges, and read-back divides the alpha
/// out again. AlphaWrite replaces alpha and keeps the stored colour: writing 1 makes a picture opaque as it
/// looks over black, which is what it is used for.
/// </summary>
public static class BlendStates
{
    public static void Apply(EngineBlend mode)
    {
        switch (mode)
        {
            case EngineBlend.Additive:
                // Adds light; the target's alpha stays as it is.
                Set(Rlgl.ONE, Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE);
                break;
            case EngineBlend.AlphaWrite:
                // Colour is masked off by the caller; alpha is replaced by the source alpha.
                Set(Rlgl.ZERO, Rlgl.ONE, Rlgl.ONE, Rlgl.ZERO);
                break;
            default:
                Set(Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA);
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
