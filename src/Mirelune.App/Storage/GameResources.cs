using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The game's access to the read-only resource store (paths without extension under Resources/), the
/// engine's <see cref="Resources"/> unless a test or tool points the loaders elsewhere.
/// </summary>
public static class GameResources
{
    /// <summary>Whatever resource is stored at a path, or null.</summary>
    public static Func<string, object?> Loader = path => Resources.Load(path);

    /// <summary>All sprites of one sprite sheet, in the sheet's order (empty when there is none).</summary>
    public static Func<string, IReadOnlyList<Sprite>> SpriteSheetLoader = path => Resources.LoadAll<Sprite>(path);

    public static object? Load(string path) => Loader(path);

    public static TextAsset? LoadText(string path) => Loader(path) as TextAsset;

    public static IReadOnlyList<Sprite> LoadSprites(string path) => SpriteSheetLoader(path);
}
