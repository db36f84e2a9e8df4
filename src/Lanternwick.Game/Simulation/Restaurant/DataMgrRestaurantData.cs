using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The restaurant's rules, answered by the data manager. Where the data manager has the rule, the call
/// goes straight to it; the rules still being written there are answered here from its tables and
/// records, each in a method named <c>...Adapter</c>, to be replaced by the data manager's own.
/// </summary>
public sealed partial class DataMgrRestaurantData : IRestaurantData
{
    private static DataMgr D => DataMgr.Instance ?? throw new InvalidOperationException("The data manager is gone.");

    // Rows by id, built on first use: the tables do not change once loaded.
    private TableLinker? _indexedTables;
    private readonly Dictionary<string, int> _recipeIdx = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _workerIdx = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string[]> _comentA = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string[]> _comentB = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string[]> _skinLists = new(StringComparer.Ordinal);

    /// <summary>Draws of comments and order recipes; tests give it a seed.</summary>
    public Random Random { get; set; } = Random.Shared;

    public DateTime GetNow() => D.GetNow();

    private TableLinker Tables
    {
        get
        {
            var t = D._tableLinker;
            if (ReferenceEquals(t, _indexedTables)) return t;
            _indexedTables = t;
            _recipeIdx.Clear();
            _workerIdx.Clear();
            _comentA.Clear();
            _comentB.Clear();
            _skinLists.Clear();
            var recipes = t._recipeTable.DataList;
            for (int i = 0; i < recipes.Count; i++) _recipeIdx.TryAdd(recipes[i].ID, i);
            var workers = t._workerTable.DataList;
            for (int i = 0; i < workers.Count; i++) _workerIdx.TryAdd(workers[i].ID, i);
            return t;
        }
    }

    // Customers.

    public DataMgr.CustomerInfo GetCustomerInfo(int tableIdx)
    {
        var info = new DataMgr.CustomerInfo();
        var rows = Tables._customerTable.DataList;
        if ((uint)tableIdx >= (uint)rows.Count)
        {
            info.Init(0, 0, 0, -1, -1);
            return info;
        }
        var row = rows[tableIdx];
        int reaction = D._tableLookups._celebrateDic.TryGetValue(row.Popup_Reaction, out int c) ? c : -1;
        info.Init(row.Speed, row.Pace, row.Critical, reaction, row.eatEndSound);
        return info;
    }

    public string GetUnitID(int tableIdx, UnitMainCategory mainCategory)
    {
        var t = Tables;
        return mainCategory switch
        {
            UnitMainCategory.Customer when (uint)tableIdx < (uint)t._customerTable.DataList.Count => t._customerTable.DataList[tableIdx].ID,
            UnitMainCategory.Worker when (uint)tableIdx < (uint)t._workerTable.DataList.Count => t._workerTable.DataList[tableIdx].ID,
            UnitMainCategory.Recipe when (uint)tableIdx < (uint)t._recipeTable.DataList.Count => t._recipeTable.DataList[tableIdx].ID,
            _ => "errID",
        };
    }

    public string GetComentString(bool isWorker, string unitID, bool isTypeA)
    {
        var cache = isTypeA ? _comentA : _comentB;
        _ = Tables;
        if (!cache.TryGetValue(unitID, out var keys))
        {
            string field = "";
            if (isWorker && D._tableLookups._workerDic.TryGetValue(unitID, out var w)) field = isTypeA ? w.ComentA : w.ComentB;
            else if (!isWorker && D._tableLookups._customerDic.TryGetValue(unitID, out var cu)) field = isTypeA ? cu.ComentA : cu.ComentB;
            keys = field.Length == 0 ? [] : field.Split('/');
            cache[unitID] = keys;
        }
        if (keys.Length == 0) return "...";
        return D._textLookup.GetGameString(keys[Random.Next(keys.Length)]);
    }

    public float GetCommonBuff(BuffType type, int stage)
    {
        var all = D._commonBuffValueDict;
        float v = (uint)stage < (uint)all.Length && all[stage].TryGetValue(type, out float f) ? f : type == BuffType.Bonus ? 0f : 1f;
        return type == BuffType.Bonus || v > 0f ? v : 0.01f;
    }

