using System.Runtime.CompilerServices;

namespace Lanternwick.Engine;

/// <summary>
/// The one log of the engine and the game. Soft errors go here with the caller's name instead of
/// being thrown; the run report reads the counts and the first error lines. Safe from any thread.
/// </summary>
public static class Log
{
    public const int KeptErrorLines = 20;

    private static readonly object _lock = new();

    private static RunState Run => RunContext.Current.Slot<RunState>();

    /// <summary>Receives every formatted line. Defaults to standard error; tests capture it.</summary>
    public static Action<LogLevel, string> Sink
    {
        get { lock (_lock) return Run.Sink; }
        set { lock (_lock) Run.Sink = value ?? WriteToStandardError; }
    }

    public static int ErrorCount { get { lock (_lock) return Run.ErrorCount; } }

    public static int WarningCount { get { lock (_lock) return Run.WarningCount; } }

    /// <summary>The first <see cref="KeptErrorLines"/> error lines of the run, oldest first.</summary>
    public static IReadOnlyList<string> ErrorLines { get { lock (_lock) return Run.ErrorLines.ToArray(); } }

    public static void Info(string message, [CallerMemberName] string caller = "") => Write(LogLevel.Info, message, caller);

    public static void Warning(string message, [CallerMemberName] string caller = "") => Write(LogLevel.Warning, message, caller);

    public static void Error(string message, [CallerMemberName] string caller = "") => Write(LogLevel.Error, message, caller);

    /// <summary>Clears the counts and kept lines (a new run, or a test).</summary>
    public static void Reset()
    {
        lock (_lock)
        {
            var run = Run;
            run.ErrorCount = 0;
            run.WarningCount = 0;
            run.ErrorLines.Clear();
        }
    }

    public static void WriteToStandardError(LogLevel level, string line) => Console.Error.WriteLine(line);

    private static void Write(LogLevel level, string message, string caller)
    {
        var line = Format(level, message, caller);
        lock (_lock)
        {
            var run = Run;
            if (level == LogLevel.Error)
            {
                run.ErrorCount++;
                if (run.ErrorLines.Count < KeptErrorLines) run.ErrorLines.Add(line);
            }
            else if (level == LogLevel.Warning)
            {
                run.WarningCount++;
            }

            // A broken sink must not turn a logged problem into a crash.
            try { run.Sink(level, line); }
            catch (Exception) { }
        }
    }

    private static string Format(LogLevel level, string message, string caller)
    {
        var tag = level switch
        {
            LogLevel.Error => "error",
            LogLevel.Warning => "warning",
            _ => "info",
        };
        return caller.Length == 0 ? $"[{tag}] {message}" : $"[{tag}] {caller}: {message}";
    }

    private sealed class RunState
    {
        public readonly List<string> ErrorLines = new(KeptErrorLines);
        public int ErrorCount;
        public int WarningCount;
        public Action<LogLevel, string> Sink = WriteToStandardError;
    }
}
