using System.Collections;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The background music: its clip is read on a worker once the game runs (a long clip would hold up the
/// first frame) and loops from then on, through the source's mixer group.
/// </summary>
public sealed class MusicLoop : Component
{
    public string clipPath = "Audio/Music";

    protected override void Start() => StartCoroutine(LoadAndPlay());

    IEnumerator LoadAndPlay()
    {
        var source = GetComponent<AudioSource>();
        if (source == null) yield break;
        var request = Resources.LoadAsync<AudioClip>(clipPath);
        yield return request;
        if (request.asset is not AudioClip clip)
        {
            Log.Warning($"Music '{clipPath}' is missing; the game plays without it.");
            yield break;
        }
        source.clip = clip;
        source.loop = true;
        source.Play();
    }
}
