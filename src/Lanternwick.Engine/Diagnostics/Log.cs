using System.Runtime.CompilerServices;

namespace Lanternwick.Engine;

/// <summary>
/// The one log of the engine and the game. Soft errors name their caller; the counts and the first
/// error lines go into the run report.
/// </summary>
public static class Log
{
    public const int KeptErrorLines = 20;

    private static readonly object _gate = new();
    private static readonly List<string> _firstErrors = new(KeptErrorLines);

    /// <summary>Where lines go; stderr unless a test or the host replaces it.</summary>
    public static Action<string> Sink { get; set; } = static line => Console.Error.WriteLine(line);

    public static int ErrorCount { get; private set; }
    public static int WarningCount { get; private set; }

    public static IReadOnlyList<string> FirstErrors
    {
        get { lock (_gate) return _firstErrors.ToArray(); }
    }

    public static void Info(string message, [CallerMemberName] string caller = "") => Write("info", message, caller);

    public static void Warning(string message, [CallerMemberName] string caller = "")
    {
        lock (_gate) WarningCount++;
        Write("warning", message, caller);
    }

    public static void Error(string message, [CallerMemberName] string caller = "")
    {
        string line = Format("error", message, caller);
        lock (_gate)
        {
            ErrorCount++;
            if (_firstErrors.Count < KeptErrorLines) _firstErrors.Add(line);
        }
        Sink(line);
    }

    private static void Write(string level, string message, string caller) => Sink(Format(level, message, caller));

    private static string Format(string level, string message, string caller) => $"[{level}] {caller}: {message}";

    /// <summary>Clears counts and kept lines; tests and new runs start here.</summary>
    public static void Reset()
    {
        lock (_gate)
        {
            ErrorCount = 0;
            WarningCount = 0;
            _firstErrors.Clear();
        }
    }
}
