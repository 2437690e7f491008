/*
 * Checks when InAppReview asks the phone for the review prompt and how it takes a refusal.
 * ScriptedReview replaces PhoneServices.Review, grants or refuses, and counts both stages; the
 * tests step the host so the flow can move on between frames. The service is static, so each test
 * puts NoReviewService back in a finally block.
 */
using Mirelune.App.Tests.Menus;

namespace Mirelune.App.Tests.Services;

public class ReviewPromptTests
{
    sealed class ScriptedReview : IReviewService
    {
        public bool grant;
        public int requests, launches;
        /// <summary>
        /// Completed by the test, so the prompt counts as open until then.
        /// </summary>
        public readonly TaskCompletionSource flowGone = new();
        public Task<ReviewInfo> RequestReviewFlow()
        {
            requests++;
            // A refusal arrives as a failed task, not as an exception from the call itself.
            return grant ? Task.FromResult(new ReviewInfo(requests)) : Task.FromException<ReviewInfo>(new InvalidOperationException("quota"));
        }
        public Task LaunchReviewFlow(ReviewInfo info)
        {
            launches++;
            return flowGone.Task;
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_granted_request_launches_the_prompt_a_refused_one_ends_quietly(bool grant, int launches)
    {
        using var w = new MainSceneWorld();
        var review = new ScriptedReview { grant = grant };
        PhoneServices.Review = review;
        try
        {
            InAppReview.Instance!.StartReview();
            w.Host.Step();
            w.Host.Step();
            Assert.Equal(1, review.requests);
            Assert.Equal(launches, review.launches);
            // Closes the prompt and gives the flow a frame to end; after a refusal nothing waits
            // for this task.
            review.flowGone.SetResult();
            w.Host.Step();
        }
        finally { PhoneServices.Review = new NoReviewService(); }
    }

    [Fact]
    public void A_finished_design_is_counted_and_asks_for_the_prompt()
    {
        using var w = new MainSceneWorld();
        InAppReview.ResetForTests();
        var review = new ScriptedReview { grant = true };
        PhoneServices.Review = review;
        try
        {
            InAppReview.DesignFinished();
            w.Host.Step();
            Assert.Equal(1, InAppReview.designsFinishedThisRun);
            // The design is counted at once, but the request waits for the delay.
            Assert.Equal(0, review.requests);
            // Runs slightly past the delay, so the request and the launch both fit in.
            w.Host.RunSeconds(InAppReview.SecondsAfterFinish + 0.1f);
            Assert.Equal(1, review.launches);
        }
        finally
        {
            PhoneServices.Review = new NoReviewService();
            InAppReview.ResetForTests();
        }
    }
}
