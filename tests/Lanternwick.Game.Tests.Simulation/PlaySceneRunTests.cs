using System.Diagnostics;
using System.Text.Json;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>The executable, headless, from a fresh data folder: title, intro, play, over to the kitchen and back.</summary>
public sealed class PlaySceneRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-play-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public async Task The_play_scene_loads_from_the_title_and_plays_without_errors()
    {
        // One spot tapped on and on agrees to the terms, starts and taps through the intro (the data
        // loading runs on a worker thread, so no frame count says when the terms show); then the
        // play scene loads and its logo closes by itself.
        var script = new List<string>();
        for (int i = 0; i < 200; i++) script.AddRange(["tap 540 1276", "wait 30"]);
        script.AddRange(["wait 360", "drag 900 1000 200 1000 0.4", "wait 30", "drag 200 1000 900 1000 0.4", "wait 30"]);
        File.WriteAllLines(Path.Combine(_dir, "s.txt"), script);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = _dir,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lanternwick.dll"));
        foreach (var a in new[] { "--headless", "--fixed-step", "--frames", "7000", "--script", "s.txt", "--report", "r.json", "--data-dir", Path.Combine(_dir, "data") })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(120_000), "the game did not exit");
        string errors = await stderr;
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {errors}");

        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "r.json")));
        var root = report.RootElement;
        Assert.Equal("Main_Loading", root.GetProperty("scene").GetString());
        Assert.Equal("Playing", root.GetProperty("state").GetString());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }
}
