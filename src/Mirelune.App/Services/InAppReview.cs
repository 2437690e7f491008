using System.Collections;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Runs the platform's review prompt: request the prompt's information, and when the platform grants it,
/// launch the prompt and wait for it to go. A refused request ends the sequence without a word. The
/// platform decides when a prompt may show; the game only asks after a design has been finished.
/// </summary>
public sealed class InAppReview : Component
{
    /// <summary>The service asked by the running sequence (made afresh by each).</summary>
    IReviewService? _reviewManager;
    [NotCloned] Coroutine? running;

    /// <summary>Designs finished in this run; a review service may refuse to prompt before the first.</summary>
    public static int designsFinishedThisRun;

    public static InAppReview? Instance => GameObject.FindObjectOfType<InAppReview>();

    /// <summary>How long the finished picture shows before the prompt is asked for.</summary>
    public const float SecondsAfterFinish = 2.5f;

    /// <summary>Counts a finished design and, once the player has seen the picture a moment, asks for the prompt.</summary>
    public static void DesignFinished(float delaySeconds = SecondsAfterFinish)
    {
        designsFinishedThisRun++;
        Instance?.StartReviewAfter(delaySeconds);
    }

    public void StartReviewAfter(float seconds)
    {
        if (running != null && running.isRunning) StopCoroutine(running);
        running = StartCoroutine(Delayed(seconds));
    }

    IEnumerator Delayed(float seconds)
    {
        if (seconds > 0) yield return new WaitForSeconds(seconds);
        yield return Review();
    }

    public void StartReview()
    {
        if (running != null && running.isRunning) StopCoroutine(running);
        running = StartCoroutine(Review());
    }

    IEnumerator Review()
    {
        _reviewManager = PhoneServices.Review;
        var request = _reviewManager.RequestReviewFlow();
        yield return new WaitUntil(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully)
        {
            Log.Debug("Review prompt not shown: " + (request.Exception?.GetBaseException().Message ?? "request cancelled"));
            yield break;
        }
        var launch = _reviewManager.LaunchReviewFlow(request.Result);
        yield return new WaitUntil(() => launch.IsCompleted);
    }

    /// <summary>Back to a fresh run (tests).</summary>
    internal static void ResetForTests() => designsFinishedThisRun = 0;
}
