using System.Numerics;
using Raylib_cs;

namespace Mirelune.Desktop.Drawing;

/// <summary>Shows the simulated screen in the window, scaled to fit with black bars, and swaps buffers.</summary>
public sealed class ScreenPresenter
{
    readonly RaylibGraphicsDevice device;

    public ScreenPresenter(RaylibGraphicsDevice device) { this.device = device; }

    /// <summary>The letter-box in window coordinates, as the mouse reports them.</summary>
    public Letterbox CurrentLetterbox(int screenWidth, int screenHeight) =>
        new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()), screenWidth, screenHeight);

    /// <summary>The letter-box in framebuffer pixels (more than window coordinates on a high-density display).</summary>
    static Letterbox FramebufferLetterbox(int screenWidth, int screenHeight) =>
        new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()), screenWidth, screenHeight);

    /// <summary>Draws the screen into the window; raylib then waits for the frame time and polls input.</summary>
    public void Present()
    {
        var screen = device.ScreenTexture;
        var box = FramebufferLetterbox(screen.width, screen.height);
        Raylib.BeginDrawing();
        UseWindowView();
        Raylib.ClearBackground(Color.Black);
        var texture = new Texture2D { Id = screen.textureId, Width = screen.width, Height = screen.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // The screen holds premultiplied colour, like any target; it is opaque unless the game wrote its alpha.
        BlendStates.Apply(Engine.Rendering.BlendMode.Alpha);
        // The screen was drawn y-up, so its top is at the end of the texture: a negative height flips it upright.
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, screen.width, -screen.height),
            new Rectangle(box.x, box.y, box.width, box.height), Vector2.Zero, 0, Color.White);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndDrawing();
    }

    /// <summary>The device's passes leave their own view behind; put back raylib's window view (y down, window pixels).</summary>
    static void UseWindowView()
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        Rlgl.Viewport(0, 0, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, w, h, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }
}
