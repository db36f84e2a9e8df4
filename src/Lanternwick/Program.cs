/*
 * Runs the game as a process and turns the outcome into an exit code. Run parses the options and
 * the optional script, sets the data folder, takes its lock, opens a window or headless backend,
 * and hands a configured loop to RunLoop. RunLoop loads the first scene, runs frames until a quit,
 * a signal or the frame limit, then shuts down, flushes preferences and writes the report. The
 * order matters: settings precede the backend and the scene, and report values are collected
 * before shutdown.
 */
using Lanternwick.CommandLine;
using Lanternwick.Engine;
using Lanternwick.Engine.Raylib;
using Lanternwick.Game;
using Lanternwick.Hosting;
using Lanternwick.Reporting;
using Lanternwick.Scripting;

namespace Lanternwick;

public static class Program
{
    /// <summary>
    /// A bad script file gives ExitUsage just as a bad option does, since both end in Usage.
    /// </summary>
    public const int ExitOk = 0, ExitFailed = 1, ExitUsage = 2;

    public static int Main(string[] args) => Run(args, Console.Error, Console.Out);

    /// <summary>Parses the command line, runs the game until quit or the frame limit, then writes the report.</summary>
    internal static int Run(IReadOnlyList<string> args, TextWriter stderr, TextWriter? stdout = null)
    {
        // Created first and disposed when Run returns, so signals are still held back while
        // RunLoop saves and reports.
        using var signals = new QuitSignals();
        if (!LaunchOptionsParser.TryParse(args, out var options, out string error))
            return Usage(stderr, error);
        if (options.Help)
        {
            (stdout ?? Console.Out).WriteLine(LaunchOptionsParser.Usage);
            return ExitOk;
        }

        ScriptPlayer? script = null;
        if (options.ScriptPath is { } scriptPath)
        {
            // A script that cannot be read or parsed ends the run here, before the data folder is
            // locked or a window opens.
            if (!ScriptFile.TryRead(scriptPath, out var text, out error)) return Usage(stderr, error);
            if (!ScriptParser.TryParse(text, scriptPath, out var steps, out error)) return Usage(stderr, error);
            script = new ScriptPlayer(steps) { ClockStepped = ScriptClock.Apply };
        }

        // Must come before the lock, which is taken on AppFiles.DataPath.
        if (options.DataDir is { } dataDir) AppFiles.DataPath = dataDir;
        // Before anything reads the folder: a second game on it leaves it alone (its title says why).
        bool folderInUse = DataFolderLock.Hold(AppFiles.DataPath) == DataFolderLock.InUse;
        if (options.DeepLink is { } link)
        {
            if (Uri.TryCreate(link, UriKind.Absolute, out _)) LaunchArguments.DeepLink = link;
            else Log.Warning("Ignoring the deep link: it is not an absolute URI.");
        }

        LaunchArguments.Seed = options.Seed;

        IPlatformBackend backend;
        // Other exception types are not caught here and leave Run.
        try { backend = options.Headless ? new HeadlessBackend() : new RaylibBackend(); }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            stderr.WriteLine($"Lanternwick: cannot open the window: {e.Message} (--headless runs without one)");
            return ExitFailed;
        }

        using (backend)
        {
            var loop = new GameLoop(backend, options.FixedStep);
            if (options.ReportFrom is { } from) loop.Stats.MeasureFrom = from;
            if (options.CaptureFrame is { } captured) (loop.CaptureFrame, loop.CapturePath) = (captured, options.CapturePath);
            script?.Attach(loop);
            return RunLoop(loop, options, folderInUse, signals);
        }
    }

    /// <summary>
    /// The exit code only moves from ok to failed: an exception in the loop is logged, and
    /// shutdown, flush and report still follow.
    /// </summary>
    private static int RunLoop(GameLoop loop, LaunchOptions options, bool folderInUse, QuitSignals signals)
    {
        int exit = ExitOk;
        // With a limit of 3, frames run while FramesRun is 0, 1 and 2.
        long maxFrames = options.Frames ?? long.MaxValue;
        try
        {
            GameStartup.Configure();
            SceneManager.LoadScene(GameStartup.FirstScene);
            while (!loop.QuitRequested && !signals.Requested && loop.FramesRun < maxFrames) loop.RunFrame();
            loop.EndMeasuring();
        }
        catch (Exception e)
        {
            Log.Error($"The game stopped on an unexpected error: {e}");
            exit = ExitFailed;
        }

        // Read what the game reports while it is still alive; quitting tears it down.
        var provided = options.ReportPath is null ? null : RunReportWriter.CollectProviders();
        string scene = SceneManager.GetActiveScene().name;
        try
        {
            loop.Shutdown();
        }
        catch (Exception e)
        {
            Log.Error($"Quitting failed: {e}");
            exit = ExitFailed;
        }
        // When another game holds the folder, the short circuit skips Flush and the exit code
        // stays as it was.
        if (!folderInUse && !Preferences.Flush()) exit = ExitFailed;

        if (options.ReportPath is { } reportPath && provided is not null
            && !RunReportWriter.Write(reportPath, RunReportWriter.Build(scene, loop.FramesRun, loop.Stats, provided, options.ReportFrom is not null)))
            exit = ExitFailed;
        return exit;
    }

    private static int Usage(TextWriter stderr, string error)
    {
        stderr.WriteLine($"Lanternwick: {error}");
        stderr.WriteLine(LaunchOptionsParser.Usage);
        return ExitUsage;
    }
}
