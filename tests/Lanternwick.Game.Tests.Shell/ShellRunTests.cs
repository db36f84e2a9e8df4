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
        var (scene, errors) = RunReporting(frames, script);
        Assert.True(errors.Length == 0, string.Join("\n", errors));
        return scene;
    }

    /// <summary>The scene the run ended in and its error lines.</summary>
    private (string scene, string[] errors) RunReporting(int frames, params string[] script)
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
        var errors = doc.RootElement.GetProperty("errorLines").EnumerateArray().Select(e => e.GetString()!).ToArray();
        Assert.Equal(errors.Length, doc.RootElement.GetProperty("errors").GetInt32());
        return (doc.RootElement.GetProperty("scene").GetString()!, errors);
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

    [Fact]
    public void With_every_json_file_of_its_own_damaged_the_game_still_goes_to_the_play_scene()
    {
        Assert.Equal("Main_Loading", Run(8000, Tapping(250)));
        // The files a start reads, each damaged another way: cut short, a key given twice, not UTF-8, a folder.
        string[] files = ["prefs.json", "services.json", "notifications.json", "store_receipts.json"];
        foreach (var (file, i) in files.Select((f, i) => (f, i)))
        {
            var path = Path.Combine(Data, file);
            if (File.Exists(path)) File.Delete(path);
            switch (i)
            {
                case 0: File.WriteAllText(path, "{ \"int\": { \"SoundFx\": 1 "); break;
                case 1: File.WriteAllText(path, "{ \"a\": 1, \"a\": 2 }"); break;
                case 2: File.WriteAllBytes(path, [(byte)'{', (byte)'"', 0xFF, (byte)'"', (byte)':', (byte)'1', (byte)'}']); break;
                default: Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            }
        }

        var (scene, errors) = RunReporting(8000, Tapping(250));

        Assert.Equal("Main_Loading", scene);
        foreach (var file in files)
        {
            Assert.True(Path.Exists(Path.Combine(Data, file + ".bad")), $"{file} was not set aside");
            Assert.Single(errors, e => e.Contains(Path.Combine(Data, file) + " could not be used", StringComparison.Ordinal));
        }
        Assert.Equal(files.Length, errors.Length);
    }
}
