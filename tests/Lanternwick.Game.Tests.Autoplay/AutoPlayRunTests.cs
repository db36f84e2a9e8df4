using System.Text.Json;

namespace Lanternwick.Game.Tests.Autoplay;

/// <summary>The automatic player, run as the executable runs it: a new game played through the pointer alone.</summary>
public sealed class AutoPlayRunTests : IDisposable
{
    private readonly AutoPlayProcess _game = new();

    public void Dispose() => _game.Dispose();

    private JsonElement AutoPlay(string name, int seed, string? script = null, int frames = AutoPlayProcess.Frames) =>
        _game.Play(name, seed, script, frames);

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
