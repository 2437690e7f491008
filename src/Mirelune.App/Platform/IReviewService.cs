namespace Mirelune.App;

/// <summary>
/// The platform's in-app review prompt, in its two steps: ask for the information a prompt needs (this may
/// fail: the platform decides whether a prompt may be shown now), then launch the prompt with it. The game
/// reads nothing of the player's answer.
/// </summary>
public interface IReviewService
{
    /// <summary>Completes with the information for one prompt, or faults when no prompt can be shown.</summary>
    Task<ReviewInfo> RequestReviewFlow();

    /// <summary>Shows the prompt; completes once it is gone.</summary>
    Task LaunchReviewFlow(ReviewInfo info);
}
