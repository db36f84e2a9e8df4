/*
 * Follows a purchase through CompleteBuyUnit: the unit is recorded at its stage and position,
 * followers and flex are paid, the unlock notice is raised and the changed save files are marked.
 * Later tests cover what a purchase sets off, such as opening a stage or bringing a new customer
 * kind, and the level-ups made with LevelUpUnit. Results are read back from the manager, and the
 * marks from the sandbox, which gathers them until ClearMarks is called. A test that expects no
 * marks therefore has to clear them after its own set-up steps.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;
using static Lanternwick.Game.Tests.Data.Units.UnitTables;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>Recording a paid purchase, its rewards and marks, and raising recipes and workers a level.</summary>
[Collection("World")]
public sealed class PurchaseTests : IDisposable
{
    private readonly UnitSandbox _s = new();

    public void Dispose() => _s.Dispose();

    public static TheoryData<UnitMainCategory, string, int, int, int> Rewards => new()
    {
        // 15 followers and 3 flex on a 1.5 line: truncated, not cut to tens.
        { UnitMainCategory.Hall, "h1102", TableLine2, 22, 4 },
        { UnitMainCategory.Hall, "h1102", TableLine1, 15, 3 },
        { UnitMainCategory.Kitchen, "k1202", SinkLine, 22, 0 },
        { UnitMainCategory.Worker, "w11001a", 0, 4, 1 },
        { UnitMainCategory.Recipe, "r102", 0, 5, 2 },
        { UnitMainCategory.Street, "s1201", 0, 3, 0 },
        { UnitMainCategory.None, "x11001a1", 0, 20, 15 },
        { UnitMainCategory.Hall, "h9999", TableLine1, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void Unlock_rewards(UnitMainCategory main, string id, int line, int followers, int flex) =>
        Assert.Equal((followers, flex), (_s.Mgr.GetUnitAddFollowerCount(main, id, line), _s.Mgr.GetUnitAddFlexPoint(main, id, line)));

    [Fact]
    public void A_purchase_records_the_place_pays_its_rewards_and_marks_the_unit_and_value_files()
    {
        var m = _s.Mgr;
        // The handler collects ids in a list, so the test can check both which unit was announced
        // and how often.
        var unlocked = new List<string>();
        m._NoticeUnlockUnit += unlocked.Add;

        // The last three arguments are line, stage and position, so this buys h1102 for position 1
        // of stage 0.
        Assert.True(m.CompleteBuyUnit("h1102", UnitSubCategoryType.Hall_Table, TableLine2, 0, 1));

        Assert.True(m.IsUnlockedUnit("h1102", UnitSubCategoryType.Hall_Table, 0, 1));
        Assert.Equal(22, m.GetValue(GameValueType.Follower));
        Assert.Equal(4, m.GetValue(GameValueType.Flex));
        Assert.Equal(1, m._flexScoreCheckData._gotFlexCount[(int)FlexRewardType.UnlockUnit]);
        Assert.Equal(["h1102"], unlocked);
        Assert.Equal(0.8f, m.GetUnitBuff(UnitSubCategoryType.Hall_Table, 0, 1), 5);
        Assert.Contains(SaveFileType.Unit, _s.Marked());
        Assert.Contains(SaveFileType.GameValue, _s.Marked());

        // The same unit at the other place: a new place, new rewards, but no second unlock notice.
        Assert.True(m.CompleteBuyUnit("h1102", UnitSubCategoryType.Hall_Table, TableLine1, 0, 0));
        // Rewards depend on the line paid for: 22 from the first purchase plus 15 on the plain
        // line make 37.
        Assert.Equal(37, m.GetValue(GameValueType.Follower));
        Assert.Single(unlocked);
    }

    /// <summary>
    /// Which unit file is marked follows from the kind of unit, while the value file is marked in
    /// each case because followers are paid. SinkLine is passed to all four, though only k1202 is a
    /// sink.
    /// </summary>
    [Theory]
    [InlineData("w11001a", UnitSubCategoryType.Worker_Hall, SaveFileType.Worker)]
    [InlineData("r102", UnitSubCategoryType.Recipe_Normal, SaveFileType.Recipe)]
    [InlineData("k1202", UnitSubCategoryType.Kitchen_Sink, SaveFileType.Unit)]
    [InlineData("x11001a1", UnitSubCategoryType.None, SaveFileType.Unit)]
    public void A_purchase_marks_its_units_file_and_the_value_file(string id, UnitSubCategoryType sub, SaveFileType file)
    {
        _s.Mgr.CompleteBuyUnit(id, sub, SinkLine, 0, 0);
        // Both sides are sorted, so the order of marking does not matter, but a missing, extra or
        // repeated mark fails the test.
        Assert.Equal(new[] { SaveFileType.GameValue, file }.Order(), _s.Marked().Order());
    }

    [Fact]
    public void A_second_purchase_of_the_same_place_grants_nothing_again()
    {
        var m = _s.Mgr;
        Assert.True(m.CompleteBuyUnit("w11001a", UnitSubCategoryType.Worker_Hall, 0, 0, 0));
        Assert.Contains(SaveFileType.Worker, _s.Marked());
        // Without this the marks of the successful purchase would still be there when the refused
        // one runs.
        _s.ClearMarks();

        Assert.False(m.CompleteBuyUnit("w11001a", UnitSubCategoryType.Worker_Hall, 0, 0, 0));
        Assert.True(m.CompleteBuyUnit("x11001a1", UnitSubCategoryType.None, 0, 0, 0));
        // Drops the marks of the x11001a1 purchase just made, so that the final Empty check sees
        // only what the refusal after it leaves behind.
        _s.ClearMarks();
        Assert.False(m.CompleteBuyUnit("x11001a1", UnitSubCategoryType.None, 0, 0, 0));
        // 4 for the worker and 20 for x11001a1, each paid once; a refused purchase that still paid
        // would raise the sum.
        Assert.Equal(4 + 20, m.GetValue(GameValueType.Follower));
        Assert.Empty(_s.Marked());
    }

    [Fact]
    public void Buying_the_next_stages_building_opens_it_with_its_starting_units()
    {
        var m = _s.Mgr;
        Assert.False(m.IsUnlockedStage(1));
        // Here the line is 0, the stage 1 and the position 0. This single call has to unlock the
        // stage, its first table and recipe, and also select a floor, since nothing else is called
        // before the checks.
        m.CompleteBuyUnit("s2101", UnitSubCategoryType.Street_Building, 0, 1, 0);
        Assert.True(m.IsUnlockedStage(1));
        Assert.True(m.IsUnlockedUnit("h2101", UnitSubCategoryType.Hall_Table, 1, 0));
        Assert.True(m.IsUnlockedUnit("r201", UnitSubCategoryType.Recipe_Normal, 1, 0));
        Assert.Equal("h2701", m.GetSelectedUnitID(UnitSubCategoryType.Hall_Floor, 1, 0));
        Assert.Contains(SaveFileType.Recipe, _s.Marked());
        Assert.Contains(SaveFileType.Unit, _s.Marked());
    }

    [Fact]
    public void A_new_customer_kind_arrives_after_the_purchase_that_completes_its_list()
    {
        var m = _s.Mgr;
        // Followers alone are not enough: after an explicit check the count is still 1, because
        // r102 is missing from the list. The purchase then runs the check itself, as the test does
        // not call it again.
        _s.Followers(500);
        m.CheckAddUnlockedCustomer();
        Assert.Equal(1, m.GetUnlockedCustomerCount());
        m.CompleteBuyUnit("r102", UnitSubCategoryType.Recipe_Normal, 0, 0, 0);
        Assert.Equal(1, m.GetLastUnlockedCustomerIdx());
    }

    [Fact]
    public void Recipe_level_up_stops_at_the_top_level()
    {
        var m = _s.Mgr;
        var r101 = m._unlockRecipes[0]["r101"];
        r101._salesCount.SetValue(10);
        // The changed record is stored back under its key; if it is a value type, the change would
        // otherwise stay in the local copy.
        m._unlockRecipes[0]["r101"] = r101;
        Assert.True(m.IsPossibleRecipeLevelUp("r101"));
        Assert.True(m.LevelUpUnit("r101", UnitMainCategory.Recipe, 0, 0));
        Assert.Equal(2, m.GetValue(GameValueType.Follower));
        Assert.Equal([SaveFileType.GameValue, SaveFileType.Recipe], _s.Marked().Order());
        // The sales count is not used up by a level-up, so the same 10 sales also meet the need of
        // level 1.
        Assert.True(m.IsPossibleRecipeLevelUp("r101"), "level 1 needs 10 sold, counted since the unlock");
        Assert.True(m.LevelUpUnit("r101", UnitMainCategory.Recipe, 0, 0));
        _s.ClearMarks();

        // Level 2 is the top: sales enough or not, nothing is offered and nothing changes.
        r101 = m._unlockRecipes[0]["r101"];
        r101._salesCount.SetValue(1000);
        m._unlockRecipes[0]["r101"] = r101;
        Assert.False(m.IsPossibleRecipeLevelUp("r101"));
        Assert.False(m.LevelUpUnit("r101", UnitMainCategory.Recipe, 0, 0));
        Assert.Equal(2, m._unlockRecipes[0]["r101"]._level.GetValue());
        // 2 followers from the first level-up and 3 from the second; the refused third adds none.
        Assert.Equal(5, m.GetValue(GameValueType.Follower));
        Assert.Empty(_s.Marked());
        // r102 is still locked, and h1101 is owned but belongs to a category that has no level-up
        // here, so both are refused.
        Assert.False(m.LevelUpUnit("r102", UnitMainCategory.Recipe, 0, 0));
        Assert.False(m.LevelUpUnit("h1101", UnitMainCategory.Hall, 0, 0));
    }

    [Fact]
    public void Worker_level_up_restarts_the_exp_timer_keeps_the_hp_ratio_and_tells_the_worker()
    {
        var m = _s.Mgr;
        m.AddUnlockUnit("w11001a", UnitSubCategoryType.Worker_Hall, 0, 0, false);
        m.ChangeWorkerHP("w11001a", 0.4f, false);
        // The clock moves on an hour so that the unlock time and the level-up time differ;
        // otherwise the date checks below would pass even if the timers were not restarted.
        _s.Clock.Advance(TimeSpan.FromHours(1));
        var raised = new List<string>();
        m._NoticeWorkerLevelUp += raised.Add;

        Assert.True(m.LevelUpUnit("w11001a", UnitMainCategory.Worker, 0, 0));

        var saved = m.GetWorkerSaveInfo("w11001a");
        // The hp ratio stays at 0.4 while its date moves to now, so the ratio counts from the
        // moment of the level-up.
        Assert.Equal((1, 0.4f, _s.Clock.Now, _s.Clock.Now), (saved._level.GetValue(), saved._hpR, saved._hpDate, saved._expDate));
        Assert.Equal(14, m.GetValue(GameValueType.Follower));
        Assert.Equal(["w11001a"], raised);
        Assert.Contains(SaveFileType.Worker, _s.Marked());
        Assert.True(m.LevelUpUnit("w11001a", UnitMainCategory.Worker, 0, 0));
        // Two level-ups take the worker from level 0 to 2, and the third is refused without
        // raising the event, which leaves two entries in the list.
        Assert.False(m.LevelUpUnit("w11001a", UnitMainCategory.Worker, 0, 0));
        Assert.Equal(2, raised.Count);
        Assert.Equal(1, m.GetWorkerMaxLevel("w12001a"));
    }
}
