/*
 * Checks the script format from its text to its file on disk. The parser tests hand text straight
 * to ScriptParser and compare either the exact step or the refusal with its file, line and reason.
 * The file tests mostly go through Program.Run, where a refused script must give the usage exit
 * code; the one at the size limit calls ScriptFile.TryRead and then the parser. Scripts they write
 * go to the temp folder under a unique name and are deleted in a finally block.
 */
using System.Numerics;
using Lanternwick.Scripting;

namespace Lanternwick.Game.Tests.CommandLine;

public class ScriptParserTests
{
    /// <summary>
    /// Each row is parsed alone, so its line number is 1. Seconds become frames at 60 a second:
    /// hold 1.5 gives 90 and drag 0.5 gives 30. A drag of 0.001 seconds is far less than one frame
    /// but still gets 2. Step and key names ignore case, yet a typed letter keeps its own, as Q
    /// does.
    /// </summary>
    public static TheoryData<string, ScriptStep> GoodLines => new()
    {
        { "wait 30", new ScriptStep(ScriptStepKind.Wait, 1, Frames: 30) },
        { "wait 0", new ScriptStep(ScriptStepKind.Wait, 1, Frames: 0) },
        { "tap 540 960", new ScriptStep(ScriptStepKind.Tap, 1, Frames: 1, From: new(540, 960), To: new(540, 960)) },
        { "  TAP 0 1920   # bottom-left corner", new ScriptStep(ScriptStepKind.Tap, 1, Frames: 1, From: new(0, 1920), To: new(0, 1920)) },
        { "hold 10.5 20 1.5", new ScriptStep(ScriptStepKind.Hold, 1, Frames: 90, From: new(10.5f, 20), To: new(10.5f, 20)) },
        { "drag 900 1000 100 1000 0.5", new ScriptStep(ScriptStepKind.Drag, 1, Frames: 30, From: new(900, 1000), To: new(100, 1000)) },
        { "drag 0 0 10 10 0.001", new ScriptStep(ScriptStepKind.Drag, 1, Frames: 2, From: Vector2.Zero, To: new(10, 10)) },
        { "key escape", new ScriptStep(ScriptStepKind.Key, 1, Frames: 1, Key: ScriptKey.Back) },
        { "key Back", new ScriptStep(ScriptStepKind.Key, 1, Frames: 1, Key: ScriptKey.Back) },
        { "key enter", new ScriptStep(ScriptStepKind.Key, 1, Frames: 1, Key: ScriptKey.Enter) },
        { "key backspace", new ScriptStep(ScriptStepKind.Key, 1, Frames: 1, Key: ScriptKey.Backspace) },
        { "key Q", new ScriptStep(ScriptStepKind.Key, 1, Frames: 1, Key: ScriptKey.Letter, Letter: 'Q') },
        { "screenshot shots/title screen.png", new ScriptStep(ScriptStepKind.Screenshot, 1, Path: "shots/title screen.png") },
        { "finger", new ScriptStep(ScriptStepKind.Finger, 1, Frames: 1) },
        { "  Finger   # what the tutorial asks", new ScriptStep(ScriptStepKind.Finger, 1, Frames: 1) },
        { "autoplay 108000", new ScriptStep(ScriptStepKind.AutoPlay, 1, Frames: 108000) },
        { "AutoPlay 1   # one frame", new ScriptStep(ScriptStepKind.AutoPlay, 1, Frames: 1) },
        { "clock +2d", new ScriptStep(ScriptStepKind.Clock, 1, Frames: 1, ClockShift: TimeSpan.FromDays(2)) },
        { "clock -3h", new ScriptStep(ScriptStepKind.Clock, 1, Frames: 1, ClockShift: TimeSpan.FromHours(-3)) },
        { "clock +90m", new ScriptStep(ScriptStepKind.Clock, 1, Frames: 1, ClockShift: TimeSpan.FromMinutes(90)) },
        { "clock +30s", new ScriptStep(ScriptStepKind.Clock, 1, Frames: 1, ClockShift: TimeSpan.FromSeconds(30)) },
        { "clock 2026-10-25 12:00:00", new ScriptStep(ScriptStepKind.Clock, 1, Frames: 1, ClockAt: new DateTime(2026, 10, 25, 12, 0, 0, DateTimeKind.Local)) },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Reads_each_kind_of_step(string line, ScriptStep expected)
    {
        Assert.True(ScriptParser.TryParse(line, "s.txt", out var steps, out string error), error);
        // Assert.Single requires exactly one step and returns it. The whole step is compared, so
        // whatever a row leaves out must have its default.
        Assert.Equal(expected, Assert.Single(steps));
    }

    [Fact]
    public void Skips_comments_and_blank_lines_and_keeps_line_numbers()
    {
        const string text = "# the title\r\n\r\nwait 2\r\n   \n  tap 1 2 # centre\n# end";
        Assert.True(ScriptParser.TryParse(text, "s.txt", out var steps, out string error), error);
        Assert.Equal([3, 5], steps.Select(s => s.Line));
    }

    /// <summary>
    /// Several rows sit just past an accepted one: y 1920 passes but x 1081 does not, and wait 0
    /// passes but autoplay 0 does not. NaN needs refusing by itself because .NET's float parsing
    /// can accept it. A clock shift needs a sign, a whole number and a known unit.
    /// </summary>
    [Theory]
    [InlineData("jump 1 2", "unknown step 'jump'")]
    [InlineData("wait", "expected wait N")]
    [InlineData("wait -1", "whole number of frames")]
    [InlineData("wait 1.5", "whole number of frames")]
    [InlineData("tap 10", "expected tap X Y")]
    [InlineData("tap 1 2 3", "expected tap X Y")]
    [InlineData("tap x 2", "must be numbers")]
    [InlineData("tap NaN 2", "must be numbers")]
    [InlineData("tap 1081 5", "outside the 1080x1920 screen")]
    [InlineData("tap 5 -1", "outside the 1080x1920 screen")]
    [InlineData("hold 1 1 0", "seconds above 0")]
    [InlineData("hold 1 1 soon", "seconds above 0")]
    [InlineData("drag 1 2 3 4", "expected drag X1 Y1 X2 Y2 SECONDS")]
    [InlineData("key", "expected key NAME")]
    [InlineData("key shift", "one letter")]
    [InlineData("key ab", "one letter")]
    [InlineData("screenshot", "needs a file name")]
    [InlineData("finger 540 960", "expected finger alone")]
    [InlineData("finger tap", "expected finger alone")]
    [InlineData("autoplay", "expected autoplay N")]
    [InlineData("autoplay 0", "above 0")]
    [InlineData("autoplay 1.5", "above 0")]
    [InlineData("autoplay 10 20", "expected autoplay N")]
    [InlineData("clock", "clock takes")]
    [InlineData("clock 2d", "clock takes")]
    [InlineData("clock +2w", "clock takes")]
    [InlineData("clock +1.5h", "clock takes")]
    [InlineData("clock 2026-13-01 00:00:00", "clock takes")]
    public void A_bad_line_names_the_file_the_line_and_the_fault(string line, string message)
    {
        // The bad line stands between two good ones, so the reported number has to be its own and
        // not that of the first or last line.
        Assert.False(ScriptParser.TryParse($"wait 1\n{line}\nwait 1", "s.txt", out _, out string error));
        Assert.StartsWith("s.txt:2: ", error);
        Assert.Contains(message, error);
    }

    [Fact]
    public void A_script_with_a_bad_line_exits_2_before_the_game_starts()
    {
        string path = Path.Combine(Path.GetTempPath(), $"lanternwick-script-{Guid.NewGuid():N}.txt");
        // One bad line refuses the whole script, although the two before it are valid.
        File.WriteAllText(path, "wait 5\ntap 1 2\nswipe left\n");
        try
        {
            var stderr = new StringWriter();
            Assert.Equal(Program.ExitUsage, Program.Run(["--headless", "--script", path], stderr));
            Assert.Contains($"{path}:3: unknown step 'swipe'", stderr.ToString());
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void A_missing_script_exits_2()
    {
        var stderr = new StringWriter();
        Assert.Equal(Program.ExitUsage, Program.Run(["--script", "/nonexistent/steps.txt"], stderr));
        Assert.Contains("cannot read the script", stderr.ToString());
    }

    /// <summary>
    /// A name starting with a slash is a real device path; the others are labels for files the test
    /// writes. Both devices supply bytes without end, so reading one to its end would never finish.
    /// </summary>
    public static TheoryData<string, string> RefusedScripts => new()
    {
        // what the script is, what the refusal says
        { "/dev/zero", "is a device, not a text file" },
        { "/dev/urandom", "is a device, not a text file" },
        { "over the limit", "is larger than 4 MiB" },
        { "binary", "is not text (it holds control character 0)" },
        { "latin-1", "is not text (not UTF-8)" },
    };

    [Theory]
    [MemberData(nameof(RefusedScripts))]
    public void A_script_too_large_or_not_text_exits_2_with_the_reason(string script, string reason)
    {
        string path = script.StartsWith('/') ? script : Path.Combine(Path.GetTempPath(), $"lanternwick-script-{Guid.NewGuid():N}.txt");
        // The line is 7 bytes long, so one repeat more than fits in 4 MiB gives 599187 lines, 5
        // bytes over. Each line is valid, which leaves size as the sole ground for refusal.
        if (script == "over the limit") File.WriteAllText(path, string.Concat(Enumerable.Repeat("wait 1\n", ScriptFile.MaxBytes / 7 + 1)));
        // These bytes are all valid UTF-8, so the refusal has to come from the control character.
        if (script == "binary") File.WriteAllBytes(path, [(byte)'w', (byte)'a', 0, 1, 2]);
        // In UTF-8, 0xE9 must be followed by two continuation bytes; a newline follows instead, so
        // decoding fails.
        if (script == "latin-1") File.WriteAllBytes(path, [(byte)'w', (byte)'a', (byte)'i', (byte)'t', 0xE9, (byte)'\n']);
        try
        {
            var stderr = new StringWriter();
            Assert.Equal(Program.ExitUsage, Program.Run(["--headless", "--script", path], stderr));
            Assert.Contains($"the script '{path}' {reason}", stderr.ToString());
        }
        finally
        {
            // Device paths were not made by this test and must not be deleted.
            if (!script.StartsWith('/')) File.Delete(path);
        }
    }

    [Fact]
    public void A_script_at_the_limit_is_read_whole()
    {
        string path = Path.Combine(Path.GetTempPath(), $"lanternwick-script-{Guid.NewGuid():N}.txt");
        var line = "wait 1\n";
        // The byte order mark is one char in the string but three bytes on disk, hence MaxBytes -
        // 3 here and text.Length - 1 below. At 4 MiB that leaves room for 599185 lines, and 6 '#'
        // characters fill the rest as a comment that adds no step.
        var text = "\uFEFF" + string.Concat(Enumerable.Repeat(line, (ScriptFile.MaxBytes - 3) / line.Length));
        File.WriteAllText(path, text + new string('#', ScriptFile.MaxBytes - 3 - (text.Length - 1)));
        try
        {
            Assert.Equal(ScriptFile.MaxBytes, new FileInfo(path).Length);
            Assert.True(ScriptFile.TryRead(path, out var read, out var error), error);
            Assert.True(ScriptParser.TryParse(read, path, out var steps, out error), error);
            Assert.Equal((ScriptFile.MaxBytes - 3) / line.Length, steps.Count);
        }
        finally { File.Delete(path); }
    }
}
