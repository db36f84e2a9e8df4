/*
 * Tests how RecipeReceiptComplete books a visit and how the daily sales mission turns the day's
 * revenue into gems. The constructor sets margins, one running event and the mission settings to
 * round numbers from which the expected values follow. A sale on stage 0, the one shown, goes
 * straight to Money, while a sale on another stage goes to that stage's stored revenue. Both also
 * feed the day's total, which the mission compares with a target that depends on a step.
 */
using System.Globalization;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Data.Saves;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Economy;

/// <summary>Booking a visit (margins, the float bonus, shown stage or not, files marked) and the daily sales mission.</summary>
[Collection("World")]
public sealed class SalesTests : IDisposable
{
    // Recipe table indexes of the test tables.
    private const int R101 = 0, R102 = 1, R201 = 2, R106 = 3;

    private readonly EconomySandbox _s = new();

    public SalesTests()
    {
        var t = _s.Tables;
        // Level L of a recipe sells at 100 + L; r102 at 40.
        var levels = t._levelRecipeTable.DataList;
        for (int i = 0; i < levels.Count; i++)
        {
            var row = (LevelRecipeTableData)levels[i];
            // Each recipe has RecipeLevels rows in a block, so the remainder is the level counted
            // from 0: r101 sells at 100 on level 0 and at 101 on level 1.
            row.Sell_Margin = row.ID == "r102" ? 40 : 100 + i % TestTables.RecipeLevels;
            row.EventReward = 3;
        }
        ((RecipeTableData)t._recipeTable.DataList[R102]).LinkedEventID = "fair";
        ((RecipeTableData)t._recipeTable.DataList[R106]).Name = "r106";
        // Only r102 is linked to this event, so it is the one dish here that can earn Hearts, 3
        // for each sold.
        t._eventTable.DataList.Add(new EventTableData { ID = "fair", startDate = "2024-05-01 00:00:00", endDate = "2024-05-31 23:59:59", valueType = GameValueType.Heart });
        // These amounts are paid only for a day whose mission step is -1.
        foreach (ManagerLevelTableData row in t._managerLevelTable.DataList) (row.dailyReward, row.dailyRewardAd) = (7, 14);

        // Beyond the tabled steps the target grows by 10 percent and the gems by 50 percent a
        // step.
        EconomyTables.Setting(t, 20000, 10, 50);
        // The second value is the highest step the mission can reach.
        EconomyTables.Setting(t, 20001, 3, 10);
        int[] targets = [500, 800, 1000];
        // Each stage has its own block of 100 ids. Stage 2, step 0 is id 20300, with a target of
        // 500 x 3 = 1500; the gems are the same on every stage.
        for (int s = 0; s < 5; s++)
            for (int n = 0; n < 3; n++) EconomyTables.Setting(t, 20100 + 100 * s + n, targets[n] * (s + 1), 10 * (n + 1), 20 * (n + 1));
    }

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// An order is a pair of recipe index and level per dish, with -1 for no dish. In the third row
    /// 0.7f lies slightly under 0.7: worked out in double the result would be cut to 169, while
    /// float arithmetic gives 170.
    /// </summary>
    public static TheoryData<string, float, int[], int, int, int> Bookings => new()
    {
        // name, bonus, order, money booked, r101's revenue added, today's total added
        { "one dish with a quarter bonus", 0.25f, [R101, 0, -1, 0], 125, 100, 100 },
        { "no bonus: the margin sum", 0f, [R101, 0, R101, 1], 201, 201, 201 },
        { "the bonus is a float product, truncated", 0.7f, [R101, 0, -1, 0], 170, 100, 100 },
        { "a recipe not unlocked earns but counts nowhere", 0f, [R102, 0, -1, 0], 40, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Bookings))]
    public void A_visit_on_the_shown_stage_pays_the_margins_and_bonus_and_counts_the_margins_alone(string name, float bonus, int[] order, int money, int recipeRevenue, int todayRevenue)
    {
        var mgr = _s.Start();
        mgr._commonBuffValueDict[0][BuffType.Bonus] = bonus;
        // Called after the set-up and before the sale, so that the file marks read at the end
        // belong to the sale.
        mgr.UpdateFileSaveState();
        var notices = new List<GameValueType>();
        mgr._NoticeChangeGameValue += notices.Add;

        var receipt = mgr.RecipeReceiptComplete(order, 0);

        // The row's name is the failure message, since money alone would not tell which booking
        // went wrong.
        Assert.True(money == receipt._money, name);
        Assert.Equal((long)money, mgr.GetValue(GameValueType.Money));
        Assert.Equal((long)money, mgr.GetValue(GameValueType.CumulativeRevenue));
        // Revenue counts the margin without the bonus: the first row books 125 but adds 100 here.
        Assert.Equal(recipeRevenue, mgr.GetRecipeSaveInfo("r101")._cumulativeRevenue.GetValue());
        Assert.Equal(todayRevenue, mgr.GetTodayRecipeTotalRevenue(0));
        Assert.Equal(order[2] == -1 ? 1 : 2, receipt._count);
        // A sale changes Money without raising this notice, so a listener cannot count on it to
        // follow sales.
        Assert.DoesNotContain(GameValueType.Money, notices);
        Assert.Equal((true, true, false), (Marked(mgr, SaveFileType.GameValue), Marked(mgr, SaveFileType.Recipe), Marked(mgr, SaveFileType.Mission)));
    }

    [Fact]
    public void A_plain_sale_after_one_with_event_currency_reports_none()
    {
        var mgr = _s.Start();
        mgr.EventSystemON();
        mgr._unlockRecipes[1]["r201"] = new RecipeSaveInfo();
        mgr.UpdateFileSaveState();
        // r102 in the second slot earns event currency, which must not linger in the next receipt.
        mgr.RecipeReceiptComplete([R201, 0, R102, 0], 1);

        var receipt = mgr.RecipeReceiptComplete([R201, 0, -1, 0], 1);

        // GameValueType.max marks a slot that earned no event currency.
        Assert.Equal([GameValueType.max, GameValueType.max], receipt._eventRewardType);
        Assert.Equal([0, 0], receipt._eventRewardCount);
    }

    [Fact]
    public void A_visit_on_another_stage_goes_to_its_stored_revenue_and_pays_event_currency_per_dish()
    {
        var mgr = _s.Start();
        mgr.EventSystemON();
        mgr._unlockRecipes[1]["r201"] = new RecipeSaveInfo();
        mgr._commonBuffValueDict[1][BuffType.Bonus] = 0.5f;
        mgr.UpdateFileSaveState();
        var notices = new List<GameValueType>();
        mgr._NoticeChangeGameValue += notices.Add;

        var receipt = mgr.RecipeReceiptComplete([R201, 0, R102, 0], 1);

        Assert.Equal(210, receipt._money); // (100 + 40) x 1.5
        // The player's own money stays at 0; the visit with its bonus is kept as the stored
        // revenue of stage 1.
        Assert.Equal((0L, 210L), (mgr.GetValue(GameValueType.Money), mgr.GetStageOfflineRevenew(1)));
        // The slots follow the dishes: r201 has no event, r102 brings 3 Hearts.
        Assert.Equal([GameValueType.max, GameValueType.Heart], receipt._eventRewardType);
        Assert.Equal([0, 3], receipt._eventRewardCount);
        Assert.Equal(3, mgr.GetValue(GameValueType.Heart));
        Assert.Equal([GameValueType.Heart], notices);
        // The Mission file is marked here, unlike after the sales without event currency on the
        // shown stage.
        Assert.True(Marked(mgr, SaveFileType.Mission));
        // Only r201's margin of 100 counts; r102 is not unlocked, so its 40 is earned but left out
        // of the day's total, as is the bonus.
        Assert.Equal(100, mgr.GetTodayRecipeTotalRevenue(1));
        Assert.Equal(0, mgr.GetTodayRecipeTotalRevenue(0));
    }

    /// <summary>
    /// The growth is linear, not compound: step 4 gives 1000 + 2 x 100 = 1200, not 1210, and 30 + 2
    /// x 15 = 60 gems. A step below 0 reads the first row.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 10, 20)]
    [InlineData(2, 1000, 30, 60)]
    [InlineData(3, 1100, 45, 90)] // past the table: + G percent of the last row per step
    [InlineData(4, 1200, 60, 120)]
    [InlineData(-1, 500, 10, 20)]
    public void Targets_and_gems_past_the_table_are_extrapolated_from_its_last_row(int step, long target, int gems, int gemsWithAd)
    {
        var mgr = _s.Start();
        Assert.Equal(target, mgr.GetPosMissionTargetRevenue(0, step));
        Assert.Equal(gems, mgr.GetPosMissionReward(0, step, false));
        Assert.Equal(gemsWithAd, mgr.GetPosMissionReward(0, step, true));
        Assert.Equal(target * 3, mgr.GetPosMissionTargetRevenue(2, step));
    }

    [Fact]
    public void Huge_growth_saturates_instead_of_wrapping_into_negative_gems()
    {
        // With both percentages at their maximum the products exceed int and long, so the results
        // must stop at the largest value of each type.
        EconomyTables.Setting(_s.Tables, 20000, int.MaxValue, int.MaxValue);
        var mgr = _s.Start();
        Assert.Equal(int.MaxValue, mgr.GetPosMissionReward(0, 1_000_000, true));
        Assert.Equal(long.MaxValue, mgr.GetPosMissionTargetRevenue(0, int.MaxValue));
    }

    [Fact]
    public void The_step_rises_only_after_a_collected_day_and_stops_at_the_highest()
    {
        // The highest step is set to 1, so the limit is reached after one rise.
        EconomyTables.Setting(_s.Tables, 20001, 3, 1);
        var mgr = _s.Start();
        Assert.Equal(500, mgr.GetCurrentTodayRecipeTargetRevenue(0));
        Assert.False(mgr.RecieveTodayRecipeRecordReward(0, false)); // not reached yet
        SellUntilDone(mgr);
        Assert.True(mgr.RecieveTodayRecipeRecordReward(0, true));
        Assert.False(mgr.RecieveTodayRecipeRecordReward(0, true));
        Assert.Equal(20, mgr.GetValue(GameValueType.Gem));

        NextDay();
        // The step moves in this check, not when the reward is collected, so it has to run after
        // the date changes.
        mgr.CheckNewdayRecipeRecordMission();
        Assert.Equal(800, mgr.GetCurrentTodayRecipeTargetRevenue(0));
        NextDay();
        mgr.CheckNewdayRecipeRecordMission(); // not collected: same step
        Assert.Equal(800, mgr.GetCurrentTodayRecipeTargetRevenue(0));
        SellUntilDone(mgr);
        Assert.True(mgr.RecieveTodayRecipeRecordReward(0, false));
        NextDay();
        mgr.CheckNewdayRecipeRecordMission();
        Assert.Equal(800, mgr.GetCurrentTodayRecipeTargetRevenue(0)); // the highest step is 1

        mgr._posMissionCount[0] = -1; // a day from before the mission had steps
        // At step -1 the reward comes from the manager level row, 7 or 14 with the ad, and not
        // from the mission settings.
        Assert.Equal((7, 14), (mgr.GetTodayRecipeRecordReward(0, false), mgr.GetTodayRecipeRecordReward(0, true)));
    }

    [Fact]
    public void Sales_after_midnight_land_on_the_new_day_and_yesterdays_reward_is_not_paid()
    {
        _s.Now = new DateTime(2024, 5, 10, 23, 59, 0);
        var mgr = _s.Start();
        SellUntilDone(mgr);
        _s.Now = new DateTime(2024, 5, 11, 0, 0, 1);
        // No new-day check is called here: the sale itself must notice the date change and clear
        // yesterday's total first.
        mgr.RecipeReceiptComplete([R101, 0, -1, 0], 0);

        Assert.Equal(100, mgr.GetTodayRecipeTotalRevenue(0));
        Assert.Equal(1, mgr.GetTodayRecipeRecordCount(0));
        Assert.False(mgr.RecieveTodayRecipeRecordReward(0, false)); // the screen still showed yesterday
        Assert.Equal(500, mgr.GetCurrentTodayRecipeTargetRevenue(0)); // yesterday was not collected
    }

    [Fact]
    public void Todays_lines_keep_the_order_first_sold_through_a_restart()
    {
        var mgr = _s.Start();
        mgr._unlockRecipes[0]["r106"] = new RecipeSaveInfo();
        for (int i = 0; i < 12; i++) mgr.RecipeReceiptComplete([R106, 0, -1, 0], 0);
        mgr.RecipeReceiptComplete([R101, 0, R106, 0], 0);
        mgr.SaveAllData();

        mgr = _s.Start();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // "1,300" depends on the culture's group separator, so the culture is fixed here and
            // put back in the finally block, even if an assertion fails.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            var first = mgr.GetTodayRecipeRecord(0, 0);
            var second = mgr.GetTodayRecipeRecord(1, 0);
            // 12 + 1 dishes of r106 at 100 each give 13 and 1,300.
            Assert.Equal((mgr._textLookup.GetGameString("r106"), "13", "1,300"), (first._name, first._count, first._cumulativeRevenue));
            Assert.Equal(("1", "100"), (second._count, second._cumulativeRevenue));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal(["r106", "r101"], mgr._todayRecipeRecordDict[0].Keys);
    }

    /// <summary>
    /// Each sale adds 100 to the day, so the 500 target takes five sales. It relies on r101 being
    /// unlocked on stage 0: revenue that does not count would keep the loop running.
    /// </summary>
    private void SellUntilDone(DataMgr mgr)
    {
        while (!mgr.GetTodayRecipeRecordComplete(0)) mgr.RecipeReceiptComplete([R101, 0, -1, 0], 0);
    }

    private void NextDay() => _s.Now = _s.Now.AddDays(1);

    /// <summary>
    /// The enum's number is the index into the state list, which must already exist when this is
    /// called.
    /// </summary>
    private static bool Marked(DataMgr mgr, SaveFileType type) => mgr._fileStateInfo![(int)type]._needSave;
}
