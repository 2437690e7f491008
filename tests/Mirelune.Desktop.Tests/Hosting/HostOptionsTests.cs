/*
 * Checks how the command line becomes host options: defaults, values read, and refusals with a
 * reason. Each case calls the parser directly and starts no window. A refusal is a false result
 * with an error text, of which only a telling part is compared, so the rest of the wording may
 * change.
 */
using Mirelune.Desktop.Hosting;

namespace Mirelune.Desktop.Tests.Hosting;

public class HostOptionsTests
{
    [Fact]
    public void Defaults_are_a_portrait_phone_in_a_half_size_window()
    {
        Assert.True(HostOptionsParser.TryParse(Array.Empty<string>(), out var o, out _));
        Assert.Equal((1080, 1920, 540, 960), (o.ScreenWidth, o.ScreenHeight, o.WindowWidth, o.WindowHeight));
        Assert.Null(o.Scene);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The window size is written with a capital X on purpose: both "720x1280" and "360X640"
        // must be read.
        var args = "--size 720x1280 --window 360X640 --data d --scene demo --script s.txt --shot o.png --frames 5 --mute --headless".Split(' ');
        Assert.True(HostOptionsParser.TryParse(args, out var o, out var error), error);
        Assert.Equal((720, 1280, 360, 640), (o.ScreenWidth, o.ScreenHeight, o.WindowWidth, o.WindowHeight));
        Assert.Equal(("d", "demo", "s.txt", "o.png", 5), (o.DataFolder, o.Scene, o.ScriptFile, o.ShotFile, o.Frames));
        Assert.True(o.Mute && o.Headless);
    }

    [Theory]
    [InlineData("--size", "WxH")]
    [InlineData("--size 0x100", "WxH")]
    [InlineData("--size 100x", "WxH")]
    [InlineData("--window -5x10", "WxH")]
    [InlineData("--frames 0", "positive")]
    [InlineData("--frames ten", "positive")]
    [InlineData("--scene", "needs a value")]
    [InlineData("--bogus", "unknown argument '--bogus'")]
    [InlineData("bench nothing", "bench needs one of")]
    [InlineData("--mute bench host", "unknown argument 'bench'")]
    [InlineData("thumbs --only ,", "--only names no folder")]
    [InlineData("thumbs --only Male/Tie --only ,,", "--only names no folder")]
    public void Bad_arguments_are_refused_with_a_reason(string line, string reason)
    {
        // Each line is split at spaces, so "--size" alone is an option without a value. "bench"
        // counts as a command only in front: after "--mute" it is an unknown argument. Each
        // "--only" must name a folder itself, so ",," is refused even after "Male/Tie".
        Assert.False(HostOptionsParser.TryParse(line.Split(' '), out _, out var error));
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Thumbs_takes_the_folders_it_is_limited_to()
    {
        // Empty entries between commas are dropped and a repeated "--only" adds to the list, so
        // the two options give three folders in the order written.
        Assert.True(HostOptionsParser.TryParse("thumbs --only Male/Tie,,Female/Hair --only x".Split(' '), out var o, out var error), error);
        Assert.Equal(new[] { "Male/Tie", "Female/Hair", "x" }, o.ThumbGroups);
    }

    [Fact]
    public void Bench_takes_its_target()
    {
        Assert.True(HostOptionsParser.TryParse(new[] { "bench", "all" }, out var o, out _));
        Assert.Equal("all", o.Bench);
    }
}
