/*
 * Turns script text into the ordered list of steps that ScriptPlayer later plays, stopping at the
 * first bad line. TryParse strips comments and blanks and hands each remaining line to
 * TryParseLine, which picks a case by its first word and checks the arguments with small helpers.
 * The helpers share one convention: they return false with the reason in an out string, which
 * TryParse prefixes with source and line number. Nothing is kept between calls, and no step is
 * carried out here.
 */
using System.Globalization;
using System.Numerics;

namespace Lanternwick.Scripting;

/// <summary>
/// Reads an input script: one step a line, '#' starts a comment, blank lines are skipped. Timed steps
/// count 60 frames a second, so a scripted run plays the same on any machine.
/// </summary>
internal static class ScriptParser
{
    /// <summary>
    /// ScreenPoints and ScriptPlayer scale by these too, so changing them moves where the points of
    /// existing scripts land.
    /// </summary>
    public const float ReferenceWidth = 1080f, ReferenceHeight = 1920f;
    public const int FramesPerSecond = 60;

    /// <summary>The steps of <paramref name="text"/>, or false with "source:line: what is wrong".</summary>
    public static bool TryParse(string text, string source, out List<ScriptStep> steps, out string error)
    {
        steps = new List<ScriptStep>();
        error = "";
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            int hash = line.IndexOf('#');
            // The cut comes before any word is read, so no argument can contain '#', not even a
            // screenshot's file name.
            if (hash >= 0) line = line[..hash];
            // Trimming also drops the '\r' that a Windows line ending leaves after the split on
            // '\n'.
            line = line.Trim();
            if (line.Length == 0) continue;
            if (!TryParseLine(line, i + 1, out var step, out string why))
            {
                error = $"{source}:{i + 1}: {why}: '{line}'";
                return false;
            }
            steps.Add(step);
        }
        return true;
    }

    /// <summary>
    /// Expects a trimmed, non-empty line, which guarantees words[0]. In each case Count must come
    /// before Point, Seconds or any words[n], because those index the array without checking its
    /// length.
    /// </summary>
    private static bool TryParseLine(string line, int number, out ScriptStep step, out string why)
    {
        step = default;
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        string verb = words[0].ToLowerInvariant();
        switch (verb)
        {
            case "wait":
                if (!Count(words, 1, "wait N (frames)", out why)) return false;
                // NumberStyles.None admits digits only, so a sign or a decimal point fails, as
                // does a number too big for int. Zero passes: the player skips such a wait without
                // using a frame.
                if (!int.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out int frames))
                    return Bad("wait takes a whole number of frames", out why);
                step = new ScriptStep(ScriptStepKind.Wait, number, Frames: frames);
                return true;
            case "tap":
                if (!Count(words, 2, "tap X Y", out why) || !Point(words, 1, out var tap, out why)) return false;
                step = new ScriptStep(ScriptStepKind.Tap, number, Frames: 1, From: tap, To: tap);
                return true;
            case "hold":
                if (!Count(words, 3, "hold X Y SECONDS", out why) || !Point(words, 1, out var at, out why)
                    || !Seconds(words[3], out int holdFrames, out why)) return false;
                step = new ScriptStep(ScriptStepKind.Hold, number, Frames: holdFrames, From: at, To: at);
                return true;
            case "drag":
                if (!Count(words, 5, "drag X1 Y1 X2 Y2 SECONDS", out why) || !Point(words, 1, out var from, out why)
                    || !Point(words, 3, out var to, out why) || !Seconds(words[5], out int dragFrames, out why)) return false;
                // A drag presses at its start and moves to its end: two frames at least.
                step = new ScriptStep(ScriptStepKind.Drag, number, Frames: Math.Max(2, dragFrames), From: from, To: to);
                return true;
            case "key":
                if (!Count(words, 1, "key NAME", out why)) return false;
                return Key(words[1], number, out step, out why);
            case "finger":
                if (!Count(words, 0, "finger alone (it does what the tutorial's step asks)", out why)) return false;
                step = new ScriptStep(ScriptStepKind.Finger, number, Frames: 1);
                return true;
            case "autoplay":
                if (!Count(words, 1, "autoplay N (frames)", out why)) return false;
                if (!int.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out int autoFrames) || autoFrames == 0)
                    return Bad("autoplay takes a whole number of frames above 0", out why);
                step = new ScriptStep(ScriptStepKind.AutoPlay, number, Frames: autoFrames);
                return true;
            case "screenshot":
                // Taken from the line rather than from the words, so a file name keeps its inner
                // spaces and its letter case.
                string path = line[words[0].Length..].Trim();
                if (path.Length == 0) return Bad("screenshot needs a file name", out why);
                step = new ScriptStep(ScriptStepKind.Screenshot, number, Path: path);
                why = "";
                return true;
            case "clock":
                // A date and its time are separated by a space, so the whole rest of the line is
                // passed on instead of one word.
                return Clock(line[words[0].Length..].Trim(), number, out step, out why);
            default:
                return Bad($"unknown step '{words[0]}' (wait, tap, hold, drag, key, finger, autoplay, screenshot, clock)", out why);
        }
    }

    private static bool Key(string name, int number, out ScriptStep step, out string why)
    {
        why = "";
        var key = name.ToLowerInvariant() switch
        {
            "escape" or "back" => ScriptKey.Back,
            "enter" => ScriptKey.Enter,
            "backspace" => ScriptKey.Backspace,
            _ => name.Length == 1 && char.IsLetter(name[0]) ? ScriptKey.Letter : ScriptKey.None,
        };
        // The named keys ignore case, but a letter is taken from the name as written: "key A"
        // types 'A' and "key a" types 'a'.
        step = new ScriptStep(ScriptStepKind.Key, number, Frames: 1, Key: key, Letter: key == ScriptKey.Letter ? name[0] : '\0');
        return key != ScriptKey.None || Bad("key takes escape, back, enter, backspace or one letter", out why);
    }

    /// <summary>"+2d", "-3h", "+90m", "+30s" move the device clock; "2026-10-25 12:00:00" sets it (local time).</summary>
    private static bool Clock(string arg, int number, out ScriptStep step, out string why)
    {
        step = default;
        why = "";
        // The shortest shift is a sign, one digit and a unit. "+90m" gives the amount 90 and the
        // unit 'm', so 90 minutes. Units are lower case only, and an amount above 100000 falls
        // through to the date form and is refused there.
        if (arg.Length >= 3 && arg[0] is '+' or '-' && "dhms".Contains(arg[^1], StringComparison.Ordinal)
            && int.TryParse(arg[1..^1], NumberStyles.None, CultureInfo.InvariantCulture, out int amount) && amount <= 100_000)
        {
            if (arg[0] == '-') amount = -amount;
            var shift = arg[^1] switch
            {
                'd' => TimeSpan.FromDays(amount),
                'h' => TimeSpan.FromHours(amount),
                'm' => TimeSpan.FromMinutes(amount),
                _ => TimeSpan.FromSeconds(amount),
            };
            step = new ScriptStep(ScriptStepKind.Clock, number, Frames: 1, ClockShift: shift);
            return true;
        }
        if (DateTime.TryParseExact(arg, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var at))
        {
            step = new ScriptStep(ScriptStepKind.Clock, number, Frames: 1, ClockAt: at);
            return true;
        }
        return Bad("clock takes +Nd, +Nh, +Nm, +Ns (or -) or a local time yyyy-MM-dd HH:mm:ss", out why);
    }

    /// <summary>
    /// The expected number leaves out the verb, which is why one is taken from the length.
    /// </summary>
    private static bool Count(string[] words, int expected, string form, out string why)
    {
        why = "";
        return words.Length - 1 == expected || Bad($"expected {form}", out why);
    }

    /// <summary>
    /// Reads X from words[at] and Y from the word after it; a drag calls it with 1 and then 3. The
    /// edges count as inside, so 1080 and 1920 are accepted.
    /// </summary>
    private static bool Point(string[] words, int at, out Vector2 point, out string why)
    {
        point = default;
        why = "";
        if (!Number(words[at], out float x) || !Number(words[at + 1], out float y))
            return Bad("coordinates must be numbers", out why);
        if (x < 0 || x > ReferenceWidth || y < 0 || y > ReferenceHeight)
            return Bad($"the point ({words[at]}, {words[at + 1]}) is outside the 1080x1920 screen", out why);
        point = new Vector2(x, y);
        return true;
    }

    private static bool Seconds(string word, out int frames, out string why)
    {
        frames = 0;
        why = "";
        if (!Number(word, out float seconds) || seconds <= 0 || seconds > 3600)
            return Bad("the duration must be a number of seconds above 0", out why);
        // Half a second becomes 30 frames and the longest, 3600 seconds, 216000. A duration such
        // as 0.001 rounds to 0 and is raised to 1, so the gesture still gets a frame to press in.
        frames = Math.Max(1, (int)MathF.Round(seconds * FramesPerSecond));
        return true;
    }

    /// <summary>
    /// Parsing can yield NaN, which would pass the callers' range checks because every comparison
    /// with it is false; IsFinite stops it here.
    /// </summary>
    private static bool Number(string word, out float value) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// Always returns false, so a caller can set the reason and fail in one expression, either
    /// returned directly or after ||.
    /// </summary>
    private static bool Bad(string message, out string why)
    {
        why = message;
        return false;
    }
}
