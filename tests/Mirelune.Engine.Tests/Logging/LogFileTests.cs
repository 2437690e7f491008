/*
 * Tests the log file behind Log: its line format, rotation, reopening, the treatment of control
 * characters and huge lines, and paths that cannot be opened as a file. Each test opens LogFile in
 * its own temporary folder, logs through Log, and then closes it before reading the files back.
 * LogFile is static, so tests that could fail halfway close it in a finally block.
 */
using System.Text.RegularExpressions;

namespace Mirelune.Engine.Tests.Logging;

public class LogFileTests
{
    [Fact]
    public void Lines_are_plain_utc_stamped_and_carry_the_level()
    {
        using var dir = new TempFolder();
        LogFile.Open(dir.Path);
        try
        {
            Log.Info("Valja");
            Log.Warning("Ne valja");
            Log.Error("Jezik --xx-- ne postoji u listi jezika!!!");
        }
        finally { LogFile.Close(); }
        // With the file closed this line must not reach it, which is why exactly three lines are
        // expected below.
        Log.Info("after close");

        var lines = File.ReadAllLines(dir.File("mirelune.log"));
        Assert.Equal(3, lines.Length);
        Assert.All(lines, l => Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z \[(info|warn|error)\] "), l));
        Assert.EndsWith("[info] Valja", lines[0]);
        Assert.EndsWith("[warn] Ne valja", lines[1]);
        Assert.EndsWith("[error] Jezik --xx-- ne postoji u listi jezika!!!", lines[2]);
    }

    [Fact]
    public void The_file_rotates_before_passing_the_limit_and_keeps_one_old_file()
    {
        using var dir = new TempFolder();
        // A line here takes about 61 bytes: 24 for the time, 8 for the level with its spaces, 28
        // of message and the line end. Six lines (366 bytes) fit under 400 and a seventh would
        // not, so 40 lines rotate several times.
        const int limit = 400;
        LogFile.Open(dir.Path, rotateAtBytes: limit);
        try
        {
            for (int i = 0; i < 40; i++) Log.Info($"line {i:00} " + new string('x', 20));
        }
        finally { LogFile.Close(); }

        var current = File.ReadAllLines(dir.File("mirelune.log"));
        var old = File.ReadAllLines(dir.File("mirelune.log.1"));
        Assert.False(File.Exists(dir.File("mirelune.log.2")));
        // The size is tested before a line is written, so neither file may pass the limit, not
        // even by one line.
        Assert.True(new FileInfo(dir.File("mirelune.log")).Length <= limit);
        Assert.True(new FileInfo(dir.File("mirelune.log.1")).Length <= limit);
        Assert.EndsWith("line 39 " + new string('x', 20), current[^1]);
        // The old file holds the lines just before the current file's first line.
        int first = int.Parse(Regex.Match(current[0], @"line (\d+)").Groups[1].Value);
        Assert.Contains($"line {first - 1:00} ", old[^1]);
    }

    [Fact]
    public void Reopening_appends_to_the_existing_file()
    {
        using var dir = new TempFolder();
        LogFile.Open(dir.Path);
        Log.Info("first run");
        // Opened again without a Close in between: the second Open must take over the same path
        // and keep what the first one wrote.
        LogFile.Open(dir.Path);
        Log.Info("second run");
        LogFile.Close();
        var lines = File.ReadAllLines(dir.File("mirelune.log"));
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("second run", lines[1]);
    }

    [Fact]
    public void Outside_text_in_a_line_shows_its_control_characters_and_a_huge_one_is_cut()
    {
        using var dir = new TempFolder();
        // The 1 MiB limit lies far below the 20 Mi characters logged below, so writing that line
        // uncut could not stay within one file.
        LogFile.Open(dir.Path, rotateAtBytes: 1 << 20);
        try
        {
            Log.Warning("decoder said: bad\0byte\u001b[2Jcleared\rback\nnext line\tkept");
            Log.Warning("Stored part \"Scarf_4\n2026-01-01T00:00:00.000Z [error] forged\" is not in the catalog");
            Log.Error("attribute " + new string('x', 20 << 20));
        }
        finally { LogFile.Close(); }

        var text = File.ReadAllText(dir.File("mirelune.log"));
        Assert.DoesNotContain('\0', text);
        Assert.DoesNotContain('\u001b', text);
        Assert.DoesNotContain('\r', text);
        Assert.Contains("bad\\u0000byte\\u001b[2Jcleared\\u000dback\n" + LogText.Continuation + "next line\tkept", text);
        // A line break inside quoted text only continues its line: no line of the file starts with the forged entry.
        Assert.DoesNotContain(text.Split('\n'), l => l.StartsWith("2026-01-01"));
        Assert.True(text.Length < LogText.MaxChars + 1000, $"{text.Length:N0} characters written");
        Assert.Contains("more characters left out", text);
        Assert.False(File.Exists(dir.File("mirelune.log.1")), "one long line must not rotate the file away");
        // The copy kept in memory is cut as well, so a huge message does not stay in Log.Recent at
        // full length.
        Assert.True(Log.Recent[^1].text.Length < LogText.MaxChars + 100);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public async Task A_log_path_that_is_not_a_file_is_reported_and_the_game_goes_on(string kind)
    {
        using var dir = new TempFolder();
        var file = dir.File(LogFile.FileName);
        // Something else takes the log's name: a folder, or a named pipe made with the mkfifo
        // command, which needs a Unix-like system.
        if (kind == "folder") Directory.CreateDirectory(file);
        else await System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("mkfifo") { ArgumentList = { file } })!.WaitForExitAsync();

        // A pipe opened for appending would block here until a reader came.
        var open = Task.Run(() => LogFile.Open(dir.Path));
        try
        {
            // Waiting with a time limit makes a blocked Open fail the test after 30 seconds where
            // awaiting it directly would hang the run.
            Assert.True(await Task.WhenAny(open, Task.Delay(TimeSpan.FromSeconds(30))) == open, "opening the log blocked");
            // A null path shows that no file is in use, and the Info call after it must still
            // return without an exception.
            Assert.Null(LogFile.CurrentPath);
            Log.Info("still running");
        }
        finally { LogFile.Close(); }
    }
}
