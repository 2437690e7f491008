using System.Collections;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class MenuManager
{
    public const float AlertSeconds = 2f;

    public void ShowAlertWithMessage(int idOfMessage) => ShowAlertWithMessageAndComment(idOfMessage, "");

    /// <summary>Queues an alert unless its id or its comment is already waiting.</summary>
    public void ShowAlertWithMessageAndComment(int idOfMessage, string comment)
    {
        comment ??= "";
        if (listOfCommentsForAlert.Contains(comment) || listOfMessagesForAlert.Contains(idOfMessage)) return;
        listOfMessagesForAlert.Add(idOfMessage);
        listOfCommentsForAlert.Add(comment);
    }

    /// <summary>Releases the queue: the next alert may show. The banner's close clip calls it.</summary>
    public void StartAlert() => stopAlert = false;

    /// <summary>Shows the newest queued alert unless the queue is held.</summary>
    void UpdateAlert()
    {
        if (listOfMessagesForAlert.Count == 0 || stopAlert) return;
        stopAlert = true;
        int last = listOfMessagesForAlert.Count - 1;
        var comment = listOfCommentsForAlert[last];
        listOfMessagesForAlert.RemoveAt(last);
        listOfCommentsForAlert.RemoveAt(last);
        // No text table for message ids exists: the banner shows the comment it was queued with.
        if (textOfAlert != null) textOfAlert.text = comment;
        if (alertAnim == null) return;
        alertAnim.gameObject.SetActive(true);
        alertAnim.SetBool("Open", true);
        StartCoroutine(CloseAlert(AlertSeconds));
    }

    IEnumerator CloseAlert(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        alertAnim?.SetBool("Open", false);
    }
}
