/*
 * Starts the built game as a separate process in a temporary folder, feeds it an input script and
 * judges it by its exit code and the JSON report it writes. The folder holds the script, the
 * report and the save data, and is deleted after the test.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>The executable, headless: from the title into play, over to the kitchen and back.</summary>
public sealed class PlaySceneRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-play-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public async Task A_tap_on_the_title_loads_the_play_scene_which_plays_without_errors()
    {
        File.WriteAllText(Path.Combine(_dir, "s.txt"), "wait 10\ntap 540 960\nwait 300\ndrag 900 1000 200 1000 0.4\nwait 30\ndrag 200 1000 900 1000 0.4\nwait 30\n");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = _dir,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lanternwick.dll"));
        foreach (var a in new[] { "--headless", "--fixed-step", "--frames", "500", "--script", "s.txt", "--report", "r.json", "--data-dir", Path.Combine(_dir, "data") })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Standard error is read in the background while standard output is drained here. Reading
        // them one after the other could hang both processes once the unread pipe fills up.
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(120_000), "the game did not exit");
        string errors = await stderr;
        // Checked before the report is opened, so a crash shows the game's error text instead of a
        // missing file.
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {errors}");

        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "r.json")));
        var root = report.RootElement;
        Assert.Equal("Main_Loading", root.GetProperty("scene").GetString());
        Assert.Equal("Playing", root.GetProperty("state").GetString());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }
}
