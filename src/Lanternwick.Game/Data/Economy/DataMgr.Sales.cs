namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Every finished customer visit is booked here: the dishes at their margins plus the stage's
    // bonus, to the wallet of the stage on screen or to another stage's stored revenue, with the
    // guide quest, event currency and the day's sales figures alongside.

    private readonly GameValueType[] _receiptRewardTypes = new GameValueType[2];
    private readonly int[] _receiptRewardCounts = new int[2];

    /// <summary>
    /// Books one visit on <paramref name="stageIdx"/>. <paramref name="orderInfo"/> is [recipe table
    /// index, level, partner's recipe table index or -1, partner's level].
    /// </summary>
    public RecipeReceiptInfo RecipeReceiptComplete(int[] orderInfo, int stageIdx)
    {
        // Both event slots start as none. PERF: every sale fills the same two arrays (a sale is read at
        // once, before the next one), so the many sales of play make no garbage.
        _receiptRewardTypes[0] = _receiptRewardTypes[1] = GameValueType.max;
        Array.Clear(_receiptRewardCounts);
        var receipt = new RecipeReceiptInfo { _eventRewardType = _receiptRewardTypes, _eventRewardCount = _receiptRewardCounts };
        if (orderInfo is not { Length: >= 4 } || (uint)stageIdx >= _stageMax) return receipt;
        // A sale just after midnight belongs to the new day, not to yesterday's figures.
        CheckNewdayRecipeRecordMission();

        receipt._count = 1;
        int m1 = GetRecipeSellMargin(orderInfo[0], orderInfo[1]);
        AddRecipeSalesCount(orderInfo[0], m1, stageIdx);
        long money = m1;
        if (orderInfo[2] != -1)
        {
            int m2 = GetRecipeSellMargin(orderInfo[2], orderInfo[3]);
            AddRecipeSalesCount(orderInfo[2], m2, stageIdx);
            receipt._count = 2;
            money += m2;
        }
        money += GetBonusMoney(money, stageIdx);
        receipt._money = (int)Math.Clamp(money, 0, int.MaxValue);

        bool shown = stageIdx == _lastSelectedStage;
        if (shown)
        {
            // No change notice: the money bar counts up as the fly-in coins land.
            AddValue(GameValueType.Money, receipt._money, false, false);
            AddValue(GameValueType.CumulativeRevenue, receipt._money, false, true);
        }
        else
        {
            AddOfflineStageRevenew(stageIdx, receipt._money);
        }

        AddGuideQuestCount(stageIdx, MissionType.SellFood, "", 0, receipt._count);

        for (int k = 0; k < 2; k++)
        {
            int recipe = orderInfo[2 * k];
            if (recipe == -1) continue;
            var type = GetRecipeEventRewardType(recipe);
            receipt._eventRewardType[k] = type;
            if (type == GameValueType.max) continue;
            int count = GetRecipeSellMarginEventReward(recipe, orderInfo[2 * k + 1]);
            receipt._eventRewardCount[k] = count;
            AddValue(type, count, !shown, false);
        }

        if (shown && GetTodayRecipeRecordComplete(stageIdx) && !GetTodayRecipeRecordGotReward(stageIdx))
            _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Pos, 1);

        SaveDataFile(SaveFileType.GameValue, false);
        SaveDataFile(SaveFileType.Recipe, false);
        if (!shown) SaveDataFile(SaveFileType.Mission, false);
        return receipt;
    }

    /// <summary>Money per dish of the recipe at that level; 0 for a recipe or level the tables lack.</summary>
    public int GetRecipeSellMargin(int tableIdx, int level) =>
        GetLevelRecipeTableData(GetRecipeUnitID(tableIdx), level)?.Sell_Margin ?? 0;

    /// <summary>The stage bonus on top of <paramref name="money"/>: the float product, truncated.</summary>
    public int GetBonusMoney(long money, int stage)
    {
        float bonus = GetCommonBuff(BuffType.Bonus, stage) * (float)money;
        return float.IsFinite(bonus) ? (int)Math.Clamp(MathF.Truncate(bonus), int.MinValue, int.MaxValue) : 0;
    }

    /// <summary>
    /// Counts one dish of an unlocked recipe: its own totals and the day's figures of the stage where
    /// it sold, by its margin without the bonus. A recipe not unlocked counts nowhere.
    /// </summary>
    public void AddRecipeSalesCount(int tableIdx, int revenue, int stageIdx)
    {
        var id = GetRecipeUnitID(tableIdx);
        if (GetRecipeData(id) is not { } row) return;
        int own = row.Stage - 1;
        if ((uint)own >= (uint)_unlockRecipes.Length || !_unlockRecipes[own].TryGetValue(id, out var recipe)) return;
        recipe._salesCount.AddValue(1);
        recipe._cumulativeRevenue.AddValue(revenue);
        _unlockRecipes[own][id] = recipe;

        if ((uint)stageIdx >= (uint)_todayRecipeRecordDict.Length) return;
        var today = _todayRecipeRecordDict[stageIdx];
        if (!today.TryGetValue(id, out var record)) record.Init();
        record._salesCount.AddValue(1);
        record._cumulativeRevenue.AddValue(revenue);
        today[id] = record;
        AddTodayRecipeRecordRevenew(stageIdx, revenue);
    }

    /// <summary>Adds to a stage's stored revenue, stopping at the largest value.</summary>
    public void AddOfflineStageRevenew(int stage, int count)
    {
        if ((uint)stage < (uint)_offlineStageRevenue.Length) _offlineStageRevenue[stage].AddValue(count);
    }

    /// <summary>The currency the recipe's event pays per dish while that event runs; none otherwise.</summary>
    public GameValueType GetRecipeEventRewardType(int tableIdx)
    {
        var id = GetRecipeUnitID(tableIdx);
        if (!GetUnitEventActive(id, UnitMainCategory.Recipe, 0)) return GameValueType.max;
        return GetRecipeData(id) is { } row ? GetEventValueType(row.LinkedEventID) : GameValueType.max;
    }

    /// <summary>Event currency per dish at that level while the recipe's event runs; 0 otherwise.</summary>
    public int GetRecipeSellMarginEventReward(int tableIdx, int level)
    {
        var id = GetRecipeUnitID(tableIdx);
        return GetUnitEventActive(id, UnitMainCategory.Recipe, 0) ? GetLevelRecipeTableData(id, level)?.EventReward ?? 0 : 0;
    }
}
