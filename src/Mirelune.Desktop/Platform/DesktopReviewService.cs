using Mirelune.App;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// The desktop's review service. Like a phone's, it decides when a prompt may show: at most once per run,
/// and never before the player has finished a design in this run; other requests are refused. The prompt
/// itself is <see cref="ReviewPanel"/>.
/// </summary>
public sealed class DesktopReviewService : IReviewService
{
    bool shown;
    int nextId = 1;

    public Task<ReviewInfo> RequestReviewFlow()
    {
        if (shown) return Refused("the prompt was shown in this run already");
        if (InAppReview.designsFinishedThisRun == 0) return Refused("no design has been finished yet");
        return Task.FromResult(new ReviewInfo(nextId++));
    }

    public Task LaunchReviewFlow(ReviewInfo info)
    {
        if (shown) return Task.CompletedTask;
        var panel = ReviewPanel.Show();
        if (panel == null) return Task.CompletedTask;
        shown = true;
        return panel.Gone;
    }

    static Task<ReviewInfo> Refused(string why) => Task.FromException<ReviewInfo>(new InvalidOperationException(why));
}
