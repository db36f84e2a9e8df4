using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Data.Saves;

namespace Lanternwick.Game.Tests.Data.Economy;

/// <summary>The save tests' tables plus the shop, mission, event and garage rows of the economy rules.</summary>
public static class EconomyTables
{
    public const string CeoUnit = "s2101";
    public const string PaidCeoProduct = "ceo.level1";

    public static TableLinker Build()
    {
        var t = TestTables.Build();
        Setting(t, 3, 1800);
        Setting(t, 4, 2);
        Setting(t, 5, 7);

        // Item row 0 refreshes daily: a removed product must not borrow its period.
        t._shopItemTable.DataList.Insert(0, new ShopItemTableData { ID = 1006, limit = 5, limitDay = 1 });
        t._shopPackageTable.DataList.Insert(0, new ShopPackageTableData { ID = 2004, limit = 1, limitDay = 7, packageRewards = "Gem-300,AdTicket-5", googleID = "pack.weekly", price = 499 });
        t._shopPackageTable.DataList.Insert(1, new ShopPackageTableData { ID = 2101, limit = 2, limitDay = 0, packageRewards = "Gem-5,42-1" });

        t._ceoMissionTable.DataList.Clear();
        t._ceoMissionTable.DataList.Add(new CeoMissionTableData { Mission = CeoMissionType.Cooking, Count = 2, rewardList = "Gem-10" });
        t._ceoMissionTable.DataList.Add(new CeoMissionTableData { Mission = CeoMissionType.Serving, Count = 1, rewardList = "Money-100", googleID = PaidCeoProduct, price = 199 });
        t._ceoMissionTable.DataList.Add(new CeoMissionTableData { Mission = CeoMissionType.Trash, Count = 1, rewardList = "Gem-5" });

        ((RecipeTableData)t._recipeTable.DataList[0]).Coin_Reward = 150;
        return t;
    }

    /// <summary>Sets a game-setting row, replacing one with the same id.</summary>
    public static void Setting(TableLinker t, int id, int v1, int v2 = 0, int v3 = 0)
    {
        var rows = t._gameSettingTable.DataList;
        rows.RemoveAll(r => r.ID == id);
        rows.Add(new GameSettingTableData { ID = id, Value1 = v1, Value2 = v2, Value3 = v3 });
    }

    /// <summary>Day rows 1000.. with day i paying i + 1 gems, and the repeat count N in row 999.</summary>
    public static void AttendanceDays(TableLinker t, int days, int repeat)
    {
        t._gameSettingTable.DataList.RemoveAll(r => r.ID >= 999 && r.ID < 2000);
        Setting(t, 999, repeat);
        for (int d = 0; d < days; d++) Setting(t, 1000 + d, (int)DataMgr.GameValueType.Gem, d + 1);
    }
}
