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
        t._workerTable.DataList.Clear();
        t._levelWokerTable.DataList.Clear();
        t._recipeTable.DataList.Clear();
        t._levelRecipeTable.DataList.Clear();
        t._customerTable.DataList.Clear();

        Hall(t, "h1101", 41, cost: 80, growth: 7, buff: 10);
        Hall(t, "h1102", 41, cost: 2500, follow: 1234, growth: 15, flex: 3, buff: 20);
        Hall(t, "h1103", 41, cost: 2500, buff: 5, unlockID: "h1102");
        Hall(t, "h1104", 41, cost: 100000, eventID: "E2");
        Hall(t, "h1105", 41, cost: 100, eventID: "E2");
        Hall(t, "h1201", 42);
        Hall(t, "h1401", 44, buff: 10);
        Hall(t, "h1501", 45, buff: 5);
        Hall(t, "h1601", 46);
        Hall(t, "h1701", 47);
        HallLine(t, 41, 1, 1f, 1f, 1f, "h1101", "h1102", "h1103", "h1104", "h1105");
        HallLine(t, 41, 2, 1.3f, 1.5f, 1.5f, "h1102", "h1103");
        foreach (var (type, unit) in new[] { (42, "h1201"), (44, "h1401"), (45, "h1501"), (46, "h1601"), (47, "h1701") })
            HallLine(t, type, 1, 1f, 1f, 1f, unit);

        Kitchen(t, "k1101", 51);
        Kitchen(t, "k1102", 57);
        Kitchen(t, "k1201", 52, washing: 4);
        Kitchen(t, "k1202", 52, washing: 6, cost: 1800);
        Kitchen(t, "k1301", 53, buff: 20);
        Kitchen(t, "k1401", 54, buff: 10);
        Kitchen(t, "k1901", 59);
        KitchenLine(t, 51, 1f, "k1101");
        KitchenLine(t, 52, 1.05f, "k1201", "k1202");
        KitchenLine(t, 53, 1f, "k1301");
        KitchenLine(t, 54, 1f, "k1401");
        KitchenLine(t, 57, 1f, "k1102");
        KitchenLine(t, 59, 1f, "k1901");
        t._streetTable.DataList.Add(new StreetTableData { _ID = "s1201", _Stage = 1, _Type = 62, _Unlock_follow = 10, _follow_growth = 3 });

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
        Recipe(t, "r202", 2, cooker: 58, unlockID: "r101//h1101");
        for (int i = 1; i <= 10; i++) Recipe(t, $"r3{i:00}", 3, cooker: 51);

        t._workerTable.DataList.Add(new WokerTableData { _ID = "w11001a", _Stage = 1, _Type = 11, _skins = "x11001a1/x11001a2", _Unlock_cost = 100, _ComentA = "a/b" });
        t._workerTable.DataList.Add(new WokerTableData { _ID = "w12001a", _Stage = 1, _Type = 12, _Unlock_ID = "r102" });
        (int speed, int pace, int hp, int exp)[] levels = [(0, 0, 100, 2), (10, 5, 120, 10), (20, 10, 150, 0)];
        foreach (var (speed, pace, hp, exp) in levels)
            t._levelWokerTable.DataList.Add(new LevelWokerTableData
            {
                _ID = "w11001a", _Speed = speed, _Pace = pace, _Hp = hp, _Exp_Time = exp, _Follow_growth = 4 + speed, _flexPoint = 1, _Upgrade_Cost = 50 + speed,
            });
        t._wokerSkinTable.DataList.Add(new WokerSkinTableData { _Skin_ID = "x11001a1", _Buff_pace = 50, _Buff_hp = 20, _CostType = PriceType.Gem, _Unlock_cost = 120, _follow_growth = 20, _flexPoint = 15 });
        t._wokerSkinTable.DataList.Add(new WokerSkinTableData { _Skin_ID = "x11001a2", _LinkedEventID = "E2", _CostType = PriceType.Gem, _Unlock_cost = 500 });
        t._workerMenuTable.DataList.Add(new WorkerMenuTableData { _ID = "WL1-11", _Stage = 1, _Type = 11, _Unit01 = "w11001a" });
        t._workerMenuTable.DataList.Add(new WorkerMenuTableData { _ID = "WL1-12", _Stage = 1, _Type = 12, _Unit01 = "w12001a" });

        t._customerTable.DataList.Add(new CustomerTableData
        {
            _ID = "c01", _Type = 21, _Speed = 20, _Pace = 30, _Critical = 5, _ComentA = "a/b", _Popup_Reaction = "p7201", _eatEndSound = 202,
        });
        t._customerTable.DataList.Add(new CustomerTableData { _ID = "c02", _Type = 21, _Unlock_follow = 500, _Unlock_ID = "h1101_r102" });
        t._celebrateTable.DataList.Add(new CelebrateTableData { _ID = "p7201", _Type = 72, _nameID = "p7201.name" });

        t._carTable.DataList.Add(new CarTableData { _ID = "v01", _downPayment = 1000, _balance = 4000, _Unlock_ID = "s1201", _Name = "v01" });
        t._carTable.DataList.Add(new CarTableData { _ID = "v02", _Unlock_ID = "v01" });
        t._OOTDTable.DataList.Add(new OOTDTableData { _ID = "oh01", _Unlock_ID = "h1102", _priceType = PriceType.Gem, _price = 30 });
        t._eventTable.DataList.Add(new EventTableData { _ID = "E2", _startDate = "2024-05-12 10:00:00", _endDate = "2024-05-20 00:00:00" });
        t._logUnitTable.DataList.Add(new LogUnitTableData { _ID = "s2101", _posIdx = 0 });
        t._gameSettingTable.DataList.Add(new GameSettingTableData { _ID = 6, _Value1 = 1 });
        int[] shares = [100, 80, 50];
        for (int i = 0; i < shares.Length; i++) t._managerLevelTable.DataList[i]._buff = shares[i];
        return t;
    }

    private static void Hall(TableLinker t, string id, int type, int cost = 10, int follow = 0, int growth = 0, int flex = 0, float buff = 0,
        string unlockID = "", string eventID = "") =>
        t._hallTable.DataList.Add(new HallTableData
        {
            _ID = id, _Stage = 1, _Type = type, _Unlock_cost = cost, _Unlock_follow = follow, _follow_growth = growth, _flexPoint = flex, _buff = buff,
            _Unlock_ID = unlockID, _LinkedEventID = eventID, _Name = id, _icon = "icon_" + id, _prefab = id, _Fx = "fx_" + type,
        });

    private static void Kitchen(TableLinker t, string id, int type, int washing = 0, int cost = 10, float buff = 0) =>
        t._kitchenTable.DataList.Add(new KitchenTableData { _ID = id, _Stage = 1, _Type = type, _Washing = washing, _Unlock_cost = cost, _buff = buff, _follow_growth = 15 });

    private static void HallLine(TableLinker t, int type, int pos, float price, float follow, float unlock, params string[] units)
    {
        var line = new HallMenuTableData { _ID = $"HL1-{type}-{pos}", _Stage = 1, _Type = type, _PosIdx = pos, _NameIdx = 1500 + type };
        (line._multiplePriceValue, line._multipleFollowValue, line._multipleUnlockValue) = (price, follow, unlock);
        FillUnits(line, units);
        t._hallMenuTable.DataList.Add(line);
    }

    private static void KitchenLine(TableLinker t, int type, float price, params string[] units)
    {
        var line = new KitchenMenuTableData { _ID = $"KL1-{type}-1", _Stage = 1, _Type = type, _PosIdx = 1, _NameIdx = 1500 + type, _multiplePriceValue = price };
        (line._multipleFollowValue, line._multipleUnlockValue) = (1.5f, 1f);
        FillUnits(line, units);
        t._kitchenMenuTable.DataList.Add(line);
    }

    private static void FillUnits(PlaceMenuTableData line, string[] units)
    {
        string Unit(int i) => i < units.Length ? units[i] : "";
        (line._Unit01, line._Unit02, line._Unit03, line._Unit04, line._Unit05) = (Unit(0), Unit(1), Unit(2), Unit(3), Unit(4));
    }

    private static void Buff(TableLinker t, UnitSubCategoryType type, BuffType kind, bool common) =>
        t._unitBuffTable.DataList.Add(new UnitBuffTableData { _Type = type, _buffType = kind, _common = common });

    private static void Recipe(TableLinker t, string id, int stage, int cooker, int follow = 0, string unlockID = "", string eventID = "")
    {
        t._recipeTable.DataList.Add(new RecipeTableData
        {
            _ID = id, _Stage = stage, _Type = 31, _cooker = cooker, _Unlock_follow = follow, _Unlock_ID = unlockID, _LinkedEventID = eventID,
            _CostType = PriceType.Money, _Unlock_cost = 500, _follow_growth = 5, _flexPoint = 2, _Name = id,
        });
        int[] sold = [5, 10, 20], cooking = [3, 4, 6];
        for (int l = 0; l < sold.Length; l++)
            t._levelRecipeTable.DataList.Add(new LevelRecipeTableData { _ID = id, _Exp_Sold = sold[l], _CookingTime = cooking[l], _Follow_growth = l + 1 });
    }
}
