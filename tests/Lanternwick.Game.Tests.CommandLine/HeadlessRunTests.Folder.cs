using System.Text.Json;
using Lanternwick.Engine;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Tests.Shared;

namespace Lanternwick.Game.Tests.CommandLine;

/// <summary>What is in the data folder, or standing in a file's place, as the executable meets it at start.</summary>
public sealed partial class HeadlessRunTests
{
    private GameProcess SaveHost(string dir) =>
        new(_dir, "Lanternwick.SaveCrashHost.dll", "--data-dir", dir, "--key", SaveSandbox.Key, "--iv", SaveSandbox.Iv);

    /// <summary>Every file under <paramref name="dir"/> with its bytes (the held lock file cannot be read) and its write time.</summary>
    private static Dictionary<string, (string Bytes, DateTime Written)> Snapshot(string dir) =>
        Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories).ToDictionary(
            f => Path.GetRelativePath(dir, f),
            f => (Path.GetFileName(f) == DataFolderLock.FileName ? "" : Convert.ToBase64String(File.ReadAllBytes(f)), File.GetLastWriteTimeUtc(f)));

    [Fact]
    public void A_second_game_on_a_folder_in_use_says_so_and_leaves_it_alone_and_a_killed_game_keeps_nobody_out()
    {
        string dir = Path.Combine(_dir, "shared");
        using var first = SaveHost(dir);
        Assert.StartsWith("ready ", first.ReadLine());
        // Frozen as it is, still holding the folder: whatever changes now is the second game's doing.
        first.Freeze();
        var before = Snapshot(dir);

        var (code, stderr) = RunGame("--headless", "--frames", "600", "--fixed-step", "--data-dir", dir, "--report", "r.json");
        Assert.True(code == 0, $"exit {code}: {stderr}");
        Assert.Contains($"the data folder {dir} cannot be used (another copy of the game is using it)", stderr);
        using (var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "r.json"))))
            Assert.Equal("Init", report.RootElement.GetProperty("state").GetString());
        Assert.Equal(before, Snapshot(dir));

        // Killed, the first game leaves its lock file behind, but not its lock.
        first.Signal(GameProcess.SigKill);
        first.WaitForExit();
        using var next = SaveHost(dir);
        Assert.StartsWith("ready ", next.ReadLine());
    }

    [Theory]
    [InlineData("gvd.dat")]
    [InlineData("wkd.dat.tmp")]
    [InlineData("prefs.json")]
    [InlineData("services.json")]
    public void A_named_pipe_in_place_of_a_file_of_the_folder_is_passed_over_and_the_title_gets_to_tap_to_start(string name)
    {
        string dir = MakeSave();
        File.Delete(Path.Combine(dir, name));
        using var pipe = new NamedPipe(Path.Combine(dir, name));

        var (code, stderr) = RunGame("--headless", "--fixed-step", "--frames", "900", "--data-dir", dir, "--report", "r.json");
        Assert.True(code == 0, $"exit {code}: {stderr}");
        Assert.False(pipe.WaitedOn(), $"the game opened the pipe {name} and waited on it");
        Assert.Contains("is a named pipe", stderr);
        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "r.json")));
        Assert.Equal("TouchEnable", report.RootElement.GetProperty("state").GetString());
    }

    [Fact]
    public void A_named_pipe_as_the_script_exits_2_with_the_reason()
    {
        string script = Path.Combine(_dir, "steps");
        using var pipe = new NamedPipe(script);
        var (code, stderr) = RunGame("--headless", "--frames", "60", "--script", script);
        Assert.Equal(2, code);
        Assert.Contains($"the script '{script}' is a named pipe, not a text file", stderr);
        Assert.False(pipe.WaitedOn());
    }
}
