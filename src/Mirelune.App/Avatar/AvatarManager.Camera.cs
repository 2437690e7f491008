using System.Collections;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class AvatarManager
{
    Coroutine? avatarCamRoutine;

    /// <summary>
    /// In scene "main": switches the avatar camera on until the sparkles are gone (at least 0.3 s after a
    /// tap that started none); a new call takes over from a running one.
    /// </summary>
    public void EnableAvatarCamera()
    {
        if (SceneManager.GetActiveScene().name != Avatar.EditorSceneName) return;
        if (avatarCamRoutine != null) StopCoroutine(avatarCamRoutine);
        avatarCamRoutine = StartCoroutine(AvatarCameraRoutine());
    }

    /// <summary>A sparkle burst on the edited puppet and the camera that draws it: the feedback of an item tap.</summary>
    public void PlayTapSparkles()
    {
        if (particles != null)
        {
            var body = GlobalVariables.editGirl ? girlBody : boyBody;
            if (body != null)
            {
                var p = particles.transform.position;
                particles.transform.position = new System.Numerics.Vector3(body.transform.position.X, p.Y, p.Z);
            }
            particles.Emit(SparklesPerTap);
        }
        EnableAvatarCamera();
    }

    const int SparklesPerTap = 28;

    IEnumerator AvatarCameraRoutine()
    {
        if (avatarCam != null) avatarCam.enabled = true;
        yield return null;
        if (particles == null || particles.particleCount == 0) yield return new WaitForSeconds(0.3f);
        while (particles != null && particles.particleCount > 0) yield return null;
        if (avatarCam != null) avatarCam.enabled = false;
        avatarCamRoutine = null;
    }

    /// <summary>Shows the confirmation panel with <paramref name="msg"/> as its question.</summary>
    public void OpenMsgPanel(string msg)
    {
        if (msgPanel == null) return;
        msgPanel.SetActive(true);
        if (MessageLabel is { } label) label.text = msg;
    }
}
