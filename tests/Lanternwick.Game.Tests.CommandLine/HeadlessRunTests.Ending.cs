/*
 * Ends a playing game with a signal and checks that nothing is lost. The child process runs on a
 * made save until a changed file shows that play has begun, then gets the signal. Its exit code
 * and report are checked, and a second run on the same folder must show the same money.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Lanternwick.Game.Tests.CommandLine;

/// <summary>How a run ends when the system, not the player, ends it.</summary>
public sealed partial class HeadlessRunTests
{
    /// <summary>
    /// SigKill is left out: a process cannot catch it, so it could neither save nor report.
    /// </summary>
    public static TheoryData<int> EndSignals => new() { GameProcess.SigTerm, GameProcess.SigInt, GameProcess.SigHup };

    [Theory]
    [MemberData(nameof(EndSignals))]
    public void A_signal_to_a_playing_game_saves_waits_for_the_files_exits_0_and_reports_as_quitting_does(int signal)
    {
        string dir = MakeSave();
        string trash = Path.Combine(dir, "eod.dat");
        // Taken before the game starts, so that its first write to the file already counts as a
        // change.
        var made = File.GetLastWriteTimeUtc(trash);
        // The last wait is far longer than the test, and no --frames is given, so the signal ends
        // the run.
        File.WriteAllLines(Path.Combine(_dir, "s.txt"), Taps(12, 540, 1500, 40).Concat(["wait 600", "tap 540 960", "wait 10000000"]));
        using (var game = GameProcess.Game(_dir, "--headless", "--fixed-step", "--data-dir", dir, "--script", "s.txt", "--report", "r.json"))
        {
            // Trash on the floor is saved only while the restaurant plays.
            var waited = Stopwatch.StartNew();
            while (File.GetLastWriteTimeUtc(trash) == made)
            {
                Assert.True(waited.Elapsed < GameProcess.Patience, "the game never got to play: " + game.StandardError);
                Thread.Sleep(100);
            }
            game.Signal(signal);
            int code = game.WaitForExit();
            Assert.True(code == 0, $"exit {code}: {game.StandardError}");
        }

        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "r.json")));
        Assert.Equal("Main_Loading", report.RootElement.GetProperty("scene").GetString());
        Assert.Equal(0, report.RootElement.GetProperty("errors").GetInt32());
        long money = report.RootElement.GetProperty("values").GetProperty("Money").GetInt64();

        // The next start reads the money the run ended with: the last frame's sales reached the disk.
        var (again, stderr) = RunGame("--headless", "--fixed-step", "--frames", "900", "--data-dir", dir, "--report", "again.json");
        Assert.True(again == 0, $"exit {again}: {stderr}");
        using var next = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "again.json")));
        // A report made at the logo has no values, so the title must get this far before Money can
        // be compared.
        Assert.Equal("TouchEnable", next.RootElement.GetProperty("state").GetString());
        Assert.Equal(money, next.RootElement.GetProperty("values").GetProperty("Money").GetInt64());
    }
}
