/*
 * Turns the argument list into a LaunchOptions record, or into one error message. TryParse walks
 * the list once; TakeValue and TakeFrame consume the arguments that belong to an option by moving
 * the shared index forward. Rules that involve two options are checked after the walk, because
 * options may come in any order. The first problem found ends the parse through Fail.
 */
using System.Globalization;

namespace Lanternwick.CommandLine;

/// <summary>Reads the command line. Anything it does not know is an error, so a typo never runs silently.</summary>
internal static class LaunchOptionsParser
{
    public const string Usage =
        """
        usage: Lanternwick [options]
          -h, --help        print this and exit
          --data-dir DIR    saves, preferences and service files live in DIR
          --headless        no window and no audio
          --frames N        exit after N frames
          --fixed-step      every frame counts 1/60 s and the loop does not sleep
          --script FILE     play input steps from FILE (wait, tap, hold, drag, key, finger, screenshot, clock)
          --report FILE     write a JSON summary of the run to FILE at exit
          --report-from N   the report's times and allocation cover frame N onwards (needs --report)
          --deeplink URI    the link the game was opened with
          --seed N          the play's random draws start from N, so a scripted run plays the same each time
          --capture-frame N FILE  write the quads frame N draws to FILE (and its pages beside it)
        """;

    /// <summary>
    /// On false, options still holds whatever was read before the error, so callers should use it
    /// only on true. On true, error is empty.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        options = new LaunchOptions();
        error = "";
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Asking for help wins over whatever else is on the line.
            if (arg is "-h" or "--help")
            {
                // A fresh record drops the options read so far and skips the checks after the
                // loop. An error earlier on the line still wins: "--bogus --help" fails at
                // --bogus.
                options = new LaunchOptions { Help = true };
                return true;
            }
            if (!arg.StartsWith("--", StringComparison.Ordinal))
                return Fail($"unexpected argument '{arg}'", out error);
            if (IsKnown(arg) && !seen.Add(arg))
                return Fail($"{arg} is given twice", out error);
            switch (arg)
            {
                case "--headless": options = options with { Headless = true }; break;
                case "--fixed-step": options = options with { FixedStep = true }; break;
                case "--data-dir":
                    if (!TakeValue(args, ref i, arg, out var dir, out error)) return false;
                    options = options with { DataDir = dir };
                    break;
                case "--script":
                    if (!TakeValue(args, ref i, arg, out var script, out error)) return false;
                    options = options with { ScriptPath = script };
                    break;
                case "--report":
                    if (!TakeValue(args, ref i, arg, out var report, out error)) return false;
                    options = options with { ReportPath = report };
                    break;
                case "--deeplink":
                    if (!TakeValue(args, ref i, arg, out var link, out error)) return false;
                    options = options with { DeepLink = link };
                    break;
                case "--frames":
                    if (!TakeFrame(args, ref i, arg, out long frames, out error)) return false;
                    options = options with { Frames = frames };
                    break;
                case "--seed":
                    if (!TakeValue(args, ref i, arg, out var seedText, out error)) return false;
                    // A leading sign is allowed, so "--seed -5" works: TakeValue refuses only
                    // values that start with two dashes. Spaces, separators and numbers outside
                    // the int range fail.
                    if (!int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                        return Fail($"--seed takes a whole number, not '{seedText}'", out error);
                    options = options with { Seed = seed };
                    break;
                case "--report-from":
                    if (!TakeFrame(args, ref i, arg, out long from, out error)) return false;
                    options = options with { ReportFrom = from };
                    break;
                case "--capture-frame":
                    // The frame must be taken before the file, as each call reads the argument
                    // after the index. For "--capture-frame 10 out", the index moves from the
                    // option to 10, then to out.
                    if (!TakeFrame(args, ref i, arg, out long captured, out error)) return false;
                    if (!TakeValue(args, ref i, arg, out var capturePath, out error)) return false;
                    options = options with { CaptureFrame = captured, CapturePath = capturePath };
                    break;
                default:
                    return Fail($"unknown option '{arg}'", out error);
            }
        }
        if (options.ReportFrom is not null && options.ReportPath is null)
            return Fail("--report-from needs --report FILE to write the figures to", out error);
        // Comparing with a null gives false, so this check applies only when both options were
        // given. Equal numbers pass: --report-from 5 with --frames 5 covers the last frame.
        if (options.ReportFrom > options.Frames)
            return Fail($"--report-from {options.ReportFrom} is past the last frame (--frames {options.Frames})", out error);
        if (options.CaptureFrame > options.Frames)
            return Fail($"--capture-frame {options.CaptureFrame} is past the last frame (--frames {options.Frames})", out error);
        return true;
    }

    /// <summary>
    /// Accepts digits only, from 1 up to the largest long; a sign, a space, a separator, zero or an
    /// overflow is refused.
    /// </summary>
    private static bool TakeFrame(IReadOnlyList<string> args, ref int i, string option, out long frame, out string error)
    {
        frame = 0;
        if (!TakeValue(args, ref i, option, out var n, out error)) return false;
        if (!long.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out frame) || frame < 1)
            return Fail($"{option} takes a whole number of frames above 0, not '{n}'", out error);
        return true;
    }

    /// <summary>
    /// Must list the same options as the switch in TryParse: an option added only there would work,
    /// but giving it twice would go unnoticed and the last value would win.
    /// </summary>
    private static bool IsKnown(string arg) => arg is "--headless" or "--fixed-step" or "--data-dir" or "--script"
        or "--report" or "--report-from" or "--deeplink" or "--frames" or "--seed" or "--capture-frame";

    /// <summary>
    /// On success the index rests on the value, so the loop's own increment goes on to the next
    /// option. On failure it stays where it was. A following argument that starts with two dashes
    /// counts as a missing value, so "--script --headless" fails, while "-h" in that place is taken
    /// as the value.
    /// </summary>
    private static bool TakeValue(IReadOnlyList<string> args, ref int i, string option, out string value, out string error)
    {
        value = "";
        error = "";
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || string.IsNullOrWhiteSpace(args[i + 1]))
            return Fail($"{option} needs a value", out error);
        value = args[++i];
        return true;
    }

    /// <summary>
    /// Returns false every time, so a caller can set the message and leave in one statement.
    /// </summary>
    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }
}
