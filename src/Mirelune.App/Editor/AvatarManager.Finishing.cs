using System.Collections;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class AvatarManager
{
    public const int RestaurantFinishLayer = 2, ParkFinishLayer = 3;
    public const string ParkTrigger = "Park", RestaurantTrigger = "Restaurant";
    public const float ShareLockSeconds = 4f;

    /// <summary>
    /// When the finish clips are at their height (the couple close, every heart up): the moment the share
    /// pictures show. The clips end back at rest, where the pictures are asked for.
    /// </summary>
    public const float PictureMomentSeconds = 2.1f;

    /// <summary>Plays with the finish animation.</summary>
    public AudioSource? finishSound;

    /// <summary>True from <see cref="FinishScreen"/> until the first end of its animation; a second end does nothing.</summary>
    public bool finishing { get; private set; }

    [NotCloned] Coroutine? shareLock;

    public static int FinishLayer(bool modePark) => modePark ? ParkFinishLayer : RestaurantFinishLayer;

    /// <summary>
    /// The confirmed finish: the mode's finish layer on and its trigger fired on both bodies, the close-ups
    /// off, and the finish button locked for 4 s.
    /// </summary>
    public void FinishScreen()
    {
        bool park = GlobalVariables.modePark;
        SetAnimationLayer(FinishLayer(park), 1);
        SetTrigger(park ? ParkTrigger : RestaurantTrigger);
        makeupCam?.SetActive(false);
        zoomBoyCam?.SetActive(false);
        finishing = true;
        if (finishSound) finishSound!.Play();
        if (share) share!.interactable = false;
        if (shareLock != null) StopCoroutine(shareLock);
        shareLock = StartCoroutine(UnlockShare());
        if (pictureMoment != null) StopCoroutine(pictureMoment);
        pictureMoment = StartCoroutine(HoldPictureMoment());
    }

    [NotCloned] Coroutine? pictureMoment;

    IEnumerator HoldPictureMoment()
    {
        yield return new WaitForSeconds(PictureMomentSeconds);
        if (finishing) SC.screenShotManager?.HoldMoment();
        pictureMoment = null;
    }

    IEnumerator UnlockShare()
    {
        yield return new WaitForSeconds(ShareLockSeconds);
        EnableShare();
    }

    public void EnableShare()
    {
        if (share) share!.interactable = true;
        shareLock = null;
    }

    /// <summary>
    /// The finish animation has ended: the share picture, the screenshot menu and the finish layer back at
    /// weight 0, then the design saved. Runs once per finish, however many bodies report their end.
    /// </summary>
    public void FinishEnded()
    {
        if (!finishing) return;
        finishing = false;
        AnalyticsEvents.DesignFinished(GlobalVariables.mode ?? "");
        ShowEndScreen();
        SaveCurrentAvatar();
        InAppReview.DesignFinished();
    }

    public void ShowEndScreen()
    {
        SC.screenShotManager?.CreateImagesForShare();
        if (SC.menuManager is { } menus) menus.ShowMenu(menus.screenshotMenu);
        SetAnimationLayer(FinishLayer(GlobalVariables.modePark), 0);
    }
}
