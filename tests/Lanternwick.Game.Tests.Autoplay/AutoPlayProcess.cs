using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Lanternwick.Game.Tests.Autoplay;

/// <summary>The executable run headless on a fresh data folder of its own, with a script, and its report read back.</summary>
internal sealed class AutoPlayProcess : IDisposable
{
    // Four game minutes: the title, the intro and the lessons, then play past the first sale.
    public const int Frames = 4 * 60 * 60;

    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-auto-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>Plays <paramref name="frames"/> frames of <paramref name="script"/> (by default autoplay throughout) on a fresh data folder and reads the report.</summary>
    public JsonElement Play(string name, int seed, string? script = null, int frames = Frames)
    {
        File.WriteAllText(Path.Combine(_dir, "auto.txt"), script ?? $"autoplay {frames}\n");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = _dir,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lanternwick.dll"));
        foreach (var a in new[] { "--headless", "--fixed-step", "--frames", frames.ToString(CultureInfo.InvariantCulture),
                     "--seed", seed.ToString(CultureInfo.InvariantCulture), "--data-dir", Path.Combine(_dir, name),
                     "--script", "auto.txt", "--report", name + ".json" })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(600_000), "the game did not exit");
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {stderr.Result}");
        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, name + ".json")));
        return report.RootElement.Clone();
    }
}
