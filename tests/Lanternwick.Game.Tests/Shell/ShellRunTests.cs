using System.Diagnostics;
using System.Text.Json;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>The game from a fresh data folder, run headless by script as a player would go: title, intro, play.</summary>
public sealed class ShellRunTests : IDisposable
{
    // Reference pixels: the terms popup's agree button, the title picture, the intro's skip button.
    private const string Agree = "tap 540 1276", Screen = "tap 540 900", Skip = "tap 920 95";

    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-shell-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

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
                     "--report", report, "--data-dir", Path.Combine(_dir, "data") })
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

    [Fact]
    public void The_first_run_plays_the_intro_on_the_way_to_the_play_scene_and_the_next_run_goes_straight_there()
    {
        // First run: terms, touch to start, the intro (skipped), then the play scene after its fade.
        Assert.Equal("Intro", Run(700, "wait 340", Agree, "wait 240", Screen, "wait 60"));
        Assert.Equal("Main_Loading", Run(580, "wait 480", Screen, "wait 40"));
    }

    [Fact]
    public void Skipping_the_intro_reaches_the_play_scene()
    {
        Assert.Equal("Main_Loading", Run(1000, "wait 340", Agree, "wait 240", Screen, "wait 60", Skip, "wait 200"));
    }
}
