using System.Diagnostics;
using System.Globalization;
using Lanternwick.Game.Data;
using Lanternwick.SaveCrashHost;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>
/// Kills a game process at random moments while it saves, over and over on the same folder, and
/// after each kill reads every file: each must load, and hold a state no older than the last save
/// the process reported as completed.
/// </summary>
[Collection("World")]
public sealed class SaveCrashTests : IDisposable
{
    private const int Kills = 200;
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Every_file_survives_being_killed_mid_save()
    {
        _s.Tables = new TableLinker();
        var host = Path.Combine(AppContext.BaseDirectory, "Lanternwick.SaveCrashHost.dll");
        var random = new Random(20240510);
        long lastCompleted = 0;
        int killedWhileSaving = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            var (completed, saving) = RunAndKill(host, random.Next(30, 150));
            lastCompleted = Math.Max(lastCompleted, completed);
            if (saving) killedWhileSaving++;

            var mgr = _s.Fresh();
            mgr.InitSaveData();
            for (int i = 0; i < (int)SaveFileType.max; i++)
            {
                var result = mgr.LoadDataFile((SaveFileType)i, false);
                Assert.True(result is SaveLoadResult.Loaded or SaveLoadResult.LoadedFromTemp or SaveLoadResult.LoadedFromBackup,
                    $"kill {kill}: {_fileNames[i]} {result}");
            }
            var counters = Counter.ReadEach(mgr);
            for (int i = 0; i < counters.Length; i++)
                Assert.True(counters[i] >= lastCompleted, $"kill {kill}: {_fileNames[i]} holds {counters[i]}, last completed {lastCompleted}");
        }
        // Most kills must land while files are being written, or the test proves little.
        Assert.True(killedWhileSaving > Kills / 2, $"{killedWhileSaving} of {Kills} kills came while saving");
        Assert.True(lastCompleted > Kills);
    }

    /// <summary>Starts the game process, lets it save for a few milliseconds, kills it; the last completed save it reported.</summary>
    private (long completed, bool saving) RunAndKill(string host, int delayMs)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { host, "--data-dir", _s.Root, "--key", SaveSandbox.Key, "--iv", SaveSandbox.Iv }) start.ArgumentList.Add(a);

        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        long completed = 0;
        var ready = process.StandardOutput.ReadLine();
        Assert.True(ready is not null && ready.StartsWith("ready ", StringComparison.Ordinal), $"host said '{ready}'");
        completed = long.Parse(ready["ready ".Length..], CultureInfo.InvariantCulture);

        var lines = new List<string>();
        var reader = Task.Run(() =>
        {
            string? line;
            while ((line = process.StandardOutput.ReadLine()) is not null) lock (lines) lines.Add(line);
        });
        Thread.Sleep(delayMs);
        process.Kill(); // SIGKILL: no handler, no flush, no finally
        process.WaitForExit();
        reader.Wait();

        bool saving = false;
        foreach (var line in lines)
        {
            if (!line.StartsWith("saved ", StringComparison.Ordinal)) continue;
            completed = long.Parse(line["saved ".Length..], CultureInfo.InvariantCulture);
            saving = true;
        }
        return (completed, saving);
    }
}
