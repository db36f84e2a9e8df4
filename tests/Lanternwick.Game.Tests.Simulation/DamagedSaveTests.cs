using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using Lanternwick.Tests.Shared;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// A restaurant in full swing whose save folder was damaged while the game was away, one file in one
/// way at a time. The fixture's backups are the older copies its first run left, so a file read from
/// its backup contradicts the newer others. Whatever the damage: the game starts and plays, every
/// stage stays open with its staff and serves, the money is kept wherever a good copy of it exists,
/// the accepted terms are not asked again, and the player is told.
/// </summary>
[Collection("World")]
public sealed class DamagedSaveTests : IDisposable
{
    private const long Money = RestaurantSaveFixture.StartMoney + 500;
    private const double Step = 0.25, GiveUpAfterSeconds = 900;

    private NamedPipe? _pipe;

    public void Dispose() => _pipe?.Dispose();

    public static TheoryData<SaveFileType, string> Cases()
    {
        var data = new TheoryData<SaveFileType, string>();
        for (var type = SaveFileType.GameValue; type < SaveFileType.max; type++)
            foreach (var damage in new[] { "truncated", "random", "a folder", "a named pipe", "unreadable", "deleted", "both copies damaged", "both copies deleted" })
                data.Add(type, damage);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_serves_every_open_stage_keeps_the_money_and_tells_the_player(SaveFileType type, string damage)
    {
        var name = _fileNames[(int)type];
        using var run = new RestaurantRun().Start((data, dir) =>
        {
            // Money in both copies of the game values; every other file's backup stays the older one,
            // and the option file's backup is from before the terms were accepted.
            data._gameValueInfo._values[(int)GameValueType.Money].SetValue(Money);
            data._optionSaveInfo._acceptTerms = false;
            data.SaveDataFile(SaveFileType.Option, true);
            Assert.True(data.WaitForSaves());
            data.SetAcceptTerms();
            data.SaveDataFile(SaveFileType.Option, true);
            for (int i = 0; i < 2; i++)
            {
                data.SaveDataFile(SaveFileType.GameValue, true);
                Assert.True(data.WaitForSaves());
            }
            Damage(Path.Combine(dir, name.TrimStart('/')), damage);
        });

        Assert.False(_pipe?.WaitedOn() ?? false, $"{name}: the pipe in its place was opened, and would have held the game");
        bool bothCopies = damage.StartsWith("both copies", StringComparison.Ordinal);
        bool goodCopy = !(type == SaveFileType.GameValue && bothCopies);
        Assert.Equal(goodCopy ? Money : 0, run.Data.GetValue(GameValueType.Money));
        Assert.Equal(InGameMgr.State.Playing, run.Mgr._state);
        Assert.True(run.Data.AcceptTerms(), $"{name} {damage}: the terms would be asked again");

        // The toast comes once the popups are up; what it says is the news for this damage.
        var told = bothCopies ? SaveNoticeCtrl.ProgressResetText : SaveNoticeCtrl.BackupUsedText;
        for (int i = 0; i < 40 && !Shown(told); i++) run.Step(1.0 / 15.0);
        Assert.True(Shown(told), $"{name} {damage}: the player was not told ({UIData.GetUIString(told)})");

        // Every stage the fixture opened stays open, with what serving needs and the staff to serve on its own.
        var open = Enumerable.Range(0, _stageMax).Where(run.Data.IsUnlockedStage).ToArray();
        Assert.Equal(Enumerable.Range(0, _stageMax), open);
        foreach (int s in open) Assert.True(CanServe(run.Data, s), $"{name} {damage}: stage {s + 1} lacks what serving needs");
        foreach (int s in open) Assert.True(HasStaff(run.Data, s), $"{name} {damage}: stage {s + 1} has no staff");
        for (double t = 0; t < GiveUpAfterSeconds && open.Any(s => InGameMgr.ServedCount[s] == 0); t += Step) run.Step(Step);
        foreach (int s in open)
            Assert.True(InGameMgr.ServedCount[s] > 0, $"{name} {damage}: stage {s + 1} served nobody in {GiveUpAfterSeconds} s (served {string.Join(", ", InGameMgr.ServedCount)})");
    }

    [Theory]
    [InlineData("prefs.json", "truncated")]
    [InlineData("services.json", "random")]
    [InlineData("notifications.json", "a folder")]
    public void A_damaged_file_of_the_preferences_or_services_is_set_aside_and_told_like_a_save(string file, string damage)
    {
        using var run = new RestaurantRun().Start((_, dir) =>
        {
            var path = Path.Combine(dir, file);
            if (!File.Exists(path)) File.WriteAllText(path, "{ \"int\": { \"SelectedLang\": 1 } }");
            Damage(path, damage);
            // Read again from the folder, as a new start reads it.
            Lanternwick.Engine.Preferences.Reset();
        });

        Assert.True(Path.Exists(Path.Combine(run.Dir, file + ".bad")), $"{file} was not set aside");
        for (int i = 0; i < 40 && !Shown(SaveNoticeCtrl.ProgressResetText); i++) run.Step(1.0 / 15.0);
        Assert.True(Shown(SaveNoticeCtrl.ProgressResetText), $"{file} {damage}: the player was not told");
    }

    private void Damage(string path, string damage)
    {
        var good = File.ReadAllBytes(path);
        switch (damage)
        {
            case "truncated": File.WriteAllBytes(path, good[..(good.Length / 2)]); break;
            case "random": File.WriteAllBytes(path, RandomBytes(good.Length, 1)); break;
            case "a folder":
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a named pipe":
                File.Delete(path);
                _pipe = new NamedPipe(path);
                break;
            case "unreadable":
                // A link to itself cannot be read, even by the superuser that CI runs as.
                File.Delete(path);
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            case "deleted": File.Delete(path); break;
            case "both copies damaged":
                File.WriteAllBytes(path, RandomBytes(good.Length, 2));
                File.WriteAllBytes(path + ".bak", RandomBytes(good.Length, 3));
                break;
            case "both copies deleted":
                File.Delete(path);
                File.Delete(path + ".bak");
                break;
        }
    }

    private static byte[] RandomBytes(int n, int seed)
    {
        var bytes = new byte[n];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    private static bool Shown(int uiText)
    {
        var text = UIData.GetUIString(uiText);
        return PopupMgr.instance is { } popups && popups._notiCtrls.Any(t => t?._text?.text == text);
    }

    /// <summary>What a customer needs to be served: a table, a counter, a sink and a recipe with a cooker for it.</summary>
    private static bool CanServe(DataMgr data, int stage)
    {
        bool Shows(UnitSubCategoryType sub) => !string.IsNullOrEmpty(data.GetSelectedUnitID(sub, stage, 0));
        if (!Shows(UnitSubCategoryType.Hall_Table) || !Shows(UnitSubCategoryType.Hall_Counter) || !Shows(UnitSubCategoryType.Kitchen_Sink)) return false;
        foreach (var recipe in data._unlockRecipes[stage].Keys)
            if (data._tableLookups._recipeDic.TryGetValue(recipe, out var row) && Shows((UnitSubCategoryType)row.cooker)) return true;
        return false;
    }

    private static bool HasStaff(DataMgr data, int stage)
    {
        var kinds = new HashSet<int>();
        foreach (var id in data._unlockWorkers.Keys)
            if (data.GetWorkerStage(id) - 1 == stage) kinds.Add((int)data.GetWorkerSubCategory(id));
        return kinds.Count == 3;
    }
}
