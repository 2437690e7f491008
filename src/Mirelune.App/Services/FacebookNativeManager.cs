using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The native ad source the lists ask at their ad positions. No ad network is part of the game: it switches
/// itself off when the scene starts, keeps its lists empty and always answers "no ad", so a list never
/// leaves a slot for an ad that will not come.
/// </summary>
public sealed class FacebookNativeManager : Component
{
    static FacebookNativeManager? instance;
    static World? instanceWorld;

    public string placement_Id = "";
    public List<GameObject>? listOfAds;
    public Dictionary<string, List<GameObject>>? listOfAllAds;

    public static FacebookNativeManager? Instance
    {
        get
        {
            // A source kept from an earlier world (a host started afresh) is not this world's.
            if (instance == null || !instance || instanceWorld != World.Current)
            {
                instance = GameObject.FindObjectOfType<FacebookNativeManager>(includeInactive: true);
                instanceWorld = World.Current;
            }
            return instance;
        }
    }

    protected override void Start()
    {
        enabled = false;
        listOfAds = new List<GameObject>();
        listOfAllAds = new Dictionary<string, List<GameObject>>();
    }

    /// <summary>A ready ad view chosen at random, or null; with no ad network it is always null.</summary>
    public GameObject? ReturnNativeAd()
    {
        if (listOfAds == null || listOfAds.Count == 0) return null;
        return listOfAds[Random.Shared.Next(listOfAds.Count)];
    }
}
