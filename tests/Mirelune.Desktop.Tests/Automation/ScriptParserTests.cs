/*
 * Pins down how script text becomes commands: which lines count, how arguments are split and how
 * mistakes are reported. The tests only parse, so they need no host or scene; a bad line has to
 * throw ScriptFailure from Parse itself.
 */
using Mirelune.Desktop.Automation;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.Automation;

public class ScriptParserTests
{
    [Fact]
    public void Commands_keep_their_line_numbers_and_skip_comments_and_blank_lines()
    {
        var cmds = ScriptParser.Parse("# start\n\ntap Canvas/MainMenu/BtnPark\r\n  drag List 0 -300\ntype Ana Marija\nwait 0.5\nquit");
        Assert.Equal(new[] { 3, 4, 5, 6, 7 }, cmds.Select(c => c.Line));
        Assert.Equal(new[] { "tap", "drag", "type", "wait", "quit" }, cmds.Select(c => c.Verb));
        Assert.Equal("Ana Marija", cmds[2].Args.Single());
    }

    [Theory]
    [InlineData("tap", "tap takes 1 argument, got 0")]
    [InlineData("drag A 10", "drag takes 3 arguments")]
    [InlineData("drag A ten 5", "'ten' is not a number")]
    [InlineData("wheel A NaN", "'NaN' is not a number")]
    [InlineData("wait -1", "seconds >= 0")]
    [InlineData("frames 2.5", "positive whole number")]
    [InlineData("key Hyper", "unknown key 'Hyper'")]
    [InlineData("type", "needs the text")]
    [InlineData("dance now", "unknown command 'dance'")]
    public void Bad_lines_fail_before_anything_runs(string line, string message)
    {
        var e = Assert.Throws<ScriptFailure>(() => ScriptParser.Parse("frames 1\n" + line));
        Assert.Equal(2, e.Command!.Line);
        Assert.Contains(message, e.Message);
        Assert.Contains($"line 2 ('{line}')", e.ToString());
    }

    [Fact]
    public void Verbs_the_game_registers_are_accepted()
    {
        ScriptVerbs.Register("wear-test", _ => { }, "wear-test CATEGORY ITEM");
        Assert.Equal("wear-test", ScriptParser.Parse("wear-test Hair Hair_1").Single().Verb);
    }
}
