/*
 * Starts the built game in a child process and judges it only by what a script could see: exit
 * code, standard error and the files it leaves. RunGame does the launching and hands back code and
 * error text; each test then checks the JSON report or the messages. Everything is written under a
 * temporary folder made for the test and removed in Dispose.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Lanternwick.Game.Tests.CommandLine;

/// <summary>The executable itself, run as a child process the way scripts and CI run it.</summary>
public sealed class HeadlessRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-run-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private (int code, string stderr) RunGame(params string[] args)
    {
        // DOTNET_HOST_PATH, when set, names the dotnet host already in use, so the child runs on
        // the same one; otherwise the one on the PATH is taken.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = _dir,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lanternwick.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Both streams are redirected and must be drained together: a child that fills the pipe
        // nobody reads would block, and neither process would go on.
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(120_000), "the game did not exit");
        return (p.ExitCode, stderr.Result);
    }

    [Fact]
    public void A_fixed_step_headless_run_exits_0_and_reports_the_run()
    {
        // The report path is relative and lands in _dir, because the child's working directory is
        // set there.
        var (code, stderr) = RunGame("--headless", "--frames", "120", "--fixed-step", "--report", "r.json",
            "--data-dir", Path.Combine(_dir, "data"));
        Assert.True(code == 0, $"exit {code}: {stderr}");

        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "r.json")));
        var root = report.RootElement;
        Assert.Equal("Title", root.GetProperty("scene").GetString());
        Assert.Equal(120, root.GetProperty("frames").GetInt32());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        // The number of warnings is left open and only its type is checked, while errors must be
        // exactly zero.
        Assert.Equal(JsonValueKind.Number, root.GetProperty("warnings").ValueKind);
        Assert.Equal(JsonValueKind.Array, root.GetProperty("errorLines").ValueKind);
        // Timings depend on the machine, so the test asks only that they are present and not
        // negative.
        foreach (var times in new[] { "updateMs", "drawMs" })
        {
            Assert.True(root.GetProperty(times).GetProperty("mean").GetDouble() >= 0);
            Assert.True(root.GetProperty(times).GetProperty("p99").GetDouble() >= 0);
        }
        Assert.True(root.GetProperty("allocBytesPerFrame").GetDouble() >= 0);
        Assert.Equal("Logo", root.GetProperty("state").GetString());   // the title's boot state
        // At the logo the save data has not loaded yet: these are left out, not faked.
        foreach (var absent in new[] { "values", "served", "savesWritten" })
            Assert.False(root.TryGetProperty(absent, out _), $"'{absent}' should be left out");
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_said_once_on_standard_error_and_no_game_starts_in_it()
    {
        // A file stands where the data folder should be, so the game can neither create nor open
        // the folder.
        var file = Path.Combine(_dir, "saves");
        File.WriteAllText(file, "not a folder");
        var (code, stderr) = RunGame("--headless", "--frames", "600", "--fixed-step", "--data-dir", file);

        Assert.True(code == 0, $"exit {code}: {stderr}");
        Assert.Contains($"the data folder {file} cannot be used (it is a file, not a folder)", stderr);
        // Six hundred frames of a title that waits: a few lines, not lines every frame.
        Assert.True(stderr.Split('\n').Length < 20, stderr);
        // Unchanged content shows that the run did not replace or write over the player's file.
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
