using System.Diagnostics;
using System.Text.Json;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// The game from a fresh data folder, run headless by script as a player would go: a finger tapping
/// one spot of the screen agrees to the terms, starts the game and taps through the intro. The
/// data loading runs on a worker thread, so the script taps on rather than at fixed frames.
/// </summary>
public sealed class ShellRunTests : IDisposable
{
    // Where the terms popup's agree button lies; the same spot is the title picture and the intro's tap area.
    private const string Tap = "tap 540 1276";

    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-shell-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Data => Path.Combine(_dir, "data");

    private string Run(int frames, params string[] script)
    {
        string scriptPath = Path.Combine(_dir, "script.txt"), report = Path.Combine(_dir, "report.json");
        File.WriteAllLines(scriptPath, script);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = _dir,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lanternwick.dll"));
        foreach (var a in new[] { "--headless", "--fixed-step", "--frames", frames.ToString(), "--script", scriptPath,
                     "--report", report, "--data-dir", Data })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(120_000), "the game did not exit");
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {stderr.Result}");
        using var doc = JsonDocument.Parse(File.ReadAllBytes(report));
        Assert.Equal(0, doc.RootElement.GetProperty("errors").GetInt32());
        return doc.RootElement.GetProperty("scene").GetString()!;
    }

    /// <summary>How many first opens the attribution log holds: one per run that went to the intro.</summary>
    private int FirstOpens() =>
        File.ReadLines(Path.Combine(Data, "attribution.jsonl")).Count(l => l.Contains("\"af_open\"", StringComparison.Ordinal));

    private static string[] Tapping(int times) =>
        Enumerable.Range(0, times).SelectMany(_ => new[] { Tap, "wait 30" }).ToArray();

    [Fact]
    public void The_first_run_goes_through_the_intro_to_the_play_scene_and_the_next_run_goes_straight_there()
    {
        Assert.Equal("Main_Loading", Run(8000, Tapping(250)));
        Assert.Equal(1, FirstOpens());
        Assert.Equal("Main_Loading", Run(8000, Tapping(250)));
        Assert.Equal(1, FirstOpens());
    }
}
