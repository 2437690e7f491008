namespace Mirelune.App;

/// <summary>The review service of a host that has none: every request fails, so no prompt is shown.</summary>
public sealed class NoReviewService : IReviewService
{
    public Task<ReviewInfo> RequestReviewFlow() =>
        Task.FromException<ReviewInfo>(new InvalidOperationException("this host has no review service"));

    public Task LaunchReviewFlow(ReviewInfo info) => Task.CompletedTask;
}
