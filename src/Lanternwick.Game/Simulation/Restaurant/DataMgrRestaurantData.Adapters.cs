using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

// Rules of the unit data, the sales and the missions that the data manager does not answer yet. Each is
// written from the data manager's records and tables as its rule says, and goes when its own lands.
public sealed partial class DataMgrRestaurantData
{
    /// <summary>The stage's running special-menu recipe, else one of its unlocked recipes drawn uniformly.</summary>
    private string GetRandomOrderRecipeIDAdapter(int stage)
    {
        var d = D;
        var slots = d._specialMenuSlotState;
        if ((uint)stage < (uint)slots.Length)
            foreach (var slot in slots[stage])
                if (!string.IsNullOrEmpty(slot._unitID) && slot._remainSec > 0) return slot._unitID;
        if ((uint)stage >= (uint)d._unlockRecipes.Length) return "";
        var owned = d._unlockRecipes[stage];
        if (owned.Count == 0) return "";
        int pick = Random.Next(owned.Count), n = 0;
        // PERF: the dictionary's struct enumerator walks to the drawn entry without allocating.
        foreach (var id in owned.Keys)
            if (n++ == pick) return id;
        return "";
    }

    /// <summary>The worker's factors from its level row at its saved level and its selected skin.</summary>
    private DataMgr.WorkerInfo GetWorkerInfoAdapter(string unitID)
    {
        var d = D;
        var saved = GetWorkerSaveInfo(unitID);
        int level = Math.Max(0, saved._level.GetValue());
        LevelWokerTableData? row = null;
        if (d._tableLookups._workerLevelDic.TryGetValue(unitID, out var range) && range.count > 0)
        {
            int i = range.first + Math.Min(level, range.count - 1);
            var rows = Tables._levelWokerTable.DataList;
            if ((uint)i < (uint)rows.Count) row = rows[i];
        }
        int skinIdx = saved._skinIdx.GetValue();
        var skins = GetWorkerSkinList(unitID);
        WokerSkinTableData? skin = (uint)skinIdx < (uint)skins.Length ? d._tableLookups._wokerSkinDic.GetValueOrDefault(skins[skinIdx]) : null;
        if (skin is null) skinIdx = -1;
        float pace = (row?.Pace ?? 0) / 100f;
        if (skin is not null) pace *= skin.Buff_pace / 100f;
        var info = new DataMgr.WorkerInfo();
        info.Init((row?.Speed ?? 0) / 100f, pace, (row?.Hp ?? 100) / 100f, skin is null ? 0f : skin.Buff_hp / 100f, skinIdx);
        return info;
    }

    /// <summary>The settings' arrival seconds times the current manager level's effect.</summary>
    private float GetCustomerGenBaseTimeAdapter()
    {
        var d = D;
        var levels = Tables._managerLevelTable.DataList;
        int level = d.GetCurrentManagerLevel();
        float effect = (uint)level < (uint)levels.Count ? levels[level].buff * 0.01f : 1f;
        if (effect <= 0f) effect = 1f;
        return GameSetting.Instance._customerGenSec * effect;
    }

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
