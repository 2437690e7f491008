using Mirelune.Engine.Hosting;

namespace Mirelune.App.Tests.Capture;

/// <summary>
/// Runs frames while pictures are written on workers, each frame only once the writes begun before it have
/// ended: the frames (and the game time) a capture takes are then the same however busy the machine is.
/// </summary>
static class PictureWrites
{
    public static void RunUntil(HeadlessHost host, Func<bool> done, string what, int maxFrames = 600)
    {
        bool ended = host.RunUntil(() =>
        {
            Assert.True(PictureFileJob.WaitForPending(TimeSpan.FromMinutes(2)), "a picture write never ended");
            return done();
        }, maxFrames);
        Assert.True(ended, what);
    }
}
