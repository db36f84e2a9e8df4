namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The burner type index a recipe's cooker needs: 1-3 for burners B-D, 0 for the basic one (and anything else).</summary>
    public int GetRecipeBurnerType(string unitID) =>
        _tableLookups._recipeDic.TryGetValue(unitID, out var row) ? GetBurnerTypeIdx((UnitSubCategoryType)row.cooker) : 0;

    public int GetBurnerTypeIdx(UnitSubCategoryType subCategory) => subCategory switch
    {
        UnitSubCategoryType.Kitchen_BurnerB => 1,
        UnitSubCategoryType.Kitchen_BurnerC => 2,
        UnitSubCategoryType.Kitchen_BurnerD => 3,
        _ => 0,
    };

    /// <summary>The burner sub category of a type index; None outside 0-3.</summary>
    public UnitSubCategoryType GetBurnerType(int burnerTypeIdx) => burnerTypeIdx switch
    {
        0 => UnitSubCategoryType.Kitchen_Burner,
        1 => UnitSubCategoryType.Kitchen_BurnerB,
        2 => UnitSubCategoryType.Kitchen_BurnerC,
        3 => UnitSubCategoryType.Kitchen_BurnerD,
        _ => UnitSubCategoryType.None,
    };

    /// <summary>The burner sub category of a type index: 0 the basic burner, i the sub category i + 55.</summary>
    public UnitSubCategoryType GetBurnerTypeFromIdx(int burnerTypeIdx) =>
        burnerTypeIdx == 0 ? UnitSubCategoryType.Kitchen_Burner : (UnitSubCategoryType)(burnerTypeIdx + 55);

    /// <summary>Bowls a sink unit holds; 0 for an id without kitchen row.</summary>
    public int GetSinkWashingCount(string unitID) => _tableLookups._kitchenDic.TryGetValue(unitID, out var row) ? row.Washing : 0;

    /// <summary>The same as <see cref="GetSinkWashingCount"/>: a sink without row holds nothing.</summary>
    public int GetKitchenSinkBowlCount(string unitID) => GetSinkWashingCount(unitID);

    /// <summary>Bowls of the best sink unlocked at that sink place; 0 when none is.</summary>
    public int GetKitchenSinkBowlCountMax(int posNumber, int stage)
    {
        var lines = _tableLinker._kitchenMenuTable.DataList;
        var units = _tableLookups._kitchenMenuUnits;
        int best = 0;
        for (int i = 0; i < lines.Count && i < units.Length; i++)
        {
            if (lines[i].Type != (int)UnitSubCategoryType.Kitchen_Sink || lines[i].PosIdx != posNumber + 1) continue;
            foreach (var id in units[i])
                if (IsUnlockedUnit(id, UnitSubCategoryType.Kitchen_Sink, stage, posNumber)) best = Math.Max(best, GetSinkWashingCount(id));
        }
        return best;
    }
}
