using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Bench.Window;

/// <summary>
/// The floor for the game's draw submission: a bare Raylib-cs loop in a window of the game's size that
/// draws the same number of quads, covering the same multiple of the window, with the same number of
/// texture switches, from atlas pages made in memory. Run it under Xvfb beside a windowed game run with
/// <c>--report</c> and set the game's <c>drawMs</c> against the <c>submitMs</c> printed here.
/// </summary>
public static class BareQuadLoop
{
    public const string Command = "bare-loop";

    /// <summary>bare-loop [quads] [textureSwitches] [coveredPerWindow] [frames]</summary>
    public static int Run(string[] args)
    {
        int quads, switches, frames;
        double covered;
        try
        {
            quads = Arg(args, 1, 184);
            switches = Math.Clamp(Arg(args, 2, 14), 1, Math.Max(1, quads));
            covered = args.Length > 3 ? double.Parse(args[3], CultureInfo.InvariantCulture) : 1.36;
            frames = Arg(args, 4, 1200);
        }
        catch (Exception e) when (e is ArgumentException or FormatException)
        {
            Console.Error.WriteLine(e is FormatException ? $"bare-loop: '{args[3]}' is not a number of windows" : e.Message);
            return 2;
        }
        const int width = 540, height = 960;

        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(width, height, "bare quad loop");
        if (!RL.IsWindowReady())
        {
            Console.Error.WriteLine("bare-loop: no window (run it under Xvfb)");
            return 1;
        }
        RL.SetTargetFPS(0);
        // Two pages the size of the game's atlas pages, so that a switch is a real change of texture
        // and the sampler reads from as large a texture as the game's does.
        var pages = new[] { Page(Color.Orange, Color.Brown), Page(Color.SkyBlue, Color.DarkBlue) };
        // Each quad the same size: together they cover the window the given number of times.
        float side = MathF.Sqrt((float)(covered * width * height / quads));
        int perRun = Math.Max(1, quads / switches);
        // The art is made for a 1080-wide screen: each quad samples a region twice its drawn side,
        // from its own place on the page, as sprites lie apart on an atlas.
        float sourceSide = Math.Min(2f * side, PageSide);
        int sourceSpan = Math.Max(1, (int)(PageSide - sourceSide));

        var submit = new double[frames];
        var frame = new double[frames];
        long last = Stopwatch.GetTimestamp();
        for (int f = 0; f < frames; f++)
        {
            RL.PollInputEvents();
            // Timed as the game times its drawMs: from the start of the drawing, input and swap left out.
            long start = Stopwatch.GetTimestamp();
            RL.BeginDrawing();
            RL.ClearBackground(Color.Black);
            for (int q = 0; q < quads; q++)
            {
                var page = pages[Math.Min(q / perRun, switches - 1) & 1];
                float x = q * 37 % Math.Max(1, (int)(width - side)), y = q * 53 % Math.Max(1, (int)(height - side));
                var source = new Rectangle(q * 613 % sourceSpan, q * 389 % sourceSpan, sourceSide, sourceSide);
                RL.DrawTexturePro(page, source, new Rectangle(x, y, side, side), Vector2.Zero, 0f, Color.White);
            }
            Rlgl.DrawRenderBatchActive();
            submit[f] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            RL.EndDrawing();
            long now = Stopwatch.GetTimestamp();
            frame[f] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            last = now;
        }
        foreach (var p in pages) RL.UnloadTexture(p);
        RL.CloseWindow();

        // The first quarter warms the driver up and is left out.
        int from = frames / 4;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bare-loop: {quads} quads, {switches} switches, {covered:0.##} windows: submitMs mean {Mean(submit, from):0.0000}, frameMs mean {Mean(frame, from):0.0000}"));
        return 0;
    }

    // The content tool's largest page side.
    private const int PageSide = 4096;

    private static Texture2D Page(Color color, Color other)
    {
        var image = RL.GenImageChecked(PageSide, PageSide, 64, 64, color, other);
        var texture = RL.LoadTextureFromImage(image);
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        RL.UnloadImage(image);
        return texture;
    }

    // The report's figures are means (214.6 quads), so a count is read as a number and rounded;
    // anything else stops the run rather than quietly measuring the defaults.
    private static int Arg(string[] args, int i, int fallback)
    {
        if (args.Length <= i) return fallback;
        if (double.TryParse(args[i], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double v) && v >= 0.5)
            return (int)Math.Round(v);
        throw new ArgumentException($"bare-loop: '{args[i]}' is not a positive count");
    }

    /// <summary>The mean past the first <paramref name="from"/> frames (the driver's warm-up).</summary>
    internal static double Mean(double[] values, int from)
    {
        double sum = 0;
        for (int i = from; i < values.Length; i++) sum += values[i];
        return values.Length > from ? sum / (values.Length - from) : 0;
    }
}
