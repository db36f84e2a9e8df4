using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Lanternwick.Game.Tests.CommandLine;

/// <summary>The automatic player, run as the executable runs it: a new game played through the pointer alone.</summary>
public sealed class AutoPlayRunTests : IDisposable
{
    // Four game minutes: the title, the intro and the lessons, then play past the first sale.
    private const int Frames = 4 * 60 * 60;

    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-auto-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>Plays <paramref name="frames"/> frames of <paramref name="script"/> (by default autoplay throughout) on a fresh data folder and reads the report.</summary>
    private JsonElement AutoPlay(string name, int seed, string? script = null, int frames = Frames)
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
        Assert.True(p.WaitForExit(240_000), "the game did not exit");
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {stderr.Result}");
        using var report = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_dir, name + ".json")));
        return report.RootElement.Clone();
    }

    [Fact]
    public void On_a_new_game_it_gets_through_the_title_and_every_lesson_then_sells_and_reports_the_pacing()
    {
        var root = AutoPlay("fresh", seed: 1);

        Assert.Equal("Playing", root.GetProperty("state").GetString());
        var tutorial = root.GetProperty("tutorial");
        Assert.True(tutorial.GetProperty("complete").GetBoolean(), $"the tutorial stayed at {tutorial.GetProperty("step")}");
        Assert.Equal(0, tutorial.GetProperty("passedOver").GetInt32());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());

        var pacing = root.GetProperty("pacing");
        foreach (var field in new[] { "tutorialSec", "firstSaleSec", "longestNoPurchaseSec", "longestWaitSec", "refusedAtDoor" })
            Assert.Equal(JsonValueKind.Number, pacing.GetProperty(field).ValueKind);
        foreach (var field in new[] { "purchases", "hires", "managerLevels", "stages", "money", "followers" })
            Assert.Equal(JsonValueKind.Array, pacing.GetProperty(field).ValueKind);
        Assert.True(pacing.GetProperty("tutorialSec").GetDouble() > 0);
        // A sale after the lessons, by the player's own taps: the purse is sampled once a game minute from their end.
        Assert.True(pacing.GetProperty("firstSaleSec").GetDouble() >= 0);
        Assert.True(root.GetProperty("served")[0].GetInt32() >= 2);
        Assert.InRange(pacing.GetProperty("money").GetArrayLength(), 2, 5);
        // The lesson's hire counts, before the end of the tutorial.
        var hire = pacing.GetProperty("hires")[0];
        Assert.True(hire.GetProperty("sec").GetDouble() < 0);
        Assert.StartsWith("Worker_", hire.GetProperty("what").GetString());
        Assert.True(hire.GetProperty("price").GetInt64() > 0);

        var bought = pacing.GetProperty("purchases").EnumerateArray().Where(b => b.GetProperty("sec").GetDouble() >= 0).ToArray();
        var seconds = bought.Select(b => b.GetProperty("sec").GetDouble()).ToArray();
        // With the check-in's money in the purse, a purchase is followed by the next one in the same look,
        // not by another trip to the menu a game minute later.
        Assert.Contains(seconds.Zip(seconds.Skip(1)), pair => pair.Second - pair.First < 60);
        // The first table comes with the restaurant: a table bought is a further place of a unit owned,
        // which the game announces as no new unit, and it counts all the same.
        Assert.Contains(bought, b => b.GetProperty("what").GetString()!.StartsWith("Hall_Table ", StringComparison.Ordinal));
    }

    [Fact]
    public void Once_the_menu_holds_nothing_it_can_pay_for_it_buys_the_signboard_on_the_street()
    {
        // The first signboard costs more than the early menu: it comes some twenty game minutes in.
        var pacing = AutoPlay("street", seed: 1, frames: 28 * 60 * 60).GetProperty("pacing");

        var bought = pacing.GetProperty("purchases").EnumerateArray()
            .Select(b => (What: b.GetProperty("what").GetString()!, Price: b.GetProperty("price").GetInt64()))
            .ToArray();
        var street = bought.Where(b => b.What.StartsWith("Street_", StringComparison.Ordinal)).ToArray();
        Assert.Contains(street, b => b.What.StartsWith("Street_Signboard ", StringComparison.Ordinal) && b.Price > 0);
        // Each purchase is counted once, though the street's unit also shows as owned when its popup closes.
        Assert.Equal(street.Length, street.Select(b => b.What).Distinct().Count());
    }

    [Fact]
    public void The_same_seed_on_a_fresh_folder_plays_the_same_run()
    {
        var first = AutoPlay("a", seed: 7).GetProperty("pacing").GetRawText();
        var second = AutoPlay("b", seed: 7).GetProperty("pacing").GetRawText();
        Assert.Equal(first, second);
    }

    [Fact]
    public void Played_in_short_turns_that_each_let_go_of_the_pointer_every_lesson_still_ends()
    {
        // Each turn's end lifts a hold half done, as a player who lets go of the dish or the sink too soon:
        // the lesson must show the hold again rather than wait for a job nobody finishes.
        const int turns = 80, turn = 45;
        var script = string.Concat(Enumerable.Repeat($"autoplay {turn}\nwait 5\n", turns));
        var tutorial = AutoPlay("turns", seed: 7, script, frames: turns * (turn + 5)).GetProperty("tutorial");

        Assert.True(tutorial.GetProperty("complete").GetBoolean(), $"the tutorial stayed at {tutorial.GetProperty("step")}");
        Assert.Equal(0, tutorial.GetProperty("passedOver").GetInt32());
    }
}
