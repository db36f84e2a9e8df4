/*
 * Checks the factors, records and look-ups that the manager gives for workers and customers.
 * Worker tests go through Hire, which unlocks one worker and writes its level and skin before the
 * manager is asked. The save tests also watch which files get marked as changed, and clear the
 * marks between steps to tell the calls apart. Customer tests read rows by table index, and the
 * comment test replaces the random source so that its draws repeat.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>Worker and customer factors from their rows, exp and HP records, skins and comments.</summary>
[Collection("World")]
public sealed class WorkerCustomerTests : IDisposable
{
    private const string Worker = "w11001a";
    private readonly UnitSandbox _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Gives the test worker a level and a skin; a skin of -1 means none. Levels count from 0.
    /// </summary>
    private void Hire(int level, int skin)
    {
        _s.Unlock(Worker, UnitSubCategoryType.Worker_Hall);
        var w = _s.Mgr._unlockWorkers[Worker];
        w._level.SetValue(level);
        w._skinIdx.SetValue(skin);
        // The record is stored back after the edits, so the dictionary holds the new values even
        // if reading it gave a copy.
        _s.Mgr._unlockWorkers[Worker] = w;
    }

    /// <summary>
    /// The half-pace skin halves the distance of pace from 1: level 2 alone has 0.9, and 1 - 0.1 /
    /// 2 gives 0.95. A skin index of 7 lies past the list, so the result falls back to index -1 and
    /// a skin HP factor of 1. The locked worker gets 1 for every factor.
    /// </summary>
    public static TheoryData<string, int, int, float, float, float, float, int> Workers => new()
    {
        // level, skin index → speed, pace, max HP, skin HP, skin index
        { "level 2 without skin", 2, -1, 1.2f, 0.9f, 1.5f, 1f, -1 },
        { "level 2 with a half-pace skin", 2, 0, 1.2f, 0.95f, 1.5f, 1.2f, 0 },
        { "level 0", 0, -1, 1f, 1f, 1f, 1f, -1 },
        { "skin index past the list", 1, 7, 1.1f, 0.95f, 1.2f, 1f, -1 },
        { "locked", -2, -1, 1f, 1f, 1f, 1f, -1 },
    };

    [Theory]
    [MemberData(nameof(Workers))]
    public void Worker_factors(string name, int level, int skin, float speed, float pace, float hp, float skinHp, int skinIdx)
    {
        // A negative level marks the row in which the worker is never hired.
        if (level >= 0) Hire(level, skin);
        var info = _s.Mgr.GetWorkerInfo(Worker);
        Assert.True(Near(speed, info._speedR) && Near(pace, info._paceR) && Near(hp, info._hpMaxR) && Near(skinHp, info._skinHPR) && skinIdx == info._skinIdx,
            $"{name}: {info._speedR} {info._paceR} {info._hpMaxR} {info._skinHPR} {info._skinIdx}");
    }

    private static bool Near(float expected, float actual) => Math.Abs(expected - actual) < 1e-5f;

    [Fact]
    public void Exp_progress_is_clamped_and_a_level_without_exp_time_is_full()
    {
        var m = _s.Mgr;
        var now = _s.Clock.Now;
        // Level 1 takes ten minutes, so five minutes give 0.5. Fifty minutes would give 5 and are
        // cut to 1, and a start in the future is cut to 0.
        Assert.Equal(0.5f, m.GetWorkerExpR(Worker, 1, now.AddMinutes(-5)), 5);
        Assert.Equal(1f, m.GetWorkerExpR(Worker, 1, now.AddMinutes(-50)));
        Assert.Equal(0f, m.GetWorkerExpR(Worker, 1, now.AddMinutes(30)));
        // Level 2 has no exp time, so progress counts as full and no division by zero takes place.
        Assert.Equal(1f, m.GetWorkerExpR(Worker, 2, now));
        Assert.Equal(1f, m.GetWorkerExpR("w12001a", 0, now));
    }

    [Fact]
    public void Hp_exp_charge_and_skin_change_only_touch_unlocked_workers_and_mark_the_worker_file()
    {
        var m = _s.Mgr;
        // For a locked worker the charge reports false, and the HP and skin calls change nothing
        // and mark no file. The save record is still readable, with level -1.
        Assert.False(m.ChargeWorkerExp(Worker));
        m.ChangeWorkerHP(Worker, 0.5f, true);
        m.SetWorkerSkin(Worker, 0);
        Assert.Empty(_s.Marked());
        Assert.Equal(-1, m.GetWorkerSaveInfo(Worker)._level.GetValue());

        Hire(0, -1);
        var start = m.GetWorkerSaveInfo(Worker)._expDate;
        Assert.True(m.ChargeWorkerExp(Worker));
        Assert.True(m.ChargeWorkerExp(Worker));
        // Each charge moves the start of the exp period back by eight hours, so two of them make
        // sixteen.
        Assert.Equal(start.AddHours(-16), m.GetWorkerSaveInfo(Worker)._expDate);
        Assert.Equal([SaveFileType.Worker], _s.Marked());

        // Clearing the marks first makes the next check speak for the HP change alone, which
        // stores the value without marking a file when its last argument is false.
        _s.ClearMarks();
        m.ChangeWorkerHP(Worker, 0.25f, false);
        Assert.Empty(_s.Marked());
        m.SetWorkerSkin(Worker, 1);
        // The worker has two skins, so index 5 is ignored and index 1 from the call before stays.
        m.SetWorkerSkin(Worker, 5);
        Assert.Equal((0.25f, 1), (m.GetWorkerSaveInfo(Worker)._hpR, m.GetWorkerSaveInfo(Worker)._skinIdx.GetValue()));
        Assert.Equal([SaveFileType.Worker], _s.Marked());
    }

    [Fact]
    public void Worker_look_ups()
    {
        var m = _s.Mgr;
        m._textLookup._uiStringDic[1300] = "Lv.1";
        m._textLookup._uiStringDic[1304] = "Lv.5";
        // The text key is 1300 plus the level: level 4 reads 1304, and -1 is raised to 0 and reads
        // 1300.
        Assert.Equal(("Lv.1", "Lv.5"), (m.GetWorkerLevelString(-1), m.GetWorkerLevelString(4)));
        Assert.Equal(("", "", "w12001a"), (m.GetWorkerID(-1), m.GetWorkerID(2), m.GetWorkerID(1)));
        Assert.Equal((UnitSubCategoryType.Worker_Kitchen, 1, 1), (m.GetWorkerSubCategory("w12001a"), m.GetWorkerStage("w12001a"), m.GetWorkerTableIdx("w12001a")));
        // An unknown worker gives neutral values instead of an exception: no sub category, stage 0
        // and index -1.
        Assert.Equal((UnitSubCategoryType.None, 0, -1), (m.GetWorkerSubCategory("w9"), m.GetWorkerStage("w9"), m.GetWorkerTableIdx("w9")));
        Assert.Equal(["x11001a1", "x11001a2"], m.GetWorkerSkinList(Worker)!);
        Assert.Null(m.GetWorkerSkinList("w9"));
        // An unknown skin gives a blank row and not null, so callers can read its fields.
        Assert.Equal((0, ""), (m.GetWorkerSkinData("x0").Unlock_cost, m.GetWorkerSkinData("x0").Skin_ID));
        Assert.Equal("skinNameErr", m.GetWorkerSkinName("x0"));
        // This must be asked before Hire, because it checks the price for a worker who is still
        // locked.
        Assert.Equal(0, m.GetWorkerExpChargePrice(Worker));
        Hire(0, -1);
        _s.Unlock("w12001a", UnitSubCategoryType.Worker_Kitchen);
        // The index counts unlocked workers only, and an index past the last one gives an empty
        // id.
        Assert.Equal((2, Worker, "w12001a", ""), (m.GetUnlockWorkerCount(), m.GetUnlockWorkerID(0), m.GetUnlockWorkerID(1), m.GetUnlockWorkerID(2)));
    }

    [Fact]
    public void Customer_factors_and_look_ups()
    {
        var m = _s.Mgr;
        var info = m.GetCustomerInfo(0);
        Assert.Equal((1.2f, 0.7f, 0.05f), (info._speedR, info._paceR, info._criticalR));
        Assert.Equal((0, 202), (info._reactionTableIdx, info._eatEndSound));
        var none = m.GetCustomerInfo(-1);
        // An index without a row gives factors that change nothing: 1 for speed and pace, 0 for
        // critical and -1 for the reaction row.
        Assert.Equal((1f, 1f, 0f, -1), (none._speedR, none._paceR, none._criticalR, none._reactionTableIdx));
        Assert.Equal((-1, 1, 2), (m.GetCustomerTableIdx("c99"), m.GetCustomerTableIdx("c02"), m.GetCustomerTypeCount()));
        Assert.False(m.IsUnlockedUnit("c99"));
        Assert.Equal(("c02", ""), (m.GetCustomerUnitID(1), m.GetCustomerPrefabID(5)));
        // A new sandbox already has the first customer kind unlocked, so the last unlocked index
        // is 0.
        Assert.Equal((-1, 0), (m.GetUnlockedCustomerTableIdx(3), m.GetLastUnlockedCustomerIdx()));
    }

    /// <summary>
    /// Customer 1 needs 500 followers and also r102. The first two rows each lack one of these, and
    /// the third meets both.
    /// </summary>
    [Theory]
    [InlineData(499, true, false)]
    [InlineData(500, false, false)]
    [InlineData(500, true, true)]
    public void A_customer_kind_needs_its_followers_and_every_listed_unit(long followers, bool withRecipe, bool expected)
    {
        _s.Followers(followers);
        if (withRecipe) _s.Unlock("r102", UnitSubCategoryType.Recipe_Normal);
        Assert.Equal(expected, _s.Mgr.CheckConditionUnlockCustomer(1));
        Assert.True(_s.Mgr.CheckConditionUnlockCustomer(0));
        // The table has two kinds, so index 2 has no row and is refused.
        Assert.False(_s.Mgr.CheckConditionUnlockCustomer(2));
    }

    [Fact]
    public void Comments_pick_from_the_list_or_say_nothing()
    {
        var m = _s.Mgr;
        m._textLookup._gameStringDic["a"] = "Hello";
        m._textLookup._gameStringDic["b"] = "Hi";
        // The fixed seed makes the draws the same on every run.
        m.RandomSource = new Random(1);
        var seen = new HashSet<string>();
        for (int i = 0; i < 40; i++) seen.Add(m.GetComentString(false, "c01", true));
        // Forty draws must bring up both texts. Sorting them removes the order of drawing from the
        // comparison.
        Assert.Equal(["Hello", "Hi"], seen.Order());
        Assert.Equal("...", m.GetComentString(false, "c01", false));
        Assert.Equal("...", m.GetComentString(false, "c99", true));
        Assert.Contains(m.GetComentString(true, Worker, true), new[] { "Hello", "Hi" });
    }
}
