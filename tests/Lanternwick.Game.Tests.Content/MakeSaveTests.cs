/*
 * Runs the content tool's make-save command in a temporary folder, then loads the result through
 * the data manager and checks what the player would have. Make does both halves and can damage the
 * folder in between. The world and the data manager are shared static state, so it is reset before
 * each test, after it, and between making and loading. One fixed clock serves both halves, which
 * lets the tests compare dates exactly.
 */
using Lanternwick.Content;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Data.Saves;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.Content;

/// <summary>The content tool's busy-restaurant save: values given through the data manager, dates written as if hours ago.</summary>
[Collection("World")]
public sealed class MakeSaveTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("lanternwick-make-save-").FullName;
    private readonly FakeClock _clock = new(new DateTime(2026, 4, 1, 9, 0, 0));

    public MakeSaveTests() => World.Reset();

    public void Dispose()
    {
        World.Reset();
        // A folder that cannot be removed because of an I/O error does not fail the test.
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    private (int Exit, string Error, DataMgr? Loaded) Make(string name, params string[] options) => Make(name, options, null);

    /// <summary>Makes a save, lets <paramref name="damage"/> change its folder, then loads it as the game would.</summary>
    private (int Exit, string Error, DataMgr? Loaded) Make(string name, string[] options, Action<string>? damage)
    {
        string dir = Path.Combine(_root, name);
        // The clock must be in place before the command runs, and is set again on the instance
        // used for loading, so that both see the same hour.
        DataMgr.Instance!.Clock = _clock;
        var error = new StringWriter();
        int exit = MakeSaveCommand.Run(["--make-save", dir, .. options], new StringWriter(), error);
        // A refused command leaves nothing to load, so callers get the exit code and error text
        // with a null Loaded.
        if (exit != 0) return (exit, error.ToString(), null);
        damage?.Invoke(dir);
        // Clears what the command left in memory, so that the values checked come from the files.
        World.Reset();
        AppFiles.DataPath = dir;
        var data = DataMgr.Instance!;
        data.Clock = _clock;
        data.SaveFiles = new DiskSaveFileSystem(dir);
        data.Init();
        return (exit, "", data);
    }

    [Fact]
    public void Given_values_are_added_and_the_dates_lie_the_hours_back()
    {
        var plain = Make("plain").Loaded!;
        // Read now, because the next Make resets the world. The plain save is the baseline, so the
        // test need not know a new restaurant's amounts.
        var (money, gems, followers) = (plain.GetValue(Value.Money), plain.GetValue(Value.Gem), plain.GetValue(Value.Follower));
        Assert.False(plain.PossibleCoinReward(UnitMainCategory.Worker));
        Assert.Equal(0, plain.GetCurrentOfflineRewardInfo(0)._currentRewardMoney.GetValue());

        // The lower case "gem" checks that value names are accepted in any case.
        var given = Make("given", "--give", "Money=5000", "--give", "gem=300", "--give", "Follower=700", "--hours-ago", "5").Loaded!;
        Assert.Equal((money + 5000, gems + 300, followers + 700), (given.GetValue(Value.Money), given.GetValue(Value.Gem), given.GetValue(Value.Follower)));
        Assert.Equal(_clock.Now.AddHours(-5), given.GetCoinRewardStartTime(UnitMainCategory.Worker));
        Assert.True(given.PossibleCoinReward(UnitMainCategory.Worker));
        Assert.True(given.GetPossibleManagerLevel() > 0);
        // The time away is the hours back, up to the level's cap: the first start offers their offline reward, the plain save none.
        long minutes = Math.Min(5 * 60, given.GetOfflineMaxMinCurrentLevel());
        // Five hours are 300 minutes: a cap of 120 would pay for 120 minutes, a cap of 480 for all
        // 300.
        Assert.Equal(minutes * given.GetOfflineRewardBaseCurrentLevel(), given.GetCurrentOfflineRewardInfo(0)._currentRewardMoney.GetValue());
    }

    [Fact]
    public void Each_backup_holds_the_made_restaurant_with_what_was_given()
    {
        string[] options = ["--give", "Money=5000", "--give", "Gem=40"];
        var intact = SaveSandbox.StateOf(Make("intact", options).Loaded!);
        var fromBackups = Make("damaged", options, dir =>
        {
            // Overwrites each main save file with 48 zero bytes, so that loading has to turn to
            // the backups. The leading slash is trimmed because Path.Combine drops the folder
            // before a rooted name.
            foreach (var name in DataMgr._fileNames) File.WriteAllBytes(Path.Combine(dir, name.TrimStart('/')), new byte[48]);
        }).Loaded!;
        Assert.Equal(intact, SaveSandbox.StateOf(fromBackups));
    }

    [Theory]
    [InlineData("--give", "Money=lots")]
    [InlineData("--give", "Diamonds=5")]
    [InlineData("--give", "Money=-5")]
    [InlineData("--hours-ago", "-1")]
    [InlineData("--hours-ago", "soon")]
    public void A_bad_option_stops_with_the_reason_and_writes_nothing(string option, string value)
    {
        var (exit, error, _) = Make("bad", option, value);
        Assert.Equal(2, exit);
        Assert.Contains(option, error);
        // The missing folder shows that options are checked before anything is written.
        Assert.False(Directory.Exists(Path.Combine(_root, "bad")));
    }
}
