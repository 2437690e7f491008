using System.Runtime.CompilerServices;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The mute state (stored as "mute", applied by moving the mixer between its muted and normal snapshots)
/// and the click every button under "Canvas" plays. Kept across scene loads; after each load it wires the
/// new scene's buttons and applies the stored state again.
/// </summary>
public sealed class SoundManager : Component
{
    public const string MuteKey = "mute";
    public const float SnapshotSeconds = 0.1f;
    public const string LoadingSceneName = "Loading";

    public AudioMixer? mainMixer;
    public AudioSource? click;
    public AudioMixerSnapshot? muteSnapshot, unmuteSnapshot;
    public bool mute = true;
    static SoundManager? instance;
    static World? instanceWorld;
    public List<GameObject> muteButtons = new();
    public List<GameObject> unmuteButtons = new();

    // Buttons already given their click or their mute action: wiring runs after every scene load and
    // must not add a second one to a button that survived.
    readonly ConditionalWeakTable<Button, object> clicking = new(), muting = new();

    public static SoundManager? Instance
    {
        get
        {
            // A cached instance of an earlier world (a host started afresh) is not this world's.
            if (instance == null || !instance || instanceWorld != World.Current)
            {
                instance = GameObject.FindObjectOfType<SoundManager>();
                instanceWorld = World.Current;
            }
            return instance;
        }
    }

    protected override void Awake()
    {
        foreach (var other in GameObject.FindObjectsOfType<SoundManager>())
            if (other != this && other.gameObject.sceneName == "DontDestroyOnLoad")
            {
                Destroy(gameObject);
                return;
            }
        instance = this;
        instanceWorld = World.Current;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnEnable() => SceneManager.sceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.sceneLoaded -= OnSceneLoaded;

    protected override void Start()
    {
        WireMuteButtons();
        ApplyStored();
    }

    void OnSceneLoaded(Scene scene)
    {
        // A host started afresh leaves this manager behind in the old world.
        if (instanceWorld != World.Current || instance != this)
        {
            SceneManager.sceneLoaded -= OnSceneLoaded;
            return;
        }
        if (scene.name == LoadingSceneName) return;
        WireMuteButtons();
        ApplyStored();
    }

    /// <summary>Clicks on every button under "Canvas", then the stored state applied (sound on when nothing valid is stored).</summary>
    void ApplyStored()
    {
        var canvas = GameObject.Find("Canvas");
        if (canvas != null) AttachClicks(canvas.transform);
        mute = !StoredMute();
        Mute();
    }

    /// <summary>The stored state; absent or not "True"/"False" counts as sound on (and is rewritten by the toggle).</summary>
    internal static bool StoredMute(bool warn = true)
    {
        if (!Settings.HasKey(MuteKey)) return false;
        var text = Settings.GetString(MuteKey, "");
        if (bool.TryParse(text, out bool stored)) return stored;
        if (warn) Log.Warning($"Stored \"{MuteKey}\" value '{text}' is not True or False; sound starts on.");
        return false;
    }

    void WireMuteButtons()
    {
        // Controls of a scene that was unloaded are gone; the kept manager forgets them.
        muteButtons.RemoveAll(go => go == null || !go);
        unmuteButtons.RemoveAll(go => go == null || !go);
        foreach (var go in muteButtons.Concat(unmuteButtons))
        {
            if (go == null || !go || go.GetComponent<Button>() is not { } button) continue;
            if (muting.TryGetValue(button, out _)) continue;
            muting.Add(button, this);
            button.onClick.AddListener(Mute);
        }
    }

    /// <summary>Toggles the mute state, applies it over <see cref="SnapshotSeconds"/> and stores it.</summary>
    public void Mute()
    {
        bool old = mute;
        mute = !old;
        var target = old ? unmuteSnapshot : muteSnapshot;
        target?.TransitionTo(SnapshotSeconds);
        foreach (var go in muteButtons) if (go) go.SetActive(mute);
        foreach (var go in unmuteButtons) if (go) go.SetActive(!mute);
        Settings.SetString(MuteKey, mute ? "True" : "False");
    }

    public void ClickAudio()
    {
        if (click != null && click) click.Play();
    }

    /// <summary>Adds the click to every button at or below <paramref name="root"/>, depth first, once per button.</summary>
    public void AttachClicks(Transform root)
    {
        if (root.gameObject.GetComponent<Button>() is { } button && !clicking.TryGetValue(button, out _))
        {
            clicking.Add(button, this);
            button.onClick.AddListener(ClickAudio);
        }
        for (int i = 0; i < root.childCount; i++) AttachClicks(root.GetChild(i));
    }
}
