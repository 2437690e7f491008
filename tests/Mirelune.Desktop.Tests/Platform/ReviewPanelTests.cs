/*
 * Opens the review prompt in a headless scene and closes it either by its Later method or by
 * offering the back key to whoever takes it. Both ways must complete the panel's Gone task, remove
 * its object and leave nobody holding the back key.
 */
using Mirelune.App;
using Mirelune.Desktop.Platform;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.Desktop.Tests.Platform;

public class ReviewPanelTests
{
    [Theory]
    [InlineData("Later")]
    [InlineData("Back")]   // the phone's back key closes the prompt before the menus see it
    public void The_prompt_asks_its_question_and_closes_on_an_answer(string answer)
    {
        var host = new HeadlessHost(forgetScenes: true);
        SceneManager.Register("review", () => UiFactory.ScreenCanvas("Canvas"));
        host.LoadScene("review");
        host.Step();
        var panel = ReviewPanel.Show()!;
        host.Step();
        var texts = panel.GetComponentsInChildren<Text>().Select(t => t.text).ToList();
        Assert.Contains(ScreenTexts.enjoyingGame, texts);
        Assert.Contains("Rate", texts);
        Assert.False(panel.Gone.IsCompleted);

        if (answer == "Back") Assert.True(BackKeyTakers.Offer());
        else panel.Later();
        // The results are checked only after another frame has run.
        host.Step();
        Assert.True(panel.Gone.IsCompleted);
        Assert.Null(GameObject.Find(ReviewPanel.PanelName));
        // False means no taker is left, so a later back press is not swallowed by a closed prompt.
        Assert.False(BackKeyTakers.Offer());
    }
}
