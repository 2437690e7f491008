using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Hosting;

/// <summary>Gives the window the game's heart as its icon (after the first frame: nothing waits for it).</summary>
public static unsafe class WindowIcon
{
    public const string ResourcePath = "UI/Hearts/HeartFull";
    const int Size = 64;

    public static void Apply()
    {
        var texture = Resources.Load<Texture>(ResourcePath);
        if (texture?.pixels == null) { Log.Warning($"Window icon '{ResourcePath}' not found; the window keeps the default icon."); return; }
        var icon = texture.pixels.Clone();
        // Square it without stretching: fit the longer side, centred on transparent pixels.
        var square = new PixelBuffer(Math.Max(icon.Width, icon.Height), Math.Max(icon.Width, icon.Height));
        int ox = (square.Width - icon.Width) / 2, oy = (square.Height - icon.Height) / 2;
        for (int y = 0; y < icon.Height; y++)
            Buffer.BlockCopy(icon.Data, y * icon.Width * 4, square.Data, ((y + oy) * square.Width + ox) * 4, icon.Width * 4);
        square.Resize(Size, Size);
        square.FlipVertically();   // images run top row first
        fixed (byte* data = square.Data)
        {
            var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);   // copies the pixels
        }
    }
}