    public float GetUnitBuff(UnitSubCategoryType subCategory, int stage, int posIdx)
    {
        var all = D._unitBuffMax;
        if ((uint)stage >= (uint)all.Length || !all[stage].TryGetValue(subCategory, out var list)) return 1f;
        return (uint)posIdx < (uint)list.Count ? list[posIdx] : 1f;
    }

    // Recipes and orders.

    public string GetRandomOrderRecipeID(int stage) => D.GetRandomOrderRecipeID(stage);

    public int GetRecipeTableIdx(string unitID)
    {
        _ = Tables;
        return _recipeIdx.TryGetValue(unitID, out int i) ? i : -1;
    }

    public DataMgr.RecipeSaveInfo GetRecipeSaveInfo(string unitID) => D.GetRecipeSaveInfo(unitID);

    public int GetRecipeBurnerType(string unitID) =>
        D._tableLookups._recipeDic.TryGetValue(unitID, out var row) ? BurnerTypeIdxOf(row.cooker) : 0;

    /// <summary>Burner type of a cooker sub category: B, C and D are 1 to 3, every other one the plain burner.</summary>
    public static int BurnerTypeIdxOf(int cooker) => cooker is >= (int)UnitSubCategoryType.Kitchen_BurnerB and <= (int)UnitSubCategoryType.Kitchen_BurnerD
        ? cooker - (int)UnitSubCategoryType.Kitchen_BurnerB + 1
        : 0;

    public float GetRecipeCookingTime(string unitID, bool buff) => RecipeLevelRow(unitID)?.CookingTime ?? 0f;

    public int GetRecipeEatType(int tableIdx) => RecipeRow(tableIdx)?.eat ?? (int)CustomerCtrl.EatType.Spoon;
    public int GetRecipeEatSound(int tableIdx) => RecipeRow(tableIdx)?.eatSound ?? -1;
    public int GetRecipeCookSound(int tableIdx) => RecipeRow(tableIdx)?.cookSound ?? -1;

    public string GetUnitPrefabID(string unitID, UnitMainCategory mainCategory) => mainCategory switch
    {
        UnitMainCategory.Recipe => D._tableLookups._recipeDic.TryGetValue(unitID, out var r) ? r.prefab : "err",
        UnitMainCategory.Worker => D._tableLookups._workerDic.TryGetValue(unitID, out var w) ? w.Prefab : "err",
        UnitMainCategory.Customer => D._tableLookups._customerDic.TryGetValue(unitID, out var c) ? c.Prefab : "err",
        _ => "err",
    };

    public string GetUnitIconID(string unitID, UnitMainCategory mainCategory) => mainCategory switch
    {
        UnitMainCategory.Recipe => D._tableLookups._recipeDic.TryGetValue(unitID, out var r) ? r.icon : "UnitIconName Err",
        UnitMainCategory.Worker => D._tableLookups._workerDic.TryGetValue(unitID, out var w) ? w.icon : "UnitIconName Err",
        _ => "UnitIconName Err",
    };

    public string GetNoPlaceCookString(int stage, int burnerTypeIdx)
    {
        int sub = burnerTypeIdx switch
        {
            0 => (int)UnitSubCategoryType.Kitchen_Burner,
            1 or 2 or 3 => 55 + burnerTypeIdx,
            _ => 0,
        };
        var text = D._textLookup;
        return text.GetStringWithID(70001, text.GetUIString(71000 + stage * 1000 + sub));
    }

    public void AddCeoMissionCount(CeoMissionType type, int count) => D.AddCeoMissionCount(type, count);

    private RecipeTableData? RecipeRow(int tableIdx)
    {
        var rows = Tables._recipeTable.DataList;
        return (uint)tableIdx < (uint)rows.Count ? rows[tableIdx] : null;
    }

    /// <summary>The level row of a recipe at its saved level (level 0 while it is not unlocked).</summary>
    private LevelRecipeTableData? RecipeLevelRow(string unitID) => RecipeLevelRow(unitID, Math.Max(0, GetRecipeSaveInfo(unitID)._level.GetValue()));

    private LevelRecipeTableData? RecipeLevelRow(string unitID, int level)
    {
        if (!D._tableLookups._recipeLevelDic.TryGetValue(unitID, out var range) || range.count == 0) return null;
        int i = range.first + Math.Clamp(level, 0, range.count - 1);
        var rows = Tables._levelRecipeTable.DataList;
        return (uint)i < (uint)rows.Count ? rows[i] : null;
    }
}
