/*
 * Extends the linker from TestTables with a connected set of unit rows: the unit lists are emptied
 * and refilled, while streets, settings, manager levels and other rows are kept and added to. Rows
 * refer to each other by id, through unlock conditions, menu lines, skins and the event E2, so
 * renaming one means following its id through Build. The private helpers fill in the columns that
 * the cases share, leaving the calls in Build to show what differs. UnitSandbox uses this result
 * when it is given no tables.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Data.Saves;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>
/// One small stage of units with the values the unit rules turn on: two table places, a line that
/// scales by 1.3/1.5, two sinks, stage-wide cooking and bonus buffs, an event unit, a worker with
/// three levels and skins, two customer kinds, cars and a room part. Built on the save tests' tables.
/// </summary>
public static class UnitTables
{
    // Global hall lines: 0 tables at position 1, 1 tables at position 2 (scaled), then one line each.
    public const int TableLine1 = 0, TableLine2 = 1, SinkLine = 1, BurnerCLine = 4;

    public static TableLinker Build()
    {
        var t = TestTables.Build();
        // These five lists must be emptied before refilling: r101, r102 and r201 exist in both
        // sets, and r101 would otherwise have two recipe rows and thirteen level rows instead of
        // three.
        t._workerTable.DataList.Clear();
        t._levelWokerTable.DataList.Clear();
        t._recipeTable.DataList.Clear();
        t._levelRecipeTable.DataList.Clear();
        t._customerTable.DataList.Clear();

        Hall(t, "h1101", 41, cost: 80, growth: 7, buff: 10);
        // The one hall unit with a follower condition and a flexPoint; its values differ from its
        // neighbours' so that a mixed-up column shows in a result.
        Hall(t, "h1102", 41, cost: 2500, follow: 1234, growth: 15, flex: 3, buff: 20);
        // Costs the same as h1102 but has that unit as its unlock condition.
        Hall(t, "h1103", 41, cost: 2500, buff: 5, unlockID: "h1102");
        // This and the next unit are tied to the event E2, whose row is added further down; they
        // differ only in cost.
        Hall(t, "h1104", 41, cost: 100000, eventID: "E2");
        Hall(t, "h1105", 41, cost: 100, eventID: "E2");
        Hall(t, "h1201", 42);
        Hall(t, "h1401", 44, buff: 10);
        Hall(t, "h1501", 45, buff: 5);
        Hall(t, "h1601", 46);
        Hall(t, "h1701", 47);
        // Line order is what TableLine1 and TableLine2 index, so a new line must not be put before
        // these two. h1102 and h1103 stand in both lines, so a unit id alone does not tell which
        // place is meant.
        HallLine(t, 41, 1, 1f, 1f, 1f, "h1101", "h1102", "h1103", "h1104", "h1105");
        HallLine(t, 41, 2, 1.3f, 1.5f, 1.5f, "h1102", "h1103");
        foreach (var (type, unit) in new[] { (42, "h1201"), (44, "h1401"), (45, "h1501"), (46, "h1601"), (47, "h1701") })
            HallLine(t, type, 1, 1f, 1f, 1f, unit);

        Kitchen(t, "k1101", 51);
        Kitchen(t, "k1102", 57);
        // Two units of one type, with washing 4 and 6, let a test swap one for a stronger one.
        Kitchen(t, "k1201", 52, washing: 4);
        Kitchen(t, "k1202", 52, washing: 6, cost: 1800);
        Kitchen(t, "k1301", 53, buff: 20);
        Kitchen(t, "k1401", 54, buff: 10);
        Kitchen(t, "k1901", 59);
        // SinkLine and BurnerCLine index these lines in the order they are added: type 52 is
        // second, index 1, and type 57 is fifth, index 4. Inserting or reordering lines means
        // changing those constants.
        KitchenLine(t, 51, 1f, "k1101");
        KitchenLine(t, 52, 1.05f, "k1201", "k1202");
        KitchenLine(t, 53, 1f, "k1301");
        KitchenLine(t, 54, 1f, "k1401");
        KitchenLine(t, 57, 1f, "k1102");
        KitchenLine(t, 59, 1f, "k1901");
        t._streetTable.DataList.Add(new StreetTableData { ID = "s1201", Stage = 1, Type = 62, Unlock_follow = 10, follow_growth = 3 });

        // CookingTime and Bonus each come from two categories marked common, while EatTime and
        // BowlWashingTime have one category each that is not.
        Buff(t, UnitSubCategoryType.Hall_Table, BuffType.EatTime, common: false);
        Buff(t, UnitSubCategoryType.Kitchen_Sink, BuffType.BowlWashingTime, common: false);
        Buff(t, UnitSubCategoryType.Kitchen_Refrigerator, BuffType.CookingTime, common: true);
        Buff(t, UnitSubCategoryType.Kitchen_KitchenTable, BuffType.CookingTime, common: true);
        Buff(t, UnitSubCategoryType.Hall_Goods, BuffType.Bonus, common: true);
        Buff(t, UnitSubCategoryType.Hall_Pot, BuffType.Bonus, common: true);

        Recipe(t, "r101", 1, cooker: 51);
        Recipe(t, "r102", 1, cooker: 57, follow: 10, unlockID: "h1101");
        Recipe(t, "r103", 1, cooker: 51, eventID: "E2");
        Recipe(t, "r201", 2, cooker: 51);
        // Names two ids in one condition, parted by a double slash; customer c02 below joins its
        // two with an underscore instead.
        Recipe(t, "r202", 2, cooker: 58, unlockID: "r101//h1101");
        // Ten more recipes, r301 to r310, fill stage 3 without conditions.
        for (int i = 1; i <= 10; i++) Recipe(t, $"r3{i:00}", 3, cooker: 51);

        t._workerTable.DataList.Add(new WokerTableData { ID = "w11001a", Stage = 1, Type = 11, skins = "x11001a1/x11001a2", Unlock_cost = 100, ComentA = "a/b" });
        // Gets no level rows and no skins, and waits on r102, which itself waits on h1101.
        t._workerTable.DataList.Add(new WokerTableData { ID = "w12001a", Stage = 1, Type = 12, Unlock_ID = "r102" });
        (int speed, int pace, int hp, int exp)[] levels = [(0, 0, 100, 2), (10, 5, 120, 10), (20, 10, 150, 0)];
        // No level number is set on the rows, so their order stands for it. Follow_growth becomes
        // 4, 14 and 24, and Upgrade_Cost 50, 60 and 70.
        foreach (var (speed, pace, hp, exp) in levels)
            t._levelWokerTable.DataList.Add(new LevelWokerTableData
            {
                ID = "w11001a", Speed = speed, Pace = pace, Hp = hp, Exp_Time = exp, Follow_growth = 4 + speed, flexPoint = 1, Upgrade_Cost = 50 + speed,
            });
        // The two Skin_ID values must match the slash-separated skins of w11001a; only the second
        // is tied to the event.
        t._wokerSkinTable.DataList.Add(new WokerSkinTableData { Skin_ID = "x11001a1", Buff_pace = 50, Buff_hp = 20, CostType = PriceType.Gem, Unlock_cost = 120, follow_growth = 20, flexPoint = 15 });
        t._wokerSkinTable.DataList.Add(new WokerSkinTableData { Skin_ID = "x11001a2", LinkedEventID = "E2", CostType = PriceType.Gem, Unlock_cost = 500 });
        t._workerMenuTable.DataList.Add(new WorkerMenuTableData { ID = "WL1-11", Stage = 1, Type = 11, Unit01 = "w11001a" });
        t._workerMenuTable.DataList.Add(new WorkerMenuTableData { ID = "WL1-12", Stage = 1, Type = 12, Unit01 = "w12001a" });

        // Popup_Reaction points at the celebrate row p7201 added below.
        t._customerTable.DataList.Add(new CustomerTableData
        {
            ID = "c01", Type = 21, Speed = 20, Pace = 30, Critical = 5, ComentA = "a/b", Popup_Reaction = "p7201", eatEndSound = 202,
        });
        t._customerTable.DataList.Add(new CustomerTableData { ID = "c02", Type = 21, Unlock_follow = 500, Unlock_ID = "h1101_r102" });
        t._celebrateTable.DataList.Add(new CelebrateTableData { ID = "p7201", Type = 72, nameID = "p7201.name" });

        // The cars form a chain: v01 waits on street unit s1201, and v02 waits on v01.
        t._carTable.DataList.Add(new CarTableData { ID = "v01", downPayment = 1000, balance = 4000, Unlock_ID = "s1201", Name = "v01" });
        t._carTable.DataList.Add(new CarTableData { ID = "v02", Unlock_ID = "v01" });
        t._OOTDTable.DataList.Add(new OOTDTableData { ID = "oh01", Unlock_ID = "h1102", priceType = PriceType.Gem, price = 30 });
        t._eventTable.DataList.Add(new EventTableData { ID = "E2", startDate = "2024-05-12 10:00:00", endDate = "2024-05-20 00:00:00" });
        t._logUnitTable.DataList.Add(new LogUnitTableData { ID = "s2101", posIdx = 0 });
        t._gameSettingTable.DataList.Add(new GameSettingTableData { ID = 6, Value1 = 1 });
        // Written onto the manager rows that TestTables made, giving levels 0, 1 and 2 the values
        // 100, 80 and 50. With fewer than three rows there the indexing throws.
        int[] shares = [100, 80, 50];
        for (int i = 0; i < shares.Length; i++) t._managerLevelTable.DataList[i].buff = shares[i];
        return t;
    }

    /// <summary>
    /// Places the unit in stage 1 and derives its display columns from the id and type: h1101 gets
    /// icon_h1101 and fx_41.
    /// </summary>
    private static void Hall(TableLinker t, string id, int type, int cost = 10, int follow = 0, int growth = 0, int flex = 0, float buff = 0,
        string unlockID = "", string eventID = "") =>
        t._hallTable.DataList.Add(new HallTableData
        {
            ID = id, Stage = 1, Type = type, Unlock_cost = cost, Unlock_follow = follow, follow_growth = growth, flexPoint = flex, buff = buff,
            Unlock_ID = unlockID, LinkedEventID = eventID, Name = id, icon = "icon_" + id, prefab = id, Fx = "fx_" + type,
        });

    private static void Kitchen(TableLinker t, string id, int type, int washing = 0, int cost = 10, float buff = 0) =>
        t._kitchenTable.DataList.Add(new KitchenTableData { ID = id, Stage = 1, Type = type, Washing = washing, Unlock_cost = cost, buff = buff, follow_growth = 15 });

    /// <summary>
    /// The name index depends on the type alone, so both lines of type 41 get 1541 while their ids
    /// end in 1 and 2.
    /// </summary>
    private static void HallLine(TableLinker t, int type, int pos, float price, float follow, float unlock, params string[] units)
    {
        var line = new HallMenuTableData { ID = $"HL1-{type}-{pos}", Stage = 1, Type = type, PosIdx = pos, NameIdx = 1500 + type };
        (line.multiplePriceValue, line.multipleFollowValue, line.multipleUnlockValue) = (price, follow, unlock);
        FillUnits(line, units);
        t._hallMenuTable.DataList.Add(line);
    }

    /// <summary>
    /// Kitchen lines stand at position 1 and share the follow factor 1.5 and unlock factor 1; only
    /// the price factor varies.
    /// </summary>
    private static void KitchenLine(TableLinker t, int type, float price, params string[] units)
    {
        var line = new KitchenMenuTableData { ID = $"KL1-{type}-1", Stage = 1, Type = type, PosIdx = 1, NameIdx = 1500 + type, multiplePriceValue = price };
        (line.multipleFollowValue, line.multipleUnlockValue) = (1.5f, 1f);
        FillUnits(line, units);
        t._kitchenMenuTable.DataList.Add(line);
    }

    /// <summary>
    /// Sets all five slots, with an empty string where there is no unit: two units leave Unit03 to
    /// Unit05 empty. A sixth unit would be dropped without an error.
    /// </summary>
    private static void FillUnits(PlaceMenuTableData line, string[] units)
    {
        string Unit(int i) => i < units.Length ? units[i] : "";
        (line.Unit01, line.Unit02, line.Unit03, line.Unit04, line.Unit05) = (Unit(0), Unit(1), Unit(2), Unit(3), Unit(4));
    }

    private static void Buff(TableLinker t, UnitSubCategoryType type, BuffType kind, bool common) =>
        t._unitBuffTable.DataList.Add(new UnitBuffTableData { Type = type, buffType = kind, common = common });

    /// <summary>
    /// Adds the recipe and its three level rows together, with Follow_growth 1, 2 and 3. The two
    /// arrays are read by one index, so they must stay the same length.
    /// </summary>
    private static void Recipe(TableLinker t, string id, int stage, int cooker, int follow = 0, string unlockID = "", string eventID = "")
    {
        t._recipeTable.DataList.Add(new RecipeTableData
        {
            ID = id, Stage = stage, Type = 31, cooker = cooker, Unlock_follow = follow, Unlock_ID = unlockID, LinkedEventID = eventID,
            CostType = PriceType.Money, Unlock_cost = 500, follow_growth = 5, flexPoint = 2, Name = id,
        });
        int[] sold = [5, 10, 20], cooking = [3, 4, 6];
        for (int l = 0; l < sold.Length; l++)
            t._levelRecipeTable.DataList.Add(new LevelRecipeTableData { ID = id, Exp_Sold = sold[l], CookingTime = cooking[l], Follow_growth = l + 1 });
    }
}
