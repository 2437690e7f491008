using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// Puts the desktop's phone side in place for every host: the activity, the system services, the
/// "onCMSReady" message once a scene has started, and the delivery of phone messages between frames.
/// </summary>
public static class DesktopPhone
{
    public static DesktopActivity Activity { get; private set; } = new();

    public static void Install()
    {
        Activity = new DesktopActivity();
        var activity = Activity;
        PhoneServices.CurrentActivity = () => activity;
        PhoneServices.System = new DesktopSystemServices();
        PhoneServices.Review = new DesktopReviewService();
        DesktopSystemServices.QuitRequested = false;
        PhoneMessages.Clear();
        SceneManager.sceneStarted -= AnnounceReady;
        SceneManager.sceneStarted += AnnounceReady;
    }

    /// <summary>Once, when the first scene with the bridge has started (a sample scene has none to tell).</summary>
    static void AnnounceReady(Scene scene)
    {
        if (KestruneCMS.Instance == null) return;
        SceneManager.sceneStarted -= AnnounceReady;
        PhoneMessages.Post(KestruneCMS.ObjectName, "onCMSReady", "true");
    }

    /// <summary>Run by a host before each frame: delivers the phone's messages; false once the game asked to quit.</summary>
    public static bool BeforeFrame()
    {
        PhoneMessages.DeliverPending();
        return !DesktopSystemServices.QuitRequested;
    }
}
