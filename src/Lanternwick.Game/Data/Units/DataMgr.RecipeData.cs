namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const int NoPlaceCookTextID = 70001;
    private const int BurnerNameTextBase = 71000;

    // PERF: a waiting hall worker asks again every few seconds; each text and burner name is formatted once.
    private readonly Dictionary<(string text, string burner), string> _noPlaceCookStrings = new();

    public int GetRecipeCount(int stage)
    {
        var counts = _tableLookups._recipeCounts;
        return (uint)stage < (uint)counts.Length ? counts[stage] : 0;
    }

    public RecipeTableData? GetRecipeData(string unitID) => _tableLookups._recipeDic.TryGetValue(unitID, out var row) ? row : null;

    public int GetRecipeTableIdx(string unitID)
    {
        var rows = _tableLinker._recipeTable.DataList;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].ID == unitID) return i;
        return -1;
    }

    /// <summary>The recipe's stage index; 0 (and a warning) for an id without row.</summary>
    public int GetRecipeStageIdx(string unitID)
    {
        if (_tableLookups._recipeDic.TryGetValue(unitID, out var row)) return row.Stage - 1;
        WarnMissingUnit(unitID, nameof(GetRecipeStageIdx));
        return 0;
    }

    public string GetRecipeUnitID(int tableIdx) => RecipeAt(tableIdx)?.ID ?? "";

    public string GetRecipeName(int tableIdx) => RecipeAt(tableIdx) is { } row ? _textLookup.GetGameString(row.Name) : "";

    public int GetRecipeEatType(int tableIdx) => RecipeAt(tableIdx)?.eat ?? 0;

    public int GetRecipeEatSound(int tableIdx) => RecipeAt(tableIdx)?.eatSound ?? 0;

    public int GetRecipeCookSound(int tableIdx) => RecipeAt(tableIdx)?.cookSound ?? 0;

    private RecipeTableData? RecipeAt(int tableIdx) => RowAt(_tableLinker._recipeTable.DataList, tableIdx);

    /// <summary>
    /// Seconds the recipe cooks at its saved level (level 0 while locked). The flag changes nothing:
    /// the simulation applies the burner and stage factors itself.
    /// </summary>
    public float GetRecipeCookingTime(string unitID, bool buff)
    {
        int level = Math.Max(0, GetRecipeSaveInfo(unitID)._level.GetValue());
        return GetLevelRecipeTableData(unitID, level)?.CookingTime ?? 0f;
    }

    /// <summary>
    /// The dish a new customer of the stage orders: a running special-menu slot's pick, else one of
    /// the stage's unlocked recipes at random (in the order they were added); "" when it has none.
    /// </summary>
    public string GetRandomOrderRecipeID(int stage)
    {
        var special = GetSpecialMenu(stage);
        if (special.Length > 0) return special;
        int n = GetUnlockedRecipeCount(stage);
        return n > 0 ? GetUnlockedRecipeID(stage, _random.Next(n)) : "";
    }

    /// <summary>The first recipe of the stage linked to that event; "" when none is.</summary>
    public string GetEventRecipeIDInStage(int stage, string eventID)
    {
        foreach (var row in _tableLinker._recipeTable.DataList)
            if (row.Stage - 1 == stage && row.LinkedEventID == eventID && !string.IsNullOrEmpty(eventID)) return row.ID;
        return "";
    }

    /// <summary>The toast that the stage has no burner of that kind (text 70001 naming text 71000 + 1000 × stage + burner).</summary>
    public string GetNoPlaceCookString(int stage, int burnerTypeIdx)
    {
        var key = (_textLookup.GetUIString(NoPlaceCookTextID), _textLookup.GetUIString(BurnerNameTextBase + stage * 1000 + (int)GetBurnerType(burnerTypeIdx)));
        if (!_noPlaceCookStrings.TryGetValue(key, out var text)) _noPlaceCookStrings[key] = text = _textLookup.GetStringWithID(NoPlaceCookTextID, key.Item2);
        return text;
    }
}
