using System.Runtime.CompilerServices;

namespace Mirelune.Engine;

/// <summary>
/// Clip files from the resource store: <c>Resources/&lt;path&gt;.anim.json</c>, asked for by
/// <c>&lt;path&gt;</c> ("Animations/Girl/Idle"). A parsed clip is kept as long as the store keeps its text.
/// A missing file gives null quietly; a malformed one logs one error and gives null.
/// </summary>
public static class AnimationClips
{
    public const string Suffix = ".anim";
    static readonly ConditionalWeakTable<TextAsset, AnimationClip> parsed = new();
    static readonly HashSet<TextAsset> broken = new(ReferenceEqualityComparer.Instance);

    public static AnimationClip? Load(string path)
    {
        var text = Resources.Load<TextAsset>(path + Suffix);
        if (text == null) return null;
        if (parsed.TryGetValue(text, out var clip)) return clip;
        if (broken.Contains(text)) return null;
        try
        {
            clip = AnimationClip.FromJson(text.text, LastSegment(path));
            parsed.Add(text, clip);
            return clip;
        }
        catch (FormatException e)
        {
            broken.Add(text);
            Log.Error($"Animation clip '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    static string LastSegment(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}
