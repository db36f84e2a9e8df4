/*
 * Checks how the buffs of owned units become factors, on the manager of a new UnitSandbox. Buying
 * a unit folds its buff into the value of its place, read with GetUnitBuff, or for stage-wide
 * kinds into a factor of the stage, read with GetCommonBuff. The notice is raised for the
 * stage-wide kinds alone. InitBuffValue does the same folding from the saved units, without
 * notices. A duration buff is a percentage taken off, so 20 gives 0.8, while bonus shares add up
 * from 0.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;
using static Lanternwick.Game.Tests.Data.Units.UnitTables;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>Best value per place, stage factors, their floors and the buff notice.</summary>
[Collection("World")]
public sealed class BuffTests : IDisposable
{
    private readonly UnitSandbox _s = new();
    private readonly List<BuffType> _notices = new();

    /// <summary>
    /// Field initialisers run before this, so the list holds no notice raised while the sandbox was
    /// being set up.
    /// </summary>
    public BuffTests() => _s.Mgr._NoticeChangeBuffValue += _notices.Add;

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Buys on stage index 0. For tables, line and pos must name the same place, as TableLine2 does
    /// with pos 1.
    /// </summary>
    private void Buy(string id, UnitSubCategoryType sub, int line, int pos = 0) => _s.Mgr.CompleteBuyUnit(id, sub, line, 0, pos);

    [Fact]
    public void Each_place_keeps_its_best_unit()
    {
        var m = _s.Mgr;
        // The 0.9 is there before any purchase, while position 1 still reads the neutral 1. h1103
        // later leaves position 0 at 0.9, because a place keeps its best value and not its newest.
        Assert.Equal(0.9f, m.GetUnitBuff(UnitSubCategoryType.Hall_Table, 0, 0), 5);
        Assert.Equal(1f, m.GetUnitBuff(UnitSubCategoryType.Hall_Table, 0, 1));
        Buy("h1102", UnitSubCategoryType.Hall_Table, TableLine2, pos: 1);
        Buy("h1103", UnitSubCategoryType.Hall_Table, TableLine1, pos: 0);
        Assert.Equal(0.9f, m.GetUnitBuff(UnitSubCategoryType.Hall_Table, 0, 0), 5);
        Assert.Equal(0.8f, m.GetUnitBuff(UnitSubCategoryType.Hall_Table, 0, 1), 5);
        // Per-place kinds never raise the stage notice.
        Assert.Empty(_notices);
    }

    /// <summary>
    /// Covers positions and a stage outside the stored range, and a kind without a buff. The answer
    /// 1 leaves a duration unchanged when multiplied in.
    /// </summary>
    [Theory]
    [InlineData(UnitSubCategoryType.Hall_Table, 0, 2)]
    [InlineData(UnitSubCategoryType.Hall_Table, 0, -1)]
    [InlineData(UnitSubCategoryType.Hall_Table, 5, 0)]
    [InlineData(UnitSubCategoryType.Hall_Counter, 0, 0)]
    public void A_place_without_a_value_reads_one(UnitSubCategoryType sub, int stage, int pos) =>
        Assert.Equal(1f, _s.Mgr.GetUnitBuff(sub, stage, pos));

    [Fact]
    public void Stage_wide_durations_multiply_and_bonus_shares_add()
    {
        var m = _s.Mgr;
        // The neutral values differ: durations start at 1 because they are multiplied, the bonus
        // at 0 because it is added.
        Assert.Equal((1f, 0f, 1f), (m.GetCommonBuff(BuffType.CookingTime, 0), m.GetCommonBuff(BuffType.Bonus, 0), m.GetCommonBuff(BuffType.PayingTime, 0)));

        Buy("k1301", UnitSubCategoryType.Kitchen_Refrigerator, 2);
        Buy("k1401", UnitSubCategoryType.Kitchen_KitchenTable, 3);
        Buy("h1401", UnitSubCategoryType.Hall_Goods, 3);
        Buy("h1501", UnitSubCategoryType.Hall_Pot, 4);

        // k1301 takes off 20 % and k1401 10 %: 0.8 × 0.9 = 0.72.
        Assert.Equal(0.72f, m.GetCommonBuff(BuffType.CookingTime, 0), 5);
        // 10 % and 5 % from two sources pay 15 %, not the 0.5 % a product would.
        Assert.Equal(0.15f, m.GetCommonBuff(BuffType.Bonus, 0), 5);
        Assert.Equal(1f, m.GetCommonBuff(BuffType.CookingTime, 1));
        Assert.Equal([BuffType.CookingTime, BuffType.CookingTime, BuffType.Bonus, BuffType.Bonus], _notices);

        // A weaker unit of a stage-wide kind changes nothing and says nothing.
        m._tableLookups._kitchenDic["k1301"].buff = 5;
        m.RenewUnitsBuffValue(UnitSubCategoryType.Kitchen_Refrigerator, "k1301", 0, 0, false);
        Assert.Equal(4, _notices.Count);
    }

    [Fact]
    public void A_buff_of_100_or_more_never_takes_a_duration_to_zero()
    {
        // Unchecked, 100 would give a factor of 0 and 150 one of -0.5; both end at about 0.01. The
        // rows are changed before buying, since the purchase folds in the buff. One unit is
        // stage-wide and one per place, so both paths are covered.
        var m = _s.Mgr;
        m._tableLookups._kitchenDic["k1301"].buff = 100;
        m._tableLookups._kitchenDic["k1202"].buff = 150;

        Buy("k1301", UnitSubCategoryType.Kitchen_Refrigerator, 2);
        Buy("k1202", UnitSubCategoryType.Kitchen_Sink, SinkLine);

        Assert.InRange(m.GetCommonBuff(BuffType.CookingTime, 0), 0.0099f, 0.0101f);
        Assert.InRange(m.GetUnitBuff(UnitSubCategoryType.Kitchen_Sink, 0, 0), 0.0099f, 0.0101f);
    }

    [Fact]
    public void Loading_folds_every_saved_place_quietly_and_skips_places_the_tables_do_not_have()
    {
        var m = _s.Mgr;
        _s.Unlock("k1301", UnitSubCategoryType.Kitchen_Refrigerator);
        // A key reads unit, type, stage, position. The first and the h1401 key name real places;
        // the others have position 7, stage 9, stage -1 or type 99. A skipped key must not end the
        // loop, since the 10 % of h1401 still has to arrive.
        foreach (var key in new[] { "h1102_41_0_1", "h1102_41_0_7", "h1102_41_9_0", "h1102_41_-1_0", "h1401_44_0_0", "h1102_99_0_0" }) m._unlockUnits[key] = 0;

        m.InitBuffValue();

        Assert.Empty(_notices);
        Assert.Equal(0.8f, m.GetUnitBuff(UnitSubCategoryType.Hall_Table, 0, 1), 5);
        Assert.Equal(0.8f, m.GetCommonBuff(BuffType.CookingTime, 0), 5);
        Assert.Equal(0.1f, m.GetCommonBuff(BuffType.Bonus, 0), 5);
    }

    [Fact]
    public void A_stage_opened_in_play_takes_its_starting_units_buffs_at_once()
    {
        var m = _s.Mgr;
        m._tableLookups._hallDic["h2101"] = new HallTableData { ID = "h2101", Stage = 2, Type = 41, buff = 10 };
        m._tableLookups._kitchenDic["k2201"] = new KitchenTableData { ID = "k2201", Stage = 2, Type = 52, buff = 30 };
        // Buying the building opens stage index 1. Its starting units h2101 and k2201 get their
        // values with no purchase of their own: 10 gives 0.9 and 30 gives 0.7.
        m.CompleteBuyUnit("s2101", UnitSubCategoryType.Street_Building, 0, 1, 0);
        Assert.Equal(0.9f, m.GetUnitBuff(UnitSubCategoryType.Hall_Table, 1, 0), 5);
        Assert.Equal(0.7f, m.GetUnitBuff(UnitSubCategoryType.Kitchen_Sink, 1, 0), 5);
    }

    /// <summary>
    /// Level 1 takes 20 % off the 120 seconds and level 2 takes 50 %. Levels outside the range are
    /// clamped: 9 counts as 2 and -3 as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 120f)]
    [InlineData(1, 96f)]
    [InlineData(2, 60f)]
    [InlineData(9, 60f)]
    [InlineData(-3, 120f)]
    public void Arrival_base_time_follows_the_manager_level(int level, float seconds)
    {
        _s.Value(GameValueType.ManagerLevel, level);
        Assert.Equal(seconds, _s.Mgr.GetCustomerGenBaseTime(), 3);
    }

    [Fact]
    public void Buff_rows_and_plain_factors()
    {
        var m = _s.Mgr;
        Assert.Equal(BuffType.BowlWashingTime, m.GetUnitBuffType(UnitSubCategoryType.Kitchen_Sink));
        Assert.Equal(BuffType.max, m.GetUnitBuffType(UnitSubCategoryType.Hall_Counter));
        Assert.Null(m.GetUnitBuffData(UnitSubCategoryType.Street_Deco));
        // Pace is the plain percentage from the row, 20 here, where GetUnitBuff would give the
        // factor 0.8. Recipes have none and read 0.
        Assert.Equal(20f, m.GetUnitBuff_Pace(UnitMainCategory.Hall, "h1102"));
        Assert.Equal(0f, m.GetUnitBuff_Pace(UnitMainCategory.Recipe, "r101"));
        // Each share is added to 1 before multiplying: 1.1 × 1.2 = 1.32. An empty list leaves the
        // neutral 1.
        Assert.Equal(1.32f, m.GetPlusBuffFinalR([0.1f, 0.2f]), 5);
        Assert.Equal(1f, m.GetPlusBuffFinalR([]));
        Assert.Equal(1f, m.GetMinusBuffFinalR([0.5f]));
    }
}
