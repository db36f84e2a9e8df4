using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Lanternwick.Engine;
using Lanternwick.Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Bench.Window;

/// <summary>
/// The floor for the game's draw: replays a frame the game captured (<c>--capture-frame N FILE</c>)
/// through Raylib-cs, the same draw calls in the same order from the same pages, in a window of the
/// game's size, and prints the submission and whole-frame times. Given the report of the run that made
/// the capture, it sets the game's <c>drawMs</c> and <c>frameMs</c> against them.
/// </summary>
public static class FrameReplay
{
    public const string Command = "replay";

    /// <summary>replay FILE [REPORT] [frames]</summary>
    public static int Run(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: replay FILE [REPORT.json] [frames]");
            return 2;
        }
        FrameCapture capture;
        (double draw, double frame)? game = null;
        int frames = 1200;
        try
        {
            capture = FrameCaptureFile.Read(args[1]);
            if (args.Length > 2) game = GameTimes(args[2]);
            if (args.Length > 3 && (!int.TryParse(args[3], NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames < 4))
                throw new FormatException($"'{args[3]}' is not a number of frames (4 or more)");
        }
        catch (Exception e) when (e is FormatException or IOException or JsonException or KeyNotFoundException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"replay: {e.Message}");
            return 2;
        }

        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(capture.Width, capture.Height, "frame replay");
        if (!RL.IsWindowReady())
        {
            Console.Error.WriteLine("replay: no window (run it under Xvfb)");
            return 1;
        }
        RL.SetTargetFPS(0);
        var pages = RaylibFrameReplay.Upload(capture);
        var submit = new double[frames];
        var whole = new double[frames];
        long last = Stopwatch.GetTimestamp();
        for (int f = 0; f < frames; f++)
        {
            RL.PollInputEvents();
            // Timed as the game times its drawMs: from the start of the drawing, input and swap left out.
            long start = Stopwatch.GetTimestamp();
            RaylibFrameReplay.Submit(capture, pages);
            submit[f] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            RL.EndDrawing();
            long now = Stopwatch.GetTimestamp();
            whole[f] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            last = now;
        }
        RaylibFrameReplay.Unload(pages);
        RL.CloseWindow();

        // The first quarter warms the driver up and is left out.
        int from = frames / 4;
        double submitMs = BareQuadLoop.Mean(submit, from), frameMs = BareQuadLoop.Mean(whole, from);
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv,
            $"replay: frame {capture.Frame}, {capture.Steps.Count} draw calls, {capture.Pages.Count} pages: submitMs mean {submitMs:0.0000} p99 {P99(submit, from):0.0000}, frameMs mean {frameMs:0.0000}"));
        if (game is { } g)
            Console.WriteLine(string.Create(inv,
                $"replay: the game's drawMs {g.draw:0.0000} is {g.draw / submitMs:0.00}x the replay's submitMs; its frameMs {g.frame:0.0000} is {g.frame / frameMs:0.00}x the replay's frameMs"));
        return 0;
    }

    private static (double draw, double frame) GameTimes(string reportPath)
    {
        using var report = JsonDocument.Parse(File.ReadAllBytes(reportPath));
        var root = report.RootElement;
        return (root.GetProperty("drawMs").GetProperty("mean").GetDouble(), root.GetProperty("frameMs").GetProperty("mean").GetDouble());
    }

    private static double P99(double[] values, int from)
    {
        var sorted = values[from..];
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(sorted.Length * 0.99) - 1, 0, sorted.Length - 1)];
    }
}
