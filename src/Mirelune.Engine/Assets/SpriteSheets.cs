using System.Runtime.CompilerServices;

namespace Mirelune.Engine;

/// <summary>The named sprites of each loaded texture, kept alive exactly as long as the texture.</summary>
internal static class SpriteSheets
{
    static readonly ConditionalWeakTable<Texture, Sprite[]> sheets = new();

    public static void Attach(Texture texture, Sprite[] sprites) => sheets.AddOrUpdate(texture, sprites);

    /// <summary>The sprites of a texture in sheet order (empty when it was not loaded as a resource).</summary>
    public static Sprite[] Of(Texture texture) => sheets.TryGetValue(texture, out var s) ? s : Array.Empty<Sprite>();
}
