/*
 * Follows the desktop review service through one run: refused, allowed, launched without a canvas,
 * then shown, closed and refused again. The order matters because a single service instance
 * remembers whether its prompt was used. The count of finished designs is static, so it is saved
 * first and restored at the end.
 */
using Mirelune.App;
using Mirelune.Desktop.Platform;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.Desktop.Tests.Platform;

public class DesktopReviewServiceTests
{
    static HeadlessHost Scene(bool canvas)
    {
        var host = new HeadlessHost(forgetScenes: true);
        SceneManager.Register("review", () => { if (canvas) UiFactory.ScreenCanvas("Canvas"); });
        host.LoadScene("review");
        host.Step();
        return host;
    }

    [Fact]
    public async Task No_prompt_before_a_finished_design_and_at_most_one_per_run()
    {
        var saved = InAppReview.designsFinishedThisRun;
        try
        {
            var service = new DesktopReviewService();
            Scene(canvas: false);
            InAppReview.designsFinishedThisRun = 0;
            // A refusal arrives as a faulted task, not as an exception from the call itself.
            Assert.True(service.RequestReviewFlow().IsFaulted);
            InAppReview.designsFinishedThisRun = 1;
            var info = service.RequestReviewFlow();
            Assert.True(info.IsCompletedSuccessfully);
            // Nothing to show on: the run keeps its one prompt.
            Assert.True(service.LaunchReviewFlow(await info).IsCompleted);

            var host = Scene(canvas: true);
            // The launch task stays open while the panel is up and is complete once the player has
            // chosen Later and a frame has passed.
            var shown = service.LaunchReviewFlow(await service.RequestReviewFlow());
            Assert.False(shown.IsCompleted);
            GameObject.Find(ReviewPanel.PanelName)!.GetComponent<ReviewPanel>()!.Later();
            host.Step();
            Assert.True(shown.IsCompleted);
            // A design still counts as finished, so this refusal comes from the prompt already
            // shown.
            Assert.True(service.RequestReviewFlow().IsFaulted);
        }
        finally { InAppReview.designsFinishedThisRun = saved; }
    }
}
