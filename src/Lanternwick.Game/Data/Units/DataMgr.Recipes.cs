namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The recipe's saved record, or a fresh one with level -1 while it is locked.</summary>
    public RecipeSaveInfo GetRecipeSaveInfo(string unitID)
    {
        if (unitID is not null && _tableLookups._recipeDic.TryGetValue(unitID, out var row))
        {
            int stage = row.Stage - 1;
            if ((uint)stage < (uint)_unlockRecipes.Length && _unlockRecipes[stage].TryGetValue(unitID, out var saved)) return saved;
        }
        var fresh = new RecipeSaveInfo();
        fresh.Init();
        fresh._level.SetValue(-1);
        return fresh;
    }

    /// <summary>The recipe's level row; null for a level it does not have (a locked recipe's -1 included).</summary>
    public LevelRecipeTableData? GetLevelRecipeTableData(string unitID, int level)
    {
        if (unitID is null || !_tableLookups._recipeLevelDic.TryGetValue(unitID, out var range)) return null;
        if ((uint)level >= (uint)range.count) return null;
        var rows = _tableLinker._levelRecipeTable.DataList;
        int idx = range.first + level;
        return (uint)idx < (uint)rows.Count ? rows[idx] : null;
    }

    public int GetUnlockedRecipeCount(int stage) => (uint)stage < (uint)_unlockRecipes.Length ? _unlockRecipes[stage].Count : 0;

    /// <summary>The idx-th unlocked recipe of the stage, in the order the recipes were added; empty outside.</summary>
    public string GetUnlockedRecipeID(int stage, int idx)
    {
        if ((uint)stage >= (uint)_unlockRecipes.Length) return "";
        var recipes = _unlockRecipes[stage];
        return (uint)idx < (uint)recipes.Count ? recipes.GetAt(idx).Key : "";
    }
}
