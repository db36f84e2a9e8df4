using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

// Rules of the sales and the missions that the data manager does not answer yet. Each is
// written from the data manager's records and tables as its rule says, and goes when its own lands.
public sealed partial class DataMgrRestaurantData
{
    /// <summary>
    /// Books one visit: the margins plus the stage's bonus, to money and revenue on the shown stage (no
    /// change notice: the bar counts up as the icons land), else to the stage's stored revenue; the
    /// dishes' sales are counted and the files marked. Guide quests, event currency and the daily
    /// mission come with the sales rules.
    /// </summary>
    private DataMgr.RecipeReceiptInfo RecipeReceiptCompleteAdapter(int[] orderInfo, int stageIdx)
    {
        var d = D;
        var r = new DataMgr.RecipeReceiptInfo();
        r.Init();
        r._count = 1;
        int m1 = GetRecipeSellMargin(orderInfo[0], orderInfo[1]);
        r._money = m1;
        CountSale(orderInfo[0], m1);
        if (orderInfo[2] != -1)
        {
            int m2 = GetRecipeSellMargin(orderInfo[2], orderInfo[3]);
            CountSale(orderInfo[2], m2);
            r._count = 2;
            r._money = m1 + m2;
        }
        r._money += (int)(GetCommonBuff(BuffType.Bonus, stageIdx) * r._money);
        if (stageIdx == d._lastSelectedStage)
        {
            d.AddValue(DataMgr.GameValueType.Money, r._money, false, false);
            d.AddValue(DataMgr.GameValueType.CumulativeRevenue, r._money, false, true);
        }
        else
        {
            if ((uint)stageIdx < (uint)d._offlineStageRevenue.Length) d._offlineStageRevenue[stageIdx].AddValue(r._money);
            d.SaveDataFile(DataMgr.SaveFileType.Mission, false);
        }
        d.SaveDataFile(DataMgr.SaveFileType.GameValue, false);
        d.SaveDataFile(DataMgr.SaveFileType.Recipe, false);
        return r;
    }

    private void CountSale(int tableIdx, int revenue)
    {
        if (RecipeRow(tableIdx) is not { } row) return;
        var owned = D._unlockRecipes;
        int s = row.Stage - 1;
        if ((uint)s >= (uint)owned.Length || !owned[s].TryGetValue(row.ID, out var saved)) return;
        saved._salesCount.AddValue(1);
        saved._cumulativeRevenue.AddValue(revenue);
        owned[s][row.ID] = saved;
    }

    /// <summary>No event runs until the event rules are in the data manager.</summary>
    private static int GetRecipeSellMarginEventRewardAdapter(int tableIdx, int level) => 0;

    private static DataMgr.GameValueType GetRecipeEventRewardTypeAdapter(int tableIdx) => DataMgr.GameValueType.max;
}
