using Mirelune.App;
using Mirelune.Desktop.Platform;

namespace Mirelune.Desktop.Tests.Platform;

public class DesktopReviewServiceTests
{
    [Fact]
    public async Task No_prompt_before_a_finished_design_and_at_most_one_per_run()
    {
        var saved = InAppReview.designsFinishedThisRun;
        try
        {
            var service = new DesktopReviewService();
            InAppReview.designsFinishedThisRun = 0;
            Assert.True(service.RequestReviewFlow().IsFaulted);
            InAppReview.designsFinishedThisRun = 1;
            var info = service.RequestReviewFlow();
            Assert.True(info.IsCompletedSuccessfully);
            // No scene canvas here: nothing to show on, so the run keeps its one prompt.
            Assert.True(service.LaunchReviewFlow(await info).IsCompleted);
            Assert.True(service.RequestReviewFlow().IsCompletedSuccessfully);
        }
        finally { InAppReview.designsFinishedThisRun = saved; }
    }
}
