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
        t._shopItemTable.DataList.Insert(0, new ShopItemTableData { _ID = 1006, _limit = 5, _limitDay = 1 });
        t._shopPackageTable.DataList.Insert(0, new ShopPackageTableData { _ID = 2004, _limit = 1, _limitDay = 7, _packageRewards = "Gem-300,AdTicket-5", _googleID = "pack.weekly", _price = 499 });
        t._shopPackageTable.DataList.Insert(1, new ShopPackageTableData { _ID = 2101, _limit = 2, _limitDay = 0, _packageRewards = "Gem-5,42-1" });

        t._ceoMissionTable.DataList.Clear();
        t._ceoMissionTable.DataList.Add(new CeoMissionTableData { _Mission = CeoMissionType.Cooking, _Count = 2, _rewardList = "Gem-10" });
        t._ceoMissionTable.DataList.Add(new CeoMissionTableData { _Mission = CeoMissionType.Serving, _Count = 1, _rewardList = "Money-100", _googleID = PaidCeoProduct, _price = 199 });
        t._ceoMissionTable.DataList.Add(new CeoMissionTableData { _Mission = CeoMissionType.Trash, _Count = 1, _rewardList = "Gem-5" });

        ((RecipeTableData)t._recipeTable.DataList[0])._Coin_Reward = 150;
        return t;
    }

    /// <summary>Sets a game-setting row, replacing one with the same id.</summary>
    public static void Setting(TableLinker t, int id, int v1, int v2 = 0, int v3 = 0)
    {
        var rows = t._gameSettingTable.DataList;
        rows.RemoveAll(r => r.ID == id);
        rows.Add(new GameSettingTableData { _ID = id, _Value1 = v1, _Value2 = v2, _Value3 = v3 });
    }

    /// <summary>Day rows 1000.. with day i paying i + 1 gems, and the repeat count N in row 999.</summary>
    public static void AttendanceDays(TableLinker t, int days, int repeat)
    {
        t._gameSettingTable.DataList.RemoveAll(r => r.ID >= 999 && r.ID < 2000);
        Setting(t, 999, repeat);
        for (int d = 0; d < days; d++) Setting(t, 1000 + d, (int)DataMgr.GameValueType.Gem, d + 1);
    }
}
