/*
 * Runs the manager's unit rules over the game's real tables, so that a bad row in the data fails
 * here and not in play. Shipped loads a separate set of tables, the sandbox builds a manager on
 * them, and T gives the tests the same rows to walk through. Most checks are loops that compare a
 * table's rows with what the manager answers for their ids. The failure messages carry the id,
 * level or line, since one test covers many rows.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>The unit rules over the game's own tables, from a first run.</summary>
[Collection("World")]
public sealed class ShippedUnitDataTests : IDisposable
{
    /// <summary>
    /// Shipped has to be static, because a field initializer cannot call an instance method. A
    /// failed load therefore fails each test of the class before its body runs.
    /// </summary>
    private readonly UnitSandbox _s = new(Shipped());

    public void Dispose() => _s.Dispose();

    // A copy of its own: the cached linker's rows are shared with the rest of the run.
    private static TableLinker Shipped()
    {
        var problems = new List<string>();
        // Load reports trouble by adding to the list, so the list must be checked before the
        // tables are used.
        var tables = TableLinker.Load(Resources.LoadBytes, problems);
        Assert.Empty(problems);
        return tables;
    }

    private TableLinker T => _s.Mgr._tableLinker;

    [Fact]
    public void Every_unit_id_names_its_table_by_letter_and_its_keys_parse_back()
    {
        var m = _s.Mgr;
        // The type is the row's sub category number. Cars, OOTD rows and skins are entered with 0,
        // which skips the sub category check below.
        var units = new List<(string id, UnitMainCategory main, int type)>();
        units.AddRange(T._workerTable.DataList.Select(r => (r.ID, UnitMainCategory.Worker, r.Type)));
        units.AddRange(T._customerTable.DataList.Select(r => (r.ID, UnitMainCategory.Customer, r.Type)));
        units.AddRange(T._recipeTable.DataList.Select(r => (r.ID, UnitMainCategory.Recipe, r.Type)));
        units.AddRange(T._hallTable.DataList.Select(r => (r.ID, UnitMainCategory.Hall, r.Type)));
        units.AddRange(T._kitchenTable.DataList.Select(r => (r.ID, UnitMainCategory.Kitchen, r.Type)));
        units.AddRange(T._streetTable.DataList.Select(r => (r.ID, UnitMainCategory.Street, r.Type)));
        units.AddRange(T._celebrateTable.DataList.Select(r => (r.ID, UnitMainCategory.FxPopup, r.Type)));
        units.AddRange(T._carTable.DataList.Select(r => (r.ID, UnitMainCategory.Car, 0)));
        units.AddRange(T._OOTDTable.DataList.Select(r => (r.ID, UnitMainCategory.OOTD, 0)));
        units.AddRange(T._wokerSkinTable.DataList.Select(r => (r.Skin_ID, UnitMainCategory.None, 0)));
        // Guards the loop: with empty tables it would have nothing to check and the test would
        // pass.
        Assert.True(units.Count > 400);
        foreach (var (id, main, type) in units)
        {
            Assert.True(main == m.GetMainCategory(id), id);
            if (type > 0) Assert.True((UnitSubCategoryType)type == m.GetSubCategory(id), id);
            // Stage 4 and position 3 differ, so a swap of the two would show. A key must split
            // into exactly four parts, so an id holding an underscore would not parse back.
            var key = m.ParseUnlockUnitUniqueKey(m.GetUnlockUnitUniqueKey(id, (UnitSubCategoryType)type, 4, 3));
            Assert.True((id, 4, 3) == (key._unitId, key._stage, key._posNumber), id);
            // Skins are named through their own look-up.
            string name = main == UnitMainCategory.None ? m.GetWorkerSkinName(id) : m.GetUnitName(id, main);
            Assert.False(name.StartsWith("Err_", StringComparison.Ordinal) || name == "skinNameErr", $"{id}: {name}");
        }
    }

    [Fact]
    public void Hall_and_kitchen_price_ladders_are_whole_tens_that_never_fall_along_a_line()
    {
        var m = _s.Mgr;
        foreach (var (main, lines) in new[] { (UnitMainCategory.Hall, m._tableLookups._hallMenuUnits), (UnitMainCategory.Kitchen, m._tableLookups._kitchenMenuUnits) })
        {
            for (int g = 0; g < lines.Length; g++)
            {
                // Starts again at 0 for each line, since prices have to rise only within a line,
                // in the order the menu lists its units.
                long last = 0;
                foreach (var id in lines[g])
                {
                    long price = m.GetUnitPrice(main, id, g);
                    // The tens check also catches an id without a row, because its price,
                    // long.MaxValue, ends in 7.
                    Assert.True(price % 10 == 0 && price >= last, $"{main} line {g} {id}: {price} after {last}");
                    last = price;
                }
            }
        }
        // 1.3 × 1300 is 1689.9999 in single precision; the line shows 1690.
        Assert.Equal(1690, m.GetUnitPrice(UnitMainCategory.Hall, "h1103", LineOf("HL1-41-2")));
        // The same result that PriceTests expects for 1.3 × 6144000, here reached through the real
        // row and line.
        Assert.Equal(7987200, m.GetUnitPrice(UnitMainCategory.Kitchen, "k5202", KitchenLineOf("KL5-52-2")));
    }

    /// <summary>
    /// Prices take a line as its position in the menu table, so the id is turned into that
    /// position; an unknown id gives -1.
    /// </summary>
    private int LineOf(string id) => T._hallMenuTable.DataList.FindIndex(l => l.ID == id);

    private int KitchenLineOf(string id) => T._kitchenMenuTable.DataList.FindIndex(l => l.ID == id);

    [Fact]
    public void Worker_and_customer_factors_stay_in_range_at_every_level_and_skin()
    {
        var m = _s.Mgr;
        foreach (var worker in T._workerTable.DataList)
        {
            m.AddUnlockUnit(worker.ID, (UnitSubCategoryType)worker.Type, 0, 0, false);
            int skins = m.GetWorkerSkinList(worker.ID)!.Length;
            // The maximum is a count of levels, so the last level is one below it.
            for (int level = 0; level < m.GetWorkerMaxLevel(worker.ID); level++)
            {
                // Starts at -1 to include the worker with no skin chosen, ahead of the indexes of
                // the skin list.
                for (int skin = -1; skin < skins; skin++)
                {
                    var w = m._unlockWorkers[worker.ID];
                    w._level.SetValue(level);
                    w._skinIdx.SetValue(skin);
                    // Stored back so that GetWorkerInfo reads the new level and skin; the skin
                    // comparison below proves that it did.
                    m._unlockWorkers[worker.ID] = w;
                    var info = m.GetWorkerInfo(worker.ID);
                    // NaN fails each of these comparisons too, so a broken factor cannot slip
                    // through.
                    Assert.True(info._speedR >= 1f && info._paceR is > 0f and <= 1f && info._hpMaxR > 0f && info._skinHPR >= 1f && info._skinIdx == skin,
                        $"{worker.ID} level {level} skin {skin}: {info._speedR} {info._paceR} {info._hpMaxR} {info._skinHPR}");
                }
                Assert.True(m.GetWorkerExpMaxTime(worker.ID, level) > 0, worker.ID);
            }
        }
        for (int i = 0; i < m.GetCustomerTypeCount(); i++)
        {
            var info = m.GetCustomerInfo(i);
            // A negative pace is a slow eater: the factor may pass 1, but never reach 0.
            Assert.True(info._speedR > 0f && info._paceR > 0f && info._criticalR is >= 0f and < 1f, $"customer {i}");
        }
        Assert.True(m.GetUnlockedCustomerCount() >= 1);
    }

    [Fact]
    public void A_first_run_opens_stage_one_with_its_starting_buffs_and_the_menu_lines_start_at_the_owned_unit()
    {
        var m = _s.Mgr;
        Assert.Equal(1, m.UnlockedStageCount());
        for (int line = 0; line < m.GetMenuPopupLineCount(UnitMainCategory.Hall, 0); line++)
        {
            var sub = m.GetMenuPopupUnitSubCategory(UnitMainCategory.Hall, line);
            Assert.True(sub is >= UnitSubCategoryType.Hall_Table and <= UnitSubCategoryType.Hall_Floor);
            // The literal unitID is the answer that must not appear, as each hall line should name
            // a real unit.
            Assert.NotEqual("unitID", m.GetMenuPopupUnitID(UnitMainCategory.Hall, line, 0, 0));
        }
        Assert.Equal(4, m.GetMenuPopupLineCount(UnitMainCategory.Recipe, 0));
        Assert.InRange(m.GetCommonBuff(BuffType.CustomerGenTime, 0), 0.01f, 1f);
        // The second half lets the check pass when the first run starts with no followers, where
        // r102 may not be open to buy yet.
        Assert.True(m.IsPossibleUnlockUnit(UnitSubCategoryType.Recipe_Normal, "r102", 0) || m.GetValue(DataMgr.GameValueType.Follower) == 0);
    }
}
