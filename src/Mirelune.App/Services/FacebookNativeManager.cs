using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The native ad source the lists ask at their ad positions. No ad network is part of the game: it switches
/// itself off when the scene starts, keeps its lists empty and always answers "no ad".
/// </summary>
public sealed class FacebookNativeManager : Component
{
    static FacebookNativeManager? instance;

    public string placement_Id = "";
    public List<GameObject>? listOfAds;
    public Dictionary<string, List<GameObject>>? listOfAllAds;

    public static FacebookNativeManager? Instance
    {
        get
        {
            if (instance == null || !instance) instance = GameObject.FindObjectOfType<FacebookNativeManager>(includeInactive: true);
            return instance;
        }
    }

    protected override void Start()
    {
        enabled = false;
        listOfAds = new List<GameObject>();
        listOfAllAds = new Dictionary<string, List<GameObject>>();
    }

    /// <summary>A ready ad view, or null; with no ad network it is always null.</summary>
    public GameObject? ReturnNativeAd()
    {
        if (listOfAds == null || listOfAds.Count == 0) return null;
        return listOfAds[Random.Shared.Next(listOfAds.Count)];
    }
}
