using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The game's end of the maker's content-management layer on the phone side: starts its named actions,
/// shows and hides its banner, asks whether an action is ready, and takes its messages. Every call and
/// message writes a status line to the log.
/// </summary>
public sealed partial class KestruneCMS : Component, IPhoneMessageReceiver
{
    public const string ObjectName = nameof(KestruneCMS);

    static KestruneCMS? instance;
    static World? instanceWorld;
    public static bool cmsReady;
    public static bool bannerReady;

    public string statusText = "";
    public bool transferObjectsBetweenScenes = true;

    public static KestruneCMS? Instance
    {
        get
        {
            // A cached instance of an earlier world (a host started afresh) is not this world's.
            if (instance == null || !instance || instanceWorld != World.Current)
            {
                instance = GameObject.FindObjectOfType<KestruneCMS>();
                instanceWorld = World.Current;
            }
            return instance;
        }
    }

    protected override void Awake()
    {
        // One bridge per process: a scene built again brings a second one, which steps aside.
        foreach (var other in GameObject.FindObjectsOfType<KestruneCMS>())
            if (other != this && other.gameObject.sceneName == "DontDestroyOnLoad")
            {
                Destroy(gameObject);
                return;
            }
        instance = this;
        instanceWorld = World.Current;
        gameObject.name = ObjectName;
        if (transferObjectsBetweenScenes) DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        Log.Info("GetNativeID");
        AndroidExtension.CallMethod("getNativeId");
    }

    public void StartCMSAction(string actionName)
    {
        Status("Kliknut je StartCMSAction za " + actionName);
        AndroidExtension.CallMethod("startAction", actionName);
    }

    public void ShowBanner(string actionName)
    {
        Status("Kliknut je ShowBanner");
        AndroidExtension.CallMethod("showBanner", actionName);
    }

    public void HideBanner()
    {
        Status("Kliknut je HideBanner");
        AndroidExtension.CallMethod("hideBanner");
    }

    public void IsActionLoaded(string actionName)
    {
        Status("Kliknut je isActionLoaded za ID " + actionName);
        AndroidExtension.CallMethod("isActionLoaded", actionName);
    }

    void Status(string line)
    {
        statusText = line;
        Log.Info(line);
    }

    /// <summary>Back to a fresh process (tests).</summary>
    internal static void ResetForTests()
    {
        instance = null;
        cmsReady = bannerReady = false;
    }
}
