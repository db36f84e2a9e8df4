using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Shell;

/// <summary>The analytics events' view of the player's progress, over the data manager.</summary>
public sealed class DataMgrAnalyticsData(DataMgr data) : IAnalyticsData
{
    public int GetCurrentManagerLevel() => data.GetCurrentManagerLevel();

    /// <summary>A stage counts as open once its first starting unit is unlocked.</summary>
    public int UnlockedStageCount()
    {
        int count = 0;
        for (int stage = 0; stage < _stageMax; stage++)
            if (data.IsUnlockedUnit(data.firstSettingUnits[stage][0])) count++;
        return count;
    }

    public long GetMoney() => data.GetValue(GameValueType.Money);
    public long GetGem() => data.GetValue(GameValueType.Gem);

    public bool IsSpecialLogUnit(string unitID, int posNumber)
    {
        foreach (var row in data._tableLinker._logUnitTable.DataList)
            if (row.ID == unitID && row.posIdx == posNumber) return true;
        return false;
    }
}
