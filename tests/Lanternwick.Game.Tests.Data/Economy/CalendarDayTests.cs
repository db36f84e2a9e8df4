/*
 * Tests the DataMgr rules that hang on calendar days and elapsed periods. Each test gets a fresh
 * EconomySandbox, may adjust its tables and clock, calls Start for a manager and then moves _s.Now
 * by hand, so no real waiting is involved. Limited products and CEO periods are brought up to date
 * by explicit Check calls, which must follow a clock change before the results are read. StartCeo
 * and FinishLevels prepare the state of the CEO tests.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Economy;

/// <summary>Daily and periodic rules on the device clock: attendance, limited products, CEO periods, collection coins.</summary>
[Collection("World")]
public sealed class CalendarDayTests : IDisposable
{
    private readonly EconomySandbox _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Attendance_pays_once_per_calendar_day_whatever_the_hour()
    {
        EconomyTables.AttendanceDays(_s.Tables, 7, 3);
        _s.Now = new DateTime(2024, 5, 10, 23, 59, 0);
        var mgr = _s.Start();

        Assert.True(mgr.ReciveAttendanceReward(false));
        Assert.False(mgr.ReciveAttendanceReward(true)); // a second tap, or the screen still open
        _s.Now = new DateTime(2024, 5, 11, 0, 1, 0);
        // Only two minutes have passed, but the date has changed: the calendar day decides, not 24
        // hours.
        Assert.False(mgr.GetTodayAttendaceComplete());
        Assert.True(mgr.ReciveAttendanceReward(true));

        // Day 1 pays 1 gem; day 2 pays 2, doubled by the true argument, which makes 5.
        Assert.Equal(1 + 2 * 2, mgr.GetValue(GameValueType.Gem));
        Assert.True(mgr.GetTodayAttendaceComplete());
        Assert.Equal(2, mgr.GetCurrentAttendanceIdx());
    }

    /// <summary>
    /// With 28 days and 7 repeating, the row after index 27 is 28 - 7 = 21, and the cycle then
    /// stays within 21 to 27.
    /// </summary>
    [Theory]
    [InlineData(28, 7, new[] { 26, 27, 21, 22, 23, 24, 25, 26, 27, 21 })]
    [InlineData(3, 3, new[] { 0, 1, 2, 0, 1, 2 })]
    [InlineData(3, 0, new[] { 0, 1, 2, 2, 2 })] // no repeat days written: the last day repeats
    [InlineData(3, 9, new[] { 0, 1, 2, 0, 1 })] // more than the rows: the whole list repeats
    public void Attendance_cycles_through_the_last_days(int days, int repeat, int[] paid)
    {
        EconomyTables.AttendanceDays(_s.Tables, days, repeat);
        var mgr = _s.Start();
        // _lastIdx holds the index paid last, so 25 of 28 makes 26 the next one. The three-day
        // lists start from their first row.
        if (days > 3) mgr._attendanceRewardInfo._lastIdx.SetValue(days - 3);

        var seen = new List<int>();
        foreach (var _ in paid)
        {
            long before = mgr.GetValue(GameValueType.Gem);
            Assert.True(mgr.ReciveAttendanceReward(false));
            // Row i of the test table pays i + 1 gems, so the gain less 1 is the index of the row
            // paid.
            seen.Add((int)(mgr.GetValue(GameValueType.Gem) - before) - 1);
            _s.Now = _s.Now.AddDays(1);
        }
        Assert.Equal(paid, seen);
    }

    [Fact]
    public void A_limited_product_is_free_again_at_the_midnight_after_its_days()
    {
        _s.Now = new DateTime(2024, 5, 10, 23, 59, 0);
        var mgr = _s.Start();
        Assert.True(mgr.AddLimitProductBuyCount(1006));
        Assert.Equal(4, mgr.GetLimitProductRemainCount(false, 0));
        // At 23:59:00 one minute is left until midnight, when the product's period ends.
        Assert.Equal("0D, 0H 1M", mgr.GetLimitProductRefreshDays(false, 0));

        _s.Now = new DateTime(2024, 5, 10, 23, 59, 59);
        mgr.CheckLimitProductsDate();
        // One second before midnight the count must survive the check; at 00:00:00 exactly it is
        // cleared.
        Assert.Equal(1, mgr.GetLimitProductBuyCount(1006));

        _s.Now = new DateTime(2024, 5, 11, 0, 0, 0);
        mgr.CheckLimitProductsDate();
        Assert.Equal(0, mgr.GetLimitProductBuyCount(1006));
        Assert.Equal(5, mgr.GetLimitProductRemainCount(false, 0));
    }

    [Fact]
    public void Limited_products_are_counted_by_product_id_and_only_for_products_the_shop_has()
    {
        var mgr = _s.Start();
        // Package row 0 and item row 0 share a row index, not an id.
        Assert.True(mgr.AddLimitProductBuyCount(2004));
        // The first argument chooses the table: true reads the package rows, false the item rows.
        // One purchase uses up package 2004, while item row 0 keeps all 5.
        Assert.Equal(0, mgr.GetLimitProductRemainCount(true, 0));
        Assert.Equal(5, mgr.GetLimitProductRemainCount(false, 0));

        // An unknown id is refused and must not leave an entry in the dictionary either.
        Assert.False(mgr.AddLimitProductBuyCount(9999));
        Assert.False(mgr._limitProductInfoDict.ContainsKey(9999));

        // A bought product later removed from the shop keeps its count: row 0's daily period is not its own.
        mgr._limitProductInfoDict[1500] = new LimitProductInfo(_s.Now.AddDays(-30), 1);
        // A one-chance package never refreshes and shows no countdown.
        Assert.True(mgr.AddLimitProductBuyCount(2101));
        _s.Now = _s.Now.AddDays(30);
        mgr.CheckLimitProductsDate();
        Assert.Equal(1, mgr.GetLimitProductBuyCount(1500));
        Assert.Equal(1, mgr.GetLimitProductBuyCount(2101));
        Assert.True(mgr.IsOneChancePackage(1));
        Assert.Equal("", mgr.GetLimitProductRefreshDays(true, 1));
        // The same check does clear package 2004 after 30 days, which proves that the two counts
        // above were kept by rule and not because nothing ran.
        Assert.Equal(0, mgr.GetLimitProductBuyCount(2004));
    }

    [Fact]
    public void Ceo_missions_count_only_the_current_kind_and_pay_strictly_in_order()
    {
        var mgr = StartCeo();
        mgr.AddCeoMissionCount(CeoMissionType.Serving, 5);
        // The first level wants Cooking, so Serving counts are dropped, not saved for the level
        // that wants them.
        Assert.Equal(0, mgr.GetCurrentCeoMissionCount());
        mgr.AddCeoMissionCount(CeoMissionType.Cooking, 1);
        mgr.AddCeoMissionCount(CeoMissionType.Cooking, 3);
        // Cooking needs 2 and receives 1 + 3: the level rises once and the new count starts at 0.
        Assert.Equal((1, 0), (mgr.GetCurrentCeoMissionLevel(), mgr.GetCurrentCeoMissionCount())); // the extra 2 are not carried
        mgr.AddCeoMissionCount(CeoMissionType.Serving, 1);
        mgr.AddCeoMissionCount(CeoMissionType.Trash, 1);

        // Just one level is finished, so reward 0 is the only one open; index 2 stays refused even
        // after reward 0 has been taken.
        Assert.False(mgr.RecieveCeoMissionReward(2));
        Assert.True(mgr.RecieveCeoMissionReward(0));
        Assert.False(mgr.RecieveCeoMissionReward(0));
        Assert.Equal(10, mgr.GetValue(GameValueType.Gem));
        Assert.False(mgr.RecieveCeoMissionReward(2));
    }

    [Fact]
    public void A_period_end_drops_uncollected_rewards_but_never_a_purchase_under_way()
    {
        var mgr = StartCeo();
        FinishLevels(mgr, 2);
        Assert.True(mgr.RecieveCeoMissionReward(0));
        Assert.True(mgr.BeginCeoMissionPurchase(1));
        Assert.False(mgr.BeginCeoMissionPurchase(1)); // one purchase at a time

        // A period lasts 7 days, so 8 days puts the clock past its end.
        _s.Now = _s.Now.AddDays(8);
        mgr.CheckCeoMissionEndDate();
        Assert.Equal(2, mgr.GetCurrentCeoMissionLevel()); // held while the store answers
        Assert.True(mgr.CompleteCeoMissionPurchase(1));
        Assert.Equal(100, mgr.GetValue(GameValueType.Money));

        // Completing the purchase has lifted the hold, so the same check now starts a new period.
        mgr.CheckCeoMissionEndDate();
        Assert.Equal(0, mgr.GetCurrentCeoMissionLevel());
        // -1 means that no reward of this period has been collected, since 0 is already a valid
        // level.
        Assert.Equal(-1, mgr.GetCeoMissionInfo()._lastCollectRewardLevel.GetValue());
        // The new period counts from the moment of the check, not from the old end date.
        Assert.Equal(_s.Now.AddDays(7), mgr.GetCeoMissionEndDate());

        // A purchase delivered again after the period rolled over is still paid for.
        Assert.True(mgr.CompleteCeoMissionPurchase(1));
        Assert.Equal(200, mgr.GetValue(GameValueType.Money));
    }

    [Fact]
    public void Collection_coins_pay_only_when_ready_and_the_ad_shortens_a_period_once()
    {
        var mgr = _s.Start();
        Assert.Equal(0, mgr.GetCoinReward(UnitMainCategory.Recipe, false));
        Assert.True(mgr.UseCoinRewardADDeduction(UnitMainCategory.Recipe));
        Assert.False(mgr.UseCoinRewardADDeduction(UnitMainCategory.Recipe));

        // The period is 3600 seconds and the ad takes off 1800, so the coins are ready after 1800;
        // this stops one second short.
        _s.Now = _s.Now.AddSeconds(3600 - 1800 - 1);
        Assert.False(mgr.PossibleCoinReward(UnitMainCategory.Recipe));
        _s.Now = _s.Now.AddSeconds(1);
        Assert.Equal(300, mgr.GetCoinReward(UnitMainCategory.Recipe, true));
        Assert.Equal(0, mgr.GetCoinReward(UnitMainCategory.Recipe, true));
        Assert.Equal(300, mgr.GetValue(GameValueType.Coin));
        // Collecting starts a new period at the present time and makes the ad cut available again.
        Assert.True(mgr.PossibleCoinRewardAdTime(UnitMainCategory.Recipe));
        Assert.Equal(_s.Now, mgr.GetCoinRewardStartTime(UnitMainCategory.Recipe));
    }

    private DataMgr StartCeo()
    {
        var mgr = _s.Start();
        mgr.CheckUnitIDUnlockCeoMission(EconomyTables.CeoUnit);
        return mgr;
    }

    /// <summary>
    /// Expects a manager at level 0, because each count must match the kind of the current level. A
    /// count of 2 finishes a level, and there are kinds for three at most.
    /// </summary>
    private static void FinishLevels(DataMgr mgr, int levels)
    {
        CeoMissionType[] kinds = [CeoMissionType.Cooking, CeoMissionType.Serving, CeoMissionType.Trash];
        for (int i = 0; i < levels; i++) mgr.AddCeoMissionCount(kinds[i], 2);
    }
}
