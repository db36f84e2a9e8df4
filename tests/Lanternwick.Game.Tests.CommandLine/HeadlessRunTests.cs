using System.Globalization;
using System.Text.Json;

namespace Lanternwick.Game.Tests.CommandLine;

/// <summary>The executable itself, run as a child process the way scripts and CI run it.</summary>
public sealed partial class HeadlessRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-run-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private (int code, string stderr) RunGame(params string[] args) => Run("Lanternwick.dll", args);

    private (int code, string stderr) Run(string program, params string[] args)
    {
        using var p = new GameProcess(_dir, program, args);
        int code = p.WaitForExit();
        return (code, p.StandardError);
    }

    /// <summary>A data folder of a busy restaurant, made as a player makes one: with the content tool's --make-save.</summary>
    private string MakeSave(params string[] options)
    {
        string dir = Path.Combine(_dir, "save");
        var (code, stderr) = Run("Lanternwick.Content.dll", ["--make-save", dir, .. options]);
        Assert.True(code == 0, $"--make-save exit {code}: {stderr}");
        return dir;
    }

    /// <summary>Runs a headless fixed-step game over <paramref name="dataDir"/> with <paramref name="script"/> and reads its report.</summary>
    private JsonElement RunScripted(string dataDir, IEnumerable<string> script, int frames)
    {
        File.WriteAllLines(Path.Combine(_dir, "s.txt"), script);
        var (code, stderr) = RunGame("--headless", "--fixed-step", "--frames", frames.ToString(CultureInfo.InvariantCulture),
            "--data-dir", dataDir, "--script", "s.txt", "--report", "r.json");
        Assert.True(code == 0, $"exit {code}: {stderr}");
        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "r.json")));
        return report.RootElement.Clone();
    }

    /// <summary><paramref name="count"/> taps at one reference point, <paramref name="gap"/> frames apart.</summary>
    private static IEnumerable<string> Taps(int count, int x, int y, int gap) =>
        Enumerable.Range(0, count).SelectMany(_ => new[] { $"tap {x} {y}", $"wait {gap}" });

    [Fact]
    public void A_fixed_step_headless_run_exits_0_and_reports_the_run()
    {
        var (code, stderr) = RunGame("--headless", "--frames", "120", "--fixed-step", "--report", "r.json",
            "--data-dir", Path.Combine(_dir, "data"));
        Assert.True(code == 0, $"exit {code}: {stderr}");

        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "r.json")));
        var root = report.RootElement;
        Assert.Equal("Title", root.GetProperty("scene").GetString());
        Assert.Equal(120, root.GetProperty("frames").GetInt32());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        Assert.Equal(JsonValueKind.Number, root.GetProperty("warnings").ValueKind);
        Assert.Equal(JsonValueKind.Array, root.GetProperty("errorLines").ValueKind);
        foreach (var times in new[] { "frameMs", "updateMs", "drawMs" })
        {
            var t = root.GetProperty(times);
            Assert.True(t.GetProperty("mean").GetDouble() >= 0);
            Assert.True(t.GetProperty("p99").GetDouble() >= 0);
            Assert.True(t.GetProperty("p999").GetDouble() >= t.GetProperty("p99").GetDouble());
            Assert.True(t.GetProperty("max").GetDouble() >= t.GetProperty("p999").GetDouble());
            Assert.True(t.GetProperty("max").GetDouble() >= t.GetProperty("mean").GetDouble());
        }
        Assert.True(root.GetProperty("framesOver33Ms").GetInt32() >= 0);
        foreach (var gc in new[] { "gen0", "gen1", "gen2", "pauseMs" })
            Assert.True(root.GetProperty("gc").GetProperty(gc).GetDouble() >= 0);
        Assert.True(root.GetProperty("processAllocBytesPerFrame").GetDouble() >= 0);
        // The whole frame holds its update and its draw.
        Assert.True(root.GetProperty("frameMs").GetProperty("mean").GetDouble()
            >= root.GetProperty("updateMs").GetProperty("mean").GetDouble() + root.GetProperty("drawMs").GetProperty("mean").GetDouble());
        Assert.Equal(120, root.GetProperty("measuredFrames").GetInt32());
        Assert.True(root.GetProperty("allocBytesPerFrame").GetDouble() >= 0);
        Assert.Equal("Logo", root.GetProperty("state").GetString());   // the title's boot state
        // At the logo the save data has not loaded yet: these are left out, not faked.
        foreach (var absent in new[] { "values", "served", "savesWritten", "stage", "popup", "popupKinds", "tutorial" })
            Assert.False(root.TryGetProperty(absent, out _), $"'{absent}' should be left out");
    }

    [Fact]
    public void A_captured_frame_holds_the_title_s_draw_calls_and_is_left_out_of_the_report()
    {
        var (code, stderr) = RunGame("--headless", "--frames", "90", "--fixed-step", "--report", "r.json",
            "--capture-frame", "60", "shots/title.txt", "--data-dir", Path.Combine(_dir, "data"));
        Assert.True(code == 0, $"exit {code}: {stderr}");

        var capture = Lanternwick.Engine.FrameCaptureFile.Read(Path.Combine(_dir, "shots", "title.txt"));
        Assert.Equal(60, capture.Frame);
        Assert.NotEmpty(capture.Pages);
        Assert.Contains(capture.Steps, s => s.Page >= 0);
        Assert.True(File.Exists(Path.Combine(_dir, "shots", "title.page0.png")));
        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, "r.json")));
        Assert.Equal(89, report.RootElement.GetProperty("measuredFrames").GetInt32());
        Assert.Equal(0, report.RootElement.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void A_made_save_goes_from_the_title_to_tap_to_start_without_asking_for_the_terms()
    {
        var root = RunScripted(MakeSave(), ["wait 1"], 900);
        Assert.Equal("Title", root.GetProperty("scene").GetString());
        // The terms popup holds the title in its state until it is closed: getting past it means it never showed.
        Assert.Equal("TouchEnable", root.GetProperty("state").GetString());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void A_run_on_a_made_save_reports_the_stage_the_popup_on_top_the_popup_kinds_and_the_finished_tutorial()
    {
        // Tap to start, let the play scene load, tap its logo away, then open the menu from its button.
        var script = Taps(12, 540, 1500, 40).Concat(["wait 600", "tap 540 960", "wait 300", "tap 540 1810", "wait 60"]);
        var root = RunScripted(MakeSave(), script, 2200);

        Assert.Equal("Main_Loading", root.GetProperty("scene").GetString());
        Assert.Equal("Playing", root.GetProperty("state").GetString());
        Assert.Equal(0, root.GetProperty("stage").GetInt32());
        Assert.Equal("Menu", root.GetProperty("popup").GetString());
        var kinds = root.GetProperty("popupKinds");
        Assert.Equal(56, kinds.GetProperty("total").GetInt32());
        Assert.InRange(kinds.GetProperty("withTemplate").GetInt32(), 2, 56);
        var tutorial = root.GetProperty("tutorial");
        Assert.True(tutorial.GetProperty("complete").GetBoolean());
        Assert.Equal(JsonValueKind.Null, tutorial.GetProperty("step").ValueKind);
        Assert.Equal(0, tutorial.GetProperty("passedOver").GetInt32());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void A_new_game_plays_its_whole_tutorial_on_finger_and_wait_lines_and_ends_with_a_sale_and_a_hired_worker()
    {
        // Agree to the terms and tap to start (the same point does both), skip the intro, then only fingers.
        var script = new List<string> { "wait 400" };
        script.AddRange(Taps(20, 540, 1272, 40));
        script.AddRange(Taps(6, 860, 90, 60));
        script.AddRange(["wait 400", "tap 540 960", "wait 200"]);
        for (int i = 0; i < 90; i++) script.AddRange(["finger", "wait 60"]);
        var root = RunScripted(Path.Combine(_dir, "fresh"), script, 9000);

        Assert.Equal("Playing", root.GetProperty("state").GetString());
        var tutorial = root.GetProperty("tutorial");
        Assert.True(tutorial.GetProperty("complete").GetBoolean(), $"the tutorial stayed at {tutorial.GetProperty("step")}");
        Assert.Equal(JsonValueKind.Null, tutorial.GetProperty("step").ValueKind);
        // Every lesson found what it points at: none was passed over.
        Assert.Equal(0, tutorial.GetProperty("passedOver").GetInt32());
        // The lessons' guest was served and paid: the first stage counts a sale and the purse grew from nothing.
        Assert.True(root.GetProperty("served")[0].GetInt32() >= 1);
        Assert.True(root.GetProperty("values").GetProperty("Money").GetInt64() > 0);
        Assert.True(root.GetProperty("values").GetProperty("CumulativeRevenue").GetInt64() > 0);
        // The staff lesson hired through the menu, and guests keep coming and ordering once the lessons end.
        Assert.Equal(1, root.GetProperty("staff").GetInt32());
        Assert.True(root.GetProperty("arrivals")[0].GetInt32() >= 2);
        Assert.True(root.GetProperty("orders")[0].EnumerateObject().Sum(o => o.Value.GetInt32()) >= 2);
        // The starter package opens at the end of the last lesson.
        Assert.Equal("StartPackage", root.GetProperty("popup").GetString());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void Away_two_hours_the_reward_is_taken_once_a_car_is_bought_on_the_street_and_a_visit_moves_play_to_the_second_shop()
    {
        // Tap to start and the logo away; the reward offered at the start is tapped twice. Then from the
        // street: the garage, the first car's down payment, its delivery (the clock moves past the wait and
        // the car is opened again), the balance, the flex effect tapped away, back to the street, and a
        // visit of the second shop, where play then runs for a minute.
        var script = Taps(12, 540, 1500, 40).Concat(["wait 600", "tap 540 960", "wait 300",
            "tap 265 1386", "tap 265 1386", "wait 120",
            "tap 140 1810", "wait 60", "tap 652 1740", "wait 60", "tap 320 910", "wait 60", "tap 540 1606", "wait 60",
            "clock +31m", "key escape", "wait 60", "tap 320 910", "wait 60", "tap 540 1546", "wait 300", "tap 540 700", "wait 60",
            "key escape", "wait 60", "key escape", "wait 60",
            "tap 940 756", "wait 60", "tap 840 1170", "wait 60", "tap 714 1152", "wait 3600"]);
        var root = RunScripted(MakeSave("--hours-ago", "2", "--give", "Money=20000"), script, 7000);

        Assert.Equal(1, root.GetProperty("stage").GetInt32());
        Assert.True(root.GetProperty("served")[1].GetInt32() >= 1, "no guest was served on the shop visited");
        var values = root.GetProperty("values");
        // Paid off, the first car brings 20 flex, the only flex of this run (its followers mix with the guests').
        Assert.Equal(20, values.GetProperty("Flex").GetInt64());
        Assert.True(values.GetProperty("Follower").GetInt64() >= 230);
        // Sales go to money and revenue alike; what is left over is the purse, the reward once (192 a
        // minute, two hours and the seconds the run took to start) and the car's 2,000 and 6,000.
        long reward = values.GetProperty("Money").GetInt64() - values.GetProperty("CumulativeRevenue").GetInt64() - 25_000 + 8_000;
        Assert.InRange(reward, 120 * 192, 125 * 192);
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_said_once_on_standard_error_and_no_game_starts_in_it()
    {
        var file = Path.Combine(_dir, "saves");
        File.WriteAllText(file, "not a folder");
        var (code, stderr) = RunGame("--headless", "--frames", "600", "--fixed-step", "--data-dir", file);

        Assert.True(code == 0, $"exit {code}: {stderr}");
        Assert.Contains($"the data folder {file} cannot be used (it is a file, not a folder)", stderr);
        // Six hundred frames of a title that waits: a few lines, not lines every frame.
        Assert.True(stderr.Split('\n').Length < 20, stderr);
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
