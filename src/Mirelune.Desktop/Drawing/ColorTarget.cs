using Raylib_cs;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// A framebuffer with one RGBA colour texture and no depth buffer (2D drawing needs none): half the memory
/// of raylib's render textures and quicker to create.
/// </summary>
public static unsafe class ColorTarget
{
    /// <summary>Creates the target; (0, 0) when the driver refuses it. Leaves the framebuffer that was bound bound.</summary>
    public static (uint framebuffer, uint texture) Create(int width, int height)
    {
        // Creating binds and unbinds framebuffers: draw what is batched for the current one first.
        Rlgl.DrawRenderBatchActive();
        uint bound = Rlgl.GetActiveFramebuffer();
        uint fbo = Rlgl.LoadFramebuffer();
        uint tex = fbo == 0 ? 0 : Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        bool complete = false;
        if (tex != 0)
        {
            Rlgl.EnableFramebuffer(fbo);
            Rlgl.FramebufferAttach(fbo, tex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            complete = Rlgl.FramebufferComplete(fbo);
        }
        if (bound != 0) Rlgl.EnableFramebuffer(bound); else Rlgl.DisableFramebuffer();
        if (complete) return (fbo, tex);
        if (tex != 0) Rlgl.UnloadTexture(tex);
        if (fbo != 0) Rlgl.UnloadFramebuffer(fbo);
        return (0, 0);
    }

    public static void Free(uint framebuffer, uint texture)
    {
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
        if (texture != 0) Rlgl.UnloadTexture(texture);
    }
}
