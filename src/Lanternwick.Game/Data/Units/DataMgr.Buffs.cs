namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // A unit's buff is a percentage; at 100 a duration would vanish (or turn negative above it).
    private const float MaxBuffShare = 0.99f;
    private const float MinDurationFactor = 0.01f;

    /// <summary>
    /// Folds one unlocked unit into its place's best value: the larger share for Bonus, the smaller
    /// duration factor otherwise. A better stage-wide value outside loading recombines that stage's
    /// factor and raises the buff notice. Places outside the built tables (an old or edited save) are skipped.
    /// </summary>
    public void RenewUnitsBuffValue(UnitSubCategoryType subCategory, string unitID, int stage, int posIdx, bool firstLoad)
    {
        var row = GetUnitBuffData(subCategory);
        if (row is null) return;
        if ((uint)stage >= (uint)_unitBuffMax.Length || !_unitBuffMax[stage].TryGetValue(subCategory, out var entries)) return;
        int i = row.common ? 0 : posIdx;
        if ((uint)i >= (uint)entries.Count) return;

        float a = Math.Clamp(GetUnitBuff_Pace(GetMainCategory(subCategory), unitID) * 0.01f, 0f, MaxBuffShare);
        if (row.buffType == BuffType.Bonus)
        {
            if (!(entries[i] < a)) return;
            entries[i] = a;
        }
        else
        {
            if (!(entries[i] > 1f - a)) return;
            entries[i] = 1f - a;
        }

        if (row.common && !firstLoad)
        {
            RenewCommonBuffValue(row.buffType, stage);
            _NoticeChangeBuffValue?.Invoke(row.buffType);
        }
    }

    /// <summary>
    /// Folds in a unit the game unlocks by itself (a stage's starting units). While loading no notice
    /// is raised, but the stage factor still takes the unit in.
    /// </summary>
    internal void RenewStarterUnitBuffValue(UnitSubCategoryType subCategory, string unitID, int stage)
    {
        bool loading = !_loadDataComplete;
        RenewUnitsBuffValue(subCategory, unitID, stage, 0, loading);
        if (loading && GetUnitBuffData(subCategory) is { common: true } row) RenewCommonBuffValue(row.buffType, stage);
    }

    /// <summary>
    /// A stage's combined factor of one kind over its stage-wide sub categories: durations multiply,
    /// bonus shares add (two bonus sources of 10 % and 5 % pay 15 %, not 0.5 %).
    /// </summary>
    public void RenewCommonBuffValue(BuffType type, int stage)
    {
        if ((uint)stage >= (uint)_unitBuffMax.Length || (uint)stage >= (uint)_commonBuffValueDict.Length) return;
        bool bonus = type == BuffType.Bonus;
        float factor = bonus ? 0f : 1f;
        foreach (var (sub, entries) in _unitBuffMax[stage])
        {
            var row = GetUnitBuffData(sub);
            if (row is null || !row.common || row.buffType != type || entries.Count == 0 || !(entries[0] > 0f)) continue;
            if (bonus) factor += entries[0];
            else factor *= entries[0];
        }
        _commonBuffValueDict[stage][type] = factor;
    }

    /// <summary>The stage factor of a kind; a duration factor never drops below 0.01. Outside the stages: no effect.</summary>
    public float GetCommonBuff(BuffType type, int stage)
    {
        bool bonus = type == BuffType.Bonus;
        if ((uint)stage >= (uint)_commonBuffValueDict.Length || !_commonBuffValueDict[stage].TryGetValue(type, out float factor))
            return bonus ? 0f : 1f;
        if (bonus) return factor;
        return factor > MinDurationFactor ? factor : MinDurationFactor;
    }

    /// <summary>The best value at one place; 1 when the place or its sub category has none.</summary>
    public float GetUnitBuff(UnitSubCategoryType subCategory, int stage, int posNumber)
    {
        if (GetUnitBuffData(subCategory) is null) return 1f;
        if ((uint)stage >= (uint)_unitBuffMax.Length || !_unitBuffMax[stage].TryGetValue(subCategory, out var entries)) return 1f;
        return (uint)posNumber < (uint)entries.Count ? entries[posNumber] : 1f;
    }

    public BuffType GetUnitBuffType(UnitSubCategoryType subCategory) => GetUnitBuffData(subCategory)?.buffType ?? BuffType.max;

    public UnitBuffTableData? GetUnitBuffData(UnitSubCategoryType subCategory) =>
        _tableLookups._unitBuffTableDataDict.TryGetValue(subCategory, out var row) ? row : null;

    /// <summary>The buff percentage of a hall, kitchen or street unit; 0 for anything else.</summary>
    public float GetUnitBuff_Pace(UnitMainCategory mainCategory, string unitID) => GetPlaceUnitRow(mainCategory, unitID)?.buff ?? 0f;

    /// <summary>The product of (1 + ratio) over the ratios; 1 for none.</summary>
    public float GetPlusBuffFinalR(float[]? ratios)
    {
        float r = 1f;
        if (ratios is null) return r;
        foreach (float x in ratios) r *= 1f + x;
        return r;
    }

    public float GetMinusBuffFinalR(float[]? ratios) => 1f;

    /// <summary>The settings' customer arrival time, in seconds.</summary>
    public float GetCustomerGenTime() => GameSetting.Instance._customerGenSec;

    /// <summary>
    /// The arrival-time share of a manager level's row. A saved level beyond the table reads the last
    /// row; a row without a positive share leaves the time as it is (an interval of 0 would flood the line).
    /// </summary>
    public float GetMangerLevelEffect(int level)
    {
        var rows = _tableLinker._managerLevelTable.DataList;
        if (rows.Count == 0) return 1f;
        var row = rows[Math.Clamp(level, 0, rows.Count - 1)];
        if (row.buff > 0) return row.buff * 0.01f;
        WarnOnce("ManagerLevelBuff", $"manager level row {level}: buff {row.buff} is not above 0; the arrival time is left as it is");
        return 1f;
    }

    public float GetCustomerGenBaseTime() => GetCustomerGenTime() * GetMangerLevelEffect(GetCurrentManagerLevel());
}
