using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// Turns the sprite sheet file beside a PNG (<see cref="SpriteSheetFile"/>) into the engine's sprites for a
/// texture of a known size: x and y from the top-left, as art tools write them, become bottom-left
/// rectangles. Entries that do not lie inside the texture are left out and reported.
/// </summary>
internal static class SpriteSidecar
{
    public sealed class Layout
    {
        public float pixelsPerUnit = 100f;
        public readonly List<SpriteLayout> sprites = new();
        /// <summary>Entries left out, with the reason (reported once as a warning).</summary>
        public readonly List<string> skipped = new();
    }

    /// <summary>Parses the layout for a texture of the given size; null with <paramref name="error"/> when the file is unusable.</summary>
    public static Layout? Parse(byte[] json, int textureWidth, int textureHeight, out string? error)
    {
        error = null;
        SpriteSheetFile file;
        try { file = SpriteSheetFile.Parse(json); }
        catch (FormatException e)
        {
            error = e.Message;
            return null;
        }
        var layout = new Layout { pixelsPerUnit = file.PixelsPerUnit };
        layout.skipped.AddRange(file.Skipped);
        for (int i = 0; i < file.Sprites.Count; i++)
        {
            var s = file.Sprites[i];
            if (s.W <= 0 || s.H <= 0 || s.X < 0 || s.Y < 0 || s.X + s.W > textureWidth || s.Y + s.H > textureHeight)
            {
                layout.skipped.Add($"'{s.Name}' ({s.X}, {s.Y}, {s.W}x{s.H}) does not lie inside the {textureWidth}x{textureHeight} texture");
                continue;
            }
            var rect = new RectF(s.X, textureHeight - (s.Y + s.H), s.W, s.H);
            layout.sprites.Add(new SpriteLayout(s.Name, rect, new Vector2(s.PivotX, s.PivotY), new Vector4(s.Left, s.Bottom, s.Right, s.Top)));
        }
        return layout;
    }
}
