/*
 * Checks how a command line becomes launch options and how the program answers one it refuses. The
 * first two theories call the parser directly: an accepted line is compared with a whole expected
 * LaunchOptions, a refused one by a fragment of its error text. The other tests go through
 * Program.Run with string writers in place of the console, so they also cover the exit code and
 * the stream that gets the text.
 */
using Lanternwick.CommandLine;

namespace Lanternwick.Game.Tests.CommandLine;

public class LaunchOptionsParserTests
{
    /// <summary>
    /// A row names just the options its line sets; the others must keep the defaults of a new
    /// LaunchOptions, since whole objects are compared. The 600 and 7300 rows put the report start
    /// or the capture on the last frame, which is allowed; 601 against 600 is refused below.
    /// </summary>
    public static TheoryData<string[], LaunchOptions> GoodLines => new()
    {
        { [], new LaunchOptions() },
        { ["--headless", "--frames", "120", "--fixed-step", "--report", "r.json"],
            new LaunchOptions { Headless = true, Frames = 120, FixedStep = true, ReportPath = "r.json" } },
        { ["--data-dir", "/tmp/my saves", "--script", "s.txt", "--deeplink", "lanternwick://invite/42"],
            new LaunchOptions { DataDir = "/tmp/my saves", ScriptPath = "s.txt", DeepLink = "lanternwick://invite/42" } },
        { ["--report", "r.json", "--report-from", "600", "--frames", "600"],
            new LaunchOptions { ReportPath = "r.json", ReportFrom = 600, Frames = 600 } },
        { ["--seed", "-42"], new LaunchOptions { Seed = -42 } },
        { ["--capture-frame", "7300", "shots/frame.txt", "--frames", "7300"],
            new LaunchOptions { CaptureFrame = 7300, CapturePath = "shots/frame.txt", Frames = 7300 } },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Reads_every_option(string[] args, LaunchOptions expected)
    {
        Assert.True(LaunchOptionsParser.TryParse(args, out var options, out string error), error);
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// The first value is a fragment of the message, the rest is the command line. "--report
    /// --headless" shows that an option name is not taken as a value, while "-3" is read as one and
    /// then refused for its range.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("unexpected argument 'extra'", "--headless", "extra")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--report needs a value", "--report", "--headless")]
    [InlineData("above 0, not '0'", "--frames", "0")]
    [InlineData("above 0, not '-3'", "--frames", "-3")]
    [InlineData("above 0, not 'ten'", "--frames", "ten")]
    [InlineData("--headless is given twice", "--headless", "--headless")]
    [InlineData("--seed takes a whole number, not '1.5'", "--seed", "1.5")]
    [InlineData("--seed is given twice", "--seed", "1", "--seed", "2")]
    [InlineData("--report-from takes a whole number of frames above 0, not '0'", "--report", "r.json", "--report-from", "0")]
    [InlineData("--report-from needs --report FILE", "--report-from", "60")]
    [InlineData("--report-from 601 is past the last frame (--frames 600)", "--report", "r.json", "--report-from", "601", "--frames", "600")]
    [InlineData("--capture-frame needs a value", "--capture-frame", "60")]
    [InlineData("--capture-frame takes a whole number of frames above 0, not 'f.txt'", "--capture-frame", "f.txt")]
    [InlineData("--capture-frame 601 is past the last frame (--frames 600)", "--capture-frame", "601", "f.txt", "--frames", "600")]
    public void Refuses_what_it_does_not_know(string message, params string[] args)
    {
        Assert.False(LaunchOptionsParser.TryParse(args, out _, out string error));
        Assert.Contains(message, error);
    }

    [Fact]
    public void A_bad_command_line_exits_2_with_the_reason_and_the_usage()
    {
        var stderr = new StringWriter();
        int code = Program.Run(["--headless", "--speed", "2"], stderr);
        Assert.Equal(Program.ExitUsage, code);
        Assert.Contains("unknown option '--speed'", stderr.ToString());
        Assert.Contains("usage: Lanternwick", stderr.ToString());
    }

    /// <summary>
    /// In the last row help wins over the unknown option after it: --fast is not reported and
    /// stderr stays empty.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--headless", "--help", "--fast")]
    public void Help_prints_the_usage_with_every_script_step_and_exits_0(params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        // Run takes the error writer before the output writer; both have the same type, so
        // swapping them would still compile.
        Assert.Equal(Program.ExitOk, Program.Run(args, stderr, stdout));
        Assert.Empty(stderr.ToString());
        string usage = stdout.ToString();
        Assert.Contains("usage: Lanternwick", usage);
        foreach (string step in new[] { "wait", "tap", "hold", "drag", "key", "finger", "screenshot", "clock" })
            Assert.Contains(step, usage);
    }
}
